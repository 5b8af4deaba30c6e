/*
 * Covers the grape shot from grab to let-go: the pendulum, a let-go before arrival, a loss while
 * hanging, the aim mark's range and the carry line. Tests on the V module start from
 * BeforeFirstGap, which parks the monster and faces the player at the first grape. The same Press
 * shoots the hand when the player is free and lets go once a shot is under way, so the state
 * before each press decides its meaning.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsGrapeTests : LongLegsTest
{
    /// <summary>A V module with the monster held back; the player stands before its first gap, facing the first grape.</summary>
    private S_GrapeController BeforeFirstGap()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._1_ModuleV);
        // Set before the wait, so the monster gains no ground and cannot end the round while the
        // grape is tested.
        Monster.Func_SetSpeed(0f);
        WaitForPlay();
        var grape = Module(GloamModuleType._1_ModuleV).m_GrapeSwings[0];
        // The coordinates are local to the module, with Z running along the course.
        Put(At(GloamModuleType._1_ModuleV, 0f, 0.05f, 5.5f));
        Host.StepSeconds(0.2f);
        Face(grape.Transform.Position);
        return grape;
    }

    [Fact]
    public void A_shot_grabs_the_grape_the_pendulum_swings_to_the_far_side_and_a_let_go_there_flings_the_player_onto_the_island()
    {
        var grape = BeforeFirstGap();
        var done = 0;
        // A counter rather than a flag, subscribed before the shot so that the end of the first
        // swing cannot be missed.
        grape.Event_SwingDone += () => done++;
        Press();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60), "the hand never grabbed the grape");
        Assert.Same(grape, Player.m_GrapeController);
        Assert.True(grape.m_IsSwinging);
        Assert.True(Player.Transform.Position.Z < grape.Transform.Position.Z, "the player did not hang on the near side");
        Assert.True(Host.StepUntil(() => done == 1, 60 * 2), "the swing never reached the far side");
        Assert.True(Player.Transform.Position.Z > grape.Transform.Position.Z + 2f);
        // While hanging, the player is held exactly at the grape's swing point, so the two
        // positions must be equal.
        Assert.Equal(grape.m_PosPlayerSwing!.Position, Player.Transform.Position);

        // This press lets go. It comes at the far end of the swing, where the fling carries the
        // player forward.
        Press();
        Assert.False(Player.m_IsGrapde);
        Assert.False(grape.m_IsSwinging);
        Assert.True(Player.playerVelocity.Z > 4f, "the let-go did not fling the player ahead");
        // The pendulum must stay at the angle where it was released; the comparison after 0.6
        // seconds shows that it has stopped.
        var stopped = grape.Transform.LocalEulerAngles;
        Host.StepSeconds(0.6f);
        Assert.Equal(0f, Player.playerVelocity.Z);
        Assert.Equal(stopped, grape.Transform.LocalEulerAngles);
        Host.StepSeconds(1f);
        Assert.Equal(GloamRoundState._0_Playing, Round.m_RoundState);
        // Converts back to module coordinates, so the island's bounds of 13 to 19 hold wherever
        // the module was placed.
        var island = Module(GloamModuleType._1_ModuleV).Transform.InverseTransformPoint(Player.Transform.Position);
        Assert.InRange(island.Z, 13f, 19f);
        Assert.InRange(island.Y, -0.1f, 0.3f);
    }

    [Fact]
    public void Letting_go_on_the_way_to_a_grape_leaves_it_still_when_the_player_next_reaches_another_one()
    {
        var first = BeforeFirstGap();
        Press();
        // The grape is assigned while the hand is still pulling the player in, whereas m_IsGrapde
        // turns true only on arrival. The let-go tested here falls between the two.
        Assert.True(Host.StepUntil(() => Player.m_GrapeController == first, 30));
        // Let go once the shot's cooldown allows a press, before the player has reached the grape.
        Assert.True(Host.StepUntil(() => Player.m_CanShootHand, 30));
        Assert.False(Player.m_IsGrapde);
        Press();
        Assert.False(first.m_IsSwinging);
        var resting = first.Transform.LocalEulerAngles;
        // The let-go's fling is over before the player moves on.
        Host.StepSeconds(0.6f);

        var second = Module(GloamModuleType._1_ModuleV).m_GrapeSwings[1];
        // On the island between the gaps, within reach of the second grape.
        Put(At(GloamModuleType._1_ModuleV, 0f, 0.05f, 16.5f));
        Host.StepSeconds(0.4f);
        Face(second.Transform.Position);
        Press();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60));
        // Lets the second grape swing for a while, so a first one still being driven would show a
        // changed angle.
        Host.StepSeconds(0.8f);
        Assert.True(second.m_IsSwinging);
        Assert.False(first.m_IsSwinging);
        Assert.Equal(resting, first.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_loss_while_hanging_stops_the_monster_at_once_and_opens_the_popup_only_after_the_let_go()
    {
        var grape = BeforeFirstGap();
        Press();
        Assert.True(Host.StepUntil(() => Player.m_IsGrapde, 60));
        // The loss is noted in m_MardDead and the monster stops at once, but the popup is held
        // back while the player hangs.
        Round.Func_Lose();
        Assert.False(Monster.m_CanChasing);
        Assert.True(Player.m_MardDead);
        Host.StepSeconds(1f);
        Assert.False(RevivalShown);
        Assert.True(Player.m_IsGrapde, "the loss let the player go");
        // A second loss during the wait must not open the popup either.
        Round.Func_Lose();
        Host.StepSeconds(0.5f);
        Assert.False(RevivalShown);
        // Letting go releases the postponed loss and clears its flag.
        Press();
        Assert.True(Host.StepUntil(() => RevivalShown, 60), "the postponed loss never came");
        Assert.False(Player.m_MardDead);
        Assert.False(grape.m_IsSwinging);
    }

    [Fact]
    public void The_aim_mark_shows_only_near_enough_and_far_off_in_the_volume_the_grape_cannot_be_grabbed()
    {
        var grape = BeforeFirstGap();
        var mark = grape.GetComponent<Target>()!;
        Host.StepSeconds(0.1f);
        Assert.True(mark.Enabled);
        Assert.True(grape.m_CheckSwingSwing);
        // Still inside the grape's volume but at or beyond m_Distance: the mark goes out and the
        // grab is barred.
        Put(At(GloamModuleType._1_ModuleV, 0f, 0.05f, -3f));
        Host.StepSeconds(0.1f);
        Assert.True(Vector3.Distance(Player.Transform.Position, grape.Transform.Position) >= grape.m_TriggerTargetGrape!.m_Distance);
        Assert.False(mark.Enabled);
        Assert.False(grape.m_CheckSwingSwing);
        // Farther back and outside the volume. The bar applies only within it, so the flag returns
        // to true although the player is now more distant.
        Put(At(GloamModuleType._1_ModuleV, 0f, 0.05f, -8f));
        Host.StepSeconds(0.1f);
        Assert.True(grape.m_CheckSwingSwing, "leaving the volume did not allow the grab again");
    }

    [Fact]
    public void The_carry_line_takes_the_player_from_its_near_end_to_the_far_end_over_the_glass_gap()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._4_Module_GlassNormal);
        Monster.Func_SetSpeed(0f);
        WaitForPlay();
        var line = Module(GloamModuleType._4_Module_GlassNormal).m_GrapeSwings[0];
        Put(At(GloamModuleType._4_Module_GlassNormal, 0f, 0.05f, 2f));
        Host.StepSeconds(0.2f);
        // Aims at a point four units before the line's own position along Z, towards its near end.
        Face(line.Transform.Position - new Vector3(0f, 0f, 4f));
        Press();
        Assert.True(Host.StepUntil(() => Player.m_GrapeController == line, 30), "the hand never caught the line");
        // Time for the hand to pull the player up to the near end, where the ride has to begin.
        Host.StepSeconds(0.6f);
        Assert.True(Vector3.Distance(line.m_PosGrapeUpStart!.Position, Player.Transform.Position) < 1f);
        // The player's own update is off during the ride, so its return marks the end.
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 5), "the ride never ended");
        // Leaves time to land, so the two checks below judge where the player came to rest: beyond
        // 21 units, having started at 2.
        Host.StepSeconds(1.5f);
        Assert.Equal(GloamRoundState._0_Playing, Round.m_RoundState);
        Assert.True(Module(GloamModuleType._4_Module_GlassNormal).Transform.InverseTransformPoint(Player.Transform.Position).Z > 21f);
    }
}
