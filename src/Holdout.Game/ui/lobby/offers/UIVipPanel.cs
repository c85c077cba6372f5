using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>Offers the VIP pack for four videos, and stays open afterwards to say that it is owned.</summary>
public sealed class UIVipPanel : PackPopup
{
    public static UIVipPanel Instance = null!;

    public Text BuyText = null!;

    protected override string AdType => Packs.VipAdType;

    public override void Init()
    {
        base.Init();
        Instance = this;
        UpdateADTxt();
    }

    public override void UpdateMes()
    {
        Checkout.SetShown(!Save.isVip);
        BuyText.SetShown(Save.isVip);
        ShowFigures(Packs.Vip.Coins, Packs.Vip.Gems, Packs.Vip.OriginalPrice);
    }

    protected override void Grant()
    {
        Packs.GrantVip();

        // The backpack opens this popup from the launcher's locked tile.
        UIBackpackPanel.Instance.InitWeaponItem();
        UpdateMes();
    }

    protected override void BuildLayout(RectNode root)
    {
        PopupFrame frame = Frame("VIP Pack",
            Display(ArtWidth, ArtHeight, PackArt.Vip).With(Sticker("VIP")),
            Packs.VipTickets,
            Perk(Icons.Weapon(Packs.VipWeaponId), "A gun for VIPs only"),
            Perk(Icons.Crown, "Short of coins? Upgrade for diamonds"));
        frame.Window.With(BuyText = Title("You are a VIP!", Palette.Lemon).Sized(0, ButtonHeight));
        root.With(frame.WithRibbon(Tone.Diamond));
    }
}
