namespace MonsterChase.Engine;

/// <summary>
/// A short burst of small cubes thrown out from the object's position that shrink and fade away (hits, pickups,
/// confetti). Simulated in world space in the frame, after the per-frame hooks, so headless tests can step it.
/// </summary>
public sealed class ParticleBurst : RenderBehaviour
{
    [SerializeField]
    private int count = 8;

    [SerializeField]
    private float lifetime = 0.6f;

    [SerializeField]
    private float speed = 3f;

    [SerializeField]
    private float size = 0.25f;

    [SerializeField]
    private Color startColor = Color.White;

    [SerializeField]
    private bool playOnAwake = true;

    [NonSerialized]
    private readonly List<Particle> particles = [];


    /// <summary>Particles per <see cref="Play"/>.</summary>
    public int Count
    {
        get => count;
        set => count = Math.Clamp(value, 0, 1000);
    }

    /// <summary>The longest a particle lives, in seconds; each lives 60 to 100 % of it.</summary>
    public float Lifetime
    {
        get => lifetime;
        set => lifetime = Math.Max(0.01f, value);
    }

    public float Speed
    {
        get => speed;
        set => speed = Math.Max(0f, value);
    }

    /// <summary>Edge length of a particle cube at birth.</summary>
    public float Size
    {
        get => size;
        set => size = Math.Max(0f, value);
    }

    /// <summary>The tint of new particles, so one effect serves every colour.</summary>
    public Color StartColor
    {
        get => startColor;
        set => startColor = value;
    }

    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>Some particle is still alive.</summary>
    public bool IsPlaying => particles.Count > 0;

    public int ParticleCount => particles.Count;

    internal IReadOnlyList<Particle> Particles => particles;

    /// <summary>Throws out a fresh burst of <see cref="Count"/> particles.</summary>
    public void Play() => Emit(count);

    public void Emit(int amount)
    {
        var origin = Transform.Position;
        for (var i = 0; i < amount; i++)
        {
            var direction = new Vector3(Random.Range(-1f, 1f), Random.Range(0.2f, 1f), Random.Range(-1f, 1f)).Normalized;
            var axis = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f)).Normalized;
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = direction * (speed * Random.Range(0.5f, 1f)),
                Axis = axis == Vector3.Zero ? Vector3.Up : axis,
                Life = lifetime * Random.Range(0.6f, 1f),
                Color = startColor,
            });
        }
    }

    /// <summary>
    /// Colours the particles already out as well as new ones: a burst throws all of its particles when it starts, so
    /// a tint set just after the start would otherwise show only on the next burst.
    /// </summary>
    public void Tint(Color color)
    {
        startColor = color;
        for (var i = 0; i < particles.Count; i++)
            particles[i] = particles[i] with { Color = color };
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop() => particles.Clear();

    internal void Step(float dt)
    {
        if (particles.Count == 0)
            return;
        // Drag so the burst pops out and settles rather than flying off.
        var drag = MathF.Exp(-4f * dt);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Position += p.Velocity * dt;
            p.Velocity *= drag;
            particles[i] = p;
        }
    }

    private protected override void Register(RenderWorld world, bool present)
    {
        world.Bursts.Set(this, present);
        particles.Clear();
        if (present && playOnAwake)
            Play();
    }

    internal struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Age;
        public float Life;
        public Color Color;

        /// <summary>0 at birth, 1 at death.</summary>
        public readonly float Progress => Life <= 0f ? 1f : Mathf.Clamp01(Age / Life);

        /// <summary>Edge length now: shrinks to nothing over the life.</summary>
        public readonly float SizeAt(float startSize) => startSize * (1f - Progress);

        /// <summary>Colour now: fades out over the life.</summary>
        public readonly Color ColorNow => Color.WithAlpha(Color.A * (1f - Progress));

        public readonly Quaternion Spin => Quaternion.AngleAxis(Age * 360f, Axis);
    }
}
