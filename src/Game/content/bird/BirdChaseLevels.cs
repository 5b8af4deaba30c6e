namespace MonsterChase.Game;

/// <summary>
/// The bird chase loops of each difficulty: module sequences drawn with a fixed seed from the authored module kinds,
/// longer and with faster birds on harder difficulties, checked so that each is distinct and beatable.
/// </summary>
internal static class BirdChaseLevels
{
    public const string SceneName = "BirdChaseScene";
    public const int Seed = 7331;
    public const int LoopCount = 10;

    /// <summary>The kinds that have a module template (see <see cref="BirdCourse"/>).</summary>
    public const int KindCount = 5;

    /// <summary>The player's running speed on the flat; a bird must be slower for the course to be won.</summary>
    public const float PlayerRunSpeed = BirdPlayer.MoveSpeed * BirdPlayer.MoveSpeed;

    /// <summary>Per difficulty: the bird's speed and the number of modules (first loop, last loop).</summary>
    private static readonly (float Bird, int Modules, int ModulesEnd)[] Tunings =
    [
        (2.6f, 2, 4),
        (3f, 3, 5),
        (3.4f, 4, 6),
        (3.8f, 5, 7),
    ];

    public static List<DifAndTrilloInfor_S> Create()
    {
        var random = new System.Random(Seed);
        var entries = new List<DifAndTrilloInfor_S>(Tunings.Length);
        for (var d = 0; d < Tunings.Length; d++)
        {
            var (bird, modules, modulesEnd) = Tunings[d];
            var loops = new LoopModule_S[LoopCount];
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < LoopCount; i++)
            {
                var length = modules + (int)MathF.Round((modulesEnd - modules) * i / (float)(LoopCount - 1));
                LoopModule_S loop;
                do
                {
                    // Easy loops keep to the first kinds; every kind comes in from the normal difficulty on.
                    var kinds = d == 0 ? KindCount - 1 : KindCount;
                    loop = new LoopModule_S { m_TrilloBirdModule = [.. Enumerable.Range(0, length).Select(_ => (TrilloBirdModuleType)random.Next(kinds))] };
                }
                while (!seen.Add(Key(loop)));
                loops[i] = loop;
            }
            entries.Add(new DifAndTrilloInfor_S
            {
                m_DifficultLevel = (MiniGameDifficulty)d,
                m_TrilloBirdDifInfor = new S_TrilloBirdDifInfor { m_EnemySpeed = bird, m_LoopModule = loops },
            });
        }
        return entries;
    }

    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(entry =>
    {
        var at = $"{SceneName} {entry.m_DifficultLevel}";
        var definition = entry.m_TrilloBirdDifInfor!;
        return new ModeLevelList(SceneName, [.. definition.m_LoopModule.Select((loop, i) =>
            new ModeLevel($"{entry.m_DifficultLevel} loop {i + 1}", Key(loop), () => CheckLoop(at, $"loops[{i}]", loop, definition.m_EnemySpeed)))]);
    });

    /// <summary>Every list holds <paramref name="countLevelMax"/> distinct, beatable loops; else the error names the mode.</summary>
    public static void Check(List<DifAndTrilloInfor_S> entries, int countLevelMax)
    {
        foreach (var entry in entries)
        {
            var at = $"{SceneName} {entry.m_DifficultLevel}";
            var definition = entry.m_TrilloBirdDifInfor;
            var loops = definition?.m_LoopModule ?? [];
            LoopListCheck.Check(at, loops, countLevelMax, (field, loop) => CheckLoop(at, field, loop, definition!.m_EnemySpeed), Key);
        }
    }

    private static void CheckLoop(string at, string field, LoopModule_S loop, float birdSpeed)
    {
        if (loop.m_TrilloBirdModule.Length == 0)
            throw new ContentException(at, field, "lists no modules");
        if (loop.m_TrilloBirdModule.Any(k => (int)k < 0 || (int)k >= KindCount))
            throw new ContentException(at, field, $"lists a module kind without a template; the kinds are 0 to {KindCount - 1}");
        if (!(birdSpeed > 0f && birdSpeed < PlayerRunSpeed))
            throw new ContentException(at, "m_EnemySpeed", $"is {birdSpeed}; the bird must chase slower than the player runs ({PlayerRunSpeed})");
    }

    private static string Key(LoopModule_S loop) => string.Join(',', loop.m_TrilloBirdModule.Select(k => (int)k));
}
