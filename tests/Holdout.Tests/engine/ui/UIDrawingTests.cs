using System.Diagnostics;
using SkiaSharp;

namespace Holdout.Tests;

public sealed class UIDrawingTests : IDisposable
{
    private static readonly Sprite Card = new(96, 96, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 96, 96, 36, 36, paint);
        paint.Color = new SKColor(150, 150, 150);
        canvas.DrawRoundRect(6, 6, 84, 76, 30, 30, paint);
    }, border: 44);

    private readonly UIWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Colour_spans_colour_their_letters_unless_switched_off()
    {
        Text text = ui.Put(new Text { Value = "a<color=#FF0000>b</color>c" });
        text.Node.Add(new CanvasGroup { Alpha = 0.5f });
        (uint white, uint red) = (Color.White.WithAlpha(0.5f).Pack(), Color.Red.WithAlpha(0.5f).Pack());
        IEnumerable<uint> Colours() => ui.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);

        Assert.Equal([white, red, white], Colours());
        text.RichText = false;
        Assert.Equal(Enumerable.Repeat(white, text.Value.Length), Colours());
    }

    [Fact]
    public void A_fading_outlined_text_fades_as_one_and_keeps_its_edge()
    {
        Text text = ui.Put(new Text { Value = "I", FontSize = 80, Color = Color.Red, OutlineWidth = 8, OutlineColor = Color.Green, RimWidth = 6 });
        text.Alpha = 0.5f;
        QuadBatch batch = ui.Draw(pixelsPerUnit: 1);

        // The letter, its outline and the rim round that make one picture, at the letter's alpha. Along the middle of the letter
        // it shows the rim outside, then the outline, then the letter itself, whole.
        QuadRun[] runs = batch.Runs.ToArray();
        (uint Colour, SKColor[] Row)[] layers = [.. batch.Vertices.ToArray().Chunk(4).Select((quad, index) =>
        {
            SKBitmap atlas = ((PixelTexture)runs.Last(run => run.FirstQuad <= index).Texture).Bitmap;
            (Vector2 min, Vector2 max) = (Vector2.Min(quad[0].UV, quad[2].UV), Vector2.Max(quad[0].UV, quad[2].UV));
            int row = (int)((min.Y + max.Y) / 2 * atlas.Height);
            return (quad[0].Color, Enumerable.Range((int)(min.X * atlas.Width), (int)((max.X - min.X) / 2 * atlas.Width) + 1)
                .Select(x => atlas.GetPixel(x, row)).ToArray());
        })];
        Assert.Equal([Color.White.WithAlpha(0.5f).Pack()], layers.Select(layer => layer.Colour));

        static string Kind(SKColor pixel) => pixel.Alpha < 128 ? "clear"
            : pixel.Red > 200 && pixel.Green < 60 ? "letter"
            : pixel.Green > pixel.Red + 100 ? "outline"
            : pixel.Green < 60 ? "rim" : "";
        List<string> bands = [];
        foreach (string kind in layers[0].Row.Select(Kind).Where(kind => kind != ""))
        {
            if (bands.Count == 0 || bands[^1] != kind) bands.Add(kind);
        }
        Assert.Equal(["clear", "rim", "outline", "letter"], bands);
        Assert.Equal(255, layers[0].Row[^1].Alpha);
    }

    [Fact]
    public void Raised_canvases_are_drawn_each_whole_the_newest_on_top()
    {
        Camera camera = ui.Spawn(new Camera()).Get<Camera>();
        camera.Node.LocalEulerAngles = new Vector3(45, 0, 0);
        Node Number(Color colour)
        {
            WorldCanvas canvas = WorldCanvas.Overlay($"{colour}", 200, 100);
            (canvas.Mode, canvas.Node.Position) = (WorldCanvasMode.Raised, camera.Node.Forward * 6);
            canvas.Node.Add(new Text { Value = "7", OutlineWidth = 5, OutlineColor = Darker(colour), Color = colour });
            return ui.World.Root.AddChild(canvas.Node);
        }

        // The first to go leaves its place among the scene's visuals to the last one shown.
        (Node first, _, _) = (Number(Color.Red), Number(Color.Green), Number(Color.Hex(0x2060FF)));
        first.SetActive(false);
        Number(Color.White);
        var list = new DrawList();
        list.Begin(camera);
        ui.World.Graphics.Collect(list);

        Color[] shown = [Color.Green, Color.Hex(0x2060FF), Color.White];
        Assert.Equal(shown.SelectMany(colour => new[] { Darker(colour).Pack(), colour.Pack() }),
            list.Raised.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));

        static Color Darker(Color colour) => new(colour.R / 2, colour.G / 2, colour.B / 2);
    }

    [Fact]
    public void A_settled_screen_steps_and_draws_without_allocating()
    {
        BuildGallery();
        var batch = new QuadBatch();
        long AllocatedInAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            batch.Clear();
            ui.World.Step();
            ui.World.UI.Draw(batch, 0.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedInAFrame();
        AllocatedInAFrame();
        Assert.Equal(0, AllocatedInAFrame());
    }

    [Fact]
    public async Task A_long_text_shortens_slides_and_draws_at_the_cost_of_what_it_shows()
    {
        // A line that shortens, a wrapping text that shortens, and a field that shows its end.
        ui.Put(new Text { FontSize = 40, ShrinkToFit = true, MinFontSize = 30, Shortens = true }, 300, 60);
        ui.Put(new Text { FontSize = 30, Wrap = true, Shortens = true }, 300, 120);
        Text typed = ui.Put(new Text { FontSize = 40 }, 300, 60);
        TextField field = typed.Node.Add(new TextField(typed));
        List<Text> texts = ui.World.Root.FindAllInChildren<Text>();
        string[] values = [.. new[] { 1_000, 1_000_000 }.Select(length => new string('名', length))];

        (long Bytes, TimeSpan Time, QuadVertex[] Picture) Show(string value)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            foreach (Text text in texts.Where(text => text != typed)) text.Value = value;
            field.Value = value;
            QuadBatch batch = ui.Draw();
            (long bytes, TimeSpan time) = (GC.GetAllocatedBytesForCurrentThread() - allocated, clock.Elapsed);
            return (bytes, time, batch.Vertices.ToArray());
        }

        // Each round shows both values, so that no text keeps what it laid out for the last one. A text that read its whole
        // value would take a million times a glyph's work, and one that relaid it for each letter taken off would never end.
        var work = Task.Run(() => Enumerable.Range(0, 5).Select(_ => values.Select(Show).ToArray()).ToArray());
        Assert.True(await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(30))) == work, "A million characters took over 30 s.");
        var rounds = await work;
        var (shorter, longer) = (rounds[^1][0], rounds[^1][1]);

        Assert.Equal(shorter.Picture, longer.Picture);
        Assert.True(texts.All(text => !text.Overflows) && texts[0].IsShortened && texts[1].IsShortened);
        Assert.True(longer.Bytes <= shorter.Bytes + 1024, $"{longer.Bytes} bytes for a million characters, {shorter.Bytes} for a thousand");
        TimeSpan Fastest(int value) => rounds.Min(round => round[value].Time);
        Assert.True(Fastest(1) < Fastest(0) * 5, $"{Fastest(1)} for a million characters, {Fastest(0)} for a thousand");
    }

    [Fact]
    public void A_picture_survives_the_atlas_filling_up_and_starting_anew()
    {
        BuildGallery();
        using SKBitmap before = Screenshots.Take("atlas-before");

        Image filler = ui.Put(new Image(), 500, 500);
        for (int i = 0; i < 80; i++)
        {
            filler.Sprite = new Sprite(500, 500, canvas => canvas.Clear(SKColors.Red));
            ui.Draw();
        }
        filler.Node.Destroy();

        using SKBitmap after = Screenshots.Take("atlas-after");
        Assert.DoesNotContain(before.Bytes.Zip(after.Bytes), pair => Math.Abs(pair.First - pair.Second) > 32);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void Widgets_are_filled_sliced_and_clipped_at_any_window_size(int width, int height)
    {
        (Image bar, Image dial, ScrollView list) = BuildGallery();
        using SKBitmap picture = Screenshots.Take($"widgets-{width}", width, height);
        bool IsLit(UIComponent widget, float x, float y)
        {
            Rect rect = widget.RectNode.ScreenRect;
            Vector2 pixel = (rect.Min + rect.Size * new Vector2(x, y)) * width / Screen.Width;
            return picture.GetPixel((int)pixel.X, height - (int)pixel.Y).Green > 100;
        }

        Assert.Empty(ui.TextProblems());
        Assert.Equal([false, true, false], new[] { IsLit(bar, 0.003f, 0.05f), IsLit(bar, 0.55f, 0.5f), IsLit(bar, 0.65f, 0.5f) });
        Assert.Equal([true, true, false], new[] { IsLit(dial, 0.7f, 0.7f), IsLit(dial, 0.4f, 0.2f), IsLit(dial, 0.3f, 0.7f) });
        Assert.Equal([true, false], new[] { IsLit(list, 0.1f, 0.03f), IsLit(list, 0.1f, -0.03f) });
    }

    private (Image Bar, Image Dial, ScrollView List) BuildGallery()
    {
        ui.Spawn(new Camera { Background = Color.Hex(0x1B2448) }).LocalEulerAngles = new Vector3(45, 0, 0);
        Sign(WorldCanvas.Overlay("Overlay", 300, 90, 0.006f), new Vector3(-1.3f, -10, 4.6f), "血条 HP");
        Sign(WorldCanvas.Decal("Decal", 300, 120, 0.007f), new Vector3(1.3f, -10, 4.6f), "解锁 25");

        Node page = ui.Put(new StackLayout { Vertical = true, Spacing = 30, Padding = 50, Alignment = Anchor.Top }, 1080, 1920).Node;
        Text title = ui.Put(new Text { Value = "守住基地 Holdout 1,510", FontSize = 80, Bold = true }, 0, 0, page);
        (title.OutlineWidth, title.OutlineColor, title.ShadowOffset) = (6, Color.Hex(0xB04010), new Vector2(0, -6));
        ui.Put(new Text { FontSize = 30, Wrap = true, Alignment = Anchor.Left }, 0, 0, page).Value =
            "敌人正在靠近，请尽快修理大门。Waves <color=#FFD040>越来越强 grow stronger</color> with every level, so spend（金币）wisely! ×2 → ★";

        Node row = ui.Put(new StackLayout { Spacing = 30 }, 980, 130, page).Node;
        Caption(ui.Put(Tile(0x50E070), 300, 130, row), "这个按钮的文字很长").Node.Parent!.Add<Button>();
        Image dial = ui.Put(new Image { Sprite = Card, FillMethod = FillMethod.Radial, FillAmount = 0.7f }, 130, 130, row);
        ui.Put(new Image { Sprite = Card, FillMethod = FillMethod.Vertical, FillAmount = 0.5f, KeepAspect = true }, 100, 130, row);
        Text typed = Caption(ui.Put(Tile(0x6080FF), 360, 100, row), "");
        TextField field = typed.Node.Parent!.Add(new TextField(typed) { Value = "玩家 One" });
        Image bar = ui.Put(new Image { Sprite = Card, FillAmount = 0.6f }, 980, 50, page);

        var list = ScrollView.Create("List");
        page.AddChild(list.RectNode).Size = new Vector2(980, 520);
        list.Content.Add(new GridLayout { CellSize = new Vector2(310, 190), Spacing = new Vector2(25), FitHeight = true });
        for (int i = 1; i <= 30; i++) Caption(ui.Put(Tile(0x70E0FF), parent: list.Content), $"第{i}关");

        ui.Canvas.Node.AddChild(Joystick.Create().Node);
        ui.Drag(new Vector2(540, 560), new Vector2(600, 620), release: false);
        field.Focus();
        ui.Frames();
        return (bar, dial, list);
    }

    private static Image Tile(int rgb) => new() { Sprite = Card, Color = Color.Hex(rgb) };

    private void Sign(WorldCanvas canvas, Vector3 position, string value)
    {
        ui.World.Root.AddChild(canvas.Node).Position = position;
        Caption(canvas.Node.Add(Tile(0xFF9060)), value);
    }

    private static Text Caption(Image tile, string value) => tile.Node.AddChild(new RectNode("Caption").Stretch(14))
        .Add(new Text { Value = value, FontSize = 52, Bold = true, OutlineWidth = 4, ShrinkToFit = true });
}
