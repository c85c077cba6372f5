/*
 * Shapes the torso, legs, arms and head of a defender in the constructor, then offers methods that
 * add a face, cap, scarf or backpack to the same part builders. Callers pick the extras they want
 * and call Build last, which assembles the parts with the motions that all defenders share. Girth
 * sets the width and depth of the trunk, and through Chest the place of whatever lies on the front
 * or back.
 */
using static Holdout.Game.FigurePaints;

namespace Holdout.Game;

/// <summary>The body that all defenders share, with both hands on a gun, ready to be dressed.</summary>
internal sealed class HeroParts : FigureParts
{
    public const int Round = 14;

    private const float Radius = 0.5f;

    /// <summary>Keeps a face warm on the side that the sun does not reach.</summary>
    private const float FaceGlow = 0.35f;

    public HeroParts(Color skin, Color coat, Color trousers, Color gloves, float girth = 0.38f)
        : base(new(girth * 0.52f, 0.66f, 0), new(girth + 0.04f, 1.24f, 0), new(0, 1.86f, 0), new(0.54f, 0.48f, 0.5f))
    {
        // Has to be set before the trunk is built, since the shapes below read it; the default
        // girth gives 0.304.
        Chest = girth * 0.8f;
        // The coat ends at 0.70 and the trousers reach up to 0.78. The belt, from 0.705 to 0.835,
        // covers that seam and is 0.02 wider than the coat so that it shows.
        Body.BevelBox(coat, new(0, 1.06f, 0), new(girth * 2, 0.72f, Chest * 2), 0.14f)
            .BevelBox(trousers, new(0, 0.66f, 0), new(girth * 1.9f, 0.24f, Chest * 1.9f), 0.09f)
            .BevelBox(Leather, new(0, 0.77f, 0), new(girth * 2 + 0.02f, 0.13f, Chest * 2 + 0.02f), 0.05f)
            .Box(Gold, new(0, 0.77f, Chest + 0.01f), new(0.16f, 0.13f, 0.04f));
        Leg.Tube(trousers, Hip, Hip.WithY(0.2f), 0.17f, sides: 8, taper: 0.9f)
            .BevelBox(gloves, new(Hip.X, 0.13f, 0.06f), new(0.33f, 0.26f, 0.48f), 0.08f);
        // The hands go to fixed points on the gun whatever the girth, which moves only shoulders
        // and elbows. The left hand holds 0.33 further ahead than the right, so the arms are not
        // mirror images and are built one by one.
        AddArm(RightArm, Shoulder, new(girth + 0.12f, 0.98f, 0.2f), Heroes.Grip, coat, gloves);
        Vector3 foregrip = Heroes.Grip + new Vector3(-0.07f, 0, 0.33f);
        AddArm(LeftArm, Shoulder.WithX(-Shoulder.X), new(-girth + 0.14f, 1.04f, 0.46f), foregrip, coat, gloves);
        Head.Glowing(head => head.Ellipsoid(skin, default, HeadRadii, sides: Round), FaceGlow);
    }

    /// <summary>How far the chest and the back stand out from the spine.</summary>
    public float Chest { get; }

    /// <summary>
    /// The glint lies at 0.032, just above the eye's highest point of 0.03, so the eye does not
    /// swallow it.
    /// </summary>
    public void AddEyes() => OnFace(23, -2, bothSides: true, shapes: eye => eye
        .Ellipsoid(Ink, default, new(0.065f, 0.03f, 0.095f))
        .Glowing(glint => glint.Disc(Color.White, new(0.015f, 0.032f, -0.035f), 0.025f, sides: 6)));

    /// <summary>Eyes, brows, nose, ears and a smile.</summary>
    public void AddFace(Color skin, Color hair)
    {
        AddEyes();
        OnFace(24, 16, brow => brow.Box(hair, default, new(0.19f, 0.04f, 0.05f), new(0, 10, 0)), bothSides: true);
        OnFace(40, -18, cheek => cheek.Disc(Color.Lerp(skin, Scarlet, 0.3f), default, 0.07f, sides: 8), bothSides: true);
        OnFace(90, -6, ear => ear.Sphere(skin, default, 0.1f, sides: 6), bothSides: true);
        OnFace(0, -12, nose => nose.Sphere(skin.Darker(0.08f), default, 0.06f, sides: 6));
        OnFace(0, -27, mouth => mouth
            .Face(Ink, new(-0.11f, 0, -0.02f), new(-0.05f, 0, 0.045f), new(0.05f, 0, 0.045f), new(0.11f, 0, -0.02f)));
    }

    /// <summary>A cap of hair, or a helmet, that leaves the face free.</summary>
    public void AddCap(Color color, float size = 1) =>
        Head.Dome(color, new(0, 0.07f, -0.03f), new Vector3(0.58f, 0.5f, 0.56f) * size, new(-22, 0, 0), Round);

    /// <summary>A cloth round the neck whose ends fly behind.</summary>
    public void AddScarf(Color color, float length)
    {
        Body.Ellipsoid(color, new(0, 1.42f, 0.02f), new(0.42f, 0.13f, 0.4f), sides: 10);
        // The ends are in Extra, apart from the wrap on the body, so the motions can swing them.
        // They start at the height of the pivot given in Build; moving one without the other would
        // tear them from the neck.
        Extra.Mirrored(end => end.Beam(color, new(0.04f, 1.42f, -0.32f), new(0.2f, 1.42f - length, -0.4f - length * 0.4f), 0.2f, 0.05f));
    }

    /// <summary>
    /// The pack is 0.34 deep and centred 0.14 behind the back, so its front sinks 0.03 into the
    /// coat and no gap opens at any girth.
    /// </summary>
    public void AddBackpack(Color color) => Body
        .BevelBox(color, new(0, 1.05f, -Chest - 0.14f), new(0.58f, 0.56f, 0.34f), 0.09f)
        .BevelBox(color.Darker(0.2f), new(0, 0.95f, -Chest - 0.32f), new(0.36f, 0.24f, 0.1f), 0.03f)
        .Mirrored(strap => strap.Box(color, new(0.19f, 1.1f, Chest), new(0.09f, 0.5f, 0.03f)));

    public FigureModel Build() => new(Assemble(Rig.Body, new Vector3(0, 1.42f, -Chest)), HeroMotions.Controller, Radius);

    /// <summary>
    /// The spheres at shoulder, elbow and hand are wider than the tubes that meet there and hide
    /// their open ends at the bend.
    /// </summary>
    private static void AddArm(MeshBuilder arm, Vector3 shoulder, Vector3 elbow, Vector3 hand, Color sleeve, Color glove) => arm
        .Sphere(sleeve, shoulder, 0.18f)
        .Tube(sleeve, shoulder, elbow, 0.14f, sides: 8, taper: 0.9f)
        .Sphere(sleeve, elbow, 0.13f)
        .Tube(sleeve, elbow, hand, 0.125f, sides: 8, taper: 0.8f)
        .Sphere(glove, hand, 0.14f);
}
