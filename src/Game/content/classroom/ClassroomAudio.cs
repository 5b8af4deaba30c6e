namespace MonsterChase.Game;

/// <summary>The classroom's two sounds: a bright chime for a right answer and a thump for the teacher's hit.</summary>
internal static class ClassroomAudio
{
    public static SoundObject RightAnswer(Transform parent) => Emitter(parent, "win");

    public static SoundObject Hit(Transform parent) => Emitter(parent, "hit");

    private static SoundObject Emitter(Transform parent, string sound)
    {
        var go = new GameObject(sound);
        go.Transform.SetParent(parent, false);
        go.AddComponent<AudioSource>();
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = [DataSound.Synth(sound, 0.9f)];
        return emitter;
    }
}
