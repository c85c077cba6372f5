/*
 * Shows what a patrol has earned and pays it out on request. ChangTime redraws the whole page from
 * Save, on opening, after a claim and on each DataMgr.HangUpChange while the panel is enabled.
 * Claim resets the patrol and its cooldown, then lets PatrolIncome pay, save and animate. The
 * other button only opens the rapid patrol popup, which has its own count of uses and leaves this
 * patrol's clocks alone.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The patrol page: the coins and diamonds that have built up by themselves, to claim at most every ten minutes.</summary>
public sealed class UIHangupPanel : BasePanel
{
    public const int ClaimCooldownSeconds = 600;

    /// <summary>The currency bar shakes this long after the claimed coins have landed.</summary>
    private const float SettleSeconds = 1;

    /// <summary>
    /// Made with the panel itself, so it exists by the time BuildLayout places it in the page.
    /// </summary>
    public readonly PatrolIncome Income = new();
    public Text PatrolTime = null!, PerCoin = null!, PerGem = null!, ButtonTime = null!, ClaimText = null!;
    public PriceButton AdHang = null!;
    public ThemedButton claim = null!;

    private ProgressBar fullness = null!;
    private Image jeep = null!;

    public Text AdTime => AdHang.Caption;
    public RectNode Tip => AdHang.Tip;

    // The cooldown's clock stands still while the patrol is full, so a full patrol must never wait for it.
    private static bool CanClaim => Save.IsCanClaim || Save.IsHangUpFull;

    public static string ToTimeFormat(long time) => Formats.Hours(time);

    public static string ToTimeFormatpro(long time) => Formats.Minutes(time);

    public override void Init()
    {
        base.Init();
        AdHang.OnTap(BtnAdClaim);
        claim.OnTap(BtnClaim);
    }

    public override void Show()
    {
        base.Show();
        ChangTime();
        AdSdkController.Instance.ShowInsertAd();
    }

    public void ChangTime()
    {
        // The stored income has a fraction that the cast cuts off, so 12.9 coins are shown as 12.
        // Claim casts in the same way, so the page shows the sum it pays.
        Income.Show((int)Save.HangUpCoin, (int)Save.HangUpGem);
        PerCoin.Value = Formats.Number(Levels.PatrolCoinsPerHour) + "/h";
        PerGem.Value = Formats.Number(Levels.PatrolDiamondsPerHour) + "/h";

        bool hasRapidPatrol = Save.HangUpADTime >= 1;
        AdHang.Show(hasRapidPatrol ? Tone.Video : Tone.Disabled, Icons.Video, $"剩余{Save.HangUpADTime}次");
        Tip.SetShown(hasRapidPatrol);

        // The span from start to end is read as the time left, so the time run is the full length
        // minus that span. With 3600 seconds left, run is PatrolSeconds - 3600. A full patrol
        // counts as nothing left, and Math.Max keeps an end that has passed from pushing run
        // beyond the full length.
        long run = GameManager.PatrolSeconds - (Save.IsHangUpFull ? 0 : Math.Max(0, Save.HangUpEndTime - Save.HangUpStartTime));
        PatrolTime.Value = "巡逻用时:" + ToTimeFormat(run);
        // The cast comes before the division; dividing whole numbers would leave the bar at 0
        // until the patrol was full.
        fullness.Value = (float)run / GameManager.PatrolSeconds;

        // One condition drives the colour and both captions, so the button reads either as Claim
        // or as a countdown.
        claim.Tone = CanClaim ? Tone.Go : Tone.Disabled;
        ClaimText.SetShown(CanClaim);
        ButtonTime.SetShown(!CanClaim);
        ButtonTime.Value = ToTimeFormatpro(Save.HangUpClaimEnd - Save.HangUpClaim);
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Page(
            Spacer(30),
            Picture(PatrolArt.Road, PatrolArt.Width, PatrolArt.Height).With(
                jeep = Icon(PatrolArt.Jeep, 400),
                Ribbon(Title("Patrol"), width: 520).Over(Anchor.Top, 0, -20)),
            Well(
                Row(Icon(Icons.Clock, 64), PatrolTime = Label("", Theme.ButtonType)).Gap(12),
                fullness = Bar(Tone.Go, height: 44),
                Row(Icon(Icons.Coin, 56), PerCoin = Label(), Spacer(20), Icon(Icons.Diamond, 56), PerGem = Label(),
                    Spacer(), Note("Earns for up to 12 hours")).Gap(8)).Gap(14),
            Income,
            // The count of rapid patrols left is written in Chinese, so the bolt of the rapid patrol names the button, not a heading.
            Row(AdHang = Price().Sized(0, 156).Grow().With(Icon(Icons.Bolt, 64).Over(Anchor.Left, 60, 4)),
                claim = Button(Tone.Go, ClaimText = Title("Claim"), ButtonTime = Title()).Sized(0, 156).Grow())));

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.HangUpChange += ChangTime;
        // The position is set again on each enabling, because the last bob may have been stopped
        // halfway.
        jeep.Node.LocalPosition = new Vector3(-110, -70, 0);
        jeep.Node.BobY(rest: -70, peak: -62, seconds: 0.22f, Ease.InOutSine);
    }

    protected override void OnDisable()
    {
        DataMgr.HangUpChange -= ChangTime;
        // Without this, the bob would outlive the page's closing and the next opening would start
        // a second one on the same node.
        jeep.Node.KillTweens();
    }

    private static void AfterClaim()
    {
        if (!DataMgr.isOrganic) ShowAdsEvent.InstanceAds(SDKCustomEventName.Claimpatorl, SDKCustomEventName.Claimpatorl, () => { });
    }

    /// <summary>
    /// With no rapid patrols left the press is refused, in step with the disabled tone that
    /// ChangTime gives the button.
    /// </summary>
    private void BtnAdClaim() =>
        AdHang.PulseOrRefuse(Save.HangUpADTime >= 1, () => UIManager.Instance.ShowPanel(PanelType.UIHangUpRapidPanel));

    private void BtnClaim() => claim.PulseOrRefuse(CanClaim, Claim);

    private void Claim()
    {
        // One reading of the clock starts both the cooldown and the new patrol, so they begin at
        // the same second. The income is copied to locals before the saved amounts are set to
        // zero.
        long now = GameClock.Now;
        (int coins, int diamonds) = ((int)Save.HangUpCoin, (int)Save.HangUpGem);
        (Save.IsCanClaim, Save.HangUpClaim, Save.HangUpClaimEnd) = (false, now, now + ClaimCooldownSeconds);
        (Save.IsHangUpFull, Save.HangUpStartTime, Save.HangUpEndTime) = (false, now, now + GameManager.PatrolSeconds);
        (Save.HangUpCoin, Save.HangUpGem) = (0, 0);
        // Pay saves the player data, so the resets above have to come before it to be stored in
        // the same save.
        Income.Pay(coins, diamonds, landed: () => Tweens.Delay(SettleSeconds, AfterClaim));
        // Redraws at once from the reset values, without waiting for the coins to land: the income
        // drops to 0 and the button turns to its countdown.
        ChangTime();
    }
}
