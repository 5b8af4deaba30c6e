using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Chase.Screen;

/// <summary>A chase scene holding the gameplay manager and the chase screen, started.</summary>
public abstract class ChaseScreenTest : ResultScreenTest
{
    protected ChaseScreenTest() => StartChase();

    internal static MainGamePlayManager Gameplay => MainGamePlayManager.instance!;

    internal static UIManager Ui => UIManager.instance!;

    protected GamePlayState State => Gameplay.stateGamePlay;

    protected bool RevivalShown => Ui.RevivalPopUp!.ActiveSelf;

    protected bool LoseShown => Ui.LoseLevelePopUp!.ActiveSelf;

    protected override void BuildChase()
    {
        new GameObject("MainGamePlayManager").AddComponent<MainGamePlayManager>();
        ChaseScreenFactory.Create();
    }

    /// <summary>The player died and the revive popup came up.</summary>
    protected void DieAndWaitForRevive()
    {
        Ui.SetUpPopUpWhenPlayDie();
        Assert.True(Host.StepUntil(() => RevivalShown, 60));
    }

    /// <summary>Presses revive and waits for the advertisement to end, whatever it brings.</summary>
    protected void PressRevive(Func<bool> until)
    {
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(until, 60 * 60));
    }
}
