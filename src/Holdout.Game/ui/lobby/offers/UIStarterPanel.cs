/*
 * Fills the shared PackPopup with the starter pack's figures, art and perks. The base class takes
 * the ad type and Grant from here, and UpdateMes supplies the prices and puts the skin on the
 * preview stage.
 */
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>Offers the starter pack, with its hero on the preview stage, for one video.</summary>
public sealed class UIStarterPanel : PackPopup
{
    public static UIStarterPanel Instance = null!;

    public Button Gempro => GemPro;

    protected override string AdType => Packs.StarterAdType;

    public static string ToTimeFormat(long time) => Formats.Clock(time);

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    public override void Hide()
    {
        base.Hide();
        // The preview stage is a shared object outside this popup, so it has to be hidden along
        // with it.
        PlayerShowPlace.Instance.Hide();
    }

    public override void UpdateMes()
    {
        ShowFigures(Packs.Starter.Coins, Packs.Starter.Gems, Packs.Starter.OriginalPrice);
        Packs.ShowStarterSkin();
    }

    protected override void Grant()
    {
        Packs.GrantStarter();
        UpdateMes();
        // Once the pack is granted, the buy button takes no further press.
        Buy.Interactable = false;
        CloseSelf();
    }

    protected override void BuildLayout(RectNode root) => root.With(Frame("Starter Pack",
        PlayerShowPlace.View(ArtWidth, ArtHeight).With(Sticker("NEW")),
        Packs.StarterTickets,
        Perk(Icons.Skin(Packs.StarterSkinId), "A skin found nowhere else"),
        Perk(Icons.Attack, $"+{Formats.Percent(Packs.StarterSkin.Attack)} attack with every gun")));
}
