namespace MonsterChase.Game;

/// <summary>
/// Builds the worm scene: light, the sound table, the start piece with its gate, the finish piece and the module
/// templates, the player and the worm in its pen, the checkpoint list and the distance track, the screen, the
/// round with its grape tutorial, and the loader (inactive until linked), which lays the saved loop's course when
/// it starts.
/// </summary>
public static class WormScene
{
    public const string Name = WormLevels.SceneName;

    public static readonly Vector3 PlayerStart = new(0f, 0.05f, -2.5f);
    public static readonly Vector3 WormStart = new(0f, 0f, -29f);

    private static readonly (SFXType Key, string Sound)[] Sounds =
    [
        (SFXType._1_HandPull, "pop"),
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._24_GloamDuday, "whoosh"),
        (SFXType._27_ZubaAlarmWarning, "countdown"),
        (SFXType._28_ZubaMove, "growl"),
        (SFXType._52_JumpScare, "roar"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
    ];

    /// <summary>The loops of each difficulty, built once from the definition and checked; a fault names the mode.</summary>
    public static List<SceneWormAndDifficult_S> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var levels = WormLevels.Create();
        WormLevels.Check(levels, definition.countLevelMax);
        return levels;
    }

    public static void Build() => Build(null);

    /// <summary>Builds the scene; <paramref name="beforeStart"/> may change the loader (its loops) before it lays the course.</summary>
    public static void Build(Action<S_ManagerWormScene>? beforeStart)
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(50f, -35f, 0f), WormPalette.Sun, 0.85f, WormPalette.Ambient, WormPalette.Sky, 30f, 70f);
        WhackEffects.Install();
        var audio = MinigameAudio.Build(Sounds);
        var course = new GameObject("Course");
        var surface = course.AddComponent<NavMeshSurface>();
        var begin = WormCourse.Begin(shapes, course.Transform, out var gate);
        var end = WormCourse.End(shapes, course.Transform);
        begin.GameObject.SetActive(true);
        end.GameObject.SetActive(true);
        var player = WormPlayer.Build(shapes, audio, PlayerStart);
        var worm = WormMonster.Build(shapes, WormStart);
        var (ui, track) = WormScreen.Build(audio);

        var roundObject = new GameObject("GameWormManager");
        var round = roundObject.AddComponent<S_GameWormManager>();
        var checkpoints = course.AddComponent<S_WormCheckPointManager>();
        checkpoints.m_GameWormManager = round;
        checkpoints.m_EnemyStart = ChaseShapes.Node("WormStart", course.Transform, WormStart).Transform;
        checkpoints.m_WormCheckPointController = [begin.m_CheckPoint!, end.m_CheckPoint!];
        begin.m_CheckPoint!.m_WormCheckPointManager = checkpoints;
        end.m_CheckPoint!.m_WormCheckPointManager = checkpoints;
        track.m_DistanceTrackTriggerList = [begin.m_DistanceTrackTrigger!, end.m_DistanceTrackTrigger!];
        track.Func_AddTrackTrigger([]);
        var tutorial = roundObject.AddComponent<S_TutorialWormManager>();
        tutorial.m_GameWormManager = round;
        round.m_DistanceTrackManager = track;
        round.m_EnemyWormController = worm;
        round.m_WormCheckPointManager = checkpoints;
        round.m_TutorialWormManager = tutorial;
        round.m_LockDoorNetController = gate;
        round.m_Light = [.. begin.m_Lights, .. end.m_Lights];
        end.m_WormWinController!.m_GameWormController = round;
        worm.m_GameWormManager = round;

        var loaderObject = new GameObject("ManagerWormScene");
        loaderObject.SetActive(false);
        var loader = loaderObject.AddComponent<S_ManagerWormScene>();
        loader.m_GameWormDifficult = [.. CreateLevels(definitions)];
        loader.m_CurrentWormManager = round;
        loader.m_UIWormManager = ui;
        loader.m_PlayerWorm = player;
        loader.m_WormModuleObj = WormCourse.Modules(shapes);
        loader.m_ModuleBegin = begin;
        loader.m_ModuleEnd = end;
        loader.m_NavSurface = surface;
        beforeStart?.Invoke(loader);
        loaderObject.SetActive(true);
    }
}
