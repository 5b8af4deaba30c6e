/*
 * Eases a value from a captured start by a fixed change, with CaptureStart fixing the endpoints
 * that Apply then reads.
 */
namespace MonsterChase.Engine;

/// <summary>A tween of a value reached through a getter and a setter.</summary>
internal sealed class ValueTweener<T>(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math) : PropertyTweener(duration)
{
    private T start = default!;
    private T end = endValue;
    private T change = default!;
    private bool startSet;

    private protected override bool CaptureStart()
    {
        // ApplyFrom may already have set the start; reading the getter again would replace it.
        if (!startSet)
            start = getter();
        if (isRelative)
            end = math.Add(start, end);
        change = math.Subtract(end, start);
        return true;
    }

    private protected override void Apply(float at)
    {
        var from = start;
        var loopsDone = IncrementalLoops();
        // Incremental loops shift the start: 0 to 10 with two loops done runs from 20.
        if (loopsDone != 0)
            from = math.Add(from, math.Repeat(change, loopsDone));
        setter(math.Evaluate(from, change, EaseAt(at)));
    }

    /// <summary>
    /// Swaps the endpoints: current 5 and relative end 2 give start 7, end 5.
    /// </summary>
    internal override void ApplyFrom(bool relative)
    {
        isFrom = true;
        var current = getter();
        start = relative ? math.Add(current, end) : end;
        end = current;
        startSet = true;
        // The offset is already in start, so CaptureStart must not add it to end again.
        isRelative = false;
        setter(start);
    }
}
