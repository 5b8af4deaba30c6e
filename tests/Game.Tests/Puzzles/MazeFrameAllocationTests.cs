namespace MonsterChase.Game.Tests.Puzzles;

/// <summary>
/// A steady frame of the box-robot maze in motion allocates nothing: the board turning without pause and the ball
/// rolling among its blocks, the robot and the rest of the scene running.
/// </summary>
public sealed class MazeFrameAllocationTests : PuzzleTest
{
    [Fact]
    public void A_steady_frame_of_the_turning_maze_allocates_nothing()
    {
        var crazy = BoxRobotScene.CreateLevels(Game.miniGames)[(int)Difficulty.crazy].m_DifficultInfor!.m_KubboMiniGameList;
        StartBoxRobot(Difficulty.crazy, Array.FindIndex(crazy, l => l.m_KubboMiniGame[0] == KubboMiniGameType._4_MysticMaze));
        CloseNextCaption();
        var maze = Puzzle<S_MysticMazeManager>(0);
        Assert.True(Host.StepUntil(() => maze.m_CanClick, 60 * 5), "the maze did not open");
        // The exit stays shut, and a ball that leaves the board is put back: every frame has the physics at work.
        var ball = maze.m_MazeBallController!;
        ball.m_CanTrigger = false;
        var board = maze.m_MazeController!;
        void Frame()
        {
            if (!board.m_IsMoving)
                board.Func_TurnRight90();
            if (Vector3.Distance(ball.Transform.LocalPosition, board.Transform.LocalPosition) > 1f)
                ball.Transform.LocalPosition = maze.m_BallPositionDefault;
            Host.Step();
        }
        // Warm-up: first calls, list and pool growth, the first contacts of every block.
        for (var i = 0; i < 300; i++)
            Frame();

        FrameAllocations.AssertNone(Frame);
        Assert.False(RevivalShown || LoseShown, "the maze run ended while measured");
    }
}
