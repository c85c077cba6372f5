namespace Holdout.Engine;

/// <summary>The painted copies of one picture by level of <see cref="Detail"/>. They are forgotten when the atlas starts anew.</summary>
internal sealed class DetailCache
{
    private readonly List<(int Level, TextureRegion Region)> copies = [];
    private int generation;

    public TextureRegion? Find(int level)
    {
        if (generation != UIAtlas.Generation) copies.Clear();
        generation = UIAtlas.Generation;
        foreach ((int Level, TextureRegion Region) copy in copies)
        {
            if (copy.Level == level) return copy.Region;
        }
        return null;
    }

    public TextureRegion Store(int level, TextureRegion region)
    {
        copies.Add((level, region));
        return region;
    }
}
