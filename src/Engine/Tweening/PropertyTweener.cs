namespace MonsterChase.Engine;

/// <summary>
/// A tween of one value (a position, an angle, a colour, a field): it reads its start value when it starts up
/// (the first step after its delay) and writes the eased value every step.
/// </summary>
public abstract class PropertyTweener : Tweener
{
    internal bool isRelative;
    internal bool isFrom;

    private protected PropertyTweener(float duration)
        : base(duration, Ease.OutQuad)
    {
    }

    internal sealed override bool Startup()
    {
        startupDone = true;
        try
        {
            return CaptureStart();
        }
        catch (Exception e)
        {
            Debug.LogWarning($"A tween was killed at start-up: {e.Message}");
            return false;
        }
    }

    internal sealed override bool ApplyTween(float prevPosition, int prevCompletedLoops, int newCompletedSteps, bool useInversePosition, TweenUpdateMode mode)
    {
        var at = useInversePosition ? duration - position : position;
        try
        {
            Apply(at);
            return false;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"A tween was killed: {e.Message}");
            return true;
        }
    }

    /// <summary>Reads the start value (unless a from value was set) and works out the change; false kills the tween.</summary>
    private protected abstract bool CaptureStart();

    /// <summary>Writes the value at a position of one loop.</summary>
    private protected abstract void Apply(float at);

    internal virtual void ApplyFrom(bool relative) =>
        Debug.LogWarning($"From() is not supported by {GetType().Name}; the tween plays forwards.");

    /// <summary>Whole loops to add for incremental loops, of this tween and of the sequence it is in.</summary>
    private protected int IncrementalLoops()
    {
        // At the end of a loop the position shows that loop's end, so the loop just finished does not count yet.
        var atLoopEnd = isComplete || (position >= duration && completedLoops > 0);
        var n = loopType == LoopType.Incremental ? (atLoopEnd ? completedLoops - 1 : completedLoops) : 0;
        if (sequenceParent is { loopType: LoopType.Incremental } parent)
        {
            var parentLoops = parent.isComplete ? parent.completedLoops - 1 : parent.completedLoops;
            n += (loopType == LoopType.Incremental ? loops : 1) * parentLoops;
        }
        return n;
    }
}
