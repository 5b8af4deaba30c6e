namespace MonsterChase.Game;

/// <summary>
/// The opponents of each chase level by its index: a single slow monster and two rivals at first, then more of
/// every kind, archers, the path monster and all five rivals; from the fifth level on some levels have a time limit.
/// </summary>
internal static class ChaseOpponentTable
{
    private const EnemyType Green = EnemyType.green;
    private const EnemyType Orange = EnemyType.Orange;
    private const EnemyType Purple = EnemyType.Purple;
    private const EnemyType Blue = EnemyType.blue;

    /// <summary>Tests put their own plan here; null plays the table.</summary>
    public static Func<int, ChaseOpponents>? Override { get; set; }

    static ChaseOpponentTable() => GameStatics.OnReset(() => Override = null);

    public static readonly ChaseOpponents[] Levels =
    [
        // The first monster walks a corner away from the start, the items and the way to the table.
        new() { Rivals = 2, Monsters = [Green], MonsterSpeed = 0.65f, DetectRadius = 2.5f, Patrols = [[new(4.5f, 0f, 8.5f), new(7f, 0f, 7.5f)]] },
        new() { Rivals = 2, Monsters = [Green], MonsterSpeed = 0.7f },
        new() { Rivals = 3, Monsters = [Orange], MonsterSpeed = 0.7f },
        new() { Rivals = 3, Monsters = [Green, Blue], MonsterSpeed = 0.75f },
        new() { Rivals = 4, Monsters = [Orange, Purple], MonsterSpeed = 0.75f, TimeLimit = 150f },
        new() { Rivals = 4, Monsters = [Green, Blue, Purple], Archers = 1 },
        new() { Rivals = 5, Monsters = [Orange, Green, Purple], Archers = 1, TimeLimit = 150f },
        new() { Rivals = 5, Monsters = [Green, Blue], PathMonster = true },
        new() { Rivals = 5, Monsters = [Orange, Blue, Purple], Archers = 2, TimeLimit = 140f },
        new() { Rivals = 5, Monsters = [Green, Orange, Blue, Purple], PathMonster = true },
        new() { Rivals = 5, Monsters = [Green, Orange, Purple], Archers = 2, MonsterSpeed = 0.85f, TimeLimit = 160f },
        new() { Rivals = 5, Monsters = [Orange, Blue, Purple, Purple], PathMonster = true, MonsterSpeed = 0.85f },
        new() { Rivals = 5, Monsters = [Green, Orange, Blue, Purple], Archers = 2, PathMonster = true, MonsterSpeed = 0.85f, TimeLimit = 170f },
        new() { Rivals = 5, Monsters = [Green, Green, Blue, Purple], Archers = 2, MonsterSpeed = 0.85f },
        new() { Rivals = 5, Monsters = [Green, Orange, Blue, Purple], Archers = 3, PathMonster = true, MonsterSpeed = 0.9f, TimeLimit = 180f },
        new() { Rivals = 5, Monsters = [Orange, Orange, Blue, Purple, Purple], Archers = 2, PathMonster = true, MonsterSpeed = 0.9f },
        new() { Rivals = 5, Monsters = [Green, Orange, Blue, Blue, Purple], Archers = 3, PathMonster = true, MonsterSpeed = 0.9f, TimeLimit = 190f },
        new() { Rivals = 5, Monsters = [Green, Orange, Orange, Blue, Purple], Archers = 3, PathMonster = true, MonsterSpeed = 0.9f },
        new() { Rivals = 5, Monsters = [Green, Green, Orange, Blue, Purple, Purple], Archers = 3, PathMonster = true, MonsterSpeed = 0.95f, TimeLimit = 200f },
        new() { Rivals = 5, Monsters = [Green, Orange, Orange, Blue, Blue, Purple, Purple], Archers = 4, PathMonster = true, MonsterSpeed = 0.95f, TimeLimit = 220f },
    ];

    /// <summary>The plan of level <paramref name="index"/>; past the table's end, its last entry.</summary>
    public static ChaseOpponents For(int index) =>
        Override != null ? Override(index) : Levels[Math.Clamp(index, 0, Levels.Length - 1)];
}
