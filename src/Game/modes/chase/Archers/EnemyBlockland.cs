namespace MonsterChase.Game;

/// <summary>A block-world archer: stands still, keeps facing the player and shoots while the player is in its range.</summary>
public sealed class EnemyBlockland : Behaviour
{
    public const string AttackParameter = "Attack";

    [NonSerialized]
    public Transform? playerTransform;

    public float distanceCheck = 8f;

    [NonSerialized]
    public Animator? archerAnim;

    public float timeDelayAttack;
    public Transform? posSpawnArrow;

    protected override void Start()
    {
        var manager = MainGamePlayManager.instance;
        playerTransform = manager != null && manager.player != null ? manager.player.Transform : null;
        var range = GetComponent<CapsuleCollider>();
        if (range != null)
            range.Radius = distanceCheck;
        archerAnim = GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        if (playerTransform != null && (playerTransform.Position - Transform.Position).SqrMagnitude > 0f)
            Transform.LookAt(playerTransform);
    }

    // A dead player in range changes nothing, so an archer that was shooting keeps shooting.
    protected override void OnTriggerStay(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(PlayerControl.PlayerTag))
            return;
        var player = other.GameObject.GetComponent<PlayerControl>();
        if (player != null && player.statePlayer != PlayerState.Death && archerAnim != null)
            archerAnim.SetBool(AttackParameter, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag(PlayerControl.PlayerTag) && archerAnim != null)
            archerAnim.SetBool(AttackParameter, false);
    }

    /// <summary>The release moment of the attack animation: a free arrow leaves the spawn point along its heading.</summary>
    public void SpawnArrow()
    {
        var pool = ObjectPooling.instance;
        var arrow = pool != null ? pool.GetObjPood() : null;
        if (arrow == null || posSpawnArrow == null)
            return;
        arrow.Transform.Position = posSpawnArrow.Position;
        arrow.Transform.Rotation = posSpawnArrow.Rotation;
        var flight = arrow.GetComponent<ArrowController>();
        if (flight != null)
        {
            flight.canFly = true;
            flight.origin = posSpawnArrow;
        }
        arrow.SetActive(true);
        arrow.Transform.SetParent(null, true);
    }
}
