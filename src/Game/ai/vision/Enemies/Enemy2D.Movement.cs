/*
 * Drives the side-view enemy each frame: Update runs the handler for the current state, and
 * FixedUpdate turns the result into body velocity. The handlers never move the body; they leave a
 * move_target, current_speed, face_target and rotate_mult for the later steps to use. UpdateFacing
 * runs last in Update, so it turns toward the target chosen in that same frame. Orders such as
 * Alert and Follow in PatrolEnemy change the state and reset the timers read here, and pausing
 * stops both loops.
 */
namespace MonsterChase.Game.Vision;

public sealed partial class Enemy2D
{
    protected override void FixedUpdate()
    {
        if (paused)
            return;
        var position = BodyPosition;
        var dir = new Vector2(move_target.X - position.X, move_target.Y - position.Y);
        var dist = dir.Magnitude;
        // Slows down inside the last unit so it settles on its point.
        var move = dir.Normalized * (current_speed * MathF.Min(dist, 1f));
        var grounded = DetectObstacle(Vector2.Down);
        // With its own gravity on, the vertical part of the steering is thrown away. For a target
        // 3 across and 4 up at speed 2, the steering is (1.2, 1.6) and only the 1.2 is kept. A
        // fall_speed of 0.1 or less keeps both parts.
        if (fall_speed > 0.1f)
        {
            // At the defaults, 10 and 5, a fall reaches its top speed after half a second;
            // touching ground resets it.
            fall_velocity = grounded ? 0f : Mathf.Clamp(fall_velocity + (fall_accel * Time.DeltaTime), 0f, fall_speed);
            move.Y = -fall_velocity;
        }
        move_vect = new Vector3(move.X, move.Y, 0f);
        if (rigid != null)
            rigid.Velocity = move;
    }

    protected override void Update()
    {
        if (paused)
            return;
        var dt = Time.DeltaTime;
        state_timer += dt;
        wait_timer += dt;
        switch (state)
        {
            case EnemyState.Alert:
                UpdateAlert();
                break;
            case EnemyState.Patrol:
                UpdatePatrol(dt);
                break;
            case EnemyState.Chase:
                UpdateFollow(dt);
                break;
        }
        UpdateFacing(dt);
    }

    /// <summary>
    /// Turns back mid-leg, flipping and stepping at once: heading up to index 2 becomes heading
    /// down to 1. The clamp needs a non-empty path, which BuildPath ensures by adding the enemy's
    /// own position first.
    /// </summary>
    public void RewindPath()
    {
        path_rewind = !path_rewind;
        current_path = Mathf.Clamp(current_path + (path_rewind ? -1 : 1), 0, path_list.Count - 1);
    }

    /// <summary>Patrols always go back and forth: the direction flips at either end.</summary>
    public void GoToNextPath()
    {
        // With three points the index runs 1, 2, 1, 0, 1.
        if (current_path <= 0 || current_path >= path_list.Count - 1)
            path_rewind = !path_rewind;
        current_path = Mathf.Clamp(current_path + (path_rewind ? -1 : 1), 0, path_list.Count - 1);
    }

    /// <summary>
    /// Looks first, then walks: with the default times, it turns in place for 10 s, since Alert has
    /// already called StopMove, and walks for the next 10. After that the last targets stay in
    /// force, and the state is not changed here.
    /// </summary>
    private void UpdateAlert()
    {
        if (state_timer < alert_wait_time)
        {
            face_target = alert_target;
            rotate_mult = 1f;
        }
        else if (state_timer < alert_wait_time + alert_walk_time)
        {
            move_target = new Vector3(alert_target.X, alert_target.Y, 0f);
            current_speed = move_speed;
        }
    }

    private void UpdatePatrol(float dt)
    {
        var position = Transform.Position;
        side_vect = Vector3.Right * GetSide();
        if (!waiting)
        {
            // HasFallen compares height with the start position, up or down, so a patrol point
            // more than 0.5 above or below the start also counts as off the path.
            if (!HasFallen() && path_list.Count > 1)
            {
                var target = path_list[current_path];
                move_target = new Vector3(target.X, target.Y, 0f);
                current_speed = move_speed;
                side_vect = Vector3.Right * Mathf.Sign(target.X - position.X);
                var toward = new Vector3(target.X - position.X, target.Y - position.Y, 0f);
                if (toward.Magnitude < 0.1f)
                {
                    waiting = true;
                    wait_timer = 0f;
                }
                // While walking, wait_timer holds the time since the last stop or turn. The 2 s
                // minimum stops the enemy from flipping every frame beside a wall, and the reset
                // on arrival keeps this from firing in the same frame.
                if (CheckFronted(toward.Normalized) && wait_timer > 2f)
                {
                    RewindPath();
                    wait_timer = 0f;
                }
            }
            if (!waiting && HasFallen())
                WalkSideways(position);
            if (!waiting)
                SweepLook(position, dt);
        }
        else if (wait_timer > wait_time)
        {
            GoToNextPath();
            waiting = false;
            wait_timer = 0f;
        }
    }

