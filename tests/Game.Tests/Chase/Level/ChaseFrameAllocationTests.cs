namespace MonsterChase.Game.Tests;

/// <summary>A steady chase frame allocates nothing.</summary>
public sealed class ChaseFrameAllocationTests : ChaseLevelTest
{
    [Fact]
    public void A_steady_headless_chase_frame_allocates_nothing()
    {
        StartChase();
        WaitForItems();
        // Warm-up: first calls, list growth, and the one-off events of a level's first seconds (the diamond offer).
        Host.StepSeconds(LevelPrismoManager.DiamondOfferDelay + 2f);
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);

        FrameAllocations.AssertNone(() => Host.Step());
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }
}
