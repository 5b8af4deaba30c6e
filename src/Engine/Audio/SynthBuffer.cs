/*
 * Builds short sounds in memory by adding enveloped tones and filtered noise into one float array.
 * Each Tone or Noise call gets its sample range from Span and returns the same buffer, so
 * SoundSynth can chain layers. Normalised comes last, since it scales the finished mix in place
 * and hands out that same array.
 */
namespace MonsterChase.Engine;

internal enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}

/// <summary>A mono sample buffer that tones and noise bursts are mixed into, each with an attack and a release.</summary>
internal sealed class SynthBuffer
{
    public const int Rate = 22050;

    private readonly float[] data;
    /// <summary>
    /// The fixed seed repeats the same noise in every new buffer; a second burst in one buffer
    /// continues the sequence.
    /// </summary>
    private readonly System.Random noise = new(7);

    public SynthBuffer(float seconds)
    {
        // At least one sample, because Max in Normalised throws on an empty array.
        data = new float[Math.Max(1, (int)(seconds * Rate))];
    }

    /// <summary>A tone gliding from one frequency to another (exponentially, as pitch is heard).</summary>
    public SynthBuffer Tone(float start, float duration, float fromHz, float toHz, Waveform wave, float amplitude, float attack = 0.005f, float release = 0.05f)
    {
        var phase = 0.0;
        var (first, count) = Span(start, duration);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var hz = fromHz * MathF.Pow(toHz / fromHz, t / duration);
            // Phase counts cycles, summed per sample so the wave stays continuous while hz glides;
            // 900 to 220 Hz passes about 445 Hz halfway.
            phase += hz / Rate;
            data[first + i] += Shape(wave, phase) * amplitude * Envelope(t, duration, attack, release);
        }
        return this;
    }

    /// <summary>White noise through a one-pole low-pass: <paramref name="smoothing"/> near 1 is dull, 0 is bright.</summary>
    public SynthBuffer Noise(float start, float duration, float amplitude, float smoothing, float attack = 0.005f, float release = 0.05f)
    {
        var filtered = 0f;
        var (first, count) = Span(start, duration);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var white = (float)((noise.NextDouble() * 2.0) - 1.0);
            filtered += (white - filtered) * (1f - smoothing);
            data[first + i] += filtered * amplitude * Envelope(t, duration, attack, release);
        }
        return this;
    }

    /// <summary>The samples, scaled down only if the mix would clip.</summary>
    public float[] Normalised()
    {
        var peak = data.Max(MathF.Abs);
        if (peak > 1f)
        {
            for (var i = 0; i < data.Length; i++)
                data[i] /= peak;
        }
        return data;
    }

    /// <summary>
    /// Cuts a layer at the buffer's end: with 1 second of data, start 0.75 and duration 0.5 give
    /// first 16537 and count 5513, not 11025.
    /// </summary>
    private (int First, int Count) Span(float start, float duration)
    {
        var first = Math.Clamp((int)(start * Rate), 0, data.Length);
        var count = Math.Clamp((int)(duration * Rate), 0, data.Length - first);
        return (first, count);
    }

    private static float Envelope(float t, float duration, float attack, float release)
    {
        var rise = attack > 0f ? Mathf.Clamp01(t / attack) : 1f;
        var fall = release > 0f ? Mathf.Clamp01((duration - t) / release) : 1f;
        // Squaring steepens the early release: halfway through it the level is 0.25, not 0.5.
        return rise * fall * fall;
    }

    /// <summary>
    /// Square and saw peak at 0.6, sine and triangle at 1, before amplitude applies.
    /// </summary>
    private static float Shape(Waveform wave, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
            Waveform.Triangle => (4f * MathF.Abs(p - 0.5f)) - 1f,
            Waveform.Saw => ((2f * p) - 1f) * 0.6f,
            _ => MathF.Sin(p * 2f * MathF.PI),
        };
    }
}
