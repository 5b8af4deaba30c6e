namespace MonsterChase.Game;

/// <summary>
/// Builds the whack scene: light and fog, the sound table, the player at the room's centre, the screen, and the
/// loader holding the loops of every difficulty and the map templates; the loader builds the round when it starts.
/// </summary>
public static class WhackScene
{
    public const string Name = WhackLevels.SceneName;

    /// <summary>The loops of each difficulty, built once from the definition and checked; a fault names the mode.</summary>
    public static List<SceneDCAndDifficult_S> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var levels = WhackLevels.Create();
        WhackLevels.Check(levels, definition.countLevelMax);
        return levels;
    }

    public static void Build()
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        Lighting();
        WhackEffects.Install();
        var audio = WhackAudio.Build();
        var player = WhackPlayer.Build<S_PlayerDapChuot>(shapes, audio);
        var camera = player.m_CameraTrans!.GetComponent<Camera>()!;
        var ui = WhackScreen.Build(player, audio, camera);
        var loader = new GameObject("ManagerDCScene");
        loader.SetActive(false);
        var scene = loader.AddComponent<S_ManagerDCScene>();
        scene.m_SceneDCAndDifficult = CreateLevels(definitions);
        scene.m_GameDCManagerArray = WhackRoom.Build(shapes, WhackMonster.CreateSkins());
        scene.m_UIDCManager = ui;
        scene.m_PlayerDC = player;
        ui.m_UIMiniDCTutorial!.m_ManagerDCScene = scene;
        loader.SetActive(true);
    }

    private static void Lighting() =>
        SceneLight.Apply(new Vector3(55f, -30f, 0f), WhackPalette.Sun, 0.8f, WhackPalette.Ambient, WhackPalette.Fog, 16f, 24f);
}
