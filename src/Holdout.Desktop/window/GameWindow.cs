using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>The native window and its OpenGL context, which belong to the thread that opened them. One may be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public GameWindow(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (hidden) Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "Holdout");
    }

    public void Dispose() => Raylib.CloseWindow();
}
