namespace MonsterChase.Game;

/// <summary>
/// A computer rival of a chase level: walks the level's navigation surface to items, stacks them above its head and
/// carries them to the mission table; hides in a box now and then; a monster's kill drops what it carries.
/// </summary>
public sealed partial class AIPrismoController : RivalRunner
{
    public const string RivalTag = "AI";
    public const float SearchSpeed = 6f;
    public const float HoldStep = 0.8f;
    public const float HideSpeedDivisor = 1.5f;
    public const int ScanRays = 10;
    public const float ScanLength = 7f;

    [NonSerialized]
    public PrismoRunnerState stateAi = PrismoRunnerState.start;

    public RunnerSkill typeAI = RunnerSkill.noob;
    public LayerMask layerMask;

    [NonSerialized]
    public AIPrismoManager? aiPrismoManager;

    public SoundPlayerPrismo? soundPlayer;

    [NonSerialized]
    public Transform? targetFollow;

    public float DistanceTargetMove = 1.2f;
    public NavMeshAgent? navMesh;
    public Animator? anim;
    public List<GameObject> listHair = [];
    public MeshRenderer? skin;

    [NonSerialized]
    public bool isPickedBox;

    [NonSerialized]
    public List<GameObject> BoxPicked = [];

    public int countMaxPickUp = 3;

    [NonSerialized]
    public bool reachedTable;

    public Transform? PosHoding;

    [NonSerialized]
    public float curentPosHoding;

    [NonSerialized]
    public Vector3 startPosition;

    public TextLabel? _nameAI;

    [NonSerialized]
    public int idHair;

    /// <summary>Searching time before the next random hide.</summary>
    public float TimeHideBox { get; set; }

    private IteamManager? Items => aiPrismoManager != null ? aiPrismoManager.iteamManager : null;

    private int FreeItemCount => aiPrismoManager != null ? aiPrismoManager.IteamAvaiables.Count : 0;

    private Transform? PosRed => aiPrismoManager != null ? aiPrismoManager.posRed : null;

    protected override void Start() => SetInitAi();

    public void SetInitAi()
    {
        startPosition = Transform.Position;
        stateAi = PrismoRunnerState.start;
        SetIdleAnim();
        if (navMesh != null)
            currentSpeed = navMesh.Speed;
        TimeHideBox = Random.Range(10f, 20f);
        if (_nameAI != null && GameManager.ins != null)
            _nameAI.Text = GameManager.ins.RandomName();
    }

    /// <summary>
    /// The hair style at <see cref="idHair"/>, and clothes of a random skin: the body's material is copied for this
    /// rival with the skin's texture, and every part that wore the body material wears the copy.
    /// </summary>
    public void InitSkin()
    {
        for (var i = 0; i < listHair.Count; i++)
        {
            if (listHair[i] != null)
                listHair[i].SetActive(i == idHair);
        }
        var body = skin != null ? skin.SharedMaterial : null;
        if (body == null || GameManager.ins == null)
            return;
        // A skin's texture is made the first time it is worn, so one not worn yet is made here.
        var clothes = GameManager.ins.GetTextureSkinAI();
        var count = GameManager.ins.arrayDataSkin_Clothers.Count;
        if (clothes == null && count > 0)
            clothes = SkinLooks.Clothes(Random.Range(0, count));
        var dressed = new Material(body) { Texture = clothes };
        foreach (var part in GetComponentsInChildren<MeshRenderer>(true))
        {
            if (part.SharedMaterial == body)
                part.SharedMaterial = dressed;
        }
    }

    public void SetFindingItem()
    {
        stateAi = PrismoRunnerState.Finding;
        SetSpeed(SearchSpeed);
        SetFindRandom();
    }

    /// <summary>The pro start: the nearest free item; with none free, a random place like a noob's.</summary>
    public void SetFinItemPro()
    {
        stateAi = PrismoRunnerState.Finding;
        SetSpeed(SearchSpeed);
        var nearest = aiPrismoManager != null ? aiPrismoManager.GetTargetItemAIPro(Transform) : null;
        if (nearest != null)
            targetFollow = nearest.Transform;
        else
            SetFindRandom();
    }

    public void SetIdelAI()
    {
        stateAi = PrismoRunnerState.idle;
        SetSpeed(0f);
    }

