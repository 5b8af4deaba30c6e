/*
 * Checks the jigsaw pipe rules at three levels: mixing colours, turning a single cell and flooding
 * a whole board. The mixing and cell tests work on bare values and hand-built objects, while the
 * flood test first starts a level, because Flooded takes its manager from face 0. Flooded then
 * builds a small board from a row-by-row list of cell kinds and fills it once, and Fill reads back
 * the colours that a cell's first pipe took.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class JigsawPipeTests : PuzzleTest
{
    /// <summary>
    /// Order and repeats do not matter: B, A, A mixes to AB just as A, B does. An empty array mixes
    /// to None.
    /// </summary>
    public static TheoryData<PipeColor[], PipeColor> Mixes => new()
    {
        { [PipeColor.A, PipeColor.B, PipeColor.C], PipeColor.ABC },
        { [PipeColor.A, PipeColor.B], PipeColor.AB },
        { [PipeColor.B, PipeColor.A, PipeColor.A], PipeColor.AB },
        { [PipeColor.C, PipeColor.A], PipeColor.AC },
        { [PipeColor.B, PipeColor.C], PipeColor.BC },
        { [PipeColor.A], PipeColor.A },
        { [], PipeColor.None },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Colours_mix_by_which_are_held(PipeColor[] held, PipeColor mixed) => Assert.Equal(mixed, ColorManager.MixPipeColor(held));

    /// <summary>
    /// The first two rows leave the range 0 to 3 on either side: 4 is stored as 0 and -1 as 3. The
    /// last row needs no wrap.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(0, -1, 3)]
    [InlineData(1, 2, 2)]
    public void A_cell_turn_wraps_round_and_moves_each_open_side_a_quarter_clockwise(int from, int set, int stored)
    {
        var cell = new GameObject("Cell").AddComponent<S_CellController>();
        var pipe = new Pipe { T = true, R = true };
        cell.pipes = [pipe];
        cell.m_RotationValue = from;
        // Cell and pipe start at the same rotation, so the expected shift is just the difference
        // between stored and from.
        pipe.currentRotation = from;
        var before = new[] { pipe.L, pipe.T, pipe.R, pipe.B };
        cell.RotationValue = set;
        Assert.Equal(stored, cell.RotationValue);
        // The C# remainder keeps the sign of its left operand, so 4 is added before the second
        // remainder. From 3 to 0 gives -3, then 1: one quarter clockwise.
        var quarters = ((stored - from) % 4 + 4) % 4;
        // Clockwise order of sides: left, top, right, bottom.
        var after = new[] { pipe.L, pipe.T, pipe.R, pipe.B };
        // Each side's old state must turn up quarters places further on. After one quarter the
        // open top (1) is found at the right (2), and the open right (2) at the bottom (3).
        Assert.Equal(before, Enumerable.Range(0, 4).Select(i => after[(i + quarters) % 4]));
    }

    private const PipeCellKind No = PipeCellKind._19_Empty;

    /// <summary>A live board of the given cells on face 0's jigsaw, flooded once from its sources.</summary>
    private static S_JigSawController Flooded(int cols, params PipeCellKind[] cells)
    {
        var manager = Puzzle<S_JigSawGameManager>(0);
        // The row count is cells.Length / cols, so the cells must fill whole rows: 9 cells in 3
        // columns make 3 rows.
        var layout = new JigsawLayouts.Layout("fixture", cols, cells.Length / cols, cells, []);
        var template = JigsawFace.Board(new ChaseShapes(), null!, manager, layout, JigsawFace.Star(new ChaseShapes()));
        var board = EngineObject.Instantiate(template);
        board.GameObject.SetActive(true);
        board.RefillFromStarts();
        return board;
    }

    private static List<PipeColor> Fill(S_JigSawController board, int x, int y) => board.allCellList[(y * board.m_ColsNumber) + x].FirstPipe.fillColor;

    [Fact]
    public void A_cross_entered_from_the_left_floods_right_top_and_bottom_and_a_loop_ends_with_each_pipe_filled_once()
    {
        StartBoxRobot(edit: OnlyLevel([KubboMiniGameType._7_Jigsaw], new Face_S { m_JigsawNumberStep = 5 }));
        var cross = Flooded(3,
            No, PipeCellKind._7_End_B, No,
            PipeCellKind._10_Start_R, PipeCellKind._14_Gross, PipeCellKind._4_End_L,
            No, PipeCellKind._5_End_T, No);
        Assert.Equal([PipeColor.A], Fill(cross, 1, 1));
        Assert.All(cross.endCellList, end => Assert.Equal([PipeColor.A], end.FirstPipe.fillColor));
        // The source cell's own fill list stays empty, although the colour starts there.
        Assert.Empty(Fill(cross, 0, 1));
        Assert.True(cross.IsGameOver());
        // Recolouring a filled outlet keeps one star; drying it removes the star.
        var outlet = cross.endCellList[0];
        int Stars() => outlet.GetComponentsInChildren<S_StarEndJigsaw>().Length;
        outlet.UpdatePipeColor();
        outlet.UpdatePipeColor();
        Host.Step();
        Assert.Equal(1, Stars());
        outlet.RemoveAllPipeColor();
        outlet.UpdatePipeColor();
        Host.Step();
        Assert.Equal(0, Stars());

        // The fork's right and bottom arms lead round the four cells back to each other, so the
        // flood can reach a cell from two sides. A list with a single A shows that no colour was
        // added twice.
        var loop = Flooded(3,
            PipeCellKind._10_Start_R, PipeCellKind._15_Fork_B, PipeCellKind._3_Curve_LB,
            No, PipeCellKind._1_Curve_RT, PipeCellKind._2_Curve_LT);
        foreach (var (x, y) in new[] { (1, 0), (2, 0), (1, 1), (2, 1) })
            Assert.Equal([PipeColor.A], Fill(loop, x, y));
    }
}
