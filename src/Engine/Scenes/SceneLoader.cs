namespace MonsterChase.Engine;

/// <summary>The world's scenes: the active one, the keep-across-loads one, and the load waiting for the next frame.</summary>
internal sealed class SceneLoader(World world)
{
    public const string KeepSceneName = "DontDestroyOnLoad";

    private SceneRegistry.Entry? pending;
    private AsyncOperation? pendingOperation;
    private SceneRecord? building;
    private readonly List<GameObject> madeInBuild = [];

    public SceneRecord Active { get; private set; } = new("Untitled", -1);

    public SceneRecord Kept { get; } = new(KeepSceneName, -1);

    public SceneRecord SceneForNewObjects => building ?? Active;

    /// <summary>
    /// Every object made while a scene builds waits, wherever it is put (kept across loads, under a kept root), and
    /// wakes with the rest after the build: no wake may run before the later objects of its scene exist.
    /// </summary>
    public void HoldIfBuilding(GameObject go)
    {
        if (building == null)
            return;
        go.WaitsForBuild = true;
        madeInBuild.Add(go);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public IEnumerable<SceneRecord> Loaded
    {
        get
        {
            yield return Active;
            yield return Kept;
        }
    }

    public AsyncOperation? Request(string? name)
    {
        var entry = SceneRegistry.Find(name);
        if (entry == null)
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it is not registered. Registered scenes: {string.Join(", ", SceneRegistry.List().Select(s => s.Name))}");
            return null;
        }
        return Queue(entry);
    }

    public AsyncOperation? Request(int buildIndex)
    {
        var entry = SceneRegistry.Find(buildIndex);
        if (entry == null)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded: no scene is registered under it ({SceneRegistry.Count} registered).");
            return null;
        }
        return Queue(entry);
    }

    private AsyncOperation Queue(SceneRegistry.Entry entry)
    {
        pending = entry;
        pendingOperation = new AsyncOperation { Progress = 0.9f };
        return pendingOperation;
    }

    /// <summary>At the start of a frame: performs the requested load, if any (and if its activation is allowed).</summary>
    public void ApplyPending()
    {
        if (pending == null || (pendingOperation != null && !pendingOperation.AllowSceneActivation))
            return;
        var entry = pending;
        var operation = pendingOperation;
        pending = null;
        pendingOperation = null;
        Load(entry);
        operation?.Complete();
    }

    private void Load(SceneRegistry.Entry entry)
    {
        var old = Active;
        world.Destroyer.Teardown(old.Roots.ToArray());
        old.Unloaded = true;

        var scene = new SceneRecord(entry.Name, entry.BuildIndex);
        Active = scene;
        building = scene;
        try
        {
            entry.Build();
        }
        catch (Exception e)
        {
            Debug.LogError($"Scene '{entry.Name}' failed to build: {e.Message}");
            Debug.LogException(e);
        }
        finally
        {
            building = null;
        }
        WakeBuild();
        try
        {
            SceneLoaded?.Invoke(new Scene(scene), LoadSceneMode.Single);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>The build's objects in the order they were made; a child still waiting wakes after its parent.</summary>
    private void WakeBuild()
    {
        var made = madeInBuild.ToArray();
        madeInBuild.Clear();
        foreach (var go in made)
        {
            go.WaitsForBuild = false;
            world.Lifecycle.RefreshActive(go);
        }
    }

    public void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c when c.Owner != null => c.Owner,
            _ => null,
        };
        if (go == null || go.IsDestroyed)
            return;
        if (go.Transform.Parent != null)
        {
            Debug.LogWarning($"DontDestroyOnLoad only works for root objects; '{go.Name}' has a parent.");
            return;
        }
        if (go.RootScene == null || ReferenceEquals(go.RootScene, Kept))
            return;
        go.RootScene.RemoveRoot(go);
        go.RootScene = Kept;
        Kept.AddRoot(go);
        world.Lifecycle.RefreshActive(go);
    }
}
