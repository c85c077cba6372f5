using System.Globalization;
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request to stop, so that the game can save first. A program that is
/// still there <see cref="Grace"/> after the request, held by a frame that does not end, leaves at once without saving; the
/// save on disk stays whole, as every save is written beside it and then put in its place.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long the frame under way and the quit step may take once a stop signal has come.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2.5);

    private readonly CancellationTokenSource source = new();
    private readonly List<PosixSignalRegistration> registrations;

    /// <summary>Set when the program is done with the signals; the deadline's thread may still wait on it, so it is kept.</summary>
    private readonly ManualResetEventSlim ended = new();

    private int hasDeadline;
    private volatile bool hasQuit;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Token => source.Token;

    /// <summary>Tells that the quit step has run: what the program leaves undone after it costs no progress.</summary>
    public void QuitStepHasRun() => hasQuit = true;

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
        if (ended.Wait(Grace)) return;
        string seconds = Grace.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
        Log.Error(hasQuit
            ? $"Holdout had saved but did not close within {seconds} s of the stop signal, and leaves now."
            : $"A frame did not end within {seconds} s of the stop signal: Holdout leaves without saving, and the save on disk is the last one made.");

        // As the signal's own course would end it: 128 and the signal's number.
        Environment.Exit(128 + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        });
    }
}
