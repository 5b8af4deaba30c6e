/*
 * Moves a value along a polyline, with progress measured by distance rather than by point index.
 * CaptureStart runs first, at start-up: it puts the current position before the given points,
 * optionally smooths them into a curve, and fills two parallel arrays. Apply then turns eased time
 * into a distance and interpolates on the leg containing it.
 */
namespace MonsterChase.Engine;

/// <summary>
/// A move along a path from the current position through the given points at constant speed (the ease shapes
/// the progress along the whole path).
/// </summary>
internal sealed class PathTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3[] points, float duration, PathType pathType)
    : PropertyTweener(duration)
{
    private const int CurveSamples = 12;

    private Vector3[] samples = [];
    /// <summary>
    /// Running length from the start to the sample at the same index; it never decreases, which the
    /// search in Apply relies on.
    /// </summary>
    private float[] distances = [];

    private protected override bool CaptureStart()
    {
        var all = new Vector3[points.Length + 1];
        all[0] = getter();
        Array.Copy(points, 0, all, 1, points.Length);
        samples = pathType == PathType.CatmullRom && all.Length > 2 ? SampleCurve(all) : all;
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        return true;
    }

    private static Vector3[] SampleCurve(Vector3[] p)
    {
        var result = new Vector3[((p.Length - 1) * CurveSamples) + 1];
        for (var seg = 0; seg < p.Length - 1; seg++)
        {
            var p0 = p[Math.Max(0, seg - 1)];
            var p1 = p[seg];
            var p2 = p[seg + 1];
            // Clamping repeats the end points, so the first and last segments still have four
            // controls.
            var p3 = p[Math.Min(p.Length - 1, seg + 2)];
            for (var s = 0; s < CurveSamples; s++)
                result[(seg * CurveSamples) + s] = CatmullRom(p0, p1, p2, p3, s / (float)CurveSamples);
        }
        result[^1] = p[^1];
        return result;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }

    private protected override void Apply(float at)
    {
        var total = distances[^1];
        if (samples.Length == 1 || total <= 0f)
        {
            setter(samples[^1]);
            return;
        }
        var d = EaseAt(at) * total;
        var i = 1;
        // Stopping at the last leg lets an overshooting ease extrapolate past the end.
        while (i < samples.Length - 1 && distances[i] < d)
            i++;
        var leg = distances[i] - distances[i - 1];
        // Repeated points make a zero-length leg; 1 avoids dividing by zero.
        var t = leg > 0f ? (d - distances[i - 1]) / leg : 1f;
        setter(Vector3.LerpUnclamped(samples[i - 1], samples[i], t));
    }
}
