namespace MonsterChase.Game.Vision;

/// <summary>
/// The vision system's 3D enemy record: it holds where to patrol and what it was told about, and carries out the
/// sensor's orders. It has no per-frame logic of its own; whatever walks the monster reads it.
/// </summary>
public sealed class Enemy : PatrolEnemy
{
    /// <summary>Every live 3D enemy, in creation order.</summary>
    public static readonly List<Enemy> enemy_list = [];

    public bool use_pathfind;
    public PatrolType type = PatrolType.Rewind;
    public GameObject?[] patrol_path = [];

    [NonSerialized] public Rigidbody? rigid;
    [NonSerialized] public NavMeshAgent? nav_agent;
    [NonSerialized] public bool moving;
    [NonSerialized] public Vector3 current_velocity;

    static Enemy() => GameStatics.OnReset(enemy_list.Clear);

    public static List<Enemy> GetAll() => enemy_list;

    public static List<Enemy> GetAllInRange(Vector3 position, float range) => Registry.InRange(enemy_list, position, range);

    public static Enemy? GetNearest(Vector3 position, float range) => Registry.Nearest(enemy_list, position, range);

    /// <summary>The agent's next corner while it steers a path, else the plain move target.</summary>
    public Vector3 GetNextTarget() =>
        use_pathfind && nav_agent != null && nav_agent.Enabled && moving && nav_agent.HasPath ? nav_agent.SteeringTarget : move_target;

    /// <summary>Something blocks the way within the direction's length, other than the followed target.</summary>
    public bool CheckFronted(Vector3 direction)
    {
        if (!Physics.Raycast(Transform.Position + Vector3.Up, direction.Normalized, out var hit, direction.Magnitude, obstacle_mask))
            return false;
        return follow_target == null || !SightMath.BelongsTo(hit.Transform, follow_target);
    }

    public bool CheckGrounded(Vector3 direction) =>
        Physics.Raycast(Transform.Position + (Vector3.Up * 0.1f), direction.Normalized, direction.Magnitude, obstacle_mask);

    public override void Follow(GameObject? target)
    {
        base.Follow(target);
        moving = true;
    }

    public override void MoveTo(Vector3 position, float speed)
    {
        base.MoveTo(position, speed);
        moving = true;
    }

    public override void StopMove()
    {
        moving = false;
        move_target = rigid != null ? rigid.Position : Transform.Position;
        current_velocity = Vector3.Zero;
        if (rigid != null)
            rigid.Velocity = Vector3.Zero;
        if (nav_agent != null && nav_agent.Enabled)
            nav_agent.ResetPath();
    }

    public void BuildPath()
    {
        path_list.Clear();
        if (type != PatrolType.FacingOnly)
            path_list.Add(Transform.Position);
        AddPoints(patrol_path);
    }

    protected override void Awake()
    {
        enemy_list.Add(this);
        rigid = GetComponent<Rigidbody>();
        nav_agent = GetComponent<NavMeshAgent>();
        move_vect = Vector3.Zero;
        InitCommon();
        current_speed = move_speed;
        rotation_velocity = 0f;
        BuildPath();
        current_path = path_list.Count > 1 ? 1 : 0;
    }

    protected override void OnDestroy() => enemy_list.Remove(this);
}
