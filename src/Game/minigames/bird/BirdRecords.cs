namespace MonsterChase.Game;

public enum TrilloBirdGameState
{
    _0_Playing = 0,
    _1_Pause = 1,
    _2_Losing = 2,
    _3_Winning = 3,
}

/// <summary>The kinds of course module a loop lists.</summary>
public enum TrilloBirdModuleType
{
    _0_ = 0,
    _1_ = 1,
    _2_ = 2,
    _3_ = 3,
    _4_ = 4,
    _5_ = 5,
    _6_ = 6,
    _7_ = 7,
    _8_ = 8,
}

/// <summary>One loop: its module kinds from start to finish.</summary>
public sealed class LoopModule_S
{
    public TrilloBirdModuleType[] m_TrilloBirdModule = [];
}

/// <summary>One difficulty: the bird's speed and the loops in play order.</summary>
public sealed class S_TrilloBirdDifInfor
{
    public float m_EnemySpeed = 3f;
    public LoopModule_S[] m_LoopModule = [];
}

public sealed class DifAndTrilloInfor_S
{
    public MiniGameDifficulty m_DifficultLevel;
    public S_TrilloBirdDifInfor? m_TrilloBirdDifInfor;
}
