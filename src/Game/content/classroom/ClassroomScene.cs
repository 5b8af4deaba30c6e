namespace MonsterChase.Game;

/// <summary>
/// Builds the classroom scene: light and fog (clear until the teacher attacks), the room from its template, the
/// student, the screen and the quiz manager holding the checked level data, wired as the mode expects.
/// </summary>
public static class ClassroomScene
{
    public const string Name = ClassroomLevels.SceneName;

    /// <summary>The mode asset, built once from the question lists and checked against the definition; a fault names the mode.</summary>
    public static ClassRoomSO CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var asset = ClassroomLevels.Create(new BoardDrawing());
        ClassroomLevels.Check(asset, definition.countLevelMax);
        return asset;
    }

    public static void Build()
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        Lighting();
        var shapes = new ChaseShapes();
        var template = ClassroomRoom.Build(shapes);
        var room = EngineObject.Instantiate(template.Root);
        room.SetActive(true);
        var board = room.GetComponentInChildren<BoardController>(true)!;
        var pads = room.GetComponentsInChildren<BtnChoseAnswer>(true);
        var student = ClassroomPlayer.Build();
        var screen = ClassroomScreen.Build(student);

        var go = new GameObject("ClassManager");
        go.SetActive(false);
        var manager = go.AddComponent<ClassManager>();
        manager.classData = CreateLevels(definitions);
        manager.board = board;
        manager.gui = screen.Gui;
        manager.waveUI = screen.Banner;
        manager.enemy = room.GetComponentInChildren<EnemyClassroom>(true);
        manager.student = student;
        manager.transCamera = student.transCamera;
        manager.tutClass = screen.Tutorial;
        manager.tutFindWay = room.GetComponentInChildren<TutFindWay>(true);
        manager.listBtnAnswer = [.. pads.OrderBy(p => p.idAnswer)];
        manager.cheatBtn = screen.Cheat;
        manager.textBtnCheat = screen.CheatLabel;
        manager.soundAnswerTrue = ClassroomAudio.RightAnswer(go.Transform);
        if (manager.enemy != null)
            manager.enemy.soundHit = ClassroomAudio.Hit(manager.enemy.Transform);
        screen.Gui.eventRevival.AddListener(manager.Revival);
        screen.Start.OnClick.AddListener(manager.StartGame);
        go.SetActive(true);
    }

    /// <summary>Exponential fog at density 0: the room is clear until the teacher's attack thickens it.</summary>
    private static void Lighting()
    {
        SceneLight.Apply(new Vector3(50f, -35f, 0f), ThemePalette.Sun, 0.85f, ThemePalette.Ambient, ClassroomPalette.Fog, 0f, 0f);
        RenderSettings.FogMode = FogMode.Exponential;
        RenderSettings.FogDensity = 0f;
    }
}
