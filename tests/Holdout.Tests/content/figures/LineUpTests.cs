/*
 * Places models in a test world, lets their animators run where they have them, and photographs
 * the result. Place records each position in spots, and Photograph aims the camera from that list,
 * so models must be placed before the picture is taken. The test framework builds a new instance
 * for each case, so one case's spots do not shift another's camera. The only automatic check is
 * how much of the picture differs from its background.
 */
using SkiaSharp;

namespace Holdout.Tests;

/// <summary>Stands the models in rows and leaves their pictures in artifacts/screens, for judging by eye.</summary>
public sealed class LineUpTests : IDisposable
{
    private const float FacingTheCamera = 155;

    private readonly TestWorld world = new();
    private readonly List<Vector3> spots = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("front", false, FacingTheCamera)]
    [InlineData("side", false, 100)]
    [InlineData("run", true, 40)]
    public void Heroes_with_their_guns(string name, bool moves, float yaw)
    {
        // With six skins the repeated first skin gets index 8, the figure that the loop sets dead.
        FigureModel[] heroes = [.. Heroes.Skins, Heroes.Mercenary, Heroes.Guard, Heroes.Skins[0]];
        for (int i = 0; i < heroes.Length; i++)
        {
            // The gun index wraps, so the ninth figure carries the first gun again.
            Animator animator = Arm(heroes[i], Stand(i, columns: 3, new Vector2(2.3f, 3.6f), yaw), i % 8);
            animator.SetBool("IsMove", moves);
            animator.SetBool("IsDead", i == 8);
        }
        world.Wait(0.85);
        Photograph($"heroes-{name}", pitch: 14, distance: 40, lens: 19);
    }

    [Theory]
    [InlineData("walk", "", 0.16, FacingTheCamera)]
    [InlineData("back", "", 0.16, 30)]
    [InlineData("wind-up", "IsAttack", 0.42, 120)]
    [InlineData("throw", "IsSpear", 0.8, 120)]
    [InlineData("laugh", "IsLaugh", 0.25, 180)]
    [InlineData("die", "IsDie", 0.7, 120)]
    public void Goblins_up_close(string name, string parameter, double seconds, float yaw)
    {
        foreach ((int index, FigureModel goblin) in Goblins.Kinds.Select(kind => kind.Model).Index())
        {
            goblin.AddTo(Stand(index, columns: 2, new Vector2(2.4f, 2.5f), yaw)).Get<Animator>().SetBool(parameter, true);
        }
        // The wait differs by case, so that the picture catches each movement part way.
        world.Wait(seconds);
        Photograph($"goblins-{name}", pitch: 30, distance: 30, lens: 19);
    }

    [Fact]
    public void Guns_turrets_and_pickups()
    {
        var cell = new Vector2(2.9f, 2.9f);
        // Stand adds to spots, so spots.Count is the next free index, and guns, turrets and
        // pickups fill the shelves without a counter.
        foreach (GunModel gun in Guns.ByName.Values) Show(gun.Mesh, Stand(spots.Count, 3, cell, 110), lift: 0.7f, scale: 1.8f);
        foreach (TurretModel turret in Turrets.ByName.Values)
        {
            Node node = Stand(spots.Count, 3, cell, 135);
            Show(turret.Base, node);
            Show(turret.Head, node);
        }
        foreach (Mesh pickup in new[] { PickupModels.Coin, PickupModels.Gem, PickupModels.CoinStacks, PickupModels.CoinSack })
        {
            Show(pickup, Stand(spots.Count, 3, cell, 0), lift: 0.6f, scale: 0.9f);
        }
        Photograph("arms", pitch: 25, distance: 50, lens: 20);
    }

    [Fact]
    public void A_crowd_from_the_battle_camera()
    {
        // Five of every kind, each at the size at which the table first sends it.
        IReadOnlyList<GoblinKind> kinds = Goblins.Kinds;
        for (int i = 0; i < 5 * kinds.Count; i++)
        {
            GoblinKind kind = kinds[i % kinds.Count];
            (int column, int row) = (i % kinds.Count, i / kinds.Count);
            // Columns are centred on x = 0: five kinds would stand from -4.6 to 4.6. Each row
            // turns 72 degrees further, so five rows show five sides.
            Node node = Place(new Vector3((column - (kinds.Count - 1) / 2f) * 2.3f, 0, row * 3), row * 72 + 180);
            node.LocalScale = new Vector3((float)EnemyConfig.list.Values.First(enemy => enemy.Name == kind.Code).Size);
            kind.Model.AddTo(node);
            // Frames pass between one goblin and the next, so that they are not caught in step.
            world.Frames(3);
        }
        // Two rows of six, at z = -4 and -7, the second turned by 150 degrees.
        for (int i = 0; i < 12; i++) Arm(Heroes.Skins[i % 6], Place(new Vector3(i % 6 * 2.4f - 6, 0, -4 - i / 6 * 3), i / 6 * 150), i % 8);
        world.Wait(0.3);
        Photograph("crowd", pitch: 45, distance: 37, lens: 50);
    }

    /// <summary>
    /// The figure must be added before the gun mount and the Animator are fetched from its node.
    /// gunIndex follows the enumeration order of Guns.ByName and must be below its count.
    /// </summary>
    private static Animator Arm(FigureModel hero, Node node, int gunIndex)
    {
        (string name, GunModel gun) = Guns.ByName.ElementAt(gunIndex);
        Heroes.AddGunMount(hero.AddTo(node)).Add(new HeldMesh(gun.Mesh));
        Animator animator = node.Get<Animator>();
        animator.SetInteger("ShootMode", name == "DesertEagle" ? 1 : 0);
        return animator;
    }

    private static void Show(Mesh mesh, Node parent, float lift = 0, float scale = 1) =>
        parent.AddChild(new Node { LocalPosition = Vector3.UnitY * lift, LocalScale = new Vector3(scale) }).Add(new MeshRenderer(mesh));

    /// <summary>A place on a wall of shelves, so that no model hides another.</summary>
    private Node Stand(int index, int columns, Vector2 cell, float yaw) =>
        Place(new Vector3(index % columns * cell.X, (6 - index / columns) * cell.Y, 0), yaw);

    private Node Place(Vector3 position, float yaw)
    {
        spots.Add(position);
        return world.World.Root.AddChild(new Node { LocalPosition = position, LocalEulerAngles = new Vector3(0, yaw, 0) });
    }

    private void Photograph(string name, float pitch, float distance, float lens)
    {
        var camera = new Camera { FieldOfView = lens, Background = Color.Hex(0xB7AE94) };
        Node node = world.Spawn(camera);
        node.EulerAngles = new Vector3(pitch, 0, 0);
        // Starts from the middle of the box around the spots, one unit up, and steps back along
        // the view. The angles must be set first, because Forward depends on them; an empty spots
        // list would throw.
        node.Position = (spots.Aggregate(Vector3.Min) + spots.Aggregate(Vector3.Max)) / 2 + Vector3.UnitY - node.Forward * distance;

        using SKBitmap picture = Screenshots.Take($"figures-{name}");
        // The top left pixel stands for the background, so no model may cover that corner.
        int covered = picture.Pixels.Count(pixel => pixel != picture.GetPixel(0, 0));
        Assert.InRange(covered / (float)(picture.Width * picture.Height), 0.03f, 0.6f);
    }
}
