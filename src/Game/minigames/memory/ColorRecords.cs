namespace MonsterChase.Game;

/// <summary>A palette entry: a colour and the index of the button that carries it.</summary>
public sealed class ColorAndIndexButton
{
    public ColorSymbol m_ColorTurn;
    public int m_btnIndex;
}

/// <summary>Swing of one rotating button group; a time of 0 or less keeps it still.</summary>
public sealed class ColorCrazyRotation_S
{
    public float m_TimeRotation;
    public bool m_RotateRight;
}

/// <summary>One wave: its palette, the length of its sequence and how fast the screens replay it.</summary>
public sealed class WaveColor_S
{
    public ColorSymbol[] m_ColorTurn = [];
    public ColorAndIndexButton[] m_ColorAndIndexButton = [];
    public int m_MaxColorInTurn;
    public int m_ColorNeedShowing;
    public float m_TimeShowNextColorInAWave = 1f;
    public bool m_IsDifferentColor;

    /// <summary>A copy sharing the palette (never changed at run time) with its own sequence array.</summary>
    public WaveColor_S Copy() => new()
    {
        m_ColorTurn = [.. m_ColorTurn],
        m_ColorAndIndexButton = m_ColorAndIndexButton,
        m_MaxColorInTurn = m_MaxColorInTurn,
        m_ColorNeedShowing = m_ColorNeedShowing,
        m_TimeShowNextColorInAWave = m_TimeShowNextColorInAWave,
        m_IsDifferentColor = m_IsDifferentColor,
    };
}

/// <summary>One loop: its waves in order, its room and floor, the screens it shows and the swinging button groups.</summary>
public sealed class LoopColorTurn_S
{
    public WaveColor_S[] m_WaveColor = [];
    public int m_MapSceneIndex;
    public int m_GroundScene;
    public int[] m_TVShowingID = [];
    public ColorCrazyRotation_S[] m_BtnRotate = [];

    public LoopColorTurn_S Copy() => new()
    {
        m_WaveColor = [.. m_WaveColor.Select(w => w.Copy())],
        m_MapSceneIndex = m_MapSceneIndex,
        m_GroundScene = m_GroundScene,
        m_TVShowingID = [.. m_TVShowingID],
        m_BtnRotate = m_BtnRotate,
    };
}

/// <summary>The loops of one difficulty, in play order.</summary>
public sealed class S_ColorSet
{
    public LoopColorTurn_S[] m_LoopColor = [];
}

public sealed class SceneColorAndDifficult_S
{
    public S_ColorSet? m_ColorSetDif;
    public MiniGameDifficulty m_DifficultLevel;
}

/// <summary>How a colour looks: plain and glowing.</summary>
public sealed class ColorType_S
{
    public ColorSymbol m_ColorType;
    public Color m_Color32;
    public Color m_ColorHDR;
}
