/*
 * Plays jigsaw faces in a running box-robot level and checks turns, wins, losses, the success
 * sound, the tutorial and the drawn pipes. Play starts a one-face level and counts its win events
 * in wins. Turn then touches a cell and steps the host until the board opens again or has ended.
 * The board takes a touch only while m_IsRotationCell is true, so a test has to let one turn
 * finish before the next can count. The tilted-board test turns a cell directly instead, to look
 * at its geometry alone.
 */
using System.Globalization;

namespace MonsterChase.Game.Tests.Puzzles;

public sealed class JigsawTests : PuzzleTest
{
    private static readonly KubboMiniGameType J = KubboMiniGameType._7_Jigsaw;

    /// <summary>
    /// Counts how often Event_Jigsaw was raised since Play. xUnit creates a new instance for each
    /// test case, so it starts at zero.
    /// </summary>
    private int wins;

    /// <summary>
    /// steps is the turn budget: the counter starts at it, and the run is decided once the last
    /// turn has been used.
    /// </summary>
    private static Face_S JigsawFace(int board, int steps, bool tutorial = false) =>
        new() { m_IndexJigsaw = board, m_JigsawNumberStep = steps, m_IsShowTutorial = tutorial };

    private static S_JigSawController Board(int face = 0) => Puzzle<S_JigSawGameManager>(face).Board;

    /// <summary>
    /// Cells lie row by row, so in a board of 4 columns x 2, y 1 is index 6.
    /// </summary>
    private static S_CellController Cell(S_JigSawController board, int x, int y) => board.allCellList[(y * board.m_ColsNumber) + x];

    private static string TurnsShown => Puzzle<S_JigSawGameManager>(0).m_TxtStep!.Text;

    /// <summary>Starts a one-face jigsaw level, closes its rule and waits until the board takes turns.</summary>
    private S_JigSawController Play(Face_S face)
    {
        StartBoxRobot(edit: OnlyLevel([J], face));
        CloseNextCaption();
        // Subscribed before the first touch, so that a win on the very first turn would be counted
        // too.
        Kubbo.Event_Jigsaw += () => wins++;
        var board = Board();
        Assert.True(board.m_IsRotationCell);
        return board;
    }

    /// <summary>The hand touches the cell; steps until the turn has ended and the board is open again (or ended).</summary>
    private void Turn(S_JigSawController board, GridPos at)
    {
        Press(Cell(board, at.x, at.y));
        // The touch itself closes the board, before a single frame has been stepped. The wait
        // below would otherwise pass at once on a board that never started to turn.
        Assert.False(board.m_IsRotationCell);
        Assert.True(Host.StepUntil(() => board.m_IsRotationCell || board.m_IsEnded, 60 * 4), "the turn never ended");
    }

    /// <summary>
    /// Single throws unless exactly one entry has this sound type, so a missing or doubled entry
    /// fails the test.
    /// </summary>
    private bool SuccessSoundPlaying => Ui.m_AudioManager!.m_SFXObjSound
        .Single(r => r.m_SFXType == SFXType._57_JigsawTurnCellSuccess).m_DataSoundObj!.AudioSource!.IsPlaying;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_board_is_solved_by_its_solution_on_the_last_turn_and_wins_once(int index)
    {
        var solution = JigsawLayouts.All[index].Solution;
        // The budget equals the solution's length, so the last turn both empties the counter and
        // fills the outlets. The win has to take precedence over having no turns left.
        var board = Play(JigsawFace(index, solution.Length));
        Assert.Equal(solution.Length.ToString(CultureInfo.InvariantCulture), TurnsShown);
        foreach (var at in solution)
        {
            // Checked before each turn, so a solution that finishes early, with turns to spare,
            // fails here.
            Assert.False(board.m_IsEnded);
            Turn(board, at);
        }
        Assert.True(board.m_IsEnded && board.isGameOver);
        Assert.Equal("0", TurnsShown);
        Assert.All(board.endCellList, end => Assert.NotNull(end.m_StarEndObj));
        Assert.Equal(1, wins);
        // The board is closed: another touch neither turns nor reports.
        var middle = board.visibleCellList.First(c => c.pipeCellType == PipeCellRole.Middle);
        // The solution may have turned this cell, so its rotation is compared with the value it
        // has now and not with 0.
        var turned = middle.RotationValue;
        Press(middle);
        Host.StepSeconds(3f);
        Assert.Equal(turned, middle.RotationValue);
        Assert.Equal(1, wins);
        Assert.False(board.m_LightPoint!.ActiveSelf);
        Assert.True(Host.StepUntil(() => WinShown, 60 * 5));
        Assert.False(LoseShown);
    }

