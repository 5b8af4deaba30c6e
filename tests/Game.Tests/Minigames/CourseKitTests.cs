/*
 * Checks the moving and measuring parts of a chase course, built from bare GameObjects instead of
 * a loaded scene. Distance tracks and checkpoint lists are asked for their numbers directly, while
 * sliders, spinners and floor strips are started and then watched as the host steps time forward.
 * Sliders and floors share a life cycle of start, stop and wreck, and the tests pin what a later
 * call does to the state an earlier one left. Positions lie mostly along Z, so expected distances
 * can be read off the coordinates.
 */
namespace MonsterChase.Game.Tests.Minigames;

public sealed class CourseKitTests : GameTest
{
    /// <summary>
    /// Builds a component on a new object standing at the given Z with X and Y at zero, so the
    /// distance between two markers is the difference of their z arguments.
    /// </summary>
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
        // New markers are slipped in ahead of the last one, which keeps End as the finish. The IDs
        // are then renumbered to match the list order, so End moves from 2 to 4.
        track.Func_AddTrackTrigger([At<S_DistanceTrackTrigger>("X", 20f), At<S_DistanceTrackTrigger>("Y", 30f)]);
        Assert.Equal(["A", "B", "X", "Y", "End"], track.m_DistanceTrackTriggerList.Select(t => t.GameObject.Name));
        Assert.Equal([0, 1, 2, 3, 4], track.m_DistanceTrackTriggerList.Select(t => t.m_ID));

        var player = new GameObject("Player").Transform;
        player.Position = new Vector3(0f, 0f, 12f);
        track.Func_StartDistanceTrack(player, null);
        // The length is the sum of the gaps between neighbouring markers: 10 for each of the four
        // gaps at 0, 10, 20, 30 and 40.
        Assert.Equal(40f, track.m_MaxDistance, 3);
        // Checkpoint 1 is marker B at 10. The player stands at 12, so the distance is the 10 units
        // of path up to B plus the 2 units beyond it, which gives 12.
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
        // No checkpoint has been reached yet, so asking for the player's spot gives C1 at 10 and
        // not Start. The call also moves the current index to 1, which the monster's lookup below
        // relies on.
        Assert.Equal(10f, manager.Func_GetCheckPointPlayer().Z);
        Assert.Equal(1, manager.m_CurrenIndexCheckPoint);
        Assert.Equal(0f, manager.Func_GetCheckPointEnemy(1).Z);
        // The monster's place is the current index less the argument: 3 - 1 = 2, which is C2 at
        // 20. In the same way 1 - 1 = 0 gave Start above.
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
        // A restart has to end the running sequence first; otherwise two of them would drive the
        // same transform.
        mover.Func_StartMove();
        Assert.False(first.IsActive());
        Host.StepSeconds(1f);
        Assert.InRange(mover.Transform.Position.X, 1f, 3.9f);
        // Taken in mid-slide, just before the wreck, because this is the place the next start must
        // restore, not m_StartPos.
        var saved = mover.Transform.LocalPosition;
        mover.Func_DestructionEffectActive();
        Host.StepSeconds(6f);
        Assert.True(mover.Transform.Position.Y < -9.9f);
        mover.Func_StartMove();
        Assert.Equal(saved, mover.Transform.LocalPosition);
        Assert.False(mover.m_IsDestroy);
        mover.Func_StopMove();
        // Read straight after the stop; half a second later the slider must still be exactly here.
        var stopped = mover.Transform.Position;
        Host.StepSeconds(0.5f);
        Assert.Equal(stopped, mover.Transform.Position);
    }
}

/// <summary>
/// Covers the same course parts at their edges: tracks too short to measure, steps too long for the
/// bar, pieces far from the origin or under a parent, and a wreck that is repeated.
/// </summary>
public sealed class CourseKitFaultTests : GameTest
{
    private static T At<T>(string name, float z)
        where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// One marker has no gap to measure, just as none has. The length then stays 0, and the update
    /// must leave the bar at 0 and log an error rather than divide by that length.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_track_of_fewer_than_two_markers_reports_it_and_leaves_the_bars_alone(int markers)
    {
        var track = new GameObject("Track").AddComponent<S_DistanceTrackManager>();
        track.m_DistanceTrackTriggerList = [.. Enumerable.Range(0, markers).Select(i => At<S_DistanceTrackTrigger>("M" + i, i))];
        track.m_CharacterSlider = new GameObject("Bar").AddComponent<Slider>();
        track.Func_StartDistanceTrack(new GameObject("Player").Transform, null);
        track.Func_UpdateDistanceTrack();
        Assert.Equal(0f, track.m_MaxDistance);
        Assert.Equal(0f, track.m_CharacterSlider.Value);
        Assert.Contains(Errors, e => e.Contains("give no length", StringComparison.Ordinal));
    }

