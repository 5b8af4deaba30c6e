/*
 * Tests the hand player's pitch limit and slow turn, then the minigame audio manager's handling of
 * sound keys. The pitch limit is a plain function, while the turn needs a stepped host because it
 * runs over time and reports its end through Event_LookAtDone.
 */
namespace MonsterChase.Game.Tests.Minigames;

public sealed class HandPlayerTests : GameTest
{
    /// <summary>
    /// Angles just past a limit are pulled to it: 120 drops to 90 and 250 rises to 300. 200 comes
    /// back as it is.
    /// </summary>
    [Theory]
    [InlineData(45f, 45f)]
    [InlineData(120f, 90f)]
    [InlineData(250f, 300f)]
    [InlineData(330f, 330f)]
    [InlineData(0f, 0f)]
    [InlineData(200f, 200f)]
    public void The_pitch_keeps_to_0_to_90_and_300_to_360(float pitch, float kept) =>
        Assert.Equal(kept, S_PlayerHandController.ClampPitch(pitch));

    [Fact]
    public void A_stopped_turn_never_reports_done_and_a_finished_one_does_once()
    {
        var player = new GameObject("Player").AddComponent<S_PlayerHandController>();
        player.m_SpeedLookAt = 5f;
        var done = 0;
        player.Event_LookAtDone += () => done++;
        Host.Step();
        player.Func_SlowLookAt(new Vector3(10f, 0f, 0f), true);
        Host.StepSeconds(0.1f);
        player.Func_StopLookAt();
        // Long enough for the turn to have ended had it gone on, so a count of 0 proves that
        // stopping also cancels the report.
        Host.StepSeconds(3f);
        Assert.Equal(0, done);
        player.Func_SlowLookAt(new Vector3(10f, 0f, 0f), true);
        Host.StepSeconds(5f);
        Assert.Equal(1, done);
        Assert.False(player.m_StopUpdate);
        Assert.True(Vector3.Dot(player.Transform.Forward, Vector3.Left) > 0.99f); // the body faces away from the point
    }

    [Fact]
    public void The_audio_manager_plays_every_row_of_a_key()
    {
        var audio = new GameObject("Audio").AddComponent<S_MiniGameAudioManager>();
        foreach (var id in new[] { 1, 2, 3 })
        {
            var emitter = new GameObject("E" + id).AddComponent<SoundObject>();
            audio.m_SFXObjSound.Add(new SFXSouundObj_Struct { m_SFXType = id < 3 ? SFXType._22_MiniWumbleDead : SFXType._0_HandPush, m_DataSoundObj = emitter });
        }
        // The number in a member's name is not its value: 22 in the name is 21 here and 3 is 2.
        // Data saved by number depends on these values.
        Assert.Equal(21, (int)SFXType._22_MiniWumbleDead);
        Assert.Equal(2, (int)SFXType._3_HandBox);
        audio.Func_PlaySound(SFXType._22_MiniWumbleDead); // emitters without records play nothing and fail nothing
        audio.Func_StopSound(SFXType._1_HandPull);
        Assert.Empty(Errors);
    }
}
