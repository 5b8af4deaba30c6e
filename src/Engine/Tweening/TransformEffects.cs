namespace MonsterChase.Engine;

/// <summary>Punches, shakes, jumps and paths on transforms. Each targets its transform, like the other shortcuts.</summary>
public static class TransformEffects
{
    /// <summary>Kicks the local position by <paramref name="punch"/> and springs back to where it was.</summary>
    public static PropertyTweener TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Waypoints(t, () => t.LocalPosition, v => t.LocalPosition = v, Vibration.Punch(punch, duration, vibrato, elasticity), duration);

    public static PropertyTweener TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Waypoints(t, () => t.LocalScale, v => t.LocalScale = v, Vibration.Punch(punch, duration, vibrato, elasticity), duration);

    /// <summary>Kicks the local rotation by <paramref name="punch"/> Euler degrees and springs back.</summary>
    public static PropertyTweener TweenPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Waypoints(t, () => t.LocalEulerAngles, v => t.LocalRotation = Quaternion.Euler(v), Vibration.Punch(punch, duration, vibrato, elasticity), duration);

    public static PropertyTweener TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakePosition(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> per axis and ends where it started.</summary>
    public static PropertyTweener TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Waypoints(t, () => t.LocalPosition, v => t.LocalPosition = v, Vibration.Shake(strength, duration, vibrato, randomness, fadeOut), duration);

    public static PropertyTweener TweenShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakeRotation(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    public static PropertyTweener TweenShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Waypoints(t, () => t.LocalEulerAngles, v => t.LocalRotation = Quaternion.Euler(v), Vibration.Shake(strength, duration, vibrato, randomness, fadeOut), duration);

    public static PropertyTweener TweenShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakeScale(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    public static PropertyTweener TweenShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Waypoints(t, () => t.LocalScale, v => t.LocalScale = v, Vibration.Shake(strength, duration, vibrato, randomness, fadeOut), duration);

    /// <summary>
    /// Jumps to a world position: x and z move linearly, y rises by <paramref name="jumpPower"/> and falls back
    /// <paramref name="numJumps"/> times (out-quad each way) while drifting to the end height. Fewer than one jump
    /// is one. The sequence eases out-quad as a whole.
    /// </summary>
    public static TweenSequence TweenJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        numJumps = Math.Max(1, numJumps);
        var startY = 0f;
        var offsetY = 0f;
        var offsetSet = false;
        var x = t.TweenMoveX(endValue.X, duration).SetEase(Ease.Linear);
        var z = t.TweenMoveZ(endValue.Z, duration).SetEase(Ease.Linear);
        var y = t.TweenMoveY(jumpPower, duration / (numJumps * 2))
            .SetEase(Ease.OutQuad).SetRelative().SetLoops(numJumps * 2, LoopType.Yoyo)
            .OnStart(() => startY = t.Position.Y);
        y.OnUpdate(() =>
        {
            if (!offsetSet)
            {
                offsetSet = true;
                offsetY = endValue.Y - startY;
            }
            var p = t.Position;
            p.Y += Easing.EasedValue(0f, offsetY, y.ElapsedPercentage, Ease.OutQuad);
            t.Position = p;
        });
        return Tween.Sequence().Append(x).Join(z).Join(y).SetTarget(t).SetEase(Ease.OutQuad);
    }

    /// <summary>Moves through the world points from the current position at an even speed.</summary>
    public static PropertyTweener TweenPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length == 0)
            throw new ArgumentException("a path needs at least one point", nameof(path));
        return TransformTweens.On(t, Tween.Register(new PathTweener(() => t.Position, v => t.Position = v, (Vector3[])path.Clone(), duration, pathType)));
    }

    private static PropertyTweener Waypoints(Transform t, Func<Vector3> getter, Action<Vector3> setter, (Vector3[] Offsets, float[] Durations) legs, float duration) =>
        TransformTweens.On(t, Tween.Register(new WaypointTweener(getter, setter, legs.Offsets, legs.Durations, duration)));
}
