using System.Runtime.InteropServices;

namespace Tervalon.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
    ];

    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _isRaised;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];

    public bool IsRaised => _isRaised;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Raise(PosixSignalContext context) => context.Cancel = _isRaised = true;
}
