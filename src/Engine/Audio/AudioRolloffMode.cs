namespace MonsterChase.Engine;

/// <summary>How a 3D sound fades with its distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Volume min distance / distance beyond the min distance, no quieter than at the max distance.</summary>
    Logarithmic,

    /// <summary>Full at the min distance, falling in a straight line to silence at the max distance.</summary>
    Linear,
}

internal static class Rolloff
{
    public static float Gain(AudioRolloffMode mode, float distance, float minDistance, float maxDistance)
    {
        var min = MathF.Max(minDistance, 1E-4f);
        if (distance <= min)
            return 1f;
        if (mode == AudioRolloffMode.Linear)
            return maxDistance <= min ? 0f : Mathf.Clamp01((maxDistance - distance) / (maxDistance - min));
        return min / MathF.Max(min, MathF.Min(distance, maxDistance));
    }
}
