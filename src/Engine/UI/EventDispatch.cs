namespace MonsterChase.Engine;

/// <summary>Finds and calls event handlers: on one object, or on the nearest object upward that has one.</summary>
internal sealed class EventDispatch
{
    private readonly List<Component> scratch = [];

    public static bool IsHandler<T>(Component c)
        where T : class => c is T && UIObjects.IsLive(c);

    /// <summary>The object itself or its nearest ancestor with a live handler of T.</summary>
    public static GameObject? HandlerObject<T>(GameObject? go)
        where T : class
    {
        for (var t = go == null ? null : go.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                if (IsHandler<T>(c))
                    return t.GameObject;
            }
        }
        return null;
    }

    /// <summary>Calls every live handler of T on the object; true when there was one.</summary>
    public bool Execute<T>(GameObject? go, Action<T> call)
        where T : class
    {
        if (go == null || go.IsDestroyed)
            return false;
        scratch.Clear();
        foreach (var c in go.Components)
        {
            if (IsHandler<T>(c))
                scratch.Add(c);
        }
        if (scratch.Count == 0)
            return false;
        foreach (var c in scratch.ToArray())
        {
            if (!IsHandler<T>(c))
                continue;
            try
            {
                call((c as T)!);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        return true;
    }

    /// <summary>Bubbles: calls the handlers on the nearest object upward that has one; returns that object.</summary>
    public GameObject? ExecuteHierarchy<T>(GameObject? go, Action<T> call)
        where T : class
    {
        var target = HandlerObject<T>(go);
        Execute(target, call);
        return target;
    }
}
