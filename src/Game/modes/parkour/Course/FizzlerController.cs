namespace MonsterChase.Game;

/// <summary>An exploding mob: it walks a looped path and, touched by the player, blasts it away and is gone.</summary>
public sealed class FizzlerController : Behaviour
{
    public const float ArriveDistance = 0.5f;
    public const float LookLift = 3f;

    public float speed = 2f;
    public List<Transform> pathPoints = [];
    public ListPositonPath? listPositon;

    [NonSerialized]
    public int currentPos;

    public float valueBoomb = 5f;
    public Color color = Color.White;
    public MeshRenderer? skinnedMesh;

    protected override void Start()
    {
        if (listPositon != null)
            pathPoints = listPositon.PathMove;
        if (skinnedMesh != null && skinnedMesh.Material != null)
            skinnedMesh.Material.Color = color;
    }

    protected override void Update() => EnemyMoveLoopPath();

    public void EnemyMoveLoopPath()
    {
        if (pathPoints.Count == 0)
            return;
        var point = pathPoints[currentPos];
        Transform.Position = Vector3.MoveTowards(Transform.Position, point.Position, speed * Time.DeltaTime);
        var look = DirectionToRaised(point.Position);
        if (look.SqrMagnitude > 0f)
        {
            var turned = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(look), Time.DeltaTime * 5f);
            // Only the yaw part is kept, so the mob never tips over towards the raised look point.
            Transform.Rotation = new Quaternion(0f, turned.Y, 0f, turned.W).Normalized;
        }
        if (DistanceTarget(point) < ArriveDistance)
            currentPos = (currentPos + 1) % pathPoints.Count;
    }

    public float DistanceTarget(Transform point)
    {
        ArgumentNullException.ThrowIfNull(point);
        return Vector3.Distance(Transform.Position, point.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag(ParkourTags.Player))
            return;
        Debug.Log("--> Spawn Boob ");
        var manager = ParkourGamePlayManager.ins;
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffecExpFizzler(Transform.Position + Vector3.Up, manager != null && manager.mapManager != null ? manager.mapManager.Transform : null);
        var player = other.GetComponent<PlayerParKourController>();
        if (player != null)
            player.TriggerWithFizzler(valueBoomb * 2f, DirectionToRaised(player.Transform.Position));
        GameObject.SetActive(false);
    }

    /// <summary>The unit direction to a point lifted by 3 units; zero when that point is on the mob.</summary>
    private Vector3 DirectionToRaised(Vector3 point)
    {
        var d = point + (Vector3.Up * LookLift) - Transform.Position;
        return d.Magnitude < 0.00001f ? Vector3.Zero : d.Normalized;
    }
}
