namespace MonsterChase.Engine;

/// <summary>
/// The world's tweens, stepped after the per-frame hooks. A pass steps only the tweens that existed when it began;
/// killed tweens and tweens moved into sequences drop out after the pass, so a steady frame allocates nothing.
/// </summary>
internal sealed class TweenRunner : IWorldService
{
    private readonly List<Tweener> tweens = new(64);
    private Clock clock = null!;
    private bool dirty;

    public static TweenRunner Current => World.Current.Service<TweenRunner>();

    public void Attach(World world)
    {
        clock = world.Clock;
        world.AddSystem(FramePhase.Update, Update);
    }

    /// <summary>
    /// A new tween first steps in the first frame that begins after it was made, so the rest of its own frame (a late
    /// hook, a routine) may still configure it or fill its sequence.
    /// </summary>
    public void Add(Tweener tween)
    {
        tween.firstStepFrame = clock.NextFrame;
        tweens.Add(tween);
    }

    private void Update() => Step(clock.Delta, clock.UnscaledDelta);

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.active || t.sequenceParent != null)
            {
                dirty = true;
                continue;
            }
            if (!t.isPlaying || t.firstStepFrame > clock.FrameCount)
                continue;
            t.creationLocked = true;
            var delta = t.independentUpdate ? unscaledDelta : scaledDelta;
            // A zero step is no step: at time scale 0 a normal tween fires nothing.
            if (delta < Tweener.ZeroDelta && delta > -Tweener.ZeroDelta)
                continue;
            if (t.TargetLost() || t.Step(delta))
                t.Despawn();
        }
        if (dirty)
            Compact();
    }

    private void Compact()
    {
        tweens.RemoveAll(static t => !t.active || t.sequenceParent != null);
        dirty = false;
    }

    /// <summary>Live top-level tweens whose target or id equals <paramref name="targetOrId"/>.</summary>
    private static bool Matches(Tweener t, object targetOrId) =>
        t.active && t.sequenceParent == null && (Same(t.Target, targetOrId) || Same(t.Id, targetOrId));

    // Engine objects match by reference: every destroyed object equals null, so == would join them all.
    private static bool Same(object? a, object b) => ReferenceEquals(a, b) || (a is not null and not EngineObject && a.Equals(b));

    public int Kill(object targetOrId, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!Matches(t, targetOrId))
                continue;
            killed++;
            t.Kill(complete);
        }
        dirty |= killed > 0;
        return killed;
    }

    public int KillAll(bool complete)
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.active || t.sequenceParent != null)
                continue;
            killed++;
            t.Kill(complete);
        }
        dirty |= killed > 0;
        return killed;
    }

    public bool IsTweening(object targetOrId, bool onlyPlaying)
    {
        foreach (var t in tweens)
        {
            if (Matches(t, targetOrId) && (!onlyPlaying || t.isPlaying))
                return true;
        }
        return false;
    }

    public int CountPlaying()
    {
        var n = 0;
        foreach (var t in tweens)
        {
            if (t.active && t.isPlaying && t.sequenceParent == null)
                n++;
        }
        return n;
    }

    public int CountActive()
    {
        var n = 0;
        foreach (var t in tweens)
        {
            if (t.active && t.sequenceParent == null)
                n++;
        }
        return n;
    }
}
