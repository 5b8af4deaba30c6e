namespace MonsterChase.Engine;

/// <summary>Where a camera is and how wide it sees; blends between two cameras (a main view easing into a win view).</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Of(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return new CameraPose(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
    }

    /// <summary>Position and field of view in a straight line, rotation along the shortest arc; t is clamped to 0..1.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t)
    {
        t = Mathf.Clamp01(t);
        return new CameraPose(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Mathf.Lerp(from.FieldOfView, to.FieldOfView, t));
    }

    /// <summary>The pose a fraction t of the way from one camera's to another's.</summary>
    public static CameraPose Blend(Camera from, Camera to, float t) => Lerp(Of(from), Of(to), t);

    public void ApplyTo(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        camera.Transform.Position = Position;
        camera.Transform.Rotation = Rotation;
        camera.FieldOfView = FieldOfView;
    }
}
