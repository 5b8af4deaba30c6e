namespace MonsterChase.Tests;

/// <summary>
/// A keyboard route in the fourth chase level ("meadow ponds") from the spawn point at (0, -10), facing +z, round
/// the box ahead and sideways into the pond at (0, 4), a hazard that loses the level on touch. Shared by the headless
/// check of the route and the window walk-through that plays it.
/// </summary>
internal static class PondsRoute
{
    public const int LevelIndex = 3;
    public const string LevelName = "meadow ponds";

    public static readonly CourtyardRoute.Move[] Moves =
    [
        new("d", 0.5),      // x = 3, clear of the box at (0, -1)
        new("w", 14.0 / 6), // z = 4, level with the pond
        new("a", 0.8),      // west into the pond's edge at x = 1.5
    ];
}
