namespace Holdout.Game;

/// <summary>A hero's hands: they hold the gun and, while there is a target, turn the player toward it and fire.</summary>
public sealed class WeaponManager : Component
{
    private const float rotateSpeed = 20;

    public required Node WeaponParent;

    private PlayerController? _player;

    public Weapon? _weapon { get; private set; }

    /// <summary>Whether the gun is firing.</summary>
    public bool isFrie { get; private set; }

    /// <summary>Gives a new save a record for each weapon and turret kind, in order of their ids.</summary>
    public static void InitWeaponData(PlayerData save)
    {
        if (!save.IsInitWeapon) return;
        save.IsInitWeapon = false;
        RowRecords.AddWeaponsAndTurrets(save);
    }

    /// <summary>Arms the player with the lent weapon, or else the equipped one.</summary>
    public void Init(PlayerController p)
    {
        InitWeaponData(Save);
        _player = p;
        InitWeapon(DataMgr.IsTryWeapon ? DataMgr.TryWeaponID : Save.CurWeaponId);
    }

    public void InitWeapon(int id)
    {
        RecyleWeapon();
        _weapon = Weapon.Draw(id, WeaponParent, IsPlayer: true);
        Get<PlayerAnimatorManager>().SetAniMode((int)WeaponConfig.list[id].ShootAnimMode);

        // The same models stand on the lobby's stage, where a gun is only for show.
        if (_player?.Weapon == this) _player.weaponRange = _weapon.range;
    }

    public void RecyleWeapon()
    {
        _weapon?.PutAway();
        _weapon = null;
    }

    public void LateUpdateFrame(float t)
    {
        if (!isFrie || _player?.Target is not { } target) return;
        _player.Node.TurnToward(-target.targetDir, rotateSpeed * t);
        _weapon?.Fire(t, new FireInfo(target.Node));
    }

    public void StartFire()
    {
        isFrie = true;
        _weapon?.StartFire();
    }

    public void EndFire()
    {
        isFrie = false;
        _weapon?.EndFire();
    }

    /// <summary>Counts the gun as firing, so that the player's next <see cref="PlayerController.EndFire"/> runs in full.</summary>
    public void ResetWeapon() => isFrie = true;
}
