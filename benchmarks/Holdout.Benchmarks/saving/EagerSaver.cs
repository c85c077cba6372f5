using System.Globalization;

namespace Holdout.Benchmarks;

/// <summary>What <see cref="KillTrial"/> kills: the game in its window, changing its record and saving many times a frame.</summary>
/// <remarks>It prints the record that it has loaded, and then each new record just before saving it, one line each.</remarks>
internal sealed class EagerSaver : Component
{
    public const string Verb = "keep-saving";

    // So many that most kills land in a save and not in a picture.
    private const int SavesPerFrame = 20;

    private int[] levels = [];

    public static int Run(string dataFolder)
    {
        using var game = new WindowedGame(dataFolder);
        game.World.Root.AddChild(nameof(EagerSaver)).Add<EagerSaver>();
        game.Loop.Run(CancellationToken.None);
        return 0;
    }

    /// <summary>What the trial compares of a record: its coins count the saves, and the rest changes along.</summary>
    public static string Describe(PlayerData save) => string.Create(CultureInfo.InvariantCulture,
        $"coins {save.CoinNum}, level {save.Level}, diamonds {save.DiomandNum}, tickets {save.AdNum}, "
        + $"rooms {string.Concat(save.RoomState.Select(open => open ? '+' : '-'))} owing {save.RoomNeedNum.Sum()}");

    protected override void OnStart()
    {
        Console.WriteLine(Describe(Save));

        // The levels of the map that is built, so that the scene never has to change.
        levels = [.. LevelConfig.list.Where(level => level.Value.map == LevelConfig.list[Save.Level].map).Select(level => level.Key)];
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < SavesPerFrame; i++)
        {
            int count = ++Save.CoinNum;
            (Save.Level, Save.DiomandNum, Save.AdNum) = (levels[count % levels.Length], 3 * count, count % 97);
            Console.WriteLine(Describe(Save));
            DataMgr.SavePlayerData();
        }
    }
}
