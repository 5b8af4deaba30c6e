namespace MonsterChase.Game;

/// <summary>
/// Builds the bird chase scene: light, the sound table, the start and finish pieces and the module templates, the
/// player with its drone and the bird behind it, the checkpoint list and the distance track, the screen and the round
/// (inactive until linked), which assembles the course of the saved loop when it wakes.
/// </summary>
public static class BirdChaseScene
{
    public const string Name = BirdChaseLevels.SceneName;

    /// <summary>The bird starts far enough behind that it reaches a player who stands still only after the intro.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.05f, 0f);

    public static readonly Vector3 BirdStart = new(0f, -BirdCourse.LaneDepth, -20f);

    private static readonly (SFXType Key, string Sound)[] Sounds =
    [
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
    ];

    /// <summary>The loops of each difficulty, built once from the definition and checked; a fault names the mode.</summary>
    public static List<DifAndTrilloInfor_S> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var levels = BirdChaseLevels.Create();
        BirdChaseLevels.Check(levels, definition.countLevelMax);
        return levels;
    }

    public static void Build() => Build(null);

    /// <summary>Builds the scene; <paramref name="beforeWake"/> may change the round (its loops) before it assembles the course.</summary>
    public static void Build(Action<S_TrilloBirdGameManager>? beforeWake)
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(50f, -30f, 0f), BirdPalette.Sun, 0.9f, BirdPalette.Ambient, BirdPalette.Sky, 40f, 90f);
        WhackEffects.Install();
        var audio = MinigameAudio.Build(Sounds);
        var course = new GameObject("Course");
        var surface = course.AddComponent<NavMeshSurface>();
        var begin = BirdCourse.Begin(shapes, course.Transform);
        var end = BirdCourse.End(shapes, course.Transform);
        begin.GameObject.SetActive(true);
        end.GameObject.SetActive(true);
        var player = BirdPlayer.Build(shapes, audio, PlayerStart);
        var bird = BirdMonster.Build(shapes, BirdStart, player.Transform);

        var checkpoints = course.AddComponent<S_CheckPointMiniGameManager>();
        checkpoints.m_CheckPoints = [begin.m_CheckPoints!, end.m_CheckPoints!];
        begin.m_CheckPoints!.m_CheckPointManager = checkpoints;
        end.m_CheckPoints!.m_CheckPointManager = checkpoints;
        var track = course.AddComponent<S_DistanceTrackManager>();
        track.m_DistanceTrackTriggerList = [.. begin.m_TrackTriggers, .. end.m_TrackTriggers];
        track.Func_AddTrackTrigger([]);

        var ui = BirdScreen.Build(audio, track);
        var roundObject = new GameObject("TrilloBirdGameManager");
        roundObject.SetActive(false);
        var round = roundObject.AddComponent<S_TrilloBirdGameManager>();
        round.m_CheckPointManager = checkpoints;
        round.m_DistanceTrackManager = track;
        round.m_UITrilloBird = ui;
        round.m_CharacterTrilloBird = player;
        round.m_TrilloBirdController = bird;
        round.m_DifficultInfor = CreateLevels(definitions);
        round.m_TrilloBirdModuleArray = BirdCourse.Modules(shapes);
        round.m_ModuleBegin = begin;
        round.m_ModuleEnd = end;
        round.m_NavSurface = surface;
        ui.m_TrilloBirdGameManager = round;
        bird.m_TrilloBirdGameManager = round;
        begin.Link(round);
        end.Link(round);
        beforeWake?.Invoke(round);
        roundObject.SetActive(true);
    }
}
