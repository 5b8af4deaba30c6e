namespace MonsterChase.Game.Vision;

/// <summary>The angle and ownership tests shared by the 3D and side-view sensors.</summary>
internal static class SightMath
{
    private const float RadToDeg = 57.29578f;

    /// <summary>Degrees between two directions; 0 when either is too short to have one.</summary>
    public static float ViewAngle(Vector3 forward, Vector3 offset)
    {
        var lengths = forward.Magnitude * offset.Magnitude;
        if (lengths < 1E-15f)
            return 0f;
        var cos = Mathf.Clamp(Vector3.Dot(forward, offset) / lengths, -1f, 1f);
        return MathF.Acos(cos) * RadToDeg;
    }

    /// <summary>Whether a hit transform is the object or one of its descendants.</summary>
    public static bool BelongsTo(Transform? hit, GameObject obj) => hit != null && hit.IsChildOf(obj.Transform);
}
