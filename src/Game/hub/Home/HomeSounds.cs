namespace MonsterChase.Game;

/// <summary>The home screen's click, roulette-tick and unlock sounds, from the synthesised set.</summary>
internal static class HomeSounds
{
    public static (SoundObject Click, SoundObject Random, SoundObject Unlock) Build(Transform parent) =>
        (Emitter(parent, "click"), Emitter(parent, "pop"), Emitter(parent, "win"));

    /// <summary>The home screen's own tune, played as the scene's background music.</summary>
    public static SoundObject Music(Transform parent) => SoundObject.Background(parent, "SoundBgHome", "homeMusic", 0.6f);

    private static SoundObject Emitter(Transform parent, string sound)
    {
        var go = new GameObject("Sound_" + sound);
        go.Transform.SetParent(parent, false);
        return Attach(go, sound);
    }

    /// <summary>Makes <paramref name="go"/> an emitter of one synthesised sound, played on demand.</summary>
    public static SoundObject Attach(GameObject go, string sound)
    {
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = [DataSound.Synth(sound)];
        return emitter;
    }
}
