using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the box-robot minigame's busiest level (the crazy level with four faces, every built puzzle
/// registered on the cube), its rule caption closed and the first face's jigsaw board open for turns. Setup checks
/// the scenario once, so the figure cannot drift onto a paused caption or a closed board.
/// </summary>
[MemoryDiagnoser]
public class BoxRobotBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BoxRobotBench.OpenCrazy(
            crazy => Array.FindLastIndex(crazy, l => l.m_KubboMiniGame.Length == S_FakeBoxController.FaceCount),
            "the busiest box-robot level");
        host.StepSeconds(6f);
        var jigsaw = EngineObject.FindObjectsOfType<S_JigSawGameManager>().SingleOrDefault();
        if (jigsaw == null || !jigsaw.Board.m_IsRotationCell)
            throw new InvalidOperationException("the busiest box-robot level's jigsaw board did not open");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void BoxRobotFrame() => host.Step();
}
