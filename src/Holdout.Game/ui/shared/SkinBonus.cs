namespace Holdout.Game;

/// <summary>One thing that owning a skin improves, as a panel shows it.</summary>
/// <param name="Change">A fraction; below zero where the enemies lose it.</param>
public readonly record struct SkinBonus(Sprite Icon, string Name, double Change)
{
    /// <summary>+3%, -3%.</summary>
    public string Figure => Formats.Signed(Change * 100) + "%";

    /// <param name="rateName">What the panel calls the rate of fire.</param>
    public static SkinBonus[] Of(Class_PlayerConfig skin, string rateName) => Array.FindAll<SkinBonus>(
        [
            new(Icons.Attack, "攻击", skin.Attack), new(Icons.AttackRate, rateName, skin.Rate),
            new(Icons.Speed, "速度", skin.Speed), new(Icons.Goblin, "敌人速度", -skin.Slowdown),
        ],
        bonus => bonus.Change != 0);
}
