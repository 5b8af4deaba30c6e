using MonsterChase.Game.Vision;

namespace MonsterChase.Game;

/// <summary>
/// The path monster: walks a looping waypoint path of its level without the navigation surface, chases whatever its
/// vision cones, its area sensor or its own trigger hand it, and attacks on contact. Its model faces the root's
/// backward axis, since every turn looks from the goal towards the model.
/// </summary>
public sealed partial class WumbleController : Behaviour, IEnemyFollower
{
    public const float ChaseFactor = 3.5f;
    public const float PathTurnRate = 3f;

    public WumbleState stateWumble = WumbleState.Run;
    public EnemyType typeEnenmy = EnemyType.green;
    public Transform? posMoveToStart;
    public Transform? posMoveToKill;
    public int ID;

    [NonSerialized]
    public List<Transform> listPosMove = [];

    [NonSerialized]
    public int currentPos;

    public Animator? anim;
    public float speedEnemy = 3f;
    public float maxDistanceTarget = 10f;

    [NonSerialized]
    public LevelController? level;

    [NonSerialized]
    public GameObject? targetPlayer;

    public GameObject? modelEnemy;
    public bool attackReady = true;
    public GameObject? CheckAre;

    [NonSerialized]
    public PlayerControl? player;

    public bool canIdle;
    public float spacePieceLine = 1f;
    public ListPositonPath? ListSpawnPurple;

    protected override void Start()
    {
        level = GetComponentInParent<LevelController>();
        var manager = MainGamePlayManager.instance;
        player = manager != null ? manager.player : null;
        if (typeEnenmy == EnemyType.Purple)
        {
            if (ListSpawnPurple != null && ListSpawnPurple.PathMove.Count > 0)
            {
                var spot = ListSpawnPurple.PathMove[Random.Range(0, ListSpawnPurple.PathMove.Count)];
                Transform.Position = spot.Position;
                Transform.Rotation = spot.Rotation;
            }
            return;
        }
        var path = EnemyPath(typeEnenmy == EnemyType.Wumble_Ver_1 ? 0 : ID);
        if (path != null)
            listPosMove = path;
        if (typeEnenmy == EnemyType.Wumble_Ver_1)
        {
            StartCoroutine(IntroRoutine());
            if (player != null)
                player.isKey = true;
        }
        else
        {
            SetWalkAnim();
        }
        if (typeEnenmy == EnemyType.Orange)
            DottedPath.Draw(listPosMove, spacePieceLine);
    }

    /// <summary>The enemy path of its scene level, or in a chase level that level's patrol path.</summary>
    private List<Transform>? EnemyPath(int index)
    {
        if (level != null)
            return level.GetListPathEnemy(index);
        var monsters = GetComponentInParent<PrismoManager>();
        return monsters != null && index >= 0 && index < monsters.patrolPaths.Count ? monsters.patrolPaths[index].PathMove : null;
    }

    /// <summary>
    /// A sighting from a vision cone. A live object while none is chased becomes the target, unless it is a player
    /// that cannot be targeted or a runner in its box; none (or a destroyed object) drops the target.
    /// </summary>
    public void EnemyFollow(GameObject? seen)
    {
        if (seen != null && targetPlayer == null && Targetable(seen))
        {
            targetPlayer = seen;
            stateWumble = WumbleState.TargetPlayer;
            SetRunAnim();
        }
        if (seen == null)
        {
            targetPlayer = null;
            stateWumble = WumbleState.Run;
            SetWalkAnim();
        }
    }

    private static bool Targetable(GameObject seen)
    {
        var asPlayer = seen.GetComponent<PlayerControl>();
        if (asPlayer != null && !asPlayer.CanTarget())
            return false;
        var runner = seen.GetComponent<AIController>();
        return runner == null || !runner.isHideBox;
    }

    protected override void Update()
    {
        if (typeEnenmy == EnemyType.Purple)
            return;
        switch (stateWumble)
        {
            case WumbleState.Run:
                WalkPath();
                break;
            case WumbleState.TargetPlayer:
                Chase();
                break;
            case WumbleState.Stop:
                if (targetPlayer != null)
                    Transform.LocalRotation = Quaternion.LookRotation(FacingDirection(Ground(targetPlayer.Transform.Position)));
                break;
        }
    }

    // The goal sits at y = 0 whatever the target's height: the monster moves in three dimensions towards it.
    private void Chase()
    {
        if (targetPlayer == null)
            return;
        var goal = Ground(targetPlayer.Transform.Position);
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal, speedEnemy * ChaseFactor * Time.DeltaTime);
        Transform.LocalRotation = Quaternion.LookRotation(FacingDirection(goal));
        if (!targetPlayer.ActiveInHierarchy || (player != null && player.statePlayer == PlayerState.Death))
        {
            targetPlayer = null;
            stateWumble = WumbleState.Run;
            SetWalkAnim();
        }
        else if (typeEnenmy == EnemyType.Prismo && DistanceTo(targetPlayer.Transform) > maxDistanceTarget)
        {
            targetPlayer = null;
            if (canIdle)
            {
                StartCoroutine(IdlePause());
            }
            else
            {
                stateWumble = WumbleState.Run;
                SetWalkAnim();
            }
        }
        if (stateWumble == WumbleState.Run)
            WalkPath();
    }

    private void WalkPath()
    {
        if (listPosMove.Count == 0)
            return;
        if (currentPos >= listPosMove.Count)
            currentPos = 0;
        var waypoint = listPosMove[currentPos].Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, waypoint, speedEnemy * Time.DeltaTime);
        var turned = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(FacingDirection(waypoint)), Time.DeltaTime * PathTurnRate);
        Transform.LocalRotation = YawOnly(turned);
        if ((Transform.Position - waypoint).SqrMagnitude >= 0.0000000001f)
            return;
        currentPos = currentPos + 1 >= listPosMove.Count ? 0 : currentPos + 1;
        if (canIdle)
            StartCoroutine(IdlePause());
    }

    /// <summary>The unit vector from <paramref name="point"/> to the model; zero when they are (all but) on each other.</summary>
    public Vector3 FacingDirection(Vector3 point)
    {
        var from = modelEnemy != null ? modelEnemy.Transform.Position : Transform.Position;
        var d = from - point;
        return d.Magnitude > 0.00001f ? d.Normalized : Vector3.Zero;
    }

    public float DistanceTo(Transform target) => Vector3.Distance(Transform.Position, target.Position);

    private static Vector3 Ground(Vector3 p) => new(p.X, 0f, p.Z);

    /// <summary>The turn about the vertical only: the y and w parts, made unit again.</summary>
    private static Quaternion YawOnly(Quaternion q)
    {
        var n = MathF.Sqrt((q.Y * q.Y) + (q.W * q.W));
        return n > 0f ? new Quaternion(0f, q.Y / n, 0f, q.W / n) : Quaternion.Identity;
    }

    public void SetWalkAnim() => Anim("Walk", "Run", "Idle");

    public void SetRunAnim() => Anim("Run", "Walk", "Idle");

    public void SetExitAnim() => Anim("Exit", null, null);

    public void SetAttackAnim() => Anim("Attack", "Run", "Exit");

    public void SetKillAnim() => Anim("Kill", null, null);

    private void SetIdleAnim() => Anim("Idle", "Walk", "Run");

    private void Anim(string set, string? resetA, string? resetB) => AnimatorTriggers.Set(anim, set, resetA, resetB);
}
