namespace Holdout.Game;

/// <summary>The palette and the props of one map.</summary>
public sealed record MapTheme
{
    public required Color Ground { get; init; }
    public required Color GroundPatch { get; init; }
    public required Color Track { get; init; }

    /// <summary>The lines that stake out rooms still to be built.</summary>
    public Color Marking { get; init; } = Color.White;

    public Lighting Light { get; init; } = new();

    public required WallStyle Walls { get; init; }

    /// <summary>The rooms take these in turn.</summary>
    public required IReadOnlyList<FloorStyle> Floors { get; init; }

    /// <summary>Groups that fill a room's free corner.</summary>
    public required IReadOnlyList<Mesh> Furnishings { get; init; }

    /// <summary>How much of the open country carries trees, from 0 to 1.</summary>
    public required float Wooded { get; init; }

    /// <summary>What stands in the country, from the largest to the smallest.</summary>
    public required IReadOnlyList<Mesh> Landmarks { get; init; }

    public required IReadOnlyList<Mesh> Trees { get; init; }
    public required IReadOnlyList<Mesh> Shrubs { get; init; }
    public required IReadOnlyList<Mesh> Litter { get; init; }
}
