/*
 * Checks the swinging grapes of the worm course, along with the hand key, the slow zone and the
 * aim mark. A swing test lays a module that has a grape, places the player with AimAt and calls
 * Func_ActiveHand, which shoots the hand when the player is free and lets go when the player
 * hangs. Catching is seen through Player.m_IsGrapde and the end of the swing through
 * Event_SwingDone. Other tests call Func_StartSwing directly to reach the cases in which a catch
 * is refused.
 */
namespace MonsterChase.Game.Tests.Worm;

public sealed class WormGrapeTests : WormTest
{
    /// <summary>
    /// Takes the first grape of the laid module, so StartWorm must have been given a kind that has
    /// one.
    /// </summary>
    private static S_WormGrapeController Grape(WormModuleType kind) => Module(kind).m_GrapeSwings[0];

    /// <summary>The player under the grape's near end, the view on the grape, the control given.</summary>
    private void AimAt(S_WormGrapeController grape, float dz)
    {
        Put(grape.Transform.Position.WithY(0.05f) + new Vector3(0f, 0f, dz));
        var bunch = grape.Transform.Find("Bunch")!.Position;
        var eye = Player.Transform.Position + new Vector3(0f, WhackPlayer.EyeHeight, 0f);
        // The direction is eye minus bunch, the reverse of the usual target minus eye: the body's
        // forward points away from the grape while the view falls on it. Swapping the two would
        // turn the view away.
        Player.Transform.Rotation = Quaternion.LookRotation(eye - bunch, Vector3.Up);
        Player.Func_EnableUpdate();
        Host.StepSeconds(0.1f);
    }

