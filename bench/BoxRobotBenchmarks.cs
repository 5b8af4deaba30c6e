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
        host = BenchHost.Create();
        var (game, _) = BenchHost.CreateGame(BoxRobotScene.Name, Difficulty.crazy);
        game.useDiamondOffer = false;
        var crazy = BoxRobotScene.CreateLevels(game.miniGames)[(int)Difficulty.crazy].m_DifficultInfor!.m_KubboMiniGameList;
        game.levelChoose = Array.FindLastIndex(crazy, l => l.m_KubboMiniGame.Length == S_FakeBoxController.FaceCount);
        SceneRegistry.Register(BoxRobotScene.Name, BoxRobotScene.Build, 6);
        host.Start(BoxRobotScene.Name);
        host.StepSeconds(1f);
        var ui = EngineObject.FindObjectOfType<S_UIKubboManager>();
        if (ui == null || ui.m_TutorialUI == null || !ui.m_TutorialUI.GameObject.ActiveSelf)
            throw new InvalidOperationException("the busiest box-robot level showed no rule caption");
        ui.m_TutorialUI.Func_CloseTutorialTxt();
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
