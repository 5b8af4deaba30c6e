namespace MonsterChase.Game;

/// <summary>
/// The jigsaw pipe puzzle of one face: picks the board and the turn budget the level gives this face, sets the board
/// up, opens it when the cube has rolled here, and lights the face while it plays.
/// </summary>
public sealed class S_JigSawGameManager : S_IKubboMiniGame
{
    public S_JigSawController[] m_JigsawController = [];
    public int m_JigsawIndex;
    public int m_JigsawStep;
    public bool m_IsTutorial;
    public TextLabel? m_TxtStep;
    public S_TutorialJigsaw? m_TutorialJigsaw;
    public CellTexture_S[] m_CellTextureArray = [];
    public GameObject[] m_Lights = [];
    public KubboCrazyDifInfor_S? m_LevelFaceInfor;

    public S_JigSawGameManager() => m_KubboMiniGame = KubboMiniGameType._7_Jigsaw;

    public S_JigSawController Board => m_JigsawController[m_JigsawIndex];

    /// <summary>The board is solved: the game takes this face's win.</summary>
    public void Func_ReportWin()
    {
        if (Game != null)
            Game.Func_WinJigSaw(this);
    }

    public void Func_ReportLoss()
    {
        if (Game != null)
            Game.Func_Loose();
    }

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var level = S_ManagerKubboScene.m_instance != null ? S_ManagerKubboScene.m_instance.m_CurrentLevelIndex : 0;
        m_LevelFaceInfor = difficulty.m_CrazyInfor[level];
        ReadFace();
        SetUpBoard();
    }

    public override void Func_StartOnFace(float rollDuration) => Func_StartKubboMiniGame(0f);

    public override void Func_StartKubboMiniGame(float delay)
    {
        Board.Func_PlayJigsaw();
        ReadFace();
        SetUpBoard();
    }

    private void ReadFace()
    {
        if (m_LevelFaceInfor == null)
            return;
        var face = m_LevelFaceInfor.FaceInfor[m_BoxFace];
        m_JigsawIndex = face.m_IndexJigsaw;
        m_JigsawStep = face.m_JigsawNumberStep;
        m_IsTutorial = face.m_IsShowTutorial;
    }

    private void SetUpBoard()
    {
        foreach (var board in m_JigsawController)
            board.GameObject.SetActive(false);
        Board.Func_Setup();
    }

    public void Func_TurnOnLight() => SetLights(true);

    public void Func_TurnOffLight() => SetLights(false);

    private void SetLights(bool on)
    {
        foreach (var light in m_Lights)
            light.SetActive(on);
    }
}
