namespace Holdout.Game;

/// <summary>The ways in which the player can be offered to grow stronger.</summary>
public enum Upmes
{
    UpgradeAttack,
    UpgradeAttackRate,
    UpgradeHp,
    UpgradeSpeed,
    UpLockWeapon,
    UpgradeWeapon,
    Merc,
}
