namespace MonsterChase.Game.Vision;

/// <summary>Keeps its camera easing after a target, after everything else has moved.</summary>
public sealed class CameraFollow : Behaviour
{
    private static CameraFollow? instance;

    public GameObject? follow_target;
    public Vector3 follow_offset;
    public float move_speed = 2f;

    [NonSerialized] private Vector3 velocity;

    static CameraFollow() => GameStatics.OnReset(() => instance = null);

    public static CameraFollow? Get() => instance;

    protected override void Awake() => instance = this;

    protected override void LateUpdate()
    {
        if (follow_target == null)
            return;
        var goal = follow_target.Transform.Position + follow_offset;
        Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref velocity, 1f / move_speed, float.PositiveInfinity, Time.DeltaTime);
    }
}

/// <summary>Turns its object to face the main camera every frame (labels and marks).</summary>
public sealed class Billboard : Behaviour
{
    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera != null)
            Transform.LookAt(camera.Transform.Position, Vector3.Down);
    }
}

/// <summary>Hides the first mesh on its object or its children when it starts (helper volumes shown while editing).</summary>
public sealed class Invisible : Behaviour
{
    protected override void Start()
    {
        var mesh = GetComponentInChildren<MeshRenderer>();
        if (mesh != null)
            mesh.Enabled = false;
    }
}

/// <summary>Removes a spawned effect after its lifetime.</summary>
public sealed class SpawnFX : Behaviour
{
    public float lifetime = 5f;

    protected override void Start() => Destroy(GameObject, lifetime);
}
