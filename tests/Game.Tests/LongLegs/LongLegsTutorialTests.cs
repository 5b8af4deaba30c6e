/*
 * Walks through the grape tutorial in one pass, because each stage depends on the one before.
 * Entering the volume halts the monster, opens the overlay and turns the player; the first press
 * then shoots the hand at the grape, and the second lets go, closes the overlay and gives the
 * monster its speed back.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsTutorialTests : LongLegsTest
{
    [Fact]
    public void The_grape_tutorial_halts_the_monster_turns_the_player_to_the_grape_and_two_presses_end_it_at_the_stored_speed()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._0_Tutorial);
        WaitForPlay();
        // The monster must be chasing first, or a speed of 0 later would not show that the
        // tutorial stopped it.
        Assert.True(Host.StepUntil(() => Monster.m_CanChasing, 30));
        var module = Module(GloamModuleType._0_Tutorial);
        var grape = module.m_GrapeSwings[0];
        var overlay = Ui.m_GrapeTutorialUI!;
        var shoot = overlay.m_BtnShoot!.GetComponent<Button>()!;
        // Not yet allowed: a hand reaching the tutorial grape is sent back.
        grape.Func_StartSwing(Player.m_RightHand!);
        Assert.Null(Player.m_GrapeController);

        // A drag held as the tutorial begins is let go, so the scripted turn is not fought.
        overlay.m_TouchFieldController!.Pressed = true;
        Put(At(GloamModuleType._0_Tutorial, 0f, 0.05f, 8f));
        Face(At(GloamModuleType._0_Tutorial, 0f, 1.6f, 20f));
        Run(0.5f);
        Assert.True(module.m_TriggerTutorialGloam!.m_DoOne, "the tutorial volume never fired");
        Assert.True(grape.m_TutorialCanSwing);
        Assert.Equal(0f, Monster.m_Agent!.Speed);
        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.False(overlay.m_TouchFieldController.Pressed);
        Assert.True(overlay.m_TxtTurorialPush!.ActiveSelf);
        // The shoot button stays locked during the scripted turn and opens once the player has
        // control again.
        Assert.False(shoot.Interactable);
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 5), "the turn to the grape never ended");
        Assert.True(shoot.Interactable);

        Press();
        Assert.True(overlay.m_TxtTurorialPull!.ActiveSelf);
        Assert.False(overlay.m_TxtTurorialPush.ActiveSelf);
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60), "the tutorial shot missed the grape");
        // Catching the grape does not restart the monster; that waits for the second press.
        Assert.Equal(0f, Monster.m_Agent.Speed);
        Host.StepSeconds(1.5f);
        Press();
        Assert.False(Player.m_IsGrapde);
        // The stored speed is 3 here, the value StartLongLegs gives its single loop.
        Assert.Equal(Loader.m_GloamModule_S.m_GloamSpeed, Monster.m_Agent.Speed);
        Assert.False(overlay.GameObject.ActiveSelf);
        // Once per scene: walking back through the volume starts nothing.
        Put(At(GloamModuleType._0_Tutorial, 0f, 0.05f, 10f));
        Host.StepSeconds(0.3f);
        Assert.Equal(Loader.m_GloamModule_S.m_GloamSpeed, Monster.m_Agent.Speed);
    }
}
