namespace Holdout.Game;

/// <summary>The player's character: its skin and gun, its count of hits, its death and its return.</summary>
public sealed partial class PlayerController : ComponentSingletonBase<PlayerController>
{
    private const float SkinScale = 1.1f;
    private const float InvincibleSeconds = 3;

    /// <summary>The colour in which he shows through the goblins and walls in front of him: no raider wears it.</summary>
    private static readonly Color ShownThroughCrowd = Color.Hex(0x5CF2FF);

    public JoyMove JoyMove = null!;
    public PlayerDetectMgr playerDetectMgr = null!;
    public PlayerPanel Panel = null!;

    /// <summary>The enemy that the gun aims at.</summary>
    public Enemy? Target;

    /// <summary>Hits left, and hits at full health. Every hit costs one, whatever dealt it.</summary>
    public int curHp, maxHp;

    public bool IsDead;

    /// <summary>A hit was taken and the invincibility after it has not yet run out.</summary>
    public bool IsBeHit;

    /// <summary>The room that the player stands in, and its centre.</summary>
    public int StayRoomId;

    public Vector3 StayRoomTra;

    /// <summary>The radius of the automatic targeting.</summary>
    public float weaponRange;

    /// <summary>The skin's model.</summary>
    public Node? PlayerTra { get; private set; }

    public WeaponManager Weapon { get; private set; } = null!;
    public PlayerAnimatorManager AnimatorManager { get; private set; } = null!;

    public override void Init()
    {
        InitData(Save);
        InitPlayer(Save.CurPlayerId);
        JoyMove.Init();
        playerDetectMgr.Init();
        Node.Position = GameManager.Instance.PlayerBornPos.Position;
        IsBeHit = IsDead = false;
        Panel.InitSlider();
        UpdateHp();
        DismissMercenary();
        if (Save.IsMerc || Save.IsMercHired) CallAfter(0.5f, SpawnMercenary);
    }

    /// <summary>Gives a new save its hit points and a record for each skin.</summary>
    public static void InitData(PlayerData save)
    {
        if (!save.IsInitPlayer) return;
        save.IsInitPlayer = false;
        save.MaxHp = (int)PlayerHpConfig.list[1].Hp;
        RowRecords.AddSkins(save);
    }

    /// <summary>Puts on a skin, and takes up its pace.</summary>
    public void InitPlayer(int id)
    {
        if (PlayerTra is not null)
        {
            EndFire();

            // The lobby's stage shows skins from the same pool, and there nothing needs to show through.
            PlayerTra.Get<Figure>().ShowThrough = Color.Clear;
            ResourcesManager.Instance.RecycleObj(PlayerTra);
        }
        PlayerTra = ResourcesManager.Instance.LoadObj(PlayerConfig.list[id].Name);
        PlayerTra.MountOn(Node, SkinScale);
        PlayerTra.Get<Figure>().ShowThrough = ShownThroughCrowd;
        Weapon = PlayerTra.Get<WeaponManager>();
        AnimatorManager = PlayerTra.Get<PlayerAnimatorManager>();
        AnimatorManager.ResetToInit();
        Weapon.Init(this);
        UpdateSpeed();
    }

    /// <summary>Re-arms after a change of weapon or of an upgrade.</summary>
    public void UpdataWeapon()
    {
        Weapon.Init(this);
        mercenary?.UpdateWeapon();
    }

    /// <summary>Takes up a weapon without touching the save.</summary>
    public void ChangeWeapon(int id) => Weapon.InitWeapon(id);

    public void UpdateHp()
    {
        maxHp = Save.MaxHp;
        Heal();
        Panel.InitLine();
    }

    public void UpdateSpeed() => JoyMove.SetSpeed(PlayerStats.PlayerRunSpeed);

    public void SetTarget(Enemy? e)
    {
        Target = e;
        if (e is null) EndFire();
        else StartFire();
    }

    public void StartFire()
    {
        if (Weapon.isFrie) return;
        Weapon.StartFire();
        JoyMove.RotateControl(false);
    }

    public void EndFire()
    {
        if (!Weapon.isFrie) return;
        Weapon.EndFire();
        JoyMove.RotateControl(true);
    }

    public void BeHit()
    {
        if (IsDead || IsBeHit || !GameManager.Instance.CanPlayerBeHurt) return;
        PlayerCamera.Instance.ShakeCamera(total: 5, interval: 5, shakeScale: 0.5f);
        curHp--;
        AudioMgr.Play(MusicAudio.Hurt);
        ShowShield(InvincibleSeconds);
        Panel.SetBloodPer(curHp, maxHp);
        IsBeHit = true;
        playerDetectMgr.SetinvincibleTime(InvincibleSeconds);
        if (curHp < 1) Dead();
    }

    public void Dead()
    {
        IsDead = true;
        JoyMove.canMove = false;
        EndFire();
        AnimatorManager.Die();
        EnemyManager.Instance.PlayerDie();
        GameManager.Instance.PlayerDead();
    }

    public void Win() => Heal();

    public void Revive()
    {
        StandUp();
        ShowShield(InvincibleSeconds);
    }

    /// <summary>Back to the start point, for a replay or a new map.</summary>
    public void ResetPlayer()
    {
        Node.Position = GameManager.Instance.PlayerBornPos.Position;
        IsBeHit = false;
        StandUp();
        playerDetectMgr.ForgetRoom();

        // One hired at the HUD serves until the level is lost or the world is left.
        Save.IsMercHired = false;
        DismissMercenary();
        if (Save.IsMerc) SpawnMercenary();
    }

    /// <summary>The burst of light that goes with an upgrade.</summary>
    public void Celebrate() => GamePSPool.PlayUnheld("LevelUp", 1.5f, Vector3.Zero, parent: Node);

    public void GetText(bool IsCoin, int Num) => Panel.GetText(IsCoin, Num);

    public void SetAniMode(int Mode) => AnimatorManager.SetAniMode(Mode);

    public float GetweaponRanger() => weaponRange;

    public void FixUpdateFrame(float t)
    {
        if (!DataMgr.IsPause) mercenary?.FixUpdateFrame(t);
    }

    /// <summary>The gun fires first, so it shoots at the target that the previous frame chose.</summary>
    public void LateUpdateFrame(float t)
    {
        if (!IsDead && DataMgr.gameState == GameState.Playing) Weapon.LateUpdateFrame(t);
        playerDetectMgr.LateUpdateFrame(t);
    }

    private void Heal()
    {
        curHp = maxHp;
        Panel.SetBloodPer(curHp, maxHp);
    }

    private void StandUp()
    {
        Heal();
        IsDead = false;
        Target = null;
        JoyMove.canMove = true;
        AnimatorManager.ResetToInit();
        Panel.InitSlider();
        Weapon.Init(this);
        Weapon.ResetWeapon();
        EndFire();
    }

    private void ShowShield(float seconds) => GamePSPool.PlayUnheld("Shield", seconds, Vector3.UnitY, parent: Node);
}
