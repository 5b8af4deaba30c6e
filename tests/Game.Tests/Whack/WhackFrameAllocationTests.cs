namespace MonsterChase.Game.Tests.Whack;

/// <summary>
/// A steady frame of a full whack room allocates nothing: a monster out of every open sewer waiting to scare, and
/// the spawner going round its wait again and again looking for a free sewer.
/// </summary>
public sealed class WhackFrameAllocationTests : WhackTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_of_a_full_room_with_the_spawner_waiting_round_allocates_nothing(bool sequence)
    {
        StartWhack(edit: OnlyLoop(new SewerLoop_S { m_SewerIndex = [4, 2, 6, 1], m_IsShowUpSequence = sequence, m_DelayTimeSpawnEnemy = 0.3f, m_DelayTimeScare = 100f, m_TimeToWin = 100f }));
        WaitForPlay();
        // Warm-up: every sewer filled, a few rounds of the spawner's wait, and the one-off gem offer ten seconds in.
        Host.StepSeconds(12f);
        var enemies = Enemies;
        Assert.Equal(4, enemies.m_ListCurrenPawnPoint.Count);
        var spawner = enemies.m_SpawnCoroutine;

        FrameAllocations.AssertNone(() => Host.Step());
        Assert.Equal(4, Out.Count);
        Assert.False(Round.m_StopUpdate);
        Assert.Same(spawner, enemies.m_SpawnCoroutine);
        Assert.False(spawner!.IsFinished, "the spawner stopped going round");
    }
}
