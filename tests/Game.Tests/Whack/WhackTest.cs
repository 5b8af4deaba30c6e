using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Whack;

/// <summary>
/// A loaded save playing the whack minigame, the whack scene registered beside the home scene, and helpers to start a
/// round on a chosen loop and to step until the monsters act.
/// </summary>
public abstract class WhackTest : ModeSceneTest
{
    protected WhackTest()
        : base(WhackScene.Name, WhackScene.Build, 3) => Data.gameSave.m_IsDCTutorial = false;

    internal static S_ManagerDCScene Loader => EngineObject.FindObjectOfType<S_ManagerDCScene>()!;

    internal static S_GameDCManager Round => Loader.m_CurrentDCManager!;

    internal static S_EnemyDCManager Enemies => Round.m_EnemyDCManager!;

    internal override S_UIDCManager Ui => Loader.m_UIDCManager!;

    internal static S_PlayerDapChuot Player => Loader.m_PlayerDC!;

    /// <summary>Loads the whack scene; <paramref name="edit"/> may change the loops before the loader starts.</summary>
    internal void StartWhack(Difficulty difficulty = Difficulty.easy, int levelChoose = -1, Action<List<SceneDCAndDifficult_S>>? edit = null)
    {
        if (edit != null)
            EditOnBuild<S_ManagerDCScene>(loader => edit(loader.m_SceneDCAndDifficult));
        StartScene(difficulty, levelChoose);
    }

    /// <summary>One loop for every difficulty, so a test fixes the sewers and timings it needs.</summary>
    internal static Action<List<SceneDCAndDifficult_S>> OnlyLoop(SewerLoop_S loop) => entries =>
    {
        foreach (var entry in entries)
            entry.m_DCDiffcultLevel = new S_DcDifcultLevel { m_SewerIndex = [loop] };
    };

    /// <summary>Steps through the opening wait until the round's clock runs.</summary>
    protected void WaitForPlay() => Assert.True(Host.StepUntil(() => !Round.m_StopUpdate, 60 * 10));

    protected List<S_EnemyDCController> Out => [.. Enemies.m_PoolEnemy.Where(e => !e.m_CanUse)];
}
