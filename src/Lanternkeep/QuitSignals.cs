using System.Runtime.InteropServices;

namespace Lanternkeep;

/// <summary>Catches the signals that would end the process, so that the game can save and quit in its own time.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _hasArrived;

    public QuitSignals() => _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _hasArrived = true)),
    ];

    public bool HasArrived => _hasArrived;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());
}
