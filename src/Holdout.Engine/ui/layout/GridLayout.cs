namespace Holdout.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Slack for rounding, so that cells that fit exactly stay in one row.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>Cells in a row; with 0, as many as fit.</summary>
    public int Columns;

    public GridLayout() => Alignment = Anchor.Top;

    private Vector2 Pitch => CellSize + Spacing;

    protected override float ContentWidth(List<RectNode> children) => Extent(children.Count, Columns > 0 ? Columns : int.MaxValue).X;

    protected override float ContentHeight(List<RectNode> children, float width) => Extent(children.Count, ColumnsIn(width)).Y;

    protected override void Arrange(List<RectNode> children, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        Vector2 extent = Extent(children.Count, columns);
        Vector2 first = area.Min + (area.Size - extent) * Alignment + new Vector2(0, extent.Y - CellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            children[i].Occupy(new Rect(first.X + column * Pitch.X, first.Y - row * Pitch.Y, CellSize.X, CellSize.Y));
        }
    }

    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + Tolerance) / Pitch.X));

    private Vector2 Extent(int count, int columns) =>
        count == 0 ? Vector2.Zero : new Vector2(Math.Min(count, columns), (count - 1) / columns + 1) * Pitch - Spacing;
}
