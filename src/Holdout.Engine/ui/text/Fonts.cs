using System.Text;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>Finds the system font for each character: one family for Chinese and Latin alike, and any other for what that lacks.</summary>
public static class Fonts
{
    private const char ChineseSample = '关';

    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Source Han Sans SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly string[] SimplifiedChinese = ["zh-Hans", "zh-CN"];
    private static readonly Lazy<SKTypeface> RegularFace = new(() => FindMainFace(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => FindMainFace(SKFontStyle.Bold));
    private static readonly Dictionary<(Rune, bool), Glyph> Glyphs = [];

    /// <summary>Whether any installed font can show Chinese.</summary>
    public static bool HasChinese => !GlyphOf(new Rune(ChineseSample), bold: false).IsMissing;

    /// <summary>The main typeface, for lettering that is painted into a sprite.</summary>
    public static SKTypeface Typeface(bool bold) => (bold ? BoldFace : RegularFace).Value;

    internal static Glyph GlyphOf(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out Glyph? glyph)) return glyph;

        glyph = new Glyph(character, Typeface(bold), bold);
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (glyph.IsMissing && SKFontManager.Default.MatchCharacter(null, style, SimplifiedChinese, character.Value) is { } fallback)
        {
            glyph = new Glyph(character, fallback, bold);
        }
        return Glyphs[(character, bold)] = glyph;
    }

    private static SKTypeface FindMainFace(SKFontStyle style)
    {
        foreach (string family in Families)
        {
            // A system may answer with a substitute, so the name is checked.
            if (SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName == family) return face;
        }
        return SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default;
    }
}
