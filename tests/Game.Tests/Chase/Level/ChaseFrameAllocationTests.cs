namespace MonsterChase.Game.Tests;

/// <summary>
/// A steady chase frame allocates nothing: any per-frame allocation (a boxed enumerator, a closure, a string)
/// becomes a collection pause every few seconds in the window.
/// </summary>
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

        const int frames = 600;
        var worst = 0L;
        var allocatingFrames = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            worst = Math.Max(worst, bytes);
            if (bytes > 0)
                allocatingFrames++;
        }

        Assert.True(allocatingFrames == 0, $"{allocatingFrames} of {frames} steady frames allocated, up to {worst} B");
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }
}
