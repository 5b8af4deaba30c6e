namespace MonsterChase.Engine;

/// <summary>
/// Base of every engine object (game objects, components, assets). A destroyed object compares equal to null
/// through == and the bool conversion, as game code expects; `is null`, `?.` and `??` do not see that.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique for the process.</summary>
    public int InstanceId { get; }

    public virtual string Name { get; set; } = string.Empty;

    /// <summary>True once the object has been destroyed (at the end of the frame of its Destroy call).</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroy was called; the object goes at the end of the frame.</summary>
    internal bool PendingDestroy { get; set; }

    /// <summary>
    /// Destroyed, or its destroy is pending: lookups skip it from the Destroy call on, so game code never finds
    /// what it has just thrown away.
    /// </summary>
    internal bool DestroyCalled => IsDestroyed || PendingDestroy;

    /// <summary>Alive: neither null nor destroyed.</summary>
    public static implicit operator bool(EngineObject? obj) => !ReferenceEquals(obj, null) && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aDead = ReferenceEquals(a, null) || a.IsDestroyed;
        var bDead = ReferenceEquals(b, null) || b.IsDestroyed;
        if (aDead || bDead)
            return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj == null && IsDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys at the end of the frame (after <paramref name="delay"/> seconds of game time, if given).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => World.Current.Destroy(obj, delay);

    /// <summary>Destroys now, hooks included. For editor-like tooling and tests; game code uses Destroy.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.Current.DestroyImmediate(obj);

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj) => World.Current.Scenes.DontDestroyOnLoad(obj);

    public static T Instantiate<T>(T original)
        where T : EngineObject => Cloner.Instantiate(original, null, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent)
        where T : EngineObject => Cloner.Instantiate(original, parent, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace)
        where T : EngineObject => Cloner.Instantiate(original, parent, null, null, instantiateInWorldSpace);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation)
        where T : EngineObject => Cloner.Instantiate(original, null, position, rotation, true);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent)
        where T : EngineObject => Cloner.Instantiate(original, parent, position, rotation, true);

    /// <summary>The first live component of type T in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : Component => World.Current.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false)
        where T : Component => World.Current.FindObjectsOfType<T>(includeInactive);
}
