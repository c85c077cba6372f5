/*
 * Draws small scenes with the real renderer and checks the pixels read back. Place spawns visuals
 * in the test's world, and AssertShows sends a world point through the test's camera to find the
 * pixel that should show it. The tests of edge smoothing compare a picture with the same moment
 * drawn alone, or drawn four times larger and shrunk. The renderer is shared between tests and
 * remembers earlier window pictures, so a test that changes its Smoothing sets it back to
 * OverTime, and the order in which pictures are drawn matters.
 */
using SkiaSharp;

namespace Holdout.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestWorld test = new();
    /// <summary>
    /// Unless a test moves it, it stands at the origin and looks along +z, so what is placed at a
    /// positive z lies ahead of it.
    /// </summary>
    private readonly Camera camera = new() { Background = Color.Black };

    public RendererTests() => test.Spawn(camera);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Meshes_appear_where_the_camera_says_and_only_from_their_front()
    {
        camera.Node.Position = new Vector3(3, 8, -9);
        camera.Node.LookAt(Vector3.Zero);
        Mesh card = Card();
        (Vector3 Place, Color Tint)[] cards = [(new(1.5f, 0, 3), Color.Red), (new(-1.5f, 0, -2), Color.Green)];
        foreach ((Vector3 place, Color tint) in cards) test.Spawn(new MeshRenderer(card) { Tint = tint }).Position = place;
        // A white card at the origin, turned half round so that its back is to the camera. If
        // backs were drawn, the last check would find white there instead of the background's
        // black.
        test.Spawn(new MeshRenderer(card)).EulerAngles = new Vector3(0, 180, 0);

        using SKBitmap picture = Screenshots.Take("renderer-placement");

        foreach ((Vector3 place, Color tint) in cards) AssertShows(picture, place, tint);
        AssertShows(picture, Vector3.Zero, Color.Black);
    }

    /// <summary>
    /// Cards with a glow of 0 take their colour from the light. The sun shines along +z, straight
    /// at a card that has not been turned.
    /// </summary>
    [Fact]
    public void The_sun_lights_what_faces_it_and_an_overlay_covers_the_light()
    {
        test.World.Graphics.Lighting = new Lighting
        {
            SunDirection = Vector3.UnitZ,
            Sun = new Color(0.8f, 0, 0),
            SkyFill = new Color(0, 0, 0.6f),
            GroundFill = new Color(0, 0, 0.2f),
        };
        Node square = Place(new MeshRenderer(Card(glow: 0)), 0, 2, 10);
        Node turned = Place(new MeshRenderer(Card(glow: 0)), 0, 0, 10);
        turned.EulerAngles = new Vector3(0, 60, 0);
        Node flashing = Place(new MeshRenderer(Card(glow: 0)) { Overlay = Color.Green.WithAlpha(0.5f) }, 0, -2, 10);

        using SKBitmap picture = Screenshots.Take("renderer-light");

        // Facing the sun, the card gets its full 0.8 red. An upright face takes its fill from
        // halfway between sky and ground: (0.6 + 0.2) / 2 = 0.4 blue.
        AssertShows(picture, square.Position, new Color(0.8f, 0, 0.4f));
        // Turned by 60 degrees the card gets cos 60° = 0.5 of the sun, so 0.4 red. It still stands
        // upright, so its fill stays at 0.4.
        AssertShows(picture, turned.Position, new Color(0.4f, 0, 0.4f));
        // The overlay goes on after the light: half of (0.8, 0, 0.4) and half of pure green make
        // (0.4, 0.5, 0.2).
        AssertShows(picture, flashing.Position, new Color(0.4f, 0.5f, 0.2f));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(15, 0.4f)]
    [InlineData(30, 0.8f)]
    public void Fog_thickens_with_depth_up_to_its_greatest_density(float depth, float density)
    {
        // The density rises in a straight line from Start to End and is scaled by MaxDensity.
        // Depth 8 lies before the start and gets 0; depth 15 is halfway, 0.5 × 0.8 = 0.4; depth 30
        // is past the end and stays at 0.8.
        Fog fog = test.World.Graphics.Fog;
        (fog.Enabled, fog.Color, fog.Start, fog.End, fog.MaxDensity) = (true, Color.Red, 10, 20, 0.8f);
        // Raised by a third of its depth, the card is clear of the decal and also shows that fog
        // goes by depth and not by distance: at depth 15 it is about 15.8 away, which would give a
        // density of about 0.46 instead of 0.4.
        Node card = Place(new MeshRenderer(Card()) { Tint = Blue }, 0, depth / 3, depth);
        Node decal = Place(new Patch(list => list.Decals, Blue), 0, 0, depth);

        using SKBitmap picture = Screenshots.Take("renderer-fog");

        AssertShows(picture, card.Position, Color.Lerp(Blue, Color.Red, density));
        AssertShows(picture, decal.Position, Color.Lerp(Blue, Color.Red, density));
    }

    [Fact]
    public void Layers_blend_over_the_scene_and_only_overlays_show_through_it()
    {
        Color half = Color.Green.WithAlpha(0.5f);
        // Half green over the red wall. Alpha blending keeps half of the red, giving (0.5, 0.5,
        // 0); additive blending keeps all of it, giving (1, 0.5, 0).
        Color mixed = new(0.5f, 0.5f, 0);
        Color added = new(1, 0.5f, 0);
        // The red wall stands at depth 15, so what is placed at 10 is in front of it and what is
        // placed at 20 is behind. An effect behind it must leave it red, while an overlay there
        // must still show.
        Place(new MeshRenderer(Card()) { Tint = Color.Red }, 0, 0, 15).LocalScale = new Vector3(30);

        // Collected before the overlay at its place, and still over it.
        Node foremost = Place(new Patch(list => list.Foremost, Color.Green), 0, 6, 20);
        Place(new Patch(list => list.Overlays, Blue), 0, 6, 20);
        (Node Node, Color Expected)[] cases =
        [
            (Place(new MeshRenderer(Card()) { Tint = half, Blend = Blend.Alpha }, -1, 3, 10), mixed),
            (Place(new MeshRenderer(Card()) { Tint = half, Blend = Blend.Additive }, 1, 3, 10), added),
            (Place(new Patch(list => list.Effects, half), -1, 0, 10), mixed),
            (Place(new Patch(list => list.Effects, half, Blend.Additive), 1, 0, 10), added),
            (Place(new Patch(list => list.Effects, Blue), -2, -6, 20), Color.Red),
            (Place(new Patch(list => list.Overlays, Blue), 2, -6, 20), Blue),
            (foremost, Color.Green),
        ];

        using SKBitmap picture = Screenshots.Take("renderer-layers");

        foreach ((Node node, Color expected) in cases) AssertShows(picture, node.Position, expected);
    }

    [Fact]
    public void A_figure_shows_through_what_hides_it_once_a_pixel_but_never_through_itself()
    {
        // The wall spans x from -1 to 0 at depth 10. It hides the left part of both shapes behind
        // it and leaves their right part in the open.
        Place(new MeshRenderer(Card()) { Tint = Color.Red }, -0.5f, 0, 10).LocalScale = new Vector3(1, 8, 1);
        Node front = Place(new Shape(Blue), 0, 0, 12);
        Place(new Shape(Blue), 0, 0, 14).LocalScale = front.LocalScale = new Vector3(2);
        // An ordinary mesh behind the same wall, high enough to be clear of the shapes. It has no
        // colour to show through in, so the wall must stay plain red over it.
        Node plain = Place(new MeshRenderer(Card()), -0.5f, 3.5f, 13);

        using SKBitmap picture = Screenshots.Take("renderer-shown-through");

        // Washed into the tint, and laid over the wall once although two of the figure's parts lie behind it.
        var washed = Color.Lerp(Color.White, Blue, 0.45f);
        // Washed is (0.55, 0.55, 1), and four fifths of it over red give (0.64, 0.44, 0.8). Laid
        // on a second time for the rear shape, it would come to about (0.57, 0.53, 0.96) and fail.
        AssertShows(picture, new Vector3(-0.3f, 0.3f, 10), Color.Lerp(Color.Red, washed, 0.8f));
        // Beside the wall, where the front shape covers the rear one. If a figure showed through
        // itself, this white would be tinted blue.
        AssertShows(picture, new Vector3(0.5f, 0.3f, 12), Color.White);
        AssertShows(picture, plain.Position, Color.Red);
    }

    [Fact]
    public void A_figure_does_not_show_through_what_only_passes_by_in_front_of_it()
    {
        Place(new Shape(Blue), 0, 0, 12).LocalScale = new Vector3(2);
        // It hides the shape's middle just as a wall would, but goes in through AddPassingMesh, so
        // its red must stay free of the blue tint.
        Place(new PassingCard(Color.Red), 0, 0, 10);

        using SKBitmap picture = Screenshots.Take("renderer-passing-by");

        AssertShows(picture, new Vector3(0, 0, 10), Color.Red);
    }

    [Fact]
    public void A_camera_shows_upright_in_a_UI_image_and_its_clear_background_lets_the_scene_through()
    {
        camera.Background = Blue;
        var texture = new CameraTexture(128, 128);
        // Placed 500 units to the side, so that the test's own camera does not see this camera's
        // card directly, and the card can reach the picture only through the texture.
        test.Spawn(new Camera { Target = texture, Background = Color.Clear, FieldOfView = 90 }).Position = new Vector3(500, 0, 0);
        // The card is 1 right, 1 up and 2 ahead of the second camera. At 90 degrees the view
        // reaches 2 to each side at that depth, so the card's centre comes halfway from the middle
        // to the right and top edges: 200 units each way in an image 800 wide.
        Place(new MeshRenderer(Card()) { Tint = Color.Red }, 501, 1, 2);
        RectNode canvas = test.World.Root.AddChild(Canvas.Create("Canvas").RectNode);
        canvas.AddChild(new RectNode("Preview", 800, 800)).Add(new Image { Texture = texture });

        using SKBitmap picture = Screenshots.Take("renderer-camera-texture");

        AssertPixel(picture, Screen.Size / 2 + new Vector2(200, 200), Color.Red);
        // The same distance below the middle there is no card, so the clear texture lets the main
        // camera's blue through. A picture upside down would swap this result with the one before.
        AssertPixel(picture, Screen.Size / 2 + new Vector2(200, -200), Blue);
    }

    [Fact]
    public void A_camera_s_view_in_a_panel_has_edges_as_smooth_as_the_window_s_standing_scene()
    {
        // A slanted card seen by a camera whose picture a panel shows one texture pixel to a window pixel: 256 at 540 x 960.
        var small = new CameraTexture(256, 256);
        var view = new Camera { Target = small, Background = Color.Black, FieldOfView = 60 };
        test.Spawn(view).Position = new Vector3(500, 0, 0);
        Node card = Place(new MeshRenderer(Card()) { Tint = Color.Red }, 500, 0, 4);
        (card.EulerAngles, card.LocalScale) = (new Vector3(0, 0, 25), new Vector3(2));
        RectNode canvas = test.World.Root.AddChild(Canvas.Create("Canvas").RectNode);
        var image = new Image { Texture = small };
        canvas.AddChild(new RectNode("Preview", 512, 512)).Add(image);

        // Draws the whole picture at 540 x 960 times the scale and cuts out the panel in its
        // middle. At scale 1 the panel is 256 pixels wide, so its left is (540 - 256) / 2 = 142
        // and its top (960 - 256) / 2 = 352.
        SKBitmap DrawView(Desktop.Renderer renderer, Desktop.EdgeSmoothing smoothing, int scale)
        {
            renderer.Smoothing = smoothing;
            try
            {
                renderer.Draw(test.World, new Desktop.PixelSize(540 * scale, 960 * scale));
                using SKBitmap whole = renderer.Read();
                // The crop is a bitmap of its own, so it can be returned although the whole
                // picture is disposed on the way out.
                return Crop(whole, new SKRectI(142 * scale, 352 * scale, 398 * scale, 608 * scale));
            }
            finally
            {
                renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
            }
        }

        (SKBitmap shown, SKBitmap edgePassed, SKBitmap large) = Screenshots.WithRenderer(renderer =>
        {
            SKBitmap shown = DrawView(renderer, Desktop.EdgeSmoothing.OverTime, 1);
            SKBitmap edgePassed = DrawView(renderer, Desktop.EdgeSmoothing.EdgePass, 1);
            // Four times the picture needs four times the texture, 256 × 4 = 1024, to keep one
            // texture pixel to a picture pixel. Camera and image must change together, or the
            // panel would show a texture that the camera no longer draws into.
            image.Texture = view.Target = new CameraTexture(1024, 1024);
            return (shown, edgePassed, DrawView(renderer, Desktop.EdgeSmoothing.None, 4));
        });
        using SKBitmap reference = Shrink(large, 4);
        Desktop.Snapshot.Save(shown, Screenshots.PathOf("renderer-camera-view-edges"));

        // The window's standing scene comes within half of what the edge pass leaves; so must the view.
        double shownError = EdgeError(shown, reference), edgePassError = EdgeError(edgePassed, reference);
        Assert.True(shownError < edgePassError / 2, $"The view's edges are {shownError:F1} off, with the edge pass alone {edgePassError:F1}.");
        // Disposed by hand, since variables taken from a tuple cannot be declared with using.
        foreach (SKBitmap picture in (SKBitmap[])[shown, edgePassed, large]) picture.Dispose();
    }

    [Fact]
    public void The_scene_s_slanting_edges_are_smoothed_and_the_panels_over_it_stay_sharp()
    {
        RectNode bar = SlantedCardUnderBar();
        // Counts the pixels that are neither clearly black nor clearly red. The bar is pure green
        // and has no red, so it does not add to the count.
        static int Blended(SKBitmap picture) => picture.Pixels.Count(pixel => pixel.Red is > 20 and < 235);

        using SKBitmap smoothed = Screenshots.Take("renderer-edges");
        using SKBitmap jagged = Screenshots.WithRenderer(renderer =>
        {
            renderer.Smoothing = Desktop.EdgeSmoothing.None;
            try
            {
                // Drawn at the size of the smoothed picture, so that the two counts are over the
                // same edges.
                renderer.Draw(test.World, new Desktop.PixelSize(smoothed.Width, smoothed.Height));
                return renderer.Read();
            }
            finally
            {
                renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
            }
        });

        // Drawn plain, the card's pixels are only red or black; smoothed, a good share of its edges lies between.
        Assert.Equal(0, Blended(jagged));
        Assert.InRange(Blended(smoothed), 100, 2000);

        // The bar's own edges are as it draws them: pure green beside pure black.
        Rect box = bar.ScreenRect;
        (Vector2 Inside, Vector2 Outside)[] edges =
        [
            (new(box.Min.X + 1, box.Center.Y), new(box.Min.X - 1, box.Center.Y)),
            (new(box.Center.X, box.Max.Y - 1), new(box.Center.X, box.Max.Y + 1)),
        ];
        foreach ((Vector2 inside, Vector2 outside) in edges)
        {
            // One canvas unit inside the bar's edge and one outside it. Smoothing that reached the
            // panels would mix the two colours here. Skia's Lime is full green, the same as this
            // bar; its Green is a darker one.
            Assert.Equal(SKColors.Lime, Screenshots.ColorAt(smoothed, inside));
            Assert.Equal(SKColors.Black, Screenshots.ColorAt(smoothed, outside));
        }
    }

    [Fact]
    public void The_window_gets_the_same_picture_as_a_copy_out_of_sight()
    {
        Node card = Place(new MeshRenderer(Card()) { Tint = Color.Red }, 0, 1, 10);
        (card.EulerAngles, card.LocalScale) = (new Vector3(0, 0, 25), new Vector3(3));
        var texture = new CameraTexture(128, 128);
        test.Spawn(new Camera { Target = texture, Background = Color.Clear, FieldOfView = 90 }).Position = new Vector3(500, 0, 0);
        // Seen by the second camera, so the comparison also covers a texture that has to be drawn
        // before the panel showing it.
        Place(new MeshRenderer(Card()) { Tint = Blue }, 501, 1, 2);
        RectNode canvas = test.World.Root.AddChild(Canvas.Create("Canvas").RectNode);
        canvas.AddChild(new RectNode("Preview", 400, 400) { AnchoredPosition = new Vector2(-250, 600) }).Add(new Image { Texture = texture });

        // Cut by a mask, which the window counts from its bottom row.
        RectNode mask = canvas.AddChild(new RectNode("Mask", 600, 300) { AnchoredPosition = new Vector2(0, -600) });
        mask.Add(new RectMask());
        // The bar is far larger than its mask. The mask's centre is at canvas height 960 - 600 =
        // 360 and it is 300 high, so green should reach from 210 to 510. The checks at the end
        // read 360 inside it and 200 just below it, where the uncut bar would still be green.
        mask.AddChild(new RectNode("Bar", 900, 900)).Add(new Image { Color = Color.Green });

        // A letterbox in the middle of the hidden window's 540 x 960 pixels.
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        using SKBitmap copy = Screenshots.Take("renderer-window-copy", box.Size.Width, box.Size.Height);
        using SKBitmap window = Screenshots.WithRenderer(renderer =>
        {
            // The copy was drawn out of sight just before this, which makes the window start
            // afresh. So no earlier window picture is blended in, and the two can be compared byte
            // for byte.
            renderer.DrawInWindow(test.World, box);
            return renderer.ReadWindow(box);
        });
        Desktop.Snapshot.Save(window, Screenshots.PathOf("renderer-window"));

        Assert.True(copy.Bytes.SequenceEqual(window.Bytes), "The window's picture differs from the copy's.");
        Assert.Equal(SKColors.Lime, Screenshots.ColorAt(window, new Vector2(540, 360)));
        Assert.Equal(SKColors.Black, Screenshots.ColorAt(window, new Vector2(540, 200)));
    }

    [Fact]
    public void Over_several_pictures_the_window_s_edges_come_close_to_the_scene_drawn_four_times_larger_and_panels_stay_sharp()
    {
        RectNode bar = SlantedCardUnderBar();
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));

        (SKBitmap alone, SKBitmap first, SKBitmap blended, SKBitmap large) = Screenshots.WithRenderer(renderer =>
        {
            // The lone picture comes first: after it the window has nothing to build on, which the
            // comparison of the first window picture relies on.
            renderer.Draw(test.World, box.Size);
            SKBitmap alone = renderer.Read();
            renderer.DrawInWindow(test.World, box);
            SKBitmap first = renderer.ReadWindow(box);
            // Thirty more pictures of the standing scene give the blending time to settle before
            // it is measured.
            for (int i = 0; i < 30; i++) renderer.DrawInWindow(test.World, box);
            SKBitmap blended = renderer.ReadWindow(box);
            renderer.Smoothing = Desktop.EdgeSmoothing.None;
            try
            {
                // The reference is drawn without smoothing at four times the size; shrinking it
                // averages sixteen pixels into one, which gives the edges their true shades.
                renderer.Draw(test.World, new Desktop.PixelSize(box.Size.Width * 4, box.Size.Height * 4));
                return (alone, first, blended, renderer.Read());
            }
            finally
            {
                renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
            }
        });
        using SKBitmap reference = Shrink(large, 4);
        Desktop.Snapshot.Save(blended, Screenshots.PathOf("renderer-edges-over-time"));

        // The window's first picture builds on nothing, and its scene is smoothed as one drawn out of sight is.
        int sceneBytes = first.RowBytes * first.Height / 2;
        // Skia keeps the top row first, so the first half of the bytes is the picture's upper
        // half. It holds part of the slanted card and leaves out the bar, which lies lower down.
        Assert.True(first.Bytes.AsSpan(0, sceneBytes).SequenceEqual(alone.Bytes.AsSpan(0, sceneBytes)), "The first picture differs.");
        double aloneError = EdgeError(alone, reference), blendedError = EdgeError(blended, reference);
        Assert.True(blendedError < aloneError / 2, $"Blended over time the edges are {blendedError:F1} off, alone {aloneError:F1}.");

        Rect bounds = bar.ScreenRect;
        // In a picture 270 pixels wide a pixel covers four canvas units. The bar's left edge at
        // 390 falls within a pixel, at 97.5, so the checks read two pixels to either side of it.
        Assert.Equal(SKColors.Lime, Screenshots.ColorAt(blended, new Vector2(bounds.Min.X + 8, bounds.Center.Y)));
        Assert.Equal(SKColors.Black, Screenshots.ColorAt(blended, new Vector2(bounds.Min.X - 8, bounds.Center.Y)));
        foreach (SKBitmap picture in (SKBitmap[])[alone, first, blended, large]) picture.Dispose();
    }

    [Fact]
    public void Fine_lines_that_the_camera_passes_over_stay_smooth_and_sharp()
    {
        // Thin slanting bars over a backdrop, as tile gaps, planks and mortar are, which the camera passes over by about half a
        // pixel a picture: then each picture reads what went before halfway between its pixels, where reading blurs most.
        Node bars = Place(new MeshRenderer(Bars(count: 16, share: 0.3f)) { Tint = Color.Red }, 0, 0, 10);
        (bars.EulerAngles, bars.LocalScale) = (new Vector3(0, 0, 25), new Vector3(4));
        // The backdrop lies just behind the bars and has no red, so the red channel that EdgeError
        // reads goes from full on a bar to nothing in a gap.
        Place(new MeshRenderer(Card()) { Tint = Blue }, 0, 0, 10.05f).LocalScale = new Vector3(30);
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        Vector3 step = new(0.013f, -0.008f, 0);
        // The first thirty pictures fill what the window remembers while the camera is already
        // moving; the eight after them are kept and measured.
        const int Passing = 30, Measured = 8;

        // Measured over a whole round of the pictures' offsets, as the pictures before this test leave the round anywhere.
        (double Moving, double Alone) errors = Screenshots.WithRenderer(renderer =>
        {
            List<(Vector3 Place, SKBitmap Moving)> shown = [];
            for (int i = 0; i < Passing + Measured; i++)
            {
                camera.Node.Position += step;
                renderer.DrawInWindow(test.World, box);
                if (i >= Passing) shown.Add((camera.Node.Position, renderer.ReadWindow(box)));
            }
            double moving = 0, alone = 0;
            // The references are drawn only now, after the last window picture. One drawn in
            // between would make the window start afresh, and there would be no blending left to
            // measure.
            foreach ((Vector3 place, SKBitmap picture) in shown)
            {
                // Back to where the camera stood for this picture, so that the reference and the
                // lone picture show the same moment as the window did.
                camera.Node.Position = place;
                using SKBitmap reference = Shrink(DrawnAlone(renderer, new Desktop.PixelSize(box.Size.Width * 4, box.Size.Height * 4), Desktop.EdgeSmoothing.None), 4);
                using SKBitmap lone = DrawnAlone(renderer, box.Size, Desktop.EdgeSmoothing.OverTime);
                (moving, alone) = (moving + EdgeError(picture, reference) / Measured, alone + EdgeError(lone, reference) / Measured);
            }
            Desktop.Snapshot.Save(shown[^1].Moving, Screenshots.PathOf("renderer-bars-passed-over"));
            foreach ((_, SKBitmap picture) in shown) picture.Dispose();
            return (moving, alone);
        });

        // A lone picture comes to 17.6 here. Read along the usual curve, what went before left the window at 17.0, a lone
        // picture's softness with none of its steps smoothed away; along the sharper one, at 12.2.
        Assert.True(errors.Moving < errors.Alone * 0.75, $"Passed over, the bars are {errors.Moving:F2} off, alone {errors.Alone:F2}.");
    }

    [Theory]
    [InlineData("a picture out of sight")]
    [InlineData("a window picture drawn another way")]
    [InlineData("a window picture with the scene covered")]
    public void After_a_picture_that_is_not_blended_the_window_starts_afresh(string between)
    {
        SlantedCardUnderBar();
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        // Each way draws one picture that is not blended and then puts back the setting it
        // changed, so that the next window picture differs from the earlier ones in nothing but
        // what came before it.
        Dictionary<string, Action<Desktop.Renderer>> ways = new()
        {
            ["a picture out of sight"] = renderer => renderer.Draw(test.World, box.Size),
            ["a window picture drawn another way"] = renderer =>
            {
                renderer.Smoothing = Desktop.EdgeSmoothing.FourSamples;
                renderer.DrawInWindow(test.World, box);
                renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
            },
            ["a window picture with the scene covered"] = renderer =>
            {
                test.World.Graphics.IsCovered = true;
                renderer.DrawInWindow(test.World, box);
                test.World.Graphics.IsCovered = false;
            },
        };

        (SKBitmap alone, SKBitmap next) = Screenshots.WithRenderer(renderer =>
        {
            // Ten blended pictures give the window something to remember. Without them it would
            // have nothing to drop, and the test would pass whatever the picture in between did.
            for (int i = 0; i < 10; i++) renderer.DrawInWindow(test.World, box);
            ways[between](renderer);
            renderer.DrawInWindow(test.World, box);
            SKBitmap next = renderer.ReadWindow(box);
            // Drawn once the window has been read: drawn any earlier, it would itself make the
            // window start afresh and hide the effect of the way under test.
            renderer.Draw(test.World, box.Size);
            return (renderer.Read(), next);
        });

        // Built on the pictures before, the card's edges would differ from a lone picture's.
        int sceneBytes = next.RowBytes * next.Height / 2;
        // As the bar lies in the lower half, this compares the card's edges, where leftover
        // blending would show.
        Assert.True(next.Bytes.AsSpan(0, sceneBytes).SequenceEqual(alone.Bytes.AsSpan(0, sceneBytes)), $"After {between} the window blends on.");
        alone.Dispose();
        next.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_moves_across_the_window_leaves_no_trail_and_stands_where_it_is_now(bool cardMoves)
    {
        Node card = Place(new MeshRenderer(Card()) { Tint = Color.Red }, 0, 0, 10);
        card.LocalScale = new Vector3(2);
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        Vector3 step = new(0.15f, 0.05f, 0);

        (SKBitmap blended, SKBitmap alone) = Screenshots.WithRenderer(renderer =>
        {
            for (int i = 0; i < 20; i++)
            {
                // Moving the camera the opposite way carries the card across the view by the same
                // amount, so both cases end with it 3 units right and 1 up of the view's centre
                // after twenty pictures.
                if (cardMoves) card.Position += step;
                else camera.Node.Position -= step;
                renderer.DrawInWindow(test.World, box);
            }
            SKBitmap blended = renderer.ReadWindow(box);
            renderer.Draw(test.World, box.Size);
            return (blended, renderer.Read());
        });
        Desktop.Snapshot.Save(blended, Screenshots.PathOf($"renderer-moving-{(cardMoves ? "card" : "camera")}"));

        // Away from its edges, every pixel is the card's red or the background's black, as in a lone picture of this moment.
        int astray = 0;
        for (int y = 0; y < alone.Height; y++)
        {
            for (int x = 0; x < alone.Width; x++)
            {
                SKColor own = alone.GetPixel(x, y);
                // A shade in between is an edge pixel of the lone picture, which the window may
                // smooth differently. What goes on from here is fully red or has no red at all.
                if (own.Red is > 0 and < 255) continue;
                bool beside = false;
                for (int dy = -2; dy <= 2 && !beside; dy++)
                {
                    for (int dx = -2; dx <= 2 && !beside; dx++)
                    {
                        // Clamping keeps the search inside the picture: at the border a pixel is
                        // compared with itself or its neighbours there.
                        int nx = Math.Clamp(x + dx, 0, alone.Width - 1), ny = Math.Clamp(y + dy, 0, alone.Height - 1);
                        beside = alone.GetPixel(nx, ny).Red != own.Red;
                    }
                }
                // Two pixels or more of plain surroundings are needed before a pixel counts. A
                // trail would leave red on the background here, and a card that lags would leave
                // black within its area.
                if (!beside && Math.Abs(blended.GetPixel(x, y).Red - own.Red) > 2) astray++;
            }
        }
        Assert.Equal(0, astray);
        blended.Dispose();
        alone.Dispose();
    }

    [Fact]
    public void A_figure_walking_across_the_window_is_drawn_where_it_stands_now_as_sharp_as_alone()
    {
        // The mesh goes in as a figure, which is what this test is about; the clear colour is for
        // showing through, and nothing stands in front of it here.
        Node figure = Place(new Shape(Color.Clear), 0, 0, 10);
        (figure.EulerAngles, figure.LocalScale) = (new Vector3(0, 0, 25), new Vector3(2));
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));

        (SKBitmap blended, SKBitmap alone) = Screenshots.WithRenderer(renderer =>
        {
            for (int i = 0; i < 20; i++)
            {
                figure.Position += new Vector3(0.09f, 0.04f, 0);
                // The camera moves as well, so the figure goes 0.07 right and 0.07 up across the
                // view with each picture, which is neither its own step nor the camera's.
                camera.Node.Position += new Vector3(0.02f, -0.03f, 0);
                renderer.DrawInWindow(test.World, box);
            }
            SKBitmap blended = renderer.ReadWindow(box);
            // The lone picture has hard edges, so a pixel's difference from it is just what the
            // window has softened or left behind.
            renderer.Smoothing = Desktop.EdgeSmoothing.None;
            try
            {
                renderer.Draw(test.World, box.Size);
                return (blended, renderer.Read());
            }
            finally
            {
                renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
            }
        });
        Desktop.Snapshot.Save(blended, Screenshots.PathOf("renderer-moving-figure"));

        // Where it was is background again, and its edges are only softened a little: blended with where it stood before, an
        // edge would lag behind it at full contrast.
        int most = 0;
        // After twenty pictures the figure is 1.4 above the view's centre. Turned by 25 degrees, a
        // square of side 2 reaches about 1.33 down from its middle, so the whole figure lies in
        // the upper half and the lower rows need no check.
        for (int y = 0; y < alone.Height / 2; y++)
        {
            for (int x = 0; x < alone.Width; x++) most = Math.Max(most, Math.Abs(blended.GetPixel(x, y).Red - alone.GetPixel(x, y).Red));
        }
        Assert.True(most <= 255 / 3, $"A pixel of the window differs from the moment drawn alone by {most} of 255.");
        blended.Dispose();
        alone.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floor_mark_that_moves_with_the_camera_shows_whole_as_in_a_lone_picture(bool isDecal)
    {
        // A thin light mark, as the ring round the hero's feet is, over a dark floor that fills the view.
        Node floor = Place(new MeshRenderer(Card()) { Tint = new Color(0.2f, 0.2f, 0.2f) }, 0, 0, 12);
        floor.LocalScale = new Vector3(40);
        // Over the floor's 0.2 this comes to 0.85 + 0.15 × 0.2 = 0.88, or about 224 of 255 where
        // the floor has 51.
        Color light = Color.White.WithAlpha(0.85f);
        // Two ways to draw the same mark, 0.08 wide and 3 long. The sprite carries that size
        // itself, so its node keeps a scale of one; the card is a unit square and gets the size
        // from its node.
        Visual look = isDecal
            ? new SpriteRenderer(new TextureRegion(PixelTexture.White, Rect.Between(Vector2.Zero, Vector2.One)))
            {
                Layer = SpriteLayer.Decals,
                Color = light,
                Size = new Vector2(0.08f, 3),
            }
            : new MeshRenderer(Card()) { Tint = light, Blend = Blend.Alpha };
        Node mark = Place(look, 0, 0, 10);
        (mark.EulerAngles, mark.LocalScale) = (new Vector3(0, 0, 25), isDecal ? Vector3.One : new Vector3(0.08f, 3, 1));
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        // Mark and camera take the same step, so the mark keeps its place in the picture while the
        // floor slides away behind it. Blending that follows the floor's movement would smear or
        // break up the mark.
        Vector3 step = new(0.08f, 0.03f, 0);

        (SKBitmap blended, SKBitmap alone) = Screenshots.WithRenderer(renderer =>
        {
            for (int i = 0; i < 30; i++)
            {
                (mark.Position, camera.Node.Position) = (mark.Position + step, camera.Node.Position + step);
                renderer.DrawInWindow(test.World, box);
            }
            // The elements of a tuple are evaluated from left to right, so the window is read
            // before the lone picture is drawn.
            return (renderer.ReadWindow(box), DrawnAlone(renderer, box.Size, Desktop.EdgeSmoothing.None));
        });
        Desktop.Snapshot.Save(blended, Screenshots.PathOf($"renderer-moving-{(isDecal ? "decal" : "blended")}"));

        // Nothing is left where it was, and it has all its light: a mark that breaks up or fades has less.
        int most = MostApart(blended, alone);
        Assert.True(most <= 8, $"A pixel of the window differs from the moment drawn alone by {most} of 255.");
        // MostApart passes over pixels beside an edge, which are a large part of so thin a mark.
        // The sum of light takes them in, and would fall if the mark faded there.
        double shown = Light(blended) / Light(alone);
        Assert.True(Math.Abs(shown - 1) < 0.1, $"The window shows the mark with {shown:P0} of its light.");
        blended.Dispose();
        alone.Dispose();
    }

    [Fact]
    public void A_floor_label_that_shrinks_shows_in_each_picture_as_in_a_lone_picture_of_that_moment()
    {
        Node floor = Place(new MeshRenderer(Card()) { Tint = new Color(0.2f, 0.2f, 0.2f) }, 0, 0, 12);
        floor.LocalScale = new Vector3(40);
        WorldCanvas canvas = WorldCanvas.Decal("Label", 400, 200);
        test.World.Root.AddChild(canvas.Node);
        (canvas.Node.Position, canvas.Node.LocalEulerAngles) = (new Vector3(0, 0, 10), Vector3.Zero);
        Text words = canvas.Node.AddChild(new RectNode("Words", 400, 200)).Add(new Text { Value = "UpGrade", FontSize = 90 });
        var box = new Desktop.Letterbox(new Desktop.PixelSize(540, 960), new Desktop.PixelSize(270, 480));
        // The label starts at 1.6 times its size and loses a tenth with each picture, down to 1.0
        // at the sixth.
        static float Shrunk(int picture) => 1.6f - 0.1f * picture;

        (SKBitmap[] blended, SKBitmap[] alone) = Screenshots.WithRenderer(renderer =>
        {
            words.Node.LocalScale = new Vector3(Shrunk(0));
            // Sixteen pictures at the starting size, so that the window remembers the large label
            // when the shrinking starts.
            for (int i = 0; i < 16; i++) renderer.DrawInWindow(test.World, box);
            var blended = new SKBitmap[6];
            for (int i = 0; i < blended.Length; i++)
            {
                words.Node.LocalScale = new Vector3(Shrunk(i + 1));
                renderer.DrawInWindow(test.World, box);
                blended[i] = renderer.ReadWindow(box);
            }
            // The lone pictures go through the same sizes again in a loop of their own. Drawn
            // between the window's pictures, they would make it start afresh each time and there
            // would be no old label to leave traces.
            var alone = new SKBitmap[blended.Length];
            for (int i = 0; i < alone.Length; i++)
            {
                words.Node.LocalScale = new Vector3(Shrunk(i + 1));
                alone[i] = DrawnAlone(renderer, box.Size, Desktop.EdgeSmoothing.None);
            }
            return (blended, alone);
        });
        Desktop.Snapshot.Save(blended[2], Screenshots.PathOf("renderer-shrinking-label"));

        int[] most = [.. blended.Select((picture, i) => MostApart(picture, alone[i]))];
        Assert.True(most.All(apart => apart <= 8), $"Pictures differ from the moment drawn alone by {string.Join(", ", most)} of 255.");
        foreach (SKBitmap picture in blended.Concat(alone)) picture.Dispose();
    }

    /// <summary>The present moment drawn out of sight at a size and with a way of smoothing edges, which the renderer then goes back to.</summary>
    private SKBitmap DrawnAlone(Desktop.Renderer renderer, Desktop.PixelSize size, Desktop.EdgeSmoothing smoothing)
    {
        renderer.Smoothing = smoothing;
        try
        {
            renderer.Draw(test.World, size);
            return renderer.Read();
        }
        finally
        {
            // This sets OverTime whatever was set before, so a caller that has chosen another way
            // must set it again afterwards.
            renderer.Smoothing = Desktop.EdgeSmoothing.OverTime;
        }
    }

    /// <summary>What a picture shows brighter than the floor's 51 of 255, summed over its pixels' red.</summary>
    private static double Light(SKBitmap picture) => picture.Pixels.Sum(pixel => Math.Max(0, pixel.Red - 51));

    /// <summary>
    /// The most that a colour channel of a pixel differs between a picture and a lone one of the same moment, away from the
    /// lone one's edges: where none of a pixel's eight neighbours there differs from it.
    /// </summary>
    private static int MostApart(SKBitmap picture, SKBitmap alone)
    {
        // The largest difference of the three channels, so a change of hue counts as much as one
        // of brightness.
        static int Apart(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        int most = 0;
        // The outermost pixels are left out, so that each pixel looked at has all eight
        // neighbours.
        for (int y = 1; y < alone.Height - 1; y++)
        {
            for (int x = 1; x < alone.Width - 1; x++)
            {
                SKColor own = alone.GetPixel(x, y);
                bool onEdge = false;
                for (int dy = -1; dy <= 1 && !onEdge; dy++)
                {
                    // Differences up to 8 do not count as an edge, so slight unevenness in the
                    // lone picture does not take a pixel out of the check.
                    for (int dx = -1; dx <= 1 && !onEdge; dx++) onEdge = Apart(alone.GetPixel(x + dx, y + dy), own) > 8;
                }
                if (!onEdge) most = Math.Max(most, Apart(picture.GetPixel(x, y), own));
            }
        }
        return most;
    }

    /// <summary>A large red card, turned so that its edges slant, and a green bar on a panel below it; returns the bar.</summary>
    private RectNode SlantedCardUnderBar()
    {
        Node card = Place(new MeshRenderer(Card()) { Tint = Color.Red }, 0, 0, 10);
        (card.EulerAngles, card.LocalScale) = (new Vector3(0, 0, 25), new Vector3(3));
        RectNode canvas = test.World.Root.AddChild(Canvas.Create("Canvas").RectNode);
        // Its centre is at (540, 960 - 600 = 360) on the canvas, so it covers 390 to 690 across
        // and 310 to 410 up, in the lower half and clear of the rows that some tests compare.
        RectNode bar = canvas.AddChild(new RectNode("Bar", 300, 100) { AnchoredPosition = new Vector2(0, -600) });
        bar.Add(new Image { Color = Color.Green });
        return bar;
    }

    /// <summary>The mean difference of a colour channel over the pixels where the reference has an edge.</summary>
    private static double EdgeError(SKBitmap picture, SKBitmap reference)
    {
        // Only the red channel is read. This is enough for red cards and bars on grounds without
        // red, and the green bar makes no edge in it.
        long sum = 0, count = 0;
        for (int y = 1; y < reference.Height - 1; y++)
        {
            for (int x = 1; x < reference.Width - 1; x++)
            {
                int own = reference.GetPixel(x, y).Red;
                // An edge is where one of the four direct neighbours differs by more than 16 in
                // the reference. The picture's own edges have no say, so two pictures measured
                // against one reference are judged over the same pixels.
                bool edge = Math.Abs(reference.GetPixel(x - 1, y).Red - own) > 16 || Math.Abs(reference.GetPixel(x + 1, y).Red - own) > 16
                    || Math.Abs(reference.GetPixel(x, y - 1).Red - own) > 16 || Math.Abs(reference.GetPixel(x, y + 1).Red - own) > 16;
                if (!edge) continue;
                sum += Math.Abs(picture.GetPixel(x, y).Red - own);
                count++;
            }
        }
        // Without any edge in the reference this is 0 / 0, which is not a number; the comparisons
        // made with it then come out false and the test fails instead of passing on nothing.
        return (double)sum / count;
    }

    private static SKBitmap Crop(SKBitmap picture, SKRectI area)
    {
        var part = new SKBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(part);
        // Drawn shifted left and up by the area's corner, so that the corner lands on the part's
        // origin and what lies outside the part is cut off.
        canvas.DrawBitmap(picture, -area.Left, -area.Top, SKSamplingOptions.Default);
        return part;
    }

    /// <summary>Each pixel the mean of a square of <paramref name="by"/> × <paramref name="by"/> pixels of the large picture.</summary>
    private static SKBitmap Shrink(SKBitmap large, int by)
    {
        // Whole-number division: rows and columns beyond a multiple of the factor are dropped. The
        // sizes used here divide evenly.
        var small = new SKBitmap(large.Width / by, large.Height / by);
        for (int y = 0; y < small.Height; y++)
        {
            for (int x = 0; x < small.Width; x++)
            {
                int red = 0;
                for (int dy = 0; dy < by; dy++)
                {
                    for (int dx = 0; dx < by; dx++) red += large.GetPixel(x * by + dx, y * by + dy).Red;
                }
                // Adding half the divisor rounds to the nearest: with a factor of 4, a sum of 1000
                // becomes 1008 / 16 = 63, where plain division would give 62. Green and blue are
                // left at 0, so the result serves for comparing red only.
                small.SetPixel(x, y, new SKColor((byte)((red + by * by / 2) / (by * by)), 0, 0));
            }
        }
        return small;
    }

    /// <summary>
    /// <paramref name="count"/> white bars side by side across a unit square that faces a camera looking along +z, each
    /// <paramref name="share"/> of its stride wide.
    /// </summary>
    private static Mesh Bars(int count, float share)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i < count; i++)
        {
            // With 16 bars and a share of 0.3 the stride is 1/16 = 0.0625 and a bar is 0.01875
            // wide, the rest being gap. The first bar starts at -0.5, and the last gap ends at
            // 0.5.
            float left = -0.5f + (float)i / count, right = left + share / count;
            Vector3[] corners = [new(left, -0.5f, 0), new(left, 0.5f, 0), new(right, 0.5f, 0), new(right, -0.5f, 0)];
            // Where this bar's four corners begin in the shared list. It must be taken before they
            // are added, as the two triangles count from it.
            int first = vertices.Count;
            vertices.AddRange(corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White, 1)));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A white unit square that faces a camera looking along +z.</summary>
    private static Mesh Card(float glow = 1)
    {
        // With a glow of 1 the tests read the tint back as it is; with 0 the scene's light decides
        // the colour.
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        return new Mesh([.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White, glow))], [0, 1, 2, 0, 2, 3]);
    }

    private static void AssertPixel(SKBitmap picture, Vector2 canvasPoint, Color expected)
    {
        // Canvas points count upwards from the bottom and bitmap rows downwards from the top, so
        // the height is turned round. In a picture of 270 x 480 the point (540, 360) is at shares
        // 0.5 and 0.1875, which is pixel (135, 390).
        Vector2 share = canvasPoint / Screen.Size;
        SKColor pixel = picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
        // The tolerance of 0.02 is about 5 steps of 255, room for the rounding of blended colours.
        Near.Equal(new Vector3(expected.R, expected.G, expected.B), new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, 0.02f);
    }

    /// <summary>
    /// Uses the camera as it stands at the time of the check, so a test must not move it between
    /// drawing and checking.
    /// </summary>
    private void AssertShows(SKBitmap picture, Vector3 point, Color expected) =>
        AssertPixel(picture, camera.WorldToScreen(point).AsVector2(), expected);

    private Node Place(Visual visual, float x, float y, float z)
    {
        Node node = test.Spawn(visual);
        node.Position = new Vector3(x, y, z);
        return node;
    }

    /// <summary>A white card that shows through in the given colour.</summary>
    private sealed class Shape(Color showThrough) : Visual
    {
        private static readonly Mesh Look = Card();

        /// <summary>
        /// The mesh itself is white whatever colour was given; that colour appears only where
        /// something hides the shape.
        /// </summary>
        protected override void Draw(DrawList list) => list.AddFigureMesh(Look, Node.WorldMatrix, Color.White, Color.Clear, showThrough);
    }

    /// <summary>A card of one colour that passes in front of figures without hiding them as a crowd does.</summary>
    private sealed class PassingCard(Color color) : Visual
    {
        private static readonly Mesh Look = Card();

        protected override void Draw(DrawList list) => list.AddPassingMesh(Look, Node.WorldMatrix, color);
    }

    /// <summary>
    /// A square put straight into the layer that the caller picks, so one class serves for decals,
    /// effects, overlays and the foremost layer. It takes nothing but the position from its node:
    /// turning or scaling the node has no effect on it.
    /// </summary>
    private sealed class Patch(Func<DrawList, QuadBatch> layer, Color color, Blend blend = Blend.Alpha) : Visual
    {
        protected override void Draw(DrawList list) =>
            layer(list).Add(PixelTexture.White, Node.Position, Vector3.UnitX / 2, Vector3.UnitY / 2, color, blend);
    }
}
