namespace MonsterChase.Engine;

/// <summary>
/// A procedural clip: channels that move, turn and scale named parts (paths under the animator's object, e.g.
/// "Body/ArmL"; "" is the object itself) as offsets from their rest pose, plus events at named times. Helpers take
/// <c>cycles</c> per loop (whole numbers loop seamlessly) and a <c>phase</c> in cycles.
/// </summary>
public sealed class AnimationClip
{
    private const float TwoPi = MathF.PI * 2f;

    private readonly List<AnimationChannel> channels = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length)
    {
        if (!(length > 0f) || !float.IsFinite(length))
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip needs a positive length in seconds");
        Name = name ?? string.Empty;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Length { get; }

    public IReadOnlyList<AnimationEvent> Events => events;

    internal IReadOnlyList<AnimationChannel> Channels => channels;

    /// <summary>Any motion: <paramref name="offset"/> maps the clip's normalised time (0..1) to an offset of the property.</summary>
    public AnimationClip Add(string path, AnimatedProperty property, Func<float, Vector3> offset)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(offset);
        channels.Add(new AnimationChannel(path, property, offset));
        return this;
    }

    /// <summary>Keyframe curves over clip seconds, one per axis (a missing axis stays at rest).</summary>
    public AnimationClip Curves(string path, AnimatedProperty property, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z)
    {
        var rest = property == AnimatedProperty.Scale ? 1f : 0f;
        var length = Length;
        return Add(path, property, u =>
        {
            var time = u * length;
            return new Vector3(x != null ? x.Evaluate(time) : rest, y != null ? y.Evaluate(time) : rest, z != null ? z.Evaluate(time) : rest);
        });
    }

    /// <summary>Holds a fixed offset for the whole clip (a lean, raised arms).</summary>
    public AnimationClip Hold(string path, AnimatedProperty property, Vector3 offset) => Add(path, property, _ => offset);

    /// <summary>Up and down by <paramref name="height"/> on a sine.</summary>
    public AnimationClip Bob(string path, float height, float cycles = 1f, float phase = 0f) =>
        Add(path, AnimatedProperty.Position, u => new Vector3(0f, height * Wave(u, cycles, phase), 0f));

    /// <summary>Hops: up by <paramref name="height"/> and back to rest, never below it.</summary>
    public AnimationClip Hop(string path, float height, float cycles = 1f, float phase = 0f) =>
        Add(path, AnimatedProperty.Position, u => new Vector3(0f, height * MathF.Abs(Wave(u, cycles * 0.5f, phase)), 0f));

    /// <summary>Back and forth by up to <paramref name="degrees"/> Euler angles on a sine.</summary>
    public AnimationClip Swing(string path, Vector3 degrees, float cycles = 1f, float phase = 0f) =>
        Add(path, AnimatedProperty.Rotation, u => degrees * Wave(u, cycles, phase));

    /// <summary>Grows and shrinks by a fraction <paramref name="amount"/> of the rest scale on a sine.</summary>
    public AnimationClip Pulse(string path, float amount, float cycles = 1f, float phase = 0f) =>
        Add(path, AnimatedProperty.Scale, u =>
        {
            var s = 1f + (amount * Wave(u, cycles, phase));
            return new Vector3(s, s, s);
        });

    /// <summary>Turns steadily by <paramref name="degreesPerLoop"/> over each loop.</summary>
    public AnimationClip Turn(string path, Vector3 degreesPerLoop) => Add(path, AnimatedProperty.Rotation, u => degreesPerLoop * u);

    /// <summary>Calls <paramref name="functionName"/> on the object's behaviours when playback passes <paramref name="time"/> seconds.</summary>
    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName, null));

    public AnimationClip AddEvent(float time, string functionName, int argument) => AddEvent(new AnimationEvent(time, functionName, argument));

    public AnimationClip AddEvent(float time, string functionName, float argument) => AddEvent(new AnimationEvent(time, functionName, argument));

    public AnimationClip AddEvent(float time, string functionName, string argument) => AddEvent(new AnimationEvent(time, functionName, argument));

    private AnimationClip AddEvent(AnimationEvent e)
    {
        ArgumentException.ThrowIfNullOrEmpty(e.FunctionName);
        if (!float.IsFinite(e.Time) || e.Time < 0f || e.Time > Length)
            throw new ArgumentOutOfRangeException(nameof(e), e.Time, $"an event of clip {Name} must lie within 0..{Length} s");
        var index = events.FindLastIndex(x => x.Time <= e.Time) + 1;
        events.Insert(index, e);
        return this;
    }

    private static float Wave(float u, float cycles, float phase) => MathF.Sin(TwoPi * ((u * cycles) + phase));
}

/// <summary>A call by name at a time of a clip, with an optional int, float or string argument.</summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Argument);

/// <summary>One animated property of one part.</summary>
internal sealed class AnimationChannel(string path, AnimatedProperty property, Func<float, Vector3> offset)
{
    public string Path { get; } = path;
    public AnimatedProperty Property { get; } = property;

    /// <summary>The offset at normalised clip time.</summary>
    public Func<float, Vector3> Offset { get; } = offset;
}
