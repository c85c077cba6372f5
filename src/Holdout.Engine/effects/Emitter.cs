namespace Holdout.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Towards the camera, with the picture's top pointing the way it was launched.</summary>
    Flight,

    /// <summary>Flat on the floor under the particle.</summary>
    Floor,
}

/// <summary>One kind of particle: when it is born, how it moves and how it looks. Lengths grow with the node's scale.</summary>
public sealed record Emitter
{
    /// <summary>Particles born at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, from <see cref="Delay"/> on and for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Delay { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 0.5f;

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool WorldSpace { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>How far from <see cref="Offset"/> a particle starts, on a circle round <see cref="Direction"/>.</summary>
    public Between Radius { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle leans outwards from <see cref="Direction"/>: 90 makes a ring, (0, 180) a ball.</summary>
    public Between Cone { get; init; }
    public Between Speed { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward pull in the world; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>Whether a particle hops once on the floor and then lies there. Needs gravity and ignores drag.</summary>
    public bool Bounces { get; init; }

    /// <summary>Degrees a second, either way round. A spinning particle also starts at a random angle.</summary>
    public float Spin { get; init; }

    public TextureRegion Image { get; init; } = PixelTexture.White;

    /// <summary>Drawn in place of <see cref="Image"/>, and opaque unless it fades.</summary>
    public Mesh? Mesh { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;
    public Facing Facing { get; init; }

    /// <summary>The picture's width, or the mesh's scale.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The picture's height as a multiple of its width.</summary>
    public float Stretch { get; init; } = 1;
    public Swell Swell { get; init; } = Swell.Steady;

    /// <summary>The colours that the particles take in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that they turn into as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeAfter { get; init; } = 1;

    /// <summary>Draws the picture this much nearer to the camera, so that a spark inside a body is not hidden by it.</summary>
    public float Nearer { get; init; }
}
