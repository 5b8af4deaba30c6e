namespace MonsterChase.Game;

/// <summary>
/// The long-legs loops of each difficulty: module sequences drawn with a fixed seed from the authored module kinds,
/// longer and with a faster monster along the list and on harder difficulties. The first loop of each difficulty
/// opens with the grape tutorial; the others never repeat it. Checked so that each is distinct and beatable.
/// </summary>
internal static class LongLegsLevels
{
    public const string SceneName = "LongLegsScene";
    public const int Seed = 2113;
    public const int LoopCount = 10;

    /// <summary>The player's running speed on the flat; the monster must be slower for the course to be won.</summary>
    public const float PlayerRunSpeed = LongLegsScene.MoveSpeed * LongLegsScene.MoveSpeed;

    /// <summary>Per difficulty: the monster's speed and the number of modules, on the first loop and on the last.</summary>
    private static readonly (float Speed, float SpeedEnd, int Modules, int ModulesEnd)[] Tunings =
    [
        (2.4f, 2.9f, 2, 4),
        (2.8f, 3.3f, 3, 5),
        (3.2f, 3.7f, 4, 6),
        (3.6f, 4.1f, 5, 7),
    ];

    public static List<SceneGloamAndDifficult_S> Create()
    {
        var random = new System.Random(Seed);
        var entries = new List<SceneGloamAndDifficult_S>(Tunings.Length);
        for (var d = 0; d < Tunings.Length; d++)
        {
            var (speed, speedEnd, modules, modulesEnd) = Tunings[d];
            var loops = new GloamModule_S[LoopCount];
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < LoopCount; i++)
            {
                var along = i / (float)(LoopCount - 1);
                var length = modules + (int)MathF.Round((modulesEnd - modules) * along);
                GloamModule_S loop;
                do
                {
                    loop = new GloamModule_S
                    {
                        m_GloamSpeed = speed + ((speedEnd - speed) * along),
                        m_GloamModuleAndDiamond = [.. Enumerable.Range(0, length).Select(k => new GloamModuleAndDiamod_S
                        {
                            m_GloamModule = i == 0 && k == 0 ? GloamModuleType._0_Tutorial : (GloamModuleType)random.Next(1, LongLegsModules.KindCount),
                            m_IsShowDiamond = random.Next(3) == 0,
                        })],
                    };
                }
                while (!seen.Add(Key(loop)));
                loops[i] = loop;
            }
            entries.Add(new SceneGloamAndDifficult_S
            {
                m_DifficultLevel = (MiniGameDifficulty)d,
                m_GameGloamDiff = new S_GloamDifficult { m_GloamModule = loops },
            });
        }
        return entries;
    }

    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(entry =>
    {
        var at = $"{SceneName} {entry.m_DifficultLevel}";
        return new ModeLevelList(SceneName, [.. entry.m_GameGloamDiff!.m_GloamModule.Select((loop, i) =>
            new ModeLevel($"{entry.m_DifficultLevel} loop {i + 1}", Key(loop), () => CheckLoop(at, $"loops[{i}]", loop)))]);
    });

    /// <summary>Every difficulty holds <paramref name="countLevelMax"/> distinct, beatable loops; else the error names the mode.</summary>
    public static void Check(List<SceneGloamAndDifficult_S> entries, int countLevelMax)
    {
        for (var d = 0; d < Tunings.Length; d++)
        {
            if (!entries.Exists(e => (int)e.m_DifficultLevel == d))
                throw new ContentException(SceneName, "difficulties", $"has no loops for {(MiniGameDifficulty)d}");
        }
        foreach (var entry in entries)
        {
            var at = $"{SceneName} {entry.m_DifficultLevel}";
            var loops = entry.m_GameGloamDiff?.m_GloamModule ?? [];
            LoopListCheck.Check(at, loops, countLevelMax, (field, loop) => CheckLoop(at, field, loop), Key);
        }
    }

    private static void CheckLoop(string at, string field, GloamModule_S loop)
    {
        var modules = loop.m_GloamModuleAndDiamond;
        if (modules.Length == 0)
            throw new ContentException(at, field, "lists no modules");
        if (modules.Any(m => (int)m.m_GloamModule < 0 || (int)m.m_GloamModule >= LongLegsModules.KindCount))
            throw new ContentException(at, field, $"lists a module kind without a template; the kinds are 0 to {LongLegsModules.KindCount - 1}");
        // The tutorial teaches once: a second tutorial module would halt the monster and run it again.
        if (modules.Count(m => m.m_GloamModule == GloamModuleType._0_Tutorial) > 1)
            throw new ContentException(at, field, "lists the grape tutorial more than once");
        if (!(loop.m_GloamSpeed > 0f && loop.m_GloamSpeed < PlayerRunSpeed))
            throw new ContentException(at, $"{field}.m_GloamSpeed", $"is {loop.m_GloamSpeed}; the monster must chase slower than the player runs ({PlayerRunSpeed})");
    }

    private static string Key(GloamModule_S loop) =>
        string.Join(',', loop.m_GloamModuleAndDiamond.Select(m => (int)m.m_GloamModule));
}
