namespace MonsterChase.Game;

/// <summary>An 8-bit RGBA colour of a sewer pipe.</summary>
public readonly record struct SewerColor(byte R, byte G, byte B, byte A)
{
    /// <summary>Each component to 0..255, rounding half to even.</summary>
    public static SewerColor From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f, MidpointRounding.ToEven), 0f, 255f);
}

/// <summary>One loop (level) of the whack minigame: the sewers in use, the map and the tuning.</summary>
[Serializable]
public sealed class SewerLoop_S
{
    public List<int> m_SewerIndex = [];
    public int m_Map;
    public float m_SpeedEnemyShowUp = 1f;
    public float m_TimeToWin = 60f;
    public float m_DelayTimeSpawnEnemy = 2f;
    public float m_DelayTimeScare = 5f;
    public bool m_IsShowUpSequence;
    public bool m_IsUseCustomColor;
    public List<SewerColor> m_ColorSewerList = [];
}

/// <summary>The ordered loops of one difficulty.</summary>
[Serializable]
public sealed class S_DcDifcultLevel
{
    public List<SewerLoop_S> m_SewerIndex = [];
}

/// <summary>A loader entry: the loops of a difficulty.</summary>
[Serializable]
public sealed class SceneDCAndDifficult_S
{
    public S_DcDifcultLevel? m_DCDiffcultLevel;
    public MiniGameDifficulty m_DifficultLevel;
}

/// <summary>What the game manager plays: the difficulty and its loops.</summary>
[Serializable]
public sealed class DCDificultLevel_S
{
    public MiniGameDifficulty m_DifLevel;
    public S_DcDifcultLevel? m_DcDifcultLevel;
}
