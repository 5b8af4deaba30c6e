namespace MonsterChase.Game;

public enum WormGameState
{
    _0_Playing = 0,
    _1_Pause = 1,
    _2_Tutorial = 2,
    _3_Win = 3,
    _4_Loose = 4,
}

/// <summary>The kinds of worm course module a loop lists; 12 to 50 are spares without a template.</summary>
public enum WormModuleType
{
    _0_BoxesTutorial = 0,
    _1_MW_Straight = 1,
    _2_MW_BoxPropStraight = 2,
    _3_MW_Maze_0 = 3,
    _4_MW_SewerPipe = 4,
    _5_MW_PropBoxTriangle = 5,
    _6_MW_Maze_1 = 6,
    _7_MW_SewerPipe_2 = 7,
    _8_MW_BoxWithJumpStart = 8,
    _9_MW_BoxWith3Jump = 9,
    _10_MW_MeshBox = 10,
    _11_MW_MeshBoxJump = 11,
}

/// <summary>One module of a loop and whether it may show its gem offer.</summary>
public sealed class WormModuleAndDiamod_S
{
    public WormModuleType m_WormModule;
    public bool m_IsShowDiamond;
}

/// <summary>One loop (level): its modules in course order, the light timings, the worm's speed and tail steps.</summary>
public sealed class WormModule_S
{
    public WormModuleAndDiamod_S[] m_WormModuleAndDiamond = [];
    public float[] m_LightTimeOnSet = [];
    public float[] m_LightTimeOffSet = [];
    public int m_DistanceRevival;
    public float m_EnemySpeed;
    public float m_TailUpdateTime;
    public float m_TailMoveTime;
}

/// <summary>The loops of one difficulty, indexed from 0.</summary>
public sealed class S_WormDifficult
{
    public WormModule_S[] m_WormModule = [];
}

public sealed class SceneWormAndDifficult_S
{
    public S_WormDifficult? m_GameWormDif;
    public MiniGameDifficulty m_DifficultLevel;
}
