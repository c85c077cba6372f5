using System.Diagnostics;

namespace Holdout.Tests;

/// <summary>A private desktop to run programs on: a display, a window manager and an empty home for their data.</summary>
public sealed class TestDesktop : IDisposable
{
    // Without frames, a window's reported place is that of its picture.
    private const string ManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly string home = Directory.CreateTempSubdirectory("holdout-").FullName;
    private readonly Process manager;

    public TestDesktop()
    {
        Display = new VirtualDisplay(home);
        string settings = Path.Combine(home, "openbox.xml");
        File.WriteAllText(settings, ManagerSettings);
        manager = Start("openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo ready"], ("XDG_CACHE_HOME", home));
        manager.BeginErrorReadLine();
        while (manager.StandardOutput.ReadLine() is not (null or "ready")) { }
    }

    public VirtualDisplay Display { get; }

    /// <summary>Where the game keeps its save and log. Neither it nor its parent exists before the first run.</summary>
    public string DataFolder => Path.Combine(home, "data", "Holdout");

    public Process Start(string program, string[] arguments, params (string Name, string? Value)[] variables) =>
        Posix.Start(program, arguments,
            [("DISPLAY", Display.Name), ("XDG_DATA_HOME", Path.GetDirectoryName(DataFolder)), ("LC_ALL", "C.UTF-8"), .. variables]);

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Xdotool(params object[] arguments)
    {
        using Process tool = Start("xdotool", [.. arguments.Select(argument => FormattableString.Invariant($"{argument}"))]);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        Posix.Stop(manager);
        Display.Dispose();
        Directory.Delete(home, recursive: true);
    }
}
