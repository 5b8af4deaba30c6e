/*
 * Starts the home scene with an audio manager present and checks that the scene's looping clip
 * becomes the manager's current music, playing only while the music volume is above zero.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class HomeMusicTests : HomeTest
{
    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void The_home_screen_plays_its_own_looping_music_at_the_music_volume(int volumeMusic, bool heard)
    {
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        Save.volumeMusic = volumeMusic;
        Save.volumeSound = 100;

        StartHome();

        var music = Home.sound_BgHome!;
        Assert.Same(music, audio.bgMusic);
        Assert.Same(music.AudioSource, audio.audioSource);
        Assert.True(music.AudioSource!.Loop);
        Assert.Equal("homeMusic", music.AudioSource.Clip!.Name);
        Assert.Equal(heard, music.AudioSource.IsPlaying);

        // The settings' music volume reaches it through the audio manager.
        Save.volumeMusic = 100 - volumeMusic;
        // In the first case 100 becomes 0 and the clip must stop; in the second 0 becomes 100 and
        // it must start.
        audio.ReloadMusic();
        Assert.Equal(!heard, music.AudioSource.IsPlaying);
    }
}
