using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the box-robot maze in motion (the crazy level that opens on the maze): the board turning
/// without pause and the ball rolling through its blocks. The exit is kept shut and a ball that leaves the board is
/// put back, so every frame has the physics at work. Setup checks that the maze opened.
/// </summary>
[MemoryDiagnoser]
public class BoxRobotMazeBenchmarks
{
    private HeadlessHost host = null!;
    private S_MysticMazeManager maze = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BoxRobotBench.OpenCrazy(
            crazy => Array.FindIndex(crazy, l => l.m_KubboMiniGame[0] == KubboMiniGameType._4_MysticMaze), "the maze level");
        host.StepSeconds(2.5f);
        maze = EngineObject.FindObjectsOfType<S_MysticMazeManager>().Single();
        if (!maze.m_CanClick || maze.m_MazeBallController == null || !maze.m_MazeBallController.m_CanTrigger)
            throw new InvalidOperationException("the maze did not open");
        maze.m_MazeBallController.m_CanTrigger = false;
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void MazeFrame()
    {
        var board = maze.m_MazeController!;
        if (!board.m_IsMoving)
            board.Func_TurnRight90();
        var ball = maze.m_MazeBallController!.Transform;
        if (Vector3.Distance(ball.LocalPosition, board.Transform.LocalPosition) > 1f)
            ball.LocalPosition = maze.m_BallPositionDefault;
        host.Step();
    }
}
