namespace MonsterChase.Engine;

/// <summary>
/// Game time: scaled by <see cref="TimeScale"/> (kept across scene loads); unscaled and real time are not.
/// Inside fixed steps the delta and time are those of the fixed step.
/// </summary>
public static class Time
{
    private static Clock Clock => World.Current.Clock;

    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDelta : Clock.Delta;

    public static float UnscaledDeltaTime => Clock.InFixedStep ? Clock.FixedDelta : Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the start (the fixed time inside fixed steps).</summary>
    public static float GameTime => (float)(Clock.InFixedStep ? Clock.FixedTime : Clock.GameTime);

    /// <summary>
    /// The frame's scaled seconds since the start, in full precision, also inside fixed steps: what timed waits count
    /// from, so a timer kept in game code ends in the same frame as a wait would.
    /// </summary>
    public static double FrameGameTime => Clock.GameTime;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;

    public static float FixedTime => (float)Clock.FixedTime;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = Math.Max(0.0001f, value);
    }

    public static float MaximumDeltaTime
    {
        get => Clock.MaximumDelta;
        set => Clock.MaximumDelta = Math.Max(Clock.FixedDelta, value);
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int FrameCount => Clock.FrameCount;

    public static bool InFixedTimeStep => Clock.InFixedStep;
}
