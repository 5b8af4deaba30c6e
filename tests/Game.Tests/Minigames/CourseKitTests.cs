namespace MonsterChase.Game.Tests.Minigames;

public sealed class CourseKitTests : GameTest
{
    private static T At<T>(string name, float z)
        where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        return go.AddComponent<T>();
    }

    [Fact]
    public void Module_markers_go_before_the_end_and_progress_is_the_path_to_the_last_marker_plus_the_distance_from_it()
    {
        var track = new GameObject("Track").AddComponent<S_DistanceTrackManager>();
        track.m_DistanceTrackTriggerList = [At<S_DistanceTrackTrigger>("A", 0f), At<S_DistanceTrackTrigger>("B", 10f), At<S_DistanceTrackTrigger>("End", 40f)];
        track.Func_AddTrackTrigger([At<S_DistanceTrackTrigger>("X", 20f), At<S_DistanceTrackTrigger>("Y", 30f)]);
        Assert.Equal(["A", "B", "X", "Y", "End"], track.m_DistanceTrackTriggerList.Select(t => t.GameObject.Name));
        Assert.Equal([0, 1, 2, 3, 4], track.m_DistanceTrackTriggerList.Select(t => t.m_ID));

        var player = new GameObject("Player").Transform;
        player.Position = new Vector3(0f, 0f, 12f);
        track.Func_StartDistanceTrack(player, null);
        Assert.Equal(40f, track.m_MaxDistance, 3);
        track.m_CurrentCharacterCheckPoint = 1;
        track.Func_UpdateDistanceTrack();
        Assert.Equal(12f, track.m_CharacterDistance, 3);
    }

    [Fact]
    public void A_revival_before_any_checkpoint_spawns_the_player_at_the_first_and_the_monster_one_back()
    {
        var manager = new GameObject("CheckPoints").AddComponent<S_CheckPointMiniGameManager>();
        manager.m_CheckPoints = [At<S_CheckPointMiniGameTrigger>("Start", 0f), At<S_CheckPointMiniGameTrigger>("End", 50f)];
        manager.Func_AddCheckPoint(At<S_CheckPointMiniGameTrigger>("C1", 10f));
        manager.Func_AddCheckPoint(At<S_CheckPointMiniGameTrigger>("C2", 20f));
        Assert.Equal([0, 1, 2, 3], manager.m_CheckPoints.Select(c => c.m_ID));
        Assert.Equal(10f, manager.Func_GetCheckPointPlayer().Z);
        Assert.Equal(1, manager.m_CurrenIndexCheckPoint);
        Assert.Equal(0f, manager.Func_GetCheckPointEnemy(1).Z);
        manager.m_CurrenIndexCheckPoint = 3;
        Assert.Equal(20f, manager.Func_GetCheckPointEnemy(1).Z);
    }

    [Fact]
    public void A_slider_restarted_runs_one_sequence_and_after_the_wreck_a_start_puts_it_back_first()
    {
        var mover = At<S_MoveObjectController>("Slider", 0f);
        mover.m_StartPos = new GameObject("From").Transform;
        mover.m_Target = new GameObject("To").Transform;
        mover.m_Target.Position = new Vector3(4f, 0f, 0f);
        mover.m_Speed = 2f;
        mover.Func_StartMove();
        var first = mover.m_MoveSequence!;
        mover.Func_StartMove();
        Assert.False(first.IsActive());
        Host.StepSeconds(1f);
        Assert.InRange(mover.Transform.Position.X, 1f, 3.9f);
        var saved = mover.Transform.LocalPosition;
        mover.Func_DestructionEffectActive();
        Host.StepSeconds(6f);
        Assert.True(mover.Transform.Position.Y < -9.9f);
        mover.Func_StartMove();
        Assert.Equal(saved, mover.Transform.LocalPosition);
        Assert.False(mover.m_IsDestroy);
        mover.Func_StopMove();
        var stopped = mover.Transform.Position;
        Host.StepSeconds(0.5f);
        Assert.Equal(stopped, mover.Transform.Position);
    }
}
