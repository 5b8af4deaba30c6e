/*
 * Turns elapsed time or a target time into a position and a loop count, then applies the values
 * and fires callbacks. Step adds a frame's delta and Goto splits an absolute time into loops; both
 * end in DoGoto, which Complete and RewindTo call directly. A finished loop is stored as position
 * equal to duration with that loop already counted, and the arithmetic here relies on this. A true
 * result asks the caller to despawn the tween.
 */
namespace MonsterChase.Engine;

/// <summary>Moving a tween along its timeline: per-frame steps, jumps, loops and the callbacks they fire.</summary>
public abstract partial class Tweener
{
    /// <summary>One frame of <paramref name="delta"/> seconds for a top-level tween; true when it must be killed.</summary>
    internal bool Step(float delta)
    {
        if (!delayComplete)
        {
            // Only time beyond the delay moves the tween: delay 0.5, elapsed 0.4 and delta 0.2
            // leave 0.1 to play.
            delta = UpdateDelay(elapsedDelay + delta);
            if (delta <= 0f)
                return false;
            // True after a restart that waits its delay again; on a first run DoGoto fires play,
            // after start.
            if (playedOnce)
            {
                Fire(onPlay);
                if (!active)
                    return true;
            }
        }
        if (!startupDone && !Startup())
            return true;
        var toPosition = position;
        var wasAtEnd = toPosition >= duration;
        var toLoops = completedLoops;
        if (duration <= 0f)
        {
            toPosition = 0f;
            // Zero length finishes all loops in one step, or one loop per step when endless, as
            // the loop below could not end.
            toLoops = loops < 0 ? completedLoops + 1 : loops;
        }
        else
        {
            toPosition += delta;
            while (toPosition >= duration && (loops < 0 || toLoops < loops))
            {
                toPosition -= duration;
                toLoops++;
            }
            // The loop that ended earlier was counted then, and the subtraction above counts it
            // again. With duration 1, position 1, one completed loop and delta 0.25, toLoops
            // reaches 2 and returns to 1, at position 0.25.
            if (wasAtEnd)
                toLoops--;
            if (loops >= 0 && toLoops >= loops)
                toPosition = duration;
        }
        return DoGoto(toPosition, toLoops, TweenUpdateMode.Update);
    }

    private float UpdateDelay(float elapsed)
    {
        if (elapsed > delay)
        {
            elapsedDelay = delay;
            delayComplete = true;
            return elapsed - delay;
        }
        elapsedDelay = elapsed;
        return 0f;
    }

    /// <summary>Jumps to a time (all loops counted) without playing: complete, rewind, and a sequence driving its children.</summary>
    internal bool Goto(float to, TweenUpdateMode mode)
    {
        var wasPlaying = isPlaying;
        // Cleared so DoGoto sees a paused tween and fires no pause of its own; it is fired once
        // below.
        isPlaying = false;
        delayComplete = true;
        elapsedDelay = delay;
        // With duration 2 and 3 loops, time 5 gives 2 loops and position 1; time 6 gives 3 loops,
        // held at position 2.
        var toLoops = duration <= 0f ? 1 : (int)MathF.Floor(to / duration);
        var toPosition = duration <= 0f ? 0f : to % duration;
        if (loops >= 0 && toLoops >= loops)
        {
            toLoops = loops;
            toPosition = duration;
        }
        else if (toPosition >= duration)
        {
            toPosition = 0f;
        }
        var needsKilling = DoGoto(toPosition, toLoops, mode);
        if (wasPlaying && !needsKilling)
            Fire(onPause);
        return needsKilling;
    }

    /// <summary>Sets position and loop count, applies the values, fires callbacks; true when the tween must be killed.</summary>
    internal bool DoGoto(float toPosition, int toLoops, TweenUpdateMode mode)
    {
        if (!startupDone && !Startup())
            return true;
        if (!playedOnce && mode == TweenUpdateMode.Update)
        {
            playedOnce = true;
            Fire(onStart);
            if (!active)
                return true;
            Fire(onPlay);
            if (!active)
                return true;
        }

        var prevPosition = position;
        var prevLoops = completedLoops;
        completedLoops = toLoops;
        // Read before position changes, so a tween already at its start fires no rewind and counts
        // no backward step.
        var wasRewound = position <= 0f && prevLoops <= 0;
        var wasComplete = isComplete;
        if (loops >= 0)
            isComplete = completedLoops == loops;
        var newCompletedSteps = 0;
        if (mode == TweenUpdateMode.Update)
        {
            if (isBackwards)
                newCompletedSteps = completedLoops < prevLoops ? prevLoops - completedLoops : (toPosition <= 0f && !wasRewound ? 1 : 0);
            else
                newCompletedSteps = completedLoops > prevLoops ? completedLoops - prevLoops : 0;
        }
        else if (IsSequence)
        {
            // Step-complete stays silent in a jump, but a yoyo sequence needs the loops crossed to
            // flip direction on odd counts.
            newCompletedSteps = Math.Abs(prevLoops - toLoops);
        }

        // Position 0 after a finished loop is shown as the end of that loop.
        position = toPosition;
        if (position > duration)
            position = duration;
        else if (position <= 0f)
            position = completedLoops > 0 || isComplete ? duration : 0f;

        var wasPlaying = isPlaying;
        if (isPlaying)
            isPlaying = isBackwards ? !(completedLoops == 0 && position <= 0f) : !isComplete;

        var hasLoops = loops < 0 || loops > 1;
        // Odd loops run reversed. At position equal to duration the count includes the loop just
        // ended, so the parity test swaps.
        var useInversePosition = hasLoops && loopType == LoopType.Yoyo
            && (position < duration ? completedLoops % 2 != 0 : completedLoops % 2 == 0);
        if (ApplyTween(prevPosition, prevLoops, newCompletedSteps, useInversePosition, mode))
            return true;

        Fire(onUpdate);
        if (!active)
            return true;
        if (position <= 0f && completedLoops <= 0 && !wasRewound)
            Fire(onRewind);
        if (newCompletedSteps > 0 && mode == TweenUpdateMode.Update)
        {
            for (var i = 0; i < newCompletedSteps && active; i++)
                Fire(onStepComplete);
        }
        if (!active)
            return true;
        if (isComplete && !wasComplete)
            Fire(onComplete);
        if (!active)
            return true;
        // No pause when auto-kill follows completion.
        if (!isPlaying && wasPlaying && (!isComplete || !autoKill))
            Fire(onPause);
        return autoKill && isComplete;
    }
}
