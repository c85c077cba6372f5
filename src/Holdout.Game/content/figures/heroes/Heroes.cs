/*
 * Builds the 3D models of the playable skins and the two hired figures. Each private builder
 * starts a HeroParts with its colours, hangs shapes on the head, body, arms or extras, and ends
 * with Build, whose FigureModel is kept in a static property. The models are therefore made once,
 * together, when the class is initialised, and shared from then on. A figure made from one of them
 * gets its gun through AddGunMount. In the coordinates used here y points up and positive z is the
 * side of the face, so capes, packs and blades have a negative z.
 */
using static Holdout.Game.FigurePaints;
using static Holdout.Game.HeroParts;

namespace Holdout.Game;

/// <summary>The six skins and the base's hired hands. From above one sees mostly headgear, so that is where they differ most.</summary>
public static class Heroes
{
    /// <summary>Guns are oversized, to show past the big heads.</summary>
    private const float GunScale = 1.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the builders called for Skins, Mercenary and
    /// Guard read these colours. Moved below those properties, the colours would still hold their
    /// default value when the models are built.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD2A8);
    private static readonly Color Tanned = Color.Hex(0xE3A570);
    private static readonly Color Brown = Color.Hex(0xA86B45);
    private static readonly Color Navy = Color.Hex(0x2C3E78);
    private static readonly Color Blue = Color.Hex(0x2F86F0);

    /// <summary>Where the right hand holds a gun.</summary>
    public static Vector3 Grip => new(0.22f, 1.05f, 0.56f);

    /// <summary>The skins in the order of their ids.</summary>
    public static IReadOnlyList<FigureModel> Skins { get; } = [Trooper(), Sheriff(), Scout(), Ninja(), Paladin(), Snowcap()];

    /// <summary>
    /// Kept outside Skins, because a place in that list stands for a skin id.
    /// </summary>
    public static FigureModel Mercenary { get; } = Veteran();
    public static FigureModel Guard { get; } = Sentry();

    /// <summary>Makes the node under a hero from which its gun hangs.</summary>
    public static Node AddGunMount(Figure hero)
    {
        // Each call adds another child, so one call per figure is enough. The scale applies to
        // whatever hangs below the mount: a muzzle 0.5 from it ends up 0.6 from the grip.
        Node mount = hero.Node.AddChild("WeaponParent", Grip);
        mount.LocalScale = new Vector3(GunScale);
        mount.Add(new JointSocket(hero, Rig.RightArm));
        return mount;
    }

    /// <summary>
    /// The builders of skins appear in Skins in the same order as their portraits in PortraitArt.
    /// Change both lists together, or a skin shows the face of another.
    /// </summary>
    private static FigureModel Trooper()
    {
        var hero = new HeroParts(Fair, Blue, Navy, Leather);
        hero.AddFace(Fair, Leather);
        hero.Head.Ellipsoid(Leather, new(0, 0.04f, -0.1f), new(0.53f, 0.34f, 0.44f), sides: Round);
        // At gives the helmet its own origin, so that all three parts tilt back together by 4
        // degrees. The bone dome is narrow but a little taller and deeper than the blue one (0.45
        // against 0.42, 0.57 against 0.55). That difference is what lets it stand out as a crest
        // instead of vanishing inside.
        hero.Head.At(new(0, 0.22f, -0.01f), helmet => helmet
            .Dome(Blue, default, new(0.55f, 0.42f, 0.55f), sides: Round)
            .Dome(Bone, default, new(0.17f, 0.45f, 0.57f), sides: Round)
            .Cylinder(Navy, default, 0.61f, 0.09f, sides: Round, smooth: true), new(-4, 0, 0));
        hero.AddScarf(Gold, 0.45f);
        hero.AddBackpack(Wood);
        return hero.Build();
    }

    private static FigureModel Sheriff()
    {
        var hero = new HeroParts(Tanned, Color.Hex(0xF1E2BE), Color.Hex(0x3F68A8), Leather);
        hero.AddFace(Tanned, Leather);
        hero.AddCap(Leather);
        hero.OnFace(11, -20, moustache => moustache.Ellipsoid(Leather, default, new(0.13f, 0.05f, 0.055f), new(0, -18, 0)),
            bothSides: true);
        // Each lathe turns a profile of radius and height around the upright axis. The brim runs
        // out to 0.92, where it curls up to 0.12, and comes back to the middle as its own upper
        // side. The crown narrows from 0.47 to 0.28 and then drops from 0.53 to 0.44 at the
        // centre, which makes the dent. The five-sided gold cylinder is turned by 80 degrees so
        // that its flat end faces forward as a badge.
        hero.Head.At(new(0, 0.28f, -0.04f), hat => hat
            .Lathe(Wood, default, [new(0, -0.02f), new(0.7f, -0.02f), new(0.92f, 0.12f), new(0.68f, 0.04f), new(0, 0.04f)], sides: Round)
            .Lathe(Wood, default, [new(0.47f, 0), new(0.38f, 0.48f), new(0.28f, 0.53f), new(0, 0.44f)], sides: Round)
            .Cylinder(Leather, new(0, 0.11f, 0), 0.48f, 0.14f, sides: Round, taper: 0.95f)
            .Cylinder(Gold, new(0, 0.2f, 0.46f), 0.11f, 0.04f, new(80, 0, 0), sides: 5), new(-16, 0, 0));
        // One half of the vest is 0.31 wide around x = 0.24, so it starts at about 0.085. Its
        // mirror image leaves a gap of 0.17 in which the shirt shows.
        hero.Body.Mirrored(vest => vest.BevelBox(Leather, new(0.24f, 1.1f, 0), new(0.31f, 0.58f, 0.66f), 0.1f));
        hero.AddScarf(Scarlet, 0.3f);
        return hero.Build();
    }

