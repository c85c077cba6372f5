using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>
/// Celebrates a finished world with its totals. Its one button, and nothing else, leads on to the next world; after the last
/// world it first says that every level is won, and then leads back into the last level, to be played again.
/// </summary>
public sealed class UIFinishPanel : BasePanel
{
    /// <summary>A double click on the first page's button must not go through the second page unread.</summary>
    private const double ReadSeconds = 0.5;

    public static UIFinishPanel Instance = null!;

    public Text WorldNum = null!, KillNum = null!, CoinNum = null!, DioNum = null!;
    public ThemedButton NextWorld = null!;
    public PopupFrame Frame { get; private set; } = null!;
    private RectNode totals = null!, allWon = null!;
    private double pageTurnedAt;

    public override bool NeedsAnswer => true;

    /// <summary>The world finished is that of the last level: there is no next one.</summary>
    public bool IsLastWorld
    {
        get;
        set
        {
            field = value;
            ShowPage(isAllWon: false);
        }
    }

    /// <summary>The second page is up: every level has been won.</summary>
    public bool IsAllWonShown => allWon.ActiveSelf;

    public override void Init()
    {
        base.Init();
        Instance = this;
        NextWorld.OnTap(BtnNextWorld);
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowInsertAd();
    }

    /// <summary>Call it while the save still names the finished map.</summary>
    public void UpdateMes(int Kill, int Dio, int Coin)
    {
        WorldNum.Value = $"WORLD{Save.MapNum}";
        (KillNum.Value, DioNum.Value, CoinNum.Value) = (Formats.Number(Kill), Formats.Number(Dio), Formats.Number(Coin));
        IsLastWorld = false;
    }

    public void BtnNextWorld() => NextWorld.Pulse(() =>
    {
        if (IsLastWorld && !IsAllWonShown)
        {
            ShowPage(isAllWon: true);
            return;
        }
        if (IsAllWonShown && Time.Now < pageTurnedAt + ReadSeconds) return;
        CloseSelf();
        MapManager.Instance.NextMap();
        DataMgr.IsNextMapShow = false;
        DataMgr.gameState = GameState.UnStart;
    });

    protected override void BuildLayout(RectNode root) => root.With(
        Frame = Popup("",
            Picture(SceneArt.Victory, SceneArt.Width, SceneArt.Height),
            totals = Column(
                WorldNum = Label("", Theme.HugeType, Palette.Lemon),
                Row(
                    Total(Icons.Goblin, "Kills", out KillNum),
                    Total(Icons.Coin, "Coins", out CoinNum),
                    Total(Icons.Diamond, "Diamonds", out DioNum))).Gap(28).Wide(),
            allWon = Column(
                Title($"All {Formats.Number(Levels.Last)} levels are won!", Palette.Lemon),
                Prose($"Level {Formats.Number(Levels.Last)} stays open: play it again as often as you like.")).Gap(20).Wide().Hidden(),
            NextWorld = Button("Next world", Tone.Go, Icons.Play).Sized(560, 150)));

    private static RectNode Total(Sprite icon, string name, out Text figure) =>
        Well(Icon(icon, 120), figure = Title().Sized(200, 76), Note(name)).Gap(4).Grow();

    private void ShowPage(bool isAllWon)
    {
        Frame.Title.Value = isAllWon ? "Every level won!" : "World complete!";
        totals.SetShown(!isAllWon);
        allWon.SetShown(isAllWon);
        NextWorld.Caption.Value = isAllWon ? "Play on" : IsLastWorld ? "Continue" : "Next world";
        pageTurnedAt = Time.Now;
    }
}
