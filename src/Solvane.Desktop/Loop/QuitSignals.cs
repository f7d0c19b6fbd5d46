using System.Runtime.InteropServices;

namespace Solvane.Desktop.Loop;

/// <summary>Turns the signals that would end the process into a request, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        _isRaised = true;
    }
}
