/*
 * Exercises the save store on real files: loading, falling back to the backup, keeping unreadable
 * files, refusing writes and telling the player. Most tests seed the folder with SaveCoins, damage
 * or block a path, call DataMgr, then compare the bytes on disk, the coins in memory and the
 * drained notices. Different coin counts in the main file and the backup show which of them was
 * read. ReadJson and WriteJson go round the game's reader and writer to inspect or forge a record,
 * while Filled makes distinct values by reflection. DataMgr's state is static, so the constructor
 * resets it before each test.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Holdout.Tests;

[Collection(nameof(TableTrials))]
public sealed partial class SaveStoreTests : TestWorld
{
    /// <summary>
    /// Each action spoils the file at the path it is given, and most need a readable save there
    /// first. The range in "cut short" throws if the file is under 1024 bytes, and "bit-flipped"
    /// changes one bit of the byte at offset 700. The text replacements match JSON without spaces
    /// and with empty lists; against any other text they would change nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["missing"] = File.Delete,
        ["empty"] = path => File.WriteAllBytes(path, []),
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..1024]),
        ["bit-flipped"] = path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select((b, i) => i == 700 ? (byte)(b ^ 4) : b)]),
        ["another key"] = path => QuellinFW.Tool.SerializeObjectToFile(path, new PlayerData(), "0123456789abcdef"),
        ["other JSON"] = path => WriteJson(path, """{"CoinNum":5}"""),
        ["null"] = path => WriteJson(path, "null"),
        ["null list"] = path => WriteJson(path, ReadJson(path).Replace("\"RoomState\":[]", "\"RoomState\":null")),
        ["null element"] = path => WriteJson(path, ReadJson(path).Replace("\"WeaponInfos\":[]", "\"WeaponInfos\":[null]")),
        ["unknown level"] = path => Write(path, new PlayerData { Level = 1511 }),
        ["unknown weapon level"] = path => Write(path, new PlayerData { WeaponInfos = [new() { Id = 1, WeaponLv = 101 }] }),
        ["seeded but empty"] = path => Write(path, new PlayerData { IsInitWeapon = false }),
        ["fields missing"] = path => WriteJson(path, Regex.Replace(ReadJson(path), @"""(Level|CoinNum)"":\d+,", "")),
        ["a folder in its place"] = path =>
        {
            // The file has to go first, as a directory cannot be created under the name of an
            // existing file.
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
    };

    /// <summary>The disk that the data folder is put on, when a test fills it up.</summary>
    private SmallDisk? smallDisk;

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one and clears what the
    /// last left in DataMgr's static fields.
    /// </summary>
    public SaveStoreTests()
    {
        DataMgr.Reset();
        IsCheckingSaves = false;
    }

    /// <summary>
    /// The theory passes names and looks the action up by name, so each case shows in the results
    /// under a readable label.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private static string Main => DataPath.PlayerDataFilePath;
    private static string Backup => Main + ".bak";

    [Fact]
    public void Every_field_survives_the_file()
    {
        int next = 1;
        // The counter gives each number and string its own value, so two fields swapped on the way
        // through the file would not compare equal.
        object written = Filled(typeof(PlayerData), null, ref next);
        Write(Main, (PlayerData)written);

        // Adding or removing a public field of PlayerData fails here until the count is changed to
        // match.
        Assert.Equal(152, typeof(PlayerData).GetFields().Length);
        Assert.Equivalent(written, QuellinFW.Tool.DeserializeObjectFromFile<PlayerData>(Main, BuildSettings.SaveCipherText), strict: true);
        Assert.All(typeof(PlayerData).GetFields(), field => Assert.Contains($"\"{field.Name}\":", ReadJson(Main)));
    }

    [Fact]
    public void A_save_as_the_first_version_wrote_it_loads_as_it_was_and_refreshes_the_backup()
    {
        WriteJson(Main, Fixture("first-release.json"));
        DataMgr.LoadPlayerData();

        Assert.Equal((12, 4321, 3, 14), (Save.Level, Save.CoinNum, Save.AdNum, Save.RoomState.Count));
        Assert.Equal((0, false, 0), (Save.FenceInfos.Count, Save.IsMercHired, Save.UnrewardedLevel));
        // Only the main file was put on disk, so a backup with these coins can only have been
        // written by the load.
        Assert.Equal(4321, CoinsIn(Backup));
        Assert.Equal(0, SaveNotices.Count);
    }

    [Theory]
    [InlineData(@"""Level"": 12,")]
    [InlineData(@"""DoorHp"": 40, ")]
    [InlineData(@"""ADType"": ""50002"", ")]
    public void A_save_that_lacks_a_field_that_every_save_holds_gives_way_to_the_backup_which_stays_as_it_was(string field)
    {
        string json = Fixture("first-release.json");
        // The backup gets 1234 coins where the main file has 4321, so the count that is loaded
        // tells which file it came from.
        WriteJson(Backup, json.Replace(@"""CoinNum"": 4321", @"""CoinNum"": 1234", StringComparison.Ordinal));
        byte[] backup = File.ReadAllBytes(Backup);
        // If the fixture no longer holds this exact text, IndexOf gives -1 and Remove throws, so
        // the test cannot pass with nothing cut.
        int cut = json.IndexOf(field, StringComparison.Ordinal);
        WriteJson(Main, json.Remove(cut, field.Length));
        DataMgr.LoadPlayerData();

        Assert.Equal(1234, Save.CoinNum);
        Assert.Equal(backup, File.ReadAllBytes(Backup));
    }

    [Fact]
    public void A_negative_count_in_the_file_is_read_as_none()
    {
        string json = Fixture("first-release.json");
        foreach ((string field, int count) in new[] { ("CoinNum", -5), ("DiomandNum", -1), ("AdNum", -3), ("Frozen", -2), ("FenceNum", -30) })
        {
            // The pattern takes each match in the text, nested records included, but only unsigned
            // digits after one space, as the fixture writes them.
            json = Regex.Replace(json, $@"""{field}"": \d+", $@"""{field}"": {count}");
        }
        WriteJson(Main, json.Replace(@"""UpGradeNum"": 0", @"""UpGradeNum"": -7", StringComparison.Ordinal));
        DataMgr.LoadPlayerData();

        // Boom was not touched and keeps its 2, which shows that only the negative counts are set
        // to none.
        Assert.Equal((0, 0, 0, 0, 0, 2), (Save.CoinNum, Save.DiomandNum, Save.AdNum, Save.Frozen, Save.FenceNum, Save.Boom));
        Assert.All(Save.WeaponInfos, weapon => Assert.Equal(0, weapon.UpGradeNum));
        Assert.All(Save.GuardBatteryInfos, kind => Assert.Equal(0, kind.UpGradeNum));
        Assert.Contains(Lines, line => line.Contains("-3 AdNum", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_count_that_play_raises_is_read_as_none_when_negative_before_the_backup_is_refreshed()
    {
        string json = Fixture("every-record.json");
        // The pattern includes the opening quote, so "KillNum" does not also match the end of
        // "NowKillNum".
        foreach (string field in new[] { "CoinNum", "NowKillNum", "GiftTime", "MercTime", "HangUpADTime", "KillNum", "count" })
        {
            json = Regex.Replace(json, $@"""{field}"": \d+", $@"""{field}"": -500");
        }
        WriteJson(Main, json.Replace(@"""RoomNeedNum"": [0, 0, 0, 150", @"""RoomNeedNum"": [0, 0, 0, -150", StringComparison.Ordinal));
        DataMgr.LoadPlayerData();

        // The load refreshes the backup as well, so the negative counts must be gone both from
        // memory and from the record read back from the backup.
        foreach (PlayerData read in new[] { Save, DataMgr.LoadDataByBF<PlayerData>(Backup)! })
        {
            Assert.Equal((0, 0, 0, 0, 0, 0), (read.CoinNum, read.NowKillNum, read.GiftTime, read.MercTime, read.HangUpADTime, read.RoomNeedNum[3]));
            Assert.All(read.WeaponInfos, weapon => Assert.Equal(0, weapon.KillNum));
            Assert.All(read.playerADDatas.Values, videos => Assert.Equal(0, videos.count));
        }
        Assert.Contains(Lines, line => line.Contains("-500 WeaponInfos[0].KillNum", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_record_is_migrated_once_and_not_written_until_saved()
    {
        DataMgr.LoadPlayerData();
        Assert.Equal((2, 1L, false, 30, 1), (Save.dataVer, Save.DATATEST, Save.IsRewardPro, Save.DiomandNum, Save.AdNum));
        // Loading with no file makes the record in memory only; the disk stays untouched until
        // SavePlayerData.
        Assert.False(File.Exists(Main));

        (Save.Name, Save.IsRewardPro) = ("守卫", true);
        DataMgr.SavePlayerData();
        DataMgr.LoadPlayerData();
        // The first load left IsRewardPro false, so a migration that ran again and set it back
        // would show here.
        Assert.Equal(("守卫", true), (Save.Name, Save.IsRewardPro));
        Assert.Null(Save.playerAdDatas);
    }

    [Fact]
    public void The_backup_is_written_by_the_first_save_and_refreshed_by_each_good_start()
    {
        // The first save writes 1 to the main file and the backup; the second changes only the
        // main file to 2. The load further down then brings the backup up to 2.
        SaveCoins(1, then: 2);
        Assert.Equal(1, CoinsIn(Backup));
        DataMgr.LoadPlayerData();
        Assert.Equal(2, CoinsIn(Backup));
    }

    [Theory, MemberData(nameof(DamageNames))]
    public void A_bad_file_gives_way_to_the_backup_and_two_to_a_new_record_with_both_kept_and_the_player_told(string damage)
    {
        SaveCoins(1, then: 2);
        // The main file now holds 2 coins and the backup 1. The load must take the 1 and must not
        // refresh the backup from the damaged file, so these bytes have to stay the same.
        byte[] backup = File.ReadAllBytes(Backup);
        Damages[damage](Main);
        DataMgr.LoadPlayerData();

        Assert.Equal(1, Save.CoinNum);
        Assert.Equal(backup, File.ReadAllBytes(Backup));
        // This can be empty: a missing file or a folder leaves no contents to keep, and the check
        // on the notice then has no names to look for.
        string[] kept = [.. Directory.GetFiles(DataFolder, "*.unreadable-*").Select(Path.GetFileName)!];
        string backupTime = File.GetLastWriteTimeUtc(Backup).ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture);
        SaveNotice told = Assert.Single(TakeNotices());
        Assert.Contains($"loaded the backup from {backupTime}", told.Text, StringComparison.Ordinal);
        Assert.All(kept, name => Assert.Contains($"kept as {name} in the folder {DataFolder}", told.Text, StringComparison.Ordinal));
        Assert.Contains(Lines, line => line.StartsWith($"Loaded the backup of {backupTime} in place of {Main}", StringComparison.Ordinal));

        Damages[damage](Backup);
        // Read before the second load, while both bad files are still in their places. File.Exists
        // is false for a folder, so the "missing" and folder cases give an empty list.
        byte[][] bad = [.. new[] { Main, Backup }.Where(File.Exists).Select(File.ReadAllBytes)];
        DataMgr.LoadPlayerData();
        // A folder in the save's place would block the write below, so the test moves it away as
        // the player is told to.
        if (Directory.Exists(Main)) Directory.Delete(Main);
        DataMgr.SavePlayerData();

        Assert.Equal(0, CoinsIn(Main));
        if (!Directory.Exists(Backup)) Assert.Equal(0, CoinsIn(Backup));
        byte[][] keptContents = [.. Directory.GetFiles(DataFolder, "*.unreadable-*").Select(File.ReadAllBytes)];
        // The damaged main file is met by both loads yet may be kept only once: two bad files
        // leave two kept files, not three.
        Assert.Equal(bad.Length, keptContents.Length);
        Assert.All(bad, contents => Assert.Contains(contents, keptContents));
        SaveNotice[] afresh = TakeNotices();
        // With both files missing there is nothing that failed to be read, so a new game begins
        // without a notice.
        Assert.Equal(damage == "missing" ? [] : ["Your save could not be read"], afresh.Select(notice => notice.Title));
        Assert.All(afresh, notice => Assert.Contains("a new game has begun", notice.Text, StringComparison.Ordinal));
        TakeErrors();
    }

    [Theory, MemberData(nameof(Refusals))]
    public void While_the_folder_refuses_the_save_the_last_good_file_stays_and_the_player_hears_of_the_first_failure_and_the_recovery(
        string refusal, string cause)
    {
        SaveCoins(1, then: 2);
        (Action refuse, Action allow) = Refusal(refusal);
        // Taken before the refusal starts, because one of the refusals deletes the main file to
        // put a folder there.
        byte[][] good = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
        try
        {
            refuse();
            // Two saves fail in a row, yet a single notice is expected below: the player hears of
            // the first failure and not of the repeat.
            foreach (int coins in new[] { 3, 4 })
            {
                Save.CoinNum = coins;
                DataMgr.SavePlayerData();
            }
            // When a folder has taken the main file's place, File.Exists drops it from the right
            // side, so its bytes are skipped on the left and only the backup is compared.
            Assert.Equal(good.Skip(File.Exists(Main) ? 0 : 1), new[] { Main, Backup }.Where(File.Exists).Select(File.ReadAllBytes));
        }
        finally
        {
            // Lifted even when an assertion fails, since a folder left immutable could not be
            // deleted afterwards.
            allow();
        }
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder, "*" + SafeFile.TemporarySuffix));
        SaveNotice failed = Assert.Single(TakeNotices());
        Assert.Equal("The game cannot save", failed.Title);
        Assert.StartsWith(cause.Replace("{folder}", DataFolder, StringComparison.Ordinal), failed.Text, StringComparison.Ordinal);
        Assert.Contains("the game tries again at every save", failed.Text, StringComparison.Ordinal);
        Assert.NotEmpty(TakeErrors());

        DataMgr.SavePlayerData();
        DataMgr.SavePlayerData();
        // The 4 coins of the failed save stayed in memory, so the first save after the recovery
        // writes them. The second save adds no further notice.
        Assert.Equal(4, CoinsIn(Main));
        Assert.Equal(["Saved again"], TakeNotices().Select(notice => notice.Title));
    }

    [Fact]
    public void A_full_disk_leaves_no_begun_file_behind()
    {
        // The disk goes in place before the first save, so that the good files lie on it when it
        // fills up.
        smallDisk = new SmallDisk(DataFolder);
        SaveCoins(1, then: 2);
        byte[][] good = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
        smallDisk.FillUp();
        // This load would refresh the backup from 1 coin to 2, and the full disk stops it. The
        // save then fails as well, and the two failures together may leave only one notice.
        DataMgr.LoadPlayerData();
        Save.CoinNum = 3;
        DataMgr.SavePlayerData();

        Assert.Empty(Directory.GetFiles(DataFolder, "*" + SafeFile.TemporarySuffix));
        Assert.Equal(good, new[] { Main, Backup }.Select(File.ReadAllBytes));
        Assert.StartsWith("The disk is full", Assert.Single(TakeNotices()).Text, StringComparison.Ordinal);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_save_and_play_goes_on()
    {
        SaveCoins(1, then: 2);
        DirectoryInfo cache = Directory.CreateDirectory(Path.Combine(DataFolder, "adc3", "videos"));
        // A folder under the temporary name blocks the write before the main file is touched.
        Directory.CreateDirectory(Main + SafeFile.TemporarySuffix);
        Save.CoinNum = 3;
        DataMgr.SavePlayerData();

        Assert.Equal(2, CoinsIn(Main));
        Assert.Equal(3, TakeErrors().Length); // the write, its retry and the one line of why saving stopped
        // The failed save deletes the adc3 folder itself, not just the videos folder within it.
        Assert.False(Directory.Exists(cache.Parent!.FullName));
    }

    [Fact]
    public void A_record_larger_than_the_reader_takes_is_not_written_over_the_good_files_and_the_player_is_told()
    {
        SaveCoins(1, then: 2);
        byte[][] good = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
        (Save.Name, Save.CoinNum) = (new string('名', 700_000), 3);
        // The character takes three bytes in UTF-8, so the name alone comes to at least 2,100,000
        // bytes.
        DataMgr.SavePlayerData();

        Assert.Equal(good, new[] { Main, Backup }.Select(File.ReadAllBytes));
        SaveNotice told = Assert.Single(TakeNotices());
        Assert.Equal("The game cannot save", told.Title);
        Assert.StartsWith("Your save has grown larger than the game can read back: choose a shorter name", told.Text, StringComparison.Ordinal);
        Assert.NotEmpty(TakeErrors());

        Save.Name = "守卫";
        DataMgr.SavePlayerData();
        Assert.Equal(["Saved again"], TakeNotices().Select(notice => notice.Title));
        Assert.Equal(3, CoinsIn(Main));
    }

    [Fact]
    public void A_record_that_just_fits_what_the_reader_takes_is_written_and_read_back()
    {
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();
        // The length without the long name; the growth after adding one character then shows how
        // many bytes the serializer spends on each, whether it writes the character raw or
        // escaped.
        int bare = Encoding.UTF8.GetByteCount(ReadJson(Main));
        Save.Name = "名";
        DataMgr.SavePlayerData();
        int perCharacter = Encoding.UTF8.GetByteCount(ReadJson(Main)) - bare;
        // One byte is held back because the cipher's padding adds 1 to 16 bytes, even to text that
        // already fills its last block. The division rounds down to whole characters.
        string name = new('名', (int)((DataMgr.LargestSave - 1 - bare) / perCharacter));
        Save.Name = name;
        DataMgr.SavePlayerData();
        DataMgr.LoadPlayerData();

        Assert.Equal(name, Save.Name);
        // Rounding down can lose nearly one character's bytes and padding works in blocks of 16,
        // which sets the lower bound.
        Assert.InRange(new FileInfo(Main).Length, DataMgr.LargestSave - perCharacter - 16, DataMgr.LargestSave);
        Assert.Equal(0, SaveNotices.Count);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_stops_neither_saving_nor_loading()
    {
        Directory.CreateDirectory(Backup);
        SaveCoins(1, then: 2);
        DataMgr.LoadPlayerData();

        Assert.Equal(2, Save.CoinNum);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder, "*" + SafeFile.TemporarySuffix));
        Assert.NotEmpty(TakeErrors());
    }

    /// <summary>
    /// Passing level 4 while 4 is the highest unlocked opens 5. Passing 4 again with 5 open changes
    /// nothing, and neither does 10001 when only 1 is open. Passing 1510 still raises the unlocked
    /// level to 1511, though the test holds Level itself at 1510.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, 4)]
    [InlineData(4, 5, 5, 0)]
    [InlineData(10001, 1, 1, 0)]
    [InlineData(1510, 1510, 1511, 1510)]
    public void Passing_a_level_unlocks_the_next_only_in_order(int passed, int unlocked, int unlockedAfter, int passedAfter)
    {
        DataMgr.LoadPlayerData();
        (Save.Level, Save.UnlockHightestLevel) = (Math.Min(passed + 1, 1510), unlocked);
        DataMgr.LevelPass(passed);

        Assert.Equal((unlockedAfter, passedAfter), ((int)Save.UnlockHightestLevel, (int)Save.PassHighestLevel));
        // A pass that does not count writes no file, so the save's existence follows passedAfter.
        Assert.Equal(passedAfter > 0, File.Exists(Main));
    }

    [Fact]
    public void A_boot_forgets_all_of_the_previous_run()
    {
        // Reflection picks up each static field that can be reassigned, so a field added to
        // DataMgr is covered without a change here. Constants and readonly fields are left out.
        FieldInfo[] fields = [.. typeof(DataMgr).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => !field.IsLiteral && !field.IsInitOnly)];
        object?[] fresh = [.. fields.Select(field => field.GetValue(null))];
        int next = 1;
        // Each field gets a value unlike its fresh one, so any that Reset forgets differs in the
        // comparison at the end.
        foreach (FieldInfo field in fields) field.SetValue(null, Filled(field.FieldType, field.GetValue(null), ref next));
        DataMgr.Reset();

        Assert.Equal(fresh, fields.Select(field => field.GetValue(null)));
    }

    /// <summary>A value of the type that differs from the old one, and from every other made with the same counter.</summary>
    private static object Filled(Type type, object? old, ref int next)
    {
        // Gives the opposite of the old value, and true when there is none.
        if (type == typeof(bool)) return old is not true;
        if (type == typeof(Action)) return () => { };
        if (type == typeof(Action<int, int>)) return (int _, int _) => { };
        if (type.IsEnum) return Enum.ToObject(type, 1);
        // With the counter at 1 this gives 50001, or "50001" for a string. A field of type short
        // or byte would throw an OverflowException here, as the number does not fit.
        if (type.IsPrimitive || type == typeof(string)) return Convert.ChangeType(50_000 + next++, type);

        // A class without a public parameterless constructor throws here.
        object made = Activator.CreateInstance(type)!;
        Type[] held = type.GenericTypeArguments;
        // A list or map gets one entry, so that the fields of its element type are filled and
        // compared too.
        if (made is IList list) list.Add(Filled(held[0], null, ref next));
        if (made is IDictionary map) map.Add(Filled(held[0], null, ref next), Filled(held[1], null, ref next));
        // Goes down into each public field, and would never end for a type that has a field of its
        // own type.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(made, Filled(field.FieldType, field.GetValue(made), ref next));
        }
        return made;
    }

    /// <summary>
    /// Pairs the name that Refusal switches on with the opening words of the notice; {folder}
    /// stands for the data folder, whose path is only known when the test runs.
    /// </summary>
    public static TheoryData<string, string> Refusals
    {
        get
        {
            TheoryData<string, string> refusals = new()
            {
                { "a folder in the save's place", "A folder named PlayerData stands where the save goes" },
                { "a folder where the save is begun", "A folder named PlayerData.tmp stands where the save is written first: move it out of {folder}" },
            };
            // The two cases below rely on chattr and on a mounted small disk, so other systems run
            // only the two above.
            if (!OperatingSystem.IsLinux()) return refusals;
            refusals.Add("a read-only folder", "The folder {folder} does not let the game write in it");
            refusals.Add("a full disk", "The disk is full");
            return refusals;
        }
    }

    /// <summary>Ways in which the system itself refuses a write, even to a superuser, and how each is lifted.</summary>
    private (Action Refuse, Action Allow) Refusal(string name) => name switch
    {
        "a folder in the save's place" => (() =>
        {
            // The save has to be deleted before a folder can take its name; the good bytes were
            // read earlier by the test.
            File.Delete(Main);
            Directory.CreateDirectory(Main);
        }, () => Directory.Delete(Main)),

        "a folder where the save is begun" => (() => Directory.CreateDirectory(Main + SafeFile.TemporarySuffix),
            () => Directory.Delete(Main + SafeFile.TemporarySuffix)),

        // The immutable flag stops every writer; mere permissions do not stop a superuser.
        "a read-only folder" => (() => Posix.Run("chattr", "+i", DataFolder), () => Posix.Run("chattr", "-i", DataFolder)),

        // A small disk that holds the good files, filled up by another file.
        _ => (() =>
        {
            // The good files are read before the disk is put on the folder and written back onto
            // it, as they do not move there by themselves. A name that matches no case above also
            // ends up here.
            byte[][] good = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
            smallDisk = new SmallDisk(DataFolder);
            File.WriteAllBytes(Main, good[0]);
            File.WriteAllBytes(Backup, good[1]);
            smallDisk.FillUp();
        }, () => smallDisk!.Empty()),
    };

    public override void Dispose()
    {
        // The disk lies on the data folder, so it is released before the base class does its own
        // clean-up. Tests that never set one leave it null.
        smallDisk?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Empties the queue, so a second call returns only the notices added since the first. The
    /// tests lean on this to tell a failure's notice from that of the recovery.
    /// </summary>
    private static SaveNotice[] TakeNotices()
    {
        List<SaveNotice> notices = [];
        while (SaveNotices.TryTake(out SaveNotice notice)) notices.Add(notice);
        return [.. notices];
    }

    /// <summary>
    /// Read from the build's output folder, so a fixture has to be copied there. Fixtures have a
    /// space after each colon while saved files have none, so the patterns for the two differ.
    /// </summary>
    private static string Fixture(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "core", "saves", name));

    /// <summary>
    /// In an empty folder this leaves the main file with the second count and the backup with the
    /// first. It loads beforehand, so that Save is a record to change.
    /// </summary>
    private static void SaveCoins(int first, int then)
    {
        DataMgr.LoadPlayerData();
        foreach (int coins in new[] { first, then })
        {
            Save.CoinNum = coins;
            DataMgr.SavePlayerData();
        }
    }

    /// <summary>
    /// A file that gives no record makes this throw, rather than count as zero coins.
    /// </summary>
    private static int CoinsIn(string path) => DataMgr.LoadDataByBF<PlayerData>(path)!.CoinNum;

    private static void Write(string path, PlayerData data) => DataMgr.SaveUserData(path, data, checkBak: false);

    /// <summary>
    /// The key serves as the initialisation vector as well, here and in WriteJson, so it has to be
    /// exactly 16 bytes long.
    /// </summary>
    private static string ReadJson(string path) => Encoding.UTF8.GetString(Cipher(aes => aes.DecryptCbc(File.ReadAllBytes(path), aes.Key)));

    /// <summary>Puts a record on disk as the game would find it there, from its readable form.</summary>
    private static void WriteJson(string path, string json) =>
        SafeFile.Write(path, Cipher(aes => aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.Key)));

    /// <summary>
    /// The Aes object is disposed on return, so the work must finish with it inside the call and
    /// hand back only bytes.
    /// </summary>
    private static byte[] Cipher(Func<Aes, byte[]> work)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(BuildSettings.SaveCipherText);
        return work(aes);
    }
}
