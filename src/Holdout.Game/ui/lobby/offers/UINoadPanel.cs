/*
 * Shows one of two gift packs, chosen by Save.IsOneGift, with the time it has left. While the
 * panel is enabled, DataMgr.GiftChange calls GiftTimeChange, which picks the visible pack again
 * and rewrites its clock. A press on either claim button is queued through Deal and ends in Claim,
 * which starts the other pack's window, grants the items and closes the panel.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>The two free gift packs that take turns. Claiming one opens the other's window.</summary>
public sealed class UINoadPanel : OfferPanel
{
    public static UINoadPanel Instance = null!;

    private static readonly Reward[] FirstPack = [new(ItemsType.AD, 30), new(ItemsType.coin, 10000), new(ItemsType.gem, 500)];
    private static readonly Reward[] SecondPack = [new(ItemsType.AD, 8), new(ItemsType.Frozen, 10), new(ItemsType.Boom, 10)];

    public RectNode Noad1 = null!, Noad2 = null!;
    public Button Btn1 = null!, Btn2 = null!, Close = null!;
    public Text AD1Text = null!, AD2Text = null!;

    public static string ToTimeFormat(long time) => Formats.Hours(time);

    public override void Init()
    {
        base.Init();
        Instance = this;
        Btn1.OnTap(Btn_1);
        Btn2.OnTap(Btn_2);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        GiftTimeChange();
    }

    public void UpdateMes()
    {
        Noad1.SetShown(Save.IsOneGift);
        Noad2.SetShown(!Save.IsOneGift);
    }

    public void GiftTimeChange()
    {
        // The window may have turned while the page is open.
        UpdateMes();
        // Writes just the label of the pack on show. The time left is the end minus the current
        // mark, so an end 7200 seconds past the mark gives TimeLeft 7200.
        if (Save.IsOneGift) AD1Text.Value = TimeLeft(Save.GiftPayTime1End - Save.GiftPayTime1);
        else AD2Text.Value = TimeLeft(Save.GiftPayTime2End - Save.GiftPayTime2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.GiftChange += GiftTimeChange;
    }

    /// <summary>
    /// Must mirror OnEnable: the event is static, so a handler left behind would go on being called
    /// on a hidden panel, and each reopening would add another.
    /// </summary>
    protected override void OnDisable() => DataMgr.GiftChange -= GiftTimeChange;

    protected override void BuildLayout(RectNode root) => root.With(Popup("Limited Gift", onClose: out Close,
        Noad1 = Pack(PackArt.Treasure, FirstPack, out AD1Text, out Btn1),
        Noad2 = Pack(PackArt.Supplies, SecondPack, out AD2Text, out Btn2)));

    private static RectNode Pack(Sprite art, Reward[] items, out Text timeLeft, out Button claim) => Column(
        Display(800, 480, art).With(Sticker("FREE")),
        Tiles(items, 200),
        Pill(Icon(Icons.Clock, 56), timeLeft = Label()),
        claim = Price().ShowFree()).Gap(28);

    private static string TimeLeft(long seconds) => "剩余:" + ToTimeFormat(seconds);

    private void Btn_1() => Press(Btn1, () => Deal.Queue(() => Claim(first: true)));

    private void Btn_2() => Press(Btn2, () => Deal.Queue(() => Claim(first: false)));

    private void Btn_Close() => Press(Close, CloseSelf);

    private void Claim(bool first)
    {
        // The argument is turned round because it names the next window: claiming the first pack
        // passes false, which opens the second.
        GameManager.StartGiftWindow(!first);
        Packs.GrantItems(first ? FirstPack : SecondPack);
        CloseSelf();
    }
}
