namespace MonsterChase.Engine;

/// <summary>The ears of the scene (usually on the camera): 3D sounds fade and pan against the active one.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume 0..1 over every sound.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.MasterVolume;
        set => AudioSystem.Current.MasterVolume = value;
    }

    /// <summary>Pauses every sound while true; each resumes where it was.</summary>
    public static bool Pause
    {
        get => AudioSystem.Current.ListenerPaused;
        set => AudioSystem.Current.ListenerPaused = value;
    }

    protected override void OnEnable() => AudioSystem.Current.AddListener(this);

    protected override void OnDisable() => AudioSystem.Current.RemoveListener(this);
}
