namespace Holdout.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UIWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_their_parent_even_when_built_outside_the_scene()
    {
        RectNode panel = new RectNode("Panel").Stretch(new Insets(10, 20, 30, 40));
        RectNode corner = panel.AddChild(new RectNode("Corner", 100, 50).Pin(Anchor.TopRight, -5, -5));
        RectNode band = panel.AddChild(new RectNode("Band").StretchAcross(0, 10, sideMargin: 20));
        ui.Canvas.Node.AddChild(panel);
        band.Height = 60;

        Assert.Equal(new Rect(10, 40, 1040, 1860), panel.ScreenRect);
        Assert.Equal(new Rect(945, 1845, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(30, 40, 1000, 60), band.ScreenRect);

        corner.Position = new Vector3(1000, 1800, 0);
        Assert.Equal(new Vector2(-50, -100), corner.AnchoredPosition);
        corner.SetParent(band);
        Assert.Equal(new Rect(900, 1750, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void A_row_shares_spare_width_skips_hidden_children_and_lets_a_tween_move_one()
    {
        Node row = ui.Put(new StackLayout { Spacing = 10, Padding = 20, Alignment = Anchor.Bottom }, 1080, 1920).Node;
        RectNode[] cells = [.. Enumerable.Range(0, 3).Select(_ => row.AddChild(new RectNode("Cell", 100, 50)))];
        cells[1].Flex = 1;
        ui.Frames();
        Assert.Equal([new(20, 20, 100, 50), new(130, 20, 820, 50), new Rect(960, 20, 100, 50)], cells.Select(cell => cell.ScreenRect));

        cells[1].SetActive(false);
        ui.Frames();
        Assert.Equal(545, cells[2].ScreenRect.X);

        cells[2].TweenX(0, 0.1f);
        ui.Wait(0.2);
        Assert.Equal(0, cells[2].Position.X);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_and_its_grid_in_one_frame()
    {
        StackLayout column = ui.Put(new StackLayout { Vertical = true, StretchChildren = true, FitHeight = true }, 210, 0);
        Text text = ui.Put(new Text { Value = "一二三四五六七", FontSize = 40, Wrap = true }, 0, 0, column.Node);
        GridLayout grid = ui.Put(new GridLayout { Spacing = new Vector2(10) }, 0, 0, column.Node);
        RectNode[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.Node.AddChild(new RectNode()))];
        ui.Frames();

        Assert.Equal(100, text.RectNode.Height);
        Assert.Equal(310, column.RectNode.Height);
        Assert.Equal(new Rect(435, 805, 100, 100), cells[2].ScreenRect);
    }

    [Fact]
    public void A_fitted_column_held_by_its_foot_keeps_its_children_inside_as_one_goes()
    {
        StackLayout column = ui.Put(new StackLayout { Vertical = true, Spacing = 10, Padding = 20, FitHeight = true }, 140, 0);
        column.RectNode.Pin(Anchor.Bottom, 0, 100);
        RectNode[] cells = [.. Enumerable.Range(0, 3).Select(_ => column.Node.AddChild(new RectNode("Cell", 100, 50)))];
        ui.Frames();
        Assert.Equal(new Rect(490, 120, 100, 50), cells[2].ScreenRect);

        cells[0].SetActive(false);
        ui.Frames();
        Assert.Equal((new Rect(470, 100, 140, 150), new Rect(490, 180, 100, 50), new Rect(490, 120, 100, 50)),
            (column.RectNode.ScreenRect, cells[1].ScreenRect, cells[2].ScreenRect));
    }

    [Theory]
    [InlineData("一二三四五", 1)]
    [InlineData("一二三四五六", 2)]
    [InlineData("一二三四五。六七八九", 3)] // A full stop takes the character before it along to the next line.
    [InlineData("<color=#FF0000>一二三</color>四五", 1)]
    [InlineData("on guard duty", 2)]
    [InlineData("a\n\nb", 3)]
    public void Text_wraps_into_lines(string value, int lines)
    {
        Text text = ui.Put(new Text { Value = value, FontSize = 40, LineHeight = 1, Wrap = true });
        Assert.Equal(lines * 40, text.MeasureHeight(200));
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may_and_reports_its_problems()
    {
        Text text = ui.Put(new Text { Value = "一二三四五六七八", FontSize = 40 });
        Assert.Contains("overflows", Assert.Single(ui.TextProblems()));

        text.ShrinkToFit = true;
        Assert.InRange(text.ShownFontSize, 23.5f, 25);
        Assert.Empty(ui.TextProblems());

        text.Value += text.Value;
        Assert.True(text.Overflows);
        text.Value = "\U0010FFFD";
        Assert.Equal(40, text.ShownFontSize);
        Assert.Contains("lacks a glyph", Assert.Single(ui.TextProblems()));
    }
}
