using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Leads Raylib's warnings into the log, and ends the program with a clear line when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private static readonly Dictionary<string, string> FatalWarnings = new()
    {
        ["GLFW: Failed to initialize GLFW"] = "Holdout cannot start: there is no display to open its window on.",
        ["GLFW: Failed to initialize Window"] = "Holdout cannot start: it needs OpenGL 3.3, which the graphics driver does not offer.",
        ["GLFW: Failed to determine Monitor to center Window"] = "Holdout cannot start: no monitor was found.",
    };

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Info($"Raylib: {message}");
        if (!FatalWarnings.TryGetValue(message, out string? explanation)) return;

        // Raylib does not return from these failures: it carries on without a context and crashes.
        Log.Error(explanation);
        Environment.Exit(1);
    }
}
