namespace MonsterChase.Engine;

/// <summary>
/// The world's sounds. Every voice advances in real time at its source's pitch (the time scale does not touch
/// audio), after the late per-frame hooks so 3D volumes see this frame's positions. All backend calls are made
/// here, once a frame, so a silent backend sees exactly the calls a real one would.
/// </summary>
internal sealed class AudioSystem : IWorldService
{
    /// <summary>Voices heard at once; beyond this the voices of lowest priority (highest number) stay silent.</summary>
    public const int MaxRealVoices = 32;

    private readonly List<AudioVoice> voices = [];

    // Ended voices, reused: footsteps and other short sounds start voices many times a second.
    private readonly Stack<AudioVoice> freeVoices = [];
    private readonly List<AudioListener> listeners = [];
    private Clock clock = null!;
    private bool warnedNoListener;
    private float masterVolume = 1f;

    public static AudioSystem Current => World.Current.Service<AudioSystem>();

    public IAudioBackend Backend { get; private set; } = new SilentAudioBackend();

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Mathf.Clamp01(value) : masterVolume;
    }

    public bool ListenerPaused { get; set; }

    public IReadOnlyList<AudioVoice> Voices => voices;

    public void Attach(World world)
    {
        clock = world.Clock;
        world.AddSystem(FramePhase.LateUpdate, Step);
    }

    /// <summary>Moves every voice to another backend; they restart there at their positions on the next step.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        foreach (var voice in voices)
        {
            if (voice.Real)
                Backend.Stop(voice.Handle);
            voice.Handle = -1;
            voice.Virtual = false;
            voice.BackendPaused = false;
        }
        Backend = backend;
    }

    public AudioVoice Play(AudioSource source, AudioClip clip, float volumeScale, bool oneShot, float delay)
    {
        var voice = (freeVoices.TryPop(out var reused) ? reused : new AudioVoice()).Begin(source, clip, volumeScale, oneShot, delay);
        voices.Add(voice);
        return voice;
    }

    public void AddListener(AudioListener listener) => listeners.Add(listener);

    public void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    private AudioListener? ActiveListener()
    {
        foreach (var listener in listeners)
        {
            if (listener.IsActiveAndEnabled)
                return listener;
        }
        return null;
    }

    private void Step()
    {
        var delta = clock.UnscaledDelta;
        var listener = ActiveListener();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Stopped || !StepVoice(voice, delta, listener))
            {
                if (voice.Real)
                    Backend.Stop(voice.Handle);
                voice.Stopped = true;
                voices.RemoveAt(i);
                voice.Source.Forget(voice);
                freeVoices.Push(voice);
            }
        }
        Backend.Update();
    }

    /// <summary>False when the voice has ended.</summary>
    private bool StepVoice(AudioVoice voice, float delta, AudioListener? listener)
    {
        var paused = voice.Paused || ListenerPaused;
        if (paused)
        {
            SyncPause(voice, true);
            return true;
        }
        if (voice.Delay > 0f)
        {
            voice.Delay -= delta;
            if (voice.Delay > 1E-5f) // frame times do not add up to round delays exactly
                return true;
            voice.Delay = 0f;
        }
        var settings = Settings(voice, listener);
        if (!voice.Real && !voice.Virtual)
        {
            // A voice starting now does not move on in its first frame: its sound begins at this point.
            Start(voice, settings);
            return true;
        }
        SyncPause(voice, false);
        if (!voice.Advance(delta))
            return false;
        if (voice.Real)
            Send(voice, settings);
        return true;
    }

    private void Start(AudioVoice voice, VoiceSettings settings)
    {
        if (!MakeRoom(voice.Source.Priority))
        {
            voice.Virtual = true;
            return;
        }
        voice.Handle = Backend.Start(voice.Clip, voice.Position, settings);
        voice.Sent = settings;
        voice.SeekPending = false;
    }

    /// <summary>Whether a voice of this priority may sound, silencing a lower-priority one when all are taken.</summary>
    private bool MakeRoom(int priority)
    {
        AudioVoice? worst = null;
        var real = 0;
        foreach (var v in voices)
        {
            if (!v.Real)
                continue;
            real++;
            if (worst == null || v.Source.Priority > worst.Source.Priority)
                worst = v;
        }
        if (real < MaxRealVoices)
            return true;
        if (worst == null || worst.Source.Priority <= priority)
            return false;
        Backend.Stop(worst.Handle);
        worst.Handle = -1;
        worst.Virtual = true;
        return true;
    }

    private void SyncPause(AudioVoice voice, bool paused)
    {
        if (!voice.Real || voice.BackendPaused == paused)
            return;
        voice.BackendPaused = paused;
        if (paused)
            Backend.Pause(voice.Handle);
        else
            Backend.Resume(voice.Handle);
    }

    private void Send(AudioVoice voice, VoiceSettings settings)
    {
        if (voice.SeekPending)
        {
            voice.SeekPending = false;
            Backend.Seek(voice.Handle, voice.Position);
        }
        if (settings != voice.Sent)
        {
            voice.Sent = settings;
            Backend.Set(voice.Handle, settings);
        }
    }

    private VoiceSettings Settings(AudioVoice voice, AudioListener? listener)
    {
        var source = voice.Source;
        var volume = source.Mute ? 0f : source.Volume * voice.VolumeScale * masterVolume;
        var pan = 0f;
        var blend = source.SpatialBlend;
        if (blend > 0f)
        {
            if (listener == null)
            {
                WarnNoListener();
            }
            else
            {
                var offset = source.Transform.Position - listener.Transform.Position;
                var distance = offset.Magnitude;
                var gain = Rolloff.Gain(source.RolloffMode, distance, source.MinDistance, source.MaxDistance);
                volume *= Mathf.Lerp(1f, gain, blend);
                if (distance > 1E-4f)
                    pan = listener.Transform.InverseTransformDirection(offset).X / distance * blend;
            }
        }
        return new VoiceSettings(volume, source.Pitch, pan, voice.Loops);
    }

    private void WarnNoListener()
    {
        if (warnedNoListener)
            return;
        warnedNoListener = true;
        Debug.LogWarning("There are no audio listeners in the scene: 3D sounds play without distance fading");
    }
}
