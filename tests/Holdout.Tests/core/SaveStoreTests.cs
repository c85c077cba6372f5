using System.Collections;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Holdout.Tests;

public sealed class SaveStoreTests : TestWorld
{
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
    };

    public SaveStoreTests() => DataMgr.Reset();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private static string Main => DataPath.PlayerDataFilePath;
    private static string Backup => Main + ".bak";

    [Fact]
    public void Every_field_survives_the_file()
    {
        int next = 1;
        object written = Filled(typeof(PlayerData), null, ref next);
        Write(Main, (PlayerData)written);

        Assert.Equal(151, typeof(PlayerData).GetFields().Length);
        Assert.Equivalent(written, QuellinFW.Tool.DeserializeObjectFromFile<PlayerData>(Main, BuildSettings.SaveCipherText), strict: true);
        Assert.All(typeof(PlayerData).GetFields(), field => Assert.Contains($"\"{field.Name}\":", ReadJson(Main)));
    }

    [Fact]
    public void A_save_from_before_the_fence_and_hire_records_loads_as_it_was()
    {
        Write(Main, new PlayerData { CoinNum = 7, FenceNum = 24, IsMerc = true });
        string older = Regex.Replace(ReadJson(Main), @",?""(FenceInfos|IsMercHired)"":(\[\]|false)", "");
        Assert.DoesNotContain("IsMercHired", older);
        WriteJson(Main, older.Replace("{,", "{", StringComparison.Ordinal));
        DataMgr.LoadPlayerData();

        Assert.Equal((7, 24, true, 0, false), (Save.CoinNum, Save.FenceNum, Save.IsMerc, Save.FenceInfos.Count, Save.IsMercHired));
    }

    [Fact]
    public void A_new_record_is_migrated_once_and_not_written_until_saved()
    {
        DataMgr.LoadPlayerData();
        Assert.Equal((2, 1L, false, 30, 1), (Save.dataVer, Save.DATATEST, Save.IsRewardPro, Save.DiomandNum, Save.AdNum));
        Assert.False(File.Exists(Main));

        (Save.Name, Save.IsRewardPro) = ("守卫", true);
        DataMgr.SavePlayerData();
        DataMgr.LoadPlayerData();
        Assert.Equal(("守卫", true), (Save.Name, Save.IsRewardPro));
        Assert.Null(Save.playerAdDatas);
    }

    [Fact]
    public void The_backup_is_written_by_the_first_save_and_refreshed_by_each_good_start()
    {
        SaveCoins(1, then: 2);
        Assert.Equal(1, CoinsIn(Backup));
        DataMgr.LoadPlayerData();
        Assert.Equal(2, CoinsIn(Backup));
    }

    [Theory, MemberData(nameof(DamageNames))]
    public void A_bad_file_gives_way_to_the_backup_and_two_to_a_new_record_with_both_kept(string damage)
    {
        SaveCoins(1, then: 2);
        Damages[damage](Main);
        DataMgr.LoadPlayerData();
        Assert.Equal(1, Save.CoinNum);

        Damages[damage](Backup);
        byte[][] bad = [.. new[] { Main, Backup }.Where(File.Exists).Select(File.ReadAllBytes)];
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();

        Assert.Equal(0, CoinsIn(Main));
        byte[][] kept = [.. Directory.GetFiles(DataFolder, "*.unreadable-*").Select(File.ReadAllBytes)];
        Assert.Equal(bad.Length, kept.Length);
        Assert.All(bad, contents => Assert.Contains(contents, kept));
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_save_and_play_goes_on()
    {
        SaveCoins(1, then: 2);
        DirectoryInfo cache = Directory.CreateDirectory(Path.Combine(DataFolder, "adc3", "videos"));
        Directory.CreateDirectory(Main + SafeFile.TemporarySuffix);
        Save.CoinNum = 3;
        DataMgr.SavePlayerData();

        Assert.Equal(2, CoinsIn(Main));
        Assert.Equal(2, TakeErrors().Length);
        Assert.False(Directory.Exists(cache.Parent!.FullName));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_stops_neither_saving_nor_loading()
    {
        Directory.CreateDirectory(Backup);
        SaveCoins(1, then: 2);
        DataMgr.LoadPlayerData();

        Assert.Equal(2, Save.CoinNum);
        Assert.NotEmpty(TakeErrors());
    }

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
        Assert.Equal(passedAfter > 0, File.Exists(Main));
    }

    [Fact]
    public void A_boot_forgets_all_of_the_previous_run()
    {
        FieldInfo[] fields = [.. typeof(DataMgr).GetFields().Where(field => !field.IsLiteral && !field.IsInitOnly)];
        object?[] fresh = [.. fields.Select(field => field.GetValue(null))];
        int next = 1;
        foreach (FieldInfo field in fields) field.SetValue(null, Filled(field.FieldType, field.GetValue(null), ref next));
        DataMgr.Reset();

        Assert.Equal(fresh, fields.Select(field => field.GetValue(null)));
    }

    /// <summary>A value of the type that differs from the old one, and from every other made with the same counter.</summary>
    private static object Filled(Type type, object? old, ref int next)
    {
        if (type == typeof(bool)) return old is not true;
        if (type == typeof(Action)) return () => { };
        if (type == typeof(Action<int, int>)) return (int _, int _) => { };
        if (type.IsEnum) return Enum.ToObject(type, 1);
        if (type.IsPrimitive || type == typeof(string)) return Convert.ChangeType(50_000 + next++, type);

        object made = Activator.CreateInstance(type)!;
        Type[] held = type.GenericTypeArguments;
        if (made is IList list) list.Add(Filled(held[0], null, ref next));
        if (made is IDictionary map) map.Add(Filled(held[0], null, ref next), Filled(held[1], null, ref next));
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(made, Filled(field.FieldType, field.GetValue(made), ref next));
        }
        return made;
    }

    private static void SaveCoins(int first, int then)
    {
        DataMgr.LoadPlayerData();
        foreach (int coins in new[] { first, then })
        {
            Save.CoinNum = coins;
            DataMgr.SavePlayerData();
        }
    }

    private static int CoinsIn(string path) => DataMgr.LoadDataByBF<PlayerData>(path)!.CoinNum;

    private static void Write(string path, PlayerData data) => DataMgr.SaveUserData(path, data, checkBak: false);

    private static string ReadJson(string path) => Encoding.UTF8.GetString(Cipher(aes => aes.DecryptCbc(File.ReadAllBytes(path), aes.Key)));

    private static void WriteJson(string path, string json) =>
        File.WriteAllBytes(path, Cipher(aes => aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.Key)));

    private static byte[] Cipher(Func<Aes, byte[]> work)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(BuildSettings.SaveCipherText);
        return work(aes);
    }
}
