namespace MonsterChase.Game;

/// <summary>
/// Builds the chase scene: light, the chase pool with its templates, the level manager with the level lists, the
/// player with its camera rig, the gameplay manager that starts play, and the chase screen with the on-screen
/// controls. The level itself is built when the level manager wakes; play start puts the player on its spawn point.
/// </summary>
public static class ChaseScene
{
    public const string Name = "ChaseScene";

    /// <summary>The scene a player enters: every level opens on the start tutorial's mission card.</summary>
    public static void Build() => Build(startTutorial: true);

    /// <summary>The same scene in play at once, for the development scenes' pictures and figures.</summary>
    internal static void BuildWithoutTutorial() => Build(startTutorial: false);

    private static void Build(bool startTutorial)
    {
        var shapes = new ChaseShapes();
        Lighting();
        CreatePool(shapes);
        var levels = CreateLevelManager(shapes);
        var player = ChasePlayerFactory.Create(Vector3.Zero);
        var rig = ChaseCameraFactory.Create(player, ChaseLevelPalette.Sky);
        CreateGameplay(levels, player, rig);
        CreateScreen(player, startTutorial);
    }

    /// <summary>The chase screen (it builds the on-screen controls on its in-play screen); the player takes them.</summary>
    private static void CreateScreen(PlayerControl player, bool startTutorial)
    {
        var ui = ChaseScreenFactory.Create();
        if (startTutorial)
            StartTutorialFactory.Create(ui.Transform);
        player.joystick = ui.joystick;
        if (ui.TouchRotation != null)
            player.touchField = ui.TouchRotation.GetComponent<RotateTouchArea>();
    }

    private static void Lighting() =>
        SceneLight.Apply(new Vector3(50f, -35f, 0f), ChaseLevelPalette.Sun, 0.85f, ChaseLevelPalette.Ambient, ChaseLevelPalette.Sky, 30f, 80f);

    private static void CreatePool(ChaseShapes shapes)
    {
        var go = Inactive("ObjectPooling");
        var pool = go.AddComponent<ObjectPooling>();
        pool.keyToPool = ChaseTemplates.Item(shapes);
        pool.objLineToPool = ChaseTemplates.PathPiece(shapes);
        pool.objToPool = ArcherFactory.ArrowTemplate(new ChaseMeshes());
        pool.countToSpawn = ArcherFactory.PooledArrows;
        // The rivals' template: the chase pool keeps it, the game-state object hands it to every level.
        pool.AIPrismoToPool = RivalFactory.Template();
        if (GameManager.ins != null)
            GameManager.ins.AIPrefab = pool.AIPrismoToPool;
        go.SetActive(true);
    }

    private static LevelManager CreateLevelManager(ChaseShapes shapes)
    {
        var go = Inactive("LevelManager");
        var levels = go.AddComponent<LevelManager>();
        levels.modePrismoConfig = ChaseLevels.CreateConfig(shapes);
        levels.diamondPrefab = ChaseTemplates.Diamond(shapes);
        go.SetActive(true);
        return levels;
    }

    private static MainGamePlayManager CreateGameplay(LevelManager levels, PlayerControl player, CameraManager rig)
    {
        var go = Inactive("MainGamePlayManager");
        var manager = go.AddComponent<MainGamePlayManager>();
        manager.levelManager = levels;
        manager.player = player;
        manager.cameraManager = rig;
        manager.camPivotController = rig.GetComponent<CamPivotController>();
        manager.ListColorBase = [.. ChaseLevelPalette.GameplayColours];
        go.SetActive(true);
        return manager;
    }

    /// <summary>Objects are set up before they wake, as a scene's objects are.</summary>
    private static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
