namespace MonsterChase.Engine;

/// <summary>
/// The level's static colliders as navigation sources: solid colliders without a moving body. Boxes keep their
/// rotation; other shapes count as their world bounds. Their tops are walkable where an agent can climb onto them.
/// </summary>
public static class ColliderNavSources
{
    public static IEnumerable<NavBuildSource> Collect()
    {
        foreach (var collider in EngineObject.FindObjectsOfType<Collider>())
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || collider is CharacterController || IsMoving(collider))
                continue;
            yield return collider is BoxCollider box ? FromBox(box) : FromBounds(collider.Bounds);
        }
    }

    private static bool IsMoving(Collider collider)
    {
        var body = collider.AttachedRigidbody;
        return body != null && !body.IsKinematic;
    }

    private static NavBuildSource FromBox(BoxCollider box)
    {
        var t = box.Transform;
        var scale = t.LossyScale;
        var half = Vector3.Scale(box.Size, new Vector3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(scale.Z))) * 0.5f;
        return new NavBuildSource(t.TransformPoint(box.Center), half, t.Rotation, true);
    }

    private static NavBuildSource FromBounds(Bounds bounds) => new(bounds.Center, bounds.Extents, true);
}
