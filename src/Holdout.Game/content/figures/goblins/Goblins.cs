/*
 * Builds the model of every goblin kind in a static initialiser and finds a kind by its number.
 * Each model method makes a GoblinParts with its own proportions, dresses its parts and ends with
 * Build, which takes the seconds of a stride. The part chosen for a shape decides what it moves
 * with: things on Head, Body or RightArm follow that joint, while those in Extra also turn at the
 * wrist and disappear when thrown. A new kind needs a method here and an entry in Kinds.
 */
using static Holdout.Game.FigurePaints;

namespace Holdout.Game;

/// <summary>
/// Every kind of raider, at size 1: the one list that the templates, the spawner and the tests read. Each has a colour and an
/// outline of its own, to be told apart in a crowd.
/// </summary>
public static class Goblins
{
    /// <summary>The kinds, by the numbers that the enemy table's <c>Name</c> column holds. A kind not listed cannot be spawned.</summary>
    public static IReadOnlyList<GoblinKind> Kinds { get; } =
    [
        new(1001, EnemyType.Normal, Grunt()),
        new(1003, EnemyType.Normal, Brute()),
        new(1004, EnemyType.Normal, CoinCarrier()),
        new(1005, EnemyType.Normal, DiamondCarrier()),
        new(1006, EnemyType.Spear, Spearman()),
        new(1007, EnemyType.Throw, Bomber()),
        new(1008, EnemyType.Boos, King()),
    ];

    /// <summary>
    /// Must stay below Kinds, because static initialisers run in the order written and this one
    /// reads the finished list. Two kinds with the same code would throw here and make the whole
    /// class unusable. Of drops any fraction before the lookup, so 1006.9 finds 1006, and it
    /// returns null for a number not listed.
    /// </summary>
    private static readonly Dictionary<int, GoblinKind> ByCode = Kinds.ToDictionary(kind => kind.Code);

    /// <summary>The kind that an enemy table row names, if there is a model for it.</summary>
    public static GoblinKind? Of(double code) => ByCode.GetValueOrDefault((int)code);

    private static FigureModel Grunt()
    {
        var goblin = new GoblinParts(Color.Hex(0x9BE035), Color.Hex(0xA8552C));
        goblin.Head.Lathe(Scarlet, new(0, 0.15f, -0.06f), [new(0.33f, 0), new(0.2f, 0.2f), new(0, 0.46f)], new(-28, 0, 0), 7, smooth: true);
        // The club is modelled upright with its grip at the origin, then tilted forward by 55
        // degrees about the fist. Being on the arm, it swings with the punch.
        goblin.RightArm.At(goblin.Hand, club => club
            .Lathe(Wood, default, [new(0.035f, -0.1f), new(0.12f, 0.45f), new(0, 0.55f)], sides: 5, smooth: true), new(55, 10, 0));
        return goblin.Build(strideSeconds: 0.55f);
    }

    private static FigureModel Brute()
    {
        var goblin = new GoblinParts(Color.Hex(0x5B9BEA), Gunmetal, girth: 0.39f, height: 0.92f, headSize: 0.29f);
        goblin.Head.Dome(Steel, new(0, 0.12f, -0.03f), new(0.33f, 0.24f, 0.3f), new(-18, 0, 0), sides: 7)
            .Mirrored(side => side.Tube(Bone, new(0.2f, 0.22f, 0), new(0.44f, 0.6f, 0.08f), 0.1f, sides: 4, taper: 0));
        // The plate is placed once, for the right shoulder, and OnBothArms gives the left one its
        // own.
        goblin.OnBothArms(arm => arm.Dome(Steel, goblin.Shoulder + new Vector3(0.13f, -0.02f, 0), new(0.24f), new(0, 0, -25), 5));
        goblin.Body.Quad(Gold, new(0, 0.45f, 0.375f), new(0.2f, 0.16f), new(90, 0, 0));
        return goblin.Build(strideSeconds: 0.8f);
    }

