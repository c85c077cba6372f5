using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request to stop, so that the game can save first.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource source = new();
    private readonly List<PosixSignalRegistration> registrations;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Token => source.Token;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl+C takes its usual course, as a way out of a game that hangs.
        context.Cancel = context.Signal != PosixSignal.SIGINT || !source.IsCancellationRequested;
        source.Cancel();
    }
}
