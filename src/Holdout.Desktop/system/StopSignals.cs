using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request to stop, so that the game can save first. A frame that does not
/// end within <see cref="Grace"/> of the request leaves the program at once without saving; a quit step that has begun to save
/// is let finish, for up to <see cref="SaveGrace"/>, since a slow disk must not cost the player his last minutes. Either way
/// the save on disk stays whole, as every save is written beside it and then put in its place.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long the frame under way may take to end once a stop signal has come, and the program to close after its save.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2.5);

    /// <summary>
    /// How long after the stop signal the quit step's save may go on. A disk that takes longer to write a few kilobytes is
    /// stuck, and a system that shuts down waits little more before it ends every program by force.
    /// </summary>
    public static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource source = new();
    private readonly List<PosixSignalRegistration> registrations;

    // Kept, as the deadline's thread may still wait on them after the program is done with the signals.
    private readonly ManualResetEventSlim quitStepBegun = new(), quitStepRan = new(), ended = new();

    private int hasDeadline;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Token => source.Token;

    /// <summary>Tells that the last frame has ended and the quit step, which saves, begins.</summary>
    public void QuitStepBegins() => quitStepBegun.Set();

    /// <summary>Tells that the quit step has run: what the program leaves undone after it costs no progress.</summary>
    public void QuitStepHasRun() => quitStepRan.Set();

    public void Dispose()
    {
        ended.Set();
        registrations.ForEach(registration => registration.Dispose());
    }

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl+C takes its usual course, as a way out of a game that hangs.
        context.Cancel = context.Signal != PosixSignal.SIGINT || !source.IsCancellationRequested;
        source.Cancel();

        // A thread of its own, which waits on nothing that a busy game could be holding.
        PosixSignal signal = context.Signal;
        if (Interlocked.Exchange(ref hasDeadline, 1) == 0) new Thread(() => AwaitEnd(signal)) { IsBackground = true }.Start();
    }

    /// <summary>Ends the process, whatever the game's own thread is doing, unless the program is done by the deadline.</summary>
    private void AwaitEnd(PosixSignal signal)
    {
        var sinceSignal = Stopwatch.StartNew();
        if (ended.Wait(Grace)) return;
        if (!quitStepBegun.IsSet)
        {
            Leave(signal, $"A frame did not end within {Seconds(Grace)} s of the stop signal: Holdout leaves without saving, and the save on disk is the last one made.");
            return;
        }
        if (!quitStepRan.IsSet)
        {
            Log.Warning($"The quit step is still saving {Seconds(Grace)} s after the stop signal: Holdout waits for it, up to {Seconds(SaveGrace)} s.");
            if (!quitStepRan.Wait(SaveGrace - sinceSignal.Elapsed))
            {
                Leave(signal, $"The quit step did not end within {Seconds(SaveGrace)} s of the stop signal: Holdout leaves, and the save on disk is the last one that was written whole.");
                return;
            }
            Log.Info($"The quit step is done, {Seconds(sinceSignal.Elapsed)} s after the stop signal.");
            if (ended.Wait(Grace)) return;
            Leave(signal, $"Holdout had saved but did not close within {Seconds(Grace)} s of its save, and leaves now.");
            return;
        }
        Leave(signal, $"Holdout had saved but did not close within {Seconds(Grace)} s of the stop signal, and leaves now.");
    }

    /// <summary>Ends the process as the signal's own course would, with 128 and the signal's number.</summary>
    private static void Leave(PosixSignal signal, string why)
    {
        Log.Error(why);
        Environment.Exit(128 + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        });
    }

    private static string Seconds(TimeSpan time) => time.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
}
