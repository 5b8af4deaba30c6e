/*
 * Plays 257 overlapping sounds, then steps the host past their lifetime to see each one switched
 * off, the shared Sound.priority back at 0 and the first sound handed out again by the pool.
 */
namespace MonsterChase.Game.Tests.Effects;

public sealed class SoundTests : GameTest
{
    [Fact]
    public void Overlapping_sounds_get_rising_priorities_capped_at_255_and_park_by_type_after_their_lifetime()
    {
        // One more than the 256 values from 0 to 255, so the last sound must share 255.
        var sounds = Enumerable.Range(0, 257).Select(_ => NewSound()).ToList();
        foreach (var s in sounds)
            s.Play(SoundSynth.Get("click"), 0.5f, 1f);

        Assert.Equal(0, sounds[0].source!.Priority);
        Assert.Equal(255, sounds[255].source!.Priority);
        Assert.Equal(255, sounds[256].source!.Priority);
        Assert.True(sounds[0].source!.IsPlaying);

        Host.StepSeconds(0.6f);
        Assert.All(sounds, s => Assert.False(s.GameObject.ActiveSelf));
        Assert.Equal(0, Sound.priority);
        Assert.Same(sounds[0], PoolRegistry.Take<Sound>());
    }

    private static Sound NewSound()
    {
        var obj = new GameObject("Sound");
        var sound = obj.AddComponent<Sound>();
        sound.source = obj.AddComponent<AudioSource>();
        return sound;
    }
}
