/*
 * Paints the parachutes into static properties, so gifts of one kind share a sprite; the three
 * differ only in the canopy colour given to Parachute.
 */
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The parachutes that flying gifts hang from.</summary>
internal static class GiftArt
{
    public static Sprite GoldParachute { get; } = Parachute(Palette.Gold);
    public static Sprite BlueParachute { get; } = Parachute(Palette.Blue);
    public static Sprite VioletParachute { get; } = Parachute(Palette.Violet);

    private static Sprite Parachute(Color color) => Icons.Paint(p =>
    {
        Shape cords = (Line(1.6f, 9, 50, 26, 90) + Line(1.6f, 36, 50, 42, 90)).Mirrored();
        p.Ink(cords.Rounded(0.8f));
        p.Flat(cords, Palette.Cream);

        Shape hem = (Oval(21, 55, 14, 8) + Oval(50, 55, 14, 8)).Mirrored();
        // The box cuts the oval off at 53, and subtracting the hem's ovals, centred at 55,
        // scallops that edge.
        Shape canopy = (Oval(50, 52, 45, 44) & Box(0, 0, 100, 53, 0)) - hem;
        p.Solid(canopy, color);
        p.Flat(canopy & Oval(50, 52, 15, 44), Palette.Snow);
        p.Shine(Oval(25, 26, 7, 3.5f).Turned(-42, 25, 26));
    });
}
