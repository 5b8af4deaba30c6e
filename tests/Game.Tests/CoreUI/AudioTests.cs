/*
 * Checks how emitters and the audio manager turn saved volumes and sound entries into playing
 * sources. The base class has already launched a game and created the manager, so a test builds
 * its emitters, plays an entry and reads the source's state or the manager's list. Volumes are
 * written straight into the save, which moves no playing source by itself: set them before
 * PlaySound, or call a reload method afterwards. Tests about delays and background music also step
 * the host, since those start over frames.
 */
namespace MonsterChase.Game.Tests.CoreUI;

public sealed class AudioTests : AudioTest
{
    /// <summary>
    /// Source volume is the entry's volume times the setting that applies, over 100: 0.8 with a
    /// setting of 50 gives 0.4. The last row shows that a setting of 1 is still silent, so the
    /// cut-off is not simply zero.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, false, 0f)]
    [InlineData(0, 100, true, true, 0.8f)]
    [InlineData(50, 0, false, true, 0.4f)]
    [InlineData(50, 0, true, false, 0f)]
    [InlineData(1, 100, false, false, 0f)]
    public void PlaySound_takes_the_sound_setting_for_one_shots_and_the_music_setting_for_loops(int sound, int music, bool loop, bool plays, float volume)
    {
        Save.volumeSound = sound;
        Save.volumeMusic = music;
        var emitter = Emitter("Fx", Entry(0.8f, loop));

        emitter.PlaySound(0, -1f);

        Assert.Equal(plays, emitter.AudioSource!.IsPlaying);
        Assert.Equal(plays, Audio.listSound.Contains(emitter));
        if (plays)
            Assert.Equal(volume, emitter.AudioSource.Volume, 4);
    }

    /// <summary>
    /// Only a value below zero means "use the entry's pitch", here 1.2. Zero is a real pitch and
    /// must reach the source unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1.2f)]
    [InlineData(0f, 0f)]
    [InlineData(2f, 2f)]
    public void A_negative_pitch_stands_for_the_entrys_own(float given, float expected)
    {
        var emitter = Emitter("Fx", Entry(pitch: 1.2f));

        emitter.PlaySound(0, given);

        Assert.Equal(expected, emitter.AudioSource!.Pitch, 4);
    }

    [Fact]
    public void Missing_entries_play_nothing_and_an_emitter_played_twice_is_registered_once()
    {
        // Of the two entries only index 0 is playable: index 1 has no clip, while 2 and -1 fall
        // outside the array. None of the three bad calls may register the emitter.
        var emitter = Emitter("Fx", Entry(), new DataSound { volume = 1f });

        emitter.PlaySound(2, -1f);
        emitter.PlaySound(-1, -1f);
        emitter.PlaySound(1, -1f);
        Assert.False(emitter.AudioSource!.IsPlaying);
        Assert.Empty(Audio.listSound);

        emitter.PlaySound(0, -1f);
        emitter.PlaySound(0, -1f);
        Assert.Equal([emitter], Audio.listSound);
    }

    [Fact]
    public void Without_a_save_data_manager_nothing_plays()
    {
        // DestroyImmediate takes effect at once, so the emitter already finds no save data without
        // a frame being stepped.
        EngineObject.DestroyImmediate(Data.GameObject);
        var emitter = Emitter("Fx", Entry());

        emitter.PlaySound(0, -1f);

        Assert.False(emitter.AudioSource!.IsPlaying);
    }

    /// <summary>
    /// The music must be the entry at the id set in the scene, 2, even though random play is on.
    /// The emitter's own id may be redrawn, so it is only held to the range of the six entries.
    /// </summary>
    [Fact]
    public void A_random_background_emitter_hands_the_manager_its_scene_entry_as_the_music()
    {
        var entries = Enumerable.Range(0, 6).Select(i => Entry(0.1f * (i + 1), loop: true, clip: "music")).ToArray();
        var bg = Emitter("Bg", e =>
        {
            e.isBgSound = true;
            e.playRandom = true;
            e.id = 2;
        }, entries);
        Host.Step();

        Assert.Same(entries[2], Audio.dataMusic);
        Assert.Same(bg, Audio.bgMusic);
        Assert.Same(bg.AudioSource, Audio.audioSource);
        Assert.InRange(bg.id, 0, 5);
    }

