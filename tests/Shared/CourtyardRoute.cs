namespace MonsterChase.Tests;

/// <summary>
/// A keyboard route through the first chase level ("courtyard") that passes over every place an item can
/// lie and ends at the table, so it wins whichever places the level draws. The player starts at (0, -9) facing +z
/// and runs at 6 m/s; the long runs end against the arena's walls, which take up the error of the short ones.
/// Shared by the headless check of the route and the window walk-through that plays it.
/// </summary>
internal static class CourtyardRoute
{
    /// <summary>A key held for a time: "w" forward (+z), "s" back, "a" left (-x), "d" right.</summary>
    public readonly record struct Move(string Key, double Seconds);

    public static readonly Move[] Moves =
    [
        new("a", 2.5),     // the bottom row to the west wall, over (-6, -9)
        new("d", 4.4),     // to the east wall, over (6, -9)
        new("w", 0.5),     // z = -6
        new("a", 4.4),     // over (8, -6) and (-8, -6)
        new("w", 7.0 / 6), // z = 1
        new("d", 4.4),     // over (-9, 1) and (9, 1)
        new("w", 0.5),     // z = 4
        new("a", 2.4),     // over (4, 4) to x = -3
        new("w", 1.0 / 6), // onto (-3, 5)
        new("d", 0.5),     // to x = 0, in front of the table
        new("w", 1.0),     // into the red zone: the table takes the load
    ];

    /// <summary>Seconds after the route within which the rivals have delivered what they carry.</summary>
    public const double RivalsFinish = 30;

    /// <summary>The whole route's length in seconds.</summary>
    public static double Seconds => Moves.Sum(m => m.Seconds);
}
