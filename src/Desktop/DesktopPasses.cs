namespace MonsterChase.Desktop;

/// <summary>The passes the window host runs, in order.</summary>
internal static class DesktopPasses
{
    public static List<IDesktopPass> Create() =>
    [
        new UIPass(),
        // input pass, UI pass and audio pass are listed here as they land
        new RaylibInput(),
        new RaylibAudio(),
    ];
}
