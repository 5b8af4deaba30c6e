namespace MonsterChase.Engine;

/// <summary>
/// Plays clips from its object: one clip of its own (<see cref="Play"/>, <see cref="PlayDelayed"/>) and any number
/// of overlapping one-shots. Sounds run in real time at <see cref="Pitch"/>. A disabled source, or one on an
/// inactive object, stops all its sounds and cannot play (it logs a warning: a sound asked for and never heard is a fault to see).
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MaxPitch = 3f;

    [SerializeField]
    private AudioClip? clip;

    [SerializeField]
    private float volume = 1f;

    [SerializeField]
    private float pitch = 1f;

    [SerializeField]
    private bool loop;

    [SerializeField]
    private bool mute;

    [SerializeField]
    private bool playOnAwake = true;

    [SerializeField]
    private float spatialBlend;

    [SerializeField]
    private float minDistance = 1f;

    [SerializeField]
    private float maxDistance = 500f;

    [SerializeField]
    private AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;

    [SerializeField]
    private int priority = 128;

    [NonSerialized]
    private AudioVoice? main;

    /// <summary>Setting another clip stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            StopMain();
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Finite(value, volume, 0f, 1f);
    }

    /// <summary>Playback speed, 0..3; at 0 a sound makes no progress and no sound. Playing backwards is not supported.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Finite(value, pitch, 0f, MaxPitch);
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    public bool Mute
    {
        get => mute;
        set => mute = value;
    }

    /// <summary>Plays the clip whenever the source becomes enabled and active.</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>0 plays flat (2D); 1 fades and pans fully by the position against the listener.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = Finite(value, spatialBlend, 0f, 1f);
    }

    /// <summary>Within this distance a 3D sound is at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = Finite(value, minDistance, 0f, float.MaxValue);
    }

    /// <summary>Where the fading ends: silence for linear roll-off, the quietest level for logarithmic.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = Finite(value, maxDistance, 0f, float.MaxValue);
    }

    public AudioRolloffMode RolloffMode
    {
        get => rolloffMode;
        set => rolloffMode = value;
    }

    /// <summary>0 most important .. 256 least; decides which voices stay audible when too many play at once.</summary>
    public int Priority
    {
        get => priority;
        set => priority = Math.Clamp(value, 0, 256);
    }

    /// <summary>The source's own clip is playing or waiting for its delay (one-shots do not count); false while paused.</summary>
    public bool IsPlaying => Live(main) && !main!.Paused;

    /// <summary>Seconds into the source's own clip; setting it moves the playing or paused clip there.</summary>
    public float Time
    {
        get => Live(main) ? main!.Position : 0f;
        set
        {
            if (!Live(main) || !float.IsFinite(value))
                return;
            main!.Position = Math.Clamp(value, 0f, main.Clip.Length);
            main.SeekPending = true;
        }
    }

    public void Play() => PlayMain(0f);

    /// <summary>Plays the clip after <paramref name="delay"/> seconds of real time.</summary>
    public void PlayDelayed(float delay) => PlayMain(float.IsFinite(delay) ? MathF.Max(0f, delay) : 0f);

    /// <summary>Plays a clip once over whatever else plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
        {
            Debug.LogWarning("PlayOneShot was called with a null audio clip");
            return;
        }
        if (!CanPlay())
            return;
        var scale = float.IsFinite(volumeScale) ? MathF.Max(0f, volumeScale) : 1f;
        AudioSystem.Current.Play(this, oneShot, scale, oneShot: true, delay: 0f);
    }

    /// <summary>Pauses every sound of the source; <see cref="UnPause"/> resumes them where they were.</summary>
    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    /// <summary>Stops the clip and every one-shot of the source.</summary>
    public void Stop()
    {
        main = null;
        foreach (var voice in AudioSystem.Current.Voices)
        {
            if (ReferenceEquals(voice.Source, this))
                voice.Stopped = true;
        }
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal override void OnRemoved()
    {
        Stop();
        base.OnRemoved();
    }

    private void PlayMain(float delay)
    {
        if (!CanPlay())
            return;
        StopMain();
        if (clip == null)
            return;
        main = AudioSystem.Current.Play(this, clip, 1f, oneShot: false, delay);
    }

    private void StopMain()
    {
        if (main != null)
            main.Stopped = true;
        main = null;
    }

    private void SetPaused(bool paused)
    {
        foreach (var voice in AudioSystem.Current.Voices)
        {
            if (ReferenceEquals(voice.Source, this))
                voice.Paused = paused;
        }
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
            return true;
        Debug.LogWarning($"Can not play a disabled audio source ({Name})");
        return false;
    }

    /// <summary>The audio system ended <paramref name="voice"/> and will reuse it.</summary>
    internal void Forget(AudioVoice voice)
    {
        if (ReferenceEquals(main, voice))
            main = null;
    }

    private static bool Live(AudioVoice? voice) => voice != null && !voice.Stopped;

    private static float Finite(float value, float current, float min, float max) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : current;
}
