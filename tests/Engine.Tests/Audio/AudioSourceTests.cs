/*
 * Checks how AudioSource turns plays, pauses, seeks and settings into voices on a backend, and how
 * its own clock advances. Tests make a source with the helpers of AudioTest, step the host at 60
 * frames per second and compare the source's state with what RecordingBackend wrote down. The
 * frame that starts a voice adds no play time, so 31 steps after Play give 30 frames, or 0.5
 * seconds. Voice numbers start at 1, which is why the first sound of a test is found under 1.
 */
namespace MonsterChase.Engine.Tests;

public sealed class AudioSourceTests : AudioTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pause_and_unpause_resume_at_the_same_position_and_the_clip_ends_on_time(bool silentBackend)
    {
        if (silentBackend)
            AudioSystem.Current.UseBackend(new SilentAudioBackend());
        var source = Source(Clip(2f));
        source.Play();
        Host.Step(31);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.True(source.IsPlaying);

        source.Pause();
        Host.Step(30);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.False(source.IsPlaying);

        source.UnPause();
        // Resuming costs no extra frame: 30 steps add exactly 0.5 seconds.
        Host.Step(30);
        Assert.Equal(1f, source.Time, 3);
        // From 1.0, 59 frames reach about 1.983 of 2 seconds, so the clip still plays. Two more
        // pass the end, which rewinds Time to 0 and stops the voice.
        Host.Step(59);
        Assert.True(source.IsPlaying);
        Host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        if (!silentBackend)
            Assert.Equal(["Start clip 1", "Pause 1", "Resume 1", "Stop 1"], Backend.Calls);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(2f, 1f)]
    [InlineData(9f, 1.5f)]
    public void Pitch_scales_progress_and_pitch_zero_makes_none(float pitch, float expected)
    {
        var source = Source(Clip(5f));
        source.Pitch = pitch;
        source.Play();
        Host.Step(31);
        Assert.Equal(expected, source.Time, 3);
        // At pitch 0 the source makes no progress but still counts as playing.
        Assert.True(source.IsPlaying);
        Assert.Equal(Math.Min(pitch, AudioSource.MaxPitch), Backend.Settings[1].Pitch);
    }

    [Fact]
    public void A_source_whose_clip_ended_does_not_own_the_next_play()
    {
        // Ended voices are reused; the source that played one must not see or stop another source's play.
        var ended = Source(Clip(0.1f, "short"));
        ended.Play();
        // The clip lasts 0.1 seconds, or six frames, so 20 steps are well past its end.
        Host.Step(20);
        Assert.False(ended.IsPlaying);
        var next = Source(Clip(2f, "long"));
        next.Play();
        Host.Step();

        Assert.False(ended.IsPlaying);
        // Stopping the ended source must leave the voice of the next one alone, even if it took
        // over the same slot.
        ended.Stop();
        Host.Step();
        Assert.True(next.IsPlaying);
    }

    [Fact]
    public void Audio_runs_in_real_time_whatever_the_time_scale()
    {
        var source = Source(Clip(5f));
        Time.TimeScale = 0f;
        source.Play();
        Host.Step(61);
        Assert.Equal(1f, source.Time, 3);
    }

    [Fact]
    public void Play_delayed_waits_in_real_time_before_the_clip_starts()
    {
        var source = Source(Clip(5f));
        source.PlayDelayed(0.5f);
        // One frame short of the delay: the source already reports playing, but its time is 0 and
        // the backend has heard nothing. The thirtieth frame starts the voice.
        Host.Step(29);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Empty(Backend.Calls);

        Host.Step();
        Assert.Equal(["Start clip 1"], Backend.Calls);
        Host.Step(30);
        Assert.Equal(0.5f, source.Time, 3);
    }

    [Fact]
    public void One_shots_overlap_the_clip_and_each_other_and_stop_stops_them_all()
    {
        var source = Source(Clip(5f, "music"));
        var pop = Clip(1f, "pop");
        source.Play();
        source.PlayOneShot(pop);
        source.PlayOneShot(pop, 0.5f);
        Host.Step();
        Assert.Equal(3, Backend.Playing.Count);
        // The scale given to PlayOneShot affects that shot alone; the music and the other shot
        // keep volume 1.
        Assert.Equal([0.5f, 1f, 1f], Backend.Settings.Values.Select(s => s.Volume).Order());

        Host.Step(61);
        Assert.Single(Backend.Playing); // the one-shots ended after their second
        Assert.True(source.IsPlaying);

        source.PlayOneShot(pop);
        Host.Step();
        source.Stop();
        Host.Step();
        Assert.Empty(Backend.Playing);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Looping_clip_wraps_around_and_keeps_playing()
    {
        var source = Source(Clip(0.5f));
        source.Loop = true;
        source.Play();
        // 72 frames of progress are 1.2 seconds, which is two loops of 0.5 and a rest of 0.2.
        Host.Step(73);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 3);
        // The test sets no Time, so this seek comes from the wrap itself.
        Assert.Contains("Seek 1", Backend.Calls);
        Assert.True(Backend.Settings[1].Loop);
    }

    [Fact]
    public void A_disabled_or_inactive_source_stops_and_refuses_to_play_with_a_warning()
    {
        using var warnings = new LogCapture(LogType.Warning);
        var source = Source(Clip(5f));
        source.Play();
        Host.Step();
        source.Enabled = false;
        Host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(["Start clip 1", "Stop 1"], Backend.Calls);

        source.Play();
        source.PlayOneShot(Clip(1f));
        // Enabling the source again starts nothing, because the Source helper turns PlayOnAwake
        // off. The object is then made inactive to cover the other reason for a refusal.
        source.Enabled = true;
        source.GameObject.SetActive(false);
        source.PlayDelayed(1f);
        // Longer than the one-second delay, so a wrongly accepted PlayDelayed would show up as a
        // second start.
        Host.Step(70);
        Assert.Equal(["Start clip 1", "Stop 1"], Backend.Calls);
        Assert.Equal(3, warnings.Messages.Count(m => m.StartsWith("Can not play a disabled audio source", StringComparison.Ordinal)));
    }

    [Fact]
    public void Play_on_awake_plays_whenever_the_source_becomes_active()
    {
        // Built by hand because the Source helper turns PlayOnAwake off. The object stays inactive
        // until the clip is set, so that activation finds something to play.
        var go = new GameObject("speaker");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip(5f);
        go.SetActive(true);
        Assert.True(source.IsPlaying);
        go.SetActive(false);
        Assert.False(source.IsPlaying);
        go.SetActive(true);
        Host.Step();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Changing_the_clip_stops_it_and_setting_time_seeks()
    {
        var source = Source(Clip(5f));
        source.Play();
        Host.Step();
        source.Time = 3f;
        Host.Step();
        // The seek sets 3 seconds and the following step adds one frame.
        Assert.Equal(3f + Frame, source.Time, 3);
        Assert.Contains("Seek 1", Backend.Calls);

        source.Clip = Clip(1f, "other");
        Assert.False(source.IsPlaying);
        Host.Step();
        Assert.DoesNotContain(1, Backend.Playing);
    }

    [Fact]
    public void Volume_mute_and_master_volume_multiply()
    {
        var source = Source(Clip(5f));
        source.Volume = 0.5f;
        source.Play();
        Host.Step();
        Assert.Equal(0.5f, Backend.Settings[1].Volume);
        AudioListener.Volume = 0.5f;
        Host.Step();
        // Source volume 0.5 times master volume 0.5 gives 0.25.
        Assert.Equal(0.25f, Backend.Settings[1].Volume);
        source.Mute = true;
        Host.Step();
        Assert.Equal(0f, Backend.Settings[1].Volume);
        source.Volume = 7f;
        // Volume is clamped when it is set, so 7 reads back as 1.
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void Listener_pause_holds_every_sound_where_it_is()
    {
        var source = Source(Clip(5f));
        source.Play();
        Host.Step(31);
        AudioListener.Pause = true;
        Host.Step(30);
        Assert.Equal(0.5f, source.Time, 3);
        AudioListener.Pause = false;
        Host.Step(30);
        Assert.Equal(1f, source.Time, 3);
        // The source itself is not paused here, yet the backend gets the same pause and resume
        // calls.
        Assert.Equal(["Start clip 1", "Pause 1", "Resume 1"], Backend.Calls);
    }

    [Fact]
    public void Beyond_the_voice_limit_the_lowest_priority_voices_stay_silent()
    {
        var clip = Clip(5f);
        // Fills the voices with sources of default priority, so that the next two have to compete.
        for (var i = 0; i < AudioSystem.MaxRealVoices; i++)
            Source(clip).Play();
        Host.Step();
        var urgent = Source(clip);
        urgent.Priority = 0;
        urgent.Play();
        var minor = Source(clip);
        minor.Priority = 200;
        minor.Play();
        Host.Step();
        // A lower number means more urgent. The source with priority 0 displaces one voice, adding
        // one start, while the one with 200 gets none; the number of voices playing stays at the
        // limit.
        Assert.Equal(AudioSystem.MaxRealVoices + 1, Backend.Calls.Count(c => c.StartsWith("Start", StringComparison.Ordinal)));
        Assert.Equal(AudioSystem.MaxRealVoices, Backend.Playing.Count);
        Assert.True(minor.IsPlaying); // still counted, only silent
        Host.Step(30);
        Assert.Equal(0.5f, minor.Time, 3);
    }
}