    public void SetFindingRed(Transform target)
    {
        targetFollow = target;
        stateAi = PrismoRunnerState.FindingRed;
    }

    /// <summary>A place to look: where one of the level's items was spawned, else any item place.</summary>
    public void SetFindRandom()
    {
        var items = Items;
        if (items == null)
            return;
        if (items.itemSpawned.Count > 0 && items.listTranformSpawnItem.Count > 0)
            targetFollow = items.listTranformSpawnItem[Random.Range(0, items.listTranformSpawnItem.Count)];
        else if (items.ListPosItem.Count > 0)
            targetFollow = items.ListPosItem[Random.Range(0, items.ListPosItem.Count)];
    }

    public float DistanceTarget(Transform target) => Vector3.Distance(Transform.Position, target.Position);

    protected override void Update()
    {
        switch (stateAi)
        {
            case PrismoRunnerState.FindingRed:
                FindRed();
                if (typeAI == RunnerSkill.pro)
                    CheckEnemyAround();
                break;
            case PrismoRunnerState.Finding:
                FindItem();
                if (typeAI == RunnerSkill.pro)
                    ProRules();
                break;
            case PrismoRunnerState.idle:
                Go(Transform.Position);
                break;
        }
    }

    private void ProRules()
    {
        CheckEnemyAround();
        var free = FreeItemCount;
        if (free == 0 && BoxPicked.Count > 0)
            ToRed();
        var box = targetFollow != null ? targetFollow.GetComponent<BoxCollider>() : null;
        if (box != null && !box.Enabled)
            ToRed();
        if (free == 0 && BoxPicked.Count == 0)
            typeAI = RunnerSkill.noob;
    }

    private void FindItem()
    {
        if (targetFollow != null)
            Go(targetFollow.Position);
        if (typeAI == RunnerSkill.noob && !isPickedBox)
        {
            if (Reached())
                SetFindRandom();
        }
        else if (typeAI == RunnerSkill.pro && FreeItemCount > 0)
        {
            var nearest = aiPrismoManager!.GetTargetItemAIPro(Transform);
            if (nearest != null)
                targetFollow = nearest.Transform;
            var key = nearest != null ? nearest.GetComponent<KeyManger>() : null;
            if (key != null && key.isPicked)
            {
                if (BoxPicked.Count > 0)
                    ToRed();
                else
                    SetFindRandom();
            }
        }
        else if (Reached())
        {
            ToRed();
        }
        hideTimer += Time.DeltaTime;
        Funt_RandomHideBoxAI();
    }

    // Any earlier touch of the table counts here: a rival that brushed it while searching turns back at once.
    private void FindRed()
    {
        if (targetFollow != null)
            Go(targetFollow.Position);
        if (!reachedTable)
            return;
        SetFindRandom();
        stateAi = PrismoRunnerState.Finding;
        RunAnimation();
        reachedTable = false;
    }

    public void Funt_RandomHideBoxAI()
    {
        if (hideTimer < TimeHideBox)
            return;
        hideTimer = 0f;
        TimeHideBox = Random.Range(10f, 20f);
        AIHideBox();
    }

    /// <summary>Ten rays of 7 m in a full circle at waist height; any monster they meet sends the rival into its box.</summary>
    public void CheckEnemyAround()
    {
        var origin = Transform.Position + (Vector3.Up * 0.5f);
        var right = Transform.Right;
        for (var i = 0; i < ScanRays; i++)
        {
            var direction = Quaternion.AngleAxis(i * 36f, Vector3.Up) * right;
            if (Physics.Raycast(origin, direction, ScanLength, layerMask.Value, QueryTriggerInteraction.Ignore))
                AIHideBox();
        }
    }

    private bool Reached() => targetFollow != null && DistanceTarget(targetFollow) < DistanceTargetMove;

    private void ToRed()
    {
        targetFollow = PosRed;
        stateAi = PrismoRunnerState.FindingRed;
    }

    private void Go(Vector3 destination)
    {
        if (navMesh != null && navMesh.IsActiveAndEnabled)
            navMesh.SetDestination(destination);
    }

    private void SetSpeed(float speed)
    {
        if (navMesh != null)
            navMesh.Speed = speed;
    }
}
