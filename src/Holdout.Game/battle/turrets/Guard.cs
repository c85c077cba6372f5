namespace Holdout.Game;

/// <summary>A room's turret slot: mounts the turret that the save names and hands it the nearest enemies.</summary>
public sealed class Guard : WaveListener
{
    /// <summary>The scale of the pad and label between waves.</summary>
    public const float PadScale = 1.6f;

    /// <summary>The pad's caption while the slot is empty, and once a turret stands on it.</summary>
    public const string BuildCaption = "Build", UpgradeCaption = "UpGrade";

    /// <summary>The ring's scale for each unit of squared range.</summary>
    public const float RingScale = 0.07f;

    /// <summary>The pad and its label.</summary>
    public required Node UnlockCan;

    public required Text Upgrade;

    /// <summary>Where the turret stands.</summary>
    public required Node BatteryPar;

    public required Node RangeIcon;

    private readonly NearestFirst candidates = new();

    /// <summary>The number of the slot's room.</summary>
    public int id { get; private set; }

    public GuardInfo info { get; private set; } = new();
    public Battery? battery { get; private set; }
    public BatteryFireInfo fireInfo { get; } = new([]);

    /// <summary>The last search found targets.</summary>
    public bool IsFire => fireInfo.Target.Count > 0;

    /// <summary>The square of the turret's range.</summary>
    public float Range => battery?.range ?? 0;

    public int AttackNum => battery?.MaxEnemyNum ?? 0;

    public int GetID() => id;

    /// <summary>Sets up the slot of a room that has just been bought.</summary>
    public void init(int ID)
    {
        Setdata(ID);
        SetGuardObj();
        UnlockCan.ScaleNow(GameManager.Instance.IsWaveRunning ? 0 : PadScale);
    }

    public void Setdata(int ID)
    {
        id = ID;
        info = Save.GuardState.FindLast(slot => slot.Id == ID) ?? info;
    }

    /// <summary>Shows the slot as its record has it.</summary>
    public void SetGuardObj()
    {
        InitBattery(info.GuardState ? info.BatteryId : 0);
        Upgrade.Value = info.GuardState ? UpgradeCaption : BuildCaption;
        RangeIcon.SetActive(info.GuardState);
    }

    /// <summary>Mounts a turret of a kind; kind 0 leaves the slot empty.</summary>
    public void InitBattery(int id)
    {
        if (battery is not null) ResourcesManager.Instance.RecycleObj(battery.Node);
        battery = id == 0 ? null : ResourcesManager.Instance.LoadObj(GuardConfig.list[id].Name).Get<Battery>();
        battery?.Node.MountOn(BatteryPar);
        UpdateBattery();
    }

    /// <summary>Reads the figures of the turret's kind again, after an upgrade.</summary>
    public void UpdateBattery()
    {
        if (battery is null) return;
        battery.init();
        RangeIcon.LocalScale = new Vector3(Range * RingScale);
    }

    public void UpdateFream(float t)
    {
        if (battery is null) return;
        SetTarget();
        if (IsFire && !PlayerController.Instance.IsDead) battery.Fire(t, fireInfo);
    }

    public void SetTarget()
    {
        ReadOnlySpan<QuickSortStruct> inRange = candidates.Around(Node.Position, Range);
        fireInfo.Target.Clear();
        foreach (QuickSortStruct candidate in inRange[..Math.Min(inRange.Length, AttackNum)]) fireInfo.Target.Add(candidate.enemy.Node);
    }

    /// <summary>Opens the popup that builds a turret or the one that shows it, or closes whichever is open.</summary>
    public void SetUnLockPanel(bool IsOpen)
    {
        UIManager panels = UIManager.Instance;
        if (!IsOpen)
        {
            panels.ClosePanel(PanelType.UITowerSelectPanel);
            panels.ClosePanel(PanelType.UIGuardPanel);
        }
        else if (info.GuardState)
        {
            panels.ShowPanel(PanelType.UITowerSelectPanel);
            UITowerSelectPanel.Instance.guard = this;
            UITowerSelectPanel.Instance.UpdateMes(info.BatteryId, true);
        }
        else
        {
            UIGuardPanel.Instance.guard = this;
            panels.ShowPanel(PanelType.UIGuardPanel);
        }
    }

    public override void GameStart() => UnlockCan.ScaleTo(0, 0.3f);

    public override void GameEnd() => UnlockCan.ScaleTo(PadScale, 0.5f);
}
