/*
 * Builds tweens that read and write a transform's position, rotation or scale through closures.
 * Whole vectors and quaternions go through Tween.To, single components through Axis, and Euler
 * rotations through a RotationTweener registered directly. Each path ends in On, which attaches
 * the transform as target after the tween is already registered with the runner. The closures read
 * the transform when the tween runs, not when the shortcut is called, so a delayed tween leaves
 * from wherever the transform is by then.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Tween shortcuts on transforms: moves, rotations and scales. Each one targets its transform, so
/// <see cref="Tween.Kill(object?, bool)"/> with the transform stops it, and it dies quietly if the object is destroyed.
/// </summary>
public static class TransformTweens
{
    public static PropertyTweener TweenMove(this Transform t, Vector3 endValue, float duration) =>
        On(t, Tween.To(() => t.Position, v => t.Position = v, endValue, duration));

    /// <summary>
    /// Leaves Y and Z as it finds them on each step, so tweens on different axes can run together,
    /// as TweenJump does.
    /// </summary>
    public static PropertyTweener TweenMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.Position, v => t.Position = v, 0, endValue, duration);

    /// <summary>
    /// Each step overwrites Y with the tween's own value. TweenJump depends on that: it adds its
    /// height drift after the step, and the drift would pile up if this write were additive.
    /// </summary>
    public static PropertyTweener TweenMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.Position, v => t.Position = v, 1, endValue, duration);

    public static PropertyTweener TweenMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.Position, v => t.Position = v, 2, endValue, duration);

    public static PropertyTweener TweenLocalMove(this Transform t, Vector3 endValue, float duration) =>
        On(t, Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, endValue, duration));

    public static PropertyTweener TweenLocalMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 0, endValue, duration);

    public static PropertyTweener TweenLocalMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 1, endValue, duration);

    public static PropertyTweener TweenLocalMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 2, endValue, duration);

    /// <summary>Rotates the world rotation to Euler angles in degrees.</summary>
    public static PropertyTweener TweenRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        On(t, Tween.Register(new RotationTweener(() => t.Rotation, q => t.Rotation = q, endValue, duration, mode)));

    /// <summary>
    /// With the default Fast mode each Euler axis wraps separately: from 350 to 10 degrees the
    /// difference of -340 becomes +20. Pass another mode when the full turn matters.
    /// </summary>
    public static PropertyTweener TweenLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        On(t, Tween.Register(new RotationTweener(() => t.LocalRotation, q => t.LocalRotation = q, endValue, duration, mode)));

    /// <summary>
    /// Follows one shorter arc between the two rotations instead of changing three Euler angles
    /// independently, so the path can differ from TweenRotate with the same end.
    /// </summary>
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

    /// <summary>
    /// Sets all three axes to the same end value, so uneven proportions are lost: (1, 2, 1) scaled
    /// to 3 ends at (3, 3, 3).
    /// </summary>
    public static PropertyTweener TweenScale(this Transform t, float endValue, float duration) =>
        t.TweenScale(new Vector3(endValue, endValue, endValue), duration);

    public static PropertyTweener TweenScaleX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 0, endValue, duration);

    public static PropertyTweener TweenScaleY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 1, endValue, duration);

    public static PropertyTweener TweenScaleZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 2, endValue, duration);

    /// <summary>
    /// Generic so that callers get back the tween type they passed in and can keep chaining. The
    /// reference check warns only for a real null, since a destroyed engine object also compares
    /// equal to null with ==.
    /// </summary>
    internal static T On<T>(EngineObject? target, T tween)
        where T : Tweener
    {
        // As with a destroyed target, a missing one is not worth a crash: the tween dies on its first step.
        if (ReferenceEquals(target, null))
            Debug.LogWarning("A tween shortcut was called on a null target; the tween will do nothing.");
        // Set even when null, because the runner checks for a lost target before it steps the
        // tween, and so before the closures touch the transform.
        return tween.SetTarget(target);
    }

    /// <summary>One component (0 x, 1 y, 2 z) of a vector property; the others are read fresh each step.</summary>
    internal static PropertyTweener Axis(Transform t, Func<Vector3> get, Action<Vector3> set, int axis, float endValue, float duration) =>
        On(t, Tween.To(() => Component(get(), axis), x => set(WithComponent(get(), axis, x)), endValue, duration));

    /// <summary>
    /// Any index other than 0 or 1 means z; nothing is thrown. WithComponent must keep the same
    /// mapping, or a tween would read one axis and write another.
    /// </summary>
    private static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    private static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => new Vector3(value, v.Y, v.Z),
        1 => new Vector3(v.X, value, v.Z),
        _ => new Vector3(v.X, v.Y, value),
    };
}
