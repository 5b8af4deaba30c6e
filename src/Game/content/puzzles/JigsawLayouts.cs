namespace MonsterChase.Game;

/// <summary>
/// The jigsaw boards a face carries, row by row from the top left, each with a way to solve it: the cells to turn,
/// in order (a cell listed twice is turned twice). A face's turn budget must cover its board's solution.
/// </summary>
internal static class JigsawLayouts
{
    public sealed record Layout(string Name, int Cols, int Rows, PipeCellKind[] Cells, GridPos[] Solution);

    private const PipeCellKind RB = PipeCellKind._0_Curve_RB;
    private const PipeCellKind RT = PipeCellKind._1_Curve_RT;
    private const PipeCellKind LT = PipeCellKind._2_Curve_LT;
    private const PipeCellKind LB = PipeCellKind._3_Curve_LB;
    private const PipeCellKind EndT = PipeCellKind._5_End_T;
    private const PipeCellKind StartR = PipeCellKind._10_Start_R;
    private const PipeCellKind StartB = PipeCellKind._11_Start_B;
    private const PipeCellKind TB = PipeCellKind._12_Straight_TB;
    private const PipeCellKind RL = PipeCellKind._13_Straight_RL;
    private const PipeCellKind Cross = PipeCellKind._14_Gross;
    private const PipeCellKind ForkL = PipeCellKind._17_Fork_L;
    private const PipeCellKind No = PipeCellKind._19_Empty;

    /// <summary>Board 0 is the tutorial's: its marks sit on the top middle cell and the one below it.</summary>
    public static readonly Layout[] All =
    [
        new("first pipe", 3, 3,
        [
            StartR, LB, No,
            No, RL, No,
            No, EndT, No,
        ], [new(1, 1)]),
        new("over the top", 4, 3,
        [
            No, RT, TB, RB,
            StartR, LB, Cross, RL,
            No, No, RT, EndT,
        ], [new(1, 0), new(2, 0), new(3, 0), new(1, 1), new(3, 1)]),
        new("two outlets", 3, 4,
        [
            StartB, No, No,
            ForkL, TB, RB,
            LT, RT, RL,
            No, EndT, EndT,
        ], [new(0, 1), new(0, 1), new(1, 1), new(2, 1), new(0, 2), new(1, 2), new(1, 2), new(2, 2)]),
    ];

    public static int Count => All.Length;
}
