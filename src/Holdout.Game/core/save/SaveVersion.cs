using System.Text.Json;

namespace Holdout.Game;

/// <summary>
/// The version of the save's form and of the tables and maps that a save refers to, which every save carries. A build reads
/// the saves of its own version and of earlier ones; one of a later version may hold a field, a level, a pass step or a row
/// that this build has never heard of, so it is left whole for the version that wrote it.
/// </summary>
public static class SaveVersion
{
    /// <summary>The name under which a save carries its version. It stays the same, and a whole number, in every version.</summary>
    private const string Field = nameof(PlayerData.FormVersion);

    /// <summary>
    /// One line for each version, the first for version 1: the fingerprint of the record's fields and of the tables' and
    /// maps' keys that it knows. A change of either gets a line of its own, which raises the version by one; the test of the
    /// versions fails on a change without one, and names the line to add.
    /// </summary>
    internal static readonly string[] Fingerprints =
    [
        "7ffe11a606861afb",
    ];

    /// <summary>The version that this build writes.</summary>
    public static int Shipped => Fingerprints.Length;

    /// <summary>
    /// The version that the tables in force make: the shipped one, but while a trial plays the tables of a content update,
    /// which makes the next version.
    /// </summary>
    public static int Current { get; internal set; } = Shipped;

    /// <summary>The version that a save's text carries: 0 for one of a build from before versions, or for a text that is no record.</summary>
    /// <remarks>Read before the record, which a later version may have given fields that this one does not know.</remarks>
    public static int Of(byte[] json)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isVersion = reader.ValueTextEquals(Field);
                reader.Read();
                if (isVersion) return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int version) ? version : 0;
                reader.Skip();
            }
            return 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }
}
