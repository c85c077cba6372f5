namespace Holdout.Engine;

/// <summary>The painted copies of one picture by level of <see cref="Detail"/>. A copy is void once its atlas has started anew.</summary>
internal sealed class DetailCache
{
    private readonly List<Copy> copies = [];

    public TextureRegion? Find(UIAtlas atlas, int level)
    {
        foreach (Copy copy in copies)
        {
            if (copy.Level == level && copy.Atlas == atlas && !copy.IsVoid) return copy.Region;
        }
        return null;
    }

    public TextureRegion Store(UIAtlas atlas, int level, TextureRegion region)
    {
        copies.RemoveAll(static copy => copy.IsVoid);
        copies.Add(new Copy(atlas, atlas.Generation, level, region));
        return region;
    }

    private readonly record struct Copy(UIAtlas Atlas, int Generation, int Level, TextureRegion Region)
    {
        public bool IsVoid => Generation != Atlas.Generation;
    }
}
