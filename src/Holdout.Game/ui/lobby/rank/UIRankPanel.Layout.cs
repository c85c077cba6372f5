/*
 * Builds the leaderboard's window and fills the fields through which the rest of the panel drives
 * it, so none of the controls can be used before BuildLayout has run. It leaves listArea empty:
 * SetLayout puts the scroll view there, and InitItem fills that with rows. The list, the
 * empty-board picture and the loading text share one area, and the code that changes boards shows
 * or hides the last two.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.Shape;

namespace Holdout.Game;

public sealed partial class UIRankPanel
{
    private const string NoDataText = "No data";

    private static readonly Sprite Podium = Theme.Picture(480, 380, p =>
    {
        p.Place(240, 190, 3.6f, _ =>
        {
            // The three steps stand on one base line at 100: 68 + 32, 78 + 22 and 54 + 46. The
            // gold one comes last, so it covers the seams where it overlaps its neighbours by one
            // unit.
            p.Solid(Box(-10, 68, 40, 32), Palette.Silver);
            p.Solid(Box(70, 78, 40, 22), Palette.Wood);
            p.Solid(Box(29, 54, 42, 46), Palette.Gold);
            p.Shine(Star(50, 77, 12, 6).Rounded(1) + Star(10, 84, 8, 4).Rounded(1) + Star(90, 89, 6, 3).Rounded(1), 0.9f);
            p.Place(50, 29, 0.54f, ItemArt.Trophy);
            p.Sparkle(16, 26, 7);
            p.Sparkle(86, 42, 5);
        });
    });

    public Button Close = null!;
    public ThemedButton Kill = null!, LevelPass = null!, Last = null!, Now = null!, Change = null!;
    public Image KillNumObj = null!, LevelPassObj = null!;
    public RectNode NowObj = null!, LastObj = null!, NoData = null!;
    public Text Loading = null!, TimeText = null!, PlayerKillorLevelText = null!;
    public RankItem OwnRow = null!;

    private RectNode listArea = null!;

    /// <summary>The boards' names, the same on their tabs and over the player's own figure.</summary>
    private const string KillBoard = "Kill", LevelBoard = "Pass Level";

    /// <summary>
    /// The last period has a different name on each board, so its button is built with an empty
    /// caption and SetKillOrLevelPass writes the name here.
    /// </summary>
    public Text NextText => Last.Caption;

    protected override void BuildLayout(RectNode root)
    {
        PopupFrame popup = Popup("Leaderboard", onClose: out Close,
            Row(Kill = Button(KillBoard, icon: Icons.Skull).Sized(0, 116).Grow(),
                LevelPass = Button(LevelBoard, icon: Icons.Star).Sized(0, 116).Grow()).Gap(12),
            // The last period's tab bears its Chinese name, so this one shows a clock rather than an English word beside it.
            Row(Now = Button(Tone.Plain, Icon(Icons.Clock, 60)).Sized(190, 96), Last = Button("").Sized(190, 96), Spacer(),
                NowObj = Pill(Icon(Icons.Clock, 54), TimeText = Label()),
                LastObj = Pill(Icon(Icons.Trophy, 54), Label("Final standings"))).Gap(12),
            Group(RankItem.Width + 32, 760,
                listArea = Layer().Fill(16),
                NoData = Column(Picture(Podium, 480, 380), Title(NoDataText, Palette.Mist)).Fill(),
                Loading = Title("Loading...", Palette.Mist).Fill()).On(Theme.Well),
            Row(KillNumObj = Icon(Icons.Skull, 60), LevelPassObj = Icon(Icons.Star, 60),
                PlayerKillorLevelText = Label("", Theme.ButtonType, Palette.Lemon), Spacer(),
                Change = Button("Edit", Tone.Go, Icons.Pencil).Sized(250, 104)).Gap(12),
            OwnRow = RankItem.Create(Tone.Video));
        // The list's group is 840 wide plus 16 on either side, which is 872; the window adds 120
        // to that and comes to 992.
        popup.Window.Sized(RankItem.Width + 32 + 120, 0).Gap(18);
        root.With(popup);
    }
}
