using System.Runtime.InteropServices;

namespace MonsterChase.App;

/// <summary>
/// Turns SIGTERM and SIGINT into a quit request that the run loop sees at its next frame, so a signalled game
/// leaves through its own quit path (the record saved, the log flushed) instead of dying mid-frame.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
    }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // Runs on a thread of its own: only the flag is set here, the frame loop does the quitting.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