    /// <summary>
    /// With no last marker to insert before, the new ones simply become the list. They are still
    /// numbered from 0 and linked back to their manager.
    /// </summary>
    [Fact]
    public void Markers_added_to_an_empty_track_are_kept_and_numbered()
    {
        var track = new GameObject("Track").AddComponent<S_DistanceTrackManager>();
        track.Func_AddTrackTrigger([At<S_DistanceTrackTrigger>("X", 0f), At<S_DistanceTrackTrigger>("Y", 8f)]);
        Assert.Equal([0, 1], track.m_DistanceTrackTriggerList.Select(t => t.m_ID));
        Assert.All(track.m_DistanceTrackTriggerList, t => Assert.Same(track, t.m_DistanceTrackManager));
    }

    [Fact]
    public void A_bar_covers_two_percent_of_the_gap_a_step_and_a_long_step_snaps_to_the_target()
    {
        var track = new GameObject("Track").AddComponent<S_DistanceTrackManager>();
        track.m_DistanceTrackTriggerList = [At<S_DistanceTrackTrigger>("A", 0f), At<S_DistanceTrackTrigger>("End", 10f)];
        track.m_CharacterSlider = new GameObject("Bar").AddComponent<Slider>();
        var player = new GameObject("Player").Transform;
        player.Position = new Vector3(0f, 0f, 5f);
        track.Func_StartDistanceTrack(player, null);
        Host.Step();
        var before = track.m_CharacterSlider.Value;
        track.Func_UpdateDistanceTrack();
        // The bar's target is 5 / 10 = 0.5. One update covers the share Time.DeltaTime of the gap
        // that is left, so the bar eases in and its steps shrink as it gets closer.
        Assert.Equal(before + ((0.5f - before) * Time.DeltaTime), track.m_CharacterSlider.Value, 4);
        // The share covered grows with m_LerpTime. At 1000 it would pass the whole gap, so it has
        // to be capped for the bar to land on 0.5 instead of overshooting.
        track.m_LerpTime = 1000f;
        track.Func_UpdateDistanceTrack();
        Assert.Equal(0.5f, track.m_CharacterSlider.Value, 4);
    }

