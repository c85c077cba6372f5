namespace Holdout.Game;

public static partial class GameScene
{
    private const float PlayerRadius = 0.4f;
    private const float PlayerHeight = 2.4f;
    private const float PlayerBarHeight = 3.9f;

    /// <summary>
    /// High enough that, from wherever the player stands to use his room, its pads and doors stay inside the part of the screen
    /// that the HUD leaves free.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 33, -33);

    /// <summary>The fog's distances suit a camera ten units nearer the player; standing back, this one sees it as that one would.</summary>
    private const float FogSetBack = 10;

    private static void AddBattle(World world, AdSdkController bridge)
    {
        // First, so that the start-up and each frame's queued callbacks come before anything on the map.
        Node game = world.Root.AddChild(nameof(GameManager));
        game.Add<FogManager>();
        game.Add(new GameManager { adSdkController = bridge });

        Node maps = world.Root.AddChild(nameof(MapManager));
        maps.Add(new MapManager { MapPosition = [.. new Vector3[4]], MapRotate = [.. new Vector3[4]] });
        maps.Add<FencePlacer>();

        Node player = world.Root.AddChild(CreatePlayer(AddJoystick(world)));
        world.Root.AddChild(nameof(EnemyManager)).Add(new EnemyManager { Player = player });
        world.Root.AddChild(nameof(BulletManager)).Add<BulletManager>();

        Node camera = world.Root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 50, FigureLean = 22, FogSetBack = FogSetBack });
        camera.Add(new PlayerCamera { playerTran = player, pos = CameraOffset, angle = new Vector3(45, 0, 0) });

        // Fences are the player's own and must not pen him in; the mercenary is never in anyone's way.
        Physics.IgnoreCollisions(Layers.Player, Layers.Fence);
        foreach (int layer in (int[])[Layers.Player, Layers.Enemy, Layers.Fence]) Physics.IgnoreCollisions(Layers.Mercenary, layer);
    }

    private static Joystick AddJoystick(World world)
    {
        Joystick joystick = Joystick.Create();
        (joystick.Background.Sprite, joystick.Thumb.Sprite) = (Theme.JoystickBase, Theme.JoystickKnob);
        world.Root.AddChild(Canvas.Create("Joystick").RectNode).AddChild(joystick.Node);
        return joystick;
    }

    private static Node CreatePlayer(Joystick joystick)
    {
        var player = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player };
        player.Add(new CapsuleCollider { Radius = PlayerRadius, Height = PlayerHeight, Centre = new Vector3(0, PlayerHeight / 2, 0) });
        player.Add(new PlayerController
        {
            JoyMove = player.Add(new JoyMove { joystick = joystick, rig = player.Add<RigidBody>() }),
            playerDetectMgr = player.Add<PlayerDetectMgr>(),
            Panel = OverheadBars.ForHero(player, PlayerBarHeight),
        });
        player.AddChild(FootRing.Create());
        return player;
    }
}
