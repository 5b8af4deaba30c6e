namespace MonsterChase.Engine;

/// <summary>
/// Wake, enable, start, disable and the per-frame dispatch lists. Activation changes run their hooks inside the
/// call that caused them, as game code expects (an object created during play wakes before the create returns).
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Behaviour> startQueue = [];
    private readonly List<Behaviour> startBatch = [];

    public Lifecycle()
    {
        FixedUpdates = new DispatchList(static b => ref b.FixedSlotRef, static b => b.CallFixedUpdate());
        Updates = new DispatchList(static b => ref b.UpdateSlotRef, static b => b.CallUpdate());
        LateUpdates = new DispatchList(static b => ref b.LateSlotRef, static b => b.CallLateUpdate());
    }

    public DispatchList FixedUpdates { get; }
    public DispatchList Updates { get; }
    public DispatchList LateUpdates { get; }

    /// <summary>Every behaviour woken and not destroyed, for pause, focus and quit messages.</summary>
    public HashSet<Behaviour> Live { get; } = [];

    public bool ComputeActive(GameObject go)
    {
        if (!go.ActiveSelf || go.DestroyCalled || go.WaitsForBuild)
            return false;
        var parent = go.Transform.Parent;
        if (parent != null)
            return parent.GameObject.ActiveInHierarchy;
        return go.RootScene != null;
    }

    /// <summary>Re-evaluates the object's hierarchical active state and runs the hooks of any change, children included.</summary>
    public void RefreshActive(GameObject go)
    {
        var now = ComputeActive(go);
        if (now == go.ActiveInHierarchy)
            return;
        go.ActiveInHierarchy = now;
        if (now)
        {
            Activate(go);
            RefreshChildren(go);
        }
        else
        {
            // Children are disabled before their parent.
            RefreshChildren(go);
            Deactivate(go);
        }
    }

    private void RefreshChildren(GameObject go)
    {
        if (go.Transform.ChildList.Count == 0)
            return;
        var children = ListSnapshot<Transform>.Take(go.Transform.ChildList);
        try
        {
            foreach (var child in children)
                RefreshActive(child.GameObject);
        }
        finally
        {
            ListSnapshot<Transform>.Give(children);
        }
    }

    private void Activate(GameObject go)
    {
        var components = ListSnapshot<Component>.Take(go.Components);
        try
        {
            foreach (var component in components)
            {
                // Any earlier hook may have switched the object off again: a component wakes only on an active object.
                if (!go.ActiveInHierarchy)
                    return;
                if (component is not Behaviour b || b.DestroyCalled)
                    continue;
                if (!b.Awoken)
                    Wake(b);
                if (go.ActiveInHierarchy && b.Enabled && !b.EnabledCalled)
                    Enable(b);
            }
        }
        finally
        {
            ListSnapshot<Component>.Give(components);
        }
    }

    private void Deactivate(GameObject go)
    {
        var components = ListSnapshot<Component>.Take(go.Components);
        try
        {
            foreach (var component in components)
            {
                if (component is not Behaviour b)
                    continue;
                if (b.EnabledCalled)
                    Disable(b);
                World.Current.Coroutines.StopAll(b);
            }
        }
        finally
        {
            ListSnapshot<Component>.Give(components);
        }
    }

    private void Wake(Behaviour b)
    {
        b.Awoken = true;
        Live.Add(b);
        b.CallAwake();
    }

    private void Enable(Behaviour b)
    {
        b.EnabledCalled = true;
        if (b.Hooks.HasFixedUpdate)
            FixedUpdates.Add(b);
        if (b.Hooks.HasUpdate)
            Updates.Add(b);
        if (b.Hooks.HasLateUpdate)
            LateUpdates.Add(b);
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
        b.CallOnEnable();
    }

    private void Disable(Behaviour b)
    {
        b.EnabledCalled = false;
        FixedUpdates.Remove(b);
        Updates.Remove(b);
        LateUpdates.Remove(b);
        b.CallOnDisable();
    }

    public void OnEnabledChanged(Behaviour b)
    {
        var go = b.Owner;
        if (go == null || !go.ActiveInHierarchy || !b.Awoken || b.DestroyCalled)
            return;
        if (b.Enabled && !b.EnabledCalled)
            Enable(b);
        else if (!b.Enabled && b.EnabledCalled)
            Disable(b);
    }

    public void OnComponentAdded(GameObject go, Component component)
    {
        if (component is not Behaviour b || !go.ActiveInHierarchy)
            return;
        Wake(b);
        if (go.ActiveInHierarchy && b.Enabled && !b.EnabledCalled && !b.IsDestroyed)
            Enable(b);
    }

    /// <summary>Runs Start for every queued behaviour that is enabled now; disabled ones wait until enabled.</summary>
    public void DrainStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var b in startBatch)
            {
                b.StartQueued = false;
                if (b.Started || b.IsDestroyed)
                    continue;
                if (!b.EnabledCalled)
                {
                    continue;
                }
                b.Started = true;
                if (b.Hooks.HasPause)
                    b.CallOnApplicationPause(false);
                b.CallStart();
            }
            startBatch.Clear();
        }
    }

    /// <summary>Disable part of a destroy: runs inside the Destroy call; no hooks follow it but OnDestroy.</summary>
    public void BeginDestroy(Behaviour b)
    {
        if (b.EnabledCalled)
            Disable(b);
        World.Current.Coroutines.StopAll(b);
    }

    /// <summary>Final part of a destroy, at the end of the frame.</summary>
    public void FinishDestroy(Behaviour b)
    {
        if (b.Awoken)
            b.CallOnDestroy();
        Live.Remove(b);
        World.Current.Invokes.Cancel(b, null);
        World.Current.Coroutines.StopAll(b);
    }
}
