using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Plays voices through Raylib sounds: each clip is converted once into a sound, and each voice is an alias of it,
/// so one clip can play many times at once. Raylib sounds cannot start mid-clip or seek, so a voice always starts
/// at the top and a loop restarts when its sound ends; the engine's own bookkeeping stays exact either way.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> voices = [];
    private int nextVoice;

    private sealed class Voice(Sound alias)
    {
        public Sound Alias { get; } = alias;
        public VoiceSettings Settings { get; set; }
        public bool Paused { get; set; }

        /// <summary>Held still: paused by the engine, or at pitch 0, which Raylib cannot play.</summary>
        public bool Held => Paused || Settings.Pitch <= 0f;
    }

    public int Start(AudioClip clip, float position, VoiceSettings settings)
    {
        var voice = new Voice(Raylib.LoadSoundAlias(SoundOf(clip)));
        voices.Add(++nextVoice, voice);
        Apply(voice, settings);
        Raylib.PlaySound(voice.Alias);
        if (voice.Held)
            Raylib.PauseSound(voice.Alias);
        return nextVoice;
    }

    public void Set(int voice, VoiceSettings settings)
    {
        if (!voices.TryGetValue(voice, out var v))
            return;
        var wasHeld = v.Held;
        Apply(v, settings);
        Hold(v, wasHeld);
    }

    public void Pause(int voice) => SetPaused(voice, true);

    public void Resume(int voice) => SetPaused(voice, false);

    /// <summary>Raylib sounds cannot seek; a wrapped loop restarts in <see cref="Update"/> when its sound ends.</summary>
    public void Seek(int voice, float position)
    {
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v))
            return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    public void Update()
    {
        foreach (var voice in voices.Values)
        {
            if (voice.Settings.Loop && !voice.Held && !Raylib.IsSoundPlaying(voice.Alias))
                Raylib.PlaySound(voice.Alias);
        }
    }

    public void Dispose()
    {
        foreach (var id in voices.Keys.ToArray())
            Stop(id);
        foreach (var sound in sounds.Values)
            Raylib.UnloadSound(sound);
        sounds.Clear();
    }

    private void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var v))
            return;
        var wasHeld = v.Held;
        v.Paused = paused;
        Hold(v, wasHeld);
    }

    private static void Hold(Voice voice, bool wasHeld)
    {
        if (voice.Held && !wasHeld)
            Raylib.PauseSound(voice.Alias);
        else if (!voice.Held && wasHeld)
            Raylib.ResumeSound(voice.Alias);
    }

    private static void Apply(Voice voice, VoiceSettings settings)
    {
        voice.Settings = settings;
        Raylib.SetSoundVolume(voice.Alias, settings.Volume);
        if (settings.Pitch > 0f)
            Raylib.SetSoundPitch(voice.Alias, settings.Pitch);

        // Raylib's pan runs from 1 (left) to 0 (right), 0.5 being the centre.
        Raylib.SetSoundPan(voice.Alias, 0.5f - (settings.Pan * 0.5f));
    }

    /// <summary>The clip's samples as 32-bit float frames, converted by Raylib to the device's format once.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
            return sound;
        fixed (float* samples = clip.Data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples, // Raylib counts frames here
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds.Add(clip, sound);
        return sound;
    }
}
