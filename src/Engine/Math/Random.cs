namespace MonsterChase.Engine;

/// <summary>
/// The game's random source: int ranges exclude the upper bound, float ranges include it.
/// One generator for the process, reseedable so tests are repeatable.
/// </summary>
public static class Random
{
    private static System.Random generator = new();

    public static void InitState(int seed) => generator = new System.Random(seed);

    /// <summary>An int in [min, max); max &lt;= min gives min.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : generator.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        // Dividing by int.MaxValue - 1 makes 1 itself reachable.
        var t = generator.Next(0, int.MaxValue) / (float)(int.MaxValue - 1);
        return minInclusive + ((maxInclusive - minInclusive) * Mathf.Clamp01(t));
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.SqrMagnitude <= 1f)
                    return v;
            }
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var v = InsideUnitSphere;
                if (v.SqrMagnitude > 1E-4f)
                    return v.Normalized;
            }
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.SqrMagnitude <= 1f)
                    return v;
            }
        }
    }

    public static Quaternion Rotation => Quaternion.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));
}