    [Fact]
    public void A_shot_hand_catches_the_grape_the_swing_starts_from_the_nearer_end_and_letting_go_leaves_it_there()
    {
        // The light cycle begins dark, so a 60 s dark time and a worm speed of 0.1 keep both lamps
        // and worm from ending the test early.
        StartWorm(on: [1f], off: [60f], wormSpeed: 0.1f, kinds: [WormModuleType._8_MW_BoxWithJumpStart]);
        WaitForPlay();
        var grape = Grape(WormModuleType._8_MW_BoxWithJumpStart);
        AimAt(grape, -5f);
        Player.Func_ActiveHand();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60 * 2), "the hand never caught the grape");
        Assert.True(grape.m_IsSwinging);
        // Five units before the grape is nearer its start end, so it has turned to m_StartRot,
        // give or take one degree.
        Assert.True(Quaternion.Angle(Quaternion.Euler(grape.m_StartRot), grape.Transform.Rotation) < 1f);
        Assert.True(Round.m_IsStopUpdate);
        var done = 0;
        // The handler is added after the catch and counts how often the end is reported: once
        // after a single m_TimeSwing.
        grape.Event_SwingDone += () => done++;
        Host.StepSeconds(grape.m_TimeSwing + 0.1f);
        Assert.Equal(1, done);
        Assert.True(Vector3.Distance(grape.m_PosPlayerSwing!.Position, Player.Transform.Position) < 0.3f);
        Host.StepSeconds(0.4f);
        var angle = grape.Transform.Rotation;
        // The same call that shot the hand now lets go, because the player is hanging. Control
        // comes back at once, with an upward push.
        Player.Func_ActiveHand();
        Assert.False(grape.m_IsSwinging);
        Assert.False(Player.m_StopUpdate);
        Assert.True(Player.playerVelocity.Y > 0f);
        Host.StepSeconds(0.3f);
        // The grape keeps the angle it had at the release instead of turning back to an end, and
        // its marker can be aimed at again.
        Assert.True(Quaternion.Angle(angle, grape.Transform.Rotation) < 0.01f);
        Assert.True(grape.m_TriggerTargetGrape!.m_CanTarget);
        Host.StepSeconds(1f);
        // The round's stop outlasts the release and is lifted by the time the player is down, when
        // the sideways speed is gone as well.
        Assert.False(Round.m_IsStopUpdate);
        Assert.Equal(Vector3.Zero, Player.playerVelocity.WithY(0f));
    }

    [Fact]
    public void A_player_nearer_the_far_end_swings_back_toward_the_start_end_first()
    {
        StartWorm(on: [1f], off: [60f], wormSpeed: 0.1f, kinds: [WormModuleType._8_MW_BoxWithJumpStart]);
        WaitForPlay();
        var grape = Grape(WormModuleType._8_MW_BoxWithJumpStart);
        AimAt(grape, 5f);
        Player.Func_ActiveHand();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60 * 2), "the hand never caught the grape");
        // From five units beyond the grape the swing begins at m_EndRot, the opposite end from the
        // test above.
        Assert.True(Quaternion.Angle(Quaternion.Euler(grape.m_EndRot), grape.Transform.Rotation) < 1f, $"{grape.Transform.EulerAngles}");
        var done = 0;
        grape.Event_SwingDone += () => done++;
        Host.StepSeconds(grape.m_TimeSwing + 0.1f);
        // The first leg only brings the grape back to its start end and reports nothing. The event
        // comes after the second leg, so it takes two swing times instead of one.
        Assert.Equal(0, done);
        Host.StepSeconds(grape.m_TimeSwing);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_catch_without_the_hand_held_out_pulls_the_hand_back_and_keeps_the_aim_marker_usable()
    {
        StartWorm(kinds: [WormModuleType._8_MW_BoxWithJumpStart]);
        WaitForPlay();
        var grape = Grape(WormModuleType._8_MW_BoxWithJumpStart);
        // Func_StartSwing is called without a shot and with no hand held out, so the catch must
        // leave the grape, the round and the player as they were.
        Player.m_IsHolding = false;
        grape.Func_StartSwing(Player.m_RightHand!);
        Assert.False(grape.m_IsSwinging);
        Assert.True(grape.m_TriggerTargetGrape!.m_CanTarget);
        Assert.False(Round.m_IsStopUpdate);
        Assert.False(Player.m_StopUpdate);
    }

    [Fact]
    public void A_locked_tutorial_grape_ignores_the_hand()
    {
        StartWorm(kinds: [WormModuleType._0_BoxesTutorial]);
        var grape = Grape(WormModuleType._0_BoxesTutorial);
        // The hand counts as held out, so the refusal cannot have the cause tested above; it comes
        // from the locked grape.
        Player.m_IsHolding = true;
        grape.Func_StartSwing(Player.m_RightHand!);
        Assert.False(grape.m_IsSwinging);
        Assert.True(grape.m_TriggerTargetGrape!.m_CanTarget);
    }

    [Fact]
    public void A_catch_while_hanging_waits_until_the_player_lets_go()
    {
        StartWorm(on: [1f], off: [60f], wormSpeed: 0.1f, kinds: [WormModuleType._8_MW_BoxWithJumpStart]);
        WaitForPlay();
        var grape = Grape(WormModuleType._8_MW_BoxWithJumpStart);
        AimAt(grape, -5f);
        Player.Func_ActiveHand();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60 * 2));
        // A kill during the swing is only noted in m_MardDead. Dying at once would take the player
        // off a grape that is still moving.
        Round.Func_KillPlayer();
        Assert.False(Round.m_IsDying);
        Assert.True(Player.m_MardDead);
        Host.StepSeconds(0.5f);
        Player.Func_ActiveHand();
        Assert.False(Player.m_IsGrapde, $"still hanging; frozen {Player.IsFrozen}, can shoot {Player.m_CanShootHand}");
        // One frame after the release the noted death is carried out and the note is cleared, so
        // it cannot kill a second time.
        Host.Step();
        Assert.True(Round.m_IsDying);
        Assert.False(Player.m_MardDead);
    }

    /// <summary>
    /// In the intro case the player is still held because WaitForPlay is skipped. In the caught
    /// case play has begun and the kill takes control away again.
    /// </summary>
    [Theory]
    [InlineData("intro")]
    [InlineData("caught")]
    public void The_hand_key_is_ignored_while_the_game_holds_the_player(string when)
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        if (when == "caught")
        {
            WaitForPlay();
            Round.Func_KillPlayer();
            Host.Step();
        }
        Assert.True(Player.m_StopUpdate);
        var events = 0;
        Player.Event_ActiveHand += () => events++;
        // The key is held for one frame and released before the next, so the game sees a full
        // press and still raises no event.
        InputSimulator.Press(KeyCode.F);
        Host.Step();
        InputSimulator.Release(KeyCode.F);
        Host.Step();
        Assert.True(Player.m_StopUpdate);
        Assert.Equal(0, events);
        // The hand is still ready to shoot, so the ignored key did not use up a shot.
        Assert.True(Player.m_RightHand!.m_CanShoot);
    }

    [Fact]
    public void Walking_in_and_out_of_a_slow_zone_twice_gives_back_the_speed_each_time()
    {
        StartWorm(on: [1f], off: [60f], wormSpeed: 0.1f, kinds: [WormModuleType._4_MW_SewerPipe]);
        WaitForPlay();
        var zone = Module(WormModuleType._4_MW_SewerPipe).GetComponentInChildren<S_LowAreController>()!;
        // The speed is read once, before the first entry, and both rounds are compared with it. A
        // zone that remembered the slowed speed on its second entry would fail there.
        var speed = Player.moveSpeed;
        // The player starts six units short of the zone's centre, so a move of 6 along Z leads in
        // and a move of -6 leads out.
        Put(zone.Transform.Position.WithY(0.05f) + new Vector3(0f, 0f, -6f));
        for (var i = 0; i < 2; i++)
        {
            Player.controller!.Move(new Vector3(0f, 0f, 6f));
            Host.StepSeconds(0.1f);
            Assert.Equal(zone.m_SlowSpeed, Player.moveSpeed);
            Player.controller.Move(new Vector3(0f, 0f, -6f));
            Host.StepSeconds(0.1f);
            Assert.Equal(speed, Player.moveSpeed);
        }
    }

    [Fact]
    public void The_aim_mark_pulses_from_its_own_scale_and_is_back_at_it_whenever_it_hides()
    {
        StartWorm(on: [1f], off: [60f], wormSpeed: 0.1f, kinds: [WormModuleType._8_MW_BoxWithJumpStart]);
        WaitForPlay();
        // The scale is uneven on purpose. A pulse up to 1.3 times its own scale peaks at 1.69 and
        // 0.039, while one toward a fixed size would push the thin Y axis past its limit.
        var rest = new Vector3(1.3f, 0.03f, 1.3f);
        var mark = new GameObject("Mark");
        mark.Transform.LocalScale = rest;
        mark.AddComponent<S_AnimMarkGrape>();
        for (var shown = 0; shown < 3; shown++)
        {
            Host.StepSeconds(0.3f);
            Assert.True(mark.Transform.LocalScale.X > rest.X && mark.Transform.LocalScale.X <= rest.X * 1.3f + 0.001f);
            Assert.True(mark.Transform.LocalScale.Y <= rest.Y * 1.3f + 0.001f);
            mark.SetActive(false);
            // The scale has to be back exactly, with no step in between. Otherwise the next
            // showing would start from a swollen size, such as 1.69, and the mark would grow each
            // time.
            Assert.Equal(rest, mark.Transform.LocalScale);
            mark.SetActive(true);
        }
    }
}
