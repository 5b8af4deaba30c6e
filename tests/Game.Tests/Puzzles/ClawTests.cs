/*
 * Plays the claw face: a carriage swings over the offered things, a press drops the claw, and a
 * caught thing is carried to the box. The helpers open a level with one claw face, wait for the
 * swing and time the press by the carriage's position, since where it hangs at the press decides
 * what is caught. The wanted thing's ID is drawn by the puzzle, so tests ask for it and do not
 * assume it. A catch is judged only after its carry, so results are awaited with a frame limit.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class ClawTests : PuzzleTest
{
    private static readonly KubboMiniGameType K = KubboMiniGameType._5_ClawsCarnage;

    /// <summary>
    /// Each entry of needs is one turn, and its value is the number of wanted things to bring in
    /// during that turn.
    /// </summary>
    private static Face_S Claw(int[] needs, int showing = 3, int set = 0, float speed = 0.6f, bool emptyLoses = false, bool tutorial = false) => new()
    {
        m_ClawNumberThingNeeded = needs,
        m_NumberShowingThing = showing,
        m_IndexSizeClaw = set,
        m_HandleMoveSpeed = speed,
        m_IsGrabNothingLoose = emptyLoses,
        m_IsShowTutorial = tutorial,
    };

    private static S_ClawsCarnageManager Puzzle => Puzzle<S_ClawsCarnageManager>(0);

    private static S_HandleClawController Carriage => Puzzle.m_HandleClawController!;

    /// <summary>
    /// Looked up again on each use, because the wanted ID and the array change after a catch. Keep
    /// the result in a local to follow one thing through its carry. Single throws unless exactly
    /// one offered thing has the ID.
    /// </summary>
    private static S_ThingHandClaw Wanted => Puzzle.m_ThingHandClawArray.Single(t => t.m_ID == Puzzle.m_IDThingsNeeded);

    private void StartClaw(Face_S face)
    {
        StartBoxRobot(edit: OnlyLevel([K], face));
        CloseNextCaption();
        WaitForSwing();
    }

    /// <summary>
    /// Requires both an open button and a moving carriage, as a press made earlier would be
    /// ignored.
    /// </summary>
    private void WaitForSwing() =>
        Assert.True(Host.StepUntil(() => Puzzle.m_ButtonHandClawController!.m_CanClick && Carriage.IsSwinging, 60 * 4), "the claw never swung");

    /// <summary>Waits until the carriage is over <paramref name="thing"/>'s middle, then presses the grab button.</summary>
    private void GrabOver(S_ThingHandClaw thing)
    {
        // Read once, as the offered things lie still while the carriage swings. The window of 0.02
        // keeps the press close to the middle.
        var x = thing.Transform.Position.X;
        Assert.True(Host.StepUntil(() => MathF.Abs(Carriage.Transform.Position.X - x) < 0.02f, 60 * 10), "the claw never came over the thing");
        Press(Puzzle.m_ButtonHandClawController!);
    }

    /// <summary>Presses while the carriage is over no offered thing.</summary>
    private void GrabNothing()
    {
        // More than 0.16 from each thing's middle counts as a miss.
        Assert.True(Host.StepUntil(() => Puzzle.m_ThingHandClawArray.All(t => MathF.Abs(Carriage.Transform.Position.X - t.Transform.Position.X) > 0.16f), 60 * 10));
        Press(Puzzle.m_ButtonHandClawController!);
    }

    private void WaitForDropEnd() => Assert.True(Host.StepUntil(() => !Carriage.m_RopeAnim!.IsPlaying, 60 * 3), "the drop never ended");

    [Fact]
    public void One_wanted_thing_carried_to_the_box_wins_once()
    {
        StartClaw(Claw([1]));
        // Kept from before the grab, so that the checks after the carry look at the same thing.
        var wanted = Wanted;
        Assert.Contains(Puzzle.m_BoxHandClawController!.m_ThingsClaw, t => t.IsShown && t.m_ID == wanted.m_ID);
        Assert.Single(Puzzle.m_BoxHandClawController.m_ThingsClaw, t => t.IsShown);
        GrabOver(wanted);
        Assert.False(Puzzle.m_ButtonHandClawController!.m_CanClick);
        Press(Puzzle.m_ButtonHandClawController); // closed: ignored
        WaitForDropEnd();
        // At the end of the drop the claw holds the thing, but the run is decided only once it has
        // been carried to the box.
        Assert.Same(wanted, Puzzle.m_HandClawController!.m_ThingGraped);
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 4), "no result after the carry");
        Assert.False(wanted.IsShown);
        Assert.False(Puzzle.m_ButtonHandClawController.m_CanClick);
        Host.StepSeconds(3.5f);
        Assert.True(WinShown);
        Assert.False(LoseShown);
    }

    [Fact]
    public void Two_things_then_one_wins_the_second_swing_faster_and_the_next_turn_back_at_the_start_speed()
    {
        // The first turn needs two things and the second needs one. The speed starts at 0.5, rises
        // to 0.6 after the first catch, and returns to 0.5 when the next turn begins.
        StartClaw(Claw([2, 1], speed: 0.5f));
        var first = Wanted;
        GrabOver(first);
        Assert.True(Host.StepUntil(() => Puzzle.m_CurrentNumberThingTaken == 1, 60 * 5));
        Assert.Equal(0.6f, Carriage.m_Speed, 3);
        Assert.DoesNotContain(first, Puzzle.m_ThingHandClawArray);
        // Three things were offered and the caught one left the array. The next turn offers three
        // again.
        Assert.Equal(2, Puzzle.m_ThingHandClawArray.Length);
        Assert.Null(Puzzle.m_HandClawController!.m_ThingGraped);
        GrabOver(Wanted);
        Assert.True(Host.StepUntil(() => Puzzle.m_CurrentTurn == 1, 60 * 5));
        Assert.Equal(0, Puzzle.m_CurrentNumberThingTaken);
        Assert.Equal(3, Puzzle.m_ThingHandClawArray.Length);
        WaitForSwing();
        Assert.Equal(0.5f, Carriage.m_Speed, 3);
        Assert.False(Kubbo.m_IsRunDecided);
        GrabOver(Wanted);
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 5));
        Host.StepSeconds(3.5f);
        Assert.True(WinShown);
    }

    [Fact]
    public void A_wrong_thing_loses_once_after_its_carry_and_leaves_the_button_closed()
    {
        StartClaw(Claw([1]));
        var wrong = Puzzle.m_ThingHandClawArray.First(t => t.m_ID != Puzzle.m_IDThingsNeeded);
        GrabOver(wrong);
        WaitForDropEnd();
        // A wrong thing in the claw does not lose yet. The loss comes with the end of the carry.
        Assert.False(Kubbo.m_IsRunDecided);
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 4));
        Assert.False(Puzzle.m_ButtonHandClawController!.m_CanClick);
        // Calls the count directly after the run is decided. The number taken must stay at 0, so a
        // late catch cannot undo the loss.
        Puzzle.Func_Win(); // a late count changes nothing
        Assert.Equal(0, Puzzle.m_CurrentNumberThingTaken);
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        Assert.False(WinShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_grab_loses_only_when_the_face_says_so_and_otherwise_swings_on(bool emptyLoses)
    {
        StartClaw(Claw([1], emptyLoses: emptyLoses));
        GrabNothing();
        WaitForDropEnd();
        // The same empty drop has two outcomes: with the flag set the run is decided and the
        // button stays closed, and without it the button opens and the swing goes on.
        Assert.Equal(emptyLoses, Kubbo.m_IsRunDecided);
        Assert.Equal(!emptyLoses, Puzzle.m_ButtonHandClawController!.m_CanClick);
        Assert.Equal(!emptyLoses, Carriage.IsSwinging);
        if (emptyLoses)
            return;
        GrabOver(Wanted);
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 5));
        Host.StepSeconds(3.5f);
        Assert.True(WinShown);
    }

    [Fact]
    public void One_offered_thing_sits_on_the_first_slot_and_is_the_wanted_one_and_the_other_set_is_hidden()
    {
        // With a single thing on offer the draw has no choice, so that thing must be the wanted
        // one. Set 1 is picked to show that set 0 gets hidden.
        StartClaw(Claw([1], showing: 1, set: 1));
        var thing = Assert.Single(Puzzle.m_ThingHandClawArray);
        Assert.Equal(Puzzle.m_IDThingsNeeded, thing.m_ID);
        // The thing moves into place while it shows up, so its position is compared with the slot
        // only after that time.
        Host.StepSeconds(S_ThingHandClaw.ShowUpTime);
        Assert.Equal(Puzzle.m_ThingClawManager!.m_PosThing[0].Position, thing.Transform.Position);
        Assert.False(Puzzle.m_ThingClawManagerArray[0].GameObject.ActiveSelf);
        Assert.True(Puzzle.m_ThingClawManagerArray[1].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_marks_the_button_while_the_wanted_thing_is_under_the_claw_until_the_grab()
    {
        StartClaw(Claw([1], tutorial: true));
        var tutorial = Puzzle.m_ClawTutorial!;
        var x = Wanted.Transform.Position.X;
        Assert.True(Host.StepUntil(() => MathF.Abs(Carriage.Transform.Position.X - x) < 0.02f, 60 * 10));
        // A few frames let the mark catch up with the carriage. Waiting longer would let the
        // carriage swing away again.
        Host.StepSeconds(0.05f);
        Assert.True(tutorial.IsMarked);
        Assert.True(Host.StepUntil(() => MathF.Abs(Carriage.Transform.Position.X - x) > 0.25f, 60 * 10));
        Assert.False(tutorial.IsMarked);
        GrabOver(Wanted);
        // No step is needed after the press: the tutorial is switched off by the grab itself.
        Assert.False(tutorial.m_IsTutorialOn);
        Assert.False(tutorial.IsMarked);
    }

    [Fact]
    public void A_revive_after_a_loss_draws_again_and_can_be_won()
    {
        StartClaw(Claw([1]));
        GrabOver(Puzzle.m_ThingHandClawArray.First(t => t.m_ID != Puzzle.m_IDThingsNeeded));
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 5));
        // Lets the loss run its full course before the revive, which is called directly here and
        // so needs no advertisement.
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime);
        Kubbo.Func_Revival();
        CloseNextCaption();
        WaitForSwing();
        // The carry took the wrong thing away from its place, so after the new draw each offered
        // thing must be back under the set's manager.
        Assert.All(Puzzle.m_ThingHandClawArray, t => Assert.Same(Puzzle.m_ThingClawManager!.Transform, t.Transform.Parent));
        GrabOver(Wanted);
        Assert.True(Host.StepUntil(() => Kubbo.m_IsRunDecided, 60 * 5));
        Host.StepSeconds(3.5f);
        Assert.True(WinShown);
    }
}
