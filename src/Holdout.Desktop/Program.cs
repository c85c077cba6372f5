using Holdout.Game;

namespace Holdout.Desktop;

/// <summary>Puts the game together with this machine's window, speakers and data folder, and plays it.</summary>
internal static class Program
{
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Holdout");

    private static int Main()
    {
        using var log = new LogFile(DataFolder);
        try
        {
            Play();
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

    private static void Play()
    {
        using var signals = new StopSignals();
        using var sound = new SoundDevice();
        var platform = new Platform(DataFolder) { Seed = Random.Shared.Next(), Clipboard = new WindowClipboard(), Audio = sound.Output };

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
        loop.Run(signals.Token);
    }
}
