namespace MonsterChase.Game;

/// <summary>
/// The worm loops of each difficulty: module sequences drawn with a fixed seed from the authored module kinds (the
/// first loop opens with the grape tutorial), longer, with a faster worm and longer lit periods on harder
/// difficulties, checked so that each is distinct and can be outrun.
/// </summary>
internal static class WormLevels
{
    public const string SceneName = "WormScene";
    public const int Seed = 4242;
    public const int LoopCount = 10;

    /// <summary>The player's running speed on the flat; the worm must be slower for a course to be won.</summary>
    public const float PlayerRunSpeed = WormPlayer.MoveSpeed * WormPlayer.MoveSpeed;

    /// <summary>The kinds that have a module template (see <see cref="WormCourse"/>), the tutorial first.</summary>
    public static readonly WormModuleType[] Kinds =
    [
        WormModuleType._0_BoxesTutorial, WormModuleType._1_MW_Straight, WormModuleType._2_MW_BoxPropStraight,
        WormModuleType._4_MW_SewerPipe, WormModuleType._5_MW_PropBoxTriangle, WormModuleType._8_MW_BoxWithJumpStart,
    ];

    /// <summary>Per difficulty: the worm's speed, modules of the first and last loop, dark and lit seconds, revival distance.</summary>
    private static readonly (float Worm, int Modules, int ModulesEnd, float Dark, float Lit, int Back)[] Tunings =
    [
        (2.2f, 2, 4, 4.5f, 1.8f, 1),
        (2.7f, 3, 5, 4f, 2.2f, 1),
        (3f, 4, 6, 3.8f, 2.5f, 2),
        (3.3f, 5, 7, 3.4f, 2.4f, 2),
    ];

    public static List<SceneWormAndDifficult_S> Create()
    {
        var random = new System.Random(Seed);
        var entries = new List<SceneWormAndDifficult_S>(Tunings.Length);
        for (var d = 0; d < Tunings.Length; d++)
        {
            var tuning = Tunings[d];
            var loops = new WormModule_S[LoopCount];
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < LoopCount; i++)
            {
                var length = tuning.Modules + (int)MathF.Round((tuning.ModulesEnd - tuning.Modules) * i / (float)(LoopCount - 1));
                WormModule_S loop;
                do
                {
                    loop = Loop(random, i == 0, length, tuning, i);
                }
                while (!seen.Add(Key(loop)));
                loops[i] = loop;
            }
            entries.Add(new SceneWormAndDifficult_S { m_DifficultLevel = (MiniGameDifficulty)d, m_GameWormDif = new S_WormDifficult { m_WormModule = loops } });
        }
        return entries;
    }

    /// <summary>One loop: the tutorial first in the first loop, then random kinds; runways may show the gem offer.</summary>
    private static WormModule_S Loop(System.Random random, bool tutorial, int length, (float Worm, int Modules, int ModulesEnd, float Dark, float Lit, int Back) tuning, int index)
    {
        var modules = new WormModuleAndDiamod_S[length];
        for (var m = 0; m < length; m++)
        {
            var kind = tutorial && m == 0 ? WormModuleType._0_BoxesTutorial : Kinds[1 + random.Next(Kinds.Length - 1)];
            modules[m] = new WormModuleAndDiamod_S { m_WormModule = kind, m_IsShowDiamond = kind == WormModuleType._1_MW_Straight };
        }
        // Later loops of a difficulty light up a little longer; the periods alternate so the rhythm is not even.
        var lit = tuning.Lit + (0.03f * index);
        return new WormModule_S
        {
            m_WormModuleAndDiamond = modules,
            m_LightTimeOffSet = [tuning.Dark, tuning.Dark + 1f, tuning.Dark - 0.5f],
            m_LightTimeOnSet = [lit, lit - 0.4f, lit + 0.3f],
            m_DistanceRevival = tuning.Back,
            m_EnemySpeed = tuning.Worm,
            m_TailUpdateTime = 0.3f,
            m_TailMoveTime = 0.2f,
        };
    }

    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(entry =>
    {
        var at = $"{SceneName} {entry.m_DifficultLevel}";
        var loops = entry.m_GameWormDif!.m_WormModule;
        return new ModeLevelList(SceneName, [.. loops.Select((loop, i) =>
            new ModeLevel($"{entry.m_DifficultLevel} loop {i + 1}", Key(loop), () => CheckLoop(at, $"loops[{i}]", loop)))]);
    });

    /// <summary>Every list holds <paramref name="countLevelMax"/> distinct, beatable loops; else the error names the mode.</summary>
    public static void Check(List<SceneWormAndDifficult_S> entries, int countLevelMax)
    {
        foreach (var entry in entries)
        {
            var at = $"{SceneName} {entry.m_DifficultLevel}";
            var loops = entry.m_GameWormDif?.m_WormModule ?? [];
            LoopListCheck.Check(at, loops, countLevelMax, (field, loop) => CheckLoop(at, field, loop), Key);
        }
    }

    /// <summary>
    /// A loop can be won: modules with templates, a light cycle that can run, a worm slower than the player, and
    /// more ground gained running in the dark than lost standing in the light (the first lit second is free).
    /// </summary>
    internal static void CheckLoop(string at, string field, WormModule_S loop)
    {
        if (loop.m_WormModuleAndDiamond.Length == 0)
            throw new ContentException(at, field, "lists no modules");
        if (loop.m_WormModuleAndDiamond.Any(m => Array.IndexOf(Kinds, m.m_WormModule) < 0))
            throw new ContentException(at, field, $"lists a module kind without a template; the kinds are {string.Join(", ", Kinds.Select(k => (int)k))}");
        var problem = S_GameWormManager.LightTimesProblem(loop.m_LightTimeOnSet, loop.m_LightTimeOffSet);
        if (problem != null)
            throw new ContentException(at, $"{field}.lights", problem);
        var worm = loop.m_EnemySpeed;
        if (!(worm > 0f && worm < PlayerRunSpeed))
            throw new ContentException(at, $"{field}.m_EnemySpeed", $"is {worm}; the worm must chase slower than the player runs ({PlayerRunSpeed})");
        for (var i = 0; i < loop.m_LightTimeOnSet.Length; i++)
        {
            var gained = (PlayerRunSpeed - worm) * (loop.m_LightTimeOffSet[i] + S_GameWormManager.LightGrace);
            var lost = worm * Math.Max(0f, loop.m_LightTimeOnSet[i] - S_GameWormManager.LightGrace);
            if (gained <= lost)
                throw new ContentException(at, $"{field}.lights", $"period {i}: the worm gains more in the light than the player in the dark");
        }
        if (loop.m_DistanceRevival < 0)
            throw new ContentException(at, $"{field}.m_DistanceRevival", "is negative");
    }

    private static string Key(WormModule_S loop) => string.Join(',', loop.m_WormModuleAndDiamond.Select(m => (int)m.m_WormModule));
}
