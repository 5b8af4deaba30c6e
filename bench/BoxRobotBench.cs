using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>Opens a crazy box-robot level past its rule caption, for the box-robot benchmarks.</summary>
internal static class BoxRobotBench
{
    /// <summary>Starts the crazy level <paramref name="pick"/> chooses from the level list and closes its caption.</summary>
    public static HeadlessHost OpenCrazy(Func<ListKubboMiniGameMode_S[], int> pick, string what)
    {
        var host = BenchHost.Create();
        var (game, _) = BenchHost.CreateGame(BoxRobotScene.Name, Difficulty.crazy);
        game.useDiamondOffer = false;
        game.levelChoose = pick(BoxRobotScene.CreateLevels(game.miniGames)[(int)Difficulty.crazy].m_DifficultInfor!.m_KubboMiniGameList);
        SceneRegistry.Register(BoxRobotScene.Name, BoxRobotScene.Build, 6);
        host.Start(BoxRobotScene.Name);
        host.StepSeconds(1f);
        var ui = EngineObject.FindObjectOfType<S_UIKubboManager>();
        if (ui == null || ui.m_TutorialUI == null || !ui.m_TutorialUI.GameObject.ActiveSelf)
            throw new InvalidOperationException($"{what} showed no rule caption");
        ui.m_TutorialUI.Func_CloseTutorialTxt();
        return host;
    }
}
