/*
 * Fills a small popup with the fragment bundle of one weapon or turret kind and grants it after
 * the video. Offer shows the panel and passes the id, UpdateMes parses the bundle from that kind's
 * table, and SetObj spreads it over the tiles. Paying and closing both end in ReturnToDetail,
 * which refills the detail panel the player came from. IsWeapon decides which table the id refers
 * to and which detail is refilled.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Offers a bundle of fragments for a video to a player who lacks them for an upgrade or a breakthrough.</summary>
public sealed class UIClipPayPanel : BasePanel
{
    private const float SlideSeconds = 0.2f;
    private const float InSight = -500, OutOfSight = -1100;
    private const float TileSize = 220;

    /// <summary>
    /// Each item gets its own tile, and BuildLayout puts them all in the row. A duplicate here
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly ItemsType[] Extras = [ItemsType.coin, ItemsType.gem, ItemsType.AD, ItemsType.Boom, ItemsType.Frozen];

    public static UIClipPayPanel Instance = null!;

    /// <summary>What can come with the fragments; the tiles that the bundle lacks are hidden.</summary>
    public readonly Dictionary<ItemsType, ItemTile> ExtraTiles = Extras.ToDictionary(item => item, _ => Tile(size: TileSize));

    public readonly ItemTile Clip = Tile(size: TileSize);
    public IReadOnlyList<Reward> dic_Items = [];
    public int id;
    public bool IsWeapon;
    public Text Tiltle = null!;
    public RectNode All = null!, TipName = null!;
    public Button Pay = null!, Close = null!;

    private readonly OnePress presses = new();

    /// <summary>Opens the offer over the detail of a weapon or a turret kind.</summary>
    public static void Offer(bool isWeapon, int id)
    {
        // The panel has to be shown first: Instance is null until Init has run.
        UIManager.Instance.ShowPanel(PanelType.UIClipPayPanel);
        Instance.UpdateMes(isWeapon, id);
    }

    public override void Init()
    {
        base.Init();
        Instance = this;
        Pay.OnTap(Btn_pay);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowInsertAd();
        // The tip waits for the sheet to arrive, as Slide hides it at the start of every move.
        Slide(InSight).OnComplete(() => TipName.SetShown(true));
    }

    public void UpdateMes(bool IsW, int data)
    {
        (IsWeapon, id) = (IsW, data);
        (string name, string cell) = IsW
            ? (WeaponBooldle.list[id].Name, WeaponBooldle.list[id].Rwards)
            : (TowerBooldle.list[id].Name, TowerBooldle.list[id].Rwards);
        GetItems(cell);
        Tiltle.Value = name;
        SetObj();
    }

    protected override void BuildLayout(RectNode root)
    {
        PopupFrame sheet = Sheet("",
            Well(Row([Clip, Icon(Icons.Plus, 70), .. ExtraTiles.Values]).Gap(36)).Pad(new Insets(26, 56)),
            Pay = Price().ShowVideo("Free").Sized(480, 140));
        Tiltle = sheet.WithClose(out Close).Title;
        TipName = Pill(Icon(Icons.Fragment, 70), Label("Need more for the next step?", Theme.ButtonType, Palette.Lemon));
        All = sheet.Window.With(TipName.Over(Anchor.Top, 0, 110)).Over(Anchor.Center, 0, OutOfSight);
        root.With(Backdrop(), sheet);
    }

    /// <summary>
    /// Replaces the list and does not edit it, so a bundle already handed to a press keeps its
    /// contents.
    /// </summary>
    private void GetItems(string str) => dic_Items = RewardList.Parse(str);

    private void SetObj()
    {
        // Hides the extras first, since those of the previous bundle may still be up.
        foreach (ItemTile tile in ExtraTiles.Values) tile.SetShown(false);
        foreach (Reward reward in dic_Items)
        {
            // Anything outside Extras, such as a fragment, falls to Clip. A bundle should
            // therefore hold just one such item: a second would overwrite the first on the same
            // tile.
            ItemTile tile = ExtraTiles.GetValueOrDefault(reward.Item, Clip);
            tile.Show(reward.Id, reward.Count);
            tile.SetShown(true);
        }
    }

    private Tween Slide(float height)
    {
        TipName.SetShown(false);
        All.KillTweens();
        return All.TweenLocalY(height, SlideSeconds);
    }

    /// <summary>
    /// Passes on the list shown at the press, so the grant matches what the player saw even if
    /// UpdateMes has since loaded another.
    /// </summary>
    private void Btn_pay() => presses.Pulse(Pay, dic_Items, bundle => Deal.ForVideos(AdSdkController.UnlimitedType, () => GetObj(bundle)));

    private void Btn_Close() => presses.Pulse(Close, () => Slide(OutOfSight).OnComplete(ReturnToDetail));

    /// <param name="bundle">The bundle shown at the press.</param>
    private void GetObj(IReadOnlyList<Reward> bundle)
    {
        // Grants before the counters are told to refresh and before the detail is refilled, so
        // that they read the new totals.
        Rewards.Grant(bundle);
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
        GameManager.Instance.ADNumChange();
        ReturnToDetail();
    }

    private void ReturnToDetail()
    {
        Hide();
        // With ISRe false, a turret detail opened from a slot comes back without its removal
        // button, though it still leaves the backdrop off.
        if (IsWeapon) UIWeaponInfoPanel.Instance.UpdateWeaponMes(id, IsShow: true);
        else UITowerSelectPanel.Instance.UpdateMes(id, ISRe: false);
    }
}
