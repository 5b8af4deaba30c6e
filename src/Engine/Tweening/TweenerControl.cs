namespace MonsterChase.Engine;

/// <summary>Playback controls. A tween inside a sequence is controlled through its sequence; calls on it are ignored.</summary>
public abstract partial class Tweener
{
    /// <summary>Kills the tween (after jumping to its end when <paramref name="complete"/>). Kill callbacks fire once.</summary>
    public void Kill(bool complete = false)
    {
        if (!active || RejectNested(nameof(Kill)))
            return;
        if (complete)
        {
            Complete();
            if (!active)
                return;
        }
        Despawn();
    }

    /// <summary>Jumps to the end of the last loop, firing complete (and kill, with auto-kill). Endless loops cannot complete.</summary>
    public void Complete()
    {
        if (!active || RejectNested(nameof(Complete)) || loops < 0 || isComplete)
            return;
        var kill = DoGoto(duration, loops, TweenUpdateMode.Goto);
        isPlaying = false;
        if (kill || autoKill)
            Despawn();
    }

    public void Pause()
    {
        if (!active || RejectNested(nameof(Pause)) || !isPlaying)
            return;
        isPlaying = false;
        Fire(onPause);
    }

    public void Play()
    {
        if (!active || RejectNested(nameof(Play)) || isPlaying || isComplete)
            return;
        isPlaying = true;
        if (playedOnce && delayComplete)
            Fire(onPlay);
    }

    /// <summary>Back to the start (and its delay) and playing again.</summary>
    public void Restart()
    {
        if (!active || RejectNested(nameof(Restart)))
            return;
        var wasPaused = !isPlaying;
        isBackwards = false;
        RewindTo(includeDelay: true);
        if (!active)
            return;
        isPlaying = true;
        if (wasPaused && playedOnce && delayComplete)
            Fire(onPlay);
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind()
    {
        if (!active || RejectNested(nameof(Rewind)))
            return;
        RewindTo(includeDelay: true);
    }

    private void RewindTo(bool includeDelay)
    {
        var wasPlaying = isPlaying;
        isPlaying = false;
        if (delay > 0f && includeDelay)
        {
            elapsedDelay = 0f;
            delayComplete = false;
        }
        if (position > 0f || completedLoops > 0 || !startupDone)
        {
            if (DoGoto(0f, 0, TweenUpdateMode.Goto))
            {
                Despawn();
                return;
            }
            if (wasPlaying)
                Fire(onPause);
        }
    }

    /// <summary>Marks the tween dead and fires its kill callback; the runner drops it after the current pass.</summary>
    internal virtual void Despawn()
    {
        if (!active)
            return;
        active = false;
        isPlaying = false;
        Fire(onKill);
    }
}
