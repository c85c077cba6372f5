/*
 * Runs a chest opening from the draws to the summary. One and Ten call Open, which credits and
 * saves all draws, then waits for the chest. SetUIAll, called by the chest's report or by the
 * timer, shows the card at data; Next moves data on and waits again, or ends in ShowAll, which
 * Skip reaches directly. index keeps the draws in order and Item their totals per kind: Credit
 * fills both, Clear empties both. A set pendingCard means that a card is still due.
 */
namespace Holdout.Game;

/// <summary>Opens a chest once or ten times. Every draw is credited at the start; the cards then follow the chest on the stage.</summary>
public sealed partial class UIChestOpenPanel : BasePanel
{
    private const int BulkDraws = 10;
    private const float CardSeconds = 0.5f;

    /// <summary>A card comes after this long even if the chest never reports.</summary>
    private const float PatienceSeconds = 2.5f;

    public static UIChestOpenPanel Instance = null!;

    public readonly List<Mes> index = [];

    /// <summary>The fragments drawn of each weapon or turret kind, in the order of first draw.</summary>
    public readonly OrderedDictionary<int, int> Item = [];

    /// <summary>
    /// Tiles on loan from the pool, to be given back through Recyle.
    /// </summary>
    public readonly List<ChestItem> chestItems = [];
    public bool Isone, IsW;

    /// <summary>The place in <see cref="index"/> of the card being shown.</summary>
    public int data;

    private readonly OnePress presses = new();

    /// <summary>Set while a card waits for the chest to open.</summary>
    private Tween? pendingCard;

