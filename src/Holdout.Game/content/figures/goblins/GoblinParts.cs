/*
 * Shapes a goblin's torso, head, arms, legs and face from a few proportions, in the constructor.
 * The caller then adds clothes and weapons to the same part builders, placing them by Hand and
 * Shoulder, and calls Build last to assemble the parts and attach the motions. Sizes follow from
 * girth, height and head size, so a change to one of these moves what depends on it.
 */
using static Holdout.Game.FigurePaints;

namespace Holdout.Game;

/// <summary>The body that all goblins share, ready to be dressed. Hundreds are drawn at once, so every triangle is counted.</summary>
internal sealed class GoblinParts : FigureParts
{
    /// <summary>
    /// Lifts all the features up the face together: the eyes sit at 16 degrees, the nose at 4 and
    /// the mouth at -23.
    /// </summary>
    private const float HeadTilt = 12;

    private readonly float girth;

    /// <param name="girth">The radius of the belly.</param>
    /// <param name="height">The height of the neck.</param>
    /// <param name="sides">How round the head and the belly are.</param>
    public GoblinParts(Color skin, Color cloth, float girth = 0.25f, float height = 0.8f, float headSize = 0.34f, int sides = 7)
        : base(new(girth * 0.55f, 0.34f, 0), new(girth * 0.7f, height - 0.12f, 0), new(0, height + headSize * 0.7f, 0.06f),
            new Vector3(1.12f, 0.92f, 1) * headSize)
    {
        this.girth = girth;
        Hand = new Vector3(girth * 1.25f + 0.12f, height * 0.5f, 0.1f);
        // The disc closes the open underside. It is turned over to face down, and shares the
        // radius and side count of the hem so that their edges meet.
        Body.Lathe(cloth, default, [new(girth * 1.05f, 0.25f), new(girth * 1.08f, height * 0.68f), new(girth * 0.5f, height + 0.04f)],
            sides: sides - 1, smooth: true)
            .Disc(cloth.Darker(0.4f), new(0, 0.25f, 0), girth * 1.05f, new(0, 0, 180), sides - 1);
        Head.Ellipsoid(skin, default, HeadRadii, sides: sides);
        OnBothArms(arm => arm
            .Tube(skin, Shoulder, Hand, girth * 0.34f, sides: 4)
            .Sphere(skin, Hand, girth * 0.5f, sides - 3));
        Leg.Tube(skin.Darker(0.15f), Hip, Hip.WithY(0.08f), girth * 0.38f, sides: 4)
            .Box(Leather, new(Hip.X, 0.06f, 0.06f), new(girth * 0.75f, 0.12f, girth + 0.06f), taper: 0.7f);
        AddFace(skin, headSize / 0.34f);
    }

    /// <summary>The right fist, hanging at rest.</summary>
    public Vector3 Hand { get; }

    /// <summary>
    /// Weapons in Extra turn about the fist, which is why Hand is the pivot. The last value grows
    /// with the belly up to a cap: a girth of 0.25 gives 0.3625, while 0.45 would give 0.4125 and
    /// is held at 0.4.
    /// </summary>
    public FigureModel Build(float strideSeconds) =>
        new(Assemble(Rig.RightArm, Hand), GoblinMotions.Create(strideSeconds), MathF.Min(0.3f + girth * 0.25f, 0.4f));

    /// <summary>
    /// The shapes are drawn for a head size of 0.34 and scaled from there, so a head of 0.29 gets a
    /// size of about 0.85.
    /// </summary>
    private void AddFace(Color skin, float size)
    {
        Head.At(default, head => head.Mirrored(side => side
            .Tube(skin, new(0.28f, 0.02f, 0), new(0.74f, 0.22f, -0.08f), 0.15f, sides: 3, taper: 0)), scale: size);
        OnFace(27, HeadTilt + 4, bothSides: true, shapes: face => face.At(default, eye => eye
            .Glowing(white => white.Disc(Bone, default, 0.1f, sides: 6), 0.6f)
            .Disc(Ink, new(-0.015f, 0.008f, 0.012f), 0.055f, sides: 5)
            .Quad(Ink, new(0, 0.014f, -0.085f), new(0.23f, 0.055f), new(0, 20, 0)), scale: size));
        OnFace(0, HeadTilt - 8, face => face
            .Tube(skin.Darker(0.12f), new(0, -0.06f, 0), new Vector3(0, 0.15f, 0.02f) * size, 0.085f * size, sides: 4, taper: 0));
        OnFace(0, HeadTilt - 35, face => face.At(default, mouth => mouth
            .Face(Ink, new(-0.17f, -0.01f, -0.05f), new(-0.09f, -0.01f, 0.06f), new(0.09f, -0.01f, 0.06f), new(0.17f, -0.01f, -0.05f))
            .Mirrored(side => side.Face(Bone, new(0.04f, 0, 0.055f), new(0.12f, 0, 0.03f), new(0.11f, 0.03f, -0.09f))), scale: size));
    }
}
