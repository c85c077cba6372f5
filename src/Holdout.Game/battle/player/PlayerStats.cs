namespace Holdout.Game;

/// <summary>What the save and the tables add up to for the player. Skins count when they are owned, worn or not.</summary>
public static class PlayerStats
{
    private const int FirstGuardWeapon = 100;

    /// <summary>The rows of the weapons that the player can own.</summary>
    public static IEnumerable<Class_WeaponConfig> PlayerWeapons => WeaponConfig.list.Values.Where(weapon => weapon.Id < FirstGuardWeapon);

    /// <summary>Multiplies every gun's damage.</summary>
    public static float GetPlayerAttack() => OwnedSkins.Aggregate(1f, (factor, skin) => factor + (float)skin.Attack);

    /// <summary>Multiplies the time between two shots.</summary>
    public static float GetPlayerRate() => OwnedSkins.Aggregate(1f, (factor, skin) => factor - (float)skin.Rate);

    public static float RunSpeed => (float)PlayerSpeedConfig.list[Save.CurSpeedlevel].Speed;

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
