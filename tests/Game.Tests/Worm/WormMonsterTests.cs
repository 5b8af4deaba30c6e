/*
 * Checks how the worm catches the player, how its jump scare ends and how its tail follows. The
 * catch and chase tests run on a real one-module course and call Func_KillTest, Func_KillPlayer or
 * Func_StartChasingPlayer directly, without waiting for the worm to arrive. The tail test builds a
 * small worm from bare objects, so that positions and step times are exact. A catch passes from
 * the worm to the round, which then sets m_IsDying and opens the revival popup.
 */
namespace MonsterChase.Game.Tests.Worm;

public sealed class WormMonsterTests : WormTest
{
    [Fact]
    public void A_player_behind_a_wall_in_the_volume_is_not_caught_the_open_is_and_only_once_a_chase()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        WaitForPlay();
        var head = Worm.m_TargetCenter!.GameObject;
        var wall = new GameObject("Wall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.2f);
        // The wall stands halfway between the worm's head and the player, so it cuts the line
        // between them.
        wall.Transform.Position = Vector3.Lerp(head.Transform.Position, Player.Transform.Position, 0.5f);
        Host.StepSeconds(0.05f);
        Worm.Func_KillTest(head, Player.controller!);
        Worm.Func_KillTest(head, Player.controller!);
        Assert.False(Worm.m_DoOneKillPlayerOne);
        // The test for a catch ran twice against the same wall, yet the block is logged once, so a
        // player standing in the volume does not flood the log.
        Assert.Single(Logs, l => l.Message.StartsWith("Name Blocked: Wall", StringComparison.Ordinal));
        EngineObject.Destroy(wall);
        Host.StepSeconds(0.05f);
        Worm.Func_KillTest(head, Player.controller!);
        Assert.True(Worm.m_DoOneKillPlayerOne);
        Assert.True(Round.m_IsDying);
        Worm.m_DoOneKillPlayerOne = true;
        Worm.Func_KillTest(head, Player.controller!);
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 3));
    }

    [Fact]
    public void The_jump_scare_ends_with_the_head_within_five_units_and_the_agent_off()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        WaitForPlay();
        Host.StepSeconds(3f);
        // The worm must start more than five units away, or the distance checked at the end would
        // prove nothing.
        Assert.True(Vector3.Distance(Worm.Transform.Position, Player.Transform.Position) > 5f);
        Round.Func_KillPlayer();
        Assert.True(Host.StepUntil(() => !Worm.m_Agent!.Enabled, 60 * 3), "the head never reached the player");
        // Height is left out, since head and player stand at different levels, and half a unit is
        // allowed on top of the five.
        Assert.True(Vector3.Distance(Worm.Transform.Position.WithY(0f), Player.Transform.Position.WithY(0f)) < 5.5f);
        Assert.Equal(Worm.m_SlowSpeed, Worm.m_Agent!.Speed);
    }

    [Fact]
    public void Each_tail_step_moves_every_segment_to_where_its_leader_stood_when_the_step_began()
    {
        var head = new GameObject("Head");
        var agent = head.AddComponent<NavMeshAgent>();
        var worm = head.AddComponent<S_EnemyWormController>();
        worm.m_Agent = agent;
        var tail = head.AddComponent<S_EnemyTail>();
        tail.m_Enemy = worm;
        tail.m_FollowTrans = new GameObject("Follow").Transform;
        tail.m_TailElement = [new GameObject("S0").Transform, new GameObject("S1").Transform, new GameObject("S2").Transform];
        tail.m_UpdateTime = 0.3f;
        tail.m_MoveTime = 0.2f;
        tail.Func_StartTail();
        // The positions are set at 0.15 s, before the step due at 0.3 s. That step has begun by
        // 0.31 s and is over by 0.56 s, before the next one at 0.6 s.
        Host.StepSeconds(0.15f);
        tail.m_TailElement[0].Position = new Vector3(0f, 0f, 1f);
        tail.m_TailElement[1].Position = new Vector3(0f, 0f, 2f);
        tail.m_TailElement[2].Position = new Vector3(0f, 0f, 3f);
        tail.m_FollowTrans.Position = new Vector3(0f, 0f, -1f);
        Host.StepSeconds(0.16f);
        var step = tail.m_TailSequence!;
        Host.StepSeconds(0.25f);
        Assert.False(step.IsActive());
        // The follow point was at -1 and the segments at 1, 2 and 3, so they end at -1, 1 and 2.
        // Segments that chased their leaders' moving positions would end up elsewhere.
        Assert.Equal(new Vector3(0f, 0f, -1f), tail.m_TailElement[0].Position);
        Assert.Equal(new Vector3(0f, 0f, 1f), tail.m_TailElement[1].Position);
        Assert.Equal(new Vector3(0f, 0f, 2f), tail.m_TailElement[2].Position);
    }

    [Fact]
    public void Restarting_the_chase_runs_one_tail_routine_from_the_head()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        WaitForPlay();
        var tail = Worm.m_EnemyTail!;
        Assert.True(Host.StepUntil(() => tail.m_TailRoutine != null, 60 * 4));
        var first = tail.m_TailRoutine;
        Worm.Func_StartChasingPlayer();
        Assert.NotSame(first, tail.m_TailRoutine);
        Host.StepSeconds(1f);
        var steps = 0;
        var last = tail.m_TailSequence;
        // The callback never returns true, so all 180 frames are run. Each new sequence object
        // counts as one step.
        Host.StepUntil(() =>
        {
            if (tail.m_TailSequence != last)
            {
                steps++;
                last = tail.m_TailSequence;
            }
            return false;
        }, 60 * 3);
        // One routine makes about ten steps in this time; an old routine left running beside it
        // would make about twice as many.
        Assert.InRange(steps, 9, 11);
    }
}
