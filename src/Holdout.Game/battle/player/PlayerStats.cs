namespace Holdout.Game;

/// <summary>What the save and the tables add up to for the player. Attack and rate come with every owned skin, worn or not;
/// the speeds only with the skin on the player's back, a lent one included.</summary>
public static class PlayerStats
{
    private const int FirstGuardWeapon = 100;

    /// <summary>The rows of the weapons that the player can own.</summary>
    public static IEnumerable<Class_WeaponConfig> PlayerWeapons => WeaponConfig.list.Values.Where(weapon => weapon.Id < FirstGuardWeapon);

    /// <summary>Multiplies every gun's damage.</summary>
    public static float GetPlayerAttack() => OwnedSkins.Aggregate(1f, (factor, skin) => factor + (float)skin.Attack);

    /// <summary>Multiplies the time between two shots.</summary>
    public static float GetPlayerRate() => OwnedSkins.Aggregate(1f, (factor, skin) => factor - (float)skin.Rate);

    /// <summary>The run speed bought with coins, which the mercenary shares.</summary>
    public static float RunSpeed => (float)PlayerSpeedConfig.list[Save.CurSpeedlevel].Speed;

    /// <summary>The player's own run speed, with the worn skin's bonus.</summary>
    public static float PlayerRunSpeed => RunSpeed * (1 + (float)WornSkin.Speed);

    /// <summary>Multiplies every enemy's pace, in a freeze as out of it.</summary>
    public static float EnemyPace => 1 - (float)WornSkin.Slowdown;

    /// <summary>The skin on the player's back: the one lent for this level, else the one chosen.</summary>
    public static Class_PlayerConfig WornSkin => PlayerConfig.list[DataMgr.IstrySkin ? DataMgr.TrySkinID : Save.CurPlayerId];

    public static IEnumerable<Class_PlayerConfig> OwnedSkins =>
        Save.playerInfos.Where(skin => skin.IsUnlock).Select(skin => PlayerConfig.list[skin.id]);

    public static int GetWeaponLv(int id) => Save.WeaponInfos.Find(weapon => weapon.Id == id)?.WeaponLv ?? 0;

    /// <summary>The upgrade row of a weapon or of a turret kind at a level has this key.</summary>
    public static int UpgradeKey(int id, int level) => id * 1000 + level;

    /// <summary>A weapon's figures in battle: any gun, lent or a mercenary's, has the level of the equipped one.</summary>
    public static Class_WeaponUpgradeConfig BattleRow(int weaponId) =>
        WeaponUpgradeConfig.list[UpgradeKey(weaponId, GetWeaponLv(Save.CurWeaponId))];

    public static int Damage(Class_WeaponUpgradeConfig weapon) =>
        (int)(GetPlayerAttack() * ((int)weapon.Attack + (int)PlayerAtkConfig.list[Save.CurAttackLevel].Attack));

    public static float FireInterval(Class_WeaponUpgradeConfig weapon) =>
        GetPlayerRate() / (1 / (float)weapon.FireCD + (float)PlayerAtkRateConfig.list[Save.CurWeaponSpeedLevel].AtkSpeed);
}
