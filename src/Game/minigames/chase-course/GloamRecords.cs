namespace MonsterChase.Game;

/// <summary>The kinds of long-legs course module a loop lists; the values past 4 have no module.</summary>
public enum GloamModuleType
{
    _0_Tutorial = 0,
    _1_ModuleV = 1,
    _2_ModuleBigRoom = 2,
    _3_ModuleMazeNormal = 3,
    _4_Module_GlassNormal = 4,
    _5_ = 5,
    _6_ = 6,
    _7_ = 7,
    _8_ = 8,
    _9_ = 9,
    _10_ = 10,
}

/// <summary>One module of a loop, and whether it may show its gem offer.</summary>
public sealed class GloamModuleAndDiamod_S
{
    public GloamModuleType m_GloamModule;
    public bool m_IsShowDiamond;
}

/// <summary>One loop: its modules from start to finish and the monster's speed.</summary>
public sealed class GloamModule_S
{
    public GloamModuleAndDiamod_S[] m_GloamModuleAndDiamond = [];
    public float m_GloamSpeed = 3f;
}

/// <summary>The loops of one difficulty, in play order.</summary>
public sealed class S_GloamDifficult
{
    public GloamModule_S[] m_GloamModule = [];
}

public sealed class SceneGloamAndDifficult_S
{
    public S_GloamDifficult? m_GameGloamDiff;
    public MiniGameDifficulty m_DifficultLevel;
}
