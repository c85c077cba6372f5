/*
 * Guards the save's version number from two sides. One test hashes the shape of the saved record,
 * the tables' keys and the maps' rooms, and fails when that hash differs from the last entry of
 * SaveVersion.Fingerprints. The others write a main save that this version can't hold, load it,
 * save once more and then look at the files, the notices and the record in memory. What they
 * expect turns on the version stamped in the file: a higher one leaves the files untouched, while
 * the same or none has the main file treated as damaged.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Holdout.Tests;

// The save's version: what a later one may add, and how this version knows it.
public sealed partial class SaveStoreTests
{
    /// <summary>What a later version may add to a save, each beyond what this version's record, tables or maps hold.</summary>
    private static readonly Dictionary<string, Func<string, string>> Additions = new()
    {
        ["a field of the record"] = json => json.Replace(@"""CoinNum"": 4321,", @"""CoinNum"": 4321, ""Armour"": 3,", StringComparison.Ordinal),
        ["a field of a weapon"] = json => json.Replace(@"{""Id"": 2, ""WeaponLv"": 1,", @"{""Id"": 2, ""WeaponLv"": 1, ""Paint"": 4,", StringComparison.Ordinal),
        ["level 1511"] = json => Replace(json, @"""Level"": 12,", @"""Level"": 1511,"),
        ["a longer pass"] = json => Regex.Replace(json, @"""IsClaim"": \[[^\]]*\]", $@"""IsClaim"": [{Flags(PassLevelConfig.list.Count + 1)}]"),
        ["a weapon more"] = json => json.Replace(@"{""Id"": 7, ""WeaponLv"": 1, ""IsUnLock"": false, ""KillNum"": 0, ""UpGradeNum"": 0, ""IsBreak"": false}",
            $@"{{""Id"": 7, ""WeaponLv"": 1, ""IsUnLock"": false, ""KillNum"": 0, ""UpGradeNum"": 0, ""IsBreak"": false}}, "
            + $@"{{""Id"": 8, ""WeaponLv"": 1, ""IsUnLock"": false, ""KillNum"": 0, ""UpGradeNum"": 0, ""IsBreak"": false}}", StringComparison.Ordinal),
        ["a world more"] = json => Replace(json, @"""MapNum"": 2", $@"""MapNum"": {MapPlans.All.Max(plan => plan.Number) + 1}"),
    };

    /// <summary>The version that a case's save carries, against this version's.</summary>
    private static readonly Dictionary<string, Func<int, int?>> Stamps = new()
    {
        ["a later version's"] = current => current + 1,
        ["this version's"] = current => current,
        ["none, as before versions"] = _ => null,
    };

    /// <summary>
    /// Pairs the keys of the two dictionaries, six additions by three stamps, for 18 cases. Only
    /// the names are passed on; the test looks up the functions by them, so a new entry in either
    /// dictionary is covered without further change.
    /// </summary>
    public static TheoryData<string, string> AdditionCases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string addition in Additions.Keys)
            {
                foreach (string stamp in Stamps.Keys) cases.Add(addition, stamp);
            }
            return cases;
        }
    }

    [Fact]
    public void The_save_version_is_raised_with_every_change_of_the_record_s_fields_or_of_the_keys_of_the_tables_and_maps()
    {
        string fingerprint = FingerprintOfThisBuild();
        // Only the last fingerprint is compared, so a change of shape is answered by a new line at
        // the end; earlier lines stay, since their count goes with the version number.
        Assert.True(SaveVersion.Fingerprints[^1] == fingerprint, $"The save's fields or the keys of the tables or maps have changed since save "
            + $"version {SaveVersion.Shipped}: add the line \"{fingerprint}\", at the end of SaveVersion.Fingerprints, which makes version "
            + $"{SaveVersion.Shipped + 1}, so that a build of an earlier version leaves the saves of this one whole.");
        // Going back to an earlier shape would repeat its fingerprint, and fails here.
        Assert.Equal(SaveVersion.Fingerprints.Length, SaveVersion.Fingerprints.Distinct().Count());
        Assert.Equal(SaveVersion.Shipped, SaveVersion.Current);

        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();
        // Reads the version back from the deciphered bytes of the file just written, which shows
        // that saving stamps it.
        Assert.Equal(SaveVersion.Shipped, SaveVersion.Of(QuellinFW.Tool.Decipher(Main, BuildSettings.SaveCipherText)));
    }

    [Theory, MemberData(nameof(AdditionCases))]
    public void A_save_that_holds_more_than_this_version_knows_is_left_whole_when_a_later_version_wrote_it_and_refused_as_damaged_else(
        string addition, string stamp)
    {
        string json = Fixture("every-record.json");
        // Other coins than in the main file keep the two files' contents apart.
        WriteJson(Backup, json.Replace(@"""CoinNum"": 4321", @"""CoinNum"": 1234", StringComparison.Ordinal));
        string added = Additions[addition](json);
        // Replace returns its input when it finds nothing, so a fixture whose wording has moved on
        // would otherwise leave the case testing an ordinary save.
        Assert.NotEqual(json, added);
        // The stamp goes in as text: the opening brace is cut off and written anew before the
        // version, so {"CoinNum": 1} at version 5 becomes {"FormVersion": 5, "CoinNum": 1}. A null
        // stamp leaves the field out.
        WriteJson(Main, Stamps[stamp](SaveVersion.Current) is { } version ? $@"{{""FormVersion"": {version}, {added.TrimStart()[1..]}" : added);
        byte[][] files = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
        DataMgr.LoadPlayerData();
        Save.CoinNum = 7;
        DataMgr.SavePlayerData();

        if (stamp == "a later version's")
        {
            // Level 1 rather than the file's 12 or 1511 shows that nothing of the save was taken
            // over; the 7 is the test's own and lives in memory only.
            Assert.Equal((1, 7), (Save.Level, Save.CoinNum));
            Assert.Equal(["Your save is from a newer version"], TakeNotices().Select(notice => notice.Title));
            Assert.Equal(files, new[] { Main, Backup }.Select(File.ReadAllBytes));
            Assert.Empty(Directory.GetFiles(DataFolder, "*.unreadable-*"));
            return;
        }
        // The save after the refusal goes to the main file and must not replace the backup, whose
        // bytes are still those from before the load.
        Assert.Equal(files[1], File.ReadAllBytes(Backup));
        Assert.Equal("Your save could not be read", Assert.Single(TakeNotices()).Title);
        Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable-*"));
        Assert.Equal(7, CoinsIn(Main));
    }

    [Fact]
    public void A_later_version_s_save_is_known_by_its_version_alone_before_its_fields_are_read()
    {
        // Coins given as a word can't be read into a number, so reading the fields first would end
        // in the notice for an unreadable save instead.
        WriteJson(Main, $@"{{""FormVersion"": {SaveVersion.Current + 1}, ""Armour"": {{""Plates"": [1, 2]}}, ""CoinNum"": ""many""}}");
        byte[] newer = File.ReadAllBytes(Main);
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();

        Assert.Equal(newer, File.ReadAllBytes(Main));
        Assert.Equal(["Your save is from a newer version"], TakeNotices().Select(notice => notice.Title));
        // Only a version at the top level counts: the nested 9 is passed over, and a save without
        // a stamp gives 0.
        Assert.Equal(0, SaveVersion.Of(Encoding.UTF8.GetBytes(@"{""Armour"": {""FormVersion"": 9}, ""CoinNum"": 1}")));
    }

    /// <summary>The record's fields, and the keys of every table and the rooms of every map, as one short text.</summary>
    private static string FingerprintOfThisBuild()
    {
        var text = new StringBuilder();
        // Reflection promises no order of types or fields, so both are sorted by ordinal name;
        // moving a field within its class leaves the fingerprint as it was.
        foreach (Type type in SavedTypes(typeof(PlayerData)).OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            text.Append(type.Name).Append('{');
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.Name, StringComparer.Ordinal))
            {
                // The type is part of the text, so turning an int into a long changes the
                // fingerprint too. A list of int is shown as List`1<Int32>.
                text.Append(field.Name).Append(':').Append(Shown(field.FieldType)).Append(';');
            }
            text.Append('}');
        }
        // Finds the tables by their public static field named list, of a ConfigTable type;
        // GetField gives null for types without one, and OfType drops those.
        foreach (FieldInfo table in typeof(PlayerData).Assembly.GetTypes().Select(type => type.GetField("list", BindingFlags.Public | BindingFlags.Static))
            .OfType<FieldInfo>().Where(list => list.FieldType.IsGenericType && list.FieldType.GetGenericTypeDefinition() == typeof(ConfigTable<,>))
            .OrderBy(list => list.DeclaringType!.Name, StringComparer.Ordinal))
        {
            text.Append(table.DeclaringType!.Name).Append('[');
            // The key type differs from table to table, so Keys is read by reflection; the type
            // arguments inside nameof serve only to make it compile. Keys are taken in the table's
            // own order.
            foreach (object key in (IEnumerable)table.FieldType.GetProperty(nameof(ConfigTable<int, Class_LevelConfig>.Keys))!.GetValue(table.GetValue(null))!)
            {
                text.Append(Convert.ToString(key, CultureInfo.InvariantCulture)).Append(',');
            }
            text.Append(']');
        }
        foreach (MapPlan plan in MapPlans.All)
        {
            text.Append(CultureInfo.InvariantCulture, $"map {plan.Number}[");
            // A room that is moved, or gains or loses a door, changes the fingerprint even when
            // its id stays.
            foreach (RoomPlan room in plan.Rooms) text.Append(CultureInfo.InvariantCulture, $"{room.Row.Id} at {room.Centre.X},{room.Centre.Z} {room.Doors.Count};");
            text.Append(']');
        }
        // Keeps the first 16 hex digits, 64 bits of the hash, so each version fits on a short
        // line.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>A type's name with those of the types that it holds, the same in every build of the runtime.</summary>
    private static string Shown(Type type) =>
        type.IsGenericType ? $"{type.Name}<{string.Join(',', type.GenericTypeArguments.Select(Shown))}>" : type.Name;
}
