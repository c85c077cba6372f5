using SkiaSharp;

namespace Holdout.Benchmarks;

/// <summary>
/// How far each way of smoothing edges comes from a picture drawn at four times the size each way and shrunk to size, on the calm
/// base and on level 49's crowd, each with the player standing and walking. Each figure is the mean difference of a colour
/// channel, out of 255, over the pixels where the shrunk picture has an edge. Only the 3D scene is compared: the bars, numbers and
/// panels over it are hidden for the moment. The shipped way is the picture that the window showed at the end of a stretch of
/// play, which smooths over the pictures of it: while the player walks, the camera follows him through every one of them.
/// </summary>
internal static class EdgeError
{
    private const int WarmUpFrames = 1 * Time.FramesPerSecond;
    private const int CrowdFrames = 3 * Time.FramesPerSecond;
    private const int WalkPictures = 30;
    private const int Enlargement = 4;

    // Slower than this, and the player was held up: the walking pictures would not be of a camera that follows him.
    private const float LeastWalkPerFrame = 0.05f;

    // A pixel whose brightness differs from a neighbour's by more than this, out of 255, lies on an edge.
    private const int EdgeContrast = 16;

    private static readonly (string Name, EdgeSmoothing Smoothing)[] Ways = [("none", EdgeSmoothing.None), ("four", EdgeSmoothing.FourSamples)];

    // Across the calm base's first room, away from its pads, with the stick half over: about 0.08 units a frame.
    private static readonly Vector3 CalmWalk = Vector3.UnitX / 2;

    public static int Run()
    {
        using var bench = new Workbench();
        bench.WriteSave(HeavyScene.Prepare);
        using var game = new WindowedGame(bench.DataFolder);
        Console.Error.WriteLine($"Window: {game.Description}");
        while (!DataMgr.IsUIInit) game.Tick();
        Repeat(WarmUpFrames, game.Tick);
        Compare("calm", game, step => step(), frames: 1, walks: false);
        Action next = game.Tick;
        var thumb = new Thumb(() => next());
        void walk(Action step)
        {
            next = step;
            thumb.Push(CalmWalk);
        }
        Compare("calm_walk", game, walk, WalkPictures, walks: true);
        thumb.Release();

        var scene = new HeavyScene();
        scene.AwaitWholeWave();
        Repeat(CrowdFrames - WalkPictures, () => scene.Play(game.Tick));
        Compare("crowd_walk", game, scene.Play, WalkPictures, walks: true);
        Compare("crowd", game, scene.Stand, WalkPictures, walks: false);
        return 0;
    }

    /// <summary>
    /// Plays <paramref name="frames"/> frames through <paramref name="play"/> with their pictures, and compares the last picture
    /// that the window showed with that moment drawn each way. A stretch in which the player <paramref name="walks"/> fails if he
    /// did not keep up his pace.
    /// </summary>
    private static void Compare(string moment, WindowedGame game, Action<Action> play, int frames, bool walks)
    {
        List<Component> hidden = HideFlatLayers(game.World);
        PixelSize size = game.PictureSize;
        float walked = 0;
        void watched(Action step)
        {
            Vector3 from = PlayerController.Instance.Node.Position;
            step();
            walked += Vector3.Distance(from.WithY(0), PlayerController.Instance.Node.Position.WithY(0));
        }
        Repeat(frames - 1, () => play(() => watched(game.Tick)));
        SKBitmap? shown = null;
        play(() => watched(() => shown = game.TickAndRead()));
        using SKBitmap shipped = shown ?? throw new InvalidOperationException("The stretch drew no picture.");
        Console.Error.WriteLine($"{moment}: the player walked {walked / frames:F3} units a frame");
        if (walks && walked < LeastWalkPerFrame * frames) throw new InvalidOperationException("The player did not walk.");
        using SKBitmap reference = Shrink(game.Picture(EdgeSmoothing.None, new PixelSize(size.Width * Enlargement, size.Height * Enlargement)));
        bool[] edges = FindEdges(reference);
        Console.Error.WriteLine($"{moment}: {edges.Count(edge => edge)} of {edges.Length} pixels on edges");
        WindowedGame.Keep(reference, $"edges-{moment}-reference");
        foreach ((string name, EdgeSmoothing smoothing) in Ways)
        {
            using SKBitmap picture = game.Picture(smoothing, size);
            WindowedGame.Keep(picture, $"edges-{moment}-{name}");
            Console.WriteLine($"edges_{moment}_{name} {MeanError(picture, reference, edges):F2}");
        }
        WindowedGame.Keep(shipped, $"edges-{moment}-shipped");
        Console.WriteLine($"edges_{moment}_shipped {MeanError(shipped, reference, edges):F2}");
        foreach (Component component in hidden) component.Enabled = true;
    }

