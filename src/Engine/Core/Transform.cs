/*
 * Keeps an object's placement as local values, which are the source of truth, and as cached world
 * values derived from them through the parent chain. World setters convert to local terms, store
 * those and call MarkDirty, which flags the subtree; world getters call Clean, which recomputes a
 * flagged transform after its ancestors. The hierarchy is held twice, as a parent reference and as
 * the parent's child list, so SetParent, SetParentRaw and ReplaceWith update both.
 */
using System.Collections;

namespace MonsterChase.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the object hierarchy.
/// World values are cached and recomputed lazily after a change anywhere above.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    internal readonly List<Transform> ChildList = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;

    /// <summary>
    /// While this is true the three world fields below are stale; it starts true, so the first read
    /// computes them. A clean transform has clean ancestors, because Clean brings the parent up to
    /// date first, and MarkDirty relies on that.
    /// </summary>
    private bool dirty = true;
    private Vector3 worldPosition;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 lossyScale = Vector3.One;

    /// <summary>Grows whenever the world placement may have changed (here or above); physics watches it.</summary>
    internal int Version { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null)
                t = t.parent;
            return t;
        }
    }

    public int ChildCount => ChildList.Count;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            Clean();
            return worldPosition;
        }
        set
        {
            // The stored position is in the parent's space, so the world value is taken back
            // through the parent. On an axis where the parent's world scale is 0 the stored value
            // becomes 0.
            localPosition = parent == null ? value : parent.InverseTransformPoint(value);
            MarkDirty();
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Clean();
            return worldRotation;
        }
        set
        {
            localRotation = parent == null ? value.Normalized : (Quaternion.Inverse(parent.Rotation) * value).Normalized;
            MarkDirty();
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale, ignoring the shear that rotated non-uniform parents would add.</summary>
    public Vector3 LossyScale
    {
        get
        {
            Clean();
            return lossyScale;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        // Computed from the world axis alone, not from the current rotation, so an earlier roll
        // around the new direction is dropped. Up works the same way.
        set => Rotation = Quaternion.FromToRotation(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromToRotation(Vector3.Up, value);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = rotation.Normalized;
        MarkDirty();
    }

    // Space conversions ----------------------------------------------------------------------------------

    public Vector3 TransformPoint(Vector3 point)
    {
        Clean();
        // Scale, then rotate, then move. With world position (10, 0, 0), world scale 2 and no
        // rotation, point (1, 0, 0) becomes (12, 0, 0). InverseTransformPoint undoes the steps in
        // reverse: 12 - 10 = 2, then 2 / 2 = 1.
        return worldPosition + (worldRotation * Vector3.Scale(lossyScale, point));
    }

    public Vector3 TransformPoint(float x, float y, float z) => TransformPoint(new Vector3(x, y, z));

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        Clean();
        return Divide(Quaternion.Inverse(worldRotation) * (point - worldPosition), lossyScale);
    }

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Inverse(Rotation) * direction;

    public Vector3 TransformVector(Vector3 vector)
    {
        Clean();
        return worldRotation * Vector3.Scale(lossyScale, vector);
    }

    public Vector3 InverseTransformVector(Vector3 vector)
    {
        Clean();
        return Divide(Quaternion.Inverse(worldRotation) * vector, lossyScale);
    }

    /// <summary>
    /// Gives 0 on an axis whose scale is 0, where a plain division would produce infinity or NaN
    /// and pass it on to stored local values.
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 s) =>
        new(s.X != 0f ? v.X / s.X : 0f, s.Y != 0f ? v.Y / s.Y : 0f, s.Z != 0f ? v.Z / s.Z : 0f);

    // Motion ----------------------------------------------------------------------------------------------

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.World ? translation : TransformDirection(translation);

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>
    /// Only the other transform's rotation is used, so its scale does not change the distance
    /// moved; null means the world axes.
    /// </summary>
    public void Translate(Vector3 translation, Transform? relativeTo) =>
        Position += relativeTo == null ? translation : relativeTo.TransformDirection(translation);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var q = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the object's own axes, on the left about the world
        // axes.
        if (relativeTo == Space.Self)
            LocalRotation = localRotation * q;
        else
            Rotation = q * Rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self)
            LocalRotation = localRotation * Quaternion.AngleAxis(angle, axis);
        else
            Rotation = Quaternion.AngleAxis(angle, axis) * Rotation;
    }

    /// <summary>Turns round a world point and axis, moving and rotating the object.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var q = Quaternion.AngleAxis(angle, axis);
        // Turns the offset from the point, then the object by the same q. An offset of (2, 0, 0)
        // turned 180 degrees about Y becomes (-2, 0, 0).
        Position = point + (q * (Position - point));
        Rotation = q * Rotation;
    }

    /// <summary>Points forward at a world position; a zero direction keeps the rotation.</summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - Position;
        // The limit applies to the squared length, so a target closer than about 0.000001 units
        // counts as a zero direction.
        if (direction.SqrMagnitude > 1E-12f)
            Rotation = Quaternion.LookRotation(direction, worldUp);
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.Up);

    public void LookAt(Transform target, Vector3 worldUp)
    {
        ArgumentNullException.ThrowIfNull(target);
        LookAt(target.Position, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target, Vector3.Up);

    // Hierarchy ---------------------------------------------------------------------------------------------

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world placement is kept, else the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent))
            return;
        // IsChildOf also counts the transform itself, so this refuses self-parenting as well as
        // loops. In a loop, Root would never return and Clean would recurse without end.
        if (newParent != null && newParent.IsChildOf(this))
        {
            Debug.LogError($"cannot parent '{Name}' under its own child '{newParent.Name}'");
            return;
        }
        if (IsDestroyed || (newParent != null && newParent.IsDestroyed))
            return;
        // Read while the old parent is still linked, since these getters work through the parent
        // chain. The reads also leave this transform clean, so the MarkDirty call below gets past
        // its early return and reaches the children.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var oldScene = GameObject.SceneRecord;

        parent?.ChildList.Remove(this);
        if (parent == null)
            GameObject.RootScene?.RemoveRoot(GameObject);
        parent = newParent;
        if (newParent != null)
        {
            newParent.ChildList.Add(this);
            GameObject.RootScene = null;
        }
        else
        {
            // An object that becomes a root joins the root list of the scene saved above, before
            // the links changed.
            GameObject.RootScene = oldScene;
            oldScene?.AddRoot(GameObject);
        }

        // Solves for the local values that reproduce the saved world ones: a world scale of 2
        // under a parent of world scale 4 becomes local 0.5. Otherwise the local values stay and
        // the world placement follows the new parent.
        if (worldPositionStays)
        {
            if (newParent == null)
            {
                localPosition = position;
                localRotation = rotation;
                localScale = scale;
            }
            else
            {
                localPosition = newParent.InverseTransformPoint(position);
                localRotation = (Quaternion.Inverse(newParent.Rotation) * rotation).Normalized;
                localScale = Divide(scale, newParent.LossyScale);
            }
        }
        UIRevision.Bump();
        MarkDirty();
        World.Current.Lifecycle.RefreshActive(GameObject);
    }

    public Transform GetChild(int index)
    {
        if (index < 0 || index >= ChildList.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Name}' has {ChildList.Count} children");
        return ChildList[index];
    }

    /// <summary>A child by name, or a descendant by a path such as "Panel/Button".</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/Panel//Button" reads as "Panel/Button" and an empty
            // path returns this transform.
            if (part.Length == 0)
                continue;
            Transform? next = null;
            foreach (var child in current.ChildList)
            {
                if (child.Name == part && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
                return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform? other)
    {
        // The walk starts at this transform, so an object counts as its own child. Null gives
        // false, because the loop ends before comparing it.
        for (var t = this; t != null; t = t.parent)
        {
            if (ReferenceEquals(t, other))
                return true;
        }
        return false;
    }

    public int GetSiblingIndex() => parent != null ? parent.ChildList.IndexOf(this) : RootSiblingIndex();

    private int RootSiblingIndex() => GameObject.RootScene?.Roots.IndexOf(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = parent?.ChildList;
        if (list == null)
        {
            GameObject.RootScene?.MoveRoot(GameObject, index);
            return;
        }
        // Removing first makes Count the append position. With three children, Count drops to 2,
        // so the int.MaxValue from SetAsLastSibling is clamped to 2 and lands last.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        UIRevision.Bump();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        // SetParent removes each child from ChildList, so the loop runs over a copy; changing the
        // list while enumerating it would throw.
        foreach (var child in ChildList.ToArray())
            child.SetParent(null, true);
    }

    /// <summary>Enumerates a snapshot of the children, so the loop may re-parent or destroy them.</summary>
    public IEnumerator<Transform> GetEnumerator() => ((IEnumerable<Transform>)ChildList.ToArray()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return GameObject;
        // Parents come before their children. Each child list is copied when enumeration reaches
        // it, not when the method is called, so changes made during the loop can still affect
        // later results.
        foreach (var child in ChildList.ToArray())
        {
            foreach (var go in child.SelfAndDescendants())
                yield return go;
        }
    }

    /// <summary>
    /// Links only: no loop check, no removal from a former parent's list, no change to scene roots,
    /// and the local values stay. The caller must pass a transform that no child list holds yet.
    /// </summary>
    internal void SetParentRaw(Transform? newParent)
    {
        UIRevision.Bump();
        parent = newParent;
        newParent?.ChildList.Add(this);
        MarkDirty();
    }

    /// <summary>Swaps the object's transform for one of a subtype (a UI rectangle), keeping placement and hierarchy.</summary>
    internal static Transform ReplaceWith(GameObject go, Type type)
    {
        var old = go.Transform;
        if (type.IsInstanceOfType(old))
            return old;
        if (old.GetType() != typeof(Transform))
            throw new InvalidOperationException($"'{go.Name}' already has a {old.GetType().Name}");
        var replacement = (Transform)ComponentFactory.Create(type);
        replacement.Attach(go);
        replacement.localPosition = old.localPosition;
        replacement.localRotation = old.localRotation;
        replacement.localScale = old.localScale;
        replacement.parent = old.parent;
        // Takes over the old transform's slot in the list, so the sibling order does not change.
        if (old.parent != null)
            old.parent.ChildList[old.parent.ChildList.IndexOf(old)] = replacement;
        foreach (var child in old.ChildList)
        {
            child.parent = replacement;
            replacement.ChildList.Add(child);
        }
        old.ChildList.Clear();
        go.ReplaceTransform(replacement);
        // MarkDirty returns early on a dirty transform, and a new one starts dirty. Clearing the
        // flag lets the call go through, so Version grows, the subtype is notified, and children
        // that were clean are flagged to recompute against their new parent.
        replacement.dirty = false;
        replacement.MarkDirty();
        return replacement;
    }

    internal void CopyLocalFrom(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        // Counted before the early return: a rectangle changed twice between reads still moved twice. A plain
        // ancestor's move reaches every rectangle read since (reading one cleans its whole chain), so a pointer hit
        // test, which reads every target above its hit, is never left behind by a move above them.
        if (this is RectTransform)
            UIRevision.Bump();
        // A dirty transform has only dirty descendants, so there is nothing left to pass on.
        if (dirty)
            return;
        dirty = true;
        // Counts changes from clean to dirty: two moves with no world read between them raise it
        // once.
        Version++;
        OnPlacementChanged();
        foreach (var child in ChildList)
            child.MarkDirty();
    }

    /// <summary>Subtypes (UI rectangles) may react when the placement changes.</summary>
    protected virtual void OnPlacementChanged()
    {
    }

    private void Clean()
    {
        if (!dirty)
            return;
        if (parent == null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        else
        {
            // The parent's cached fields are read directly below, so they must be current first;
            // the recursion stops at the first clean ancestor.
            parent.Clean();
            worldRotation = (parent.worldRotation * localRotation).Normalized;
            lossyScale = Vector3.Scale(parent.lossyScale, localScale);
            // The local position is scaled by the parent's scale, not by this object's own. Under
            // an unrotated parent at x = 10 with scale 2, local x = 1 gives world x = 10 + 2 * 1 =
            // 12.
            worldPosition = parent.worldPosition + (parent.worldRotation * Vector3.Scale(parent.lossyScale, localPosition));
        }
        dirty = false;
    }
}
