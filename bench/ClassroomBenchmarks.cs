using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest classroom level (the crazy level whose first question draws the most shapes),
/// with the question on the board, the pads waiting, the teacher idling and the student's controller running.
/// Setup checks the scenario once, so the figure cannot drift onto an empty room.
/// </summary>
[MemoryDiagnoser]
public class ClassroomBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (game, _) = BenchHost.CreateGame(ClassroomScene.Name, Difficulty.crazy);
        Preferences.SetInt(ClassManager.FirstPlayKey, 1);
        var crazy = ClassroomLevels.Plan()[(int)Difficulty.crazy];
        game.levelChoose = crazy.Select((level, i) => (level, i)).OrderByDescending(l => l.level[0].Picture.Length).First().i;
        SceneRegistry.Register(ClassroomScene.Name, ClassroomScene.Build, 5);
        host.Start(ClassroomScene.Name);
        host.Step();
        var manager = ClassManager.Instance ?? throw new InvalidOperationException("the classroom scene has no quiz manager");
        manager.StartGame();
        host.StepSeconds(5f);
        if (manager.student == null || !manager.student.canAnswer || manager.board?.shownPicture == null || manager.currentQuestion == manager.currentTemplate)
            throw new InvalidOperationException("the busiest classroom level is not waiting on its first question");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void ClassroomFrame() => host.Step();
}
