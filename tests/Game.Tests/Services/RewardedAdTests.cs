/*
 * Drives rewarded ad requests through MaxInstances and checks what the caller hears back. Each
 * test starts the services with StartAds, requests an ad, steps the host long enough for the ad to
 * play out, then reads the callback counts, the analytics events kept in the log and the service's
 * own flags. Settings have to be changed before StartAds, because the first ad loads are answered
 * inside it.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class RewardedAdTests : ServiceTest
{
    public enum Outcome
    {
        Watched,
        ClosedEarly,
        NotAvailable,
        DisplayFailure,
        Replaced,
    }

    [Theory]
    [InlineData(Outcome.Watched, 1f, true, 1, 0)]
    [InlineData(Outcome.Watched, 0.01f, true, 1, 0)]
    [InlineData(Outcome.ClosedEarly, 1f, true, 0, 1)]
    [InlineData(Outcome.ClosedEarly, 0.01f, true, 0, 1)]
    [InlineData(Outcome.NotAvailable, 1f, false, 0, 1)]
    [InlineData(Outcome.NotAvailable, 0.01f, false, 0, 1)]
    [InlineData(Outcome.DisplayFailure, 1f, true, 0, 1)]
    [InlineData(Outcome.DisplayFailure, 0.01f, true, 0, 1)]
    [InlineData(Outcome.Replaced, 1f, true, 0, 1)]
    [InlineData(Outcome.Replaced, 0.01f, true, 0, 1)]
    public void A_rewarded_request_runs_exactly_one_callback(Outcome outcome, float timeScale, bool shown, int successes, int failures)
    {
        // Watched and Replaced both fall through to None: a replacement is produced by the second
        // request below, not by a failing ad.
        UseSettings(s => s.Rewarded.Failure = outcome switch
        {
            Outcome.ClosedEarly => AdFailureMode.EarlyClose,
            Outcome.NotAvailable => AdFailureMode.NoFill,
            Outcome.DisplayFailure => AdFailureMode.DisplayFailure,
            _ => AdFailureMode.None,
        });
        StartAds();
        var first = new CallbackCount();
        var second = new CallbackCount();
        Time.TimeScale = timeScale;

        var result = Ads.ShowRewardedAd(first.Success, "Revivel", "detail", first.Failure);
        if (outcome == Outcome.Replaced)
        {
            Host.Step();
            Assert.False(Ads.ShowRewardedAd(second.Success, "HomeReward", "", second.Failure));
            Assert.Equal((0, 1), (first.Successes, first.Failures)); // the replaced request failed at once
        }
        // Host time does not slow with TimeScale, so at 0.01 these 40 seconds advance scaled time
        // by only 0.4; a callback waiting on scaled time would come too late.
        Host.StepSeconds(40f);

        Assert.Equal(shown, result);
        Assert.Equal((successes, failures), (first.Successes, first.Failures));
        // The scale seen inside the callback must be the caller's own, so a service that changes
        // it for the ad has to restore it first.
        Assert.All(first.TimeScales, s => Assert.Equal(timeScale, s));
        // The replacing request is refused as well, so it ends with one callback, a failure.
        Assert.Equal(outcome == Outcome.Replaced ? 1 : 0, second.Total);
        Assert.Equal(0, second.Successes);
        Assert.False(Ads.isLoadingAds);
    }

    [Fact]
    public void A_watched_ad_pays_once_and_reports_each_step_with_its_placement()
    {
        StartAds();
        var count = new CallbackCount();

        Assert.True(Ads.ShowRewardedAd(count.Success, "Daily_rw_x2", "", count.Failure));
        Assert.True(Ads.showingAds);
        Host.StepSeconds(20f);

        Assert.Equal(1, count.Successes);
        Assert.Equal(1, MaxInstances.RewardCount);
        // Events read "name {parameters}": the filter keeps those carrying the placement and the
        // cut at the first space leaves the name. The comparison below therefore checks order and
        // repeats too.
        var placed = Events.Where(e => e.Contains("Daily_rw_x2", StringComparison.Ordinal)).Select(e => e.Split(' ')[0]);
        Assert.Equal(["AdsReward_PassedLogic", "AdsReward_CallShow", "AdsReward_Displayed", "AdsReward_ReceivedReward", "AdsReward_Closed"], placed);
        Assert.Contains(MaxInstances.REWARDED_DISPLAYED, EventNames);
        Assert.Single(Events, e => e.StartsWith("ad_impression", StringComparison.Ordinal) && e.Contains("video_reward", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_service_goes_on()
    {
        StartAds();

        // The throwing callback must not break the close handling, or the next ad would not load.
        Assert.True(Ads.ShowRewardedAd(() => throw new InvalidOperationException("caller fault"), "Revivel", "", null));
        Host.StepSeconds(20f);

        Assert.Contains(Logs, l => l.Type == LogType.Exception && l.Message.Contains("caller fault", StringComparison.Ordinal));
        Assert.True(Host.StepUntil(Ads.isRewardedVideoAvailable, 300)); // reloaded after the close
    }
}
