namespace Holdout.Game;

/// <summary>One raider: walks to its door, punches it down and hunts the player from room to room.</summary>
/// <remarks>It has no step of its own; <see cref="EnemyManager"/> steps it, and its clips call back at their moments.</remarks>
public sealed partial class Enemy : Component
{
    public const int Outside = -1;

    /// <summary>How much farther than a touch it begins to swing: about a third of a second's walk, its wind-up.</summary>
    private const float PunchLead = 0.6f;

    public required EnemyPanel Panel;

    /// <summary>The body, which flashes at a hit and pales in death.</summary>
    public required Figure Figure;

    /// <summary>The frost and the sparks.</summary>
    public required Node FrozenTX, ElectricTX;

    /// <summary>Where spears and bombs leave the hand.</summary>
    public required Node LancePar;

    /// <summary>How far beyond the edge of its body it swings at the player.</summary>
    /// <remarks>
    /// Bodies hold a raider a good arm's length from the player, and a touch reaches a little farther; so it winds up
    /// before it touches, and the hit that the touch deals is seen with its blow.
    /// </remarks>
    public float AttackDis = PlayerDetectMgr.detectRadius + PunchLead;

    /// <summary>The door of its spawn place.</summary>
    public Door? Doortarget;

    /// <summary>From the enemy to the player, as of the last fixed step.</summary>
    public Vector3 targetDir;

    private CharacterController cha = null!;
    private EnemyAnimatorManager AnimatorManager = null!;
    private Node Player = null!;
    private bool IsInit;
    private bool IsPlayerDie;
    private float punchDisSqr;

    public EnemyInfo enemyInfo { get; private set; }

    /// <summary>This life's own draws: its lane, its steps, where its drops fall.</summary>
    public Random Draws { get; private set; } = new(0);
    public EnemyRunState EnemyRunState { get; private set; }

    private Vector3 ToPlayer => Player.Position - Node.Position;

    /// <summary>Begins a new life. Nothing of an earlier one carries over.</summary>
    public void Init(EnemyInfo info)
    {
        CancelCalls();
        enemyInfo = info;
        Draws = WaveRandom.Current.ForEnemy();
        MoveSpeed = info.Speed * PlayerStats.EnemyPace;
        Player = EnemyManager.Instance.RegisterEnemy(this);
        targetDir = ToPlayer;
        EnemyRunState = EnemyRunState.RunToDoor;
        IsPlayerDie = IsAttackDoor = false;
        (Hitdoor, HitFence, HitMercenary) = (null, null, null);
        AnimatorManager.Init();
        ResetChase();
        ResetHealth();
        punchDisSqr = MathF.Pow(cha.Radius * Node.LocalScale.X + AttackDis, 2);

        // The bars keep their size, whatever the enemy's.
        Panel.InitCanvans(info.enemyType == EnemyType.Boos);
        Panel.Node.LocalScale /= Node.LocalScale;
        cha.Enabled = true;
        IsInit = true;
    }

    public void FixedUpdataFrame(float t)
    {
        if (!IsInit) return;
        StepFlash(t);
        if (isDead) return;
        if (EnemyRunState == EnemyRunState.RunToPlayer) TrackRoom(t);
        if (IsThrower && EnemyRunState is not (EnemyRunState.AttackDoor or EnemyRunState.Fire)) CheckFire();
        StepElectric();
        FindPath(t);
    }

    public void ResetEnemy()
    {
        IsInit = IsSameRoom = false;
        StayRoomId = Outside;
        StopWalking();
    }

    public void Recycle()
    {
        AnimatorManager.ResetToInit();
        EnemyManager.Instance.RecycleEnemy(this);
    }

    public void ReMove() => EnemyManager.Instance.ReMoveEnemy(this);

    public void PlayerDie()
    {
        IsPlayerDie = true;
        Laugh();
    }

    public void Laugh()
    {
        ClearAilments();
        CallAfter(World.Current.CosmeticRandom.Range(0, 0.5f), () =>
        {
            if (IsPlayerDie && !isDead) AnimatorManager.Laugh();
        });
    }

    /// <summary>The player is back. Those who share the player's room fall; the others go on with what they were doing.</summary>
    public void PlayRevive()
    {
        if (isDead) return;
        JuigeRoomOrPlayer();
        AnimatorManager.StopLaugh();
        IsPlayerDie = false;
        if (IsSameRoom)
        {
            Dead();
            return;
        }

        // Only a clip's moments end a throw or a punch, so the clip has to run again.
        AnimatorManager.ResetToInit();
        if (EnemyRunState == EnemyRunState.Fire) AnimatorManager.Spear();
        if (IsPunching) Attack();
        SetFrozen(EnemyManager.Instance.IsFrozen);
    }

    public void DieEvent()
    {
        AnimatorManager.DieEvent();
        Recycle();
    }

    protected override void OnWake()
    {
        cha = Get<CharacterController>();
        AnimatorManager = Get<EnemyAnimatorManager>();
        AnimatorManager.Animator.ClipEvent += OnClipEvent;
    }

    protected override void OnDisable() => DropRamWarnings();

    private void OnClipEvent(string name)
    {
        if (name == nameof(DieEvent)) DieEvent();
        else if (isDead || !IsInit) return;
        else if (name == nameof(PunchEvent)) PunchEvent();
        else if (name == nameof(StartFire)) StartFire();
        else if (name == nameof(LoadFire)) LoadFire();
        else if (name == nameof(FireEvent)) FireEvent();
    }
}
