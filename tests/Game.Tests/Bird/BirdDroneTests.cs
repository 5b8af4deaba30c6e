/*
 * Covers the drone the player sends by tapping at a target. Each test builds a course from chosen
 * module kinds, waits for the intro to end, turns the view with Face and taps through
 * Func_ClickBtn, so what the drone does depends on where the view points at that moment. The
 * effects are then read from the movers and the bird: one gate stopped, the movers wrecked, or the
 * bird knocked down.
 */
namespace MonsterChase.Game.Tests.Bird;

public sealed class BirdDroneTests : BirdChaseTest
{
    /// <summary>
    /// Inactive children are searched too, so a target is found even while it is switched off.
    /// </summary>
    private static Vector3 TargetOf<T>(TrilloBirdModuleType kind)
        where T : Behaviour => Module(kind).GetComponentInChildren<T>(true)!.Transform.Position;

    [Fact]
    public void The_drone_sent_at_a_stop_target_stops_the_gate_once_and_a_tap_at_anything_else_sends_nothing()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._1_);
        WaitForPlay();
        var gate = (S_MoveObjectController)Module(TrilloBirdModuleType._1_).m_MoveController![0];
        Assert.True(gate.m_MoveSequence != null && gate.m_MoveSequence.IsActive());
        var drone = Player.m_DroneController!;
        // Aims at a spot in the module that is not a target, so the tap must leave the drone at
        // rest.
        Face(Module(TrilloBirdModuleType._1_).Transform.Position + new Vector3(0f, 0.5f, 8f));
        Player.Func_ClickBtn();
        Assert.False(drone.m_IsFlying);

        Face(TargetOf<S_TriggerMoveObj>(TrilloBirdModuleType._1_));
        Player.Func_ClickBtn();
        Assert.True(drone.m_IsFlying);
        // The volume's m_DoOne marks the drone's arrival; only then is the gate's sequence
        // expected to be gone or inactive.
        var volume = Module(TrilloBirdModuleType._1_).GetComponentInChildren<S_TriggerMoveObj>(true)!;
        Assert.True(Host.StepUntil(() => volume.m_DoOne, 60 * 5), "the drone never reached the target");
        Assert.True(gate.m_MoveSequence == null || !gate.m_MoveSequence.IsActive());
        var stopped = gate.Transform.Position;
        Host.StepSeconds(1f);
        Assert.Equal(stopped, gate.Transform.Position);
    }

    [Fact]
    public void A_wreck_target_sinks_every_mover_of_the_course()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._3_, TrilloBirdModuleType._1_);
        WaitForPlay();
        // The wreck target belongs to the first module, but both movers of the course must sink.
        // Their heights are taken before the shot, because each is compared with its own start.
        var movers = Round.m_MoveController.ToList();
        Assert.Equal(2, movers.Count);
        var heights = movers.Select(m => m.Transform.Position.Y).ToList();
        Face(TargetOf<S_TriggerMoveObj>(TrilloBirdModuleType._3_));
        Player.Func_ClickBtn();
        Host.StepSeconds(6f);
        Assert.All(movers, m => Assert.True(m.m_IsDestroy));
        for (var i = 0; i < movers.Count; i++)
            Assert.True(movers[i].Transform.Position.Y < heights[i] - 5f, $"mover {i} did not sink");
    }

    [Fact]
    public void The_knock_down_target_drops_the_bird_for_good_and_wrecks_the_movers()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._4_, TrilloBirdModuleType._1_);
        WaitForPlay();
        Face(TargetOf<S_TriggerStopTrilloBird>(TrilloBirdModuleType._4_));
        Player.Func_ClickBtn();
        Assert.True(Host.StepUntil(() => Bird.m_EnemyState == TrilloBirdEnemyState._3_Dead, 60 * 5));
        Assert.False(Bird.m_Rb!.IsKinematic);
        Assert.True(Round.m_MoveController.All(m => m.m_IsDestroy));
        // Face left m_StopUpdate set. Clearing it puts the player back in play, and neither that
        // nor Func_ReChasing may bring the bird out of its dead state.
        Player.m_StopUpdate = false;
        Host.StepSeconds(1f);
        Assert.Equal(TrilloBirdEnemyState._3_Dead, Bird.m_EnemyState);
        Bird.Func_ReChasing();
        Host.Step();
        Assert.Equal(TrilloBirdEnemyState._3_Dead, Bird.m_EnemyState);
    }
}
