namespace MonsterChase.Game;

/// <summary>A box standing on the floor of a level: centre on the floor plane, footprint, height, turn.</summary>
internal readonly record struct LevelBlock(float X, float Z, float Width, float Depth, float Height = 1.6f, float Yaw = 0f);

/// <summary>
/// One chase level as authored: the arena, its obstacles and killing blocks, the item candidates, the mission table,
/// the spawn point, the podium and the monsters' paths. Walls, table slots, rival spawn points and podium places
/// are laid out from these by <see cref="ChaseLevelBuilder"/>.
/// </summary>
internal sealed record ChaseLevelLayout
{
    public required string Name { get; init; }

    public int CountItem { get; init; }

    /// <summary>Which of the item's models the level shows.</summary>
    public int TypeItem { get; init; }

    public int CountAIPro { get; init; } = 1;

    public float HalfWidth { get; init; }

    public float HalfDepth { get; init; }

    public Vector3 Spawn { get; init; }

    public float SpawnYaw { get; init; }

    public Vector3 Table { get; init; }

    public Vector3 Podium { get; init; }

    public LevelBlock[] Obstacles { get; init; } = [];

    public LevelBlock[] Hazards { get; init; } = [];

    public Vector3[] Items { get; init; } = [];

    public Vector3[][] Patrols { get; init; } = [];

    public Vector3[] PurpleSpawns { get; init; } = [];

    /// <summary>The rivals' start points: either side of the player and one behind, facing the same way.</summary>
    public Vector3[] RivalSpawns()
    {
        var turn = Quaternion.Euler(0f, SpawnYaw, 0f);
        var sides = new[] { -3f, 3f, -1.5f, 1.5f, 0f };
        var points = new Vector3[sides.Length];
        for (var i = 0; i < sides.Length; i++)
            points[i] = Spawn + (turn * new Vector3(sides[i], 0f, i == sides.Length - 1 ? -1.5f : 0f));
        return points;
    }

    /// <summary>The ground the podium's solid steps stand on.</summary>
    public LevelBlock PodiumFootprint => new(Podium.X, Podium.Z, 4f, 1.4f);

    /// <summary>What makes two levels the same place: everything but the name, written out.</summary>
    public string Signature() => string.Join(
        ";",
        CountItem, TypeItem, HalfWidth, HalfDepth, Spawn, SpawnYaw, Table, Podium,
        string.Join(",", Obstacles), string.Join(",", Hazards), string.Join(",", Items));
}
