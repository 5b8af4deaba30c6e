namespace MonsterChase.Engine;

/// <summary>
/// Tween shortcuts on transforms: moves, rotations and scales. Each one targets its transform, so
/// <see cref="Tween.Kill(object, bool)"/> with the transform stops it, and it dies quietly if the object is destroyed.
/// </summary>
public static class TransformTweens
{
    public static PropertyTweener TweenMove(this Transform t, Vector3 endValue, float duration) =>
        On(t, Tween.To(() => t.Position, v => t.Position = v, endValue, duration));

    public static PropertyTweener TweenMoveX(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.Position.X, x => t.Position = WithX(t.Position, x), endValue, duration));

    public static PropertyTweener TweenMoveY(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.Position.Y, y => t.Position = WithY(t.Position, y), endValue, duration));

    public static PropertyTweener TweenMoveZ(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.Position.Z, z => t.Position = WithZ(t.Position, z), endValue, duration));

    public static PropertyTweener TweenLocalMove(this Transform t, Vector3 endValue, float duration) =>
        On(t, Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, endValue, duration));

    public static PropertyTweener TweenLocalMoveX(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalPosition.X, x => t.LocalPosition = WithX(t.LocalPosition, x), endValue, duration));

    public static PropertyTweener TweenLocalMoveY(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalPosition.Y, y => t.LocalPosition = WithY(t.LocalPosition, y), endValue, duration));

    public static PropertyTweener TweenLocalMoveZ(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalPosition.Z, z => t.LocalPosition = WithZ(t.LocalPosition, z), endValue, duration));

    /// <summary>Rotates the world rotation to Euler angles in degrees.</summary>
    public static PropertyTweener TweenRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        On(t, Tween.Register(new RotationTweener(() => t.Rotation, q => t.Rotation = q, endValue, duration, mode)));

    public static PropertyTweener TweenLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        On(t, Tween.Register(new RotationTweener(() => t.LocalRotation, q => t.LocalRotation = q, endValue, duration, mode)));

    public static PropertyTweener TweenRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        On(t, Tween.To(() => t.Rotation, q => t.Rotation = q, endValue, duration));

    public static PropertyTweener TweenLocalRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        On(t, Tween.To(() => t.LocalRotation, q => t.LocalRotation = q, endValue, duration));

    /// <summary>Turns to face a world point (the direction is taken when the tween starts), the shorter way.</summary>
    public static PropertyTweener TweenLookAt(this Transform t, Vector3 towards, float duration, Vector3? up = null) =>
        On(t, Tween.Register(new RotationTweener(() => t.Rotation, q => t.Rotation = q, Vector3.Zero, duration, RotateMode.Fast)
        {
            LookTarget = () => towards - t.Position,
            LookUp = up ?? Vector3.Up,
        }));

    public static PropertyTweener TweenScale(this Transform t, Vector3 endValue, float duration) =>
        On(t, Tween.To(() => t.LocalScale, v => t.LocalScale = v, endValue, duration));

    public static PropertyTweener TweenScale(this Transform t, float endValue, float duration) =>
        t.TweenScale(new Vector3(endValue, endValue, endValue), duration);

    public static PropertyTweener TweenScaleX(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalScale.X, x => t.LocalScale = WithX(t.LocalScale, x), endValue, duration));

    public static PropertyTweener TweenScaleY(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalScale.Y, y => t.LocalScale = WithY(t.LocalScale, y), endValue, duration));

    public static PropertyTweener TweenScaleZ(this Transform t, float endValue, float duration) =>
        On(t, Tween.To(() => t.LocalScale.Z, z => t.LocalScale = WithZ(t.LocalScale, z), endValue, duration));

    internal static T On<T>(Transform t, T tween)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(t);
        return tween.SetTarget(t);
    }

    internal static Vector3 WithX(Vector3 v, float x) => new(x, v.Y, v.Z);

    internal static Vector3 WithY(Vector3 v, float y) => new(v.X, y, v.Z);

    internal static Vector3 WithZ(Vector3 v, float z) => new(v.X, v.Y, z);
}
