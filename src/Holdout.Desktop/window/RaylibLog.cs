using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Leads Raylib's warnings into the log, and ends the program with a clear line when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private const string NoOpenGL = "it needs OpenGL 3.3, which the graphics driver does not offer";

    private static readonly (string Warning, string Reason)[] Failures =
    [
        ("Failed to initialize GLFW", "there is no display to open its window on"),
        ("Failed to determine Monitor", "no monitor was found"),
        ("Failed to initialize Window", NoOpenGL),
        ("Error: 65542", NoOpenGL), // No OpenGL at all.
        ("Error: 65543", NoOpenGL), // Too old a version.
        ("Error: 65545", NoOpenGL), // No usable pixel format.
    ];

    /// <summary>Later the same warnings are harmless: an empty clipboard gives one of them.</summary>
    public static bool IsOpeningWindow { get; set; }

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
        if (!IsOpeningWindow || Array.Find(Failures, failure => message.Contains(failure.Warning)).Reason is not { } reason) return;

        // Raylib does not return from these failures: it carries on without a context and crashes.
        Log.Error($"Holdout cannot start: {reason}.");
        Environment.Exit(1);
    }
}
