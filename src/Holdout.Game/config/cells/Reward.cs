namespace Holdout.Game;

/// <summary>A count of one item: a pair of a reward list.</summary>
public readonly record struct Reward(ItemsType Item, int Count)
{
    private const int CodesInGroup = 1000;
    private const int TurretGroup = 2;
    private const int WeaponGroup = 3;
    private const int SkillGroup = 4;

    public int Id => (int)Item;

    /// <summary>The turret kind of a turret fragment, the weapon id of a weapon fragment, the skill number of a charge.</summary>
    public int Number => Id % CodesInGroup;

    public bool IsTurretFragment => Id / CodesInGroup == TurretGroup;
    public bool IsWeaponFragment => Id / CodesInGroup == WeaponGroup;
    public bool IsSkill => Id / CodesInGroup == SkillGroup;

    public static Reward TurretFragments(int kind, int count) => new((ItemsType)(TurretGroup * CodesInGroup + kind), count);

    public static Reward WeaponFragments(int weaponId, int count) => new((ItemsType)(WeaponGroup * CodesInGroup + weaponId), count);
}
