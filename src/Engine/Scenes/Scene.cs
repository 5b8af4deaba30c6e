/*
 * Wraps a shared SceneRecord, so copies of a handle see the same live state, and a null record
 * reads as an empty, invalid scene.
 */
namespace MonsterChase.Engine;

/// <summary>A handle on a loaded scene.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    private readonly SceneRecord? record;

    internal Scene(SceneRecord? record)
    {
        this.record = record;
    }

    /// <summary>
    /// Turns false on existing handles once SceneLoader tears their scene down and sets Unloaded.
    /// </summary>
    public bool IsValid => record != null && !record.Unloaded;

    public bool IsLoaded => IsValid;

    public string Name => record?.Name ?? string.Empty;

    /// <summary>-1 for the keep-across-loads scene and for invalid handles.</summary>
    public int BuildIndex => record?.BuildIndex ?? -1;

    /// <summary>
    /// Includes roots with DestroyCalled set, so it can exceed the length of GetRootGameObjects.
    /// </summary>
    public int RootCount => record?.Roots.Count ?? 0;

    public GameObject[] GetRootGameObjects() => record == null ? [] : record.Roots.Where(static g => !g.DestroyCalled).ToArray();

    /// <summary>
    /// Compares record identity: reloading a scene makes a new record, so old and new handles
    /// differ despite equal names.
    /// </summary>
    public bool Equals(Scene other) => ReferenceEquals(record, other.record);
    public override bool Equals(object? obj) => obj is Scene s && Equals(s);
    public override int GetHashCode() => record?.GetHashCode() ?? 0;
    public static bool operator ==(Scene a, Scene b) => a.Equals(b);
    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);
    public override string ToString() => Name;
}

public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
