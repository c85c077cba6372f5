/*
 * Dresses nodes as thrown weapons and as warnings on the floor. Callers hand in a node, and each
 * method hangs meshes, shadows, trails or particles on it; Bomb alone returns something, its
 * fuse's particle system, so that the caller can reach it later. The two floor meshes are built
 * once and shared by the marks that show them, so spin and throb are given where a mesh is
 * attached and not modelled into it.
 */
using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>What the enemies throw, and the red marks that tell the player where not to stand.</summary>
public static class ThreatLooks
{
    /// <summary>
    /// Keeps the flat marks clear of a floor at height 0, with which they would otherwise flicker.
    /// </summary>
    private const float MarkHeight = 0.12f;

    /// <summary>
    /// Modelled at unit size: the red ring ends at radius 1, where the white rim takes over as far
    /// as 1.06. The ticks run from 0.59 to 0.93, across the red ring's inner edge.
    /// </summary>
    private static readonly Mesh LandingRing = new MeshBuilder().Glowing(b => b
        .Ring(Danger, new(0, MarkHeight, 0), 0.86f, 1, sides: 32)
        .Ring(Color.White, new(0, MarkHeight, 0), 1, 1.06f, sides: 32)
        .Around(4, tick => tick.Quad(Danger, new(0.76f, MarkHeight, 0), new(0.34f, 0.1f)))).Build();

    private static readonly Mesh Chevrons = new MeshBuilder().Glowing(b =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Four arrowheads start at z 1.6, 2.45, 3.3 and 4.15, and their tips point along +z.
            // Dividing by 4 stops the blend at three quarters of the way to orange.
            b.At(new(0, MarkHeight, 1.6f + i * 0.85f), chevron => chevron.Mirrored(half => half
                .Face(Color.Lerp(Danger, Orange, i / 4f), new(0, 0, 0), new(0, 0, 0.45f), new(0.7f, 0, 0), new(0.7f, 0, -0.45f))));
        }
    }).Build();

    public static void Spear(Node look)
    {
        look.Add(new MeshRenderer(ProjectileMeshes.Spear));
        look.Add(new BlobShadow(0.55f) { Color = Danger.WithAlpha(0.55f) });
        look.AddChild("Tail", new(0, 0, -1.6f)).Add(new TrailRenderer(0.7f)
        {
            Image = EffectImages.Band,
            StartWidth = 0.7f,
            EndWidth = 0.1f,
            StartColor = Danger,
            EndColor = Danger.WithAlpha(0),
        });
    }

    /// <summary>Returns the burning fuse.</summary>
    public static ParticleSystem Bomb(Node look)
    {
        // The bomb's own position comes to rest on the floor.
        Node body = look.AddChild("Bomb", new(0, 0.4f, 0));
        body.AddMovingMesh(ProjectileMeshes.Bomb, throb: 0.08f);
        look.Add(new BlobShadow(0.55f));
        return body.AddChild("Fuse", ProjectileMeshes.FuseTip).AddParticles(
            Flash(0.65f, Amber) with { Rate = 16, Nearer = 0.3f },
            Flash(0.4f, Cream) with { Rate = 16, Nearer = 0.3f },
            Wake(14, 0.35f, Dust) with { Life = 0.6f, Gravity = -5 });
    }

    public static void LandingMark(Node root, float radius)
    {
        Node look = root.AddUpright(1 / radius);
        look.AddMovingMesh(LandingRing, spin: new(0, 60, 0));
        look.AddRunningParticles(
            Stain(1, Danger.WithAlpha(0.2f), life: 60) with { Image = EffectImages.Dot, Swell = Swell.Steady },
            Stain(1, Danger.WithAlpha(0.7f), life: 0.5f) with { Rate = 2, Image = EffectImages.Ring, Swell = Swell.Expand });
    }

    /// <summary>Arrows on the floor, the way the boss is about to charge.</summary>
    public static void ChargeArrows(Node look) => look.AddMovingMesh(Chevrons, throb: 0.06f);
}
