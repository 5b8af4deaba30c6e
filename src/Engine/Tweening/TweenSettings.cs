namespace MonsterChase.Engine;

/// <summary>
/// Fluent settings for tweens and sequences; each returns the tween it was given, so calls chain:
/// <c>transform.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(Done)</c>.
/// Loops, delay and relative values can only be set before the tween starts.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tweener
    {
        tween.ease = ease;
        tween.customEase = null;
        tween.overshoot = Easing.DefaultOvershoot;
        tween.period = 0f;
        return tween;
    }

    /// <summary>An ease with the overshoot of back eases (the amplitude of elastic ones).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot)
        where T : Tweener
    {
        tween.SetEase(ease);
        tween.overshoot = overshoot;
        return tween;
    }

    /// <summary>An elastic ease with its amplitude and period (normalised time; 0 keeps the default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float amplitude, float period)
        where T : Tweener
    {
        tween.SetEase(ease, amplitude);
        tween.period = period;
        return tween;
    }

    /// <summary>A custom ease: normalised time (0..1) to the eased fraction.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.customEase = curve;
        return tween;
    }

    /// <summary>A curve ease: the curve is read over 0..1 of each loop.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.customEase = curve.Evaluate;
        return tween;
    }

    /// <summary>Loops: -1 forever, 0 counts as 1.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tweener
    {
        if (tween.RejectLocked(nameof(SetLoops)))
            return tween;
        if (loops < -1)
            loops = -1;
        if (loops == 0)
            loops = 1;
        tween.loops = loops;
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>
    /// Seconds before the tween starts. A tween waits once, not on every loop; on a sequence the delay is an interval
    /// at its start, so it repeats with each loop.
    /// </summary>
    public static T SetDelay<T>(this T tween, float delay)
        where T : Tweener
    {
        if (tween.RejectLocked(nameof(SetDelay)))
            return tween;
        delay = float.IsFinite(delay) ? Math.Max(0f, delay) : 0f;
        if (tween is TweenSequence sequence)
        {
            sequence.PrependInterval(delay);
            return tween;
        }
        tween.delay = delay;
        tween.elapsedDelay = 0f;
        tween.delayComplete = delay <= 0f;
        return tween;
    }

    /// <summary>Runs in unscaled time (true), so it moves while the time scale is 0; false is normal game time.</summary>
    public static T SetUpdate<T>(this T tween, bool independentUpdate)
        where T : Tweener
    {
        tween.independentUpdate = independentUpdate;
        return tween;
    }

    /// <summary>With auto-kill off a completed tween stays alive (paused at its end) and can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true)
        where T : Tweener
    {
        tween.autoKill = autoKill;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tweener
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tweener
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Once, when the tween first starts (after its delay).</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onStart = callback;
        return tween;
    }

    /// <summary>When the tween starts and each time it resumes.</summary>
    public static T OnPlay<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onPlay = callback;
        return tween;
    }

    public static T OnPause<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onPause = callback;
        return tween;
    }

    public static T OnRewind<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onRewind = callback;
        return tween;
    }

    /// <summary>After every step; the callback may kill the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>At the end of each loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onStepComplete = callback;
        return tween;
    }

    /// <summary>When all loops are done (never for a killed tween, unless it was killed with complete).</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onComplete = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tweener
    {
        tween.onKill = callback;
        return tween;
    }

    /// <summary>End values are offsets from the start value read at start-up.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : PropertyTweener
    {
        if (!tween.RejectLocked(nameof(SetRelative)) && !tween.isFrom)
            tween.isRelative = relative;
        return tween;
    }

    /// <summary>
    /// Plays from the given value to the current one: the target jumps to the given value at once (with
    /// <paramref name="relative"/>, to the current value plus it).
    /// </summary>
    public static T From<T>(this T tween, bool relative = false)
        where T : PropertyTweener
    {
        if (!tween.RejectLocked(nameof(From)))
            tween.ApplyFrom(relative);
        return tween;
    }
}
