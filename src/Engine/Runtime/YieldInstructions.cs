namespace MonsterChase.Engine;

/// <summary>Base of the things a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits scaled game seconds: stops while the time scale is 0; resumes on the first frame at or after its end.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes at the end of the frame, after rendering.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}

/// <summary>Resumes after the next fixed step (and its physics).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}

/// <summary>A wait tested once per frame, after the per-frame hooks.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool KeepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    private readonly Func<bool> predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public override bool KeepWaiting => !predicate();
}

public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    private readonly Func<bool> predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public override bool KeepWaiting => predicate();
}
