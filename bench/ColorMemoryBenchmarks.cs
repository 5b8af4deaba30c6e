using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest colour memory level (the crazy loop with the most buttons up and both groups
/// swinging), with the buttons lit for the player's presses. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class ColorMemoryBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (game, data) = BenchHost.CreateGame(ColorMemoryScene.Name, Difficulty.crazy);
        data.gameSave.m_IsColorTutorial = false;
        var crazy = ColorMemoryScene.CreateLevels(game.miniGames)[(int)Difficulty.crazy].m_ColorSetDif!.m_LoopColor;
        game.levelChoose = crazy.Select((loop, i) => (loop, i))
            .OrderByDescending(l => l.loop.m_BtnRotate.Length).ThenByDescending(l => S_ManagerSceneColor.ButtonList(l.loop).Count).First().i;
        SceneRegistry.Register(ColorMemoryScene.Name, ColorMemoryScene.Build, 6);
        host.Start(ColorMemoryScene.Name);
        var round = EngineObject.FindObjectOfType<S_ManagerSceneColor>()?.m_CurrentColorManager;
        if (round == null || !host.StepUntil(() => round.m_ButtonColorManager!.m_ButtonColorController.Any(b => b.m_CanClick), 60 * 20)
            || round.m_DifficultSet.m_BtnRotate.Length == 0)
            throw new InvalidOperationException("the busiest colour memory level did not light its buttons with its groups swinging");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void ColorMemoryFrame() => host.Step();
}
