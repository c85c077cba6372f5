/*
 * Checks which records DataMgr.LoadPlayerData accepts, which it refuses in favour of the backup,
 * and what it leaves on disk. Most tests edit the JSON of a fixture, write it to Main, load it,
 * and then look at Save, the backup's bytes, the notices and the log lines. The tables Misfits and
 * Fits hold edits on either side of the same limits, and NoSaves puts something other than an
 * ordinary save at the path. Other tests walk the record types by reflection alongside their JSON,
 * so that a new field must be classified before they pass. The notices are shared between tests,
 * so a test that causes one also takes it.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Holdout.Tests;

// Saves that read, but that the game could not play with; and paths that lead to no save at all.
public sealed partial class SaveStoreTests
{
    /// <summary>A save as the first version wrote it, and one with every kind of element record as each was first written.</summary>
    private static readonly string[] OldSaves = ["first-release.json", "every-record.json"];

    /// <summary>
    /// Each entry edits the text of every-record.json, so it relies on that fixture's exact spacing
    /// and values. A change to the fixture may leave a pattern with nothing to match, which the
    /// theory catches by comparing the text before and after. Many entries have a neighbour in Fits
    /// one step inside the limit: dataVer at i2 + 1 is refused here, while i1 loads there.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Misfits = new()
    {
        ["21 pass steps"] = json => Regex.Replace(json, @"""IsClaim"": \[[^\]]*\]", $@"""IsClaim"": [{Flags(21)}]"),
        ["3 premium pass steps"] = json => Regex.Replace(json, @"""IsClaimPro"": \[[^\]]*\]", $@"""IsClaimPro"": [{Flags(3)}]"),
        ["10,000 fences"] = json => WithFences(json, [.. Enumerable.Range(0, 10_000).Select(i => (36 + i % 14 * 0.6f, 38 + i / 14 * 0.6f))]),
        ["a fence off the map"] = json => json.Replace(@"""X"": 45.5", @"""X"": 500", StringComparison.Ordinal),
        ["two fences in one place"] = json => WithFences(json, [(45.5f, 44), (45.6f, 44.4f)]),
        ["a turret of no kind"] = json => BuiltOn(json, slot: 3, kind: 99),
        ["a turret of a kind not owned"] = json => BuiltOn(json, slot: 3, kind: 2),
        ["a turret slot in a room without one"] = json => json.Replace(@"{""Id"": 12, ""GuardState""", @"{""Id"": 13, ""GuardState""", StringComparison.Ordinal),
        ["a map that no table has"] = json => json.Replace(@"""MapNum"": 2", @"""MapNum"": 9", StringComparison.Ordinal),
        ["a door that its room lacks"] = json => json.Replace(@"{""Id"": 2, ""index"": 0", @"{""Id"": 2, ""index"": 5", StringComparison.Ordinal),
        ["a last room bought that the map lacks"] = json => json.Replace(@"""UnlockRoomID"": 2", @"""UnlockRoomID"": 15", StringComparison.Ordinal),
        ["a chest of the map gone"] = json => Regex.Replace(json, @",\s*\{""id"": 14,[^}]*\}", ""),
        ["a skin short of those that every save holds"] = json => Regex.Replace(json, @",\s*\{""id"": 6, ""IsUnlock"": false\}", ""),
        ["a weapon twice"] = json => json.Replace(@"{""Id"": 2, ""WeaponLv""", @"{""Id"": 1, ""WeaponLv""", StringComparison.Ordinal),
        ["an advertisement that no table has"] = json => json.Replace(@"""50002"": {""ADType"": ""50002""", @"""59999"": {""ADType"": ""59999""", StringComparison.Ordinal),
        ["a highest level passed that no table has"] = json => json.Replace(@"""PassHighestLevel"": 0", @"""PassHighestLevel"": 99999", StringComparison.Ordinal),
        ["more hit points than the table gives"] = json => Replace(json, @"""MaxHp"": 3", $@"""MaxHp"": {MostHp + 1}"),
        ["fewer hit points than the table gives"] = json => Replace(json, @"""MaxHp"": 3", @"""MaxHp"": 2"),
        ["a rapid patrol more than a day has"] = json => Replace(json, @"""HangUpADTime"": 3", @"""HangUpADTime"": 4"),
        ["a patrol that runs a second longer than any"] = json => Patrol(json, seconds: GameManager.PatrolSeconds + 1),
        ["a patrol that has run past its end"] = json => Patrol(json, seconds: -2),
        ["a free chest's wait two seconds longer than any"] = json => FreeChestWait(json, seconds: UIChestPanel.FreeEverySeconds + 2),
        ["more patrol pay than a patrol brings"] = json => Replace(json, @"""HangUpCoin"": 1000",
            FormattableString.Invariant($@"""HangUpCoin"": {Math.Ceiling(SaveCheck.MostPatrolPay.Value.Coins) + 1}")),
        ["a door stronger than a new one"] = json => Replace(json, @"""DoorHp"": 40", $@"""DoorHp"": {Door.MaxHp + 1}"),
        ["a chest richer than any room's"] = json => Replace(json, @"""MaxCoin"": 120", $@"""MaxCoin"": {SaveCheck.MostChestPay.Value.Coins + 1}"),
        ["a level to reward that no table has"] = json => json.Replace(@"""Level"": 12,", @"""Level"": 12, ""UnrewardedLevel"": 1511,", StringComparison.Ordinal),
        ["an avatar beyond the last"] = json => Replace(json, @"""IconId"": 11", $@"""IconId"": {GameManager.AvatarCount + 1}"),
        ["a migration step beyond the last"] = json => Replace(json, @"""dataVer"": 2", $@"""dataVer"": {DataMgr.i2 + 1}"),
        ["a turret kind at a level that would read as the next kind's"] = json => Replace(json, @"{""id"": 1, ""Level"": 1,", @"{""id"": 1, ""Level"": 1001,"),
    };

    /// <summary>What lies just beside each refusal, and loads.</summary>
    private static readonly Dictionary<string, Func<string, string>> Fits = new()
    {
        ["no pass steps yet"] = json => Regex.Replace(json, @"""IsClaim"": \[[^\]]*\]", @"""IsClaim"": []"),
        ["as many fences as the map has room for"] = json => WithFences(json, [.. FencesAllOver(MapPlans.All[2])]),
        ["a fence beside a fence pad's"] = json => WithFences(json, [(45.5f, 44), (45.5f, 44.61f)]),
        ["a turret of a kind owned"] = json => BuiltOn(json, slot: 3, kind: 1),
        ["the map's last room bought last"] = json => json.Replace(@"""UnlockRoomID"": 2", @"""UnlockRoomID"": 14", StringComparison.Ordinal),
        ["the last level passed"] = json => json.Replace(@"""PassHighestLevel"": 0", @"""PassHighestLevel"": 1510", StringComparison.Ordinal),
        ["the most hit points that the table gives"] = json => Replace(json, @"""MaxHp"": 3", $@"""MaxHp"": {MostHp}"),
        ["a patrol just begun"] = json => Patrol(json, seconds: GameManager.PatrolSeconds),
        ["a patrol in its last second"] = json => Patrol(json, seconds: -1),
        ["a free chest's wait a second longer, as an earlier build wrote it in the wait's first second"] = json =>
            FreeChestWait(json, seconds: UIChestPanel.FreeEverySeconds + 1),
        ["a whole patrol's pay at the best rate, on top of a new player's"] = json => Replace(json, @"""HangUpCoin"": 1000",
            FormattableString.Invariant($@"""HangUpCoin"": {1000 + PatrolConfig.list.Values.Max(rates => rates.coin) * (GameManager.PatrolSeconds + 1) / 60}")),
        ["a door broken by the hardest blow, and many since"] = json => Replace(json, @"""DoorHp"": 40", @"""DoorHp"": -99999"),
        ["the last avatar"] = json => Replace(json, @"""IconId"": 11", $@"""IconId"": {GameManager.AvatarCount}"),
        ["a save at the first migration step"] = json => Replace(json, @"""dataVer"": 2", $@"""dataVer"": {DataMgr.i1}"),
        ["a turret kind at its last level"] = json => Replace(json, @"{""id"": 1, ""Level"": 1,", $@"{{""id"": 1, ""Level"": {GuardUpgradeConfig.list.Keys.Select(PlayerStats.OfUpgradeKey).Where(key => key.Id == 1).Max(key => key.Level)},"),
        ["a chest as rich as the richest room's"] = json => Replace(json, @"""MaxCoin"": 120", $@"""MaxCoin"": {SaveCheck.MostChestPay.Value.Coins}"),
        ["a world just ended, its rooms still listed for the next to seed afresh"] = json => json
            .Replace(@"""MapNum"": 2", @"""MapNum"": 3", StringComparison.Ordinal)
            .Replace(@"""IsLoadMap"": false", @"""IsLoadMap"": true", StringComparison.Ordinal),
    };

    /// <summary>
    /// Each action creates something at the given path, where nothing may stand yet. Reading to the
    /// end of /dev/zero would never finish, opening a pipe can wait for a writer, and a link to
    /// itself leads nowhere.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> NoSaves = new()
    {
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a link in a circle"] = path => File.CreateSymbolicLink(path, path),
        ["a pipe"] = Posix.MakePipe,
        ["a file of 64 MB"] = path =>
        {
            using FileStream file = File.Create(path);
            // Only the length is set and no content is written, so the file reports 67,108,864
            // bytes without the test having to produce them.
            file.SetLength(64 << 20);
        },
    };

    /// <summary>
    /// The theories receive names only, and each test looks its edit or action up again in the
    /// table by that name.
    /// </summary>
    public static TheoryData<string> OldSaveNames => [.. OldSaves];
    public static TheoryData<string> MisfitNames => [.. Misfits.Keys];
    public static TheoryData<string> FitNames => [.. Fits.Keys];
    public static TheoryData<string> NoSaveNames => [.. NoSaves.Keys];

    /// <summary>Each id, index and level of the save at a value that no table or map has: below the first, and at either end of its type.</summary>
    public static TheoryData<string, long> KeysOutOfRange
    {
        get
        {
            TheoryData<string, long> cases = [];
            // The keys come from a hash set, which promises no order, so they are sorted to list
            // the cases alike in each run.
            foreach (string key in SaveCheck.Keys.Select(NameOf).Order())
            {
                // A version beyond this one's is a later version's, whose save is left whole.
                foreach (long value in new long[] { -1, int.MinValue, int.MaxValue }.Where(value => key != "PlayerData.FormVersion" || value < 0))
                {
                    // A key gives three cases, but PlayerData.FormVersion only two, -1 and the
                    // lowest int, because its highest value would mean a newer version and not a
                    // misfit.
                    cases.Add(key, value);
                }
            }
            return cases;
        }
    }

    /// <summary>
    /// Fails when a field is added to a saved record without a decision about the older saves,
    /// which do not have it.
    /// </summary>
    [Fact]
    public void Every_field_of_every_saved_record_is_in_an_old_save_or_named_as_added_later()
    {
        // One set gathers the fields of both fixtures, so it is enough that either of them holds a
        // field.
        HashSet<(Type, string)> held = [];
        foreach (string save in OldSaves) CollectFields(typeof(PlayerData), JsonNode.Parse(Fixture(save)), held);

        // Fields are matched by declaring type and name together, so that two records may use the
        // same field name without one covering for the other.
        string[] unheld = [.. SavedTypes(typeof(PlayerData)).SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Where(field => !held.Contains((field.DeclaringType!, field.Name)) && !SaveSchema.AddedLater.Contains((field.DeclaringType!, field.Name)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")];
        Assert.True(unheld.Length == 0, $"No older save holds {string.Join(", ", unheld)}: name it in SaveSchema.AddedLater, "
            + "or every save written before it is refused.");
    }

    [Theory, MemberData(nameof(OldSaveNames))]
    public void An_old_save_loads_after_an_update_of_the_tables_and_gets_each_new_turret_kind_skin_and_weapon_not_yet_owned(string save)
    {
        // Read with the serializer alone, past LoadPlayerData, so that it shows the record before
        // the load adds anything to it.
        var old = (PlayerData)JsonSerializer.Deserialize(Fixture(save), typeof(PlayerData), SaveSchema.Form)!;
        // The tables have to grow before the load, since it is the load that adds the missing
        // rows.
        using var grown = new GrownTables();
        WriteJson(Main, Fixture(save));
        DataMgr.LoadPlayerData();

        Assert.Equal(0, SaveNotices.Count);
        // The backup is checked as well as the running record, because a save that reads is also
        // written to the backup with its additions.
        foreach (PlayerData read in new[] { Save, DataMgr.LoadDataByBF<PlayerData>(Backup)! })
        {
            Assert.Equal(old.CoinNum, read.CoinNum);
            // What is expected is the old records unchanged and in order, then one default record
            // per new id. With 3 records held and 5 as the last id, the ids 4 and 5 are added.
            Assert.Equivalent(old.GuardBatteryInfos.Concat(IdsAfter(old.GuardBatteryInfos, grown.NewTurretKind)
                .Select(id => new GuardBatteryInfo { id = id })), read.GuardBatteryInfos, strict: true);
            Assert.Equivalent(old.playerInfos.Concat(IdsAfter(old.playerInfos, grown.NewSkin)
                .Select(id => new PlayerInfo { id = id })), read.playerInfos, strict: true);
            // A new weapon differs from the other two kinds: it is expected at WeaponLv 1, not
            // with default values alone.
            Assert.Equivalent(old.WeaponInfos.Concat(IdsAfter(old.WeaponInfos, grown.NewWeapon)
                .Select(id => new WeaponInfo { Id = id, WeaponLv = 1 })), read.WeaponInfos, strict: true);
        }
    }

    /// <summary>
    /// The newer version is played by GrownTables: what is saved while it is in force carries the
    /// version after the shipped one. The test then loads with the ordinary tables, saves, and
    /// returns to the grown ones.
    /// </summary>
    [Theory]
    [InlineData("the save and its backup")]
    [InlineData("the save, beside an older backup")]
    [InlineData("the backup, beside a damaged save")]
    public void A_save_from_a_newer_version_is_left_whole_while_this_one_plays_and_the_newer_finds_it_again(string newer)
    {
        using (new GrownTables())
        {
            // Loading the fixture first puts its 4321 coins in the backup. The save that follows
            // puts 5000 in Main, so the coins later tell which of the two files was read.
            WriteJson(Main, Fixture("every-record.json"));
            DataMgr.LoadPlayerData();
            Save.CoinNum = 5000;
            DataMgr.SavePlayerData();
        }
        // Replaces the backup by the fixture as it was first written, so that only Main is from
        // the newer version.
        if (newer.EndsWith("an older backup", StringComparison.Ordinal)) WriteJson(Backup, Fixture("every-record.json"));
        // Cuts Main short after both files were written, which leaves the backup as the only
        // readable record of the newer version.
        if (newer.EndsWith("a damaged save", StringComparison.Ordinal)) Damages["cut short"](Main);
        // Taken once the files are arranged and before the older version loads, so that any later
        // write to either of them shows.
        byte[][] files = [.. new[] { Main, Backup }.Select(File.ReadAllBytes)];
        DataMgr.LoadPlayerData();

        // Level 1 with no weapons is a new player's record: this version plays on with that
        // instead of the one it cannot read.
        Assert.Equal((1, 0), (Save.Level, Save.WeaponInfos.Count));
        SaveNotice told = Assert.Single(TakeNotices());
        Assert.Equal("Your save is from a newer version", told.Title);
        Assert.Contains($"wrote your save{(newer.StartsWith("the backup", StringComparison.Ordinal) ? "'s backup" : "")}, and it is kept whole",
            told.Text, StringComparison.Ordinal);
        // Counted while the ordinary tables are in force. The grown ones have one weapon more,
        // which the last load must show.
        int weapons = PlayerStats.PlayerWeapons.Count();
        Assert.Contains(Lines, line => line.EndsWith($": A newer version wrote it, as save version {SaveVersion.Shipped + 1}; this version reads "
            + $"up to {SaveVersion.Shipped}.", StringComparison.Ordinal));
        Save.CoinNum = 7;
        // Saves twice, so that a first save that moved a file into the backup's place would be
        // followed by one that pushed it out, and the comparison of bytes covers both steps.
        DataMgr.SavePlayerData();
        DataMgr.SavePlayerData();
        Assert.Equal(files, new[] { Main, Backup }.Select(File.ReadAllBytes));
        // A damaged Main is set aside under a name with "unreadable" in it. A newer one is
        // readable and stays where it is, so there must be no such file in the other two cases.
        Assert.Equal(newer.EndsWith("a damaged save", StringComparison.Ordinal) ? 1 : 0, Directory.GetFiles(DataFolder, "*.unreadable-*").Length);
        Assert.Equal(0, SaveNotices.Count);

        using (new GrownTables())
        {
            DataMgr.LoadPlayerData();
            // With Main cut short, the newer version falls back to the backup and its 4321 coins;
            // otherwise it reads the 5000 from Main.
            Assert.Equal(newer.EndsWith("a damaged save", StringComparison.Ordinal) ? 4321 : 5000, Save.CoinNum);
            Assert.Equal(weapons + 1, Save.WeaponInfos.Count);
        }
        // Empties the shared notices, because other tests assert that their count is 0.
        TakeNotices();
    }

    /// <summary>
    /// Checks the values themselves as well as the absence of a notice, because a field that was
    /// quietly reset would also load without complaint.
    /// </summary>
    [Fact]
    public void A_save_with_every_kind_of_record_as_first_written_loads_as_it_was()
    {
        WriteJson(Main, Fixture("every-record.json"));
        DataMgr.LoadPlayerData();

        FenceInfo fence = Assert.Single(Save.FenceInfos);
        Assert.Equal((45.5f, 44f, 90f, 2), (fence.X, fence.Z, fence.Yaw, fence.FenceHp));
        Assert.Equal((4321, 4, 14), (Save.CoinNum, Save.GuardState.Count, Save.RoomState.Count));
        Assert.Equal(0, SaveNotices.Count);
    }

    [Theory, MemberData(nameof(MisfitNames))]
    public void A_save_that_reads_but_does_not_fit_the_game_gives_way_to_the_backup_which_stays_as_it_was(string misfit)
    {
        string json = Fixture("every-record.json");
        // The backup differs from the save only in its coins, so 1234 after the load proves that
        // the backup was read, and 4321 would mean that the misfit was accepted.
        WriteJson(Backup, json.Replace(@"""CoinNum"": 4321", @"""CoinNum"": 1234", StringComparison.Ordinal));
        byte[] backup = File.ReadAllBytes(Backup);
        string bad = Misfits[misfit](json);
        // An edit that matched nothing would leave a good save, and the case would no longer test
        // its misfit.
        Assert.NotEqual(json, bad);
        WriteJson(Main, bad);
        DataMgr.LoadPlayerData();

        Assert.Equal(1234, Save.CoinNum);
        // A load that accepts a save refreshes the backup. Here the backup is the only good copy,
        // so not one byte of it may change.
        Assert.Equal(backup, File.ReadAllBytes(Backup));
        Assert.Equal("Your save could not be read", Assert.Single(TakeNotices()).Title);
        // The words after the path tell the causes apart: "The saved" is for a value that does not
        // fit, while a path that holds no proper file gets "The file is".
        Assert.Contains(Lines, line => line.StartsWith($"Cannot read {Main}: The saved ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Differs from the misfits in that the value is set through the JSON tree by type and field,
    /// so a key newly added to SaveCheck.Keys is tested without an edit written for it.
    /// </summary>
    [Theory, MemberData(nameof(KeysOutOfRange))]
    public void An_id_an_index_or_a_level_that_fits_no_table_is_not_mended_into_another_but_gives_way_to_the_backup_which_stays_as_it_was(
        string key, long value)
    {
        string json = Fixture("every-record.json");
        WriteJson(Backup, json.Replace(@"""CoinNum"": 4321", @"""CoinNum"": 1234", StringComparison.Ordinal));
        byte[] backup = File.ReadAllBytes(Backup);
        JsonNode bad = JsonNode.Parse(json)!;
        // The name is turned back into its type and field, and the value goes into each matching
        // record. A count of 0 means that the fixture has no record of that type, so the case
        // would prove nothing.
        Assert.True(SetEverywhere(typeof(PlayerData), bad, SaveCheck.Keys.Single(field => NameOf(field) == key), value) > 0, $"No record holds {key}.");
        WriteJson(Main, bad.ToJsonString());
        DataMgr.LoadPlayerData();

        Assert.Equal(1234, Save.CoinNum);
        Assert.Equal(backup, File.ReadAllBytes(Backup));
        Assert.Equal("Your save could not be read", Assert.Single(TakeNotices()).Title);
        Assert.Contains(Lines, line => line.StartsWith($"Cannot read {Main}: The saved ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Guards against checks that are too strict: an accepted neighbour must keep the fixture's
    /// 4321 coins and raise no notice.
    /// </summary>
    [Theory, MemberData(nameof(FitNames))]
    public void A_save_just_beside_a_refused_one_loads(string fit)
    {
        WriteJson(Main, Fits[fit](Fixture("every-record.json")));
        DataMgr.LoadPlayerData();

        Assert.Equal(4321, Save.CoinNum);
        Assert.Equal(0, SaveNotices.Count);
    }

    [Theory, MemberData(nameof(NoSaveNames))]
    public async Task A_path_that_leads_to_no_plain_file_of_a_save_s_size_is_not_read_and_the_backup_loads(string kind)
    {
        // Leaves a backup with 1 coin, which is the amount that the load has to come back with.
        SaveCoins(1, then: 2);
        byte[] backup = File.ReadAllBytes(Backup);
        // The old file has to go first, since a link or a pipe cannot be created where a file
        // already stands.
        File.Delete(Main);
        NoSaves[kind](Main);

        // Loads on another thread, because a read that blocks on a pipe or never ends would
        // otherwise hang the test itself and not fail it.
        var load = Task.Run(DataMgr.LoadPlayerData);
        // WhenAny returns whichever task ends first, so the comparison fails if the ten seconds
        // run out before the load does.
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))) == load, "The start-up waits on the file.");
        Assert.Equal(1, Save.CoinNum);
        Assert.Equal(backup, File.ReadAllBytes(Backup));
        Assert.Equal("Your save could not be read", Assert.Single(TakeNotices()).Title);
        Assert.Contains(Lines, line => line.StartsWith($"Cannot read {Main}: The file is ", StringComparison.Ordinal));

        // The next save must put a plain file where the odd one stood, and that file must read
        // back with the coins of the backup.
        DataMgr.SavePlayerData();
        Assert.Equal(1, CoinsIn(Main));
    }

    /// <summary>
    /// Keeps the size limit for reading far from any record that the other limits allow. Raising
    /// one of those limits, such as the number of fences, may bring this test close to failing.
    /// </summary>
    [Fact]
    public void A_record_filled_to_every_limit_loads_and_is_far_below_the_largest_file_read()
    {
        var full = new PlayerData();
        full.PutAtLevel(81, openRooms: 14);
        // The fences must lie on the map of the level that the record was put at, or the load
        // would refuse them as off the map.
        MapPlan plan = MapPlans.All[(int)LevelConfig.list[81].map];
        // The added fractions and the long yaw give each number many digits, which makes the JSON
        // of a fence long. They are small enough to keep each fence within its own square unit.
        full.FenceInfos.AddRange(FencesAllOver(plan).Select(spot => new FenceInfo { X = spot.X + 0.012345f, Z = spot.Z + 0.054321f, Yaw = -123.45678f, FenceHp = 2 }));
        int fences = SaveCheck.FencesThatFit(plan);
        // Adds chests from the present count up to MostChests; the numbers of the range are not
        // used. With 14 chests and a limit of 20, it would add 6. Each has the highest pay
        // allowed, and long.MinValue takes 20 characters, the most that a long can.
        full.TreasureInfos.AddRange(Enumerable.Range(full.TreasureInfos.Count, SaveCheck.MostChests.Value - full.TreasureInfos.Count)
            .Select(_ => new TreasureInfo
            {
                id = 1,
                MaxCoin = SaveCheck.MostChestPay.Value.Coins,
                MinCoin = SaveCheck.MostChestPay.Value.Coins,
                MaxGem = SaveCheck.MostChestPay.Value.Diamonds,
                MinGem = SaveCheck.MostChestPay.Value.Diamonds,
                loadingTime = long.MinValue,
                Day = long.MinValue,
            }));
        full.IsClaim.AddRange(new bool[PassLevelConfig.list.Count]);
        full.IsClaimPro.AddRange(new bool[PassLevelConfig.list.Count]);
        Write(Main, full);
        DataMgr.LoadPlayerData();

        // Equality shows two things at once: one fence per square unit is exactly the number that
        // FencesThatFit allows, and the load dropped none of them.
        Assert.Equal(fences, Save.FenceInfos.Count);
        // The file may take up at most an eighth of LargestSave, which leaves room for records to
        // grow.
        Assert.InRange(new FileInfo(Main).Length, 0, DataMgr.LargestSave / 8);
    }

    /// <summary>
    /// Works in two parts. The first compares the five sets with the number fields found by
    /// reflection, and the second runs Stock.RaiseNegatives on a record full of -1 to see that it
    /// treats each field as its set says.
    /// </summary>
    [Fact]
    public void Every_number_that_a_save_holds_is_named_once_as_what_it_stands_for_and_only_counts_and_moments_are_raised_from_below_zero()
    {
        (string Name, HashSet<(Type, string)> Fields)[] kinds =
        [
            ("Stock.Counts", Stock.Counts), ("Stock.Moments", Stock.Moments), ("Stock.MayBeNegative", Stock.MayBeNegative),
            ("Stock.Unread", Stock.Unread), ("SaveCheck.Keys", SaveCheck.Keys),
        ];
        (Type, string)[] numbers = [.. SavedTypes(typeof(PlayerData)).SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Where(field => IsNumber(field.FieldType) || (ElementOf(field.FieldType) is { } element && IsNumber(element)))
            .Select(field => (field.DeclaringType!, field.Name))];
        // A field must be in exactly one set: in none, nobody has decided how to treat it, and in
        // two, the decisions contradict each other.
        string[] misnamed = [.. numbers.Select(field => (Field: field, Kinds: kinds.Where(kind => kind.Fields.Contains(field)).Select(kind => kind.Name).ToArray()))
            .Where(field => field.Kinds.Length != 1)
            .Select(field => $"{field.Field.Item1.Name}.{field.Field.Item2} in {(field.Kinds.Length == 0 ? "none" : string.Join(" and ", field.Kinds))}")];
        Assert.True(misnamed.Length == 0, $"Each number of the save is named once, as a count or a moment (raised from below 0), one that may be "
            + $"negative or that nothing reads (kept), or an id, an index or a level (refused when it fits no table): {string.Join(", ", misnamed)}.");
        // The opposite check: a name in a set that matches no number field, for instance after a
        // field was renamed, fails here.
        Assert.Empty(kinds.SelectMany(kind => kind.Fields).Except(numbers));

        int next = 1;
        // The record is filled before it is turned to JSON, because an empty list would give the
        // walk no element to reach.
        JsonNode filled = JsonSerializer.SerializeToNode(Filled(typeof(PlayerData), null, ref next), SaveSchema.Form)!;
        NegateNumbers(filled);
        var read = (PlayerData)filled.Deserialize(typeof(PlayerData), SaveSchema.Form)!;
        // Called directly and not through a load, since a load would refuse the record for its
        // negative ids and levels.
        Stock.RaiseNegatives(read);

        // Collects the fields that are still below zero after the raising, including those with a
        // negative number inside a list.
        HashSet<(Type, string)> negative = [];
        CollectFields(typeof(PlayerData), JsonSerializer.SerializeToNode(read, SaveSchema.Form), negative, IsNegative);
        string[] unraised = [.. Stock.Counts.Concat(Stock.Moments).Intersect(negative).Select(field => $"{field.Item1.Name}.{field.Item2}")];
        Assert.True(unraised.Length == 0, $"A negative {string.Join(", ", unraised)} stays so: the walk of Stock.RaiseNegatives misses it.");
        // Equality works both ways: fields outside the counts and moments must still be negative,
        // so raising an id by mistake, which could turn it into another valid one, fails as well.
        Assert.Equal(numbers.Except(Stock.Counts).Except(Stock.Moments).ToHashSet(), negative);
    }

    /// <summary>The ids of the rows that the tables gained after a save's records were written, up to the last.</summary>
    private static IEnumerable<int> IdsAfter<T>(List<T> records, int last) => Enumerable.Range(records.Count + 1, last - records.Count);

    /// <summary>Notes which fields of which record types a save's JSON holds.</summary>
    /// <param name="holds">Which values count; every field that the JSON holds, when not given.</param>
    private static void CollectFields(Type type, JsonNode? node, HashSet<(Type, string)> held, Func<JsonNode?, bool>? holds = null,
        (Type, string)? owner = null)
    {
        // The type and the JSON are walked down together. Maps and records are both JSON objects
        // and only the type tells them apart, so the case for maps must come before the one for
        // records.
        switch (node)
        {
            case JsonArray items when ElementOf(type) is { } element:
                // The owner is passed on unchanged, so a number in a list, or in a list of lists,
                // counts for the field that holds the outermost list.
                foreach (JsonNode? item in items) CollectFields(element, item, held, holds, owner);
                break;
            case JsonObject entries when ElementOf(type) is { } value:
                foreach ((_, JsonNode? entry) in entries) CollectFields(value, entry, held, holds, owner);
                break;
            case JsonObject fields:
                foreach ((string name, JsonNode? value) in fields)
                {
                    // A name in the JSON that the type has no public field for is passed over.
                    if (type.GetField(name) is not { } field) continue;
                    // Without a filter the presence of the name is enough, even if its value is
                    // null or an empty list. With one, only the values at the bottom decide.
                    if (holds is null) held.Add((type, name));
                    CollectFields(field.FieldType, value, held, holds, (type, name));
                }
                break;
            case JsonValue when holds is not null && owner is { } field && holds(node):
                held.Add(field);
                break;
        }
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);

    /// <summary>
    /// The kind is checked before the value is read, because asking a string or a boolean for a
    /// double would throw.
    /// </summary>
    private static bool IsNegative(JsonNode? node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
        && value.GetValue<double>() < 0;

    /// <summary>Sets a field of a record type to a value in every record of that type that the JSON holds, and on the save itself when it lacks it.</summary>
    /// <param name="most">How many records to set it in at most.</param>
    /// <returns>How many records now hold the value.</returns>
    private static int SetEverywhere(Type type, JsonNode? node, (Type Type, string Name) field, JsonNode value, int most = int.MaxValue)
    {
        // Shared by all the nested calls of SetIn, so that the limit holds for the whole save and
        // not for each list.
        int set = 0;
        SetIn(type, node);
        return set;

        void SetIn(Type type, JsonNode? node)
        {
            switch (node)
            {
                case JsonArray items when ElementOf(type) is { } element:
                    foreach (JsonNode? item in items) SetIn(element, item);
                    break;
                // As in CollectFields, a map has to be recognised before a record, or its keys
                // would be taken for field names.
                case JsonObject entries when ElementOf(type) is { } held:
                    foreach ((_, JsonNode? entry) in entries) SetIn(held, entry);
                    break;
                case JsonObject fields:
                    // Assigning by name also adds the field where the JSON lacks it. Each record
                    // gets its own clone, because a JSON node can have only one parent.
                    if (type == field.Type && set < most) (fields[field.Name], set) = (value.DeepClone(), set + 1);
                    // The walk goes on below a record that was just set, since records of the
                    // wanted type may also lie deeper.
                    foreach ((string name, JsonNode? inner) in fields.ToArray())
                    {
                        if (type.GetField(name) is { } held) SetIn(held.FieldType, inner);
                    }
                    break;
            }
        }
    }

    /// <summary>
    /// Gives a name such as PlayerData.FormVersion, which serves as test data and in messages. The
    /// test of the keys finds the field again by this name, so it must be unique among them.
    /// </summary>
    private static string NameOf((Type Type, string Name) field) => $"{field.Type.Name}.{field.Name}";

    /// <summary>Turns every number that the JSON holds, in every record, list and map, to -1.</summary>
    private static void NegateNumbers(JsonNode? node)
    {
        switch (node)
        {
            case JsonArray items:
                // Goes by index, because the numbers are replaced in the array itself.
                for (int i = 0; i < items.Count; i++)
                {
                    if (items[i] is JsonValue value && value.GetValueKind() == JsonValueKind.Number) items[i] = -1;
                    else NegateNumbers(items[i]);
                }
                break;
            case JsonObject fields:
                // The names are copied first, since the loop assigns to the same object that it
                // would otherwise be enumerating.
                foreach (string name in fields.Select(field => field.Key).ToArray())
                {
                    if (fields[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number) fields[name] = -1;
                    else NegateNumbers(fields[name]);
                }
                break;
        }
    }

    /// <summary>The record types that the save holds, from the record itself through its lists and maps.</summary>
    private static HashSet<Type> SavedTypes(Type type, HashSet<Type>? found = null)
    {
        // The first call creates the set and the nested calls share it, so it is both the result
        // and the memory of what was visited.
        found ??= [];
        if (ElementOf(type) is { } element) return SavedTypes(element, found);
        // Add returns false for a type already found, which ends the walk there and keeps records
        // that refer to each other from recursing without end. A string is a class too, but not a
        // record.
        if (!type.IsClass || type == typeof(string) || !found.Add(type)) return found;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)) SavedTypes(field.FieldType, found);
        return found;
    }

    /// <summary>What a list holds, or a map holds under its keys; nothing for a record.</summary>
    private static Type? ElementOf(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var shape
        && (shape == typeof(List<>) || shape == typeof(Dictionary<,>)) ? type.GenericTypeArguments[^1] : null;

    /// <summary>
    /// Read from the table, so the two cases at this limit follow it when it changes: this many hit
    /// points load, and one more is refused.
    /// </summary>
    private static int MostHp => PlayerHpConfig.list.Values.Max(row => (int)row.Hp);

    /// <summary>
    /// Fails at once if the text to replace is missing. That matters most to Fits, whose theory
    /// does not compare the text before and after, so an edit without effect would pass there.
    /// </summary>
    private static string Replace(string json, string field, string with)
    {
        Assert.Contains(field, json, StringComparison.Ordinal);
        return json.Replace(field, with, StringComparison.Ordinal);
    }

    /// <summary>A patrol under way, with so many seconds to run.</summary>
    private static string Patrol(string json, int seconds) => Running(json, "IsHangUpFull", "HangUpStartTime", "HangUpEndTime", seconds);

    /// <summary>
    /// The limit here is one second past FreeEverySeconds: that much still loads, and two seconds
    /// past it are refused.
    /// </summary>
    private static string FreeChestWait(string json, int seconds) =>
        Running(json, "IsWeaponChestFree", "WeaponChestStartTime", "WeaponChestEndTime", seconds);

    /// <summary>A timed feature that the fixture holds at rest, running with its end the given seconds after its clock.</summary>
    private static string Running(string json, string resting, string clockField, string endField, int seconds)
    {
        // The end is worked out from this fixed clock and not from the present time, so only the
        // distance between the two matters. With -2 seconds the end is 1,768,384,798, which is
        // refused as past its end, while -1 still loads.
        const long clock = 1_768_384_800;
        json = Replace(json, $@"""{resting}"": true", $@"""{resting}"": false");
        json = Replace(json, $@"""{clockField}"": 0", $@"""{clockField}"": {clock}");
        return Replace(json, $@"""{endField}"": 0", $@"""{endField}"": {clock + seconds}");
    }

    /// <summary>
    /// Flags(3) gives "false, false, false", the inside of a JSON list without its brackets.
    /// </summary>
    private static string Flags(int count) => string.Join(", ", Enumerable.Repeat("false", count));

    /// <summary>
    /// The pattern runs to the first closing bracket, which is the list's own as long as a fence
    /// holds no list. The numbers are written in the invariant culture, because a decimal comma
    /// would break the JSON.
    /// </summary>
    private static string WithFences(string json, IEnumerable<(float X, float Z)> spots) => Regex.Replace(json, @"""FenceInfos"": \[[^\]]*\]",
        $@"""FenceInfos"": [{string.Join(", ", spots.Select(spot => FormattableString.Invariant($@"{{""X"": {spot.X}, ""Z"": {spot.Z}, ""Yaw"": 90.0, ""FenceHp"": 2}}")))}]");

    /// <summary>A fence in the middle of every square unit of every room's floor.</summary>
    private static IEnumerable<(float X, float Z)> FencesAllOver(MapPlan plan) =>
        from room in plan.Rooms
        from x in Enumerable.Range(0, RoomPlan.Width)
        from z in Enumerable.Range(0, RoomPlan.Depth)
        select (room.Area.Min.X + x + 0.5f, room.Area.Min.Z + z + 0.5f);

    /// <summary>
    /// Matches the whole text of an empty slot, so a slot that already has a turret is left as it
    /// is. Slot 3 with kind 99 becomes a built slot whose BatteryId is 99.
    /// </summary>
    private static string BuiltOn(string json, int slot, int kind) => json.Replace($@"{{""Id"": {slot}, ""GuardState"": false, ""BatteryId"": 0}}",
        $@"{{""Id"": {slot}, ""GuardState"": true, ""BatteryId"": {kind}}}", StringComparison.Ordinal);
}
