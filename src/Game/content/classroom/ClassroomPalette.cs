/*
 * Fixed colours that the classroom's builders read while they make the room, teacher, screen and
 * lighting. Entries taken from ThemePalette follow any change to the theme, while the literal ones
 * belong to the classroom alone.
 */
namespace MonsterChase.Game;

/// <summary>The classroom's colours: pale walls and wood, a green board with chalk, bright pads and a purple teacher.</summary>
internal static class ClassroomPalette
{
    public static readonly Color Board = new(0.16f, 0.36f, 0.28f);
    /// <summary>
    /// The slate's material starts in this colour; ClassroomRoom also hands it to the
    /// BoardController as colorOff, with Board as colorStart.
    /// </summary>
    public static readonly Color BoardOff = new(0.2f, 0.24f, 0.23f);
    public static readonly Color BoardFrame = new(0.55f, 0.38f, 0.22f);
    public static readonly Color Panel = new(0.95f, 0.95f, 0.9f, 0.25f);
    public static readonly Color ChalkOutline = new(0.08f, 0.12f, 0.1f);
    public static readonly Color Circle = new(1f, 0.85f, 0.2f);
    public static readonly Color Highlight = new(1f, 0.95f, 0.4f);
    public static readonly Color Water = new(0.3f, 0.65f, 1f, 0.85f);
    public static readonly Color Token = new(1f, 0.35f, 0.3f);
    public static readonly Color Floor = ThemePalette.FloorWood;
    public static readonly Color Wall = new(0.86f, 0.84f, 0.74f);
    public static readonly Color WallTrim = new(0.68f, 0.62f, 0.5f);
    public static readonly Color Desk = new(0.7f, 0.52f, 0.34f);
    public static readonly Color DeskLeg = new(0.4f, 0.4f, 0.44f);
    /// <summary>
    /// This and PadTextSelected fill a pad's listColor in that order, so index 0 is the plain label
    /// and index 1 the selected one.
    /// </summary>
    public static readonly Color PadText = Color.White;
    public static readonly Color PadTextSelected = ThemePalette.Highlight;
    public static readonly Color Tick = ThemePalette.Primary;
    public static readonly Color Cross = ThemePalette.Danger;
    public static readonly Color Teacher = ThemePalette.MonsterPurple;
    public static readonly Color TeacherBelly = new(0.8f, 0.62f, 0.95f);
    public static readonly Color Fog = new(0.3f, 0.28f, 0.34f);
    public static readonly Color Sky = new(0.78f, 0.84f, 0.9f);

    /// <summary>One colour per pad, A to D.</summary>
    public static readonly Color[] Pads = [ThemePalette.Danger, ThemePalette.Secondary, ThemePalette.Primary, ThemePalette.Warning];
}
