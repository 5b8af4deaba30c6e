/*
 * Plays the tutorial module of the worm minigame from the intro to the moment normal play resumes.
 * The player walks into the tutorial volume, which stops the worm and the light routine, then one
 * hand action catches the grape and a second one ends the tutorial. The steps depend on each
 * other, so each wait must succeed before the next action.
 */
namespace MonsterChase.Game.Tests.Worm;

public sealed class WormTutorialTests : WormTest
{
    [Fact]
    public void The_tutorial_freezes_the_worm_turns_to_the_grape_and_two_hand_actions_end_it_with_the_lights_dark()
    {
        // The 30-second off time leaves a long dark stretch for the lamp check at the end.
        StartWorm(on: [1f], off: [30f], wormSpeed: 1f, kinds: [WormModuleType._0_BoxesTutorial, WormModuleType._1_MW_Straight]);
        WaitForPlay();
        FaceCourse();
        var module = Module(WormModuleType._0_BoxesTutorial);
        var grape = module.m_GrapeSwings[0];
        Assert.False(grape.m_TutorialCanSwing);
        var panel = Ui.m_GrapeTutorialUI!;
        InputSimulator.Press(KeyCode.W);
        Assert.True(Host.StepUntil(() => Round.m_GameState == WormGameState._2_Tutorial, 60 * 4), "the tutorial volume was not reached");
        InputSimulator.Release(KeyCode.W);
        Assert.True(grape.m_TutorialCanSwing);
        Assert.Equal(0f, Worm.m_Agent!.Speed);
        Assert.Null(Round.m_LightRoutine);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.m_TxtTurorialPush!.ActiveSelf);
        Assert.False(Ui.m_ShootBtn!.Interactable);

        Player.Func_ActiveHand();
        // This action comes while the look is still turning, so the tutorial stays on its push
        // text.
        Assert.True(panel.m_TxtTurorialPush.ActiveSelf);
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 4), "the look never reached the grape");
        Assert.True(Ui.m_ShootBtn.Interactable);
        Host.StepSeconds(0.4f);
        Player.Func_ActiveHand();
        Assert.True(panel.m_TxtTurorialPull!.ActiveSelf);
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60 * 2), "the hand did not catch the tutorial grape");
        Host.StepSeconds(0.5f);
        Player.Func_ActiveHand();

        Assert.Equal(WormGameState._0_Playing, Round.m_GameState);
        Assert.False(panel.GameObject.ActiveSelf);
        // The worm leaves the tutorial at its slow speed, not at zero.
        Assert.Equal(Worm.m_SlowSpeed, Worm.m_Agent.Speed);
        Assert.NotNull(Round.m_LightRoutine);
        Host.StepSeconds(1f);
        Assert.All(Round.m_Light, lamp => Assert.False(lamp.ActiveSelf));
    }
}
