namespace MonsterChase.Game.Vision;

/// <summary>
/// The 3D sample scene's monster: it walks its <see cref="Enemy"/> record's patrol, runs after whatever its cone
/// sends it after, and gives the chase up once it has not seen the target for the record's memory time.
/// </summary>
public sealed class DemoChaser : Behaviour, IEnemyFollower
{
    private const float Arrived = 0.2f;

    [NonSerialized] private Enemy? enemy;
    [NonSerialized] private EnemyVision? vision;
    [NonSerialized] private VisionTarget? chased;
    [NonSerialized] private float lostTimer;

    /// <summary>What it is chasing, or none.</summary>
    public VisionTarget? Chased => chased;

    /// <summary>Starts a chase of a visible target when it has none; with none, drops the chase and patrols again.</summary>
    public void EnemyFollow(GameObject? target)
    {
        if (target == null)
        {
            chased = null;
            if (vision != null)
                vision.ResumeDefault();
            return;
        }
        if (chased != null || vision == null)
            return;
        var seen = target.GetComponentInParent<VisionTarget>();
        if (seen == null || !seen.visible)
            return;
        chased = seen;
        lostTimer = 0f;
        vision.Chase(seen);
    }

    protected override void Awake()
    {
        enemy = GetComponent<Enemy>();
        vision = GetComponent<EnemyVision>();
    }

    // After the sensor has put the enemy on patrol: it first looks where it stands.
    protected override void Start()
    {
        if (enemy != null)
            enemy.waiting = true;
    }

    protected override void Update()
    {
        if (enemy == null || vision == null || enemy.IsPaused())
            return;
        var dt = Time.DeltaTime;
        enemy.state_timer += dt;
        enemy.wait_timer += dt;
        if (chased != null)
            Chase(dt);
        else
            Patrol();
    }

    private void Chase(float dt)
    {
        var visible = vision!.CanSeeVisionTarget(chased);
        lostTimer = visible ? 0f : lostTimer + dt;
        enemy!.SetFollowTarget(visible ? chased!.GameObject : null);
        if (lostTimer > enemy.memory_duration)
        {
            EnemyFollow(null);
            return;
        }
        Walk(enemy.last_target_pos, enemy.run_speed, dt);
    }

    private void Patrol()
    {
        var e = enemy!;
        if (e.state != EnemyState.Patrol || e.path_list.Count == 0)
        {
            Walk(Transform.Position, 0f, Time.DeltaTime);
            return;
        }
        if (e.waiting)
        {
            Walk(Transform.Position + Transform.Forward, 0f, Time.DeltaTime);
            if (e.wait_timer > e.wait_time)
            {
                e.waiting = false;
                NextPoint(e);
            }
            return;
        }
        var point = e.path_list[e.current_path];
        var facingOnly = e.type == PatrolType.FacingOnly;
        Walk(point, facingOnly ? 0f : e.move_speed, Time.DeltaTime);
        var flat = new Vector3(point.X - Transform.Position.X, 0f, point.Z - Transform.Position.Z);
        var reached = facingOnly ? SightMath.ViewAngle(Transform.Forward, flat) < 2f : flat.Magnitude < Arrived;
        if (reached)
        {
            e.waiting = true;
            e.wait_timer = 0f;
        }
    }

    private static void NextPoint(Enemy e)
    {
        var count = e.path_list.Count;
        if (count < 2)
            return;
        if (e.type == PatrolType.Loop || e.type == PatrolType.FacingOnly)
        {
            e.current_path = (e.current_path + 1) % count;
            return;
        }
        if (e.current_path <= 0 || e.current_path >= count - 1)
            e.path_rewind = !e.path_rewind;
        e.current_path = Mathf.Clamp(e.current_path + (e.path_rewind ? -1 : 1), 0, count - 1);
    }

    /// <summary>Turns toward the goal and steps to it at the speed, unless a wall is right ahead.</summary>
    private void Walk(Vector3 goal, float speed, float dt)
    {
        var e = enemy!;
        var flat = new Vector3(goal.X - Transform.Position.X, 0f, goal.Z - Transform.Position.Z);
        var before = Transform.Rotation;
        if (flat.Magnitude > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(before, Quaternion.LookRotation(flat), e.rotate_speed * dt);
        e.rotation_velocity = dt > 0f ? Quaternion.Angle(before, Transform.Rotation) / dt : 0f;
        var step = MathF.Min(speed * dt, flat.Magnitude);
        if (step <= 0f || e.CheckFronted(flat.Normalized * 0.8f))
        {
            e.move_vect = Vector3.Zero;
            return;
        }
        e.move_vect = flat.Normalized * (step / dt);
        Transform.Position += flat.Normalized * step;
        e.move_target = goal;
    }
}
