/*
 * Copies in two passes, because a field may refer to an object that comes later in the hierarchy.
 * CopyTree builds the objects and components, recording originals and copies in the context's map
 * and component pairs in a list. Instantiate then fills the fields through the finished map, has
 * Place give the root a parent or scene, and refreshes active state last.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Instantiate: a deep copy of an object and its children. Component fields are copied and references that point
/// inside the copied hierarchy are remapped to the copy. The copy is built outside every scene, then placed and
/// attached, so its behaviours wake (when it is active) only once the whole copy exists, before the call returns.
/// </summary>
internal static class Cloner
{
    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
        where T : EngineObject
    {
        if (original == null)
            throw new ArgumentException("The object to instantiate is null or destroyed.", nameof(original));
        var sourceObject = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"{original.GetType().Name} cannot be instantiated; only objects and components can.", nameof(original)),
        };

        var context = new CloneContext();
        var pairs = new List<(Component Source, Component Copy)>();
        var root = CopyTree(sourceObject, context, pairs);
        // Pairs run parent before child, so OnCloned sees its own component's fields filled in,
        // but not those of later pairs.
        foreach (var (source, copy) in pairs)
        {
            FieldCopier.Copy(source, copy, context);
            copy.OnCloned(source);
        }
        root.Name = sourceObject.Name + "(Clone)";

        Place(root.Transform, sourceObject.Transform, parent, position, rotation, worldSpace);
        World.Current.Lifecycle.RefreshActive(root);
        return (T)context.Map[original];
    }

    private static GameObject CopyTree(GameObject source, CloneContext context, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name, (SceneRecord?)null)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActiveSelfRaw(source.ActiveSelf);
        context.Map[source] = copy;

        // Swapped before the map entry is made, so remapped references reach the final transform.
        if (source.Transform.GetType() != typeof(Transform))
            Transform.ReplaceWith(copy, source.Transform.GetType());
        copy.Transform.CopyLocalFrom(source.Transform);
        context.Map[source.Transform] = copy.Transform;
        // A plain Transform gets no pair: CopyLocalFrom is its whole copy, without OnCloned.
        if (source.Transform.GetType() != typeof(Transform))
            pairs.Add((source.Transform, copy.Transform));

        // Slot 0 holds the transform, handled above.
        for (var i = 1; i < source.Components.Count; i++)
        {
            var component = source.Components[i];
            // A skipped component gets no map entry, so copied references to it still point at the
            // original.
            if (component.DestroyCalled)
                continue;
            var clone = ComponentFactory.Create(component.GetType());
            copy.AttachComponent(clone);
            context.Map[component] = clone;
            pairs.Add((component, clone));
        }

        foreach (var child in source.Transform.ChildList)
        {
            if (child.GameObject.DestroyCalled)
                continue;
            var childCopy = CopyTree(child.GameObject, context, pairs);
            childCopy.Transform.SetParentRaw(copy.Transform);
        }
        return copy;
    }

    /// <summary>
    /// Under a live parent without worldSpace, position and rotation are ignored and the copied
    /// local values stand. With a root source at x = 2 and an unrotated, unscaled parent at x = 10,
    /// the copy lands at x = 12, or at x = 2 with worldSpace.
    /// </summary>
    private static void Place(Transform copy, Transform source, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
    {
        var worldPosition = position ?? source.Position;
        var worldRotation = rotation ?? source.Rotation;
        if (parent != null && !parent.IsDestroyed)
        {
            copy.SetParentRaw(parent);
            if (worldSpace)
            {
                copy.Position = worldPosition;
                copy.Rotation = worldRotation;
            }
            return;
        }
        var scene = World.Current.Scenes.SceneForNewObjects;
        // Until RootScene is set, a parentless copy counts as a template.
        copy.GameObject.RootScene = scene;
        scene.AddRoot(copy.GameObject);
        copy.Position = worldPosition;
        copy.Rotation = worldRotation;
    }
}