    /// <summary>
    /// A quarter turn at 45 degrees a second takes 2 seconds: about 45 degrees after the first
    /// second, and 90 once 2.1 have passed. The second piece stands 500 units away to show that
    /// position plays no part in the duration.
    /// </summary>
    [Fact]
    public void A_turn_lasts_its_angle_over_the_speed_wherever_the_piece_stands()
    {
        var near = At<S_RotationObjectController>("Near", 0f);
        var far = At<S_RotationObjectController>("Far", 500f);
        foreach (var spinner in new[] { near, far })
        {
            spinner.m_TargetRot = new Vector3(0f, 90f, 0f);
            spinner.m_Speed = 45f;
            spinner.m_IsLoopMove = false;
            spinner.Func_StartMove();
        }
        Host.StepSeconds(1f);
        Assert.Equal(near.Transform.EulerAngles.Y, far.Transform.EulerAngles.Y, 1);
        Assert.InRange(near.Transform.EulerAngles.Y, 40f, 50f);
        Host.StepSeconds(1.1f);
        Assert.Equal(90f, far.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_wrecked_child_piece_sinks_ten_below_where_it_stands_and_a_second_wreck_keeps_its_home()
    {
        var parent = new GameObject("Module");
        parent.Transform.Position = new Vector3(0f, 5f, 40f);
        var mover = new GameObject("Gate").AddComponent<S_MoveObjectController>();
        mover.Transform.SetParent(parent.Transform, false);
        // Under a parent at (0, 5, 40) this puts the gate at (1, 5, 42) in the world. Sinking by
        // ten should therefore end near Y -5 with Z still 42, which fails if local and world
        // coordinates are mixed.
        mover.Transform.LocalPosition = new Vector3(1f, 0f, 2f);
        mover.m_Speed = 20f;
        mover.Func_DestructionEffectActive();
        Host.StepSeconds(0.25f);
        // The second wreck comes while the gate may still be sinking. It must not save that
        // half-sunk place as home, or the start below would put the gate back there.
        mover.Func_DestructionEffectActive();
        Host.StepSeconds(1.5f);
        Assert.True(mover.Transform.Position.Y < -4.9f, $"sank to {mover.Transform.Position}");
        Assert.Equal(42f, mover.Transform.Position.Z, 3);
        mover.Func_StartMove();
        Assert.Equal(new Vector3(1f, 0f, 2f), mover.Transform.LocalPosition);
    }
}

/// <summary>
/// Tests the looping floor: strips that glide from a start point to a target and jump back, their
/// halt when the floor is wrecked or falls, and the trigger that sets them going.
/// </summary>
public sealed class FloorParallaxTests : GameTest
{
    /// <summary>
    /// Start stays at the origin and Target is at Z 10, so at speed 2 a full glide takes 5 seconds.
    /// The strip hangs under the floor and begins at stripZ.
    /// </summary>
    private static (S_FloorParallaxManager Floor, S_FloorParallaxObj Strip) Floor(float stripZ)
    {
        var floor = new GameObject("Floor").AddComponent<S_FloorParallaxManager>();
        floor.m_Speed = 2f;
        floor.m_StartTrans = new GameObject("Start").Transform;
        floor.m_Target = new GameObject("Target").Transform;
        floor.m_Target.Position = new Vector3(0f, 0f, 10f);
        var strip = new GameObject("Strip").AddComponent<S_FloorParallaxObj>();
        strip.Transform.SetParent(floor.Transform, false);
        strip.Transform.Position = new Vector3(0f, 0f, stripZ);
        // The strip needs a child, since the falling test looks for a Rigidbody on its pieces and
        // would pass on an empty strip.
        new GameObject("Piece").Transform.SetParent(strip.Transform, false);
        floor.m_FloorParallaxObj = [strip];
        return (floor, strip);
    }

    [Fact]
    public void A_strip_halfway_reaches_the_target_in_half_a_glide_jumps_back_and_glides_in_full()
    {
        var (floor, strip) = Floor(5f);
        floor.Func_StartMove();
        // Five units are left at speed 2, so the target is reached at 2.5 seconds. At 2.45 the
        // strip is just short of it, and at 2.65 it is back near the start. The last 4.6 seconds
        // bring it to about 9.5, which shows that the second glide takes the full 5 seconds and
        // not the shortened 2.5.
        Host.StepSeconds(2.45f);
        Assert.InRange(strip.Transform.Position.Z, 9f, 10f);
        Host.StepSeconds(0.2f);
        Assert.InRange(strip.Transform.Position.Z, 0f, 1f);
        Host.StepSeconds(4.6f);
        Assert.InRange(strip.Transform.Position.Z, 8.5f, 10f);
    }

    [Fact]
    public void Stop_then_start_glides_on_from_where_the_strip_stopped()
    {
        var (floor, strip) = Floor(0f);
        floor.Func_StartMove();
        Host.StepSeconds(1f);
        floor.Func_StopMove();
        var stopped = strip.Transform.Position;
        Host.StepSeconds(1f);
        Assert.Equal(stopped, strip.Transform.Position);
        // Starting again must go on from the stopped place; a jump back to Start would leave Z
        // below stopped.Z after only 0.3 seconds.
        floor.Func_StartMove();
        Host.StepSeconds(0.3f);
        Assert.True(strip.Transform.Position.Z > stopped.Z);
    }

    [Fact]
    public void The_wreck_drops_the_floor_by_twenty_in_half_a_second_with_the_strips_still()
    {
        var (floor, strip) = Floor(0f);
        floor.Func_StartMove();
        Host.StepSeconds(0.5f);
        floor.Func_DestructionEffectActive();
        // The local position is compared because the strip falls with its parent. Its world
        // position changes while its place on the floor must not.
        var local = strip.Transform.LocalPosition;
        Host.StepSeconds(0.6f);
        Assert.Equal(-20f, floor.Transform.Position.Y, 2);
        Assert.Equal(local, strip.Transform.LocalPosition);
    }

    [Fact]
    public void Falling_gives_every_piece_a_body_and_stops_the_strips()
    {
        var (floor, strip) = Floor(0f);
        floor.Func_StartMove();
        floor.Func_FallingFloorParallax();
        Assert.Null(strip.m_ParallaxSequence);
        Assert.All(strip.Transform, piece => Assert.NotNull(piece.GetComponent<Rigidbody>()));
    }

    /// <summary>
    /// The player is recognised by the tag Respawn; a body with another tag leaves both the trigger
    /// and the floor untouched.
    /// </summary>
    [Theory]
    [InlineData("Respawn", true)]
    [InlineData("Untagged", false)]
    public void The_trigger_starts_the_floor_once_for_the_player(string tag, bool starts)
    {
        var (floor, strip) = Floor(0f);
        var volume = new GameObject("Trigger");
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4f, 4f, 4f);
        var trigger = volume.AddComponent<S_TriggerParallax>();
        trigger.m_ParallaxManager = floor;
        var body = new GameObject("Body") { Tag = tag };
        body.AddComponent<BoxCollider>();
        var rb = body.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        // Body and volume both sit at the origin, so they overlap from the start and a few steps
        // are enough for the trigger to report it.
        Host.StepSeconds(0.1f);
        Assert.Equal(starts, trigger.m_DoOne);
        Assert.Equal(starts, strip.m_ParallaxSequence != null);
        if (!starts)
            return;
        floor.Func_StopMove();
        // The box reaches 2 units from its centre, so Z 20 is well outside. Coming back is a real
        // second entry, and as m_DoOne is already set, the stopped floor must stay without a
        // sequence.
        body.Transform.Position = new Vector3(0f, 0f, 20f);
        Host.StepSeconds(0.1f);
        body.Transform.Position = Vector3.Zero;
        Host.StepSeconds(0.1f);
        Assert.Null(strip.m_ParallaxSequence);
    }
}
