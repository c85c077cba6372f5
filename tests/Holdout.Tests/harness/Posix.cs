using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdout.Tests;

/// <summary>What the window tests need from the C library.</summary>
public static class Posix
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Signal(Process process, int signal) => _ = kill(process.Id, signal);

    /// <summary>Sets a variable where native libraries see it; .NET keeps a copy of the environment to itself.</summary>
    public static void SetVariable(string name, string value) => _ = setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
