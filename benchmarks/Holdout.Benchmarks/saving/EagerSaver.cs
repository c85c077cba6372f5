namespace Holdout.Benchmarks;

/// <summary>What <see cref="KillTrial"/> kills: the game in its window, counting its coins up and saving many times a frame.</summary>
/// <remarks>It prints the count that it has loaded, and then each new count just before saving it.</remarks>
internal sealed class EagerSaver : Component
{
    public const string Verb = "keep-saving";

    // So many that most kills land in a save and not in a picture.
    private const int SavesPerFrame = 20;

    public static int Run(string dataFolder)
    {
        using var game = new WindowedGame(dataFolder);
        game.World.Root.AddChild(nameof(EagerSaver)).Add<EagerSaver>();
        game.Loop.Run(CancellationToken.None);
        return 0;
    }

    protected override void OnStart() => Console.WriteLine(Save.CoinNum);

    protected override void OnFrame()
    {
        for (int i = 0; i < SavesPerFrame; i++)
        {
            Console.WriteLine(++Save.CoinNum);
            DataMgr.SavePlayerData();
        }
    }
}
