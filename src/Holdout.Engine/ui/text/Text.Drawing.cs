namespace Holdout.Engine;

public sealed partial class Text
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes: it centres capitals and Chinese alike.</summary>
    private const float BaselineDrop = 0.375f;

    private const float CaretWidth = 0.07f;

    /// <summary>The outline's width in canvas units; 0 for none.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    /// <summary>The width of a second outline round the first, in canvas units; 0 for none.</summary>
    public float RimWidth;

    public Color RimColor = Color.Black;

    /// <summary>Draws the outline, with its rim, a second time at this offset, as a drop shadow.</summary>
    public Vector2 ShadowOffset;

    internal bool ShowsCaret { get; set; }

    internal override void Draw(UIPainter painter, Color tint)
    {
        float size = ShownFontSize;
        if (size <= 0) return;
        Broken(RectNode.Width, size);

        // The outline and the rim are hollow, so they fade as one with the letters, and a fading text keeps its edge to the last.
        // The shadow lies whole under the letters, so it has to fade faster than they do or it would show through them.
        float alpha = Color.A * tint.A;
        float shrink = size / FontSize;
        float edge = (OutlineWidth + RimWidth) * shrink;
        if (ShadowOffset != Vector2.Zero)
        {
            Color shadow = RimWidth > 0 ? RimColor : OutlineColor;
            DrawLetters(painter, ShadowOffset * shrink, edge, 0, (shadow * tint).WithAlpha(shadow.A * alpha * alpha), null, hollow: false);
        }
        Vector2 end;
        if (RimWidth > 0 && OutlineWidth > 0)
        {
            // Letters, outline and rim in one picture a line; the letters' colour and alpha are in it, as one.
            end = DrawLetters(painter, Vector2.Zero, OutlineWidth * shrink, RimWidth * shrink, (Color.White * tint).WithAlpha(alpha), null, hollow: false);
        }
        else
        {
            if (edge > 0)
            {
                Color outline = RimWidth > 0 ? RimColor : OutlineColor;
                DrawLetters(painter, Vector2.Zero, edge, 0, (outline * tint).WithAlpha(outline.A * alpha), null, hollow: true);
            }
            end = DrawLetters(painter, Vector2.Zero, 0, 0, Color * tint, tint.WithAlpha(alpha), hollow: false);
        }

        if (!ShowsCaret) return;
        var caret = new Rect(end.X, end.Y + (BaselineDrop - 0.5f) * size, CaretWidth * size, size);
        painter.Quad(Sprite.Plain.RegionFor(painter.Atlas, 1), caret, (Color * tint).Pack());
    }

    /// <summary>
    /// Draws one layer of the text and returns where the pen ends. Colour spans show only when given a tint. With a rim, the
    /// layer is the whole text, a picture a line: letters, outline and rim in their own colours, which <paramref name="color"/>
    /// tints.
    /// </summary>
    private Vector2 DrawLetters(UIPainter painter, Vector2 offset, float outline, float rim, Color color, Color? spanTint, bool hollow)
    {
        uint plain = color.Pack();
        float pitch = LineHeight * shownSize;
        var pen = new Vector2(0, TopOfLines + pitch / 2 - BaselineDrop * shownSize);
        foreach ((int start, int end, float width) in paragraph.Lines)
        {
            pen = new Vector2(LeftOfLine(width), pen.Y - pitch);
            if (rim > 0)
            {
                WholeLines.Draw(painter, pen + offset, paragraph.Letters, start, end, shownSize, outline, rim, Color, OutlineColor, RimColor, plain);
                pen.X += width * shownSize;
                continue;
            }
            for (int i = start; i < end; i++)
            {
                (Glyph glyph, Color? span) = paragraph.Letters[i];
                glyph.Draw(painter, pen + offset, shownSize, outline, (span * spanTint)?.Pack() ?? plain, hollow);
                pen.X += glyph.Advance * shownSize;
            }
        }
        return pen;
    }
}
