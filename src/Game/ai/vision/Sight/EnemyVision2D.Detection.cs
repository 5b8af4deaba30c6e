/*
 * Runs side-view detection once a frame as a state machine whose state lives in the enemy. Patrol
 * looks for targets, alert confirms or drops a sighting, chase tracks seen_target, confused
 * searches again, and wait lasts until pause_timer runs out. The stages share seen_timer, which
 * measures time in view during alert but time out of view during chase; Alert and Chase set it to
 * 0. Each order goes to the enemy before the matching event is raised, so listeners run after it.
 */
namespace MonsterChase.Game.Vision;

public sealed partial class EnemyVision2D
{
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (enemy == null)
        {
            UpdateNoEnemy(dt);
            return;
        }
        // Returning before the subtraction freezes pause_timer and seen_timer while the enemy is
        // paused.
        if (enemy.IsPaused())
            return;
        pause_timer -= dt;
        // Each stage reads the state again, so a change made by one stage is acted on in the same frame.
        if (enemy.GetState() == EnemyState.Patrol)
        {
            DetectVisionTarget();
            if (group_detect)
                DetectGroup();
        }
        if (enemy.GetState() == EnemyState.Alert)
            UpdateAlert(dt);
        if (enemy.GetState() == EnemyState.Chase)
            UpdateChase(dt);
        if (enemy.GetState() == EnemyState.Confused)
            UpdateConfused();
        if (enemy.GetState() == EnemyState.Wait && enemy.GetStateTimer() > 0.5f && pause_timer < 0f)
            ResumeDefault();
    }

    private void UpdateNoEnemy(float dt)
    {
        detect_timer += dt;
        var target = CanSeeAnyVisionTarget();
        if (target == null || !(detect_timer > detect_time))
            return;
        onSeeTarget.Invoke(target, GetSeenDistance(target.GameObject));
        seen_timer = 0f;
    }

    private void UpdateAlert(float dt)
    {
        var seen = CanSeeAnyVisionTarget();
        // Time in view adds and time hidden subtracts: 0.6 s seen, then 0.3 s hidden, leaves 0.3 s
        // towards detect_time.
        seen_timer += seen != null ? dt : -dt;
        if (seen != null)
        {
            // Lost for over half a second and back: a fresh alert.
            if (seen_timer < -0.5f)
            {
                Alert(seen);
                onSeeTarget.Invoke(seen, GetSeenDistance(seen.GameObject));
            }
            enemy!.SetAlertTarget(seen.Transform.Position);
            if (seen_timer > detect_time)
            {
                Chase(seen);
                onDetectTarget.Invoke(seen, SeenDistance.Far);
            }
            // Close sight skips the full count. With the default ranges, a target 4 units away is
            // chased once the alert is 0.2 s old, while one 8 units away needs over detect_time in
            // view.
            if (enemy.GetStateTimer() > 0.2f && CanSeeVisionTargetNear(seen))
            {
                Chase(seen);
                onDetectTarget.Invoke(seen, CanTouchObject(seen.GameObject) ? SeenDistance.Touch : SeenDistance.Near);
            }
        }
        if (enemy!.HasReachedTarget() || enemy.GetStateTimer() > detect_time + 1f)
            ResumeDefault();
        if (group_detect)
            DetectGroup();
    }

    private void UpdateChase(float dt)
    {
        // A null seen_target counts as not visible, which is what makes the seen_target! below
        // valid.
        var visible = CanSeeVisionTarget(seen_target);
        // Measures how long the target has been out of sight.
        seen_timer = MathF.Max(0f, visible ? seen_timer - dt : seen_timer + dt);
        if (enemy!.GetStateTimer() > 0.5f)
            enemy.SetFollowTarget(visible ? seen_target!.GameObject : null);
        if (seen_timer > follow_time)
            ResumeDefault();
        if (enemy.HasReachedTarget() && !visible)
            enemy.ChangeState(EnemyState.Confused);
        // ResumeDefault clears seen_target, so a chase given up above also reaches this test and
        // asks for Confused.
        if (seen_target == null)
            enemy.ChangeState(EnemyState.Confused);
        DetectTouch();
    }

    private void UpdateConfused()
    {
        var seen = CanSeeAnyVisionTarget();
        // Only the target chased before resumes the chase directly; a different one, or one met
        // after seen_target was cleared, starts with an alert.
        if (seen != null && seen == seen_target)
        {
            Chase(seen);
            onDetectTarget.Invoke(seen, GetSeenDistance(seen.GameObject));
        }
        else if (seen != null)
        {
            Alert(seen);
            onSeeTarget.Invoke(seen, GetSeenDistance(seen.GameObject));
        }
        if (!dont_return && enemy!.GetStateTimer() > confused_time)
            ResumeDefault();
        if (group_detect)
            DetectGroup();
    }

    private void DetectVisionTarget()
    {
        if (pause_timer > 0f)
            return;
        var targets = VisionTarget.target_list;
        // Indexing with a fresh Count tolerates listeners that add or remove targets during the
        // loop, where a foreach would throw.
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target == seen_target || !CanSeeVisionTarget(target))
                continue;
            Alert(target);
            onSeeTarget.Invoke(target, GetSeenDistance(target.GameObject));
        }
    }

    private void DetectGroup()
    {
        if (pause_timer > 0f)
            return;
        var enemies = Enemy2D.enemy_list;
        for (var i = 0; i < enemies.Count; i++)
        {
            var other = enemies[i];
            if (other == enemy || other.GetState() != EnemyState.Chase || other.follow_target == null)
                continue;
            // This enemy must see the chasing enemy itself; the chased target may be out of its
            // view.
            if (!CanSeeObject(other.GameObject, vision_range, vision_angle))
                continue;
            // The followed object may carry no VisionTarget; Chase ignores null, and the event is
            // skipped.
            var target = other.follow_target.GetComponent<VisionTarget>();
            Chase(target);
            if (target != null)
                onDetectTarget.Invoke(target, SeenDistance.Group);
        }
    }

    // Hidden targets are not touched: touching follows the same visibility rule as sight.
    private void DetectTouch()
    {
        if (pause_timer > 0f)
            return;
        var targets = VisionTarget.target_list;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target != null && target.visible && CanTouchObject(target.GameObject))
                onTouchTarget.Invoke(target);
        }
    }
}
