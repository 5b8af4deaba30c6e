namespace MonsterChase.Game;

/// <summary>
/// The chase scene's pool of pre-built objects: items and keys, path pieces, rival runners, the general objects
/// (arrows) and the path-following runners. A member is free while it is inactive in the hierarchy.
/// It belongs to the chase scene: it goes with the scene, and the latest instance registers, so nothing of one load
/// is handed out in the next.
/// </summary>
public sealed class ObjectPooling : Behaviour
{
    public const int KeyCount = 30;
    public const int LinePieceCount = 1500;

    public static ObjectPooling? instance;

    public GameObject? keyToPool;
    public GameObject? objLineToPool;
    public GameObject? AIPrismoToPool;
    public int conntSpawnAIPrismo;

    /// <summary>Template and size of the general pool (arrows).</summary>
    public GameObject? objToPool;
    public int countToSpawn;

    /// <summary>Template and size of the path-following runner pool.</summary>
    public GameObject? aiToPool;
    public int countAIToPool;

    [NonSerialized]
    public List<GameObject> ListKeyToPool = [];

    [NonSerialized]
    public List<GameObject> ListLinePathToPool = [];

    [NonSerialized]
    private readonly List<GameObject> rivalPool = [];

    [NonSerialized]
    private readonly List<GameObject> objectPool = [];

    [NonSerialized]
    private readonly List<GameObject> aiPool = [];

    [NonSerialized]
    private int activeKeyCount;

    static ObjectPooling() => GameStatics.OnReset(() => instance = null);

    public IReadOnlyList<GameObject> AIPool => aiPool;

    /// <summary>The general pool's members (the arrows).</summary>
    public IReadOnlyList<GameObject> Arrows() => objectPool;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Fill(ListKeyToPool, keyToPool, KeyCount);
        ListLinePathToPool = [];
        Fill(ListLinePathToPool, objLineToPool, LinePieceCount);
        Fill(rivalPool, AIPrismoToPool, conntSpawnAIPrismo);
        Fill(objectPool, objToPool, countToSpawn);
        Fill(aiPool, aiToPool, countAIToPool);
    }

    public GameObject? GetKeyPooded() => FirstFree(ListKeyToPool);

    public GameObject? GetPieceLinePooded() => FirstFree(ListLinePathToPool);

    public GameObject? GetAIPrismoPooded() => FirstFree(rivalPool);

    public GameObject? GetObjPood() => FirstFree(objectPool);

    public GameObject? GetAIPooded() => FirstFree(aiPool);

    public void ResetAllPieceLine()
    {
        foreach (var piece in ListLinePathToPool)
        {
            if (piece != null)
                piece.SetActive(false);
        }
    }

    /// <summary>Every key back under the pool, inactive and collectable.</summary>
    public void ResetAllKey()
    {
        foreach (var key in ListKeyToPool)
        {
            if (key == null)
                continue;
            key.Transform.SetParent(Transform, false);
            key.SetActive(false);
            var box = key.GetComponent<BoxCollider>();
            if (box != null)
                box.Enabled = true;
            var item = key.GetComponent<KeyManger>();
            if (item != null && item.EffectItem != null)
                item.EffectItem.SetActive(true);
        }
    }

    public int CoutKeyActive()
    {
        activeKeyCount = ListKeyToPool.Count(k => k != null && k.ActiveInHierarchy);
        return activeKeyCount;
    }

    public void ActifalseAllAI()
    {
        foreach (var runner in aiPool)
        {
            if (runner != null)
                runner.SetActive(false);
        }
    }

    private void Fill(List<GameObject> pool, GameObject? template, int count)
    {
        if (template == null)
            return;
        for (var i = 0; i < count; i++)
        {
            var member = Instantiate(template, Transform);
            member.SetActive(false);
            pool.Add(member);
        }
    }

    private static GameObject? FirstFree(List<GameObject> pool)
    {
        foreach (var member in pool)
        {
            if (member != null && !member.ActiveInHierarchy)
                return member;
        }
        return null;
    }
}
