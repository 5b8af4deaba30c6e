namespace MonsterChase.Engine;

/// <summary>
/// A running tween or sequence: its timing (duration, loops, delay, ease), callbacks and playback controls.
/// Created by <see cref="Tween"/> and the transform shortcuts; configured with the fluent settings in
/// <see cref="TweenSettings"/>. It plays at once: its first step comes in the first frame that begins after it was
/// made, after the per-frame hooks, and it is killed when it completes (unless auto-kill is off).
/// </summary>
public abstract partial class Tweener
{
    internal const float ZeroDelta = 1E-6f;

    private protected Tweener(float duration, Ease ease)
    {
        this.duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        this.ease = ease;
    }

    // Settings.
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal float delay;
    internal Ease ease;
    internal float overshoot = Easing.DefaultOvershoot;
    internal float period;
    internal Func<float, float>? customEase;
    internal bool autoKill = true;
    internal bool independentUpdate;

    // Callbacks.
    internal Action? onStart;
    internal Action? onPlay;
    internal Action? onPause;
    internal Action? onRewind;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    // Playback state.
    internal bool active = true;
    internal bool isPlaying = true;
    internal bool isBackwards;
    internal bool creationLocked;
    internal int firstStepFrame;
    internal bool startupDone;
    internal bool playedOnce;
    internal bool delayComplete = true;
    internal bool isComplete;
    internal float position;
    internal float elapsedDelay;
    internal int completedLoops;

    // Nesting: a tween inside a sequence is driven by it and sits at [sequencedStart, sequencedEnd] on its timeline.
    internal TweenSequence? sequenceParent;
    internal float sequencedStart;
    internal float sequencedEnd;

    private bool targetLossReported;

    /// <summary>Any value used to find the tween again with <see cref="Tween.Kill(object?, bool)"/>.</summary>
    public object? Id { get; internal set; }

    /// <summary>The object the tween animates; shortcuts set it, and a destroyed engine object target kills the tween.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration => duration;

    /// <summary>Seconds of all loops (infinity for endless loops).</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : duration * loops;

    /// <summary>Seconds played, all loops included (not the delay).</summary>
    public float Elapsed => (completedLoops * duration) + (position < duration || completedLoops == 0 ? position : 0f);

    /// <summary>Played fraction of all loops (of the current loop for endless ones).</summary>
    public float ElapsedPercentage
    {
        get
        {
            if (loops < 0)
                return duration > 0f ? position / duration : 1f;
            var full = FullDuration;
            return full > 0f ? Math.Min(1f, Elapsed / full) : (isComplete ? 1f : 0f);
        }
    }

    public int Loops => loops;

    public int CompletedLoops => completedLoops;

    public float Delay => delay;

    public bool IsComplete => isComplete;

    /// <summary>Inside a sequence (its sequence drives and controls it).</summary>
    public bool IsNested => sequenceParent != null;

    /// <summary>Alive: not killed.</summary>
    public bool IsActive() => active;

    public bool IsPlaying() => active && isPlaying;

    internal bool IsSequence => this is TweenSequence;

    internal abstract bool Startup();

    /// <summary>Writes the values of <see cref="position"/>; true when the tween must be killed.</summary>
    internal abstract bool ApplyTween(float prevPosition, int prevCompletedLoops, int newCompletedSteps, bool useInversePosition, TweenUpdateMode mode);

    /// <summary>Eased fraction at a position of one loop.</summary>
    internal float EaseAt(float at)
    {
        if (duration <= 0f)
            return 1f;
        var t = at / duration;
        return customEase != null ? customEase(t) : Easing.Evaluate(ease, t, overshoot, period);
    }

    /// <summary>
    /// A destroyed engine object target kills the tween on its next step: kill fires, complete never does, and one
    /// warning says why.
    /// </summary>
    internal bool TargetLost()
    {
        if (Target is not EngineObject target || !target.IsDestroyed)
            return false;
        if (!targetLossReported)
        {
            targetLossReported = true;
            Debug.LogWarning($"A tween was killed because its target {target.Name} ({target.GetType().Name}) was destroyed.");
        }
        return true;
    }

    internal void Fire(Action? callback)
    {
        if (callback == null)
            return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal bool RejectNested(string operation)
    {
        if (sequenceParent == null)
            return false;
        Debug.LogWarning($"{operation} was ignored: this tween is inside a sequence, which controls it.");
        return true;
    }

    internal bool RejectLocked(string setting)
    {
        if (!creationLocked)
            return false;
        Debug.LogWarning($"{setting} was ignored: the tween has already started.");
        return true;
    }
}

internal enum TweenUpdateMode
{
    /// <summary>A normal step: every callback may fire.</summary>
    Update,

    /// <summary>A jump (complete, rewind, a sequence rewinding its children): no start or step-complete callbacks.</summary>
    Goto,
}