    private static FigureModel CoinCarrier()
    {
        var goblin = new GoblinParts(Color.Hex(0xD6E04A), Color.Hex(0x2F8F5B), girth: 0.29f, height: 0.74f);
        // The sack hangs behind the body and leans back by 8 degrees. The heap of coins starts at
        // 0.8 with a radius of 0.41, just inside the mouth of the sack, which is 0.42 wide at
        // 0.82, so no gap shows.
        goblin.Body.At(new(0, 0.72f, -0.52f), sack => sack
            .Lathe(DeepGold, default, [new(0, -0.3f), new(0.46f, -0.1f), new(0.48f, 0.35f), new(0.28f, 0.66f), new(0.42f, 0.82f)],
                sides: 7, smooth: true)
            .Glowing(coins => coins
                .Tube(Gold, new(0, 0.8f, 0), new(0, 0.98f, 0), 0.41f, sides: 7, taper: 0)
                .Cylinder(Gold.Lighter(0.3f), new(0, 1.08f, 0), 0.2f, 0.06f, new(70, 0, 0), sides: 7), 0.5f), new(-8, 0, 0));
        return goblin.Build(strideSeconds: 0.7f);
    }

    private static FigureModel DiamondCarrier()
    {
        var robe = Color.Hex(0x6234B8);
        var goblin = new GoblinParts(Color.Hex(0xF2A0D8), robe, height: 0.74f);
        // The hood shares the colour of the robe, and the gem is the pickup's own model made
        // smaller, so a change to that model shows here as well.
        goblin.Head.Dome(robe, new(0, 0.13f, -0.05f), new(0.38f, 0.25f, 0.35f), new(-22, 0, 0), sides: 7)
            .Add(PickupModels.Gem, new(0, 0.6f, -0.1f), scale: 0.42f);
        return goblin.Build(strideSeconds: 0.65f);
    }

    private static FigureModel Spearman()
    {
        var goblin = new GoblinParts(Color.Hex(0x2FD0B0), Color.Hex(0xF3DFA8), girth: 0.2f, height: 0.92f, headSize: 0.29f);
        // Five feathers fan out at -52, -26, 0, 26 and 52 degrees. The even ones are bone and the
        // odd ones scarlet; -1 % 2 is -1 in C#, which is not 0, so the colours alternate on both
        // sides.
        for (int feather = -2; feather <= 2; feather++)
        {
            Color colour = feather % 2 == 0 ? Bone : Scarlet;
            goblin.Head.At(new(0, 0.12f, -0.1f), crest => crest
                .Lathe(colour, default, [new(0.02f, 0), new(0.11f, 0.36f), new(0, 0.6f)], sides: 3, smooth: true),
                new(-15, 0, feather * 26));
        }
        // The spear is in Extra so that the throw can turn it at the wrist and hide it. Its tilt
        // must be SpearLean, since PoseThrow subtracts that same angle to bring the point level;
        // another number here would make it aim high or low.
        goblin.Extra.At(goblin.Hand, spear => spear
            .Tube(Wood, new(0, -0.4f, 0), new(0, 1, 0), 0.04f, sides: 4)
            .Lathe(Steel, new(0, 0.95f, 0), [new(0, 0), new(0.12f, 0.1f), new(0, 0.45f)], sides: 4), new(GoblinMotions.SpearLean, 0, -6));
        return goblin.Build(strideSeconds: 0.65f);
    }

