namespace MonsterChase.Game;

/// <summary>The whack scene's sound table: the keys this minigame plays, each on an emitter of its own, and the music.</summary>
internal static class WhackAudio
{
    private static readonly (SFXType Key, string Sound)[] Table =
    [
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._1_HandPull, "pop"),
        (SFXType._22_MiniWumbleDead, "hit"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
    ];

    public static S_MiniGameAudioManager Build() => Build(Table);

    /// <summary>A sound table of the given keys and synthesised sounds, and the music.</summary>
    public static S_MiniGameAudioManager Build(IReadOnlyList<(SFXType Key, string Sound)> table)
    {
        var go = new GameObject("MiniGameAudio");
        var audio = go.AddComponent<S_MiniGameAudioManager>();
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
