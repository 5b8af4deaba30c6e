namespace MonsterChase.Game;

/// <summary>
/// The whack loops of each difficulty, made from authored sewer patterns and tunings with a fixed seed, and checked:
/// as many distinct, beatable loops per difficulty as the minigame's definition asks (the load's level-count check
/// sees one list per difficulty).
/// </summary>
internal static class WhackLevels
{
    public const string SceneName = "WhackScene";
    public const int Seed = 9017;

    /// <summary>The room's sewers (see <see cref="WhackRoom"/>); a loop lists positions in it.</summary>
    public const int SewerCount = 8;

    /// <summary>Loops built per difficulty: one per authored pattern.</summary>
    public const int LoopCount = 10;

    public const int MapCount = 3;

    /// <summary>The fewest seconds a monster waits before it jumps, so a player can turn to it and hit it.</summary>
    public const float MinScare = 1.8f;

    public const float MinSpawnDelay = 0.8f;

    /// <summary>A round lasts long enough for spawning to happen before the last seconds.</summary>
    public const float MinRound = S_GameDCManager.SpawnCutoff + 10f;

    /// <summary>Authored sewer patterns, from a few pipes in front to the whole room.</summary>
    private static readonly int[][] Patterns =
    [
        [0, 1, 7], [0, 1, 2, 7], [6, 7, 0, 1, 2], [0, 2, 4, 6], [1, 3, 5, 7],
        [0, 1, 2, 3, 5, 6, 7], [0, 1, 2, 3, 4, 5, 6, 7], [7, 0, 1], [5, 6, 7, 0, 1, 2, 3], [2, 3, 4, 5, 6],
    ];

    /// <summary>Per difficulty: round seconds, spawn delay, scare delay, crawl speed (first loop to last).</summary>
    private static readonly (float Round, float Spawn, float Scare, float Crawl, float RoundEnd, float SpawnEnd, float ScareEnd, float CrawlEnd)[] Tunings =
    [
        (20f, 2.2f, 5f, 1f, 35f, 1.6f, 3.8f, 1.2f),
        (25f, 1.8f, 4.2f, 1.1f, 40f, 1.3f, 3.2f, 1.4f),
        (30f, 1.5f, 3.5f, 1.2f, 45f, 1.1f, 2.6f, 1.6f),
        (35f, 1.3f, 3f, 1.4f, 50f, 0.9f, 2.1f, 1.9f),
    ];

    /// <summary>The loops of every difficulty, the same on every call.</summary>
    public static List<SceneDCAndDifficult_S> Create()
    {
        var random = new System.Random(Seed);
        var entries = new List<SceneDCAndDifficult_S>(Tunings.Length);
        for (var d = 0; d < Tunings.Length; d++)
        {
            var definition = new S_DcDifcultLevel();
            for (var i = 0; i < LoopCount; i++)
                definition.m_SewerIndex.Add(Loop(d, i, LoopCount, MapCount, random));
            entries.Add(new SceneDCAndDifficult_S { m_DCDiffcultLevel = definition, m_DifficultLevel = (MiniGameDifficulty)d });
        }
        return entries;
    }

    /// <summary>One list per difficulty as the load's level-count check sees it: named loops, told apart by their tuning.</summary>
    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(entry =>
    {
        var loops = entry.m_DCDiffcultLevel!.m_SewerIndex;
        var at = $"{SceneName} {entry.m_DifficultLevel}";
        return new ModeLevelList(SceneName, [.. loops.Select((loop, i) =>
            new ModeLevel($"{entry.m_DifficultLevel} loop {i + 1}", Key(loop), () => CheckLoop(at, $"loops[{i}]", loop)))]);
    });

    private static SewerLoop_S Loop(int difficulty, int index, int count, int mapCount, System.Random random)
    {
        var t = Tunings[difficulty];
        var u = count > 1 ? index / (float)(count - 1) : 0f;
        // Harder difficulties start further along the pattern list; the seed shuffles the order of the pipes.
        var pattern = Patterns[Math.Min(Patterns.Length - 1, (index + difficulty) % Patterns.Length)];
        var sewers = pattern.OrderBy(_ => random.Next()).ToList();
        return new SewerLoop_S
        {
            m_SewerIndex = index % 2 == 0 ? [.. pattern] : sewers,
            m_Map = (index + difficulty) % mapCount,
            m_TimeToWin = MathF.Round(Mathf.Lerp(t.Round, t.RoundEnd, u)),
            m_DelayTimeSpawnEnemy = Round2(Mathf.Lerp(t.Spawn, t.SpawnEnd, u)),
            m_DelayTimeScare = Round2(Mathf.Lerp(t.Scare, t.ScareEnd, u)),
            m_SpeedEnemyShowUp = Round2(Mathf.Lerp(t.Crawl, t.CrawlEnd, u)),
            m_IsShowUpSequence = index % 3 == 0,
            m_IsUseCustomColor = index % 4 == 3,
            m_ColorSewerList = index % 4 == 3 ? [.. pattern.Select((_, k) => WhackPalette.PipeColours[(k + index) % WhackPalette.PipeColours.Length])] : [],
        };
    }

    private static float Round2(float v) => MathF.Round(v * 100f) / 100f;

    /// <summary>Every list holds <paramref name="countLevelMax"/> distinct loops a player can beat; else the error names the mode.</summary>
    public static void Check(List<SceneDCAndDifficult_S> entries, int countLevelMax)
    {
        foreach (var entry in entries)
        {
            var loops = entry.m_DCDiffcultLevel?.m_SewerIndex ?? [];
            var at = $"{SceneName} {entry.m_DifficultLevel}";
            if (loops.Count != countLevelMax)
                throw new ContentException(at, "loops", $"holds {loops.Count} levels; the definition's countLevelMax is {countLevelMax}");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < loops.Count; i++)
            {
                CheckLoop(at, $"loops[{i}]", loops[i]);
                if (!seen.Add(Key(loops[i])))
                    throw new ContentException(at, $"loops[{i}]", "is the same as an earlier level");
            }
        }
    }

    private static void CheckLoop(string at, string field, SewerLoop_S loop)
    {
        if (loop.m_SewerIndex.Count == 0 || loop.m_SewerIndex.Distinct().Count() != loop.m_SewerIndex.Count
            || loop.m_SewerIndex.Any(s => s < 0 || s >= SewerCount))
            throw new ContentException(at, field + ".m_SewerIndex", $"must list 1 to {SewerCount} distinct sewers of 0 to {SewerCount - 1}");
        if (loop.m_Map < 0 || loop.m_Map >= MapCount)
            throw new ContentException(at, field + ".m_Map", $"is {loop.m_Map}; there are {MapCount} maps");
        if (loop.m_TimeToWin < MinRound || loop.m_DelayTimeScare < MinScare || loop.m_DelayTimeSpawnEnemy < MinSpawnDelay || loop.m_SpeedEnemyShowUp <= 0f)
            throw new ContentException(at, field, "is not beatable: the round, scare or spawn delay is too short, or the crawl does not move");
        if (loop.m_IsUseCustomColor && loop.m_ColorSewerList.Count != loop.m_SewerIndex.Count)
            throw new ContentException(at, field + ".m_ColorSewerList", "needs one colour per sewer");
    }

    private static string Key(SewerLoop_S l) =>
        FormattableString.Invariant($"{string.Join(',', l.m_SewerIndex)}|{l.m_Map}|{l.m_TimeToWin}|{l.m_DelayTimeSpawnEnemy}|{l.m_DelayTimeScare}|{l.m_SpeedEnemyShowUp}|{l.m_IsShowUpSequence}");
}
