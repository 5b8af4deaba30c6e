namespace MonsterChase.Game;

/// <summary>One sound of an emitter: its clip and how it plays before the volume setting is applied.</summary>
public sealed class DataSound
{
    public AudioClip? clip;

    /// <summary>Seconds between the play request and the start.</summary>
    public float delay;

    public float volume;

    /// <summary>The pitch used when the caller gives none.</summary>
    public float pitch;

    /// <summary>A looping entry counts as music for the volume setting.</summary>
    public bool isLoop;

    /// <summary>The largest distance at which the emitter is heard.</summary>
    public float _distance = 80f;

    /// <summary>An entry playing one of the synthesised sounds (click, pop, coin, music...).</summary>
    public static DataSound Synth(string name, float volume = 1f, bool isLoop = false, float pitch = 1f) =>
        new() { clip = SoundSynth.Get(name), volume = volume, isLoop = isLoop, pitch = pitch };
}
