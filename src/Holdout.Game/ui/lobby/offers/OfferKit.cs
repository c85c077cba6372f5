using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The parts that the shop's cards and the offers have in common.</summary>
public static class OfferKit
{
    /// <summary>A picture in rays that are cut off at the edge of a sunken window.</summary>
    public static RectNode Display(float width, float height, params IHasRect[] parts)
    {
        float reach = Math.Max(width, height);
        RectNode light = Layer(
            Picture(Theme.Rounded).Tinted(Palette.Navy).Fill(),
            Icon(Theme.Glow, reach * 1.1f).Tinted(Palette.Blue.Lighter(0.2f)),
            Rays(reach * 1.25f, Palette.Ice.WithAlpha(0.6f)));
        light.Fill(8).Add<RectMask>();
        return Group(width, height, light).On(Theme.Well).With(parts);
    }

    public static RectNode Display(float width, float height, Sprite art) =>
        Display(width, height, Icon(art, Math.Min(width, height) * 0.94f));

    /// <summary>The price that a pack used to be worth, struck out.</summary>
    public static Text FormerPrice(float size = Theme.ButtonType) => Label("", size, Palette.Silver)
        .With(Picture(Theme.Rounded).Tinted(Palette.Red).Across(Anchor.Center, size / 9, -2, sideMargin: -4).Tilted(7));

    public static RectNode Worth(params IHasRect[] prices) => Column(Label("Worth", Theme.SmallType), Row(prices).Gap(14)).Gap(0);

    /// <summary>A former price, and an arrow from it to the button that asks only for videos.</summary>
    public static RectNode WasAndNow(out Text former, PriceButton buy) => Row(
        Column(Label("Was", Theme.SmallType), former = FormerPrice()).Gap(0).Grow(),
        Icon(Icons.ArrowRight, 56),
        buy.Sized(480, ButtonHeight).ShowVideo());

    /// <summary>A word on a starburst, stuck in the top left corner of a picture.</summary>
    public static Image Sticker(string word) =>
        Icon(Theme.Burst(Tone.Danger), 150).With(Label(word).Fill(20)).Tilted(12).At(Anchor.TopLeft, 24, -24);

    public static RectNode Tiles(Reward[] items, float size = 170) => Row([.. items.Select(item => Tile(item.Id, item.Count, size))]);

    /// <summary>A line of a list of what a pack holds.</summary>
    public static RectNode Perk(Sprite icon, Text text) => Row(Icon(icon, 62), text.Align(Anchor.Left).Grow()).Gap(12);

    public static RectNode Perk(Sprite icon, string text) => Perk(icon, Label(text));
}
