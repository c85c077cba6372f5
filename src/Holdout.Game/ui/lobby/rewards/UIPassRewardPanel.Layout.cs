/*
 * Builds the reward pass as three columns that scroll together: free tiles, a bar with a mark for
 * each step, and premium tiles. The tile lists and the grey marks take one entry per config step,
 * so an index means the same step in all of them. The columns line up because tiles and marks
 * share one height and one gap.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIPassRewardPanel
{
    private const float StepGap = 36;
    private const float MarkSize = 104;
    private const float TrackWidth = 120;

    /// <summary>
    /// Made as the panel object is constructed, so PassLevelConfig must be loaded by then;
    /// BuildLayout only places the tiles.
    /// </summary>
    public readonly List<RewardItem> Claim = Tiles(isPro: false), ClaimPro = Tiles(isPro: true);

    /// <summary>The grey marks that cover the golden ones of the steps not yet reached.</summary>
    public readonly List<Image> LevelImage = [.. PassLevelConfig.list.Select(_ => Icon(Theme.Medal(Tone.Disabled), MarkSize))];

    public Button Close = null!, Pay = null!;
    public Text PayText = null!, Pro = null!;
    public Image Slider = null!;
    public RectNode ClaimPar = null!, ClaimProPar = null!;
    public ScrollView Steps = null!;

    private Text level = null!;

    protected override void BuildLayout(RectNode root)
    {
        Steps = Scroll(Row(
            ClaimPar = Column([.. Claim]).Gap(StepGap),
            Track(),
            ClaimProPar = Column([.. ClaimPro]).Gap(StepGap)).Gap(12).Pad(new Insets(0, 14, 0, 30)));
        PopupFrame popup = Popup("Reward pass", onClose: out Close,
            Row(Showcase(Icon(Icons.Pass, 130)),
                Column(level = Title("", Palette.Lemon), Label($"New rewards every {LevelsPerStep} levels")).Gap(0).Align(Anchor.Left)),
            Row(Header(Tone.Go, Icon(Icons.Gift, 60), Label("Free", Theme.ButtonType)),
                Spacer(TrackWidth - Spacing),
                Pay = Pressable(Header(Tone.Offer, Icon(Icons.Crown, 60),
                    Pro = Label("Premium", Theme.ButtonType), PayText = Label("Locked", Theme.ButtonType)))).Sized(0, 92),
            Group(920, 990, Steps.Fill(new Insets(0, 8))).On(Theme.Well));
        popup.Window.Sized(1020, 0).Gap(14).Pad(new Insets(50, 104, 50, 64));
        root.With(popup);
    }

    private static List<RewardItem> Tiles(bool isPro) => [.. PassLevelConfig.list.Select(_ => RewardItem.Create(isPro))];

    /// <summary>
    /// As wide as a tile, so that each heading stands over its own column.
    /// </summary>
    private static RectNode Header(Tone tone, params IHasRect[] parts) =>
        Row(parts).Gap(10).On(Theme.BadgeFace(tone)).Sized(RewardItem.Width, 88);

    /// <summary>The bar between the tracks. It runs from the first step's mark to the last one's.</summary>
    private RectNode Track()
    {
        // InitMes sets how much of this is filled. The bar runs between marks, so three reached
        // steps fill two stretches.
        Slider = Picture(Theme.Rounded).Tinted(Palette.Gold).Fill(7);
        (Slider.FillMethod, Slider.FillReversed) = (FillMethod.Vertical, true);
        // Half a tile's height, 98, is left free at both ends, which brings the groove to the
        // centres of the first and last marks.
        Image groove = Picture(Theme.Rounded).Tinted(Palette.Iron).Fill(new Insets(42, RewardItem.Height / 2)).With(Slider);
        // Each group stacks the golden medal, the grey one and the number, so hiding the grey one
        // uncovers the gold and the number stays readable.
        return Column([groove, .. PassLevelConfig.list.Values.Select((step, i) => Group(TrackWidth, RewardItem.Height,
            Icon(Theme.Medal(Tone.Coin), MarkSize), LevelImage[i], Label(Formats.Number(step.Level))))]).Gap(StepGap);
    }
}