    private static FigureModel Bomber()
    {
        var goblin = new GoblinParts(Color.Hex(0xFF9838), Gunmetal, girth: 0.28f, height: 0.76f, headSize: 0.31f);
        goblin.Head.Dome(Ink, new(0, 0.12f, -0.04f), new(0.35f, 0.23f, 0.32f), new(-20, 0, 0), sides: 7);
        // The lenses sit at 56 degrees, well above the eyes at 16, and stand 0.075 off the head
        // because the cap rises about 0.065 above its top.
        goblin.OnFace(32, 56, lens => lens.Glowing(glass => glass.Disc(Cyan, new(0, 0.075f, 0), 0.1f, sides: 6)), bothSides: true);
        goblin.Body.Cylinder(Scarlet, new(0, 0.78f, -0.42f), 0.24f, 0.7f, new(0, 0, 90), sides: 6);
        // The bomb is in Extra too, so it leaves the hand at the release and grows back at the
        // reload.
        goblin.Extra.At(goblin.Hand + new Vector3(0.06f, 0.04f, 0.2f), bomb => bomb
            .Sphere(Ink, default, 0.22f, sides: 6)
            .Glowing(fuse => fuse.Tube(Gold, new(0, 0.18f, 0), new(0.04f, 0.4f, 0), 0.07f, sides: 3, taper: 0)));
        return goblin.Build(strideSeconds: 0.65f);
    }

    private static FigureModel King()
    {
        var royal = Color.Hex(0x54268C);
        var goblin = new GoblinParts(Color.Hex(0xE8463C), royal, girth: 0.45f, height: 1.08f, headSize: 0.35f, sides: 11);
        // The crown's frame closes after the jewels, so its tilt does not reach the tusks that
        // follow, which are placed from the centre of the head.
        goblin.Head.At(new(0, 0.3f, -0.04f), crown => crown
            .Cylinder(Gold, default, 0.24f, 0.14f, sides: 10, taper: 1.12f)
            .Dome(royal, new(0, 0.07f, 0), new(0.2f, 0.1f, 0.2f))
            .Around(5, point => point.Cone(Gold, new(0, 0.17f, 0.21f), 0.09f, 0.24f, new(12, 0, 0), sides: 4))
            .Glowing(jewel => jewel.Sphere(Cyan, new(0, 0, 0.25f), 0.055f, sides: 4)), new(-12, 0, 6))
            .Mirrored(side => side.Rod(Bone, new(0.18f, -0.18f, 0.24f), new(0.32f, 0.04f, 0.42f), 0.06f, sides: 5, taper: 0));
        // With sides at 11 the torso has 10, and the belt has 10 as well, so their corners line
        // up. Its radius of 0.5 clears the belly, which is at most 0.45 * 1.08 = 0.486.
        goblin.Body.Cylinder(Leather, new(0, 0.46f, 0), 0.5f, 0.14f, sides: 10)
            .BevelBox(Gold, new(0, 0.46f, 0.48f), new(0.26f, 0.22f, 0.08f), 0.03f)
            .Ellipsoid(Bone, new(0, 1.04f, -0.08f), new(0.46f, 0.15f, 0.4f))
            .Box(royal.Lighter(0.15f), new(0, 0.6f, -0.52f), new(1.05f, 0.9f, 0.08f), new(16, 0, 0), taper: 0.6f);
        goblin.OnBothArms(arm => arm.At(goblin.Shoulder + new Vector3(0.17f, -0.03f, 0), plate => plate
            .Dome(Gold, default, new(0.26f, 0.2f, 0.26f))
            .Cone(Bone, new(0, 0.29f, 0), 0.08f, 0.24f, sides: 5), new(0, 0, -30)));
        // The mace is on the arm and not in Extra, so nothing hides it. Its spikes start at 0.18,
        // inside the ball of radius 0.23, and so join it without a gap.
        goblin.RightArm.At(goblin.Hand, mace => mace
            .Rod(Leather, new(0, -0.25f, 0), new(0, 0.6f, 0), 0.055f)
            .Sphere(Gunmetal, new(0, 0.7f, 0), 0.23f)
            .Cone(Steel, new(0, 0.98f, 0), 0.07f, 0.18f, sides: 4)
            .Around(6, spike => spike.Rod(Steel, new(0, 0.7f, 0.18f), new(0, 0.72f, 0.38f), 0.07f, sides: 4, taper: 0)), new(50, 12, 0));
        return goblin.Build(strideSeconds: 1);
    }
}
