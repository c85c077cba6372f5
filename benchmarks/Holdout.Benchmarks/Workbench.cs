using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>Somewhere to run the game: a display with software OpenGL, and a data folder that is not the player's own.</summary>
internal sealed class Workbench : IDisposable
{
    private readonly string home;
    private readonly VirtualDisplay? display;

    public Workbench()
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("The game's window is measured on Linux only.");
        home = Directory.CreateTempSubdirectory("holdout-").FullName;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            display = new VirtualDisplay(home);
            SetVariable("DISPLAY", display.Name);
        }
        else
        {
            // A picture must not wait for the monitor.
            SetVariable("vblank_mode", "0");
        }
        SetVariable("XDG_DATA_HOME", home);
        SetVariable("LIBGL_ALWAYS_SOFTWARE", "1");
    }

    public string DataFolder => Path.Combine(home, "Holdout");

    /// <summary>Starts a program from the benchmarks' own folder.</summary>
    public static Process Start(string assembly, params string[] arguments)
    {
        Process process = Posix.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);
        process.ErrorDataReceived += (_, line) => Console.Error.Write(line.Data is null ? "" : line.Data + "\n");
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Leaves a new record, changed as given, for the next start to find.</summary>
    public void WriteSave(Action<PlayerData> prepare)
    {
        _ = new World(new Platform(DataFolder));
        DataMgr.DeletePlayerData();
        DataMgr.UpgradeData();
        prepare(Save);
        DataMgr.SavePlayerData();
    }

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(home, recursive: true);
    }

    /// <summary>For this process's native libraries, and for the processes that it starts.</summary>
    private static void SetVariable(string name, string value)
    {
        Posix.SetVariable(name, value);
        Environment.SetEnvironmentVariable(name, value);
    }
}
