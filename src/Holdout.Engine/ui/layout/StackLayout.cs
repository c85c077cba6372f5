/*
 * Sizes children along and across one axis, then places them one after another. The measuring
 * methods and Arrange share Measure, which refills one list of sizes in the order of the children,
 * so each result holds only until the next call. Widths are settled before heights, since a
 * child's height may depend on its width.
 */
namespace Holdout.Engine;

/// <summary>A row from left to right, or a column from top to bottom. Children with a flex share what the others leave.</summary>
public sealed class StackLayout : Layout
{
    private readonly List<Vector2> sizes = [];

    public bool Vertical;
    public float Spacing;

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool StretchChildren;

    protected override float ContentWidth(List<RectNode> children)
    {
        float total = Vertical ? 0 : Gaps(children);
        foreach (RectNode child in children) total = Vertical ? Math.Max(total, child.PreferredWidth) : total + child.PreferredWidth;
        return total;
    }

    protected override float ContentHeight(List<RectNode> children, float width)
    {
        // With no height given, flex children of a column count at their preferred height, and
        // stretching in a row is left out.
        Measure(children, width, height: null);
        float total = Vertical ? Gaps(children) : 0;
        foreach (Vector2 size in sizes) total = Vertical ? total + size.Y : Math.Max(total, size.Y);
        return total;
    }

    protected override void Arrange(List<RectNode> children, Rect area)
    {
        Measure(children, area.Width, area.Height);
        float length = Gaps(children);
        foreach (Vector2 size in sizes) length += Vertical ? size.Y : size.X;

        // With y up, a column starts at its top edge and steps down: in an area from 0 to 100 with
        // 60 of content, Alignment.Y of 1 starts at 100, 0 at 60.
        float next = Vertical ? area.Y + length + (area.Height - length) * Alignment.Y : area.X + (area.Width - length) * Alignment.X;
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 size = sizes[i];
            Vector2 across = area.Min + (area.Size - size) * Alignment;
            children[i].Occupy(Vertical ? new Rect(across.X, next - size.Y, size.X, size.Y) : new Rect(next, across.Y, size.X, size.Y));
            next += Vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    /// <summary>
    /// The floor of 0 keeps an empty stack from measuring minus one spacing.
    /// </summary>
    private float Gaps(List<RectNode> children) => Spacing * Math.Max(0, children.Count - 1);

    /// <summary>Works out each child's size; without a height, what it would like to have.</summary>
    private void Measure(List<RectNode> children, float width, float? height)
    {
        sizes.Clear();
        foreach (RectNode child in children) sizes.Add(new Vector2(Vertical ? WidthInColumn(child, width) : child.PreferredWidth, 0));
        // Must come before the heights, which are measured at each child's final width.
        if (!Vertical) ShareOut(children, axis: 0, width);

        for (int i = 0; i < children.Count; i++)
        {
            float? stretched = StretchChildren && !Vertical ? height : null;
            sizes[i] = sizes[i] with { Y = stretched ?? children[i].PreferredHeight(sizes[i].X) };
        }
        if (Vertical && height is { } available) ShareOut(children, axis: 1, available);
    }

    private float WidthInColumn(RectNode child, float width) =>
        StretchChildren || child.SpansColumn ? width : Math.Min(child.PreferredWidth, width);

    /// <summary>
    /// Flex children lose their measured size and split what is left by weight: 300 long, spacing
    /// 10, one child of 100 and flexes of 1 and 2 leave 180, so 60 and 120. When nothing is left
    /// they get 0. Without any flex, nothing is divided by the zero sum.
    /// </summary>
    private void ShareOut(List<RectNode> children, int axis, float length)
    {
        float spare = length - Gaps(children);
        float shares = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0) shares += children[i].Flex;
            else spare -= sizes[i][axis];
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0) sizes[i] = sizes[i].WithElement(axis, Math.Max(0, spare) * children[i].Flex / shares);
        }
    }
}
