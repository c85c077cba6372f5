using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdout.Tests;

/// <summary>Processes, signals and the environment, as the window tests need them.</summary>
public static class Posix
{
    public const int HangUp = 1;
    public const int Interrupt = 2;
    public const int Terminate = 15;
    public const int Continue = 18;
    public const int Pause = 19;

    /// <summary>Starts a program with its output redirected. A variable given as null is taken out of its environment.</summary>
    public static Process Start(string program, string[] arguments, params (string Name, string? Value)[] variables)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in variables) info.Environment[name] = value;
        return Process.Start(info)!;
    }

    public static void Signal(Process process, int signal) => _ = kill(process.Id, signal);

    /// <summary>Ends a process, politely at first so that it can tidy up.</summary>
    public static void Stop(Process process)
    {
        if (!process.HasExited) Signal(process, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
        process.Dispose();
    }

    /// <summary>Runs a program of the system to its end, and fails when it does.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
    }

    /// <summary>Makes a named pipe, which holds whoever opens it for writing alone until somebody opens it for reading.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToInt32("644", 8)) != 0) throw new IOException($"Cannot make a pipe at {path}.");
    }

    /// <summary>Sets a variable where native libraries see it; .NET keeps a copy of the environment to itself.</summary>
    public static void SetVariable(string name, string value) => _ = setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
