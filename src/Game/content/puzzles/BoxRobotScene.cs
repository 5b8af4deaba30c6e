namespace MonsterChase.Game;

/// <summary>
/// Builds the box-robot scene: light and fog, the sound table, the hands facing the robot, the robot and its cube,
/// the screen, the game and the loader holding the levels of every difficulty (checked against the definition) and
/// the maps; the loader starts the game when it starts.
/// </summary>
public static class BoxRobotScene
{
    public const string Name = BoxRobotLevels.SceneName;

    private static readonly (SFXType Key, string Sound)[] Sounds =
    [
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._1_HandPull, "pop"),
        (SFXType._29_KubboUnBox, "hit"),
        (SFXType._30_KubboRollBox, "whoosh"),
        (SFXType._34_Kubbo_PressButton, "click"),
        (SFXType._36_Kubbo_Piano_Do, "countdown"),
        (SFXType._41_Arrow_whoosh_1, "whoosh"),
        (SFXType._55_KubboMiniGameWin, "go"),
        (SFXType._56_JigsawTurnCell, "click"),
        (SFXType._57_JigsawTurnCellSuccess, "coin"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._19_ClickWrongColor, "hit"),
        (SFXType._42_Kubbo_Bear_MoveUp, "whoosh"),
        (SFXType._43_Kubbo_Bear_MoveRight, "whoosh"),
        (SFXType._44_Kubbo_grapAnimal2, "pop"),
        (SFXType._45_Lumi_BoxFall1, "click"),
        (SFXType._46_Kubbo_Maze_BallMove1, "click"),
        (SFXType._47_Kubbo_Maze_BallMove2, "pop"),
    ];

    /// <summary>The levels of each difficulty, built and checked; a fault names the mode, the level and the field.</summary>
    public static KubboDiffultInfor[] CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var assets = BoxRobotLevels.Create();
        BoxRobotLevels.Check(assets, definition.countLevelMax);
        return [.. assets.Select(a => new KubboDiffultInfor { m_DifficultInfor = a, m_DifficultLevel = a.m_DifficultLevel })];
    }

    public static void Build()
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        // The sun shines from behind the player onto the cube's front.
        SceneLight.Apply(new Vector3(40f, 160f, 0f), BoxRobotPalette.Sun, 0.9f, BoxRobotPalette.Ambient, BoxRobotPalette.Fog, 14f, 26f);
        var audio = WhackAudio.Build(Sounds);
        var player = WhackPlayer.Build<S_KubboCharacterController>(shapes, audio, "PlayerKubbo");
        player.m_CameraTrans!.GetComponent<Camera>()!.ClearColor = BoxRobotPalette.Fog;
        var robot = BoxRobotCube.Build(shapes);
        BoxRobotShowcase.AddIfCheat(robot);
        var ui = BoxRobotScreen.Build(player, audio);
        var game = new GameObject("GameKubboManager").AddComponent<S_GameKubboManager>();
        game.m_KubboEnemyController = robot;
        robot.m_GameKubboManager = game;
        foreach (var tutorial in EngineObject.FindObjectsOfType<S_TutorialArrowOfFate>(true))
            tutorial.m_KubboManager = game;
        foreach (var tutorial in EngineObject.FindObjectsOfType<S_TutorialCircleOfDestiny>(true))
            tutorial.m_KubboManager = game;
        foreach (var tutorial in EngineObject.FindObjectsOfType<S_TutorialMysticMaze>(true))
            tutorial.m_KubboManager = game;
        foreach (var tutorial in EngineObject.FindObjectsOfType<S_ClawTutorialTrigger>(true))
            tutorial.m_KubboManager = game;
        var loader = new GameObject("ManagerKubboScene");
        loader.SetActive(false);
        var scene = loader.AddComponent<S_ManagerKubboScene>();
        scene.m_KubboDifficultInfor = CreateLevels(definitions);
        scene.m_MapScene = BoxRobotRoom.Build(shapes);
        scene.m_CurrentKubboManager = game;
        scene.m_UIKubboManager = ui;
        scene.m_PlayerKubbo = player;
        loader.SetActive(true);
    }
}
