using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class PlayerShowPlace
{
    /// <summary>Half a turn faces a model to the camera; a little more shows its side.</summary>
    private const float HeroTurn = 215, ChestTurn = 198;
    private const float GunScale = 2.7f;

    /// <summary>A gun begins its turn seen from the side, not down its barrel.</summary>
    private const float GunTurn = 60;
    private const float RimWidth = 11;

    /// <summary>Far beyond what the battle's camera can see.</summary>
    private static readonly Vector3 Site = new(0, 0, -600);
    private static readonly CameraTexture Film = new(1200, 680);

    /// <summary>From the front, and the same whatever hour it is on the map.</summary>
    private static readonly Lighting Lamps = new() { SunDirection = new Vector3(0.4f, -0.55f, 0.7f).Normalized() };

    private static readonly Sprite WindowRim = new(128, 128, canvas =>
    {
        var p = new Painter(canvas);
        Shape pane = Shape.Box(16, 16, 96, 96, 20);
        p.Ink(Shape.Box(0, 0, 128, 128, 34) - pane);
        p.Fade(Shape.Box(5, 5, 118, 118, 29) - pane.Rounded(3), Palette.Rim.Lighter(0.4f), Palette.Cobalt.Lighter(0.15f));
    }, 44);

    public static Node Create()
    {
        var stage = new Node(nameof(PlayerShowPlace)) { LocalPosition = Site };
        StageSet.AddTo(stage);

        Node camera = stage.AddChild("Camera", new Vector3(0, 3.3f, -9));
        camera.LocalEulerAngles = new Vector3(12.5f, 0, 0);
        camera.Add(new Camera { FieldOfView = 28, Far = 40, Target = Film, UseFog = false, Background = Palette.Night, Lighting = Lamps });

        Node mount = stage.AddChild(new Node("Mount") { LocalEulerAngles = new Vector3(0, GunTurn, 0) });
        Node turntable = mount.AddChild("Root", new Vector3(0, 1.3f, 0));
        turntable.LocalScale = new Vector3(GunScale);
        turntable.Add(new BlobShadow(0.5f));

        Node chests = Stand(stage, "ChestRoot", ChestTurn);
        return stage.Add(new PlayerShowPlace
        {
            Camera = camera,
            Root = turntable,
            PlayerRoot = Stand(stage, "PlayerRoot", HeroTurn),
            Box = Game.ShowBox.AddTo(Stand(stage, "Box", ChestTurn)),
            ChestRoot = chests,
            Weapon = Chest.AddTo(chests.AddChild("Weapon"), ChestModels.WeaponChest),
            Tower = Chest.AddTo(chests.AddChild("Tower"), ChestModels.TurretChest),
        }).Node;
    }

    /// <summary>
    /// A framed window on the stage for a panel's layout. It shows the picture's whole height and crops its sides,
    /// so it may have any shape up to 1.76 times as wide as high.
    /// </summary>
    public static RectNode View(float width, float height)
    {
        float paneHeight = height - 2 * RimWidth;
        float filmWidth = Math.Max(width - 2 * RimWidth, paneHeight * Film.Width / Film.Height);
        Image film = Picture(null, filmWidth, filmWidth * Film.Height / Film.Width);
        film.Texture = Film;
        return Group(width, height, Layer(film).Fill(RimWidth).Add(new RectMask()), Picture(WindowRim).Fill()).Named("Stage");
    }

    private static Node Stand(Node stage, string name, float turn)
    {
        Node stand = stage.AddChild(name);
        stand.LocalEulerAngles = new Vector3(0, turn, 0);
        stand.SetActive(false);
        return stand;
    }
}
