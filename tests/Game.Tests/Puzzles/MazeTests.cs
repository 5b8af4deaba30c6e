/*
 * Plays maze levels by pressing the left and right buttons, each accepted press turning the board
 * a quarter so that the ball rolls on. StartMaze opens a one-face level with a chosen board, turn
 * limit and optional tutorial steps. Turn then presses a button and waits until the board rests,
 * because presses made during a turn are ignored. The asserts read the counter, ball, board and
 * tutorial through the Puzzle property. One test builds a board controller by hand to check the
 * turn's angles without the buttons.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class MazeTests : PuzzleTest
{
    private static readonly KubboMiniGameType M = KubboMiniGameType._4_MysticMaze;
    private const MazeTurn L = MazeTurn._0_Left;
    private const MazeTurn R = MazeTurn._1_Right;

    /// <summary>
    /// Passing null leaves the tutorial off, while an array switches it on with these steps.
    /// </summary>
    private static Face_S Maze(int board, int limit, MazeTurn[]? steps = null) => new()
    {
        m_MazeCrazyIndex = new MazeIndexAndtutorial_S { m_MazeIndex = board, m_LimitMoveNumber = limit, m_MazeTutorialStep = steps ?? [] },
        m_IsShowTutorial = steps != null,
    };

    /// <summary>
    /// Looks the manager up on each read through the generic method of the same name, so a level
    /// must have been started first.
    /// </summary>
    private static S_MysticMazeManager Puzzle => Puzzle<S_MysticMazeManager>(0);

    private static string Counter => Puzzle.m_TxtLimitMoveNumber!.Text;

    private void StartMaze(Face_S face)
    {
        StartBoxRobot(edit: OnlyLevel([M], face));
        CloseNextCaption();
        Assert.True(Host.StepUntil(() => Puzzle.m_CanClick, 60 * 3), "the maze never opened");
    }

    /// <summary>Presses the turn's button and steps until the board has made the turn.</summary>
    private void Turn(MazeTurn turn)
    {
        Press(turn == L ? Puzzle.m_BtnLeft! : Puzzle.m_BtnRight!);
        // Without this check a refused press would pass as a finished turn, since the wait below
        // ends at once on a resting board.
        Assert.True(Puzzle.m_MazeController!.m_IsMoving, "the press started no turn");
        Assert.True(Host.StepUntil(() => !Puzzle.m_MazeController.m_IsMoving, 60 * 3), "the turn never ended");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_board_s_solution_rolls_the_ball_out_with_its_last_turn_and_wins(int board)
    {
        var solution = MazeBoards.Solutions[board];
        // Ties the stored solution to the search: it must be as short as the shortest way out. The
        // limit set below is therefore the tightest one that can still be won.
        Assert.Equal(solution.Length, MazeBoards.Shortest(MazeBoards.Layouts[board], 10));
        StartMaze(Maze(board, solution.Length));
        Assert.Equal(solution.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), Counter);
        foreach (var turn in solution)
            Turn(turn);
        Assert.Equal("0", Counter);
        // The last turn leaves no turn: the ball must get out within the second's grace.
        Assert.True(Host.StepUntil(() => Puzzle.m_IsWin, 60), $"board {board}: the ball did not get out; it rests at {Puzzle.m_MazeBallController!.Transform.LocalPosition}");
        Host.StepSeconds(1.5f);
        Assert.True(Kubbo.m_IsRunDecided);
        Assert.False(Puzzle.m_MazeBallController!.m_CanTrigger);
        Host.StepSeconds(3.5f);
        Assert.True(WinShown);
        Assert.False(LoseShown);
    }

    [Fact]
    public void Used_up_turns_lose_a_second_later_reset_the_pieces_and_take_no_more_presses()
    {
        StartMaze(Maze(3, 3));
        var ball = Puzzle.m_MazeBallController!;
        // Kept before the first turn, to compare with the ball's place after the loss has reset
        // the pieces.
        var start = Puzzle.m_BallPositionDefault;
        Turn(L);
        Turn(L);
        Turn(L);
        Assert.Equal("0", Counter);
        Assert.False(Puzzle.m_CanClick);
        Press(Puzzle.m_BtnLeft!);
        Assert.False(Puzzle.m_MazeController!.m_IsMoving);
        // 0.9 seconds is too early and 1.1 is enough, which pins the grace after the last turn to
        // about one second.
        Host.StepSeconds(0.9f);
        Assert.False(Kubbo.m_IsRunDecided);
        Host.StepSeconds(0.2f);
        Assert.True(Kubbo.m_IsRunDecided);
        // After the loss the counter shows this sign instead of a number.
        Assert.Equal("@", Counter);
        Assert.Equal(start, ball.Transform.LocalPosition);
        Assert.Equal(0f, Puzzle.m_MazeController.Transform.LocalEulerAngles.Z, 3);
        Assert.False(ball.m_CanTrigger);
        Assert.False(Puzzle.m_BtnLeft!.m_CanClick || Puzzle.m_BtnRight!.m_CanClick);
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        Assert.False(WinShown);
    }

    [Fact]
    public void A_press_while_the_board_turns_is_ignored_and_uses_no_turn()
    {
        StartMaze(Maze(2, 4));
        Press(Puzzle.m_BtnRight!);
        Host.StepSeconds(0.3f);
        // Both presses fall into the first turn, so the counter goes from 4 to 3 only, and the
        // step log holds a single entry.
        Press(Puzzle.m_BtnRight!);
        Press(Puzzle.m_BtnLeft!);
        Assert.Equal("3", Counter);
        Assert.True(Host.StepUntil(() => !Puzzle.m_MazeController!.m_IsMoving, 60 * 3));
        Assert.Equal(90f, Puzzle.m_MazeController!.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(1, Puzzle.m_TutStepLimit);
        Assert.Equal("Right;", Puzzle.m_TutStep);
    }

    [Fact]
    public void With_no_turns_allowed_the_first_press_loses_at_once()
    {
        StartMaze(Maze(0, 0));
        // With a limit of 0 the press finds no turn to spend: the board stays still and the loss
        // comes without the second's grace.
        Press(Puzzle.m_BtnRight!);
        Assert.True(Kubbo.m_IsRunDecided);
        Assert.False(Puzzle.m_MazeController!.m_IsMoving);
        Assert.Equal("@", Counter);
    }

    /// <summary>
    /// Targets wrap into range: 300 + 90 gives 30, and 30 - 90 gives 300. A sum of exactly 360
    /// stays 360 and does not become 0.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 90f)]
    [InlineData(300f, true, 30f)]
    [InlineData(30f, false, 300f)]
    [InlineData(270f, true, 360f)]
    public void A_turn_on_a_tilted_turned_parent_ends_ninety_degrees_on_in_local_space(float from, bool right, float target)
    {
        StartBoxRobot(edit: OnlyLevel([M], Maze(0, 2)));
        CloseNextCaption();
        var parent = new GameObject("Tilted");
        // The tilted parent makes local and world angles differ, so a turn computed in world space
        // would end elsewhere.
        parent.Transform.EulerAngles = new Vector3(25f, 90f, 10f);
        var board = new GameObject("Board").AddComponent<S_MazeController>();
        board.Transform.SetParent(parent.Transform, false);
        board.Transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        // At 90 degrees a second a quarter takes one second, so the 1.5 seconds stepped below
        // cover it.
        board.m_Speed = 90f;
        var done = 0;
        board.Event_MoveDone += () => done++;
        if (right)
            board.Func_TurnRight90();
        else
            board.Func_TurnLeft90();
        Assert.Equal(target, board.m_TargetAngles.Z);
        board.Func_TurnRight90(); // ignored while turning
        Host.StepSeconds(1.5f);
        Assert.Equal(1, done);
        Assert.False(board.m_IsMoving);
        // Comparing rotations instead of angles makes a target of 360 equal to a board resting at
        // 0.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 0f, target), board.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void The_tutorial_marks_each_step_s_button_after_the_last_turn_and_ends_after_its_steps()
    {
        // The limit of 4 is one more than the tutorial's three steps, so the marks go out at the
        // end because the steps are used up, not because the run is over.
        StartMaze(Maze(2, 4, [R, R, L]));
        var tutorial = Puzzle.m_TutorialMysticMaze!;
        Assert.True(tutorial.IsRightShown && !tutorial.IsLeftShown);
        Press(Puzzle.m_BtnRight!);
        Assert.False(tutorial.IsRightShown || tutorial.IsLeftShown); // hidden while the board turns
        Assert.True(Host.StepUntil(() => !Puzzle.m_MazeController!.m_IsMoving, 60 * 3));
        Assert.True(tutorial.IsRightShown && !tutorial.IsLeftShown);
        Turn(R);
        Assert.True(tutorial.IsLeftShown && !tutorial.IsRightShown);
        Turn(L);
        Assert.False(tutorial.IsRightShown || tutorial.IsLeftShown);
        Assert.Equal(3, tutorial.m_CurrentStep);
    }

    [Fact]
    public void Pressing_the_unmarked_button_ends_the_tutorial_for_the_attempt()
    {
        StartMaze(Maze(0, 3, [R, R]));
        var tutorial = Puzzle.m_TutorialMysticMaze!;
        // The first step asks for right, so this turn ends the tutorial. The right turn that
        // follows must not bring the marks back.
        Turn(L);
        Assert.False(tutorial.IsRightShown || tutorial.IsLeftShown);
        Turn(R);
        Assert.False(tutorial.IsRightShown || tutorial.IsLeftShown);
    }

    [Fact]
    public void After_a_revive_the_tutorial_starts_again_from_its_first_step_and_each_turn_moves_it_one_step()
    {
        // A limit of 1 makes the first turn the last as well, so the run is soon lost and can be
        // revived.
        StartMaze(Maze(2, 1, [R, R, L]));
        var tutorial = Puzzle.m_TutorialMysticMaze!;
        Turn(R);
        Assert.Equal(1, tutorial.m_CurrentStep);
        Host.StepSeconds(1.1f);
        Assert.True(Kubbo.m_IsRunDecided);
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime);
        Kubbo.Func_Revival();
        CloseNextCaption();
        Assert.True(Host.StepUntil(() => Puzzle.m_CanClick, 60 * 3));
        Assert.Equal("1", Counter);
        Assert.Equal(0, tutorial.m_CurrentStep);
        Assert.True(tutorial.IsRightShown);
        Turn(R);
        // Counting the turn twice after the revival would give 2 here and show the left mark.
        Assert.Equal(1, tutorial.m_CurrentStep);
        Assert.True(tutorial.IsRightShown && !tutorial.IsLeftShown);
    }

    [Fact]
    public void Winning_turns_the_tutorial_off()
    {
        // The tutorial has three steps but the ball gets out after two turns, so a mark for the
        // third would still be due. The win has to clear it.
        StartMaze(Maze(0, 2, [R, R, R]));
        var tutorial = Puzzle.m_TutorialMysticMaze!;
        Turn(R);
        Turn(R);
        Assert.True(Host.StepUntil(() => Puzzle.m_IsWin, 60));
        Assert.False(tutorial.IsRightShown || tutorial.IsLeftShown);
    }
}
