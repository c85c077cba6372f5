namespace Holdout.Game;

/// <summary>
/// What a start mends in the record that it reads: negative counts are raised to none and each row that a table gained
/// gets its record as the file is read, and the name is cut to what the board shows once the game is up. None of them may
/// change a save that the game wrote itself: they are for files of other versions and other hands.
/// </summary>
public static class LoadMends
{
    /// <summary>Every mend of a start, in its order.</summary>
    public static void Apply(PlayerData data)
    {
        OnRead(data);
        OnStart(data);
    }

    /// <summary>The mends of a file just read, before it is checked.</summary>
    public static void OnRead(PlayerData data)
    {
        Stock.RaiseNegatives(data);
        RowRecords.AddNewRows(data);
    }

    /// <summary>The mends of the start-up, once the record is in play.</summary>
    public static void OnStart(PlayerData data) => data.Name = UIChangePanel.Bounded(data.Name);
}
