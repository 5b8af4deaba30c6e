/*
 * Covers interstitial requests: whether an ad shows, when the caller's completion runs, and how
 * the cooldown in timeShowInterValue behaves. StartAds prepares the services with that cooldown
 * already running, so tests set it to 0 when they want an ad at once. CallbackCount records the
 * completions and the event names tell how far a request got. A refused request completes inside
 * the call itself, a shown one when its ad closes.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class InterstitialAdTests : ServiceTest
{
    public enum Case
    {
        Shown,
        Cooldown,
        SkipAd,
        FirstPlay,
        FirstTutUnlockMiniGame,
        NotAvailable,
        DisplayFailure,
        SecondWhileFirstShows,
    }

    /// <summary>
    /// The flag atOnce says whether the completion has run by the time ShowInterstitial returns.
    /// Refusals do so; a shown ad and a display failure complete in a later frame.
    /// </summary>
    [Theory]
    [InlineData(Case.Shown, false, "AdsInter_CallShow")]
    [InlineData(Case.Cooldown, true, "AdsInter_TriggerShow")]
    [InlineData(Case.SkipAd, true, MaxInstances.INTERS_ELIGIBLE)]
    [InlineData(Case.FirstPlay, true, MaxInstances.INTERS_ELIGIBLE)]
    [InlineData(Case.FirstTutUnlockMiniGame, true, MaxInstances.INTERS_ELIGIBLE)]
    [InlineData(Case.NotAvailable, true, "AdsInter_NotAvailable")]
    [InlineData(Case.DisplayFailure, false, "AdsInter_FailedToDisplay")]
    [InlineData(Case.SecondWhileFirstShows, false, "AdsInter_CallShow")]
    public void An_interstitial_request_runs_its_completion_exactly_once(Case which, bool atOnce, string lastEvent)
    {
        UseSettings(s => s.Interstitial.Failure = which switch
        {
            Case.NotAvailable => AdFailureMode.NoFill,
            Case.DisplayFailure => AdFailureMode.DisplayFailure,
            _ => AdFailureMode.None,
        });
        var data = StartAds();
        data.gameSave.isFirstPlay = which == Case.FirstPlay;
        data.gameSave.isFirstTutUnlockMiniGame = which == Case.FirstTutUnlockMiniGame;
        // The Cooldown case keeps the value set at boot, which is what turns its request down.
        if (which != Case.Cooldown)
            Ads.timeShowInterValue = 0f;
        var first = new CallbackCount();
        var second = new CallbackCount();

        Ads.ShowInterstitial(first.Success, "Win", which == Case.SkipAd);
        Assert.Equal(atOnce ? 1 : 0, first.Total);
        if (which == Case.SecondWhileFirstShows)
        {
            Host.Step();
            // The first request restarted the cooldown. Clearing it leaves the ad still on screen
            // as the reason why the second request is refused.
            Ads.timeShowInterValue = 0f;
            Ads.ShowInterstitial(second.Success, "Lose", false);
            Assert.Equal((1, 0), (second.Total, first.Total)); // the first keeps its completion for its own ad
        }
        // Long enough for an ad to close, so a completion wrongly run a second time would be
        // counted.
        Host.StepSeconds(30f);

        Assert.Equal(1, first.Total);
        Assert.Contains(lastEvent, EventNames);
        Assert.Equal(which == Case.SecondWhileFirstShows ? 1 : 0, second.Total);
        Assert.False(Ads.isLoadingAds);
        Assert.True(Ads.timeShowInterValue > 0f); // the cooldown restarted, whatever the outcome
    }

    [Fact]
    public void The_completion_of_a_shown_interstitial_runs_when_the_ad_closes()
    {
        var data = StartAds();
        data.gameSave.amountWin_AfterShowInter = 3;
        Ads.timeShowInterValue = 0f;
        var count = new CallbackCount();

        Ads.ShowInterstitial(count.Success, "Win", false);
        // The ad stays up for about 5 s: at 4.5 s the completion must still be pending, at 5.5 s
        // it must have run.
        Host.StepSeconds(4.5f);
        Assert.Equal(0, count.Total);
        Host.StepSeconds(1f);

        Assert.Equal(1, count.Total);
        Assert.Equal(0, data.gameSave.amountWin_AfterShowInter);
        Assert.Equal(1, MaxInstances.InterCount);
        Assert.Equal(2, Events.Count(e => e.StartsWith("ad_impression", StringComparison.Ordinal))); // the six- and the eight-parameter report
    }

    [Fact]
    public void No_interstitial_shows_in_the_first_90_seconds_of_play_and_only_the_trigger_is_sent()
    {
        StartAds();
        Assert.InRange(Ads.timeShowInterValue, 85f, 90f); // set when the service booted
        // Leaves about one second of cooldown, so the next request is refused; the 3 s stepped
        // later carry it past zero.
        Host.StepSeconds(Ads.timeShowInterValue - 1f);
        var early = new CallbackCount();
        Logs.Clear();

        Ads.ShowInterstitial(early.Success, "Home", false);

        Assert.Equal(1, early.Total);
        Assert.Equal(["AdsInter_TriggerShow {placement=\"Home\"}"], Events);
        Host.StepSeconds(3f);
        Ads.ShowInterstitial(() => { }, "Home", false);
        Assert.Contains("AdsInter_CallShow", EventNames);
    }

    [Fact]
    public void A_rewarded_request_restarts_the_cooldown_even_when_no_rewarded_ad_was_ready()
    {
        UseSettings(s => s.Rewarded.Failure = AdFailureMode.NoFill);
        StartAds();
        Ads.timeShowInterValue = 0f;

        Assert.False(Ads.ShowRewardedAd(null, "HomeReward", "", null));
        // One second short of the 90 s cooldown that the rewarded request restarted, although it
        // returned false.
        Host.StepSeconds(89f);
        Logs.Clear();
        Ads.ShowInterstitial(() => { }, "Home", false);
        Assert.Equal(["AdsInter_TriggerShow"], EventNames);

        // Now 90.5 s have passed. The ad shows, which also proves that the refused request at 89 s
        // did not restart the cooldown.
        Host.StepSeconds(1.5f);
        Ads.ShowInterstitial(() => { }, "Home", false);
        Assert.Contains("AdsInter_CallShow", EventNames);
    }

    [Fact]
    public void The_cooldown_counts_scaled_time_and_stops_at_minus_one()
    {
        StartAds();
        Ads.timeShowInterValue = 2f;
        Time.TimeScale = 0f;
        Host.StepSeconds(5f);
        Assert.Equal(2f, Ads.timeShowInterValue);

        Time.TimeScale = 1f;
        // Five seconds would take the value from 2 to -3; it must stop at exactly -1.
        Host.StepSeconds(5f);
        Assert.Equal(-1f, Ads.timeShowInterValue);
    }
}
