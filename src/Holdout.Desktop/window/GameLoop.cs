namespace Holdout.Desktop;

/// <summary>Runs a world in a window: input in, frames stepped, picture out.</summary>
public sealed class GameLoop(GameWindow window, Renderer renderer, World world)
{
    /// <summary>What the log says once the first picture is on the screen.</summary>
    public const string FirstPictureNote = "The first picture is up.";

    private readonly WindowInput input = new(window, world.Input);
    private bool focused = true;
    private bool minimised;
    private bool hasDrawn;

    /// <summary>
    /// Whether the window's mouse and keys reach the world, as they do for a player. What steers the world's input itself, as
    /// the benchmarks' scripted player does, turns it off: the window's idle pointer and keys would take back its every push.
    /// </summary>
    public bool ReadsWindowInput { get; init; } = true;

    /// <summary>What the log says when the last frame has ended and the quit step, which saves, begins.</summary>
    public const string QuitStepNote = "The last frame has ended: the quit step saves.";

    /// <summary>Raised when the last frame has ended, just before the quit step.</summary>
    public event Action? QuitStepBegins;

    /// <summary>Raised when the window is minimised (true) or brought back (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Plays in real time until the window, the game or the token asks to stop; then runs the quit step.</summary>
    public void Run(CancellationToken stop)
    {
        var pacer = new FramePacer(TimeProvider.System);
        try
        {
            while (!stop.IsCancellationRequested && !window.CloseRequested && !world.QuitRequested)
            {
                int frames = pacer.TakeDueFrames();
                if (frames > 0) Tick(frames);
                else Thread.Sleep((int)Math.Ceiling(pacer.UntilNextFrame.TotalMilliseconds));
            }
        }
        finally
        {
            // The quit step saves, so it also runs when drawing has failed.
            QuitStepBegins?.Invoke();
            Log.Info(QuitStepNote);
            world.Quit();
        }
    }

    /// <summary>Reads the window, steps the world and shows one picture, without waiting for the clock.</summary>
    public void Tick(int frames = 1)
    {
        window.PollEvents();
        FollowWindowState();
        if (ReadsWindowInput) input.Read();
        if (minimised) return;

        for (int i = 0; i < frames; i++) world.Step();
        window.Present(renderer, world);
        if (!hasDrawn) Log.Info(FirstPictureNote);
        hasDrawn = true;
    }

    private void FollowWindowState()
    {
        if (focused != window.IsFocused)
        {
            focused = !focused;
            Log.Info(focused ? "The window has the focus." : "The window has lost the focus.");
            world.SetFocused(focused);
        }
        if (minimised != window.IsMinimised)
        {
            minimised = !minimised;
            Log.Info(minimised ? "Paused." : "Resumed.");
            world.SetPaused(minimised);
            PauseChanged?.Invoke(minimised);
        }
    }
}
