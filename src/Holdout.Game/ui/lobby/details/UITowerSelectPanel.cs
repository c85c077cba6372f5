namespace Holdout.Game;

/// <summary>A turret kind's figures and its upgrade for fragments. Opened from a built slot, it can also take the turret down.</summary>
public sealed partial class UITowerSelectPanel : BasePanel
{
    private const string TopLevelText = "满级";

    public static UITowerSelectPanel Instance = null!;

    public int ID = 1;

    /// <summary>Opened from the slot <see cref="guard"/> rather than from the list.</summary>
    public bool IsR;

    public Guard? guard;

    /// <summary>Where the detail was opened this time, decided by the first fill after each show.</summary>
    private bool? openedOnSlot;

    private GuardBatteryInfo Kind => Save.GuardBatteryInfos[ID - 1];

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnPress(Hide);
        UpGrade.OnTap(Btn_Upgrade);
        Repia.OnPress(() => guard, RemoveFromSlot);
    }

    public override void Show()
    {
        // Showing again while up, as a slot does when the player steps back on, opens it anew.
        openedOnSlot = null;
        base.Show();
    }

    public override void Hide()
    {
        bool wasShown = Node.ActiveSelf;
        base.Hide();
        if (!wasShown) return;
        if (IsR) UIGuardPanel.Instance.UpdateMes();
        else UITowerPanel.Instance.UpdateMes();
    }

    public void SetGuard(Guard g) => guard = g;

    public Guard? getGuard() => guard;

    public void UpdateMes(int a, bool ISRe)
    {
        (ID, IsR) = (a, ISRe);
        Repia.SetShown(ISRe);

        // On a slot the player must stay free to walk away, also once the fragment offer has turned it to the kind alone.
        openedOnSlot ??= ISRe;
        backdrop.SetShown(!openedOnSlot.Value);

        (Level.Value, GunName.Value, GunMes.Value) = ($"Lv.{Kind.Level}", GuardConfig.list[a].UIName, GuardConfig.list[a].Describe);
        BigIcon.Show(Icons.Turret(a), "", Theme.TurretRarity(a));
        SmallIcon.Sprite = Icons.TurretFragment(a);
        Loading.ShowFragments(Kind, TopLevelText);
        BtnName.Value = Kind.NextRow is null ? TopLevelText : Kind.Level > 0 ? "升级" : "未解锁";
        UpGrade.Tone = Kind.NextRow is null ? Tone.Disabled : Kind.CanImprove ? Tone.Go : Tone.Offer;

        ShowStat(Attack, row => row.Attack);
        // Shots a second to the whole shot, and the gain between the figures so rounded.
        ShowStat(Rate, row => Math.Round(1 / row.FireCD));
        ShowStat(Range, row => row.Range, StatRow.Hundredths);
        ShowStat(Target, row => row.HitNum);
        ShowStat(Build, row => row.Limit);
    }

    /// <summary>A kind not yet unlocked shows nothing yet, and all that its first level brings.</summary>
    private void ShowStat(StatRow stat, Func<Class_GuardUpgradeConfig, double> read, int decimals = StatRow.Whole)
    {
        double now = Kind.Row is { } row ? read(row) : 0;
        stat.ShowChange(now, Kind.NextRow is { } next ? read(next) : now, decimals, signed: false);
    }

    private void Btn_Upgrade() => UpGrade.PulseOrRefuse(Kind.NextRow is not null, ID, Upgrade);

    /// <param name="kind">The kind shown at the press: a card pressed in the list just before may bring up another.</param>
    private void Upgrade(int kind)
    {
        GuardBatteryInfo pressed = Save.GuardBatteryInfos[kind - 1];
        if (!pressed.CanImprove)
        {
            // The player may have closed the detail, or walked off its slot, since the press.
            if (Node.ActiveSelf) UIClipPayPanel.Offer(isWeapon: false, kind);
            return;
        }
        pressed.UpGradeNum -= (int)pressed.NextRow!.UpgradeCost;
        pressed.Level++;
        UpdateMes(ID, IsR);
        MapManager.Instance.UpdateGuard();
        UIMainPanel.Instance.ShowTowerTip();
        DataMgr.SavePlayerData();
    }

    /// <param name="pressed">The slot shown at the press; the player may have stepped onto another since.</param>
    private void RemoveFromSlot(Guard? pressed)
    {
        if (pressed is null) return;
        foreach (GuardInfo slot in Save.GuardState.Where(slot => slot.Id == pressed.id)) (slot.GuardState, slot.BatteryId) = (false, 0);
        pressed.Setdata(pressed.id);
        pressed.SetGuardObj();
        DataMgr.SavePlayerData();
        if (guard == pressed) Hide();
    }
}
