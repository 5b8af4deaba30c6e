/*
 * Spawns pooled hit effects, passes them to Match.OffOb with a delay and watches ObPooling for the
 * frame on which each one leaves the spawned set. Due times are taken from the frame's game time
 * just before OffOb is called, so nothing may step the host in between.
 */
namespace MonsterChase.Game.Tests.Shooting;

/// <summary>Hit effects go back to their pool on the first frame their game time is up, each on its own time.</summary>
public sealed class EffectRecycleTests : ShootingTest
{
    /// <summary>
    /// The prefab is read from a live monster, so a call steps the host until one has spawned.
    /// </summary>
    private GameObject Effect() => ObPooling.Spawn(NextMonster(Host).fxHit!, Vector3.Zero, Quaternion.Identity);

    [Fact]
    public void Each_effect_goes_back_on_the_first_frame_at_or_after_its_two_seconds()
    {
        StartMatch();
        var first = Effect();
        var firstDue = Time.FrameGameTime + 2.0;
        Match.OffOb(first, 2f);
        Host.StepSeconds(0.5f);
        var second = Effect();
        var secondDue = Time.FrameGameTime + 2.0;
        Match.OffOb(second, 2f);
        // A value of -1 means not back yet; an effect that never returns keeps it and fails the
        // range checks after the loop.
        var (firstBack, secondBack) = (-1.0, -1.0);
        for (var i = 0; i < 240 && secondBack < 0; i++)
        {
            var before = Time.FrameGameTime;
            Host.Step();
            // Back in the first frame that reached its time: the frame before had not.
            if (firstBack < 0 && !ObPooling.IsSpawned(first))
            {
                Assert.True(before < firstDue - 1e-9, "the first effect went back early");
                firstBack = Time.FrameGameTime;
            }
            if (!ObPooling.IsSpawned(second))
            {
                Assert.True(before < secondDue - 1e-9, "the second effect went back early");
                secondBack = Time.FrameGameTime;
            }
        }
        Assert.InRange(firstBack, firstDue - 1e-6, firstDue + (1.0 / 60.0));
        Assert.InRange(secondBack, secondDue - 1e-6, secondDue + (1.0 / 60.0));
    }

    [Fact]
    public void A_stopped_clock_holds_every_wait()
    {
        StartMatch();
        var held = Effect();
        Match.OffOb(held, 0.5f);
        Time.TimeScale = 0f;
        Host.StepSeconds(2f);
        Assert.True(ObPooling.IsSpawned(held));
        Time.TimeScale = 1f;
        // No game time passed while the clock stood still, so the whole 0.5 s wait is still due.
        Host.StepSeconds(0.55f);
        Assert.False(ObPooling.IsSpawned(held));
    }
}
