namespace MonsterChase.Game.Vision;

/// <summary>
/// The sight settings, queries and commands that the 3D and side-view sensors share. A sensor answers whether it
/// sees an object, spawns its cone under its eye, and passes alerts, chases and waits on to its enemy.
/// </summary>
public abstract class VisionSensor<TEnemy> : Behaviour
    where TEnemy : PatrolEnemy
{
    public float vision_angle = 30f;
    public float vision_range = 10f;
    public float vision_near_range = 5f;
    public float touch_range = 1f;
    public LayerMask vision_mask = LayerMask.Everything;
    public bool group_detect;
    public float detect_time = 1f;
    public float confused_time = 10f;
    public float follow_time = 10f;
    public bool dont_return;
    public GameObject? eye;
    public GameObject? vision_prefab;

    public readonly VisionEvent onSeeTarget = new();
    public readonly VisionEvent onDetectTarget = new();
    public readonly UIEvent<VisionTarget> onTouchTarget = new();
    public readonly UIEvent<Vector3> onAlert = new();
    public readonly UIEvent onDeath = new();

    [NonSerialized] public TEnemy? enemy;
    [NonSerialized] public VisionTarget? seen_target;
    [NonSerialized] public float seen_timer;
    [NonSerialized] public float pause_timer;

    /// <summary>The spawned cone's object, hidden when the enemy dies.</summary>
    protected abstract GameObject? ConeObject { get; }

    public Vector3 GetEye() => eye != null ? eye.Transform.Position : Transform.Position;

    public TEnemy? GetEnemy() => enemy;

    public abstract bool CanSeeObject(GameObject? obj, float range, float angle);

    public abstract bool CanTouchObject(GameObject? obj);

    public bool CanSeeVisionTarget(VisionTarget? target) => CanSee(target, vision_range);

    public bool CanSeeVisionTargetNear(VisionTarget? target) => CanSee(target, vision_near_range);

    /// <summary>The first registered target this sensor sees, or none.</summary>
    public VisionTarget? CanSeeAnyVisionTarget()
    {
        foreach (var target in VisionTarget.target_list)
        {
            if (CanSeeVisionTarget(target))
                return target;
        }
        return null;
    }

    public int GetSeenDistance(GameObject? obj)
    {
        if (CanTouchObject(obj))
            return SeenDistance.Touch;
        return CanSeeObject(obj, vision_near_range, vision_angle) ? SeenDistance.Near : SeenDistance.Far;
    }

    public void Alert(Vector3 position)
    {
        if (enemy != null)
            enemy.Alert(position);
        seen_timer = 0f;
        onAlert.Invoke(position);
    }

    public void Alert(VisionTarget? target)
    {
        if (target != null)
            Alert(target.Transform.Position);
    }

    public void Chase(VisionTarget? target)
    {
        if (target == null)
            return;
        seen_target = target;
        seen_timer = 0f;
        if (enemy != null)
            enemy.Follow(target.GameObject);
    }

    public void ResumeDefault()
    {
        seen_target = null;
        pause_timer = 0f;
        if (enemy != null)
            enemy.ChangeState(dont_return ? EnemyState.Confused : EnemyState.Patrol);
    }

    public void WaitFor(float seconds)
    {
        pause_timer = seconds;
        if (enemy == null)
            return;
        enemy.ChangeState(EnemyState.Wait);
        enemy.StopMove();
    }

    public void PauseVisionFor(float seconds) => pause_timer = seconds;

    public void Stop()
    {
        ResumeDefault();
        WaitFor(2f);
    }

    protected override void Awake()
    {
        enemy = GetComponent<TEnemy>();
        if (enemy != null)
            enemy.onDeath.AddListener(OnEnemyDeath);
    }

    protected override void Start()
    {
        if (vision_prefab != null)
            SpawnCone(vision_prefab);
        if (enemy != null)
            enemy.ChangeState(EnemyState.Patrol);
        seen_target = null;
    }

    /// <summary>Creates the cone at the eye, as a child of this object that keeps its world position.</summary>
    protected abstract void SpawnCone(GameObject template);

    /// <summary>
    /// A copy of the cone template at the eye, parented to this object, with this sensor's angle and ranges; none
    /// when the template carries no cone of the kind. It takes the sensor's facing, so the cone shows where the
    /// sensor looks however the monster stood when it was created.
    /// </summary>
    protected TCone? PlaceCone<TCone>(GameObject template)
        where TCone : FanCone
    {
        var copy = Instantiate(template, GetEye(), Transform.Rotation);
        copy.Transform.SetParent(Transform, true);
        var cone = copy.GetComponent<TCone>();
        if (cone == null)
            return null;
        cone.vision_angle = vision_angle;
        cone.vision_range = vision_range;
        cone.vision_near_range = vision_near_range;
        return cone;
    }

    private bool CanSee(VisionTarget? target, float range) =>
        target != null && target.visible && (CanSeeObject(target.GameObject, range, vision_angle) || CanTouchObject(target.GameObject));

    private void OnEnemyDeath()
    {
        var cone = ConeObject;
        if (cone != null)
            cone.SetActive(false);
        onDeath.Invoke();
    }
}
