/*
 * Renders effects frame by frame, saves them as PNG contact sheets for a person to look at, and
 * fails if an effect hardly shows. Each test lists its shots and the frames to capture and hands
 * them to Film, which starts each effect through Start, photographs the scene through Middle and
 * counts the pixels that differ from the empty scene. The constructor sets up camera, ground and a
 * posed hero, which must look the same in every picture for that count to mean anything.
 */
using SkiaSharp;

namespace Holdout.Tests;

/// <summary>Films each effect from the game's camera, posed as the battle poses it, onto sheets of one row an effect.</summary>
public sealed class EffectSheetTests : IDisposable
{
    private const int CellPixels = 180;
    /// <summary>
    /// An effect passes if at least this many pixels differ from the empty scene in its best
    /// captured frame.
    /// </summary>
    private const int FewestVisiblePixels = 25;

    private static readonly Vector3 Rightwards = new(0, 90, 0);
    private static readonly Vector3 Chest = Vector3.UnitY;
    private static readonly Mesh Ground = new MeshBuilder()
        .Quad(Color.Hex(0xE8D5A4), new(0, 0, 41), new(80, 80)).Quad(Color.Hex(0x8CCB5E), new(0, 0, -39), new(80, 80)).Build();

    private readonly TestWorld test = new();
    /// <summary>
    /// One library takes both the effect and the object templates, so that a shot can name either.
    /// </summary>
    private readonly TemplateLibrary templates = new();
    private readonly Node figure;

