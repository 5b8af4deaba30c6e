namespace MonsterChase.Game.Shooting;

/// <summary>
/// A pooled ball: flies straight, counts a hit on every monster it touches, drops at its first touch and goes back
/// to its pool <see cref="timelife"/> seconds after that touch, or after leaving the gun when it touches nothing.
/// </summary>
public sealed class AmmoController : Behaviour
{
    public Rigidbody? rb;
    public float timelife = 5f;
    public bool isCollider;
    public GameObject? fxDie;

    protected override void Awake()
    {
        if (rb == null)
            rb = GetComponent<Rigidbody>();
    }

    // A ball that misses everything still comes back, so the pool never runs dry.
    protected override void OnEnable() => Invoke(nameof(Die), timelife);

    protected override void OnDisable()
    {
        isCollider = false;
        CancelInvoke(nameof(Die));
        if (rb != null)
            rb.UseGravity = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        var enemy = collision.GameObject.GetComponentInParent<Enemy>();
        if (enemy != null)
            enemy.ColliderWithAmmo();
        if (!isCollider)
            OnFirstHit();
        isCollider = true;
    }

    public void Die()
    {
        if (fxDie != null)
        {
            var fx = fxDie.Spawn(Transform.Position, Quaternion.Identity);
            var burst = fx.GetComponent<ParticleBurst>();
            if (burst != null)
                burst.Play();
            var match = MH_GameManger.Instance;
            if (match != null)
                match.OffOb(fx, MH_GameManger.EffectSeconds);
        }
        ObPooling.Recycle(GameObject);
    }

    private void OnFirstHit()
    {
        if (rb != null)
            rb.UseGravity = true;
        CancelInvoke(nameof(Die));
        Invoke(nameof(Die), timelife);
    }
}