    /// <summary>The panels, and the bars and numbers that hang over the scene, which every way draws alike.</summary>
    private static List<Component> HideFlatLayers(World world)
    {
        List<Component> hidden =
        [
            .. world.Root.FindAllInChildren<Canvas>().Where(canvas => canvas.Enabled),
            .. world.Root.FindAllInChildren<WorldCanvas>().Where(canvas => canvas.Enabled && canvas.Mode != WorldCanvasMode.Decal),
            .. world.Root.FindAllInChildren<SpriteRenderer>().Where(sprite => sprite.Enabled && sprite.Layer == SpriteLayer.Overlays),
        ];
        foreach (Component component in hidden) component.Enabled = false;
        return hidden;
    }

    private static SKBitmap Shrink(SKBitmap large)
    {
        using (large)
        {
            int width = large.Width / Enlargement, height = large.Height / Enlargement;
            var small = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            ReadOnlySpan<byte> from = large.GetPixelSpan();
            Span<byte> to = small.GetPixelSpan();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    for (int channel = 0; channel < 4; channel++)
                    {
                        int sum = 0;
                        for (int dy = 0; dy < Enlargement; dy++)
                        {
                            int row = (y * Enlargement + dy) * large.Width;
                            for (int dx = 0; dx < Enlargement; dx++) sum += from[(row + x * Enlargement + dx) * 4 + channel];
                        }
                        to[(y * width + x) * 4 + channel] = (byte)((sum + Enlargement * Enlargement / 2) / (Enlargement * Enlargement));
                    }
                }
            }
            return small;
        }
    }

    private static bool[] FindEdges(SKBitmap picture)
    {
        ReadOnlySpan<byte> pixels = picture.GetPixelSpan();
        int width = picture.Width, height = picture.Height;
        var brightness = new int[width * height];
        for (int i = 0; i < brightness.Length; i++)
        {
            brightness[i] = (299 * pixels[i * 4] + 587 * pixels[i * 4 + 1] + 114 * pixels[i * 4 + 2]) / 1000;
        }
        var edges = new bool[brightness.Length];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int own = brightness[y * width + x];
                bool differs(int nx, int ny) =>
                    nx >= 0 && ny >= 0 && nx < width && ny < height && Math.Abs(brightness[ny * width + nx] - own) > EdgeContrast;
                edges[y * width + x] = differs(x - 1, y) || differs(x + 1, y) || differs(x, y - 1) || differs(x, y + 1);
            }
        }
        return edges;
    }

    private static double MeanError(SKBitmap picture, SKBitmap reference, bool[] edges)
    {
        ReadOnlySpan<byte> mine = picture.GetPixelSpan(), theirs = reference.GetPixelSpan();
        long sum = 0, count = 0;
        for (int i = 0; i < edges.Length; i++)
        {
            if (!edges[i]) continue;
            for (int channel = 0; channel < 3; channel++) sum += Math.Abs(mine[i * 4 + channel] - theirs[i * 4 + channel]);
            count += 3;
        }
        return count == 0 ? 0 : (double)sum / count;
    }

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++) action();
    }
}
