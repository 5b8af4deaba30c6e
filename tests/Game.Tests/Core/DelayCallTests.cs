/*
 * Pins down when DelayUtility.DelayCall runs its callback: at once for a delay of exactly 0,
 * otherwise from a routine on the host behaviour that follows game time. The tests count callbacks
 * in runs while stepping the headless host, and change the host object or the time scale during
 * the wait. They also check that DelayUtility.host keeps the host passed last.
 */
namespace MonsterChase.Game.Tests.Core;

public sealed class DelayCallTests : GameTest
{
    private readonly Waiter host;
    private int runs;

    public DelayCallTests()
    {
        host = new GameObject("Host").AddComponent<Waiter>();
        Host.Step();
    }

    [Fact]
    public void A_delay_of_exactly_0_runs_before_the_call_returns()
    {
        DelayUtility.DelayCall(host, 0f, () => runs++);

        Assert.Equal(1, runs);
        Assert.Same(host, DelayUtility.host);
    }

    [Theory]
    [InlineData(0.0001f)]
    [InlineData(-1f)]
    [InlineData(0.5f)]
    public void Any_other_delay_runs_once_on_a_later_frame_after_the_delay(float delay)
    {
        var start = Time.GameTime;
        DelayUtility.DelayCall(host, delay, () => runs++);
        Assert.Equal(0, runs);

        Assert.True(Host.StepUntil(() => runs == 1, 120));
        var waited = Time.GameTime - start;
        // A negative delay counts as 0, so -1 must finish within three frames and 0.5 between 0.5
        // seconds and three frames more.
        Assert.InRange(waited, Math.Max(delay, 0f), Math.Max(delay, 0f) + (3 * HeadlessHost.DefaultFrameTime));
        // A further second would expose a callback that repeats.
        Host.StepSeconds(1f);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("deactivate", 0)]
    [InlineData("destroy", 0)]
    [InlineData("disable component", 1)] // routines keep running on a disabled component, as the engine does
    public void A_host_whose_object_goes_away_first_drops_the_callback(string how, int expected)
    {
        DelayUtility.DelayCall(host, 0.2f, () => runs++);
        switch (how)
        {
            case "deactivate":
                host.GameObject.SetActive(false);
                break;
            case "destroy":
                EngineObject.Destroy(host.GameObject);
                break;
            default:
                host.Enabled = false;
                break;
        }
        // Reactivated at about 0.1 seconds, before the 0.2 second delay is due, so a result of 0
        // shows that deactivating ended the wait and did not merely pause it.
        if (how == "deactivate")
        {
            Host.StepSeconds(0.1f);
            host.GameObject.SetActive(true);
        }

        Host.StepSeconds(0.5f);

        Assert.Equal(expected, runs);
        Assert.Same(host, DelayUtility.host);
    }

    [Fact]
    public void A_paused_game_time_holds_the_wait_and_the_latest_host_is_kept()
    {
        var other = new GameObject("Other").AddComponent<Waiter>();
        DelayUtility.DelayCall(host, 0.1f, () => runs++);
        // Adding 10 instead of 1 tells the callbacks apart: a total of 11 means both ran once,
        // although the second call replaced the stored host.
        DelayUtility.DelayCall(other, 0.1f, () => runs += 10);
        Time.TimeScale = 0f;

        // Ten times the delay passes in steps, but at time scale 0 none of it counts towards the
        // wait.
        Host.StepSeconds(1f);
        Assert.Equal(0, runs);
        Time.TimeScale = 1f;
        Host.StepSeconds(0.2f);

        Assert.Equal(11, runs);
        Assert.Same(other, DelayUtility.host);
    }

    /// <summary>
    /// Empty on purpose: a delay only needs some behaviour to run its routine on.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
    }
}
