namespace Holdout.Tests;

/// <summary>
/// The tests that play the game with tables it does not ship. A table is the whole program's, so these run beside no other
/// test, even if the rest were ever let run side by side.
/// </summary>
[CollectionDefinition(nameof(TableTrials), DisableParallelization = true)]
public sealed class TableTrials;
