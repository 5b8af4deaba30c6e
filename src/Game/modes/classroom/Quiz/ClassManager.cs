namespace MonsterChase.Game;

/// <summary>
/// The classroom quiz: picks the level's question list by difficulty and level, shows one live question at a time on
/// the board, and runs the answer flow (right: reward, optional explanation, next question or the win popup; wrong:
/// the teacher's attack and the revive offer, a revive asking the same question again).
/// </summary>
public sealed partial class ClassManager : Behaviour
{
    public const string FirstPlayKey = "FirstPlayClassroom";
    public const string FogKey = "Fog";

    public static ClassManager? Instance;

    static ClassManager() => GameStatics.OnReset(() => Instance = null);

    public BoardController? board;
    public Gui? gui;
    public WaveUI? waveUI;
    public EnemyClassroom? enemy;
    public StudentController? student;
    public Transform? transCamera;
    public TutClassManager? tutClass;
    public TutFindWay? tutFindWay;
    public List<BtnChoseAnswer> listBtnAnswer = [];
    public ClassRoomSO? classData;
    public List<ListQuestionSO> listDataClass = [];
    public int idCurrentQuestion;
    public GameStatus currentStatus = GameStatus.playing;
    public ListQuestionSO? dataClass;
    public QuestionData? currentQuestion;
    public Button? cheatBtn;
    public Text? textBtnCheat;
    public KeyCode keyDown = KeyCode.S;
    public bool maxLevel;
    public SoundObject? soundAnswerTrue;
    public int levelIndex;

    /// <summary>The template the live question was made from.</summary>
    [NonSerialized]
    public QuestionData? currentTemplate;

    protected override void Awake()
    {
        if (Instance == null)
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Start() => SetupLevel();

    public void SetupLevel()
    {
        LoadLevelData();
        if (cheatBtn != null)
        {
            cheatBtn.OnClick.AddListener(OnCheatAnswer);
            cheatBtn.GameObject.SetActive(GameManager.ins != null && GameManager.ins.isCheat);
        }
    }

    /// <summary>
    /// The level of the chosen difficulty: the saved one (wrapping past the end) or the chosen one, kept within the
    /// list. Without the save or the game-state object the scene keeps the first level of its own difficulty.
    /// </summary>
    public void LoadLevelData()
    {
        if (classData == null || classData.listClassOfType.Count == 0)
            return;
        var difficulty = Math.Clamp(MiniGameProgress.ChosenDifficulty(0), 0, classData.listClassOfType.Count - 1);
        listDataClass = classData.listClassOfType[difficulty].listDataClass;
        var count = listDataClass.Count;
        if (count == 0)
            return;
        var data = DataManagerNew.Instance;
        var chosen = MiniGameProgress.ChosenLevel;
        if (data == null || GameManager.ins == null)
            levelIndex = 0;
        else if (chosen < 0)
            levelIndex = ((data.Func_GetLevelMiniGame() % count) + count) % count;
        else
            levelIndex = MiniGameProgress.ClampToLast(chosen, count);
        dataClass = listDataClass[levelIndex];
        maxLevel = count == levelIndex + 1;
    }

    public void StartGame() => StartCoroutine(StartGameRoutine());

    public void Answer(int id)
    {
        if (currentQuestion != null && id == currentQuestion.idAnswer)
            AnswerTrue();
        else
            StartCoroutine(AnswerFalseRoutine());
    }

    public void AnswerTrue()
    {
        StartCoroutine(AnswerTrueRoutine());
        if (student != null && student.prepareAnswer != null)
            student.prepareAnswer.AnswerTrue();
        if (soundAnswerTrue != null)
            soundAnswerTrue.PlaySound(0, -1f);
    }

    public void OnCheatAnswer() => AnswerTrue();

    /// <summary>A live copy of <paramref name="template"/> on the board; it prepares the board when it starts.</summary>
    public void CreateQuestion(QuestionData template)
    {
        ArgumentNullException.ThrowIfNull(template);
        currentTemplate = template;
        var parent = board != null ? board.Transform : null;
        var copy = Instantiate(template.GameObject, parent != null ? parent.Position : Vector3.Zero, Quaternion.Identity, parent);
        copy.SetActive(true);
        currentQuestion = copy.GetComponent<QuestionData>()!;
        currentQuestion.board = board;
        if (textBtnCheat != null && template.idAnswer is >= 0 and < QuestionData.AnswerCount)
            textBtnCheat.Value = BtnChoseAnswer.Letter(template.idAnswer);
    }

    public void SetupAnswerButtons()
    {
        var labels = currentQuestion != null ? currentQuestion.listTextAnswer : [];
        for (var i = 0; i < listBtnAnswer.Count; i++)
        {
            var pad = listBtnAnswer[i];
            pad.GameObject.SetActive(true);
            pad.Init(i, i < labels.Count ? labels[i] : "");
        }
        if (student != null)
            student.canAnswer = true;
    }

    public void CallRevival()
    {
        Debug.Log(" You Lose !@!!!");
        if (gui != null)
            gui.Func_ShowLoseAlert();
    }

    /// <summary>The paid revive: the teacher back, control back, the same question asked again, the fog as before.</summary>
    public void Revival()
    {
        if (enemy != null)
            enemy.Reset();
        if (student != null)
            student.ResetCam();
        if (currentQuestion != null)
        {
            currentQuestion.GameObject.SetActive(true);
            currentQuestion.Init();
        }
        SetupAnswerButtons();
        TimeScales.Resume();
        RenderSettings.FogDensity = Preferences.GetFloat(FogKey, 0f);
    }

    public void OffOb(GameObject target, float delay) => StartCoroutine(DelayRecycleRoutine(target, delay));
}
