namespace MonsterChase.Game.Vision;

/// <summary>
/// What the 3D and side-view enemies of the vision system share: movement settings, the current state and its
/// timers, patrol points and the targets they were told about, and the orders a sensor gives them.
/// </summary>
public abstract class PatrolEnemy : Behaviour
{
    public float move_speed = 2f;
    public float run_speed = 4f;
    public float rotate_speed = 120f;
    public float fall_speed = 5f;
    public LayerMask obstacle_mask = LayerMask.Everything;
    public EnemyState state = EnemyState.Patrol;
    public float wait_time = 1f;
    public float alert_wait_time = 3f;
    public float alert_walk_time = 10f;
    public GameObject? follow_target;
    public float memory_duration = 4f;
    public readonly UIEvent onDeath = new();

    [NonSerialized] public Vector3 start_pos;
    [NonSerialized] public Vector3 move_vect;
    [NonSerialized] public Vector3 face_vect;
    [NonSerialized] public float rotation_velocity;
    [NonSerialized] public float state_timer;
    [NonSerialized] public bool paused;
    [NonSerialized] public Vector3 move_target;
    [NonSerialized] public Vector3 alert_target;
    [NonSerialized] public float current_speed = 1f;
    [NonSerialized] public Vector3 face_target;
    [NonSerialized] public float rotate_mult = 1f;
    [NonSerialized] public bool waiting;
    [NonSerialized] public float wait_timer;
    [NonSerialized] public int current_path;
    [NonSerialized] public bool path_rewind;
    [NonSerialized] public Vector3 last_target_pos;
    [NonSerialized] public float memory_timer;
    [NonSerialized] public List<Vector3> path_list = [];

    public EnemyState GetState() => state;

    public float GetStateTimer() => state_timer;

    public bool IsRunning() => state == EnemyState.Chase;

    public bool IsPaused() => paused;

    public Vector3 GetMove() => move_vect;

    public Vector3 GetFacing() => face_vect;

    public float GetRotationVelocity() => rotation_velocity;

    /// <summary>Near the followed target (or where it was last known), or near the alert point while alerted.</summary>
    public bool HasReachedTarget()
    {
        var goal = follow_target != null ? follow_target.Transform.Position : last_target_pos;
        if (state == EnemyState.Alert)
            goal = alert_target;
        return Vector3.Distance(Transform.Position, goal) < 0.5f;
    }

    public void ChangeState(EnemyState next)
    {
        state = next;
        state_timer = 0f;
        wait_timer = 0f;
        waiting = false;
    }

    /// <summary>Turns toward a noise or a glimpse; a chase is not interrupted.</summary>
    public void Alert(Vector3 position)
    {
        if (state == EnemyState.Chase)
            return;
        state_timer = 0f;
        wait_timer = 0f;
        waiting = false;
        alert_target = position;
        state = EnemyState.Alert;
        StopMove();
    }

    public virtual void Follow(GameObject? target)
    {
        ChangeState(EnemyState.Chase);
        SetFollowTarget(target);
    }

    public void SetFollowTarget(GameObject? target)
    {
        follow_target = target;
        if (target == null)
            return;
        last_target_pos = target.Transform.Position;
        memory_timer = 0f;
    }

    public void SetAlertTarget(Vector3 position) => alert_target = position;

    public virtual void MoveTo(Vector3 position, float speed)
    {
        move_target = position;
        current_speed = speed;
    }

    public void FaceToward(Vector3 position, float multiplier = 1f)
    {
        face_target = position;
        rotate_mult = multiplier;
    }

    public abstract void StopMove();

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    public void Kill()
    {
        onDeath.Invoke();
        Destroy(GameObject);
    }

    /// <summary>Adds the positions of the set patrol objects, in order; unset entries are skipped.</summary>
    protected void AddPoints(GameObject?[] points)
    {
        foreach (var point in points)
        {
            if (point != null)
                path_list.Add(point.Transform.Position);
        }
    }

    /// <summary>The settings every enemy starts from when its object is created.</summary>
    protected void InitCommon()
    {
        var position = Transform.Position;
        start_pos = position;
        move_target = position;
        last_target_pos = position;
        face_target = position + Transform.Forward;
        alert_target = follow_target != null ? follow_target.Transform.Position : position;
    }
}
