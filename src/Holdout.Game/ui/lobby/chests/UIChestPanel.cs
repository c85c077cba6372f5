/*
 * Drives one popup that serves both chests, with IsWeapon choosing whose saved times, free flag
 * and contents it reads. Whoever opens it must also call UpdateMes, because Show only slides the
 * sheet in. From then on the clock and balance events call ChangeTime for as long as the panel is
 * enabled. A press carries its own copy of IsWeapon through the pulse and any video to the opening
 * panel, so turning the popup to the other chest does not redirect it.
 */
namespace Holdout.Game;

/// <summary>Sells draws from the weapon chest or the turret chest: one for a video every six hours, or one or ten for diamonds.</summary>
public sealed partial class UIChestPanel : BasePanel
{
    public const int FreeEverySeconds = 6 * 3600;

    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// The resting height below the screen: Init parks ALL here, Show slides it up to 0 and closing
    /// brings it back.
    /// </summary>
    private const float OutOfSight = -1300;

    public static UIChestPanel Instance = null!;

    public bool IsWeapon;

    private readonly OnePress presses = new();
    /// <summary>
    /// The wait and the diamonds last written, null before the first write. Diamonds belong here
    /// because the price buttons depend on whether the player can afford them.
    /// </summary>
    private (long Wait, int Diamonds)? shown;

    private bool IsFree => IsWeapon ? Save.IsWeaponChestFree : Save.IsTowerChestFree;

    public static string ToTimeFormat(long time) => Formats.Hours(time);

    public override void Init()
    {
        base.Init();
        Instance = this;
        ALL.LocalPosition = new Vector3(0, OutOfSight, 0);
        One.OnTap(Btn_One);
        Ten.OnTap(Btn_Ten);
        Free.OnTap(Btn_Free);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowNativeAd();
        Slide(0);
    }

    /// <summary>
    /// Sets IsWeapon before calling ChangeTime, which picks the chest's times and free flag by it.
    /// </summary>
    public void UpdateMes(bool IsW)
    {
        IsWeapon = IsW;
        Tiltle.Value = ChestKind.Of(IsW).Title;
        Weapon.SetShown(IsW);
        Tower.SetShown(!IsW);
        ChangeTime();
    }

    /// <summary>Runs at every step of either chest's clock, so it writes only when something has changed.</summary>
    public void ChangeTime()
    {
        // The wait is the difference of two saved times and does not read the present time, so the
        // countdown moves only when those times are updated.
        long wait = IsWeapon ? Save.WeaponChestEndTime - Save.WeaponChestStartTime : Save.TowerChestEndTime - Save.TowerChestStartTime;
        // The kind of chest need not be compared: two chests with equal wait, diamonds and free
        // state would get the same texts and buttons. The free state is checked against the button
        // itself, as the flag can change while both numbers stay the same.
        if (shown == (wait, Save.DiomandNum) && Free.Node.ActiveSelf == IsFree) return;
        shown = (wait, Save.DiomandNum);
        Free.SetShown(IsFree);
        One.SetShown(!IsFree);
        ready.SetShown(IsFree);
        countdown.SetShown(!IsFree);
        Time.Value = ToTimeFormat(wait);
        One.ShowDiamonds(ChestKind.OnePrice, Purse.HasDiamonds(ChestKind.OnePrice));
        Ten.ShowDiamonds(ChestKind.TenPrice, Purse.HasDiamonds(ChestKind.TenPrice));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.WeaponAction += ChangeTime;
        DataMgr.TowerAction += ChangeTime;
        GameManager.Instance.BalanceChanged += ChangeTime;
    }

    /// <summary>
    /// Mirrors OnEnable line by line; a handler left behind would go on calling a disabled panel,
    /// and one more would be added at each opening.
    /// </summary>
    protected override void OnDisable()
    {
        DataMgr.WeaponAction -= ChangeTime;
        DataMgr.TowerAction -= ChangeTime;
        GameManager.Instance.BalanceChanged -= ChangeTime;
    }

    private static UIChestOpenPanel Opening()
    {
        UIManager.Instance.ShowPanel(PanelType.UIChestOpenPanel);
        return UIChestOpenPanel.Instance;
    }

    private Tween Slide(float height)
    {
        // Stops a slide still under way, so that reopening during the closing slide does not leave
        // two tweens moving ALL.
        ALL.KillTweens();
        return ALL.TweenLocalY(height, SlideSeconds).SetEase(Ease.OutCubic);
    }

    // Each opens the chest that was shown at the press, though the shop's other chest may have come up during the pulse.
    private void Btn_One() => presses.Sell(One, ChestKind.OnePrice, IsWeapon, isWeapon => Opening().One(isWeapon));

    private void Btn_Ten() => presses.Sell(Ten, ChestKind.TenPrice, IsWeapon, isWeapon => Opening().Ten(isWeapon));

    /// <summary>
    /// The free draw is spent in the callback given to the video, not at the press.
    /// </summary>
    private void Btn_Free() => presses.Pulse(Free, IsWeapon,
        isWeapon => RewardedVideo.Show(SDKCustomEventName.ChestFree, () => OpenForFree(isWeapon)));

    /// <summary>
    /// Hides only once the slide has ended, so the panel stays active for another half second.
    /// </summary>
    private void Btn_Close() => presses.Pulse(Close, () => Slide(OutOfSight).OnComplete(Hide));

    private static void OpenForFree(bool isWeapon)
    {
        (long start, long end) = GameClock.WindowFromNow(FreeEverySeconds);
        // Clears the free flag and starts a new window of 6 × 3600 = 21600 seconds for this chest
        // alone; the other chest's flag and times stay as they are.
        if (isWeapon) (Save.IsWeaponChestFree, Save.WeaponChestStartTime, Save.WeaponChestEndTime) = (false, start, end);
        else (Save.IsTowerChestFree, Save.TowerChestStartTime, Save.TowerChestEndTime) = (false, start, end);
        Opening().One(isWeapon);
    }
}