    /// <summary>
    /// The source has run past 0.5 s before it is muted, so a time under 0.05 s afterwards proves a
    /// restart and not a resume from the paused position.
    /// </summary>
    [Fact]
    public void Music_at_zero_pauses_and_raised_again_restarts_from_the_beginning()
    {
        var bg = Emitter("Bg", e =>
        {
            e.isBgSound = true;
            e.playOnAwake = true;
        }, Entry(1f, loop: true, clip: "music"));
        Host.StepSeconds(1f);
        var source = bg.AudioSource!;
        Assert.True(source.IsPlaying);
        Assert.True(source.Time > 0.5f);

        Save.volumeMusic = 0;
        Audio.ReloadMusic();
        Assert.False(source.IsPlaying);

        Save.volumeMusic = 80;
        Audio.ReloadMusic();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.8f, source.Volume, 4);
        Assert.True(source.Time < 0.05f);
    }

    /// <summary>
    /// The list is walked from D to C and ends at Bg, so A and B keep the volume they started with:
    /// 0.5 × 0.65 = 0.325, from the default sound setting of 65. C becomes 0.5 × 0.20 = 0.1, and D,
    /// a loop, follows the music setting: 0.5 × 0.40 = 0.2.
    /// </summary>
    [Fact]
    public void ReloadSound_walks_back_from_the_newest_emitter_and_stops_at_a_background_one()
    {
        var first = Emitter("A", Entry(0.5f));
        var second = Emitter("B", Entry(0.5f));
        var bg = Emitter("Bg", e => e.isBgSound = true, Entry(1f, loop: true, clip: "music"));
        var last = Emitter("C", Entry(0.5f));
        var looping = Emitter("D", Entry(0.5f, loop: true));
        foreach (var e in new[] { first, second, bg, last, looping })
            e.PlaySound(0, -1f);

        Save.volumeSound = 20;
        Save.volumeMusic = 40;
        Audio.ReloadSound();

        Assert.Equal(0.325f, first.AudioSource!.Volume, 4);
        Assert.Equal(0.325f, second.AudioSource!.Volume, 4);
        Assert.Equal(0.1f, last.AudioSource!.Volume, 4);
        Assert.Equal(0.2f, looping.AudioSource!.Volume, 4);
    }

    [Fact]
    public void A_delayed_play_on_start_waits_in_game_time_and_dies_with_its_emitter()
    {
        var waiting = Emitter("Late", e => { e.playOnAwake = true; e.delay = 2f; }, Entry(clip: "music"));
        var doomed = Emitter("Doomed", e => { e.playOnAwake = true; e.delay = 2f; }, Entry(clip: "music"));
        Host.StepSeconds(1.9f);
        Assert.False(waiting.AudioSource!.IsPlaying);
        EngineObject.Destroy(doomed.GameObject);

        // This brings the total to 2.1 s, just past the 2 s delay, so the surviving emitter has
        // started while the destroyed one must not have registered.
        Host.StepSeconds(0.2f);

        Assert.True(waiting.AudioSource.IsPlaying);
        Assert.Equal([waiting], Audio.listSound);
    }

    [Fact]
    public void Pause_and_resume_reach_every_live_emitter_and_the_music()
    {
        var fx = Emitter("Fx", Entry(1f, loop: true));
        var gone = Emitter("Gone", Entry(1f, loop: true));
        var bg = Emitter("Bg", e => { e.isBgSound = true; e.playOnAwake = true; }, Entry(1f, loop: true, clip: "music"));
        fx.PlaySound(0, -1f);
        gone.PlaySound(0, -1f);
        EngineObject.DestroyImmediate(gone.GameObject);
        Host.Step();

        Audio.PauseAllAudio();
        Assert.False(fx.AudioSource!.IsPlaying);
        Assert.False(bg.AudioSource!.IsPlaying);
        Audio.UnPauseAllAudio();
        Assert.True(fx.AudioSource.IsPlaying);
        Assert.True(bg.AudioSource.IsPlaying);
        Assert.Contains(Logs, l => l.Type == LogType.Warning && l.Message == "StateSound: Pause");

        Audio.ReloadListAllSound();
        Assert.Equal([fx, bg], Audio.listSound);
    }
}
