namespace MonsterChase.Game.Vision;

/// <summary>
/// A 3D monster's sight: answers whether it sees or touches an object (within its angle, range and height limits
/// and with a clear line), spawns its cone, and passes orders on to its <see cref="Enemy"/>. It has no per-frame
/// logic; its cone and noises call it.
/// </summary>
public sealed class EnemyVision : VisionSensor<Enemy>
{
    /// <summary>Every live 3D sensor, in creation order.</summary>
    public static readonly List<EnemyVision> vision_list = [];

    public float vision_height_above = 1f;
    public float vision_height_below = 10f;

    /// <summary>The chase monster this sensor's cone sends after what it meets; it answers <see cref="IEnemyFollower"/>.</summary>
    public Behaviour? wumbleController;

    [NonSerialized] public VisionCone? vision_cone;

    static EnemyVision() => GameStatics.OnReset(vision_list.Clear);

    public static List<EnemyVision> GetAll() => vision_list;

    public static List<EnemyVision> GetAllInRange(Vector3 position, float range) => Registry.InRange(vision_list, position, range);

    public static EnemyVision? GetNearest(Vector3 position, float range) => Registry.Nearest(vision_list, position, range);

    protected override GameObject? ConeObject => vision_cone != null ? vision_cone.GameObject : null;

    public override bool CanSeeObject(GameObject? obj, float range, float angle)
    {
        if (obj == null || !obj.ActiveInHierarchy)
            return false;
        var e = GetEye();
        var p = obj.Transform.Position;
        var d = new Vector3(p.X - e.X, 0f, p.Z - e.Z);
        var h = d.Magnitude;
        var rise = p.Y - e.Y;
        var inCone = SightMath.ViewAngle(Transform.Forward, d) < angle * 0.5f && h < range
            && vision_height_above > rise && rise > -vision_height_below;
        if (!inCone && !(Vector3.Distance(e, p) < touch_range))
            return false;
        var direction = h <= 1E-5f ? Vector3.Zero : d / h;
        return !Physics.Raycast(e, direction, out var hit, h, vision_mask) || SightMath.BelongsTo(hit.Transform, obj);
    }

    public override bool CanTouchObject(GameObject? obj) =>
        obj != null && Vector3.Distance(obj.Transform.Position, Transform.Position) < touch_range;

    protected override void Awake()
    {
        vision_list.Add(this);
        base.Awake();
    }

    protected override void OnDestroy() => vision_list.Remove(this);

    protected override void SpawnCone(GameObject template)
    {
        vision_cone = PlaceCone<VisionCone>(template);
        if (vision_cone != null)
            vision_cone.target = this;
    }
}
