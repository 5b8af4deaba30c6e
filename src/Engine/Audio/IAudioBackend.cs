namespace MonsterChase.Engine;

/// <summary>How one voice sounds now: volume 0..1 (master volume included), pitch (speed), pan -1 left to 1 right.</summary>
internal readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);

/// <summary>
/// What actually makes sound. The engine keeps all the bookkeeping (positions, delays, ends, loops) and tells the
/// backend what to do; every call comes on the main thread, inside the frame.
/// </summary>
internal interface IAudioBackend
{
    /// <summary>Starts a voice of the clip at a position in seconds; returns its handle.</summary>
    int Start(AudioClip clip, float position, VoiceSettings settings);

    void Set(int voice, VoiceSettings settings);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Moves a voice to a position in seconds (after a loop wraps, or the game sets the time).</summary>
    void Seek(int voice, float position);

    void Stop(int voice);

    /// <summary>Once a frame, after the frame's calls.</summary>
    void Update();
}

/// <summary>The backend with no device: takes every call and makes no sound.</summary>
internal sealed class SilentAudioBackend : IAudioBackend
{
    private int nextVoice;

    public int Start(AudioClip clip, float position, VoiceSettings settings) => ++nextVoice;

    public void Set(int voice, VoiceSettings settings)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void Seek(int voice, float position)
    {
    }

    public void Stop(int voice)
    {
    }

    public void Update()
    {
    }
}
