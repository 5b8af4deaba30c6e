namespace MonsterChase.Game.Vision;

/// <summary>The sample angles of a vision fan and the fixed triangle layout of its near cone and far band.</summary>
public static class ConeSampling
{
    /// <summary>
    /// From −half to +half in steps of angle / precision, half being the nearest integer to angle / 2 (ties to even).
    /// The step is held to at most half, then to at least 0.01 degrees, so a very narrow cone (half 0) still ends.
    /// </summary>
    public static float[] Angles(float visionAngle, int precision)
    {
        var half = Mathf.RoundToInt(visionAngle * 0.5f);
        var step = MathF.Max(MathF.Min(visionAngle / precision, half), 0.01f);
        var angles = new List<float>();
        for (var a = (float)-half; a <= half; a += step)
            angles.Add(a);
        return [.. angles];
    }

    /// <summary>Near fan: the origin, then one vertex per sample, with a triangle between neighbours.</summary>
    public static int[] NearTriangles(int samples)
    {
        var tris = new int[Math.Max(0, samples - 1) * 3];
        for (var k = 1; k < samples; k++)
        {
            var t = (k - 1) * 3;
            tris[t] = 0;
            tris[t + 1] = k + 1;
            tris[t + 2] = k;
        }
        return tris;
    }

    /// <summary>Far band: an inner and an outer vertex per sample, two triangles between neighbours.</summary>
    public static int[] FarTriangles(int samples)
    {
        var tris = new int[Math.Max(0, samples - 1) * 6];
        for (var k = 1; k < samples; k++)
        {
            var s = 2 * k;
            var t = (k - 1) * 6;
            tris[t] = s;
            tris[t + 1] = s + 1;
            tris[t + 2] = s - 2;
            tris[t + 3] = s - 2;
            tris[t + 4] = s + 1;
            tris[t + 5] = s - 1;
        }
        return tris;
    }
}
