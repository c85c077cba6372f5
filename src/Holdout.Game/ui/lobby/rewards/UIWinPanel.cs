/*
 * Sums up a won level and lets the player leave by one of two buttons. Show has UpdateMes parse
 * the level's extra rewards into dic_Items and fill the slots. Claim grants those rewards after a
 * video, while Lose goes without them. Both ways end in Finish, which resets the game state,
 * writes the save and hides the panel.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Sums up a won level and offers its reward once more for a video. The HUD shows its own message instead.</summary>
public sealed class UIWinPanel : BasePanel
{
    private const int FirstBreakLevel = 4;
    private const int MostItems = 4;

    public readonly List<ItemTile> Obj = [.. Enumerable.Range(0, MostItems).Select(_ => Tile())];
    public IReadOnlyList<Reward> dic_Items = [];
    public Button Lose = null!, Claim = null!;
    public Text Level = null!, LevelCoin = null!, LevelGem = null!;

    private readonly OnePress presses = new();

    public override void Init()
    {
        base.Init();
        Lose.OnTap(() => presses.Pulse(Lose, Btn_Lose));
        Claim.OnTap(() => presses.Pulse(Claim, Btn_Claim));
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    /// <summary>
    /// Save.Level already stands at the next level here, so the won one is a level below. A level
    /// missing from the list gives null rather than an exception.
    /// </summary>
    public void GetItems() => dic_Items = RewardList.Parse(LevelConfig.list.GetValueOrDefault(Save.Level - 1)?.AdRewards ?? "");

    public void UpdateMes()
    {
        GetItems();
        Level.Value = $"Level {Save.Level - (DataMgr.showADS ? 1 : Levels.FirstTestLevel)}";
        (LevelCoin.Value, LevelGem.Value) = (Formats.Number(DataMgr.LevelCoin), Formats.Number(DataMgr.LevelGem));
        // Runs over the slots and not the rewards, so that unused slots are hidden: two rewards
        // fill slots 0 and 1 and hide 2 and 3.
        for (int i = 0; i < Obj.Count; i++)
        {
            Obj[i].SetShown(i < dic_Items.Count);
            if (i < dic_Items.Count) Obj[i].Show(dic_Items[i].Id, dic_Items[i].Count);
        }
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Victory",
            Showcase(Icon(Icons.Trophy, 260)),
            Level = Label("", Theme.HugeType, Palette.Lemon),
            Row(Pill(Icon(Icons.Coin, 70), LevelCoin = Title()), Pill(Icon(Icons.Diamond, 70), LevelGem = Title())),
            Heading("Rewards"),
            Well(Row([.. Obj])),
            Row(Lose = Button("No, thanks", Tone.Plain).Grow(), Claim = Price().ShowVideo("Claim").Grow())).WithRibbon(Tone.Go));

    private void Btn_Lose()
    {
        AdSdkController.Instance.ShowInsertAd();
        // With Save.Level at 2 or 3 the panel finishes at once; from 4 on, which is after level 3
        // is won, Finish is handed to the advertisement event as its callback.
        if (Save.Level < FirstBreakLevel) Finish();
        else ShowAdsEvent.InstanceAds(SDKCustomEventName.LevelPass, SDKCustomEventName.LevelPass, Finish);
    }

    private void Btn_Claim() => RewardedVideo.Show(SDKCustomEventName.WinClaim, () =>
    {
        // Has to come before Finish, which writes the save; the other way round, that save would
        // lack the items.
        Rewards.Grant(dic_Items);
        Finish();
    });

    private void Finish()
    {
        UIHomePanel.Instance.ShowProCoin();
        DataMgr.gameState = GameState.UnStart;
        DataMgr.SavePlayerData();
        Hide();
    }
}
