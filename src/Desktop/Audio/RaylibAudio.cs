using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Opens the sound device and plays the world's sounds through it. Without a device (CI machines have no sound
/// card) it warns once and the world keeps its silent backend, so the game runs the same, without sound.
/// </summary>
internal sealed class RaylibAudio : IDesktopPass
{
    private RaylibAudioBackend? backend;

    public void Open()
    {
        AlsaMessages.Silence();
        // The library's own warning about a missing device would repeat the one line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.LogWarning("No audio device could be opened: the game runs without sound");
            return;
        }
        backend = new RaylibAudioBackend();
    }

    /// <summary>Installs the backend on the current world (again, should the host start a new world).</summary>
    public void BeforeFrame()
    {
        if (backend == null)
            return;
        var system = AudioSystem.Current;
        if (!ReferenceEquals(system.Backend, backend))
            system.UseBackend(backend);
    }

    public void DrawOverlay()
    {
    }

    public void Close()
    {
        if (backend == null)
            return;
        var system = AudioSystem.Current;
        if (ReferenceEquals(system.Backend, backend))
            system.UseBackend(new SilentAudioBackend());
        backend.Dispose();
        backend = null;
        Raylib.CloseAudioDevice();
    }
}
