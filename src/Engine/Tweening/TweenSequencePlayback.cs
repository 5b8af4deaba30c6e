namespace MonsterChase.Engine;

/// <summary>
/// Driving the items of a sequence from its position: every item whose span the step crosses is moved to the
/// matching time of its own, callbacks fire when the playhead passes them forwards, and whole loops crossed in
/// one step are played through so no callback is skipped.
/// </summary>
public sealed partial class TweenSequence
{
    internal override bool ApplyTween(float prevPosition, int prevCompletedLoops, int newCompletedSteps, bool useInversePosition, TweenUpdateMode mode)
    {
        var prevPos = prevPosition;
        var newPos = position;
        if (customEase != null || ease != Ease.Linear)
        {
            prevPos = duration * EaseAt(prevPos);
            newPos = duration * EaseAt(newPos);
        }
        var to = 0f;
        var prevPosIsInverse = loopType == LoopType.Yoyo
            && (prevPos < duration ? prevCompletedLoops % 2 != 0 : prevCompletedLoops % 2 == 0);
        if (isBackwards)
            prevPosIsInverse = !prevPosIsInverse;
        float from;
        if (newCompletedSteps > 0)
        {
            var expectedLoops = completedLoops;
            var expectedPosition = position;
            from = prevPos;
            if (mode == TweenUpdateMode.Update)
            {
                for (var cycle = 0; cycle < newCompletedSteps; cycle++)
                {
                    if (cycle > 0)
                        from = to;
                    else if (prevPosIsInverse && !isBackwards)
                        from = duration - from;
                    to = prevPosIsInverse ? 0f : duration;
                    if (ApplyCycle(from, to, mode, useInversePosition, prevPosIsInverse, multiCycleStep: true))
                        return true;
                    if (loopType == LoopType.Yoyo)
                        prevPosIsInverse = !prevPosIsInverse;
                }
                // A callback moved or restarted the sequence: stop here.
                if (expectedLoops != completedLoops || MathF.Abs(expectedPosition - position) > float.Epsilon)
                    return !active;
            }
            else
            {
                if (loopType == LoopType.Yoyo && newCompletedSteps % 2 != 0)
                {
                    prevPosIsInverse = !prevPosIsInverse;
                    prevPos = duration - prevPos;
                }
                newCompletedSteps = 0;
            }
        }
        if (newCompletedSteps == 1 && isComplete)
            return false;
        if (newCompletedSteps > 0 && !isComplete)
        {
            from = useInversePosition ? duration : 0f;
            // A restarting loop rewinds every item first.
            if (loopType == LoopType.Restart && to > 0f)
                ApplyCycle(duration, 0f, TweenUpdateMode.Goto, false, false, false);
        }
        else
        {
            from = useInversePosition ? duration - prevPos : prevPos;
        }
        return ApplyCycle(from, useInversePosition ? duration - newPos : newPos, mode, useInversePosition, prevPosIsInverse, false);
    }

    /// <summary>Moves the playhead from one time to another; true when the sequence must be killed.</summary>
    private bool ApplyCycle(float fromPos, float toPos, TweenUpdateMode mode, bool useInverse, bool prevPosIsInverse, bool multiCycleStep)
    {
        var wasPlaying = isPlaying;
        if (toPos < fromPos)
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                if (!active)
                    return true;
                if (!isPlaying && wasPlaying)
                    return false;
                var item = items[i];
                if (item.End < toPos || item.Start > fromPos)
                    continue;
                if (item.Tween == null)
                {
                    if (mode == TweenUpdateMode.Update && prevPosIsInverse)
                        Fire(item.Callback);
                    continue;
                }
                var t = item.Tween;
                if (!t.startupDone)
                    continue;
                t.isBackwards = true;
                // Going backwards, a dropped item leaves the ones still to visit where they are.
                var index = i;
                if (GotoItem(ref index, t, Math.Max(0f, toPos - item.Start), mode))
                    return true;
                if (multiCycleStep && t.IsSequence)
                    SettleNestedSequence(t, useInverse, prevPosIsInverse);
            }
            return false;
        }
        for (var i = 0; i < items.Count; i++)
        {
            if (!active)
                return true;
            if (!isPlaying && wasPlaying)
                return false;
            var item = items[i];
            if (item.Start > toPos || (item.Start > 0f && item.End <= fromPos) || (item.Start <= 0f && item.End < fromPos))
                continue;
            if (item.Tween == null)
            {
                if (mode == TweenUpdateMode.Update && ((!isBackwards && !useInverse && !prevPosIsInverse) || (isBackwards && useInverse && !prevPosIsInverse)))
                    Fire(item.Callback);
                continue;
            }
            var t = item.Tween;
            var gotoPos = Math.Max(0f, toPos - item.Start);
            // Crossing an item's end takes it exactly to its end, so its complete fires.
            if (toPos >= item.End)
            {
                if (!t.startupDone && !t.Startup())
                {
                    if (DropItem(ref i, t))
                        return true;
                    continue;
                }
                gotoPos = Math.Max(gotoPos, t.FullDuration);
            }
            t.isBackwards = false;
            if (GotoItem(ref i, t, gotoPos, mode))
                return true;
            if (multiCycleStep && t.IsSequence)
                SettleNestedSequence(t, useInverse, prevPosIsInverse);
        }
        return false;
    }

    /// <summary>Moves one item; an item that fails (its target was destroyed) is dropped and the rest plays on.</summary>
    private bool GotoItem(ref int index, Tweener t, float to, TweenUpdateMode mode)
    {
        if (!t.TargetLost() && !t.Goto(to, mode))
            return false;
        return DropItem(ref index, t);
    }

    /// <summary>Removes a failed item; true when nothing is left worth playing, so the sequence dies too.</summary>
    private bool DropItem(ref int index, Tweener t)
    {
        if (items.Count == 1 && onStart == null && onPlay == null && onUpdate == null && onStepComplete == null && onComplete == null)
            return true;
        t.Despawn();
        items.RemoveAt(index);
        index--;
        return false;
    }

    private void SettleNestedSequence(Tweener t, bool useInverse, bool prevPosIsInverse)
    {
        if (position <= 0f && completedLoops == 0)
        {
            t.position = 0f;
            return;
        }
        var toZero = completedLoops == 0 || (isBackwards && (completedLoops < loops || loops < 0));
        if (t.isBackwards)
            toZero = !toZero;
        if (useInverse)
            toZero = !toZero;
        if (isBackwards && !useInverse && !prevPosIsInverse)
            toZero = !toZero;
        t.position = toZero ? 0f : t.duration;
    }
}
