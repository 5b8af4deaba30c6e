namespace MonsterChase.Engine;

/// <summary>
/// Deferred destruction. Destroy disables at once (children before parents) and no hooks follow but OnDestroy,
/// which runs at the end of the frame, parents before children. Delayed destroys wait in scaled game time.
/// </summary>
internal sealed class Destroyer(World world)
{
    private readonly List<EngineObject> pending = [];
    private readonly List<(EngineObject Target, double Time)> delayed = [];

    public void Destroy(EngineObject? obj, float delay)
    {
        if (obj == null)
            return;
        if (delay > 0f)
        {
            delayed.Add((obj, world.Clock.GameTime + delay));
            return;
        }
        UIRevision.Bump();
        switch (obj)
        {
            case GameObject go:
                if (go.PendingDestroy)
                    return;
                go.PendingDestroy = true;
                world.Lifecycle.RefreshActive(go);
                pending.Add(go);
                break;
            case Transform t:
                Debug.LogError($"Destroying the transform of '{t.Name}' is not allowed; destroy its object instead.");
                break;
            case Component c:
                if (c.PendingDestroy)
                    return;
                c.PendingDestroy = true;
                if (c is Behaviour b)
                    world.Lifecycle.BeginDestroy(b);
                pending.Add(c);
                break;
            default:
                pending.Add(obj);
                break;
        }
    }

    public void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null)
            return;
        Destroy(obj, 0f);
        pending.Remove(obj);
        Finish(obj);
    }

    /// <summary>Runs the delayed destroys whose time has come.</summary>
    public void RunDelayed()
    {
        if (delayed.Count == 0)
            return;
        // Most frames nothing is due: look without a closure first, so those frames allocate nothing.
        var due = world.Clock.GameTime + 1E-9;
        var any = false;
        for (var i = 0; i < delayed.Count && !any; i++)
            any = delayed[i].Time <= due;
        if (any)
            RunDue(due);
    }

    private void RunDue(double due)
    {
        var ready = delayed.FindAll(d => d.Time <= due);
        delayed.RemoveAll(d => d.Time <= due);
        foreach (var (target, _) in ready)
            Destroy(target, 0f);
    }

    /// <summary>End of the frame: the destroy hooks of everything destroyed this frame, and of what they destroy.</summary>
    public void Flush()
    {
        while (pending.Count > 0)
        {
            var batch = pending.ToArray();
            pending.Clear();
            foreach (var obj in batch)
                Finish(obj);
        }
    }

    /// <summary>Scene teardown: every root is disabled before any is destroyed.</summary>
    public void Teardown(GameObject[] roots)
    {
        foreach (var root in roots)
            Destroy(root, 0f);
        Flush();
    }

    private void Finish(EngineObject obj)
    {
        if (obj.IsDestroyed)
            return;
        UIRevision.Bump();
        switch (obj)
        {
            case GameObject go:
                FinishObject(go);
                var parent = go.Transform.Parent;
                if (parent != null)
                    parent.ChildList.Remove(go.Transform);
                else
                    go.RootScene?.RemoveRoot(go);
                break;
            case Component c:
                FinishComponent(c);
                c.Owner?.RemoveComponent(c);
                break;
            default:
                obj.IsDestroyed = true;
                break;
        }
    }

    private void FinishObject(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
            FinishComponent(c);
        foreach (var child in go.Transform.ChildList.ToArray())
            FinishObject(child.GameObject);
        go.IsDestroyed = true;
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c is Behaviour b)
        {
            if (b.EnabledCalled)
                world.Lifecycle.BeginDestroy(b);
            world.Lifecycle.FinishDestroy(b);
        }
        c.IsDestroyed = true;
        try
        {
            c.OnRemoved();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
