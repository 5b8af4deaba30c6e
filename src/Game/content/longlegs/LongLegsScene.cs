namespace MonsterChase.Game;

/// <summary>
/// Builds the long-legs scene: light, the sound table, the start and finish pieces and the module templates, the
/// swing player and the monster behind it, the checkpoint list and the distance track, the screen, the grape
/// tutorial and the round, and the scene loader (inactive until linked), which assembles the saved loop's course
/// when it starts.
/// </summary>
public static class LongLegsScene
{
    public const string Name = LongLegsLevels.SceneName;

    /// <summary>The walk's speed setting; full input runs its square, in units a second.</summary>
    public const float MoveSpeed = 2.3f;

    /// <summary>How hard a let-go flings the player away from the anchor, for the half second the fling lasts.</summary>
    public const float Fling = 8f;

    /// <summary>Degrees of turn per pixel dragged on the look field.</summary>
    public const float LookSpeed = 0.15f;

    public static readonly Vector3 PlayerStart = new(0f, 0.05f, 0f);

    public static readonly Vector3 MonsterStart = new(0f, 0f, -12f);

    private static readonly (SFXType Key, string Sound)[] Sounds =
    [
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._1_HandPull, "pop"),
        (SFXType._23_GloamIntro, "roar"),
        (SFXType._24_GloamDuday, "whoosh"),
        (SFXType._25_BoxFall, "hit"),
        (SFXType._52_JumpScare, "growl"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
    ];

    /// <summary>The loops of each difficulty, built once from the definition and checked; a fault names the mode.</summary>
    public static List<SceneGloamAndDifficult_S> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var levels = LongLegsLevels.Create();
        LongLegsLevels.Check(levels, definition.countLevelMax);
        return levels;
    }

    public static void Build() => Build(null);

    /// <summary>Builds the scene; <paramref name="beforeStart"/> may change the loader (its loops) before it assembles the course.</summary>
    public static void Build(Action<S_ManagerGloamScene>? beforeStart)
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(50f, -30f, 0f), LongLegsPalette.Sun, 0.9f, LongLegsPalette.Ambient, LongLegsPalette.Sky, 30f, 80f);
        WhackEffects.Install();
        var audio = MinigameAudio.Build(Sounds);
        var course = new GameObject("Course");
        var surface = course.AddComponent<NavMeshSurface>();
        var begin = LongLegsCourse.Begin(shapes, course.Transform);
        var end = LongLegsCourse.End(shapes, course.Transform);
        begin.GameObject.SetActive(true);
        end.GameObject.SetActive(true);

        var player = WhackPlayer.Build<S_PlayerSwingController>(shapes, audio, "PlayerSwing", LongLegsPalette.Sky);
        player.Transform.Position = PlayerStart;
        player.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        player.moveSpeed = MoveSpeed;
        player.m_Force = Fling;
        // The intro leaves the player facing the monster: a drag across the screen turns it round to run.
        player.lookSpeedMobile = LookSpeed;
        var monster = LongLegsMonster.Build(shapes, MonsterStart, 0f);

        var checkpoints = course.AddComponent<S_CheckPointManager>();
        checkpoints.m_CheckPoint = [begin.m_CheckPoint!, end.m_CheckPoint!];
        var track = course.AddComponent<S_DistanceTrackManager>();
        track.m_DistanceTrackTriggerList = [.. begin.m_DistanceTrackTrigger!, .. end.m_DistanceTrackTrigger!];
        track.Func_AddTrackTrigger([]);
        var (ui, bars) = LongLegsScreen.Build(audio, track, player.m_CameraTrans!.GetComponent<Camera>()!);

        var roundObject = new GameObject("GameGloamManager");
        var round = roundObject.AddComponent<S_GameGloamManager>();
        round.m_DistanceTrackManager = track;
        round.m_CheckPointManager = checkpoints;
        round.m_EnemyGloamController = monster;
        round.m_DistanceTrackObject = bars;
        round.m_TutorialGloam = roundObject.AddComponent<S_TutorialGloamManager>();
        round.m_TutorialGloam.m_GameGloamManager = round;
        monster.m_GameGloamManager = round;
        foreach (var piece in new[] { begin, end })
        {
            piece.m_CheckPoint!.m_GameGloamManager = round;
            piece.Link(round);
        }
        end.m_GloamWinController!.m_GameGloamManager = round;

        var loaderObject = new GameObject("ManagerGloamScene");
        loaderObject.SetActive(false);
        var loader = loaderObject.AddComponent<S_ManagerGloamScene>();
        loader.m_GameGloamDifficult = CreateLevels(definitions);
        loader.m_CurrentGloamManager = round;
        loader.m_UIGloamManager = ui;
        loader.m_PlayerSwing = player;
        loader.m_GloamModuleObj = LongLegsModules.Create(shapes);
        loader.m_ModuleBegin = begin;
        loader.m_ModuleEnd = end;
        loader.m_NavSurface = surface;
        beforeStart?.Invoke(loader);
        loaderObject.SetActive(true);
    }
}
