namespace MonsterChase.Engine;

/// <summary>One play of a clip by a source: the source's clip, or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    /// <summary>Makes this (a new or a recycled voice) a fresh play that has not started.</summary>
    public AudioVoice Begin(AudioSource source, AudioClip clip, float volumeScale, bool oneShot, float delay)
    {
        Source = source;
        Clip = clip;
        VolumeScale = volumeScale;
        OneShot = oneShot;
        Delay = delay;
        Position = 0f;
        Paused = false;
        Stopped = false;
        SeekPending = false;
        Handle = -1;
        Virtual = false;
        BackendPaused = false;
        Sent = default;
        return this;
    }

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public float VolumeScale { get; private set; }
    public bool OneShot { get; private set; }

    /// <summary>Real seconds left before the voice starts.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; set; }

    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool SeekPending { get; set; }

    /// <summary>Backend handle once started; -1 before, or while it is virtual (kept silent by the voice limit).</summary>
    public int Handle { get; set; } = -1;

    public bool Virtual { get; set; }
    public bool BackendPaused { get; set; }
    public VoiceSettings Sent { get; set; }

    /// <summary>Started on the backend and audible as far as the voice limit goes.</summary>
    public bool Real => Handle >= 0;

    public bool Loops => !OneShot && Source.Loop;

    /// <summary>Moves the position on by real seconds at the source's pitch; false when a non-looping voice ended.</summary>
    public bool Advance(float seconds)
    {
        Position += seconds * Source.Pitch;
        if (Position < Clip.Length)
            return true;
        if (!Loops)
            return false;
        Position %= Clip.Length;
        SeekPending = true;
        return true;
    }
}
