/*
 * Builds one root object carrying the audio manager, then hangs a child emitter under it for each
 * table row and a looping one for the music.
 */
namespace MonsterChase.Game;

/// <summary>A minigame's sound table: each key on an emitter of its own with a synthesised sound, and the music.</summary>
internal static class MinigameAudio
{
    public static S_MiniGameAudioManager Build(IEnumerable<(SFXType Key, string Sound)> table)
    {
        var go = new GameObject("MiniGameAudio");
        var audio = go.AddComponent<S_MiniGameAudioManager>();
        // Rows are added in table order with no check for repeated keys, so a key listed twice
        // gets two emitters; an empty table leaves only the music.
        foreach (var (key, sound) in table)
            audio.m_SFXObjSound.Add(new SFXSouundObj_Struct { m_SFXType = key, m_DataSoundObj = Emitter(go.Transform, sound, loop: false) });
        audio.m_SoundObjMusic = Emitter(go.Transform, "music", loop: true);
        return audio;
    }

    private static SoundObject Emitter(Transform parent, string sound, bool loop)
    {
        var go = new GameObject(sound);
        go.Transform.SetParent(parent, false);
        go.AddComponent<AudioSource>();
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = [DataSound.Synth(sound, loop ? 0.5f : 0.9f, isLoop: loop)];
        emitter.isBgSound = loop;
        return emitter;
    }
}