    public EffectSheetTests()
    {
        EffectTemplates.Register(templates, templates);
        Node camera = test.Spawn(new Camera());
        camera.Position = new Vector3(0, 26, -26);
        camera.LookAt(Chest);
        test.Spawn(new MeshRenderer(Ground));
        figure = test.Spawn();
        figure.EulerAngles = new Vector3(0, 200, 0);
        Heroes.Skins[0].AddTo(figure);
        // Stops the animation, since a moving figure would count as visible pixels of the effect.
        figure.Get<Animator>().Speed = 0;
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Bullets_show_in_flight()
    {
        // Hidden before Film runs, so that the figure is missing from the empty picture too.
        figure.SetActive(false);
        var muzzle = new Vector3(-3, 1.3f, 0);
        // The match is case-sensitive: it takes Batterybullet3 but not LanceBullet, which is
        // filmed with the threats. bullet6 is listed apart because it is shown at full scale and
        // without speed.
        Film("effects-bullets", 220, [1, 3, 6, 9, 13],
        [
            .. templates.Names.Where(name => name.Contains("bullet", StringComparison.Ordinal) && name != "bullet6")
                .Select(name => new Shot(name, 0.5f, muzzle, Rightwards, Speed: name == "Batterybullet3" ? 9 : 25)),
            new("bullet6", 1, muzzle, Rightwards),
        ]);
    }

    [Fact]
    public void Hits_show_in_front_of_the_body_that_they_hit() => Film("effects-hits", CellPixels, [1, 3, 6, 10, 15, 22, 32],
    [
        .. "hit1 hit2 hit3 hit5 hit7 batteryhit1 batteryhit2 batteryhit4".Split().Select(name => new Shot(name, 2, Chest, Rightwards)),
        new("hit4", 1, Chest), new("batteryhit3", 1, Chest / 2), new("fire1", 1, new(1, 1.3f, 0), Rightwards), new("DeathPuff"),
    ]);

    [Fact]
    public void Threats_and_debris_show()
    {
        // These four looks are built by code, so they are added to the library under names of
        // their own for Film to find.
        templates.Add("Frost", () => Worn(StatusLooks.Frost));
        templates.Add("Sparks", () => Worn(StatusLooks.Sparks));
        templates.Add("Coins", () => Celebrations.CoinFountain(new Node()).Node);
        templates.Add("Gems", () => Celebrations.GemFountain(new Node()).Node);
        Film("effects-threats", CellPixels, [2, 8, 15, 24, 36, 50, 75],
        [
            new("LanceBullet", 0.7f, new(-1, 1.5f, -2), Rightwards, Speed: 3), new("EnemyBoom", 1.2f, new(2, 0, 0)), new("BoomSprite"),
            new("RamTip", 1, new(-2, 0, -1), Rightwards), new("BoosRed", 3, Turn: new(-90, 0, 0)),
            new("DashRed", 1, new(-3, 0, 0), new(180, 90, 0), Speed: -8), new("WoodShell", 1, Chest, new(90, 0, 0)),
            new("shell1", 1, Chest), new("Shield", 1, Chest), new("Frost"), new("Sparks"), new("LevelUp"), new("Coins"), new("Gems"),
        ]);
    }

    [Fact]
    public void Blasts_show() => Film("effects-blasts", 300, [2, 6, 12, 20, 30, 45, 65],
        [new("LastBoom", 0.7f), new("Boom"), new("Unlock")]);

    [Fact]
    public void Skills_show() => Film("effects-skills", 540, [10, 30, 80, 110, 204, 215],
        [new("Warning", 15), new("BoomSkill"), new("Ice", 7, Turn: new(90, 0, 0))]);

    /// <summary>
    /// Returns the wearer and not the look, so that the pose of the shot is applied to the node
    /// that carries it.
    /// </summary>
    private static Node Worn(Func<Node, float, Node> look)
    {
        var wearer = new Node();
        look(wearer, 2).SetActive(true);
        return wearer;
    }

    /// <summary>
    /// Draws the whole 540 by 960 screen and keeps a centred square. For 180 pixels the offsets are
    /// -180 and -390, so the cell shows columns 180 to 359 and rows 390 to 569. The caller disposes
    /// of the returned bitmap.
    /// </summary>
    private static SKBitmap Middle(int pixels)
    {
        using SKBitmap screen = Screenshots.WithRenderer(renderer =>
        {
            renderer.Draw(World.Current, new Desktop.PixelSize(540, 960));
            return renderer.Read();
        });
        var middle = new SKBitmap(pixels, pixels);
        using var canvas = new SKCanvas(middle);
        canvas.DrawBitmap(screen, (pixels - screen.Width) / 2, (pixels - screen.Height) / 2, SKSamplingOptions.Default);
        return middle;
    }

    /// <summary>
    /// The empty scene is photographed before any effect starts, as the base for comparison. The
    /// moments must be positive and strictly rising, because a column is filled when the frame
    /// number equals its moment, and the loop ends once all columns are full.
    /// </summary>
    private void Film(string sheetName, int pixels, int[] moments, Shot[] shots)
    {
        using SKBitmap empty = Middle(pixels);
        using var sheet = new SKBitmap(moments.Length * pixels, shots.Length * pixels);
        using var canvas = new SKCanvas(sheet);
        foreach ((int row, Shot shot) in shots.Index())
        {
            Node effect = Start(shot);
            int mostVisible = 0;
            for (int frame = 1, column = 0; column < moments.Length; frame++)
            {
                // Speed is in units a second along the effect's own forward axis, so a negative
                // speed moves it backwards.
                effect.Position += effect.Forward * shot.Speed * Time.Delta;
                test.Frames();
                if (frame != moments[column]) continue;
                using SKBitmap cell = Middle(pixels);
                canvas.DrawBitmap(cell, column++ * pixels, row * pixels, SKSamplingOptions.Default);
                mostVisible = Math.Max(mostVisible, cell.Pixels.Zip(empty.Pixels).Count(pair => pair.First != pair.Second));
            }
            // Taken away before the next shot, which would otherwise be filmed with this one still
            // in view.
            effect.Destroy();
            // An effect that is too faint fails here, before the sheet is written.
            Assert.True(mostVisible >= FewestVisiblePixels, $"{shot.Name} covers only {mostVisible} pixels");
        }
        Directory.CreateDirectory(Screenshots.Folder);
        using FileStream file = File.Create(Path.Combine(Screenshots.Folder, $"{sheetName}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private Node Start(Shot shot)
    {
        // The pose is set before the node joins the world. Effects without a particle system are
        // simply shown, hence the null check before Play.
        Node effect = templates.Build(shot.Name)!;
        (effect.LocalPosition, effect.LocalEulerAngles, effect.LocalScale) = (shot.Position, shot.Turn, new Vector3(shot.Scale));
        test.World.Root.AddChild(effect).FindInChildren<ParticleSystem>()?.Play();
        return effect;
    }

    /// <summary>
    /// The defaults put a shot at the origin, unturned, at full scale and at rest.
    /// </summary>
    private sealed record Shot(string Name, float Scale = 1, Vector3 Position = default, Vector3 Turn = default, float Speed = 0);
}
