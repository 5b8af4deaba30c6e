/*
 * Keeps reusable copies of template objects, so that repeated spawns need not instantiate each
 * time. The static methods find the serving pool object through instance and work on its two
 * tables: parked copies by template, and handed-out copies with the template each came from. Spawn
 * moves a copy from the first table to the second and Recycle moves it back. A template must be
 * registered with CreatePool, directly or through the startup pools, before its copies are
 * tracked.
 */
namespace MonsterChase.Game;

/// <summary>
/// Pools of copies of template objects. A spawn takes the oldest parked copy of the template's pool, or makes a new
/// one; a recycle parks the copy (inactive, under the pool object). Templates without a pool get untracked copies,
/// which a recycle destroys. One pool object per scene: it is not kept across loads, and the last one to wake
/// serves the static operations.
/// </summary>
public sealed partial class ObPooling : Behaviour
{
    public const string ObjectName = "ObPooling";

    private static ObPooling? current;
    /// <summary>
    /// Scratch list shared by both RecycleAll forms, empty between calls. Copies are collected here
    /// first because recycling removes them from spawnedObjects, the table being walked.
    /// </summary>
    private static readonly List<GameObject> recycleList = [];

    public StartupPoolMode startupPoolMode = StartupPoolMode.Awake;
    public StartupPool[]? startupPools;

    /// <summary>
    /// Per pool object, so each makes its startup pools at most once.
    /// </summary>
    [NonSerialized]
    public bool startupPoolsCreated;

    /// <summary>
    /// Template to parked copies, oldest first. A key with an empty list still counts as a pool;
    /// templates are told apart by reference.
    /// </summary>
    [NonSerialized]
    private readonly Dictionary<GameObject, List<GameObject>> pooledObjects = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Handed-out copy to its template. Spawn enters only copies whose template has a pool, which
    /// ReturnToPool relies on.
    /// </summary>
    [NonSerialized]
    private readonly Dictionary<GameObject, GameObject> spawnedObjects = new(ReferenceEqualityComparer.Instance);

    static ObPooling() => GameStatics.OnReset(() =>
    {
        current = null;
        recycleList.Clear();
    });

    /// <summary>The pool object: the last one that woke, else the first active one found, else a new one.</summary>
    public static ObPooling instance
    {
        get
        {
            // The scene search below is made only while no pool object is remembered.
            if (current != null)
                return current;
            var found = FindObjectOfType<ObPooling>();
            if (found != null)
                return current = found;
            var obj = new GameObject(ObjectName);
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.Transform.LocalRotation = Quaternion.Identity;
            obj.Transform.LocalScale = Vector3.One;
            // current is not set here; the new component's Awake does that.
            return obj.AddComponent<ObPooling>();
        }
    }

