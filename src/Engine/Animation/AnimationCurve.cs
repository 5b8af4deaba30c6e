namespace MonsterChase.Engine;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time with the slopes into and out of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>
/// A curve of keyframes joined by cubic Hermite segments; before the first key and after the last it holds the
/// end values. Used for animation clip channels and as a custom tween ease.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys)
            AddKey(k);
    }

    public int Length => keys.Count;

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 > t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static AnimationCurve Constant(float t0, float t1, float value) => new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>
    /// A smooth curve through the points, with tangents from the neighbouring points (flat at the ends), the
    /// usual way to author a procedural motion from a few poses.
    /// </summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new AnimationCurve();
        for (var i = 0; i < points.Length; i++)
        {
            var tangent = 0f;
            if (i > 0 && i < points.Length - 1 && points[i + 1].Time > points[i - 1].Time)
                tangent = (points[i + 1].Value - points[i - 1].Value) / (points[i + 1].Time - points[i - 1].Time);
            curve.AddKey(new Keyframe(points[i].Time, points[i].Value, tangent, tangent));
        }
        return curve;
    }

    /// <summary>Adds a key, keeping keys in time order; a key at an existing time replaces it. Returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value))
            throw new ArgumentException("a keyframe needs a finite time and value", nameof(key));
        var index = 0;
        while (index < keys.Count && keys[index].Time < key.Time)
            index++;
        if (index < keys.Count && keys[index].Time == key.Time)
            keys[index] = key;
        else
            keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var count = keys.Count;
        if (count == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[count - 1].Time)
            return keys[count - 1].Value;
        var i = 1;
        while (keys[i].Time < time)
            i++;
        var a = keys[i - 1];
        var b = keys[i];
        var dt = b.Time - a.Time;
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        return (((2f * s3) - (3f * s2) + 1f) * a.Value)
            + ((s3 - (2f * s2) + s) * dt * a.OutTangent)
            + (((-2f * s3) + (3f * s2)) * b.Value)
            + ((s3 - s2) * dt * b.InTangent);
    }
}
