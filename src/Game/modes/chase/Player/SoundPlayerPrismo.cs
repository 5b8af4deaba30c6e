namespace MonsterChase.Game;

/// <summary>The bank of five one-shot sounds a chase runner plays: pick-up, drop, balloon, death and hide box.</summary>
public sealed class SoundPlayerPrismo : Behaviour
{
    public AudioSource? sound_PickUp;
    public AudioSource? sound_Drop;
    public AudioSource? sound_BallonBroken;
    public AudioSource? sound_Die;
    public AudioSource? sound_HideBox;

    public void Play_SoundPickUp() => Play(sound_PickUp);

    public void Play_SoundDrop() => Play(sound_Drop);

    public void Play_SoundBallonBroken() => Play(sound_BallonBroken);

    public void Play_SoundDie() => Play(sound_Die);

    public void PlaySound_HideBox() => Play(sound_HideBox);

    private static void Play(AudioSource? emitter)
    {
        if (emitter != null)
            emitter.Play();
    }
}
