namespace MonsterChase.Game;

/// <summary>
/// Builds the colour memory scene: light, the sound table, the player at the room's centre facing the buttons, the
/// buttons, the screens and the monster, the round (inactive until the loader has linked it), the screen, and the
/// loader holding the checked loops of every difficulty with the room and floor templates.
/// </summary>
public static class ColorMemoryScene
{
    public const string Name = ColorMemoryLevels.SceneName;

    /// <summary>The player and the round face the buttons (the view is turned half round on the body).</summary>
    public const float FacingYaw = 180f;

    /// <summary>The view looks a little down, onto the button straight ahead (the body tilts the other way).</summary>
    public const float FacingPitch = 353f;

    public const float WrongAttackDelay = 0.6f;

    /// <summary>The loops of each difficulty, built once from the definition and checked; a fault names the mode.</summary>
    public static List<SceneColorAndDifficult_S> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var levels = ColorMemoryLevels.Create();
        ColorSetChecks.Check(levels, definition.countLevelMax, ColorMemoryLevels.Room);
        return levels;
    }

    public static void Build()
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(60f, -20f, 0f), ColorMemoryPalette.Sun, 0.85f, ColorMemoryPalette.Ambient, ColorMemoryPalette.Sky, 30f, 60f);
        WhackEffects.Install();
        var audio = MinigameAudio.Build(ColorMemoryAudio.Table);
        var player = WhackPlayer.Build<S_PlayerColorController>(shapes, audio, "PlayerColor", ColorMemoryPalette.Sky);
        player.Transform.EulerAngles = new Vector3(FacingPitch, FacingYaw, 0f);
        player.rotationX = FacingYaw;
        player.rotationY = FacingPitch;
        var roundObject = new GameObject("GameColorManager");
        roundObject.SetActive(false);
        roundObject.Transform.EulerAngles = new Vector3(FacingPitch, FacingYaw, 0f);
        var round = roundObject.AddComponent<S_GameColorManager>();
        var buttons = ColorMemoryRoom.Buttons(shapes, round);
        var tv = ColorMemoryRoom.Screens(shapes);
        var monster = ColorMemoryMonster.Build(shapes);
        var ui = ColorMemoryScreen.Build(player, audio);
        round.m_TVShowColorController = tv;
        round.m_ButtonColorManager = buttons;
        round.m_EnemyColorController = monster;
        round.m_ColorType = ColorMemoryPalette.Types();
        round.m_TimeDelayTest = WrongAttackDelay;
        tv.m_GameColorManager = round;
        monster.m_GameColorManager = round;

        var loader = new GameObject("ManagerSceneColor");
        loader.SetActive(false);
        var scene = loader.AddComponent<S_ManagerSceneColor>();
        scene.m_GameColorDifficult = CreateLevels(definitions);
        scene.m_CurrentColorManager = round;
        scene.m_UIColorManager = ui;
        scene.m_PlayerColorController = player;
        scene.m_MapSceneObj = ColorMemoryRoom.Rooms(shapes);
        scene.m_GroundObj = ColorMemoryRoom.Grounds(shapes);
        loader.SetActive(true);
    }
}