    /// <summary>
    /// Follows IsW, so IsW must be set before anything is credited or shown.
    /// </summary>
    private ChestKind Kind => ChestKind.Of(IsW);
    private int AgainPrice => Isone ? ChestKind.OnePrice : ChestKind.TenPrice;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Next.OnTap(Btn_Next);
        Skip.OnTap(Btn_Skin);
        Close.OnTap(Btn_Close);
        Again.OnTap(Btn_Again);
    }

    public override void Hide()
    {
        base.Hide();
        // Stops the timer, so that no card comes up after hiding, and empties index, which keeps
        // OnFrame from calling the chest back.
        Clear();
    }

    public void One(bool IsWeapon) => Open(IsWeapon, isOne: true);

    public void Ten(bool IsWeapon) => Open(IsWeapon, isOne: false);

    /// <summary>The chest's report that it stands open. One that comes with no card pending is ignored.</summary>
    public void SetUIAll()
    {
        if (pendingCard is null) return;
        // Whichever comes first, report or timer, clears the wait; the later one then finds
        // nothing pending and shows no second card.
        StopWaiting();
        ShowBig(IsW, index[data].id, index[data].Num);
        UIAll.SetShown(true);
        // The shrinking tween from Btn_Next may still run and would fight the new one over the
        // scale.
        Mes.KillTweens();
        Mes.LocalScale = Vector3.Zero;
        Mes.TweenScale(1, CardSeconds).SetEase(Ease.OutBack);
        Next.SetShown(true);
        Skip.SetShown(!Isone);
    }

    public void ShowBig(bool IsWeapon, int id, int Num)
    {
        ChestKind kind = ChestKind.Of(IsWeapon);
        Reward item = kind.Fragments(id, Num);
        (Bigname.Value, Icon.Sprite, AllNum.Value) = (kind.NameOf(id), Icons.Item(item.Id), Formats.Number(Num));
        card.On(Theme.CardFace(Theme.RarityOf(item.Id)));
        // data counts from 0, so the third of ten cards passes 3 and 10.
        progress.Value = Isone ? "" : Formats.Ratio(data + 1, index.Count);
    }

    public void ShowAll()
    {
        // On a skip a card may still be due; without this it would come up over the summary.
        StopWaiting();
        Recyle();
        ShowSummary(true);
        foreach ((int id, int count) in Item)
        {
            ChestItem tile = All.AddChild(ResourcesManager.Instance.LoadObj(nameof(ChestItem))).Get<ChestItem>();
            int itemId = Kind.Fragments(id, count).Id;
            tile.SetMes(Icons.Item(itemId), count, Theme.RarityOf(itemId));
            chestItems.Add(tile);
        }
        Again.ShowDiamonds(AgainPrice, Purse.HasDiamonds(AgainPrice));
    }

    public void Recyle()
    {
        foreach (ChestItem tile in chestItems) ResourcesManager.Instance.RecycleObj(tile.Node);
        // Emptied so that a second call, as from Clear after ShowAll, returns no tile twice.
        chestItems.Clear();
    }

    /// <summary>Takes the stage back from a panel underneath that has refreshed itself.</summary>
    protected override void OnFrame()
    {
        if (index.Count > 0 && !PlayerShowPlace.Instance.ChestRoot.ActiveSelf) PlayerShowPlace.Instance.ShowChest(IsW);
    }

    private static Mes RandomWeapon() => ChestKind.Of(isWeapon: true).Draw();

    private static Mes RandomTower() => ChestKind.Of(isWeapon: false).Draw();

    private void Open(bool isWeapon, bool isOne)
    {
        Clear();
        (IsW, Isone) = (isWeapon, isOne);
        for (int i = 0; i < (isOne ? 1 : BulkDraws); i++) Credit(isWeapon ? RandomWeapon() : RandomTower());
        // Saved before the first card, so that skipping or closing midway loses none of the draws.
        DataMgr.SavePlayerData();

        ShowSummary(false);
        OneText.SetShown(Isone);
        TenText.SetShown(!Isone);
        (title.Value, diamonds.Value) = (Kind.Title, Formats.Number(Save.DiomandNum));
        // Starts the wait before the chest is shown, since a report that came at once would
        // otherwise be ignored.
        AwaitCard();
        PlayerShowPlace.Instance.ShowChest(isWeapon);
    }

    private void Credit(Mes draw)
    {
        Rewards.Grant(Kind.Fragments(draw.id, draw.Num));
        index.Add(draw);
        // Draws of 5 and then 2 fragments of one kind leave a single entry of 7, at the place of
        // the first draw.
        Item[draw.id] = Item.GetValueOrDefault(draw.id) + draw.Num;
    }

    private void Clear()
    {
        StopWaiting();
        Recyle();
        index.Clear();
        Item.Clear();
        data = 0;
    }

    /// <summary>
    /// Hides the card, Next and Skip in either case; with false nothing but the stage, captions and
    /// balance is left until SetUIAll.
    /// </summary>
    private void ShowSummary(bool shown)
    {
        summary.SetShown(shown);
        Close.SetShown(shown);
        UIAll.SetShown(false);
        Next.SetShown(false);
        Skip.SetShown(false);
    }

    private void AwaitCard() => pendingCard = Tweens.Delay(PatienceSeconds, SetUIAll);

    private void StopWaiting()
    {
        pendingCard?.Kill();
        pendingCard = null;
    }

    private void Btn_Next()
    {
        // Hidden first, so that a second click cannot pass over the card that is still due.
        Next.SetShown(false);
        // After ten draws the tenth click raises data from 9 to 10, past the last card, and the
        // summary follows; a single draw gets there on the first click.
        if (++data >= index.Count)
        {
            ShowAll();
            return;
        }
        Mes.KillTweens();
        Mes.TweenScale(0, CardSeconds / 4);
        AwaitCard();
        PlayerShowPlace.Instance.ShowOpen();
    }

    private void Btn_Skin()
    {
        AdSdkController.Instance.ShowInsertAd();
        presses.Pulse(Skip, ShowAll);
    }

    /// <summary>
    /// Price and chest are read at the click, so Open repeats the opening then on screen.
    /// </summary>
    private void Btn_Again() => presses.Sell(Again, AgainPrice, (IsW, Isone), shown => Open(shown.IsW, shown.Isone));

    private void Btn_Close() => presses.Pulse(Close, Hide);
}
