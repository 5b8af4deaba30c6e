using System.Collections.Concurrent;

namespace MonsterChase.Engine;

/// <summary>
/// The game's sounds, made from tones and noise when first asked for, so no sound files ship with the game.
/// Each world keeps one clip per name.
/// </summary>
public static class SoundSynth
{
    private static readonly Dictionary<string, Func<SynthBuffer>> Recipes = new(StringComparer.Ordinal)
    {
        ["click"] = () => new SynthBuffer(0.04f).Tone(0f, 0.04f, 1800f, 1200f, Waveform.Square, 0.5f, 0.001f, 0.03f),
        ["pop"] = () => new SynthBuffer(0.12f).Tone(0f, 0.12f, 900f, 220f, Waveform.Sine, 0.9f, 0.002f, 0.08f),
        ["coin"] = () => new SynthBuffer(0.34f)
            .Tone(0f, 0.08f, 988f, 988f, Waveform.Square, 0.45f, 0.002f, 0.01f)
            .Tone(0.08f, 0.26f, 1319f, 1319f, Waveform.Square, 0.45f, 0.002f, 0.2f),
        ["whoosh"] = () => new SynthBuffer(0.45f).Noise(0f, 0.45f, 1.2f, 0.93f, 0.18f, 0.25f),
        ["jump"] = () => new SynthBuffer(0.2f).Tone(0f, 0.2f, 280f, 720f, Waveform.Triangle, 0.7f, 0.005f, 0.08f),
        ["hit"] = () => new SynthBuffer(0.25f)
            .Noise(0f, 0.12f, 0.8f, 0.6f, 0.001f, 0.1f)
            .Tone(0f, 0.25f, 160f, 50f, Waveform.Sine, 0.9f, 0.002f, 0.2f),
        ["growl"] = () => new SynthBuffer(0.6f)
            .Tone(0f, 0.6f, 95f, 70f, Waveform.Saw, 0.5f, 0.05f, 0.3f)
            .Noise(0f, 0.6f, 0.25f, 0.9f, 0.05f, 0.3f),
        ["roar"] = () => new SynthBuffer(0.9f)
            .Tone(0f, 0.9f, 140f, 60f, Waveform.Saw, 0.7f, 0.02f, 0.4f)
            .Noise(0f, 0.9f, 0.5f, 0.8f, 0.02f, 0.4f),
        ["countdown"] = () => new SynthBuffer(0.18f).Tone(0f, 0.18f, 880f, 880f, Waveform.Sine, 0.8f, 0.003f, 0.1f),
        ["go"] = () => new SynthBuffer(0.45f).Tone(0f, 0.45f, 1320f, 1320f, Waveform.Sine, 0.8f, 0.003f, 0.3f),
        ["win"] = () => Melody(0.12f, 0.5f, Waveform.Square, 523.25f, 659.25f, 783.99f, 1046.5f),
        ["lose"] = () => Melody(0.25f, 0.6f, Waveform.Triangle, 392f, 369.99f, 349.23f, 329.63f),
        ["music"] = () => Loop(0.5f, [130.81f, 130.81f, 174.61f, 174.61f, 196f, 196f, 146.83f, 196f],
            [523.25f, 659.25f, 783.99f, 659.25f, 698.46f, 880f, 783.99f, 587.33f, 783.99f, 987.77f, 880f, 783.99f, 659.25f, 587.33f, 523.25f, 587.33f]),
        ["homeMusic"] = () => Loop(0.6f, [174.61f, 174.61f, 220f, 220f, 146.83f, 146.83f, 196f, 130.81f],
            [698.46f, 880f, 1046.5f, 880f, 783.99f, 659.25f, 698.46f, 587.33f, 659.25f, 783.99f, 880f, 698.46f, 587.33f, 659.25f, 523.25f, 698.46f]),
    };

    private static readonly ConcurrentDictionary<string, Lazy<float[]>> SampleCache = new(StringComparer.Ordinal);

    /// <summary>The names <see cref="Get"/> knows.</summary>
    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The clip of that name (made on first use); an unknown name logs an error and gives null.</summary>
    public static AudioClip? Get(string name)
    {
        var cache = World.Current.Service<SynthClips>().Clips;
        if (cache.TryGetValue(name ?? string.Empty, out var made) && made != null)
            return made;
        if (name == null || !Recipes.TryGetValue(name, out var recipe))
        {
            Debug.LogError($"No synthesised sound is called \"{name}\"; known: {string.Join(", ", Names)}");
            return null;
        }
        var clip = AudioClip.Create(name, Samples(name, recipe), 1, SynthBuffer.Rate);
        cache[name] = clip;
        return clip;
    }

    /// <summary>
    /// Synthesises every sound's samples ahead of its first use (a worker may call it while the window opens);
    /// each world still makes its own clips from them.
    /// </summary>
    public static void Prepare()
    {
        foreach (var (name, recipe) in Recipes)
            Samples(name, recipe);
    }

    // The samples depend on the recipe alone, so the process keeps one set per name; a clip copies them.
    private static float[] Samples(string name, Func<SynthBuffer> recipe) =>
        SampleCache.GetOrAdd(name, static (_, r) => new Lazy<float[]>(() => r().Normalised()), recipe).Value;

    /// <summary>Notes one after another, the last one held.</summary>
    private static SynthBuffer Melody(float step, float hold, Waveform wave, params float[] notes)
    {
        var buffer = new SynthBuffer((step * (notes.Length - 1)) + hold);
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            buffer.Tone(i * step, last ? hold : step, notes[i], notes[i], wave, 0.5f, 0.004f, last ? hold * 0.8f : 0.04f);
        }
        return buffer;
    }

    /// <summary>A loop of two bars per bass note: the bass line held, and a light melody of one note a beat over it.</summary>
    private static SynthBuffer Loop(float beat, float[] bass, float[] tune)
    {
        var buffer = new SynthBuffer(bass.Length * 2 * beat);
        for (var i = 0; i < bass.Length * 2; i++)
            buffer.Tone(i * beat, beat, bass[i / 2], bass[i / 2], Waveform.Triangle, 0.35f, 0.01f, 0.15f);
        for (var i = 0; i < tune.Length; i++)
            buffer.Tone(i * beat, beat * 0.9f, tune[i], tune[i], Waveform.Square, 0.12f, 0.01f, 0.2f);
        return buffer;
    }
}

/// <summary>The world's synthesised clips by name.</summary>
internal sealed class SynthClips : IWorldService
{
    public Dictionary<string, AudioClip> Clips { get; } = new(StringComparer.Ordinal);

    public void Attach(World world)
    {
    }
}
