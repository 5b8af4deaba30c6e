namespace MonsterChase.Engine;

/// <summary>Sound samples in memory: floats in -1..1, channels interleaved.</summary>
public sealed class AudioClip : EngineObject
{
    private readonly float[] data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        Name = name;
        this.data = data;
        Channels = channels;
        Frequency = frequency;
    }

    /// <summary>Samples per second of one channel.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Sample frames (samples of one channel).</summary>
    public int Samples => data.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The samples for the host's upload.</summary>
    internal ReadOnlySpan<float> Data => data;

    /// <summary>A clip from interleaved samples (copied), 1 to 8 channels, 1,000 to 192,000 frames a second.</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is < 1 or > 8)
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip has 1 to 8 channels");
        if (frequency is < 1000 or > 192_000)
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "a clip plays 1,000 to 192,000 frames a second");
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels", nameof(samples));
        return new AudioClip(name, (float[])samples.Clone(), channels, frequency);
    }
}
