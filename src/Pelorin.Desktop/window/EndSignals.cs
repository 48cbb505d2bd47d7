using System.Runtime.InteropServices;

namespace Pelorin.Desktop;

/// <summary>
/// Has the signals with which the system ends a program, at shutdown or when its terminal goes, close the window
/// instead, so that the game ends as it does when the player closes it: saved and backed up.
/// </summary>
sealed class EndSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Window.RequestClose();
    }
}
