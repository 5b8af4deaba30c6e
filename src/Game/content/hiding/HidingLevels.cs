namespace MonsterChase.Game;

/// <summary>One piece of scenery in a level: a box of a kind, centre and size on the ground, turned by a yaw.</summary>
public sealed record HidingPiece(string Kind, float X, float Z, float Width, float Depth, float Yaw);

/// <summary>A hide-and-seek level as authored: who plays, how long, and the scenery between them.</summary>
public sealed record HidingLevel(int Index, int Hiders, int Seekers, float TimePlay, bool Train, IReadOnlyList<HidingPiece> Pieces)
{
    public string Signature() => FormattableString.Invariant($"{Hiders}/{Seekers}/{TimePlay}/{Train}/") +
        string.Join(';', Pieces.Select(p => FormattableString.Invariant($"{p.Kind}@{p.X},{p.Z}")));
}

/// <summary>
/// The ten hide-and-seek levels, built from the authored scenery pieces and a fixed seed: each level adds a piece of
/// cover and some time, every third one a hider, every fourth one a seeker. Checked at load: as many distinct levels
/// as the definition asks, each one a player can survive (cover to hide behind, room for everyone to walk).
/// </summary>
internal static class HidingLevels
{
    public const string SceneName = "HidingScene";
    public const int LevelCount = 10;
    public const int Seed = 7101;
    public const float Half = 11f;
    public const float StartClear = 2.5f;

    /// <summary>Authored pieces: hedges, crates and rocks (kind, width, depth).</summary>
    private static readonly (string Kind, float Width, float Depth)[] Kinds =
    [
        ("Hedge", 4f, 1f),
        ("Crate", 1.6f, 1.6f),
        ("Rock", 2.2f, 1.8f),
        ("Hedge", 1f, 3.5f),
    ];

    /// <summary>The player starts at the middle of the south side.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0f, -Half + 2f);

    // Built after the start and the pieces above, which it reads.
    public static IReadOnlyList<HidingLevel> All { get; } = Build();

    /// <summary>The patrol points: a lattice over the park, minus those inside scenery.</summary>
    public static List<Vector3> PatrolPoints(HidingLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var points = new List<Vector3>();
        for (var x = -8f; x <= 8f; x += 4f)
        {
            for (var z = -8f; z <= 8f; z += 4f)
            {
                if (!level.Pieces.Any(p => Inside(p, x, z, 0.8f)))
                    points.Add(new Vector3(x, 0f, z));
            }
        }
        return points;
    }

    public static ModeLevelList LevelList() => new(SceneName,
        [.. All.Select(l => new ModeLevel($"level {l.Index + 1}", l.Signature(), () => Check(l)))]);

    /// <summary>Distinct and survivable levels, as many as <paramref name="countLevelMax"/>; else the error names the mode.</summary>
    public static void Check(IReadOnlyList<HidingLevel> levels, int countLevelMax)
    {
        ArgumentNullException.ThrowIfNull(levels);
        if (levels.Count != countLevelMax)
            throw new ContentException(SceneName, "listLevel", $"holds {levels.Count} levels; the definition's countLevelMax is {countLevelMax}");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var level in levels)
        {
            Check(level);
            if (!seen.Add(level.Signature()))
                throw new ContentException(SceneName, $"level {level.Index + 1}", "is the same as an earlier level");
        }
    }

    public static void Check(HidingLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var at = $"level {level.Index + 1}";
        if (level.Hiders < 1 || level.Seekers < 1 || level.TimePlay <= 0f)
            throw new ContentException(SceneName, at, "needs hiders, seekers and a play time above 0");
        if (level.Pieces.Count < level.Seekers * 2)
            throw new ContentException(SceneName, at, "is not beatable: too little cover to hide behind");
        if (level.Pieces.Any(p => Inside(p, PlayerStart.X, PlayerStart.Z, StartClear)))
            throw new ContentException(SceneName, at, "has scenery on the player's start");
        if (PatrolPoints(level).Count < level.Hiders + level.Seekers)
            throw new ContentException(SceneName, at, "leaves too few free patrol points");
    }

    private static List<HidingLevel> Build()
    {
        var random = new System.Random(Seed);
        var levels = new List<HidingLevel>(LevelCount);
        for (var i = 0; i < LevelCount; i++)
        {
            var pieces = new List<HidingPiece>();
            var wanted = 6 + i;
            var tries = 0;
            while (pieces.Count < wanted && tries++ < 500)
            {
                var kind = Kinds[random.Next(Kinds.Length)];
                var x = MathF.Round(((float)random.NextDouble() * 16f) - 8f, 1);
                var z = MathF.Round(((float)random.NextDouble() * 15f) - 6.5f, 1);
                var piece = new HidingPiece(kind.Kind, x, z, kind.Width, kind.Depth, random.Next(2) * 90f);
                if (Inside(piece, PlayerStart.X, PlayerStart.Z, StartClear) || pieces.Any(p => MathF.Abs(p.X - x) < 2.6f && MathF.Abs(p.Z - z) < 2.6f))
                    continue;
                pieces.Add(piece);
            }
            levels.Add(new HidingLevel(i, 2 + (i / 3), 1 + (i / 4), 30f + (3f * i), i % 2 == 1, pieces));
        }
        return levels;
    }

    /// <summary>The point lies within the piece's footprint grown by <paramref name="margin"/>.</summary>
    private static bool Inside(HidingPiece p, float x, float z, float margin)
    {
        var (w, d) = p.Yaw % 180f == 0f ? (p.Width, p.Depth) : (p.Depth, p.Width);
        return MathF.Abs(x - p.X) <= (w / 2f) + margin && MathF.Abs(z - p.Z) <= (d / 2f) + margin;
    }
}
