/*
 * Drives a seeker through Prepare, Find, Follow and Attack, with End for a finished round. Init
 * picks a point and starts a timed coroutine that opens the search; Think then casts the vision
 * fan, and OnSeen turns a valid hit into the target that FollowAi chases. Within range, Attack
 * cages the target and returns to Find after a pause. Update acts only while the round is in play,
 * but the coroutines run on their own clock, so Attack checks the status again after its wait.
 */
using System.Collections;

namespace MonsterChase.Game.Hiding;

/// <summary>
/// A seeker: waits three seconds, then patrols with its vision fan shown, chases the first free hider or player it
/// sees at ten times its speed and cages it at one metre.
/// </summary>
public sealed class HS_Enemy : HS_BaseAi
{
    public const float PrepareSeconds = 3f;
    public const float AttackRange = 1f;
    public const float AttackSeconds = 0.5f;

    public HS_EnemyStatus status;
    public Vector2 timeIdle = new(1f, 2f);
    public GameObject? radar;
    public Transform? target;
    public ParticleBurst? fxAttack;

    [NonSerialized] private Coroutine? prepare;

    protected override void Update()
    {
        if (!Playing)
            return;
        if (status == HS_EnemyStatus.Find)
            Think();
        // Tested separately rather than as an else, so a seeker that spots someone in Think starts
        // the chase in the same frame.
        if (status == HS_EnemyStatus.Follow)
            FollowAi();
    }

    public override void Init(List<Transform> points)
    {
        status = HS_EnemyStatus.Prepare;
        Show(radar, false);
        base.Init(points);
        // A restart drops the wait still running; otherwise the older one would end the new
        // preparation early.
        if (prepare != null)
            StopCoroutine(prepare);
        prepare = StartCoroutine(PrepareRoutine());
    }

    public override void ChooseNextPoint() => PickPoint();

    public override void Move()
    {
        base.Move();
        Trigger("Find");
    }

    public override void Think()
    {
        if (LookAround())
            return;
        var here = Transform.Position;
        // Checked before PatrolStep, which replaces pos on arrival; afterwards the distance would
        // be to the next point.
        if (new Vector2(here.X - pos.X, here.Z - pos.Z).Magnitude < 1f)
            Trigger("Idle");
        PatrolStep(timeIdle);
    }

    /// <summary>A free hider or the free player.</summary>
    public static bool IsValidTarget(GameObject seen)
    {
        ArgumentNullException.ThrowIfNull(seen);
        var hider = seen.GetComponentInParent<HS_AI>();
        // A hider settles the answer by itself: a caged one gives false without a look for the
        // player, and LookAround goes on to the next ray.
        if (hider != null)
            return hider.status == HS_AIStatus.Able;
        var player = seen.GetComponentInParent<HS_Player>();
        return player != null && player.status == HS_PlayerStatus.Able;
    }

    protected override bool OnSeen(GameObject seen)
    {
        if (!IsValidTarget(seen))
            return false;
        var hider = seen.GetComponentInParent<HS_AI>();
        // With no hider, IsValidTarget has already shown that a player is there, so this lookup
        // finds one.
        target = hider != null ? hider.Transform : seen.GetComponentInParent<HS_Player>()!.Transform;
        status = HS_EnemyStatus.Follow;
        // At the default speed of 3.5 the chase runs at 35; Attack brings it back down.
        if (nav != null)
            nav.Speed = speed * 10f;
        Trigger("Follow");
        Show(uiIconSee, true);
        Debug.Log("See AI !!!");
        return true;
    }

    public void FollowAi()
    {
        if (target == null || nav == null)
            return;
        nav.SetDestination(target.Position);
        if (Vector3.Distance(Transform.Position, target.Position) <= AttackRange)
            StartCoroutine(Attack());
    }

    public void Endgame()
    {
        status = HS_EnemyStatus.End;
        Halt();
    }

    private IEnumerator PrepareRoutine()
    {
        yield return new WaitForSeconds(PrepareSeconds);
        prepare = null;
        status = HS_EnemyStatus.Find;
        Show(radar, true);
        Move();
    }

    private IEnumerator Attack()
    {
        Debug.Log(" Attack !!!");
        if (nav != null)
            nav.Speed = 0f;
        // Leaving Follow before the first yield keeps FollowAi from starting a second attack on
        // the next frame.
        status = HS_EnemyStatus.Attack;
        Trigger("Attack");
        var caught = target;
        if (fxAttack != null && caught != null)
        {
            fxAttack.Transform.Position = caught.Position;
            fxAttack.Play();
        }
        if (caught != null)
        {
            var player = caught.GetComponent<HS_Player>();
            var hider = caught.GetComponent<HS_AI>();
            if (player != null)
                player.ToLock();
            else if (hider != null)
                hider.GetLock();
        }
        Show(uiIconSee, false);
        target = null;
        yield return new WaitForSeconds(AttackSeconds);
        // The round may have ended meanwhile; a seeker stopped by it stays stopped.
        if (status != HS_EnemyStatus.Attack)
            yield break;
        Show(uiIconSee, false);
        if (nav != null)
            nav.Speed = speed;
        ChooseNextPoint();
        Move();
        status = HS_EnemyStatus.Find;
    }
}
