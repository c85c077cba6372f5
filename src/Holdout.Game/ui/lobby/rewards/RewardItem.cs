/*
 * Shows the reward of one step on one track of the pass and hands it out on a tap. Create builds
 * the tile; Init then binds it to a step and a track, reads the rewards from the config and works
 * out from the save which overlay to show. A tap on a claimable tile leads to Fly, on the premium
 * track by way of a video. Fly ends by having the pass panel run Init on its tiles again, so the
 * overlays follow the save.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>One step of one track of the reward pass: locked, claimable or claimed.</summary>
public sealed class RewardItem : UIComponent
{
    public const float Width = 360, Height = 196;

    private const float SlotSize = 136;

    /// <summary>The item, and the currency that comes with it.</summary>
    public readonly ItemTile reward1 = Tile(size: SlotSize), reward2 = Tile(size: SlotSize);

    public IReadOnlyList<Reward> dic_Items = [];
    public int id;
    public bool IsPro, IsCanClick;
    public Button Click = null!;
    public RectNode Lock = null!, Finish = null!, CanClick = null!;

    /// <summary>
    /// The config numbers its steps from 1 while ids start at 0, so id 0 reads step 1. The claim
    /// flags are indexed by the id itself.
    /// </summary>
    private Class_PassLevelConfig Step => PassLevelConfig.list[id + 1];
    private List<bool> Flags => IsPro ? Save.IsClaimPro : Save.IsClaim;

    public static RewardItem Create(bool isPro)
    {
        var tile = new RewardItem();
        RectNode call = Badge(Label(isPro ? "Watch" : "Claim", Theme.SmallType), isPro ? Tone.Video : Tone.Go).Gap(8);
        if (isPro) call.With(Icon(Icons.Video, 42));
        tile.Click = Pressable(Card(isPro ? Tone.Diamond : Tone.Plain,
            Row(tile.reward1, tile.reward2).Gap(16),
            tile.Lock = Layer(Veil(0.22f), Icon(Icons.Lock, 62).Over(Anchor.TopRight, -22, -22)),
            tile.Finish = Layer(Veil(0.62f), Icon(Icons.Tick, 120)),
            tile.CanClick = Layer(Picture(Theme.Selection).Fill(-12), call.Over(Anchor.Bottom, 0, 4)))
            .Pad(new Insets(10, 10, 10, 22)).Sized(Width, Height).Add(tile)).OnTap(tile.Btn_Click);
        return tile;
    }

    public void Init(int id, bool IsPro)
    {
        (this.id, this.IsPro) = (id, IsPro);
        if (IsPro) GetItemsPro();
        else GetItems();
        GetReward();

        // The premium track is locked as a whole until IsRewardPro is set. On either track a step
        // opens when the player's level equals its own: a step of level 10 is locked at 9 and open
        // at 10.
        bool isLocked = (IsPro && !Save.IsRewardPro) || Step.Level > Save.Level;
        IsCanClick = !isLocked && !Flags[id];
        Lock.SetShown(isLocked);
        // The tick needs an unlocked step, so exactly one of the three overlays shows in any
        // state.
        Finish.SetShown(!isLocked && Flags[id]);
        CanClick.SetShown(IsCanClick);
    }

    private static Image Veil(float alpha) => Picture(Theme.Rounded).Tinted(Palette.Ink.WithAlpha(alpha)).Fill(2);

    private void GetItems() => dic_Items = RewardList.Parse(Step.Reward);

    private void GetItemsPro() => dic_Items = RewardList.Parse(Step.RewardPro);

    /// <summary>Ids run from the currencies to the skills, so the first by id is the currency where there is one.</summary>
    private void GetReward()
    {
        // The lowest id goes to reward2, the right-hand tile, and the next one to reward1.
        ItemTile slot = reward2;
        foreach (Reward reward in dic_Items.OrderBy(reward => reward.Id))
        {
            slot.Show(reward.Id, reward.Count);
            slot = reward1;
        }
    }

    private void Btn_Click()
    {
        if (!IsCanClick) return;
        Click.Pulse(IsPro ? () => AdSdkController.Instance.ShowVideoAd(Fly, Formats.Number(Step.ADType)) : Fly);
    }

    private void Fly()
    {
        // Tested again because another tap or video may have claimed the step since Btn_Click
        // looked; without it the reward would be granted twice.
        if (Flags[id]) return;
        Flags[id] = true;
        Rewards.Grant(dic_Items);
        DataMgr.SavePlayerData();
        Rewards.FlyFrom(Node.Position, dic_Items);
        UIPassRewardPanel.Instance.UpDateMes();
    }
}
