namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view (x-y) enemy: walks its patrol back and forth, sweeps its gaze at each stop, turns to and walks to
/// an alert point, runs after a followed target with a short memory, falls under its own gravity and flips its
/// sprite toward where it goes. Its sensor changes its state.
/// </summary>
public sealed partial class Enemy2D : PatrolEnemy
{
    /// <summary>Every live side-view enemy, in creation order.</summary>
    public static readonly List<Enemy2D> enemy_list = [];

    public float fall_accel = 10f;
    public float ground_raycast_dist = 0.1f;
    public GameObject?[] patrol_targets = [];
    public float angle_min = -20f;
    public float angle_max = 20f;
    public float angle_speed = 50f;
    public float angle_pause;

    [NonSerialized] public Rigidbody2D? rigid;
    [NonSerialized] public Collider2D? capsule;
    [NonSerialized] public int contact_filter;
    [NonSerialized] public Vector3 start_scale;
    [NonSerialized] public Quaternion face_rotation = Quaternion.Identity;
    [NonSerialized] public float fall_velocity;
    [NonSerialized] public Vector3 side_vect;
    [NonSerialized] public Vector3 look_vect;
    [NonSerialized] public float look_angle;
    [NonSerialized] public bool look_down;
    [NonSerialized] public float look_timer;
    [NonSerialized] public GameObject? last_target;

    public Enemy2D()
    {
        alert_wait_time = 10f;
    }

    static Enemy2D() => GameStatics.OnReset(enemy_list.Clear);

    public static List<Enemy2D> GetAll() => enemy_list;

    public static List<Enemy2D> GetAllInRange(Vector3 position, float range) => Registry.InRange(enemy_list, position, range);

    public static Enemy2D? GetNearest(Vector3 position, float range) => Registry.Nearest(enemy_list, position, range);

    public (Vector3 Target, int Index) GetNextTarget() => (move_target, 0);

    public bool CheckFronted(Vector3 direction) => RaycastObstacle(BodyPosition, new Vector2(direction.X, direction.Y));

    public bool HasFallen() => MathF.Abs(Transform.Position.Y - start_pos.Y) > 0.5f;

    public int GetSide() => Transform.LocalScale.X >= 0f ? 1 : -1;

    public float GetFacingAngle() => MathF.Atan2(face_vect.Y, face_vect.X * GetSide()) * Mathf.Rad2Deg;

    public float GetVisionAngle() => look_angle;

    /// <summary>The body's collider size in world units, or the object's scale when it has none.</summary>
    public Vector2 GetSize() => SideRays.SizeOf(capsule, Transform);

    public override void StopMove()
    {
        move_target = rigid != null ? new Vector3(rigid.Position.X, rigid.Position.Y, 0f) : Transform.Position;
        if (rigid != null)
            rigid.Velocity = Vector2.Zero;
    }

    /// <summary>True when a ray along the vector meets a solid collider other than the enemy's own.</summary>
    public bool RaycastObstacle(Vector2 origin, Vector2 vector) => SideRays.Obstacle(origin, vector, contact_filter, capsule);

    /// <summary>Ground, ceiling or wall toward a side, by three parallel rays across the body.</summary>
    public bool DetectObstacle(Vector2 direction) =>
        SideRays.Detect(BodyPosition, capsule, GetSize(), direction, ground_raycast_dist, contact_filter);

    public void BuildPath()
    {
        path_list.Clear();
        path_list.Add(Transform.Position);
        AddPoints(patrol_targets);
    }

    protected override void Awake()
    {
        enemy_list.Add(this);
        rigid = GetComponent<Rigidbody2D>();
        capsule = GetComponentInChildren<Collider2D>();
        contact_filter = obstacle_mask;
        InitCommon();
        start_scale = Transform.LocalScale;
        move_vect = start_scale.X >= 0f ? Vector3.Right : Vector3.Left;
        side_vect = Vector3.Right * GetSide();
        look_vect = side_vect;
        face_vect = side_vect;
        BuildPath();
        if (path_list.Count > 1)
            current_path = 1;
        else
            path_rewind = GetSide() < 0;
    }

    protected override void OnDestroy() => enemy_list.Remove(this);

    private Vector2 BodyPosition => rigid != null ? rigid.Position : new Vector2(Transform.Position.X, Transform.Position.Y);
}
