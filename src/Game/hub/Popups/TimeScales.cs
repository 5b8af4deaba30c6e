namespace MonsterChase.Game;

/// <summary>The time scales the result flow switches between.</summary>
public static class TimeScales
{
    /// <summary>A popup holds the level still (near zero, so scaled waits still creep on).</summary>
    public const float Frozen = 0.001f;

    /// <summary>While a rewarded advertisement is requested and while the bonus-time offer waits.</summary>
    public const float AdWait = 0.01f;

    public const float Normal = 1f;

    /// <summary>Back to normal speed: every way out of a frozen popup goes through here before it waits.</summary>
    public static void Resume() => Time.TimeScale = Normal;
}
