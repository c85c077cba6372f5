namespace Holdout.Game;

/// <summary>Something the player must hear about the save, in plain words: a title, what happened and what to do.</summary>
/// <param name="IsGood">The news is that things are well again.</param>
public sealed record SaveNotice(string Title, string Text, bool IsGood = false);
