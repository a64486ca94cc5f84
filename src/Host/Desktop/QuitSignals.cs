using System.Runtime.InteropServices;

namespace Tessmar.Host.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that there is time to save.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public CancellationToken Token => received.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received.Cancel();
    }
}
