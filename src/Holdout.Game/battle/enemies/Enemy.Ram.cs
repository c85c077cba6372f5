namespace Holdout.Game;

// The boss's charge: damage fills a bar, and a full bar sends it at the spot where the player stood.
public sealed partial class Enemy
{
    private const int RamDamage = 1000;
    private const float WindUpSeconds = 2;
    private const int DashSteps = 25;
    private const float DashFactor = 0.2f;

    private readonly List<Node> ramWarnings = [];
    private Routine? ram;

    /// <summary>Damage taken since the last charge.</summary>
    public int CurRam { get; private set; }

    public int MaxRam => (MaxHp - 10) / 2;

    /// <summary>True while the boss charges.</summary>
    public bool IsInvincible { get; private set; }

    private IEnumerator<Wait> Ram()
    {
        Vector3 aim = Player.Position;
        IsInvincible = true;
        EnemyRunState = EnemyRunState.Ram;

        // A punch left swinging would land in the wind-up and call the charge off.
        StopWalking();
        StopAttack();
        FacePlayer();
        ShowRamWarning("RamTip", scale: 1, Vector3.Zero);
        ShowRamWarning("BoosRed", scale: 3, new Vector3(-90, 0, 0));
        AnimatorManager.SetAniSpeed(EnemyAnimatorManager.WindUpSpeed);
        yield return Wait.Seconds(WindUpSeconds);

        DropRamWarnings();
        GamePSPool.PlayUnheld("DashRed", 2, Vector3.Zero, rotation: new Vector3(180, 0, 0), parent: Node);
        AnimatorManager.SetAniSpeed(1.5f);

        // Nothing that slows the walk, a freeze, a spark or a skin, slows the charge.
        Vector3 step = (aim - Node.Position).Normalized() * (enemyInfo.Speed * DashFactor);
        for (int i = 0; i < DashSteps; i++)
        {
            cha.Move(step);
            yield return Wait.Seconds(Time.FixedDelta);
        }
        EndRam();
    }

    private void EndRam()
    {
        CurRam = 0;
        Panel.SetRamPer(0, MaxRam);
        AnimatorManager.SetAniSpeed(1);
        IsInvincible = false;
        if (IsAttackDoor && HasDoor) Doortarget!.Hit(RamDamage);
        IsAttackDoor = false;
        JuigeRoomOrPlayer();
        EnemyRunState = EnemyRunState.RunToPlayer;
        ReenterDoorway();
    }

    // A doorway reports only those who enter it, and the boss may have charged without ever leaving it.
    private void ReenterDoorway()
    {
        cha.Enabled = false;
        cha.Enabled = true;
    }

    private void ShowRamWarning(string template, float scale, Vector3 angles)
    {
        Node warning = ResourcesManager.Instance.LoadObj(template);
        warning.MountOn(Node, scale);
        warning.LocalEulerAngles = angles;
        ramWarnings.Add(warning);
    }

    private void DropRamWarnings()
    {
        foreach (Node warning in ramWarnings) ResourcesManager.Instance.RecycleObj(warning);
        ramWarnings.Clear();
    }
}
