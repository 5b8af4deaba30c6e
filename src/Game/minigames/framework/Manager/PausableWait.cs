namespace MonsterChase.Game;

/// <summary>
/// A wait of scaled game seconds that does not run on while its owner is paused. One instance is reused per owner
/// (restart it with <see cref="Restart"/>), so a routine that waits again and again allocates nothing.
/// </summary>
public sealed class PausableWait(Func<bool> isPaused) : CustomYieldInstruction
{
    private readonly Func<bool> isPaused = isPaused ?? throw new ArgumentNullException(nameof(isPaused));
    private float left;
    private int lastFrame = -1;

    public float Left => left;

    /// <summary>Starts a new wait of <paramref name="seconds"/> and returns this instance to yield.</summary>
    public PausableWait Restart(float seconds)
    {
        left = seconds;
        lastFrame = Time.FrameCount;
        return this;
    }

    public override bool KeepWaiting
    {
        get
        {
            // Tested once per frame; the frame that started the wait does not count towards it.
            if (Time.FrameCount != lastFrame)
            {
                lastFrame = Time.FrameCount;
                if (!isPaused())
                    left -= Time.DeltaTime;
            }
            return left > 0f;
        }
    }
}
