namespace MonsterChase.Engine;

/// <summary>
/// The world's clock. Hosts feed it real frame deltas; game time is the real time scaled by the time scale and
/// capped per frame, so a long stall does not run dozens of fixed steps. Times are kept in double to avoid drift.
/// </summary>
internal sealed class Clock
{
    public const float DefaultFixedDelta = 0.02f;
    public const float DefaultMaximumDelta = 1f / 3f;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "the time scale must be 0 or more");
            timeScale = value;
        }
    }

    public float FixedDelta { get; set; } = DefaultFixedDelta;
    public float MaximumDelta { get; set; } = DefaultMaximumDelta;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public double RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>True while fixed steps run: Time then reports the fixed step's delta and time.</summary>
    public bool InFixedStep { get; set; }

    /// <summary>True from the start of a frame (its scene load included) until it ends.</summary>
    public bool InFrame { get; private set; }

    /// <summary>The first frame that begins after this moment: the frame number of anything made now that waits a frame.</summary>
    public int NextFrame => InFrame ? FrameCount + 1 : FrameCount;

    public void OpenFrame() => InFrame = true;

    public void BeginFrame(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0f)
            realDelta = 0f;
        RealtimeSinceStartup += realDelta;
        UnscaledDelta = realDelta;
        UnscaledTime += realDelta;
        Delta = MathF.Min(realDelta, MaximumDelta) * timeScale;
        GameTime += Delta;
    }

    /// <summary>Whether another fixed step fits in the game time elapsed so far.</summary>
    public bool FixedStepDue() => timeScale > 0f && FixedTime + FixedDelta <= GameTime + 1E-7;

    public void AdvanceFixed() => FixedTime += FixedDelta;

    public void EndFrame()
    {
        FrameCount++;
        InFrame = false;
    }
}
