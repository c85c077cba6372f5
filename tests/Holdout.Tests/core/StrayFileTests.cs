using Holdout.Desktop;

namespace Holdout.Tests;

/// <summary>Whatever stands at a name that the game writes, it starts, saves or says why, never writes elsewhere and never waits.</summary>
public sealed class StrayFileTests : IDisposable
{
    /// <summary>A start takes a second or two; one held by a pipe would take for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What the game finds in place of its save when it puts one aside, and the name that it keeps it under.</summary>
    private static readonly byte[] Damaged = "not a save at all"u8.ToArray();

    private static readonly string Kept = "PlayerData.unreadable-" + MD5Utils.GetMD5(Damaged)[..8];

    private static readonly string[] Names =
    [
        "PlayerData", "PlayerData.tmp", "PlayerData.bak", "PlayerData.bak.tmp", Kept, Kept + ".tmp", LogFile.FileName, DataPath.LockFileName,
        Preferences, Preferences + ".tmp",
    ];

    /// <summary>The file of small texts that the data-file kit keeps, which the game itself does not use.</summary>
    private const string Preferences = "Preferences.json";

    /// <summary>What may stand at a name, laid given the name and a folder elsewhere, which holds a file named "theirs".</summary>
    internal static readonly Dictionary<string, Action<string, string>> Shapes = new()
    {
        ["a pipe"] = (path, _) => Posix.MakePipe(path),
        ["a link to a file elsewhere"] = (path, elsewhere) => File.CreateSymbolicLink(path, Path.Combine(elsewhere, "theirs")),
        ["a link to a device"] = (path, _) => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a link that leads nowhere"] = (path, elsewhere) => File.CreateSymbolicLink(path, Path.Combine(elsewhere, "missing")),
        ["a folder"] = (path, _) => File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "theirs"), "theirs"),
    };

    private readonly string elsewhere = Directory.CreateTempSubdirectory("holdout-elsewhere-").FullName;

    public StrayFileTests() => File.WriteAllText(Path.Combine(elsewhere, "theirs"), "theirs");

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string name in Names) foreach (string shape in Shapes.Keys) cases.Add(name, shape);
            return cases;
        }
    }

    public void Dispose() => Directory.Delete(elsewhere, recursive: true);

    [Theory, MemberData(nameof(Cases))]
    public async Task The_game_starts_and_saves_or_says_why_never_writing_through_what_stands_at_a_name_it_writes_nor_waiting_on_it(
        string name, string shape)
    {
        TestGame? game = null;
        FolderLock? claim = null;
        LogFile? log = null;
        var said = new StringWriter();
        TextWriter errors = Console.Error;
        string path = "";
        try
        {
            // As the program starts: the lock, the log, then the game, which loads and saves.
            Task start = Task.Run(() => game = new TestGame(() =>
            {
                string folder = Platform.Current.DataFolder;
                path = Path.Combine(folder, name);
                LayLastRun(folder, damaged: name.StartsWith(Kept, StringComparison.Ordinal));
                if (File.Exists(path)) File.Delete(path);
                Shapes[shape](path, elsewhere);
                Console.SetError(said);
                claim = FolderLock.TryClaim(folder, DataPath.LockFileName);
                log = new LogFile(folder, goesOn: claim!.Trouble is not null);
            }));
            bool started = await Task.WhenAny(start, Task.Delay(Patience)) == start;
            if (!started) Release(path);
            Assert.True(started, $"The start waited on {shape} at {name}.");
            await start;
            game!.Save.CoinNum = 77;
            DataMgr.SavePlayerData();
            string? keptText = Attempt(() => DesCode.SetString("trial", "kept"));

            string told = string.Join('\n', [.. game.Lines, said.ToString(), claim!.Trouble ?? "", keptText ?? "", .. Notices().Select(notice => notice.Text)]);
            bool isBlocked = shape == "a folder" && name is "PlayerData" or "PlayerData.tmp" or Preferences or Preferences + ".tmp";
            bool isSaveBlocked = isBlocked && name.StartsWith("PlayerData", StringComparison.Ordinal);
            if (shape == "a folder")
            {
                Assert.Equal(["theirs"], Directory.GetFiles(path).Select(Path.GetFileName));
                Assert.Contains(isSaveBlocked ? $"A folder named {name} stands where the save" : $"A folder stands at {path}", told, StringComparison.Ordinal);
                Assert.DoesNotContain("does not let the game write", told, StringComparison.Ordinal);
            }
            else
            {
                Assert.True(!File.Exists(path) || FilePlace.HoldsPlainFile(path), $"{shape} still stands at {name}.");
            }
            if (!isSaveBlocked) Assert.Equal(77, game.SaveOnDisk.CoinNum);
            if (!isBlocked) Assert.Equal("kept", DesCode.GetString("trial"));
            Assert.Equal(["theirs"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(elsewhere, "theirs")));
            game.TakeErrors();
        }
        finally
        {
            Console.SetError(errors);
            log?.Dispose();
            claim?.Dispose();
            game?.Dispose();
        }
    }

    /// <returns>Why the work failed, or nothing when it was done.</returns>
    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>What the last run left: a save and its backup, or a damaged save beside its backup.</summary>
    private static void LayLastRun(string folder, bool damaged)
    {
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();
        if (damaged) File.WriteAllBytes(Path.Combine(folder, "PlayerData"), Damaged);
    }

    /// <summary>Lets go of a start that a pipe holds, so that the test fails rather than waits with it.</summary>
    private static void Release(string path)
    {
        if (!FilePlace.HoldsPlainFile(path) && File.Exists(path)) using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite)) { }
    }

    private static List<SaveNotice> Notices()
    {
        List<SaveNotice> notices = [];
        while (SaveNotices.TryTake(out SaveNotice notice)) notices.Add(notice);
        return notices;
    }
}
