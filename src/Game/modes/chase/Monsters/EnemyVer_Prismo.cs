/*
 * Runs one monster as a state machine: Start does the setup step of its kind, then Update carries
 * out the action of statePrismo each frame, which mostly means handing the agent a destination.
 * Purple monsters skip that step and are moved only between spawn points. SetEnemyTarget and
 * SetWalkEnemy switch between chase and patrol, changing state, agent settings and animation
 * together, so a change of mode should go through them. TargetFollow doubles as a lock, since no
 * new chase starts while it is set.
 */
namespace MonsterChase.Game;

/// <summary>
/// A coloured monster of a chase level: patrols its path on the navigation surface, chases the player or a rival its
/// detection zone hands it and kills on contact. Orange ones show their path as dots; purple ones stand, grow,
/// shrink and move elsewhere; blue ones sleep until a balloon or their zone wakes them.
/// </summary>
public sealed partial class EnemyVer_Prismo : Behaviour
{
    public const float WaypointReach = 1f;
    public const float ChaseFactor = 8f;
    public const float WakeFactor = 6f;

    public PrismoEnemyState statePrismo;
    public EnemyType typeEnenmy = EnemyType.green;
    public NavMeshAgent? navMesh;
    public ListPositonPath? ListMoveEnemy;
    public SoundObject? soundMonster;
    public SoundObject? sound_Kill;
    /// <summary>
    /// Base of the speed sums, so it must hold the patrol speed and not the agent's current one;
    /// StartPatrol overwrites it from the agent.
    /// </summary>
    public float walkSpeed = 3f;

    /// <summary>
    /// Released when an idle monster's target goes inactive, when a chase by any kind but blue
    /// loses its target, and by ResetEnemy.
    /// </summary>
    [NonSerialized]
    public Transform? TargetFollow;

    /// <summary>
    /// Index into ListMoveEnemy.PathMove; EnemyWalk uses it unchecked, so it must stay below the
    /// list's count.
    /// </summary>
    [NonSerialized]
    public int currentPosMove;

    public Animator? anim;
    public bool canAttack = true;

    [NonSerialized]
    public Vector3 startPosition;

    public float spacePieceLine = 1f;
    public ListPositonPath? ListSpawnPurple;
    public GameObject? effectSleepBlue;
    public PurPleMonterPulse? monterPulse;

    protected override void Start() => InitEnemy();

    /// <summary>The start step of the monster's kind.</summary>
    public void InitEnemy()
    {
        switch (typeEnenmy)
        {
            case EnemyType.Orange:
                StartCoroutine(DottedPath.DrawLater(this));
                StartPatrol();
                break;
            case EnemyType.green:
                StartPatrol();
                break;
            case EnemyType.Purple:
                // SetPurpleCrazy clears canRandomPos on monsters it places at fixed points, and
                // the check keeps those from being moved away.
                if (monterPulse != null && monterPulse.canRandomPos)
                    RandomPosEnemyPurple();
                break;
            case EnemyType.blue:
                // The factory hands monsters over in the walk state, so without the change to idle
                // a blue one would run the patrol step from its first update.
                SetIdleAnim();
                ShowSleep(true);
                statePrismo = PrismoEnemyState.idle;
                break;
        }
    }

    private void StartPatrol()
    {
        // Must run while the agent still has its patrol speed. During a chase it would read 24
        // instead of 3, and the next chase would run at 192.
        startPosition = Transform.Position;
        if (navMesh != null)
            walkSpeed = navMesh.Speed;
        SetWalkEnemy();
    }

    protected override void Update()
    {
        if (typeEnenmy != EnemyType.Purple)
            SetActionPrismo();
    }

    public void SetActionPrismo()
    {
        switch (statePrismo)
        {
            case PrismoEnemyState.idle:
                // Aiming the agent at its own position holds it still and replaces any destination
                // left from an earlier state.
                Go(Transform.Position);
                if (TargetFollow != null && !TargetFollow.GameObject.ActiveInHierarchy)
                    TargetFollow = null;
                break;
            case PrismoEnemyState.walk:
                EnemyWalk();
                break;
            case PrismoEnemyState.target:
                EnemyTarget();
                break;
            // Unlike idle, this leaves TargetFollow alone, so a held target keeps blocking new
            // chases.
            case PrismoEnemyState.stop:
                Go(Transform.Position);
                break;
        }
    }

