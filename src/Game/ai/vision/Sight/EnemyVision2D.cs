namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view (x-y) sensor. Unlike the 3D one it runs the detection state machine every frame: it notices
/// targets while its <see cref="Enemy2D"/> patrols, turns suspicion into a chase, follows, loses and searches for
/// the target, and shares chases with other enemies.
/// </summary>
public sealed partial class EnemyVision2D : VisionSensor<Enemy2D>
{
    /// <summary>Every live side-view sensor, in creation order.</summary>
    public static readonly List<EnemyVision2D> vision_list = [];

    [NonSerialized] public VisionCone2D? vision_cone;
    [NonSerialized] public float detect_timer;
    [NonSerialized] private Vector3 facing = Vector3.Right;

    public EnemyVision2D()
    {
        confused_time = 4f;
    }

    static EnemyVision2D() => GameStatics.OnReset(vision_list.Clear);

    public static List<EnemyVision2D> GetAll() => vision_list;

    public static List<EnemyVision2D> GetAllInRange(Vector3 position, float range) => Registry.InRange(vision_list, position, range);

    public static EnemyVision2D? GetNearest(Vector3 position, float range) => Registry.Nearest(vision_list, position, range);

    protected override GameObject? ConeObject => vision_cone != null ? vision_cone.GameObject : null;

    public Vector3 GetFacing() => enemy != null ? enemy.GetFacing() : facing;

    public void SetFacing(Vector3 value) => facing = value;

    public float GetFaceAngle() =>
        enemy != null ? enemy.GetFacingAngle() : MathF.Atan2(facing.Y, MathF.Abs(facing.X)) * Mathf.Rad2Deg;

    public int GetSide() => Transform.LocalScale.X >= 0f ? 1 : -1;

    /// <summary>
    /// Within the cone (or touch range) and the first collider on the sight layers along the ray belongs to the
    /// object: a target needs a collider on those layers to be seen at all.
    /// </summary>
    public override bool CanSeeObject(GameObject? obj, float range, float angle)
    {
        if (obj == null || !obj.ActiveInHierarchy)
            return false;
        var e = GetEye();
        var p = obj.Transform.Position;
        var d = new Vector2(p.X - e.X, p.Y - e.Y);
        var dist = d.Magnitude;
        var inCone = SightMath.ViewAngle(GetFacing(), new Vector3(d.X, d.Y, 0f)) < angle * 0.5f && dist < range;
        if (!inCone && dist >= touch_range)
            return false;
        var hit = Physics2D.Raycast(new Vector2(e.X, e.Y), d.Normalized, range, vision_mask);
        return hit && SightMath.BelongsTo(hit.Transform, obj);
    }

    public override bool CanTouchObject(GameObject? obj)
    {
        if (obj == null)
            return false;
        var a = obj.Transform.Position;
        var b = Transform.Position;
        return new Vector2(a.X - b.X, a.Y - b.Y).Magnitude < touch_range;
    }

    protected override void Awake()
    {
        vision_list.Add(this);
        base.Awake();
    }

    protected override void OnDestroy() => vision_list.Remove(this);

    protected override void SpawnCone(GameObject template)
    {
        vision_cone = PlaceCone<VisionCone2D>(template);
        if (vision_cone != null)
            vision_cone.target = this;
    }

    /// <summary>A patrolling enemy bumped by a chasing one joins its chase without seeing the target.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (enemy == null || enemy.GetState() != EnemyState.Patrol)
            return;
        var other = collision.GameObject.GetComponent<EnemyVision2D>();
        if (other == null || other.enemy == null || other.enemy.GetState() != EnemyState.Chase || other.seen_target == null)
            return;
        enemy.Follow(other.seen_target.GameObject);
        seen_target = other.seen_target;
    }
}
