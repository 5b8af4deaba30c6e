/*
 * Lets callers use the pools with a component in place of its object. Each method swaps the
 * component for its GameObject and calls the object version, so both ways share the same pools and
 * counts. Spawns and lists then look the component up again on the copies. The shorter Spawn forms
 * fill in no parent, zero position or identity rotation and end in the full one.
 */
namespace MonsterChase.Game;

/// <summary>The pool operations for a template or copy given as one of its components.</summary>
public sealed partial class ObPooling
{
    /// <summary>
    /// A null component is passed on as a null object, for which CreatePool makes no pool.
    /// </summary>
    public static void CreatePool<T>(T? prefab, int initialSize)
        where T : Component => CreatePool(prefab != null ? prefab.GameObject : null, initialSize);

    /// <summary>
    /// The copy is expected to carry a T as its template does; the result is not checked for null.
    /// </summary>
    public static T Spawn<T>(T prefab, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(prefab.GameObject, parent, position, rotation).GetComponent<T>()!;

    public static T Spawn<T>(T prefab, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(prefab, null, position, rotation);

    public static T Spawn<T>(T prefab, Transform? parent, Vector3 position)
        where T : Component => Spawn(prefab, parent, position, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Vector3 position)
        where T : Component => Spawn(prefab, null, position, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Transform? parent)
        where T : Component => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    public static T Spawn<T>(T prefab)
        where T : Component => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Null is let through and ignored, so callers need not check first.
    /// </summary>
    public static void Recycle<T>(T? obj)
        where T : Component => Recycle(obj != null ? obj.GameObject : null);

    public static void RecycleAll<T>(T prefab)
        where T : Component => RecycleAll(prefab.GameObject);

    public static int CountPooled<T>(T prefab)
        where T : Component => CountPooled(prefab.GameObject);

    public static int CountSpawned<T>(T prefab)
        where T : Component => CountSpawned(prefab.GameObject);

    /// <summary>
    /// Fill leaves out copies on which no T is found, so the list can be shorter than CountPooled.
    /// </summary>
    public static List<T> GetPooled<T>(T prefab, List<T>? list = null, bool append = false)
        where T : Component => Fill(list, append, PooledOf(prefab.GameObject), o => o.GetComponent<T>());

    public static List<T> GetSpawned<T>(T prefab, List<T>? list = null, bool append = false)
        where T : Component => Fill(list, append, SpawnedOf(prefab.GameObject), o => o.GetComponent<T>());

    public static void DestroyPooled<T>(T prefab)
        where T : Component => DestroyPooled(prefab.GameObject);

    public static void DestroyAll<T>(T prefab)
        where T : Component => DestroyAll(prefab.GameObject);
}