    public void EnemyWalk()
    {
        if (ListMoveEnemy == null || ListMoveEnemy.PathMove.Count == 0)
            return;
        var waypoint = ListMoveEnemy.PathMove[currentPosMove].Position;
        Go(waypoint);
        // The distance includes height, so a waypoint set well above or below the monster's
        // position may never count as reached.
        if (Vector3.Distance(Transform.Position, waypoint) <= WaypointReach)
            nextPosmoveEnemy();
    }

    public void nextPosmoveEnemy()
    {
        // Wraps to the first waypoint: with three points the index runs 0, 1, 2, 0. A single point
        // is simply approached again.
        currentPosMove++;
        if (ListMoveEnemy == null || currentPosMove >= ListMoveEnemy.PathMove.Count)
            currentPosMove = 0;
    }

    // A blue monster keeps heading for where a vanished target was last.
    public void EnemyTarget()
    {
        if (TargetFollow == null)
            return;
        Go(TargetFollow.Position);
        if (!TargetFollow.GameObject.ActiveInHierarchy && typeEnenmy != EnemyType.blue)
        {
            SetExitAnim();
            SetWalkEnemy();
            TargetFollow = null;
        }
    }

    /// <summary>Starts a chase, unless one is already on: the first target seen keeps the monster until it is cleared.</summary>
    public void SetEnemyTarget(Transform target)
    {
        if (TargetFollow != null)
            return;
        statePrismo = PrismoEnemyState.target;
        SetRunAnim();
        TargetFollow = target;
        // With a walkSpeed of 3 the chase runs at 24, stops 1.5 short of the target and turns five
        // times as fast as on patrol.
        SetAgent(walkSpeed * ChaseFactor, 1.5f, 1000f);
    }

    public void SetWalkEnemy()
    {
        statePrismo = PrismoEnemyState.walk;
        SetAgent(walkSpeed, 0f, 200f);
        SetWalkAnim();
    }

    public void ResetEnemy()
    {
        // Relies on StartPatrol having recorded startPosition. SetWalkEnemy also undoes the chase
        // speed, and the patrol begins again at the first waypoint.
        Transform.Position = startPosition;
        SetWalkEnemy();
        TargetFollow = null;
        currentPosMove = 0;
    }

    public void RandomPosEnemyPurple()
    {
        if (ListSpawnPurple == null || ListSpawnPurple.PathMove.Count == 0)
            return;
        // The upper bound is exclusive, so four points give 0 to 3; the current point can be drawn
        // again.
        SetPosEnemyPurple(ListSpawnPurple.PathMove[Random.Range(0, ListSpawnPurple.PathMove.Count)]);
    }

    public void SetPosEnemyPurple(Transform point)
    {
        Transform.Position = point.Position;
        Transform.Rotation = point.Rotation;
    }

    public void SetRunAnim() => Anim("Run", "Walk", "Idle");

    public void SetIdleAnim() => Anim("Idle", "Walk", "Run");

    public void SetWalkAnim() => Anim("Walk", "Run", "Idle");

    public void SetExitAnim() => Anim("Exit", null, null);

    public void SetAttackAnim() => Anim("Attack", "Run", "Exit");

    public void SetIdleBlueAnim() => Anim("IdleBlue", null, null);

    private void Anim(string set, string? resetA, string? resetB) => AnimatorTriggers.Set(anim, set, resetA, resetB);

    private void ShowSleep(bool show)
    {
        if (effectSleepBlue != null)
            effectSleepBlue.SetActive(show);
    }

    private void Go(Vector3 destination)
    {
        // Without an active agent the order is dropped, while the state logic around it carries
        // on.
        if (navMesh != null && navMesh.IsActiveAndEnabled)
            navMesh.SetDestination(destination);
    }

    private void SetAgent(float speed, float stopping, float angular)
    {
        if (navMesh == null)
            return;
        navMesh.Speed = speed;
        navMesh.StoppingDistance = stopping;
        navMesh.AngularSpeed = angular;
    }

    private void PlaySound(SoundObject? sound, int entry)
    {
        if (sound != null)
            sound.PlaySound(entry, -1f);
    }
}
