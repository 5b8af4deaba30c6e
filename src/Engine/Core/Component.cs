namespace MonsterChase.Engine;

/// <summary>A part of a game object. Every game object has exactly one <see cref="Engine.Transform"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");

    public Transform Transform => GameObject.Transform;

    /// <summary>
    /// The object's name. It stays readable once the object is destroyed (the owner is checked by reference, not
    /// with the destroyed-equals-null test), so messages about a dead object can still say which one it was.
    /// </summary>
    public override string Name
    {
        get => ReferenceEquals(owner, null) ? string.Empty : owner.Name;
        set
        {
            if (!ReferenceEquals(owner, null))
                owner.Name = value;
        }
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal GameObject? Owner => owner;

    /// <summary>Destroy was called on this component, its object or an object above it.</summary>
    internal bool IsBeingDestroyed
    {
        get
        {
            if (DestroyCalled)
                return true;
            for (var t = owner?.Transform; t != null; t = t.Parent)
            {
                if (t.GameObject.DestroyCalled)
                    return true;
            }
            return false;
        }
    }

    internal void Attach(GameObject go) => owner = go;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public Component? GetComponent(Type type) => GameObject.GetComponent(type);

    public bool TryGetComponent<T>(out T component)
        where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>()
        where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        GameObject.SendMessage(methodName, value, options);

    /// <summary>Called on the fresh copy after Instantiate copied the fields, before it wakes.</summary>
    protected internal virtual void OnCloned(Component source)
    {
    }

    /// <summary>Engine-side hook when the component is removed at destroy time (after OnDestroy).</summary>
    internal virtual void OnRemoved()
    {
    }
}

public enum SendMessageOptions
{
    RequireReceiver = 0,
    DontRequireReceiver = 1,
}
