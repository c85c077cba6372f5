using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Sells the row of fences that belongs to the pad on which the player stands, for diamonds or for a video.</summary>
public sealed class UIFencePanel : PadPopup
{
    private const int RowPrice = 10;

    public static UIFencePanel Instance = null!;

    public PriceButton Diabuild = null!, ADbuild = null!;
    public Button Nobuild = null!;

    private Text explanation = null!;
    private FenceTri? pad;
    private (bool HasGaps, bool IsAffordable)? shown;

    /// <summary>The number of the pad that opened the popup.</summary>
    public int id
    {
        get;
        set => pad = FenceTri.WithId(field = value);
    }

    private bool HasGaps => HasGapsIn(pad);

    public override void Init()
    {
        base.Init();
        Instance = this;
        Nobuild.OnPress(CloseSelf);
        // Both build the row of the pad shown at the press: the player may step onto another during the pulse.
        Diabuild.OnTap(() => Diabuild.PulseOrRefuse(HasGaps && Purse.HasDiamonds(RowPrice), pad, BuildForDiamonds));
        ADbuild.OnTap(() => ADbuild.PulseOrRefuse(HasGaps, pad, BuildForVideo));
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowNativeAd();
    }

    public void SetId(int Id) => id = Id;

    // The pad is open during a wave too, when the row can fall while the player looks on.
    protected override void OnLateFrame()
    {
        var now = (HasGaps, IsAffordable: Purse.HasDiamonds(RowPrice));
        if (now == shown) return;
        shown = now;
        Diabuild.ShowDiamonds(RowPrice, now.IsAffordable);
        ADbuild.ShowVideo();
        if (!now.HasGaps) Diabuild.Tone = ADbuild.Tone = Tone.Disabled;
        explanation.Value = now.HasGaps ? "A row of fences holds the raiders up." : "The row is standing.";
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Frame = Sheet("Fences",
            Column(Picture(SceneArt.Barricade, SceneArt.StripWidth, SceneArt.StripHeight), explanation = Label()).Gap(8),
            Row(Diabuild = Price("Build").Grow(), ADbuild = Price("Build").Grow())).WithClose(out Nobuild));

    private static bool HasGapsIn(FenceTri? row) => row is { IsDestroyed: false, IsRowStanding: false };

    private static void BuildForDiamonds(FenceTri? row)
    {
        if (!HasGapsIn(row) || !Purse.TryPay(diamonds: RowPrice)) return;
        row!.BuildRow();
        DataMgr.SavePlayerData();
    }

    private static void BuildForVideo(FenceTri? row)
    {
        if (HasGapsIn(row)) RewardedVideo.Show(SDKCustomEventName.BuildFence, row!.BuildRow);
    }
}
