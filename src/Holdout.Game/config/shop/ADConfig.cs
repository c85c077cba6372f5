namespace Holdout.Game;

/// <summary>Every type of rewarded video, keyed by the text of the type.</summary>
public static class ADConfig
{
    public static readonly ConfigTable<string, Class_ADConfig> list = new(nameof(ADConfig));
}
