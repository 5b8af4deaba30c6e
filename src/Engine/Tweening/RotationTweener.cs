namespace MonsterChase.Engine;

/// <summary>
/// A rotation tween on Euler angles. Fast takes the shorter way on each axis; FastBeyond360 turns by exactly the
/// difference; the axis-add modes turn by the given angles on top of the start rotation.
/// </summary>
internal sealed class RotationTweener(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 endValue, float duration, RotateMode mode)
    : PropertyTweener(duration)
{
    private Vector3 start;
    private Vector3 end = endValue;
    private Vector3 change;
    private bool startSet;

    /// <summary>Set for a look-at tween: the end rotation is worked out at start-up from where the target is then.</summary>
    public Func<Vector3>? LookTarget { get; init; }

    public Vector3 LookUp { get; init; } = Vector3.Up;

    private protected override bool CaptureStart()
    {
        if (!startSet)
            start = getter().EulerAngles;
        if (LookTarget != null)
        {
            var direction = LookTarget();
            end = direction.SqrMagnitude < 1E-12f ? start : Quaternion.LookRotation(direction, LookUp).EulerAngles;
        }
        if (isRelative)
            end += start;
        change = mode switch
        {
            RotateMode.Fast when !isRelative => Shortest(end - start),
            RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd when !isRelative => end,
            _ => end - start,
        };
        return true;
    }

    private static Vector3 Shortest(Vector3 change) => new(ShortestAngle(change.X), ShortestAngle(change.Y), ShortestAngle(change.Z));

    private static float ShortestAngle(float delta)
    {
        delta %= 360f;
        if (delta > 180f)
            return delta - 360f;
        return delta < -180f ? delta + 360f : delta;
    }

    private protected override void Apply(float at)
    {
        var t = EaseAt(at);
        var loopsDone = IncrementalLoops();
        var from = start + (change * loopsDone);
        switch (mode)
        {
            case RotateMode.WorldAxisAdd:
                setter(Quaternion.Euler(change * t) * Quaternion.Euler(from));
                break;
            case RotateMode.LocalAxisAdd:
                setter(Quaternion.Euler(from) * Quaternion.Euler(change * t));
                break;
            default:
                setter(Quaternion.Euler(from + (change * t)));
                break;
        }
    }

    internal override void ApplyFrom(bool relative)
    {
        if (mode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd || LookTarget != null)
        {
            base.ApplyFrom(relative);
            return;
        }
        isFrom = true;
        var current = getter().EulerAngles;
        start = relative ? current + end : end;
        end = current;
        startSet = true;
        isRelative = false;
        setter(Quaternion.Euler(start));
    }
}