    /// <summary>
    /// In CallManually mode neither Awake nor Start calls this, so other code has to.
    /// </summary>
    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated)
            return;
        // Set before any copy is made, so a call arriving meanwhile returns at once.
        pool.startupPoolsCreated = true;
        if (pool.startupPools == null)
            return;
        foreach (var row in pool.startupPools)
        {
            if (row != null)
                CreatePool(row.prefab, row.size);
        }
    }

    /// <summary>Makes a pool of <paramref name="initialSize"/> parked copies; a second call for the same template does nothing.</summary>
    public static void CreatePool(GameObject? prefab, int initialSize)
    {
        var pool = instance;
        if (prefab == null || pool.pooledObjects.ContainsKey(prefab))
            return;
        var list = new List<GameObject>();
        // Registered before the size check: a size of 0 or less gives an empty pool whose later
        // copies are still tracked and parked.
        pool.pooledObjects.Add(prefab, list);
        if (initialSize <= 0)
            return;
        // The template's own active state is put back afterwards, since Spawn also instantiates
        // from it when the pool runs dry.
        var active = prefab.ActiveSelf;
        prefab.SetActive(false); // the copies are made inactive and run nothing until spawned
        while (list.Count < initialSize)
            list.Add(Instantiate(prefab, pool.Transform));
        prefab.SetActive(active);
    }

    /// <summary>
    /// Parked A, B, C: a spawn hands out A, and recycling A puts it last, giving B, C, A. Position
    /// and rotation are local to the parent.
    /// </summary>
    public static GameObject Spawn(GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        var pool = instance;
        // Without a pool the copy is not entered in spawnedObjects, so Recycle will destroy it.
        if (!pool.pooledObjects.TryGetValue(prefab, out var list))
            return Place(Instantiate(prefab), parent, position, rotation);
        GameObject? obj = null;
        // Entries that compare equal to null are dropped on the way, until a usable copy turns up
        // or the list is empty.
        while (obj == null && list.Count > 0)
        {
            obj = list[0];
            list.RemoveAt(0);
        }
        if (obj != null)
        {
            // Placed while still inactive, so whatever runs on activation sees the final parent
            // and position.
            Place(obj, parent, position, rotation);
            obj.SetActive(true);
        }
        else
        {
            // A new copy is not activated here; it keeps the active state it got from the
            // template.
            obj = Place(Instantiate(prefab), parent, position, rotation);
        }
        pool.spawnedObjects[obj] = prefab;
        return obj;
    }

    public static GameObject Spawn(GameObject prefab, Vector3 position, Quaternion rotation) => Spawn(prefab, null, position, rotation);

    /// <summary>
    /// Without a rotation the copy gets identity, not the template's own rotation; the forms
    /// without a position likewise use zero.
    /// </summary>
    public static GameObject Spawn(GameObject prefab, Transform? parent, Vector3 position) => Spawn(prefab, parent, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Vector3 position) => Spawn(prefab, null, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Transform? parent) => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab) => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>Parks a spawned copy; any other object is destroyed.</summary>
    public static void Recycle(GameObject? obj)
    {
        if (obj == null)
            return;
        var pool = instance;
        if (pool.spawnedObjects.TryGetValue(obj, out var prefab))
            pool.ReturnToPool(obj, prefab);
        else
            Destroy(obj);
    }

    public static void RecycleAll(GameObject prefab)
    {
        foreach (var (obj, template) in instance.spawnedObjects)
        {
            if (ReferenceEquals(template, prefab))
                recycleList.Add(obj);
        }
        RecycleCollected();
    }

    public static void RecycleAll()
    {
        recycleList.AddRange(instance.spawnedObjects.Keys);
        RecycleCollected();
    }

    /// <summary>
    /// False for parked copies and for copies of templates without a pool.
    /// </summary>
    public static bool IsSpawned(GameObject? obj) => obj != null && instance.spawnedObjects.ContainsKey(obj);

    /// <summary>
    /// 0 means either an empty pool or none at all.
    /// </summary>
    public static int CountPooled(GameObject prefab) => instance.pooledObjects.TryGetValue(prefab, out var list) ? list.Count : 0;

    /// <summary>
    /// Goes through the handed-out copies of all templates, so its cost grows with their total.
    /// </summary>
    public static int CountSpawned(GameObject prefab) => instance.spawnedObjects.Values.Count(t => ReferenceEquals(t, prefab));

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(l => l.Count);

    /// <summary>
    /// A list passed in is reused, and emptied first unless append is set. The copies listed stay
    /// parked.
    /// </summary>
    public static List<GameObject> GetPooled(GameObject prefab, List<GameObject>? list = null, bool append = false) =>
        Fill(list, append, PooledOf(prefab), o => o);

    public static List<GameObject> GetSpawned(GameObject prefab, List<GameObject>? list = null, bool append = false) =>
        Fill(list, append, SpawnedOf(prefab), o => o);

    /// <summary>Destroys the parked copies; the empty pool stays registered.</summary>
    public static void DestroyPooled(GameObject prefab)
    {
        if (!instance.pooledObjects.TryGetValue(prefab, out var list))
            return;
        foreach (var obj in list)
            Destroy(obj);
        list.Clear();
    }

    public static void DestroyAll(GameObject prefab)
    {
        // Recycling first brings the handed-out copies into the pool, so the next call destroys
        // them too: 2 out and 3 parked make 5 destroyed.
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }

    protected override void Awake()
    {
        // Must come before CreateStartupPools, which works on instance and so has to find this
        // object.
        current = this;
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    /// <summary>
    /// The local values are written after the parent change, so they replace whatever it left.
    /// Scale is not written.
    /// </summary>
    private static GameObject Place(GameObject obj, Transform? parent, Vector3 position, Quaternion rotation)
    {
        obj.Transform.SetParent(parent, true);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation;
        return obj;
    }

    private static void RecycleCollected()
    {
        foreach (var obj in recycleList)
            Recycle(obj);
        recycleList.Clear();
    }

    /// <summary>
    /// Hands out the pool's own list, not a copy; Fill only reads it.
    /// </summary>
    private static IEnumerable<GameObject> PooledOf(GameObject prefab) =>
        instance.pooledObjects.TryGetValue(prefab, out var list) ? list : [];

    private static IEnumerable<GameObject> SpawnedOf(GameObject prefab) =>
        instance.spawnedObjects.Where(p => ReferenceEquals(p.Value, prefab)).Select(p => p.Key);

    /// <summary>
    /// Objects for which pick gives null are skipped, as when a copy lacks the wanted component.
    /// </summary>
    private static List<T> Fill<T>(List<T>? list, bool append, IEnumerable<GameObject> objects, Func<GameObject, T?> pick)
    {
        list ??= [];
        if (!append)
            list.Clear();
        foreach (var obj in objects)
        {
            if (pick(obj) is { } item)
                list.Add(item);
        }
        return list;
    }

    /// <summary>
    /// Needs a template with a pool. Adding at the end while Spawn takes from the front keeps the
    /// oldest copy first.
    /// </summary>
    private void ReturnToPool(GameObject obj, GameObject prefab)
    {
        pooledObjects[prefab].Add(obj);
        spawnedObjects.Remove(obj);
        obj.Transform.SetParent(Transform, true);
        obj.SetActive(false);
    }
}
