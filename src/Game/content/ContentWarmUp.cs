namespace MonsterChase.Game;

/// <summary>
/// The content every scene's first frame would otherwise make on the spot (the icon atlas, the synthesised sounds),
/// made ahead on a worker while the window opens.
/// </summary>
public static class ContentWarmUp
{
    public static void Run()
    {
        IconAtlas.Prepare();
        SoundSynth.Prepare();
    }
}
