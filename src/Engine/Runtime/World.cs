namespace MonsterChase.Engine;

/// <summary>
/// The running game: clock, objects, scenes, routines, delayed calls and engine services, and the frame method
/// that steps them all in one fixed order, a line per phase, so every timing rule can be read off it.
/// Hosts own one world at a time.
/// </summary>
internal sealed class World
{
    private static World? current;

    private readonly List<Action>[] systems = [.. Enumerable.Range(0, Enum.GetValues<FramePhase>().Length).Select(_ => new List<Action>())];
    private readonly Dictionary<Type, IWorldService> services = [];
    private bool? pendingPause;
    private bool? pendingFocus;

    public World()
    {
        Clock = new Clock();
        Lifecycle = new Lifecycle();
        Coroutines = new CoroutineScheduler(Clock);
        Invokes = new InvokeScheduler(Clock);
        Destroyer = new Destroyer(this);
        Scenes = new SceneLoader(this);
    }

    /// <summary>The world game code talks to; created on first use.</summary>
    public static World Current => current ??= new World();

    public Clock Clock { get; }
    public Lifecycle Lifecycle { get; }
    public CoroutineScheduler Coroutines { get; }
    public InvokeScheduler Invokes { get; }
    public Destroyer Destroyer { get; }
    public SceneLoader Scenes { get; }

    public bool QuitSent { get; private set; }

    /// <summary>Replaces the current world with a fresh one (each host and test starts from nothing).</summary>
    public static World Reset()
    {
        current = new World();
        return current;
    }

    public T Service<T>()
        where T : class, IWorldService, new()
    {
        if (services.TryGetValue(typeof(T), out var found))
            return (T)found;
        var created = new T();
        services.Add(typeof(T), created);
        created.Attach(this);
        return created;
    }

    public void AddSystem(FramePhase phase, Action step) => systems[(int)phase].Add(step);

    private void RunSystems(FramePhase phase)
    {
        // By index over the count at the start: a service created inside a step may add its own step.
        var list = systems[(int)phase];
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                list[i]();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>One frame, phase by phase.</summary>
    public void Frame(float realDelta)
    {
        Clock.OpenFrame();
        // A write asked for between frames lands before a scene load tears anything down.
        Preferences.EndOfFrame();
        Scenes.ApplyPending();
        Clock.BeginFrame(realDelta);
        RunFixedSteps();
        RunSystems(FramePhase.Input);
        Lifecycle.DrainStarts();
        Invokes.Run();
        Lifecycle.DrainStarts();
        Lifecycle.Updates.Run();
        RunSystems(FramePhase.Update);
        Coroutines.ResumeFrameWaits();
        RunSystems(FramePhase.Animation);
        Lifecycle.DrainStarts();
        Lifecycle.LateUpdates.Run();
        RunSystems(FramePhase.LateUpdate);
        Destroyer.RunDelayed();
        Destroyer.Flush();
        RunSystems(FramePhase.Render);
        Coroutines.ResumeEndOfFrame();
        SendPendingMessages();
        Destroyer.Flush();
        // The frame's changes, however many, in one store write (also right after a pause or focus message).
        Preferences.EndOfFrame();
        Clock.EndFrame();
    }

    private void RunFixedSteps()
    {
        while (Clock.FixedStepDue())
        {
            Clock.AdvanceFixed();
            Clock.InFixedStep = true;
            try
            {
                Lifecycle.DrainStarts();
                Lifecycle.FixedUpdates.Run();
                RunSystems(FramePhase.FixedStep);
                Coroutines.ResumeFixedStep();
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }
    }

    /// <summary>The host saw the application pause or resume; the message goes out at the end of the frame.</summary>
    public void SetPaused(bool paused) => pendingPause = paused;

    public void SetFocused(bool focused) => pendingFocus = focused;

    private void SendPendingMessages()
    {
        if (pendingFocus is { } focus)
        {
            pendingFocus = null;
            foreach (var b in Lifecycle.Live.ToArray())
            {
                if (b.Hooks.HasFocus && !b.IsDestroyed)
                    b.CallOnApplicationFocus(focus);
            }
        }
        if (pendingPause is { } pause)
        {
            pendingPause = null;
            foreach (var b in Lifecycle.Live.ToArray())
            {
                if (b.Hooks.HasPause && !b.IsDestroyed)
                    b.CallOnApplicationPause(pause);
            }
        }
    }

    /// <summary>Quit: the quit hook on every live behaviour, then every object is disabled and destroyed.</summary>
    public void Quit()
    {
        if (QuitSent)
            return;
        QuitSent = true;
        foreach (var b in Lifecycle.Live.ToArray())
        {
            if (b.Hooks.HasQuit && !b.IsDestroyed)
                b.CallOnApplicationQuit();
        }
        Preferences.Flush();
        var roots = Scenes.Loaded.SelectMany(s => s.Roots).ToArray();
        Destroyer.Teardown(roots);
    }

    public void Destroy(EngineObject? obj, float delay) => Destroyer.Destroy(obj, delay);

    public void DestroyImmediate(EngineObject? obj) => Destroyer.DestroyImmediate(obj);

    // Finding ----------------------------------------------------------------------------------------------

    private IEnumerable<GameObject> AllObjects()
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var go in root.Transform.SelfAndDescendants())
                {
                    if (!go.DestroyCalled)
                        yield return go;
                }
            }
        }
    }

    /// <summary>
    /// Active for a find: active in the hierarchy, or waiting for its scene build to wake it with its own switch and
    /// those above it on, because a builder (and the build's first wakes) look up what the build made a moment before.
    /// </summary>
    private static bool FindsAsActive(GameObject go)
    {
        var waiting = false;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var o = t.GameObject;
            if (o.ActiveInHierarchy)
                return ReferenceEquals(o, go) || waiting;
            if (!o.ActiveSelf)
                return false;
            waiting |= o.WaitsForBuild;
        }
        return waiting;
    }

    public T? FindObjectOfType<T>(bool includeInactive)
        where T : Component
    {
        foreach (var go in AllObjects())
        {
            if (!includeInactive && !FindsAsActive(go))
                continue;
            var found = go.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive)
        where T : Component
    {
        var list = new List<T>();
        foreach (var go in AllObjects())
        {
            if (includeInactive || FindsAsActive(go))
                list.AddRange(go.GetComponents<T>());
        }
        return [.. list];
    }

    public GameObject? FindActiveByName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Contains('/', StringComparison.Ordinal))
        {
            var trimmed = name.TrimStart('/');
            var slash = trimmed.IndexOf('/', StringComparison.Ordinal);
            var rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (var scene in Scenes.Loaded)
            {
                foreach (var root in scene.Roots)
                {
                    if (root.Name != rootName || root.PendingDestroy)
                        continue;
                    var t = slash < 0 ? root.Transform : root.Transform.Find(trimmed[(slash + 1)..]);
                    if (t != null && FindsAsActive(t.GameObject))
                        return t.GameObject;
                }
            }
            return null;
        }
        return AllObjects().FirstOrDefault(go => FindsAsActive(go) && go.Name == name);
    }

    public GameObject? FindActiveByTag(string tag) => AllObjects().FirstOrDefault(go => FindsAsActive(go) && go.CompareTag(tag));

    public GameObject[] FindAllActiveByTag(string tag) => AllObjects().Where(go => FindsAsActive(go) && go.CompareTag(tag)).ToArray();
}
