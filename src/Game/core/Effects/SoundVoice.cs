namespace MonsterChase.Game;

/// <summary>
/// The audio source a pooled one-shot <see cref="Sound"/> plays through: what is playing and how. The audio
/// backend plays <see cref="clip"/> while <see cref="isPlaying"/>; until it exists this only records the request.
/// </summary>
public sealed class SoundVoice : Component
{
    /// <summary>The clip handed over by the audio layer.</summary>
    [NonSerialized]
    public object? clip;

    [NonSerialized]
    public float spatialBlend;

    [NonSerialized]
    public int priority = 128;

    [NonSerialized]
    public bool isPlaying;

    public void Play() => isPlaying = true;
}
