/*
 * Builds two meshes once, as the class initialises, and AddTo hangs them under a stage node: a
 * still podium at the node's origin and a spinning sunburst behind it. The sunburst is a flat disc
 * in the xy plane, made of rings cut into slices. BuildSunburst asks GlowAt for the radius and
 * colour of each ring, and GlowAt blends them from the stops in Glow.
 */
using static Holdout.Game.Palette;

namespace Holdout.Game;

/// <summary>The scenery of the preview stage: a lit podium before a slowly turning sunburst. The camera looks along +z.</summary>
public static class StageSet
{
    private const int RayCount = 24;
    private const float RayDegreesPerSecond = 5;

    /// <summary>The sunburst's colours from its middle outwards, and how far each reaches.</summary>
    private static readonly (float Radius, Color Color)[] Glow =
        [(0, Ice.Lighter(0.5f)), (1.6f, Blue.Lighter(0.25f)), (3.4f, Cobalt), (5.6f, Navy), (9, Night)];

    /// <summary>
    /// Must stay below Glow: static fields initialise in textual order, and BuildSunburst reads
    /// Glow.
    /// </summary>
    private static readonly Mesh Sunburst = BuildSunburst();

    /// <summary>
    /// Positions are centres: the top drum spans -0.21 to -0.01, so the disc at -0.005 and the ring
    /// at 0.005 each lie just above the last instead of sharing a plane and flickering.
    /// </summary>
    private static readonly Mesh Podium = new MeshBuilder()
        .Cylinder(Cobalt, new(0, -0.11f, 0), 1.75f, 0.2f, sides: 40, smooth: true)
        .Disc(Mist, new(0, -0.005f, 0), 1.6f, sides: 40)
        .Ring(Rim, new(0, 0.005f, 0), 1.1f, 1.18f, sides: 40)
        .Glowing(rim => rim.Ring(Gold, new(0, -0.03f, 0), 1.6f, 1.8f, 0.08f, sides: 40), 0.35f)
        .Cylinder(Navy, new(0, -0.34f, 0), 2.15f, 0.28f, sides: 40, smooth: true)
        .Glowing(lamps => lamps.Around(20, lamp => lamp.Sphere(Lemon, new(0, -0.34f, 2.15f), 0.07f)))
        .Cylinder(Night, new(0, -1, 0), 2.5f, 1.04f, sides: 40, smooth: true)
        .Build();

    public static void AddTo(Node stage)
    {
        stage.AddChild("Podium").Add(new MeshRenderer(Podium));
        stage.AddChild("Sunburst", new Vector3(0, 0.7f, 4)).AddMovingMesh(Sunburst, spin: new Vector3(0, 0, RayDegreesPerSecond));
    }

    private static Mesh BuildSunburst()
    {
        const int bandsPerColor = 20;
        return new MeshBuilder().Glowing(sky =>
        {
            for (int band = 0; band < (Glow.Length - 1) * bandsPerColor; band++)
            {
                (float inner, Color color) = GlowAt((float)band / bandsPerColor);
                float outer = GlowAt((band + 1f) / bandsPerColor).Radius;
                for (int ray = 0; ray < 2 * RayCount; ray++)
                {
                    Vector3 from = Spoke(ray), to = Spoke(ray + 1);
                    // Slices share a shade in pairs: 0 and 1 plain, 2 and 3 lighter. RayCount must
                    // be even, or two plain rays would meet where the circle closes.
                    sky.Face(ray / 2 % 2 == 0 ? color : color.Lighter(0.07f), to * outer, from * outer, from * inner, to * inner);
                }
            }
        }).Build();

        static Vector3 Spoke(int ray) => new(MathF.Cos(MathF.PI * ray / RayCount), MathF.Sin(MathF.PI * ray / RayCount), 0);
    }

    private static (float Radius, Color Color) GlowAt(float place)
    {
        // The last outer edge asks for place 4, which has no stop after it; the cap gives stop 3
        // and fraction 1, so radius 9.
        int stop = Math.Min((int)place, Glow.Length - 2);
        var (near, far) = (Glow[stop], Glow[stop + 1]);
        return (float.Lerp(near.Radius, far.Radius, place - stop), Color.Lerp(near.Color, far.Color, place - stop));
    }
}
