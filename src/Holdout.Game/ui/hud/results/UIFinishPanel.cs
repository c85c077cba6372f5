using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Celebrates a finished world with its totals. Its one button, and nothing else, leads on to the next world.</summary>
public sealed class UIFinishPanel : BasePanel
{
    public static UIFinishPanel Instance = null!;

    public Text WorldNum = null!, KillNum = null!, CoinNum = null!, DioNum = null!;
    public Button NextWorld = null!;

    public override bool NeedsAnswer => true;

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
    }

    public void BtnNextWorld() => NextWorld.Pulse(() =>
    {
        CloseSelf();
        MapManager.Instance.NextMap();
        DataMgr.IsNextMapShow = false;
        DataMgr.gameState = GameState.UnStart;
    });

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("World complete!",
            Picture(SceneArt.Victory, SceneArt.Width, SceneArt.Height),
            WorldNum = Label("", Theme.HugeType, Palette.Lemon),
            Row(
                Total(Icons.Goblin, "Kills", out KillNum),
                Total(Icons.Coin, "Coins", out CoinNum),
                Total(Icons.Diamond, "Diamonds", out DioNum)),
            NextWorld = Button("Next world", Tone.Go, Icons.Play).Sized(560, 150)));

    private static RectNode Total(Sprite icon, string name, out Text figure) =>
        Well(Icon(icon, 120), figure = Title().Sized(200, 76), Note(name)).Gap(4).Grow();
}
