namespace Holdout.Game;

/// <summary>
/// The themed parts that panels are put together from, meant for <c>using static</c>. This file holds the containers.
/// Texts and containers are as large as their content until they are given a size; inside a column, containers span its width.
/// </summary>
public static partial class Kit
{
    public const float Spacing = 20;

    private const float CardPadding = 26;

    public static RectNode Column(params IHasRect[] parts) => Stack("Column", vertical: true, parts);

    public static RectNode Row(params IHasRect[] parts) => Stack("Row", vertical: false, parts);

    /// <summary>Cells of one size, filled row by row.</summary>
    public static RectNode Grid(int columns, float cellWidth, float cellHeight, params IHasRect[] parts) => Container("Grid",
        new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(Spacing) }, parts);

    /// <summary>An empty box in which parts lie on top of each other, centred unless they are pinned.</summary>
    public static RectNode Group(float width, float height, params IHasRect[] parts) => new RectNode("Group", width, height).With(parts);

    /// <summary>A group that fills its parent.</summary>
    public static RectNode Layer(params IHasRect[] parts) => new RectNode("Layer").Fill().With(parts);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectNode Spacer() => new("Spacer") { Flex = 1 };

    public static RectNode Spacer(float length) => new("Spacer", length, length);

    /// <summary>A column on a raised card.</summary>
    public static RectNode Card(params IHasRect[] parts) => Card(Tone.Plain, parts);

    public static RectNode Card(Tone tone, params IHasRect[] parts) => Column(parts).Named("Card").On(Theme.CardFace(tone))
        .Pad(new Insets(CardPadding, CardPadding, CardPadding, CardPadding + Theme.ButtonLip / 2));

    /// <summary>A column in a sunken area.</summary>
    public static RectNode Well(params IHasRect[] parts) => Column(parts).Named("Well").On(Theme.Well).Pad(CardPadding);

    /// <summary>A short row on a dark pill: a counter, a timer, a caption over the battlefield.</summary>
    public static RectNode Pill(params IHasRect[] parts) => Row(parts).Named("Pill").On(Theme.Pill).Gap(10).Pad(new Insets(24, 8)).Narrow();

    /// <summary>A column that scrolls. It takes the spare height of its parent column unless it is sized.</summary>
    public static ScrollView Scroll(params IHasRect[] parts) =>
        Scroller(new StackLayout { Vertical = true, FitHeight = true, Alignment = Anchor.Top }, parts).Grow();

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView ScrollSideways(float height, params IHasRect[] parts) =>
        Scroller(new StackLayout { FitWidth = true, Alignment = Anchor.Left }, parts).Sized(0, height);

    private static ScrollView Scroller(StackLayout layout, IHasRect[] parts)
    {
        var view = ScrollView.Create("Scroll", horizontal: !layout.Vertical);
        (layout.Spacing, layout.Padding) = (Spacing, Spacing / 2);
        view.Content.With(parts).Add(layout);
        return view.Wide();
    }

    private static RectNode Stack(string name, bool vertical, IHasRect[] parts) =>
        Container(name, new StackLayout { Vertical = vertical, Spacing = Spacing }, parts);

    private static RectNode Container(string name, Layout layout, IHasRect[] parts)
    {
        var node = new RectNode(name);
        node.Add(layout).FitWidth = layout.FitHeight = true;
        return node.Wide().With(parts);
    }
}
