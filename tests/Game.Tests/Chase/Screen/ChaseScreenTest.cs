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
        Dress(new GameObject("MainGamePlayManager").AddComponent<MainGamePlayManager>());
        ChaseScreenFactory.Create();
    }

    /// <summary>What a test adds to the gameplay manager while the scene builds (before anything wakes).</summary>
    internal virtual void Dress(MainGamePlayManager manager)
    {
    }

    /// <summary>The player died and the revive popup came up.</summary>
    protected void DieAndWaitForRevive()
    {
        Ui.SetUpPopUpWhenPlayDie();
        Assert.True(Host.StepUntil(() => RevivalShown, 60));
    }

    /// <summary>The win popup comes up <paramref name="seconds"/> of game time from now, not before.</summary>
    protected void AssertWinPopupAfter(float seconds)
    {
        Host.StepSeconds(seconds - 0.1f);
        Assert.False(Ui.WinLevelPopUp!.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.True(Ui.WinLevelPopUp.ActiveSelf);
    }

    /// <summary>Presses revive and waits for the advertisement to end, whatever it brings.</summary>
    protected void PressRevive(Func<bool> until)
    {
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(until, 60 * 60));
    }
}
