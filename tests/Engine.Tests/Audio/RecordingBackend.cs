/*
 * Stands in for real audio output so that tests can compare exact calls and settings. AudioTest
 * installs it before a test runs and offers helpers for sources and clips.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>A backend that writes down every call, and the last settings of each voice.</summary>
internal sealed class RecordingBackend : IAudioBackend
{
    /// <summary>
    /// Incremented before use, so voices are numbered from 1 and no number comes back after a stop.
    /// </summary>
    private int next;

    public List<string> Calls { get; } = [];

    public Dictionary<int, VoiceSettings> Settings { get; } = [];

    /// <summary>
    /// Holds voices started and not yet stopped; a paused voice stays in it.
    /// </summary>
    public HashSet<int> Playing { get; } = [];

    public int Start(AudioClip clip, float position, VoiceSettings settings)
    {
        var voice = ++next;
        Calls.Add($"Start {clip.Name} {voice}");
        Settings[voice] = settings;
        Playing.Add(voice);
        return voice;
    }

    /// <summary>
    /// Left out of Calls, so that settings updates don't disturb the exact call lists in the tests.
    /// </summary>
    public void Set(int voice, VoiceSettings settings) => Settings[voice] = settings;

    public void Pause(int voice) => Calls.Add($"Pause {voice}");

    public void Resume(int voice) => Calls.Add($"Resume {voice}");

    public void Seek(int voice, float position) => Calls.Add($"Seek {voice}");

    public void Stop(int voice)
    {
        Calls.Add($"Stop {voice}");
        Playing.Remove(voice);
    }

    public void Update()
    {
    }
}

/// <summary>Base for audio tests: a recording backend and a helper to make sources and clips.</summary>
public abstract class AudioTest : EngineTest
{
    /// <summary>
    /// Internal because RecordingBackend is internal and this class is public.
    /// </summary>
    internal RecordingBackend Backend { get; } = new();

    protected AudioTest()
    {
        AudioSystem.Current.UseBackend(Backend);
    }

    protected const float Frame = HeadlessHost.DefaultFrameTime;

    protected static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    protected static AudioSource Source(AudioClip? clip, Vector3 position = default)
    {
        var go = new GameObject("speaker");
        go.Transform.Position = position;
        var source = go.AddComponent<AudioSource>();
        // Turned off before the clip is set, so playback starts only when a test asks for it.
        source.PlayOnAwake = false;
        source.Clip = clip;
        return source;
    }
}
