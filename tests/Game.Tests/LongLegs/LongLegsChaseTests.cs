/*
 * Runs the monster's chase frame by frame on a maze module: the catch and its single loss, the
 * re-aiming of its agent, and its pausing and pipe handling. Those tests start with StartLongLegs,
 * and WaitForPlay brings them to the point where the player has control. The sight-line test needs
 * no round and builds its own colliders.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsChaseTests : LongLegsTest
{
    [Fact]
    public void The_monster_starts_when_the_intro_ends_catches_a_player_who_stands_still_and_the_round_takes_one_loss()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        WaitForPlay();
        Assert.True(Host.StepUntil(() => Monster.m_CanChasing, 30), "the chase did not start with the control");
        var start = Monster.Transform.Position;
        Assert.True(Host.StepUntil(() => Round.m_RoundState == GloamRoundState._1_Lost, 60 * 10), "the monster never caught the player");
        // Rules out a catch that happened because the two began next to each other: the monster
        // must really have covered ground.
        Assert.True(Vector3.Distance(start, Monster.Transform.Position) > 8f);
        Assert.True(Monster.m_DoOneKillPlayerOne);
        Assert.False(Monster.m_CanChasing);
        Assert.True(Player.m_StopUpdate);
        // A kill volume or the finish after the catch changes nothing.
        Module(GloamModuleType._3_ModuleMazeNormal).m_CheckPoint!.m_GameGloamManager!.Func_Lose();
        Round.Func_Win();
        Assert.Equal(GloamRoundState._1_Lost, Round.m_RoundState);
        Assert.True(Host.StepUntil(() => RevivalShown, 60));
        // One more second lets a second loss, if there were one, reach the save before the count
        // is read.
        Host.StepSeconds(1f);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        // The index is that of the last loop completed, so -1 means none and a loss must not
        // advance it.
        Assert.Equal(-1, Data.gameSave.m_GloamSave[0].m_CurrentGloamLoopIndex);
    }

    [Fact]
    public void The_agent_is_re_aimed_once_a_second_only_after_the_player_moved_more_than_a_unit()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        WaitForPlay();
        // At zero speed the monster stays put while its chase logic keeps running, so no catch can
        // end the round during the waits.
        Monster.Func_SetSpeed(0f);
        Assert.True(Host.StepUntil(() => Monster.m_CanChasing, 30));
        Host.StepSeconds(0.1f);
        var aimed = Monster.m_LastChaseTarget;
        Assert.True(Vector3.Distance(Player.Transform.Position, aimed) < 0.1f);
        // Moves about 0.85 units (the root of 0.36 + 0.36), under the one-unit threshold. The 1.2
        // seconds that follow are longer than the one-second interval, so a re-aim had its chance.
        Put(Player.Transform.Position + new Vector3(0.6f, 0f, 0.6f));
        Host.StepSeconds(1.2f);
        Assert.Equal(aimed, Monster.m_LastChaseTarget);
        // Now 0.6 by 2.6 units from the old aim, about 2.7 in all, so the next check has to
        // re-aim.
        Put(Player.Transform.Position + new Vector3(0f, 0f, 2f));
        Host.StepSeconds(1.2f);
        Assert.True(Vector3.Distance(Player.Transform.Position, Monster.m_LastChaseTarget) < 0.1f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_wall_between_the_monster_and_the_player_blocks_the_line(bool wall, bool blocked)
    {
        var from = new GameObject("From").Transform;
        var to = new GameObject("To").Transform;
        to.Position = new Vector3(0f, 0f, 6f);
        // The ends' own colliders never count.
        from.GameObject.AddComponent<BoxCollider>();
        to.GameObject.AddComponent<BoxCollider>();
        if (wall)
        {
            var block = new GameObject("Wall");
            // Halfway along the six-unit line, filling it from 2.75 to 3.25.
            block.Transform.Position = new Vector3(0f, 0f, 3f);
            block.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.5f);
        }
        Host.Step();
        Assert.Equal(blocked, S_EnemyGloamController.IsBlocked(from, to));
        // The wall's layer is never set, and passing a mask of layer 9 alone must not alter the
        // answer.
        Assert.Equal(blocked, S_EnemyGloamController.IsBlocked(from, to, new LayerMask(1 << 9)));
    }

    [Fact]
    public void Two_pauses_in_a_row_keep_the_speed_from_before_the_first_and_the_pipe_volumes_move_the_model_once()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        Monster.Func_SetSpeed(3.2f);
        Monster.Func_StopMove();
        // The agent's speed is already 0 here. Storing it again would make Func_ContinueMove
        // restore 0 instead of 3.2.
        Monster.Func_StopMove();
        Assert.Equal(0f, Monster.m_Agent!.Speed);
        Monster.Func_ContinueMove();
        Assert.Equal(3.2f, Monster.m_Agent.Speed);

        var pipeIn = Round.m_TriggerEnemyInPipe.Single(p => !p.m_IsExit);
        var model = Monster.m_GloamModel!;
        Monster.Func_Place(pipeIn.Transform.Position.WithY(0f));
        Host.StepSeconds(0.7f);
        Assert.True(pipeIn.m_DoOne);
        Assert.False(Monster.m_IsClimbing);
        Assert.Equal(Monster.m_LowerPos!.LocalPosition, model.LocalPosition);
        // Raises the model by hand after the volume has lowered it. The monster then leaves by
        // three units and comes back; a second firing would lower the model again and clear
        // m_IsClimbing.
        Monster.Func_MoveToUpperPos();
        Host.StepSeconds(0.7f);
        Monster.Func_Place(pipeIn.Transform.Position.WithY(0f) + new Vector3(0f, 0f, -3f));
        Host.StepSeconds(0.1f);
        Monster.Func_Place(pipeIn.Transform.Position.WithY(0f));
        Host.StepSeconds(0.7f);
        Assert.True(Monster.m_IsClimbing, "a pipe volume fired twice");
    }
}