    private static FigureModel Scout()
    {
        var hair = Color.Hex(0xFF6FA8);
        var hero = new HeroParts(Fair, Gold, Navy, Bone, girth: 0.33f);
        hero.AddFace(Fair, hair.Darker(0.3f));
        hero.AddCap(hair);
        // The hair at the back is centred and drawn once, while bunches, ties and goggles are made
        // for one side and mirrored. Each glowing lens is narrower than its rim (0.12 against
        // 0.17) and sits 0.01 higher and further forward, so it shows inside the rim and does not
        // sink into it.
        hero.Head.Ellipsoid(hair, new(0, -0.04f, -0.16f), new(0.54f, 0.44f, 0.44f), sides: 10)
            .Mirrored(side => side
                .Sphere(Cyan, new(0.52f, 0.32f, -0.14f), 0.13f)
                .Ellipsoid(hair, new(0.78f, 0.06f, -0.18f), new(0.22f, 0.44f, 0.22f), new(0, 0, 22), 10)
                .Cylinder(Gunmetal, new(0.19f, 0.42f, 0.34f), 0.17f, 0.14f, new(45, 12, 0), 10)
                .Glowing(lens => lens.Cylinder(Cyan, new(0.19f, 0.43f, 0.35f), 0.12f, 0.14f, new(45, 12, 0), 10), 0.6f));
        hero.Body.Cylinder(hair.Darker(0.1f), new(0, 0.62f, 0), 0.5f, 0.24f, sides: 10, taper: 0.68f);
        hero.AddBackpack(Color.Hex(0x2BB8B0));
        return hero.Build();
    }

    private static FigureModel Ninja()
    {
        var cloth = Color.Hex(0x564E9C);
        var hero = new HeroParts(cloth, cloth, cloth.Darker(0.25f), Ink, girth: 0.34f);
        // The head itself has the colour of the cloth, and this ellipsoid, pushed forward, is the
        // strip of bare face in the hood.
        hero.Head.Ellipsoid(Fair, new(0, -0.02f, 0.24f), new(0.46f, 0.27f, 0.275f), sides: Round)
            .Cylinder(Scarlet, new(0, 0.22f, 0), 0.52f, 0.13f, sides: Round, taper: 0.88f, smooth: true)
            .BevelBox(Steel, new(0, 0.23f, 0.47f), new(0.3f, 0.14f, 0.06f), 0.02f, new(-22, 0, 0))
            .Cylinder(Scarlet, new(0, 0.5f, -0.1f), 0.1f, 0.12f)
            .Ellipsoid(Bone, new(0, 0.72f, -0.22f), new(0.17f, 0.27f, 0.17f), new(-30, 0, 0));
        // Only the eyes, since AddFace is for heads that are not wrapped up.
        hero.AddEyes();
        // The blade is 1.3 long around y = 0.05, so it ends at 0.7, exactly where guard and hilt
        // begin. Shift one and the others must follow. The roll of 44 degrees together with the
        // mirroring crosses the two swords on the back.
        hero.Body.Mirrored(side => side.At(new(0, 1.1f, -0.36f), sword => sword
            .Box(Steel, new(0, 0.05f, 0), new(0.1f, 1.3f, 0.05f))
            .Cylinder(Gold, new(0, 0.7f, 0), 0.13f, 0.05f)
            .Rod(Scarlet, new(0, 0.7f, 0), new(0, 1.08f, 0), 0.055f), new(-8, 0, -44)));
        hero.AddScarf(Scarlet, 0.85f);
        return hero.Build();
    }

