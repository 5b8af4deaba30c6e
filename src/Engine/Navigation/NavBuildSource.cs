namespace MonsterChase.Engine;

/// <summary>
/// One piece of static level geometry for baking: a world-space oriented box. Every box blocks what it occupies;
/// the top of a <see cref="Walkable"/> box is a floor the agent can stand on.
/// </summary>
public readonly record struct NavBuildSource(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation, bool Walkable)
{
    /// <summary>An axis-aligned box.</summary>
    public NavBuildSource(Vector3 center, Vector3 halfExtents, bool walkable)
        : this(center, halfExtents, Quaternion.Identity, walkable)
    {
    }

    internal bool IsValid =>
        float.IsFinite(Center.X) && float.IsFinite(Center.Y) && float.IsFinite(Center.Z)
        && float.IsFinite(HalfExtents.X) && float.IsFinite(HalfExtents.Y) && float.IsFinite(HalfExtents.Z)
        && HalfExtents.X >= 0f && HalfExtents.Y >= 0f && HalfExtents.Z >= 0f
        && float.IsFinite(Rotation.X) && float.IsFinite(Rotation.Y) && float.IsFinite(Rotation.Z) && float.IsFinite(Rotation.W)
        && Quaternion.Dot(Rotation, Rotation) > 1e-6f;
}
