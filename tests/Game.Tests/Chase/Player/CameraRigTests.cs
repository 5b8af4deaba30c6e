/*
 * Tests the chase camera rig: its place behind the pivot, its reaction to walls and drags, its
 * distance steps, the switches to other cameras and slow motion. Rig creates it around a player
 * and returns the CameraManager, the pivot that holds yaw, pitch and distance, and the camera the
 * pivot places. Tests set pivot fields or send pointer events, step the host and compare the eased
 * values. Where drags are tested, the controls are created before the rig.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class CameraRigTests : ChasePlayerTest
{
    private static (CameraManager Manager, CamPivotController Pivot, Camera Camera) Rig(PlayerControl player)
    {
        var manager = ChaseCameraFactory.Create(player, Color.White);
        var pivot = manager.GetComponent<CamPivotController>()!;
        return (manager, pivot, pivot.mCamera!);
    }

    [Fact]
    public void The_camera_hangs_behind_the_pivot_with_the_shoulder_offset_and_eases_to_the_distance()
    {
        var player = Player();
        var (_, pivot, camera) = Rig(player);
        Host.Step();
        // After one frame the distance is still near its starting value of 8; after three more
        // seconds it must have settled on Distance.
        Assert.Equal(8f, pivot.currentDistance, 0.5f);

        Host.StepSeconds(3f);

        Assert.Equal(pivot.Distance, pivot.currentDistance, 0.01f);
        var p = pivot.Transform;
        // Rebuilds the place from the pivot's own axes: back by the current distance, then
        // sideways and up by the two adjustments. Using currentDistance and not Distance keeps the
        // sum right if the easing has a small rest left.
        var expected = p.Position - (p.Forward * pivot.currentDistance) + (p.Right * pivot.X_adjust) + (p.Up * pivot.Y_adjust);
        Assert.True(Vector3.Distance(expected, camera.Transform.Position) < 0.05f);
        // The player shows below the middle of the picture, in the lower middle third.
        var seen = camera.WorldToViewportPoint(player.Transform.Position + new Vector3(0f, 1f, 0f));
        Assert.InRange(seen.Y, 0.2f, 0.5f);
        Assert.InRange(seen.X, 0.33f, 0.67f);
    }

    [Fact]
    public void A_wall_between_the_look_at_point_and_the_camera_keeps_the_camera_a_radius_in_front_of_it()
    {
        var player = Player();
        var (_, pivot, camera) = Rig(player);
        // The wall is centred at -3.25 and 0.5 thick, so its face towards the player is at -3. The
        // camera must rest CameraRadius in front of that face.
        Block("Wall", new Vector3(0f, 2f, -3.25f), new Vector3(10f, 6f, 0.5f));
        Host.StepSeconds(2f);

        Assert.Equal(-3f + CamPivotController.CameraRadius, camera.Transform.Position.Z, 0.01f);
        Assert.True(pivot.currentDistance > 5f, "the rig keeps its distance; only the camera is pulled in");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(120f)]
    [InlineData(200f)]
    [InlineData(300f)]
    public void Turning_inside_a_walled_room_never_leaves_the_camera_inside_a_wall(float yaw)
    {
        var player = Player();
        var (_, pivot, camera) = Rig(player);
        // The inner faces lie 3 from the centre, so even a corner is about 4.24 away. The rig
        // starts at a distance near 8, so at any of the yaws the unobstructed place would be
        // beyond the walls.
        var walls = new[]
        {
            Block("N", new Vector3(0f, 2f, 3.5f), new Vector3(8f, 6f, 1f)),
            Block("S", new Vector3(0f, 2f, -3.5f), new Vector3(8f, 6f, 1f)),
            Block("E", new Vector3(3.5f, 2f, 0f), new Vector3(1f, 6f, 8f)),
            Block("W", new Vector3(-3.5f, 2f, 0f), new Vector3(1f, 6f, 8f)),
        };
        pivot.rotY = yaw;

        // Checked after each frame and not just at the end, because the camera could pass through
        // a wall while it is still easing.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            foreach (var wall in walls)
                Assert.False(wall.GetComponent<BoxCollider>()!.Bounds.Contains(camera.Transform.Position), $"inside {wall.Name} at frame {frame}");
        }
    }

    [Fact]
    public void Dragging_the_rotate_area_turns_the_pivot_and_the_player_and_the_pitch_stops_at_80()
    {
        var player = Player();
        var controls = Controls(player);
        var (_, pivot, _) = Rig(player);
        Host.Step();
        var start = CentreOf(controls.RotateArea);

        PointerDown(start);
        PointerMove(start + new Vector2(30f, 0f));
        // Kept for the later comparison: the following moves hold X at +30 and change Y, so the
        // yaw must come out the same at the end.
        var yaw = pivot.rotY;
        Assert.Equal(30f * 7f * Frame * pivot.RotationSpeed, yaw, 0.01f);
        Assert.Equal(yaw, player.Transform.EulerAngles.Y, 0.1f);

        // Upward drags lower the pitch target (look up); it never passes -80.
        for (var i = 1; i <= 20; i++)
            PointerMove(start + new Vector2(30f, 40f * i));
        // The target is already at its limit here, while rotX follows it over time; that is why
        // rotX is compared 30 frames later.
        Assert.Equal(pivot.MinRotation, pivot.rotxtarget);
        PointerUp();

        Host.Step(30);
        Assert.Equal(yaw, pivot.rotY, 0.01f);
        Assert.Equal(pivot.MinRotation, pivot.rotX, 0.01f);
    }

    [Fact]
    public void Dragging_the_joystick_does_not_turn_the_camera()
    {
        var player = Player();
        var controls = Controls(player);
        var (_, pivot, _) = Rig(player);
        Host.Step();
        var yaw = pivot.rotY;
        var centre = CentreOf(controls.Joystick);

        // The press begins on the joystick and the drag ends 10 + 200 = 210 to the right of its
        // centre. The whole drag belongs to the joystick, so yaw and pitch target stay as they
        // were.
        PointerDown(centre + new Vector2(10f, 0f));
        for (var i = 1; i <= 10; i++)
            PointerMove(centre + new Vector2(10f + (20f * i), 0f));
        PointerUp();

        Assert.Equal(yaw, pivot.rotY);
        Assert.Equal(CamPivotController.ResetPitch, pivot.rotxtarget);
    }

    [Fact]
    public void ResetCamra_sends_the_pitch_back_to_20_closing_60_percent_of_the_gap_each_frame()
    {
        var player = Player();
        var (manager, pivot, _) = Rig(player);
        Host.Step();
        // Current pitch and target are both cleared so that the gap to 20 is known: the first
        // frame gives 0 + 0.6 * 20 = 12, the second 12 + 0.6 * 8 = 16.8.
        pivot.rotX = 0f;
        pivot.rotxtarget = 0f;

        manager.ResetCamera();
        Host.Step();
        Assert.Equal(12f, pivot.rotX, 0.01f);
        Host.Step();
        Assert.Equal(16.8f, pivot.rotX, 0.01f);
    }

    [Fact]
    public void The_distance_button_bounces_between_5_and_12_one_step_past_each_bound()
    {
        var player = Player();
        var (_, pivot, _) = Rig(player);
        // Starts below the lower bound while the steps still go up. The direction turns once a
        // value has passed a bound, so 13 and 4 each appear before the turn: ten steps up to 13,
        // nine down to 4, then three up to 7.
        pivot.Distance = 3f;
        var seen = new List<float>();

        for (var i = 0; i < 22; i++)
        {
            pivot.SetDistanceCamera(1f);
            seen.Add(pivot.Distance);
        }

        float[] expected = [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 5, 6, 7];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_win_camera_is_eased_into_not_cut_to_and_a_reset_gives_the_camera_back_to_the_rig()
    {
        var player = Player();
        var (manager, pivot, camera) = Rig(player);
        var win = new GameObject("CameraWin");
        win.Transform.Position = new Vector3(6f, 3f, 6f);
        win.Transform.LookAt(Vector3.Zero);
        var winCamera = win.AddComponent<Camera>();
        winCamera.FieldOfView = 40f;
        // Inactive when handed over, because activating the object is what tells the manager to
        // begin the blend.
        win.SetActive(false);
        manager.camerWin = win;
        Host.StepSeconds(1f);
        var before = camera.Transform.Position;

        win.SetActive(true);
        Host.Step();
        Assert.True(manager.ShowingWin);
        // The win object serves as a goal for position, rotation and field of view. Its own camera
        // stays off, and the normal camera travels there, which is what makes an eased move
        // possible.
        Assert.False(winCamera.Enabled);
        var first = Vector3.Distance(before, camera.Transform.Position);
        // The first frame may cover less than a tenth of the way; a cut would cover all of it.
        Assert.True(first < 0.1f * Vector3.Distance(before, win.Transform.Position), "no cut");

        Host.StepSeconds(CameraManager.WinBlendTime);
        Assert.True(Vector3.Distance(win.Transform.Position, camera.Transform.Position) < 0.01f);
        Assert.True(Quaternion.Angle(win.Transform.Rotation, camera.Transform.Rotation) < 0.5f);
        Assert.Equal(40f, camera.FieldOfView, 0.01f);

        manager.ResetCamera();
        Host.Step();
        Assert.False(win.ActiveSelf);
        Assert.False(manager.ShowingWin);
        // The blend turned the camera away from the pivot, so the reset has to clear its local
        // rotation for the two to agree again.
        Assert.Equal(Quaternion.Identity, camera.Transform.LocalRotation);
        Assert.Equal(pivot.Transform.Rotation, camera.Transform.Rotation);
    }

    [Fact]
    public void Intro_and_enemy_cameras_take_over_from_the_player_camera_and_give_it_back()
    {
        var player = Player();
        var (manager, _, _) = Rig(player);
        Host.Step();
        Assert.Equal(manager.camera_3st!.Transform, manager.GetCameraPlayer());
        Assert.False(manager.camera_1st!.ActiveSelf);

        manager.SetACtiveCameraIntrol(true);
        Assert.True(manager.cameraIntrol!.ActiveSelf);
        Assert.False(manager.camera_3st.ActiveSelf);
        manager.SetACtiveCameraIntrol(false);
        // The enemy camera is requested straight after the intro ends, and giving it back must
        // bring up the player camera and not the intro camera.
        manager.SetCameraEnemyToch(true, null);
        Assert.True(manager.cameraEnemyTouch!.ActiveSelf);
        Assert.False(manager.camera_3st.ActiveSelf);
        manager.SetCameraEnemyToch(false, null);
        Assert.True(manager.camera_3st.ActiveSelf);
        Assert.False(manager.cameraIntrol.ActiveSelf);
    }

    [Fact]
    public void Slow_motion_scales_time_and_the_physics_step_and_ends_after_40_percent_of_its_length()
    {
        var player = Player();
        var (_, pivot, _) = Rig(player);
        Host.Step();

        pivot.DoSlowMotion(0.5f, 1f);
        Assert.Equal(0.5f, Time.TimeScale);
        // The physics step shrinks with the time scale, 0.02 * 0.5 = 0.01, so the number of
        // physics steps per real second stays the same.
        Assert.Equal(0.01f, Time.FixedDeltaTime, 1e-6f);

        // 40 percent of a length of 1 is 0.4 seconds of scaled time, which at half speed lasts 0.8
        // seconds of host time. The checks at 0.7 and 0.9 lie on either side of it.
        Host.StepSeconds(0.7f);
        Assert.Equal(0.5f, Time.TimeScale);
        Host.StepSeconds(0.2f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime, 1e-6f);
    }
}
