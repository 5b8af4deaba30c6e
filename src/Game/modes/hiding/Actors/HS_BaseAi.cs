namespace MonsterChase.Game.Hiding;

/// <summary>
/// A walker between random patrol points with a fan of vision rays: <see cref="angleCheck"/> rays one degree apart,
/// centred on its facing, each stopped by the first surface it meets.
/// </summary>
public class HS_BaseAi : Behaviour
{
    public NavMeshAgent? nav;
    public List<Transform> listPosMove = [];
    public Animator? anim;
    public GameObject? uiIconSee;
    public float speed = 3.5f;
    public Vector3 pos;
    public float distanceCheck = 5f;
    public float angleCheck = 90f;
    public Transform? posStartCheck;

    [NonSerialized] public GameObject? lastSeen;

    protected static bool Playing => HS_GameManager.instance != null && HS_GameManager.instance.status == HS_GameStatus.Play;

    protected override void Awake()
    {
        if (nav == null)
            nav = GetComponent<NavMeshAgent>();
    }

    protected override void Update() => Think();

    public virtual void Think()
    {
        if (Vector3.Distance(Transform.Position, pos) < 1f)
            ChooseNextPoint();
    }

    public virtual void Init(List<Transform> points)
    {
        listPosMove = points ?? [];
        if (nav != null)
            nav.Speed = speed;
        ChooseNextPoint();
    }

    public virtual void Move()
    {
        CancelInvoke(nameof(Move));
        if (nav == null)
            return;
        nav.Speed = speed;
        nav.SetDestination(pos);
    }

    public virtual void ChooseNextPoint()
    {
        PickPoint();
        Move();
    }

    /// <summary><see cref="pos"/> becomes a random patrol point (kept when there is none).</summary>
    protected void PickPoint()
    {
        if (listPosMove.Count > 0)
            pos = listPosMove[Random.Range(0, listPosMove.Count)].Position;
    }

    /// <summary>Casts the fan; true when <see cref="OnSeen"/> reacted to something and the look ends this frame.</summary>
    protected bool LookAround()
    {
        var origin = posStartCheck != null ? posStartCheck.Position : Transform.Position;
        var forward = Transform.Forward;
        for (var k = 0; k < angleCheck; k++)
        {
            var direction = Quaternion.AngleAxis(k - (angleCheck / 2f), Vector3.Up) * forward;
            if (!Physics.Raycast(origin, direction, out var hit, distanceCheck) || hit.GameObject == null)
                continue;
            lastSeen = hit.GameObject;
            if (OnSeen(hit.GameObject))
                return true;
        }
        return false;
    }

    protected virtual bool OnSeen(GameObject seen) => false;

    /// <summary>At the patrol target: a new one, walked to after an idle pause.</summary>
    protected bool PatrolStep(Vector2 timeIdle)
    {
        var here = Transform.Position;
        if (new Vector2(here.X - pos.X, here.Z - pos.Z).Magnitude >= 1f)
            return false;
        ChooseNextPoint();
        CancelInvoke(nameof(Move));
        Invoke(nameof(Move), Random.Range(timeIdle.X, timeIdle.Y));
        return true;
    }

    protected void Halt()
    {
        CancelInvoke(nameof(Move));
        if (nav == null)
            return;
        nav.Speed = 0f;
        nav.SetDestination(Transform.Position);
    }

    protected void SetSpeedAnimation(float value)
    {
        if (anim != null)
            anim.SetFloat("Speed", value);
    }

    protected void Trigger(string name)
    {
        if (anim != null)
            anim.SetTrigger(name);
    }

    protected static void Show(GameObject? go, bool shown)
    {
        if (go != null)
            go.SetActive(shown);
    }
}
