using System.Collections;
using System.Reflection;

namespace Holdout.Game;

/// <summary>
/// What a start mends in the record that it reads: negative counts are raised to none, each row that a table gained gets its
/// record and every text is cut to what the game writes there as the file is read, and the name is cut to what the board
/// shows once the game is up. None of them may change a save that the game wrote itself: they are for files of other
/// versions and other hands.
/// </summary>
public static class LoadMends
{
    /// <summary>
    /// The most characters of a text of the save but the name: the game writes there an advertising id of 36, a table's key
    /// or a version of a few, or nothing.
    /// </summary>
    internal const int TextLimit = 64;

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
        BoundTexts(data);
    }

    /// <summary>The mends of the start-up, once the record is in play.</summary>
    public static void OnStart(PlayerData data) => data.Name = UIChangePanel.Bounded(data.Name);

    /// <summary>
    /// Keeps each text of the record and of the records that it holds, but the name, to <see cref="TextLimit"/> plain
    /// characters: a longer one would be written back many times its size, and no save could be written again.
    /// </summary>
    private static void BoundTexts(object record)
    {
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(record))
            {
                case string text when (field.DeclaringType, field.Name) != (typeof(PlayerData), nameof(PlayerData.Name)):
                    field.SetValue(record, PlainText.Bounded(text, TextLimit));
                    break;
                case IDictionary entries:
                    foreach (object? entry in entries.Values) BoundTextsOf(entry);
                    break;
                case IList items:
                    foreach (object? item in items) BoundTextsOf(item);
                    break;
            }
        }
    }

    private static void BoundTextsOf(object? held)
    {
        switch (held)
        {
            case IList items:
                foreach (object? item in items) BoundTextsOf(item);
                break;
            case { } element when element.GetType().IsClass && element is not string:
                BoundTexts(element);
                break;
        }
    }
}
