namespace MonsterChase.Game;

/// <summary>
/// Who a chase level sets against the player: how many rivals, which coloured monsters (walkers take the level's
/// patrol paths in turn, blue ones sleep on one with a balloon beside it, purple ones use the purple spawn set),
/// how fast they patrol, how many archers, whether the path monster walks, and the time limit (0 for none).
/// </summary>
internal sealed record ChaseOpponents
{
    public static readonly ChaseOpponents None = new() { Rivals = 0 };

    public int Rivals { get; init; } = AIPrismoManager.RivalCount;

    public EnemyType[] Monsters { get; init; } = [];

    /// <summary>Patrol speed of the walkers; they chase at 8 times it.</summary>
    public float MonsterSpeed { get; init; } = 0.8f;

    public float DetectRadius { get; init; } = MonsterFactory.DetectRadius;

    /// <summary>Paths of this level's own in place of the layout's patrols.</summary>
    public Vector3[][]? Patrols { get; init; }

    public int Archers { get; init; }

    public bool PathMonster { get; init; }

    public float TimeLimit { get; init; }
}
