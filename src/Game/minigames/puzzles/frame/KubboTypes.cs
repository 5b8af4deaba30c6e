namespace MonsterChase.Game;

/// <summary>The puzzle kinds a box-robot level lists, one per cube face.</summary>
public enum KubboMiniGameType
{
    _0_DeathlyLight = 0,
    _1_ArrowOfFate = 1,
    _2_CircleOfDestiny = 2,
    _3_PianoCursed = 3,
    _4_MysticMaze = 4,
    _5_ClawsCarnage = 5,
    _6_Win = 6,
    _7_Jigsaw = 7,
}

public enum MazeTurn
{
    _0_Left = 0,
    _1_Right = 1,
}

public enum CircleColor
{
    _0_Red = 0,
    _1_Yellow = 1,
    _2_Green = 2,
    _3_Cyan = 3,
    _4_Blue = 4,
    _5_Violet = 5,
}

[Serializable]
public sealed class MazeIndexAndtutorial_S
{
    public int m_MazeIndex;
    public int m_LimitMoveNumber;
    public MazeTurn[] m_MazeTutorialStep = [];
}

[Serializable]
public sealed class LineCode_S
{
    public int[] m_Number = [];
}

[Serializable]
public sealed class ArrowOfFateInfor_S
{
    public int m_Index;
    public int m_NumberGreenArea;
}

/// <summary>The tuning of one face of one level; each puzzle reads its own fields.</summary>
[Serializable]
public sealed class Face_S
{
    public MazeIndexAndtutorial_S m_MazeCrazyIndex = new();
    public int m_NumberOfCircleColor;
    public float m_TimeWaitCircleColor;
    public float m_TimeWaitProcessCircleColor;
    public int m_NumberOfWave;
    public int m_DeadlyLightIndex;
    public LineCode_S[] m_LineCode = [];
    public int m_NumberOfPianoColor;
    public float m_TimeWaitPianoColor;
    public ArrowOfFateInfor_S[] m_ArrowInfor = [];
    public float m_SpeedRotateArrow;
    public int m_IndexSizeClaw;
    public float m_HandleMoveSpeed;
    public int m_NumberShowingThing;
    public bool m_IsGrabNothingLoose;
    public int[] m_ClawNumberThingNeeded = [];
    public int m_IndexJigsaw;
    public int m_JigsawNumberStep;
    public bool m_IsShowTutorial;
}

[Serializable]
public sealed class KubboCrazyDifInfor_S
{
    public Face_S[] FaceInfor = [];
}

/// <summary>One level: the kinds by face (the first is played first) and its map candidates.</summary>
[Serializable]
public sealed class ListKubboMiniGameMode_S
{
    public KubboMiniGameType[] m_KubboMiniGame = [];
    public int[] m_MapScene = [];
}

/// <summary>The levels of one difficulty and the tuning of every face of every level.</summary>
public sealed class S_KubboPuzzDifficult
{
    public MiniGameDifficulty m_DifficultLevel;
    public KubboMiniGameType[] m_KubboMiniGame = [];
    public ListKubboMiniGameMode_S[] m_KubboMiniGameList = [];
    public KubboCrazyDifInfor_S[] m_CrazyInfor = [];
}

public sealed class KubboDiffultInfor
{
    public S_KubboPuzzDifficult? m_DifficultInfor;
    public MiniGameDifficulty m_DifficultLevel;
}
