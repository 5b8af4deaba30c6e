namespace MonsterChase.Game.Tests;

/// <summary>
/// A steady chase frame allocates nothing: any per-frame allocation (a boxed enumerator, a closure, a string)
/// becomes a collection pause every few seconds in the window.
/// </summary>
public sealed class ChaseFrameAllocationTests : ChaseLevelTest
{
    private const int Frames = 600;

    [Fact]
    public void A_steady_headless_chase_frame_allocates_nothing()
    {
        StartChase();
        WaitForItems();
        // Warm-up: first calls, list growth, and the one-off events of a level's first seconds (the diamond offer).
        Host.StepSeconds(LevelPrismoManager.DiamondOfferDelay + 2f);
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);

        AssertStepsAllocateNothing();
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }

    [Fact]
    public void A_steady_frame_of_the_busiest_opponent_level_allocates_nothing()
    {
        WithOpponents();
        StartChase(ChaseArenaScene.Level);
        WaitForItems();
        // Out of the monsters' reach and the table never fills: every frame measured is one of busy play.
        Player.statePlayer = PlayerState.immortal;
        Items.countItem = int.MaxValue;
        Host.StepSeconds(LevelPrismoManager.DiamondOfferDelay + 2f);
        Assert.Equal(AIPrismoManager.RivalCount, Table.ListAI.Count);
        Assert.True(Level.prismoManager!.prismos.Select(m => m.typeEnenmy).Distinct().Count() >= 4, "not every monster kind in the level");
        Assert.NotNull(Level.GetComponentInChildren<WumbleController>());
        Assert.NotNull(Level.GetComponentInChildren<EnemyBlockland>());
        Assert.NotEmpty(Level.GetComponentsInChildren<RadarView>());

        AssertStepsAllocateNothing();
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }

    private void AssertStepsAllocateNothing()
    {
        var worst = 0L;
        var total = 0L;
        var allocatingFrames = 0;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            worst = Math.Max(worst, bytes);
            total += bytes;
            if (bytes > 0)
                allocatingFrames++;
        }
        Assert.True(allocatingFrames == 0, $"{allocatingFrames} of {Frames} steady frames allocated {total} B, up to {worst} B in one");
    }
}
