/*
 * Keeps one palette for the models, so that a change here recolours each mesh built from it;
 * PickupModels and Guns import it statically and derive their highlights with Lighter and Darker.
 * Orange and Cyan are also names in the effects' imports, so a file that imports both sets cannot
 * use them unqualified.
 */
namespace Holdout.Game;

/// <summary>The colours that figures, guns and turrets have in common.</summary>
internal static class FigurePaints
{
    public static readonly Color Ink = Color.Hex(0x23202E);
    public static readonly Color Bone = Color.Hex(0xFFF6DF);
    public static readonly Color Gunmetal = Color.Hex(0x434A5E);
    public static readonly Color Iron = Color.Hex(0x7C879E);
    public static readonly Color Steel = Color.Hex(0xCBD5E4);
    public static readonly Color Gold = Color.Hex(0xFFC92E);
    public static readonly Color DeepGold = Color.Hex(0xF09A12);
    public static readonly Color Wood = Color.Hex(0xB9763B);
    public static readonly Color Leather = Color.Hex(0x6E4228);
    public static readonly Color Scarlet = Color.Hex(0xEE3B36);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Olive = Color.Hex(0x6F8F3C);
    public static readonly Color Cyan = Color.Hex(0x55E8FF);
    public static readonly Color Violet = Color.Hex(0xC65CFF);
}