    [Fact]
    public void A_last_turn_that_leaves_an_outlet_dry_loses_once()
    {
        // With a budget of one, the single turn below is also the last, and it does not solve the
        // board.
        var board = Play(JigsawFace(1, 1));
        Turn(board, new GridPos(1, 0));
        Assert.True(board.m_IsEnded);
        Assert.False(board.isGameOver);
        Assert.True(Kubbo.m_IsRunDecided);
        Assert.Equal("0", TurnsShown);
        Assert.False(board.m_LightPoint!.ActiveSelf);
        // This cell has not been touched, so a rotation still at 0 after the press shows that the
        // ended board refused it.
        var other = Cell(board, 3, 1);
        Press(other);
        Assert.Equal(0, other.RotationValue);
        // The loss is decided at once but its screen comes later: a second plus the lose delay,
        // with half a second to spare.
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        Assert.False(WinShown);
        Assert.Equal(0, wins);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Fact]
    public void Touches_the_board_or_the_cell_cannot_take_spend_no_turn_and_leave_the_board_open()
    {
        var board = Play(JigsawFace(1, 5));
        // During a turn the board is closed.
        Press(Cell(board, 1, 0));
        var waiting = Cell(board, 2, 0);
        // Pressed while the first cell still turns. The counter goes from 5 to 4 for the first
        // touch only.
        Press(waiting);
        Assert.Equal(0, waiting.RotationValue);
        Assert.Equal("4", TurnsShown);
        Assert.True(Host.StepUntil(() => board.m_IsRotationCell, 60 * 4));
        // Sources, outlets, a held hint cell and a cell not ready to turn refuse the touch; the board stays open.
        var hint = Cell(board, 3, 0);
        hint.IsHint = true;
        Assert.Equal(ThemePalette.Highlight, hint.m_Background!.Color);
        var stuck = Cell(board, 3, 1);
        stuck.m_CanClickRotation = false;
        foreach (var refused in new[] { Cell(board, 0, 1), Cell(board, 3, 2), hint, stuck })
        {
            Press(refused);
            // A refused touch must not close the board, because no turn would follow to open it
            // again.
            Assert.True(board.m_IsRotationCell);
            Assert.Equal(0, refused.RotationValue);
        }
        Assert.Equal("4", TurnsShown);
        Turn(board, new GridPos(2, 0));
        // The cell refused during the earlier turn now takes the touch, and the counter drops from
        // 4 to 3.
        Assert.Equal(1, waiting.RotationValue);
        Assert.Equal("3", TurnsShown);
    }

    [Fact]
    public void The_success_sound_plays_only_when_more_cells_take_the_source_colour()
    {
        // Board 1's first cell is blank: the count follows the source, not that cell.
        var board = Play(JigsawFace(1, 9));
        Assert.Equal(1, board.MatchCount());
        (GridPos At, int Count, bool Sound)[] steps = [(new(1, 0), 1, false), (new(1, 1), 2, true), (new(1, 1), 0, false)];
        // The count runs 1, 1, 2, 0, and only the rise to 2 may sound. The last step also needs
        // that sound to have stopped by the time its own turn ends.
        foreach (var (at, count, sound) in steps)
        {
            Turn(board, at);
            Assert.Equal(count, board.m_NumberCellFilled);
            Assert.Equal(sound, SuccessSoundPlaying);
        }
    }

