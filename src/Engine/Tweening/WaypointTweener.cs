namespace MonsterChase.Engine;

/// <summary>
/// A tween through offsets from the start value, each reached in its own share of the duration, with the tween's
/// ease on every leg: punches and shakes.
/// </summary>
internal sealed class WaypointTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3[] offsets, float[] durations, float duration)
    : PropertyTweener(duration)
{
    private Vector3 start;

    private protected override bool CaptureStart()
    {
        start = getter();
        return true;
    }

    private protected override void Apply(float at)
    {
        var legStart = 0f;
        var last = offsets.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var legEnd = legStart + durations[i];
            if (at <= legEnd || i == last)
            {
                var legDuration = durations[i];
                var t = legDuration > 0f ? Ease(Math.Clamp((at - legStart) / legDuration, 0f, 1f)) : 1f;
                var from = i == 0 ? Vector3.Zero : offsets[i - 1];
                setter(start + Vector3.LerpUnclamped(from, offsets[i], t));
                return;
            }
            legStart = legEnd;
        }
    }

    private float Ease(float t) => customEase != null ? customEase(t) : Easing.Evaluate(ease, t, overshoot, period);
}

/// <summary>The offsets and leg durations of punches and shakes.</summary>
internal static class Vibration
{
    /// <summary>
    /// A punch: out along <paramref name="direction"/>, back past the start by <paramref name="elasticity"/>
    /// of that, shrinking each time, and home. Legs lengthen as it settles.
    /// </summary>
    public static (Vector3[] Offsets, float[] Durations) Punch(Vector3 direction, float duration, int vibrato, float elasticity)
    {
        elasticity = Mathf.Clamp01(elasticity);
        var magnitude = direction.Magnitude;
        var legs = Legs(vibrato, duration);
        var decay = magnitude / legs;
        var offsets = new Vector3[legs];
        for (var i = 0; i < legs - 1; i++)
        {
            if (i == 0)
                offsets[i] = direction;
            else if (i % 2 != 0)
                offsets[i] = -Vector3.ClampMagnitude(direction, magnitude * elasticity);
            else
                offsets[i] = Vector3.ClampMagnitude(direction, magnitude);
            magnitude -= decay;
        }
        return (offsets, LegDurations(legs, duration, growing: true));
    }

    /// <summary>
    /// A shake: random offsets of up to <paramref name="strength"/> per axis, each leg turned by up to
    /// <paramref name="randomness"/> degrees from the opposite of the previous one, fading out when asked, and home.
    /// </summary>
    public static (Vector3[] Offsets, float[] Durations) Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var magnitude = strength.Magnitude;
        var legs = Legs(vibrato, duration);
        var decay = magnitude / legs;
        var axes = magnitude > 0f ? strength / magnitude : Vector3.Zero;
        var offsets = new Vector3[legs];
        var angle = Random.Range(0f, 360f);
        for (var i = 0; i < legs - 1; i++)
        {
            if (i > 0)
                angle = angle - 180f + Random.Range(-randomness, randomness);
            var radians = angle * Mathf.Deg2Rad;
            var flat = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f);
            var turned = Quaternion.AngleAxis(Random.Range(-randomness, randomness), Vector3.Up) * flat;
            offsets[i] = Vector3.Scale(turned, axes) * magnitude;
            if (fadeOut)
                magnitude -= decay;
        }
        return (offsets, LegDurations(legs, duration, growing: fadeOut));
    }

    private static int Legs(int vibrato, float duration) => Math.Max(2, (int)(Math.Max(0, vibrato) * duration));

    private static float[] LegDurations(int legs, float duration, bool growing)
    {
        var durations = new float[legs];
        var sum = 0f;
        for (var i = 0; i < legs; i++)
        {
            durations[i] = growing ? duration * (i + 1) / legs : duration / legs;
            sum += durations[i];
        }
        for (var i = 0; i < legs; i++)
            durations[i] = sum > 0f ? durations[i] * duration / sum : 0f;
        return durations;
    }
}