    private static FigureModel Paladin()
    {
        var hero = new HeroParts(Gold, Steel, Iron, Gold, girth: 0.45f);
        // The dark ellipsoid is the opening of the helmet. There is no AddFace here: the glowing
        // eyes placed below are all that shows in it.
        hero.Head.Ellipsoid(Ink, new(0, 0, 0.2f), new(0.44f, 0.19f, 0.33f), sides: Round)
            .BevelBox(DeepGold, new(0, -0.25f, 0.33f), new(0.5f, 0.24f, 0.3f), 0.09f)
            .Ellipsoid(Scarlet, new(0, 0.52f, -0.14f), new(0.12f, 0.34f, 0.52f), new(-15, 0, 0), 10)
            .Mirrored(side => side
                .Cylinder(DeepGold, new(0.53f, 0, 0), 0.17f, 0.1f, new(0, 0, 90))
                .Extrude(Bone, new(0.54f, 0, 0), [new(0, -0.08f), new(0.3f, 0.12f), new(0.38f, 0.66f), new(0, 0.24f)],
                    0.07f, new(0, 30, 0)));
        hero.OnFace(21, 1, bothSides: true, shapes: eye => eye
            .Glowing(light => light.Ellipsoid(Cyan, default, new(0.1f, 0.04f, 0.055f), new(0, 12, 0))));
        // Measured from hero.Shoulder and not from fixed numbers, so the plates stay on the arms
        // when the build of the figure changes.
        hero.OnBothArms(arm => arm.Dome(Gold, hero.Shoulder + new Vector3(0.04f, -0.02f, 0), new(0.3f, 0.26f, 0.3f), new(0, 0, -25), 10));
        hero.Extra.Box(Scarlet, new(0, 0.85f, -0.5f), new(1.15f, 1.15f, 0.07f), new(12, 0, 0), taper: 0.6f);
        return hero.Build();
    }

    private static FigureModel Snowcap()
    {
        var parka = Color.Hex(0x5FD3E8);
        var fur = Color.Hex(0xF6FAFF);
        var hero = new HeroParts(Brown, parka, Navy, fur, girth: 0.44f);
        hero.AddFace(Brown, Ink);
        // Around sets twelve tufts 30 degrees apart on a flat ring of radius 0.5, and the turn of
        // 80 degrees stands that ring up around the face. The navy inner ears lie 0.12 in front of
        // the fur ones, or they would be buried in them.
        hero.Head.Ellipsoid(parka, new(0, 0.04f, -0.16f), new(0.66f, 0.6f, 0.56f), sides: Round)
            .At(new(0, 0, 0.24f), hood => hood.Around(12, tuft => tuft.Sphere(fur, new(0, 0, 0.5f), 0.16f, sides: 6)), new(80, 0, 0))
            .Mirrored(ear => ear.Sphere(fur, new(0.44f, 0.56f, -0.14f), 0.21f).Sphere(Navy, new(0.44f, 0.58f, -0.02f), 0.11f, sides: 6));
        // The quarter turn about z lays the orange cylinder across the back as a roll.
        hero.Body.BevelBox(fur, new(0, 0.68f, 0), new(0.98f, 0.18f, 0.8f), 0.08f)
            .Cylinder(Orange, new(0, 1.12f, -0.54f), 0.21f, 0.95f, new(0, 0, 90), 10, smooth: true);
        return hero.Build();
    }

    private static FigureModel Veteran()
    {
        var hero = new HeroParts(Tanned, Olive, Color.Hex(0x8A7A55), Ink, girth: 0.43f);
        hero.AddFace(Tanned, Ink);
        hero.AddCap(Ink, 0.97f);
        hero.OnFace(22, -1, lens => lens.BevelBox(Ink, new(0, 0.02f, 0), new(0.34f, 0.07f, 0.21f), 0.03f), bothSides: true);
        hero.Head.Ellipsoid(Color.Hex(0xB82440), new(0.1f, 0.42f, 0), new(0.62f, 0.22f, 0.56f), new(-10, 0, -14), Round)
            .Sphere(Gold, new(-0.2f, 0.42f, 0.46f), 0.08f, sides: 6)
            .Ellipsoid(Ink, new(0, -0.38f, 0.24f), new(0.3f, 0.16f, 0.2f));
        hero.AddBackpack(Leather);
        // The ball repeats the end point of the rod, so the aerial must be changed in both places.
        hero.Body.Rod(Gunmetal, new(-0.22f, 1.3f, -0.6f), new(-0.3f, 2.4f, -0.75f), 0.025f)
            .Sphere(Scarlet, new(-0.3f, 2.4f, -0.75f), 0.07f);
        return hero.Build();
    }

    private static FigureModel Sentry()
    {
        var hero = new HeroParts(Brown, Navy, Gunmetal, Bone);
        hero.AddFace(Brown, Ink);
        hero.AddCap(Ink, 0.97f);
        // The band and the crown above it overlap slightly, which leaves no slit between them. The
        // taper of 1.25 widens the crown towards its top, and the tilt of 12 degrees lifts the
        // peak off the face.
        hero.Head.At(new(0, 0.36f, -0.03f), cap => cap
            .Cylinder(Gold, new(0, -0.04f, 0), 0.5f, 0.12f, sides: Round)
            .Cylinder(Navy, new(0, 0.13f, 0), 0.5f, 0.24f, sides: Round, taper: 1.25f)
            .Ellipsoid(Ink, new(0, -0.09f, 0.4f), new(0.4f, 0.04f, 0.32f)), new(-12, 0, 0));
        return hero.Build();
    }
}
