namespace Holdout.Game;

/// <summary>What the save and the tables add up to for the player. Every bonus of a skin comes with owning it, worn or not,
/// and adds to those of the other owned skins, as the skin totals show; a skin lent for a level gives its looks alone.</summary>
public static class PlayerStats
{
    private const int FirstGuardWeapon = 100;

    /// <summary>An upgrade key is the weapon or turret kind times this, plus the level.</summary>
    private const int UpgradeKeysPerId = 1000;

    /// <summary>The rows of the weapons that the player can own.</summary>
    public static IEnumerable<Class_WeaponConfig> PlayerWeapons => WeaponConfig.list.Values.Where(weapon => weapon.Id < FirstGuardWeapon);

    /// <summary>Multiplies every gun's damage.</summary>
    public static float GetPlayerAttack() => 1 + SkinAttack;

    /// <summary>Multiplies the time between two shots.</summary>
    public static float GetPlayerRate() => 1 - SkinRate;

    /// <summary>The owned skins' bonuses, each a fraction summed in single precision.</summary>
    public static float SkinAttack => SumOverOwned(skin => skin.Attack);

    public static float SkinRate => SumOverOwned(skin => skin.Rate);

    public static float SkinSpeed => SumOverOwned(skin => skin.Speed);

    public static float SkinSlowdown => SumOverOwned(skin => skin.Slowdown);

    /// <summary>The run speed bought with coins, which the mercenary shares.</summary>
    public static float RunSpeed => (float)PlayerSpeedConfig.list[Save.CurSpeedlevel].Speed;

    /// <summary>The player's own run speed, with the owned skins' bonus.</summary>
    public static float PlayerRunSpeed => RunSpeed * (1 + SkinSpeed);

    /// <summary>Multiplies every enemy's walk, in a freeze as out of it; the boss's charge keeps its pace.</summary>
    public static float EnemyPace => 1 - SkinSlowdown;

    public static IEnumerable<Class_PlayerConfig> OwnedSkins =>
        Save.playerInfos.Where(skin => skin.IsUnlock).Select(skin => PlayerConfig.list[skin.id]);

    private static float SumOverOwned(Func<Class_PlayerConfig, double> bonus) => OwnedSkins.Aggregate(0f, (sum, skin) => sum + (float)bonus(skin));

    public static int GetWeaponLv(int id) => Save.WeaponInfos.Find(weapon => weapon.Id == id)?.WeaponLv ?? 0;

    /// <summary>The upgrade row of a weapon or of a turret kind at a level has this key.</summary>
    public static int UpgradeKey(int id, int level) => id * UpgradeKeysPerId + level;

    /// <summary>The weapon or turret kind, and the level, whose upgrade row a key is: the key alone says, whatever other columns hold.</summary>
    public static (int Id, int Level) OfUpgradeKey(int key) => (key / UpgradeKeysPerId, key % UpgradeKeysPerId);

    /// <summary>A weapon's figures in battle: any gun, lent or a mercenary's, has the level of the equipped one.</summary>
    public static Class_WeaponUpgradeConfig BattleRow(int weaponId) =>
        WeaponUpgradeConfig.list[UpgradeKey(weaponId, GetWeaponLv(Save.CurWeaponId))];

    public static int Damage(Class_WeaponUpgradeConfig weapon) =>
        (int)(GetPlayerAttack() * ((int)weapon.Attack + (int)PlayerAtkConfig.list[Save.CurAttackLevel].Attack));

    public static float FireInterval(Class_WeaponUpgradeConfig weapon) =>
        GetPlayerRate() / (1 / (float)weapon.FireCD + (float)PlayerAtkRateConfig.list[Save.CurWeaponSpeedLevel].AtkSpeed);
}