    // Pushed off its path: walks 2 units at a time to one side and turns back at walls.
    private void WalkSideways(Vector3 position)
    {
        // Measured from the current position each frame, so the target stays 2 units ahead and the
        // slowdown near a target never starts. path_rewind doubles as the left or right choice.
        var offset = path_rewind ? Vector3.Left * 2f : Vector3.Right * 2f;
        move_target = position + offset;
        face_target = position + offset;
        rotate_mult = 1f;
        current_speed = move_speed;
        side_vect = Vector3.Right * Mathf.Sign(offset.X);
        if (CheckFronted(offset.Normalized) && wait_timer > 2f)
        {
            wait_timer = 0f;
            path_rewind = !path_rewind;
        }
    }

    private void SweepLook(Vector3 position, float dt)
    {
        look_timer += dt;
        if (look_timer > angle_pause)
        {
            look_angle = Mathf.MoveTowards(look_angle, look_down ? angle_min : angle_max, angle_speed * dt);
            var r = look_angle * Mathf.Deg2Rad;
            look_vect = new Vector3(MathF.Cos(r) * Mathf.Sign(side_vect.X), MathF.Sin(r), 0f);
        }
        face_target = position + (look_vect * 2f);
        rotate_mult = 1f;
        // Tests the real, smoothed facing rather than look_angle, so the sweep reverses only once
        // the turn has caught up. The pause then restarts, and look_angle holds until angle_pause
        // has passed.
        var facing = GetFacingAngle();
        if (!look_down && facing >= angle_max - 0.02f)
        {
            look_down = true;
            look_timer = 0f;
        }
        else if (look_down && facing <= angle_min + 0.02f)
        {
            look_down = false;
            look_timer = 0f;
        }
    }

    private void UpdateFollow(float dt)
    {
        // Picks the live target first, then the remembered one until memory_duration runs out,
        // then the last position recorded.
        var goal = follow_target != null ? follow_target.Transform.Position : last_target_pos;
        if (follow_target == null && last_target != null && memory_duration > 0.1f)
        {
            // Keeps tracking the target's live position for a while after losing sight of it.
            memory_timer += dt;
            if (memory_timer < memory_duration)
            {
                goal = last_target.Transform.Position;
                last_target_pos = goal;
            }
        }
        move_target = new Vector3(goal.X, goal.Y, 0f);
        face_target = new Vector3(goal.X, goal.Y, 0f);
        current_speed = run_speed;
        rotate_mult = 2f;
        if (follow_target != null)
        {
            last_target = follow_target;
            last_target_pos = follow_target.Transform.Position;
            memory_timer = 0f;
        }
    }

    private void UpdateFacing(float dt)
    {
        var position = Transform.Position;
        var dx = face_target.X - position.X;
        var dy = face_target.Y - position.Y;
        // The 0.1 dead zone keeps the sprite from flickering when the target is almost straight
        // above or below.
        if (MathF.Abs(dx) > 0.1f)
            Transform.LocalScale = new Vector3(MathF.Abs(start_scale.X) * Mathf.Sign(dx), start_scale.Y, start_scale.Z);
        if (MathF.Sqrt((dx * dx) + (dy * dy)) <= 0.1f)
            return;
        var side = GetSide();
        // The angle is measured as if facing right, then mirrored back by side. A target at (-3,
        // 3) with side -1 gives 45 degrees and a face_vect of about (-0.71, 0.71). GetSide must be
        // read after the flip above.
        var wanted = Quaternion.Euler(0f, 0f, MathF.Atan2(dy, dx * side) * Mathf.Rad2Deg);
        face_rotation = Quaternion.RotateTowards(face_rotation, wanted, rotate_speed * rotate_mult * dt);
        var f = face_rotation * Vector3.Right;
        face_vect = new Vector3(f.X * side, f.Y, f.Z).Normalized;
    }
}
