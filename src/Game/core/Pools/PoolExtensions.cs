/*
 * Lets callers write template.Spawn(...) and copy.Recycle() in place of naming ObPooling. Each
 * method passes its arguments unchanged to the ObPooling method of the same shape, so tracking,
 * reuse and defaults are decided there. GameObjects and components have parallel sets, and the
 * component set returns the copy's component directly.
 */
namespace MonsterChase.Game;

/// <summary>The pool's spawn and recycle written on the template or the copy itself.</summary>
public static class PoolExtensions
{
    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation) =>
        ObPooling.Spawn(prefab, parent, position, rotation);

    public static GameObject Spawn(this GameObject prefab, Vector3 position, Quaternion rotation) => ObPooling.Spawn(prefab, position, rotation);

    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position) => ObPooling.Spawn(prefab, parent, position);

    public static GameObject Spawn(this GameObject prefab, Vector3 position) => ObPooling.Spawn(prefab, position);

    /// <summary>
    /// The copy lands at the parent's origin with no local rotation, as ObPooling fills in zero and
    /// identity.
    /// </summary>
    public static GameObject Spawn(this GameObject prefab, Transform? parent) => ObPooling.Spawn(prefab, parent);

    public static GameObject Spawn(this GameObject prefab) => ObPooling.Spawn(prefab);

    /// <summary>
    /// T is inferred from the template, so the caller gets its own component type back without a
    /// lookup or cast.
    /// </summary>
    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => ObPooling.Spawn(prefab, parent, position, rotation);

    public static T Spawn<T>(this T prefab, Vector3 position, Quaternion rotation)
        where T : Component => ObPooling.Spawn(prefab, position, rotation);

    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position)
        where T : Component => ObPooling.Spawn(prefab, parent, position);

    public static T Spawn<T>(this T prefab, Vector3 position)
        where T : Component => ObPooling.Spawn(prefab, position);

    public static T Spawn<T>(this T prefab, Transform? parent)
        where T : Component => ObPooling.Spawn(prefab, parent);

    public static T Spawn<T>(this T prefab)
        where T : Component => ObPooling.Spawn(prefab);

    /// <summary>
    /// As an extension this can be called on a null reference; ObPooling.Recycle then does nothing.
    /// </summary>
    public static void Recycle(this GameObject obj) => ObPooling.Recycle(obj);

    /// <summary>
    /// Recycles the whole object that carries the component, not the component alone.
    /// </summary>
    public static void Recycle<T>(this T obj)
        where T : Component => ObPooling.Recycle(obj);

    /// <summary>The same as <see cref="Recycle(GameObject)"/>, under the name the modes use.</summary>
    public static void ReturnToPool(this GameObject obj) => ObPooling.Recycle(obj);

    public static void ReturnToPool<T>(this T obj)
        where T : Component => ObPooling.Recycle(obj);
}
