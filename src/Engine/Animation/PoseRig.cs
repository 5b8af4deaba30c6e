namespace MonsterChase.Engine;

/// <summary>
/// The parts an animator moves: found once by path under its object, with the rest pose each had when first
/// bound. Each frame the playing clips add their weighted offsets and every bound part is written once, so parts
/// that no playing clip touches settle back to rest.
/// </summary>
internal sealed class PoseRig(Transform root)
{
    private readonly List<Part> parts = [];
    private readonly Dictionary<string, int> partByPath = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, Binding[]> bindings = [];
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>Forgets every part and rest pose; the next frame binds again from the current pose.</summary>
    public void Reset()
    {
        parts.Clear();
        partByPath.Clear();
        bindings.Clear();
    }

    public void Bind(AnimationClip? clip)
    {
        if (clip == null || bindings.ContainsKey(clip))
            return;
        var list = new List<Binding>();
        foreach (var channel in clip.Channels)
        {
            var part = PartFor(channel.Path);
            if (part < 0)
                continue;
            list.Add(new Binding(channel, part));
            parts[part].Animates |= 1 << (int)channel.Property;
        }
        bindings.Add(clip, [.. list]);
    }

    private int PartFor(string path)
    {
        if (partByPath.TryGetValue(path, out var index))
            return index;
        var transform = path.Length == 0 ? root : root.Find(path);
        if (transform == null)
        {
            if (missing.Add(path))
                Debug.LogWarning($"Animator on {root.Name}: no part at \"{path}\"; its animation is skipped.");
            return -1;
        }
        index = parts.Count;
        parts.Add(new Part(transform));
        partByPath.Add(path, index);
        return index;
    }

    public void BeginPose()
    {
        foreach (var p in parts)
            p.Clear();
    }

    /// <summary>Adds a clip at normalised time <paramref name="u"/> with <paramref name="weight"/>; <paramref name="second"/> marks the clip being faded in.</summary>
    public void Add(AnimationClip? clip, float u, float weight, bool second)
    {
        if (clip == null || weight <= 0f || !bindings.TryGetValue(clip, out var list))
            return;
        foreach (var b in list)
        {
            var value = b.Channel.Offset(u);
            var part = parts[b.Part];
            switch (b.Channel.Property)
            {
                case AnimatedProperty.Position:
                    part.Position += value * weight;
                    break;
                case AnimatedProperty.Scale:
                    part.ScaleDelta += (value - Vector3.One) * weight;
                    break;
                default:
                    if (second)
                        part.RotationB *= Quaternion.Euler(value);
                    else
                        part.RotationA *= Quaternion.Euler(value);
                    break;
            }
        }
    }

    /// <summary>Writes every part; <paramref name="fade"/> is the weight of the clip being faded in.</summary>
    public void EndPose(float fade)
    {
        foreach (var p in parts)
        {
            if (p.Transform == null)
                continue;
            // Only the properties some clip animates are written, so game code may move the rest freely.
            if (p.Drives(AnimatedProperty.Position))
                p.Transform.LocalPosition = p.RestPosition + p.Position;
            if (p.Drives(AnimatedProperty.Rotation))
                p.Transform.LocalRotation = p.RestRotation * (fade <= 0f ? p.RotationA : Quaternion.Slerp(p.RotationA, p.RotationB, fade));
            if (p.Drives(AnimatedProperty.Scale))
                p.Transform.LocalScale = Vector3.Scale(p.RestScale, Vector3.One + p.ScaleDelta);
        }
    }

    private readonly record struct Binding(AnimationChannel Channel, int Part);

    private sealed class Part(Transform transform)
    {
        public Transform Transform { get; } = transform;
        public Vector3 RestPosition { get; } = transform.LocalPosition;
        public Quaternion RestRotation { get; } = transform.LocalRotation;
        public Vector3 RestScale { get; } = transform.LocalScale;
        public Vector3 Position { get; set; }
        public Vector3 ScaleDelta { get; set; }
        public Quaternion RotationA { get; set; }
        public Quaternion RotationB { get; set; }

        /// <summary>Bit per <see cref="AnimatedProperty"/> that a bound clip animates.</summary>
        public int Animates { get; set; }

        public bool Drives(AnimatedProperty property) => (Animates & (1 << (int)property)) != 0;

        public void Clear()
        {
            Position = Vector3.Zero;
            ScaleDelta = Vector3.Zero;
            RotationA = Quaternion.Identity;
            RotationB = Quaternion.Identity;
        }
    }
}
