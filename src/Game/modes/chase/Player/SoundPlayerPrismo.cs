namespace MonsterChase.Game;

/// <summary>The bank of five one-shot sounds a chase runner plays: pick-up, drop, balloon, death and hide box.</summary>
public sealed class SoundPlayerPrismo : Behaviour
{
    public SoundObject? sound_PickUp;
    public SoundObject? sound_Drop;
    public SoundObject? sound_BallonBroken;
    public SoundObject? sound_Die;
    public SoundObject? sound_HideBox;

    public void Play_SoundPickUp() => Play(sound_PickUp);

    public void Play_SoundDrop() => Play(sound_Drop);

    public void Play_SoundBallonBroken() => Play(sound_BallonBroken);

    public void Play_SoundDie() => Play(sound_Die);

    public void PlaySound_HideBox() => Play(sound_HideBox);

    private static void Play(SoundObject? emitter)
    {
        if (emitter != null)
            emitter.PlaySound(0, -1f);
    }
}
