namespace MonsterChase.Game;

/// <summary>What a board cell holds when the board is set up: a pipe shape in a fixed orientation.</summary>
public enum PipeCellKind
{
    _0_Curve_RB = 0,
    _1_Curve_RT = 1,
    _2_Curve_LT = 2,
    _3_Curve_LB = 3,
    _4_End_L = 4,
    _5_End_T = 5,
    _6_End_R = 6,
    _7_End_B = 7,
    _8_Start_L = 8,
    _9_Start_T = 9,
    _10_Start_R = 10,
    _11_Start_B = 11,
    _12_Straight_TB = 12,
    _13_Straight_RL = 13,
    _14_Gross = 14,
    _15_Fork_B = 15,
    _16_Fork_R = 16,
    _17_Fork_L = 17,
    _18_Fork_T = 18,
    _19_Empty = 19,
}

/// <summary>Fill colours; the two- and three-letter values are mixes.</summary>
public enum PipeColor
{
    None = 0,
    A = 1,
    B = 2,
    C = 3,
    AB = 4,
    AC = 5,
    BC = 6,
    ABC = 7,
}

public enum PipeCellRole
{
    Blank = 0,
    Start = 1,
    Middle = 2,
    End = 3,
}

/// <summary>A side of a cell; as a travel direction, the side of the cell the flood moved to.</summary>
public enum PipeSide
{
    L = 0,
    R = 1,
    T = 2,
    B = 3,
}

/// <summary>The drawings a cell of one kind shows: its pipe and the water layer over it.</summary>
[Serializable]
public sealed class CellTexture_S
{
    public PipeCellKind m_CellType;
    public PipeSprite? m_CellTexture;
    public PipeSprite? m_CellFilledTexture;
}

public delegate void MoveDoneHandler();

/// <summary>A cell's column (growing to the right) and row (growing downward) on its board.</summary>
public readonly record struct GridPos(int x, int y);
