using System.Collections;

namespace MonsterChase.Game;

/// <summary>A pooled one-shot sound: plays a clip once through its audio source, then parks under its type after its lifetime.</summary>
public sealed class Sound : Behaviour
{
    public const int MaxPriority = 255;

    /// <summary>The priority the next sound gets; sounds that overlap get rising numbers in the order they start.</summary>
    public static int priority;

    public AudioSource? source;

    static Sound() => GameStatics.OnReset(() => priority = 0);

    public void Play(AudioClip? clip, float lifetime, float spatialBlend)
    {
        if (source == null)
            source = GetComponent<AudioSource>();
        if (source != null)
        {
            source.Clip = clip;
            source.Play();
            source.SpatialBlend = Mathf.Clamp01(spatialBlend);
            source.Priority = priority;
        }
        priority = Math.Min(priority + 1, MaxPriority);
        StartCoroutine(ReleaseRoutine(lifetime));
    }

    private IEnumerator ReleaseRoutine(float lifetime)
    {
        yield return new WaitForSeconds(lifetime);
        PoolRegistry.Register(typeof(Sound), this);
        if (source != null)
            source.Stop();
        GameObject.SetActive(false);
        priority = Math.Max(priority - 1, 0);
    }
}
