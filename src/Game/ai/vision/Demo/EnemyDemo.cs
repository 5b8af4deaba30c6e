namespace MonsterChase.Game.Vision;

/// <summary>
/// A seeing enemy's reactions in the sample scenes: a burst when it dies, an exclamation mark and a surprised
/// start when it is alerted, and walk and run poses from its enemy's movement.
/// </summary>
public abstract class EnemyDemoBase<TEnemy> : Behaviour
    where TEnemy : PatrolEnemy
{
    public GameObject? death_fx_prefab;
    public GameObject? exclama_prefab;

    [NonSerialized] public Animator? animator;
    [NonSerialized] public VisionSensor<TEnemy>? vision;

    /// <summary>How far above the enemy the exclamation mark appears.</summary>
    protected abstract float MarkHeight { get; }

    protected abstract VisionSensor<TEnemy>? FindSensor();

    protected abstract bool IsMoving(TEnemy enemy);

    protected virtual void OnDeath()
    {
        if (death_fx_prefab != null)
            Instantiate(death_fx_prefab, Transform.Position + (Vector3.Up * 0.5f), death_fx_prefab.Transform.Rotation);
    }

    protected override void Start()
    {
        animator = GetComponentInChildren<Animator>();
        vision = FindSensor();
        if (vision == null)
            return;
        vision.onDeath.AddListener(OnDeath);
        vision.onAlert.AddListener(OnAlert);
        vision.onSeeTarget.AddListener(static (_, _) => { });
        vision.onDetectTarget.AddListener(static (_, _) => { });
        vision.onTouchTarget.AddListener(static _ => { });
    }

    protected override void Update()
    {
        if (animator == null || vision == null || vision.enemy == null)
            return;
        animator.SetBool("Move", IsMoving(vision.enemy));
        animator.SetBool("Run", vision.enemy.IsRunning());
    }

    private void OnAlert(Vector3 position)
    {
        if (exclama_prefab != null)
            Instantiate(exclama_prefab, Transform.Position + (Vector3.Up * MarkHeight), Quaternion.Identity);
        if (animator != null)
            animator.SetTrigger("Surprised");
    }
}

/// <summary>Reactions of a 3D seeing enemy.</summary>
public sealed class EnemyDemo : EnemyDemoBase<Enemy>
{
    protected override float MarkHeight => 2f;

    protected override VisionSensor<Enemy>? FindSensor() => GetComponent<EnemyVision>();

    protected override bool IsMoving(Enemy enemy) => enemy.GetMove().Magnitude > 0.5f || enemy.GetRotationVelocity() > 10f;
}

/// <summary>Reactions of a side-view seeing enemy, which also plays its death pose.</summary>
public sealed class EnemyDemo2D : EnemyDemoBase<Enemy2D>
{
    protected override float MarkHeight => 1f;

    protected override VisionSensor<Enemy2D>? FindSensor() => GetComponent<EnemyVision2D>();

    protected override bool IsMoving(Enemy2D enemy) => enemy.GetMove().Magnitude > 0.5f;

    protected override void OnDeath()
    {
        base.OnDeath();
        if (animator != null)
            animator.SetTrigger("Death");
    }
}