    [Theory]
    [InlineData(0f, 270f)]
    [InlineData(25f, 0f)]
    [InlineData(25f, 270f)]
    public void A_cell_turn_ends_a_quarter_on_in_its_own_space_on_a_tilted_board(float roll, float from)
    {
        Play(JigsawFace(1, 5));
        var board = Board();
        // The tilt makes local and world angles differ, so a turn worked out in world space would
        // miss its target by the roll.
        board.Transform.LocalEulerAngles = new Vector3(0f, 0f, roll);
        var cell = Cell(board, 2, 0);
        cell.Transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        var rest = cell.Transform.LocalPosition;
        var done = 0;
        cell.Event_MoveDone += () => done++;
        Assert.True(cell.Func_RotationRight());
        // A second call during the turn returns false and starts nothing, which is why the done
        // event is expected once.
        Assert.False(cell.Func_RotationRight());
        Host.StepSeconds(3f);
        Assert.Equal(1, done);
        Assert.True(cell.m_CanClickRotation);
        // DeltaAngle compares modulo 360, so from 270 the target 360 matches a local angle
        // reported as 0.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(cell.Transform.LocalEulerAngles.Z, from + 90f)), 0f, 0.01f);
        Assert.InRange((cell.Transform.LocalPosition - rest).Magnitude, 0f, 1E-4f);
    }

    /// <summary>
    /// Turning the marked cell (1, 1) moves the tutorial from step 2 to 3 and keeps the mark.
    /// Turning (1, 0) hides it and leaves the step at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 3)]
    [InlineData(1, 0, false, 2)]
    public void The_tutorial_starts_on_its_second_mark_goes_on_for_the_marked_cell_and_hides_for_another(int x, int y, bool stillShown, int step)
    {
        Play(JigsawFace(0, 5, tutorial: true));
        var tutorial = Puzzle<S_JigSawGameManager>(0).m_TutorialJigsaw!;
        Assert.Equal(2, tutorial.m_Step);
        Assert.True(tutorial.Target2Shown);
        Assert.False(tutorial.Target1Shown);
        Turn(Board(), new GridPos(x, y));
        Assert.Equal(stillShown, tutorial.Target2Shown);
        Assert.False(tutorial.Target1Shown);
        Assert.Equal(step, tutorial.m_Step);
    }

    [Fact]
    public void The_drawn_pipes_point_where_the_open_sides_are_after_set_up_and_turns()
    {
        var board = Play(JigsawFace(2, 9));
        // Left and right are taken as the viewer sees them, from the player's camera, while up is
        // the world's up.
        var viewerRight = Loader.m_PlayerKubbo!.m_CameraTrans!.Right;
        var up = Vector3.Up;
        void Check()
        {
            foreach (var cell in board.visibleCellList)
            {
                var pipe = cell.FirstPipe;
                foreach (var side in new[] { PipeSide.L, PipeSide.R, PipeSide.T, PipeSide.B })
                {
                    var want = side switch { PipeSide.L => -viewerRight, PipeSide.R => viewerRight, PipeSide.T => up, _ => -up };
                    // An arm counts as drawn towards a side when it is active and its offset from
                    // the pipe's centre lies within about 18 degrees of that direction (cosine
                    // above 0.95).
                    var drawn = pipe.pipeImage!.m_Arms.Any(a => a.ActiveSelf && Vector3.Dot((a.Transform.Position - pipe.pipeImage.Transform.Position).Normalized, want) > 0.95f);
                    // The comparison works both ways: an open side without an arm fails, and so
                    // does an arm on a closed side.
                    Assert.True(drawn == pipe.IsOpen(side), $"cell {cell.pos} side {side}: open {pipe.IsOpen(side)}, drawn {drawn}");
                }
            }
        }
        Check();
        Turn(board, new GridPos(0, 1));
        Turn(board, new GridPos(1, 2));
        Check();
    }
}
