namespace MonsterChase.Desktop;

/// <summary>The passes the window host runs, in order: device input first, so the frame sees this frame's keys.</summary>
internal static class DesktopPasses
{
    public static List<IDesktopPass> Create() =>
    [
        new RaylibInput(),
        new UIPass(),
        new RaylibAudio(),
    ];
}
