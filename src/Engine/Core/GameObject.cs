namespace MonsterChase.Engine;

/// <summary>
/// A named object in a scene (or a template outside every scene) with a transform and components.
/// Active state is hierarchical: the object is active in the hierarchy when it and all its parents are active
/// and it belongs to a loaded scene.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> Components = new(4);
    private Transform transform;
    private string tag = Tags.Untagged;
    private int layer;

    /// <summary>A new active object at the root of the active scene (the scene being built during a load).</summary>
    public GameObject(string name = "New Game Object")
        : this(name, World.Current.Scenes.SceneForNewObjects)
    {
    }

    /// <summary>A new object with components added in order.</summary>
    public GameObject(string name, params Type[] components)
        : this(name)
    {
        foreach (var type in components)
            AddComponent(type);
    }

    internal GameObject(string name, SceneRecord? scene)
    {
        UIRevision.Bump();
        Name = name;
        transform = new Transform();
        transform.Attach(this);
        Components.Add(transform);
        RootScene = scene;
        scene?.AddRoot(this);
        World.Current.Scenes.HoldIfBuilding(this);
        ActiveInHierarchy = World.Current.Lifecycle.ComputeActive(this);
    }

    /// <summary>A template: an object outside every scene that never wakes; Instantiate makes live copies of it.</summary>
    public static GameObject CreateTemplate(string name) => new(name, (SceneRecord?)null);

    public Transform Transform => transform;

    public string Tag
    {
        get => tag;
        set => tag = string.IsNullOrEmpty(value) ? Tags.Untagged : value;
    }

    /// <summary>Layer number 0..31 (see <see cref="LayerMask"/>).</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a layer is a number from 0 to 31");
            layer = value;
        }
    }

    /// <summary>The object's own active switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, all parents active, and in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Made by a scene build that has not finished: inactive in the hierarchy until the build wakes it.</summary>
    internal bool WaitsForBuild { get; set; }

    /// <summary>Kept across scene loads is decided per root: the scene of this object's root.</summary>
    internal SceneRecord? RootScene { get; set; }

    internal SceneRecord? SceneRecord => transform.Root.GameObject.RootScene;

    /// <summary>True for templates and their children: outside every scene.</summary>
    public bool IsTemplate => SceneRecord == null;

    public Scene Scene => new(SceneRecord);

    internal void ReplaceTransform(Transform replacement)
    {
        transform = replacement;
        Components[0] = replacement;
    }

    /// <summary>Sets the switch without running hooks (copies are built inactive in the hierarchy first).</summary>
    internal void SetActiveSelfRaw(bool value)
    {
        UIRevision.Bump();
        ActiveSelf = value;
    }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value)
            return;
        UIRevision.Bump();
        ActiveSelf = value;
        World.Current.Lifecycle.RefreshActive(this);
    }

    public bool CompareTag(string tag) => this.tag == tag;

    // Components ---------------------------------------------------------------------------------------------

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        if (IsDestroyed)
            throw new InvalidOperationException($"cannot add {type.Name} to the destroyed object '{Name}'");
        if (typeof(Transform).IsAssignableFrom(type))
            return Transform.ReplaceWith(this, type);
        var component = ComponentFactory.Create(type);
        AttachComponent(component);
        World.Current.Lifecycle.OnComponentAdded(this, component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        UIRevision.Bump();
        component.Attach(this);
        Components.Add(component);
    }

    internal void RemoveComponent(Component component)
    {
        UIRevision.Bump();
        Components.Remove(component);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in Components)
        {
            if (c is T t && !c.DestroyCalled)
                return t;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in Components)
        {
            if (type.IsInstanceOfType(c) && !c.DestroyCalled)
                return c;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        CollectOwn(list);
        return [.. list];
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        CollectOwn(results);
    }

    private void CollectOwn<T>(List<T> list)
        where T : class
    {
        foreach (var c in Components)
        {
            if (c is T t && !c.DestroyCalled)
                list.Add(t);
        }
    }

    /// <summary>On this object or its children, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return [.. list];
    }

    /// <summary>As the array form, into <paramref name="results"/> (cleared first), so a caller can reuse one list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        CollectOwn(list);
        foreach (var child in transform.ChildList)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>On this object or its parents, nearest first; inactive objects only when asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = transform; t != null; t = t.Parent)
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
                continue;
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        for (var t = transform; t != null; t = t.Parent)
        {
            if (includeInactive || t.GameObject.ActiveInHierarchy)
                t.GameObject.CollectOwn(list);
        }
        return [.. list];
    }

    // Messages -------------------------------------------------------------------------------------------

    /// <summary>Calls the named public or private method on every behaviour of this object (buttons and animation events bind this way).</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!MessageBinder.Send(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver!");
    }

    /// <summary>SendMessage on this object and all its children.</summary>
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        var received = false;
        foreach (var go in transform.SelfAndDescendants())
            received |= MessageBinder.Send(go, methodName, value);
        if (!received && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"BroadcastMessage {methodName} has no receiver!");
    }

    // Finding -----------------------------------------------------------------------------------------------

    /// <summary>An active object by name, or by a path such as "Canvas/Panel/Button".</summary>
    public static GameObject? Find(string name) => World.Current.FindActiveByName(name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindActiveByTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => World.Current.FindActiveByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllActiveByTag(tag);
}
