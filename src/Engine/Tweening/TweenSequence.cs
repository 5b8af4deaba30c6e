namespace MonsterChase.Engine;

/// <summary>
/// A timeline of tweens, intervals and callbacks that plays as one tween. Items can only be added before it starts
/// (its first step, the frame after creation unless it is paused). A tween belongs to one sequence only, and
/// endless loops inside a sequence become one loop. Sequences ease linearly unless told otherwise.
/// </summary>
public sealed partial class TweenSequence : Tweener
{
    private readonly List<SequenceItem> items = [];
    private float lastInsertTime;

    internal TweenSequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Adds a tween at the current end.</summary>
    public TweenSequence Append(Tweener tween) => Insert(duration, tween);

    /// <summary>Adds a tween at the start of the last added item (of the last interval, after an interval).</summary>
    public TweenSequence Join(Tweener tween) => Insert(lastInsertTime, tween);

    /// <summary>Adds a tween at the start, shifting everything else later by its length.</summary>
    public TweenSequence Prepend(Tweener tween)
    {
        if (!CanAdd(tween))
            return this;
        var length = tween.delay + (tween.duration * ClampLoops(tween));
        Shift(length);
        return Add(tween, 0f);
    }

    /// <summary>Adds a tween at a time; the sequence grows if it ends later.</summary>
    public TweenSequence Insert(float atPosition, Tweener tween)
    {
        if (!CanAdd(tween))
            return this;
        return Add(tween, Math.Max(0f, atPosition));
    }

    public TweenSequence AppendInterval(float interval)
    {
        if (RejectLocked(nameof(AppendInterval)))
            return this;
        lastInsertTime = duration;
        duration += Math.Max(0f, interval);
        return this;
    }

    public TweenSequence PrependInterval(float interval)
    {
        if (RejectLocked(nameof(PrependInterval)))
            return this;
        lastInsertTime = 0f;
        Shift(Math.Max(0f, interval));
        return this;
    }

    /// <summary>A callback at the current end; a null callback is ignored.</summary>
    public TweenSequence AppendCallback(Action? callback) => InsertCallback(duration, callback);

    /// <summary>A callback at the start of the last added item.</summary>
    public TweenSequence JoinCallback(Action? callback) => InsertCallback(lastInsertTime, callback);

    /// <summary>A callback at the start (nothing shifts).</summary>
    public TweenSequence PrependCallback(Action? callback) => InsertCallback(0f, callback);

    public TweenSequence InsertCallback(float atPosition, Action? callback)
    {
        if (callback == null || RejectLocked(nameof(InsertCallback)))
            return this;
        atPosition = Math.Max(0f, atPosition);
        lastInsertTime = atPosition;
        items.Add(new SequenceItem(null, callback, atPosition, atPosition));
        if (duration < atPosition)
            duration = atPosition;
        return this;
    }

    private bool CanAdd(Tweener tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (RejectLocked("Adding to a sequence"))
            return false;
        if (ReferenceEquals(tween, this))
        {
            Debug.LogWarning("A sequence cannot contain itself.");
            return false;
        }
        if (!tween.active)
        {
            Debug.LogWarning("A killed tween cannot be added to a sequence.");
            return false;
        }
        if (tween.sequenceParent != null)
        {
            Debug.LogWarning("This tween is already inside a sequence; a tween belongs to one sequence only.");
            return false;
        }
        return true;
    }

    private static int ClampLoops(Tweener tween) => tween.loops < 0 ? 1 : tween.loops;

    private TweenSequence Add(Tweener tween, float atPosition)
    {
        if (tween.loops < 0)
        {
            Debug.LogWarning("Endless loops are not allowed inside a sequence: the tween will play one loop.");
            tween.loops = 1;
        }
        // The tween's own delay becomes a gap before it.
        atPosition += tween.delay;
        lastInsertTime = atPosition;
        tween.sequenceParent = this;
        tween.creationLocked = true;
        tween.autoKill = false;
        tween.isPlaying = false;
        tween.delay = 0f;
        tween.elapsedDelay = 0f;
        tween.delayComplete = true;
        var end = atPosition + (tween.duration * tween.loops);
        items.Add(new SequenceItem(tween, null, atPosition, end));
        if (end > duration)
            duration = end;
        return this;
    }

    private void Shift(float by)
    {
        duration += by;
        foreach (var item in items)
        {
            item.Start += by;
            item.End += by;
        }
    }

    internal override bool Startup()
    {
        if (items.Count == 0 && onStart == null && onPlay == null && onUpdate == null && onStepComplete == null && onComplete == null)
            return false;
        startupDone = true;
        // Stable: items at the same time keep the order they were added in.
        var sorted = items.OrderBy(static i => i.Start).ToArray();
        items.Clear();
        items.AddRange(sorted);
        return true;
    }

    internal override void Despawn()
    {
        if (!active)
            return;
        base.Despawn();
        foreach (var item in items)
            item.Tween?.Despawn();
    }

    /// <summary>One placed item: a tween (with its time span) or a callback (at one time).</summary>
    private sealed class SequenceItem(Tweener? tween, Action? callback, float start, float end)
    {
        public Tweener? Tween { get; } = tween;
        public Action? Callback { get; } = callback;
        public float Start { get; set; } = start;
        public float End { get; set; } = end;
    }
}
