namespace MonsterChase.Game.Tests.CoreUI;

/// <summary>A launched game with an audio manager, and emitters built from synthesised entries.</summary>
public abstract class AudioTest : GameTest
{
    protected AudioTest()
    {
        (_, Data) = Launch();
        Audio = new GameObject("AudioManager").AddComponent<AudioManager>();
    }

    internal DataManagerNew Data { get; }

    protected AudioManager Audio { get; }

    protected GameSave Save => Data.gameSave;

    protected static DataSound Entry(float volume = 1f, bool loop = false, float pitch = 1f, string clip = "click") =>
        new() { clip = SoundSynth.Get(clip), volume = volume, isLoop = loop, pitch = pitch };

    protected static SoundObject Emitter(string name, params DataSound[] entries) => Emitter(name, _ => { }, entries);

    /// <summary>An emitter whose scene settings <paramref name="setup"/> fills in before it wakes.</summary>
    protected static SoundObject Emitter(string name, Action<SoundObject> setup, params DataSound[] entries)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = entries;
        setup(emitter);
        go.SetActive(true);
        return emitter;
    }
}
