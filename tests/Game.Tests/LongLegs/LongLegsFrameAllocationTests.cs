namespace MonsterChase.Game.Tests.LongLegs;

/// <summary>
/// A steady frame of the busiest long-legs level allocates nothing: the monster chasing on the course (slowed so it
/// never catches up) with its walk sounds, the player's step and the distance bars moving.
/// </summary>
public sealed class LongLegsFrameAllocationTests : LongLegsTest
{
    [Fact]
    public void A_steady_frame_of_the_busiest_level_allocates_nothing()
    {
        var loops = LongLegsLevels.Create()[(int)Difficulty.crazy].m_GameGloamDiff!.m_GloamModule;
        var busiest = Array.IndexOf(loops, loops.MaxBy(l => l.m_GloamModuleAndDiamond.Length));
        Data.gameSave.m_GloamSave[(int)Difficulty.crazy].m_CurrentGloamLoopIndex = busiest - 1;
        StartLongLegs(Difficulty.crazy, loader => loader.m_GameGloamDifficult[(int)Difficulty.crazy].m_GameGloamDiff!.m_GloamModule[busiest].m_GloamSpeed = 0.05f);
        WaitForPlay();
        // Warm-up: first calls, list and pool growth, the first footsteps.
        Host.StepSeconds(6f);
        Assert.True(Round.IsPlaying && Monster.m_CanChasing, "the monster is not chasing");
        Assert.Equal(busiest, Loader.m_CurrentLoopIndex);

        FrameAllocations.AssertNone(() => Host.Step());
        Assert.True(Round.IsPlaying, "the round ended while measured");
    }
}
