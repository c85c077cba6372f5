using System.Diagnostics;

namespace Holdout.Tests;

/// <summary>A private X server, so that windows under test neither need a desktop nor disturb one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="endsWithLastClient">Whether the server ends by itself, for a display that nobody is left to dispose.</param>
    public VirtualDisplay(int width = 1600, int height = 1200, bool endsWithLastClient = false)
    {
        string arguments = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp {(endsWithLastClient ? "-terminate" : "-noreset")}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();

        // The server prints its number once it takes clients.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Posix.Signal(server, Posix.Terminate);
        if (!server.WaitForExit(TimeSpan.FromSeconds(10))) server.Kill();
        server.Dispose();
    }
}
