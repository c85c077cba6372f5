using Holdout.Game;

namespace Holdout.Desktop;

/// <summary>Puts the game together with this machine's window, speakers and data folder, and plays it.</summary>
internal static class Program
{
    /// <summary>The exit code of a copy that did not play because another one does.</summary>
    private const int AlreadyRunningCode = 3;

    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Holdout");

    private static int Main()
    {
        // Before the log, which each run starts anew: the log of a copy that is playing must stay as it is. Without a lock
        // another copy may be playing unseen, so its lines are added to.
        using FolderLock? claim = FolderLock.TryClaim(DataFolder, DataPath.LockFileName);
        if (claim is null) return SayAlreadyRunning();

        using var log = new LogFile(DataFolder, goesOn: claim.Trouble is not null);
        try
        {
            Play(claim.Trouble);
            Log.Info("Holdout has ended.");
            return 0;
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            Log.Error($"Holdout has stopped: {exception.GetBaseException().Message}");
            return 1;
        }
    }

    /// <param name="lockTrouble">Why the data folder could not be claimed, though no other copy holds it.</param>
    private static void Play(string? lockTrouble)
    {
        using var signals = new StopSignals();
        using var sound = new SoundDevice();
        var platform = new Platform(DataFolder)
        {
            Seed = Random.Shared.Next(),
            Clipboard = new WindowClipboard(),
            Audio = sound.Output,
            FolderTrouble = lockTrouble,
        };

        // The window takes as long to open as the scene does to build, and neither needs the other.
        Task<World> boot = Task.Run(() => GameScene.Boot(platform));
        Task.Run(QuellinFW.Tool.WarmUpCodec);
        using var window = new GameWindow();
        using var renderer = new Renderer();
        World world = boot.GetAwaiter().GetResult();

        window.SetIcon(Icons.Goblin);
        Log.Info($"Drawing with {window.DeviceName}.");
        if (!Fonts.HasChinese) Log.Warning("No font with Chinese was found: install Noto Sans CJK (on Debian and Ubuntu, fonts-noto-cjk).");

        var loop = new GameLoop(window, renderer, world);
        loop.PauseChanged += sound.SetPaused;
        loop.QuitStepBegins += signals.QuitStepBegins;
        loop.Run(signals.Token);
        signals.QuitStepHasRun();
    }

    /// <summary>Another copy plays on this save. This one says so in its window, and leaves the data folder untouched.</summary>
    private static int SayAlreadyRunning()
    {
        Console.Error.WriteLine(AlreadyRunningNotice.Message);
        try
        {
            using var signals = new StopSignals();
            using var window = new GameWindow();
            using var renderer = new Renderer();
            window.SetIcon(Icons.Goblin);
            new GameLoop(window, renderer, AlreadyRunningNotice.Boot(new Platform(DataFolder))).Run(signals.Token);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Holdout has stopped: {exception.GetBaseException().Message}");
        }
        return AlreadyRunningCode;
    }
}
