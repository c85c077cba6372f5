/*
 * Puts the VIP, starter and no-ads packs on one page and closes the page after a grant. Init wires
 * the cards that PackShelf holds: VIP goes through Deal.Queue, the other two through
 * Deal.ForVideos with their own ad types. Show redraws the texts and the starter skin on every
 * opening.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The three one-off packs on a page of their own. It does not look at what is owned already.</summary>
public sealed class UIRemoveadPanel : PackShelf
{
    public static UIRemoveadPanel Instance = null!;

    public Button Close = null!;

    public Text LastVipNum => OldVipNum;
    public Text LastStarerNum => OldStarterNum;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnTap(BtnClose);
        Vip.OnTap(Btn_Vip);
        Starter.ShowVideo().OnTap(Btn_Starter);
        Noad.ShowVideo().OnTap(Btn_Noad);
    }

    public override void Show()
    {
        base.Show();
        PopIn();
        ReFresh();
    }

    public void ReFresh()
    {
        ShowPackTexts();
        Packs.ShowStarterSkin();
    }

    protected override void BuildLayout(RectNode root) => root.With(Page(
        Ribbon(Title("No ads")),
        PackCards(),
        Spacer(),
        Close = Button("No, thanks", Tone.Plain).Named(UIManager.CloseButtonName)));

    private void BtnClose() => Press(Close, CloseSelf);

    private void Btn_Vip() => Press(Vip, () => Deal.Queue(AndClose(Packs.GrantVip)));

    private void Btn_Starter() => Press(Starter, () => Deal.ForVideos(Packs.StarterAdType, AndClose(Packs.GrantStarter)));

    private void Btn_Noad() => Press(Noad, () => Deal.ForVideos(AdSdkController.UnlimitedType, AndClose(Packs.GrantNoAds)));

    /// <summary>
    /// Joins two delegates, which run in order: the grant first, then CloseSelf. If the grant
    /// throws, the page stays open.
    /// </summary>
    private Action AndClose(Action grant) => grant + CloseSelf;
}
