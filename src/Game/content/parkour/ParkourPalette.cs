namespace MonsterChase.Game;

/// <summary>The parkour world's colours, from the shared palette where one fits.</summary>
internal static class ParkourPalette
{
    public static Color Sky => ThemePalette.Sky;
    public static Color Sun => ThemePalette.Sun;
    public static Color Ambient => ThemePalette.Ambient;
    public static Color Start => ThemePalette.FloorWood;
    public static Color Void => new(0.32f, 0.36f, 0.5f);
    public static Color Star => ThemePalette.Highlight;
    public static Color CheckPoint => ThemePalette.Primary;
    public static Color Bounce => ThemePalette.Warning;
    public static Color Tile => new(0.78f, 0.66f, 0.5f);
    public static Color Gate => ThemePalette.AdAction;
    public static Color Finish => ThemePalette.Danger;
    public static Color Mover => ThemePalette.Props[1];

    /// <summary>Platform tops, light and desaturated, cycled along the course so steps read apart.</summary>
    public static IReadOnlyList<Color> Platforms { get; } = [ThemePalette.Floor, ThemePalette.FloorSand, new(0.76f, 0.82f, 0.86f)];

    /// <summary>Mobs: saturated, one per kind of course.</summary>
    public static IReadOnlyList<Color> Mobs { get; } = [ThemePalette.MonsterGreen, ThemePalette.MonsterOrange, ThemePalette.MonsterPurple];
}
