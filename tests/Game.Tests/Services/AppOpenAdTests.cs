/*
 * Tests when app-open ads appear: on a return from the background, on a direct request, and after
 * failures. StartedAndLoaded brings the services to the state where first open is done and an ad
 * is ready; Background then plays a pause and a return. Results are read from the AdsAOA_ events
 * and the AOA_ log lines, where a trigger without a CallShow means the request was turned down or
 * is still waiting.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class AppOpenAdTests : ServiceTest
{
    /// <summary>A first launch (no app-open ad at start-up) through first open, with an app-open ad loaded.</summary>
    private void StartedAndLoaded()
    {
        CreateServices();
        Plugins.InitAll();
        Host.StepSeconds(2.1f);
        Plugins.FirstOpen();
        Assert.True(Host.StepUntil(() => Plugins.isFirstOpen_Done && AppOpen.IsAdAvailable, 600));
    }

    private void Background(float seconds)
    {
        Host.SendPause(true);
        Host.Step();
        Host.StepSeconds(seconds);
        // Cleared between the time away and the return, so the assertions see what the return
        // itself caused.
        Logs.Clear();
        Host.SendPause(false);
        Host.Step(2);
    }

    /// <summary>
    /// Two limits apply in turn. After 10 s nothing is triggered; 20 s passes the 15 s rule but is
    /// stopped by the 30 s capping, which logs its message; 31 s passes both and shows the ad.
    /// </summary>
    [Theory]
    [InlineData(10f, false, false)]
    [InlineData(20f, true, false)]
    [InlineData(31f, true, true)]
    public void A_return_from_the_background_shows_an_ad_only_after_15_s_and_past_the_30_s_capping(float seconds, bool triggered, bool shown)
    {
        StartedAndLoaded();

        Background(seconds);

        Assert.Equal(triggered, Events.Contains("AdsAOA_TriggerShow {placement=\"SwitchApp\"}"));
        Assert.Equal(shown, Events.Contains("AdsAOA_CallShow {placement=\"SwitchApp\"}"));
        Assert.Equal(triggered && !shown, Logs.Any(l => l.Message == "AOA_Loi thoi gian capping"));
    }

    [Fact]
    public void Coming_back_from_a_rewarded_ad_shows_no_app_open_ad_and_clears_the_ad_flag()
    {
        StartedAndLoaded();
        Host.StepSeconds(1f);
        Assert.True(Ads.isRewardedVideoAvailable());
        Logs.Clear();

        Assert.True(Ads.ShowRewardedAd(null, "Revivel", "", null));
        Host.StepSeconds(20f); // 15 s on screen: long enough for the return rule, were it not an ad of ours

        Assert.False(Ads.showingAds);
        Assert.DoesNotContain("AdsAOA_TriggerShow", EventNames);
        Assert.Contains(Logs, l => l.Message == "AOA_Vừa xem Ads xong");
    }

    [Fact]
    public void The_first_show_after_launch_passes_the_capping_and_a_closed_ad_is_replaced()
    {
        StartedAndLoaded();

        AppOpen.ShowAOA("FirstOpen");
        Host.StepSeconds(7f);

        // The list is compared in order, so a capping refusal, a missing step or a repeated event
        // would fail here. The 7 s are enough for the ad to be shown and closed.
        Assert.Equal(["AdsAOA_TriggerShow", "AdsAOA_PassedLogic", "AdsAOA_CallShow", "AdsAOA_Displayed", "AdsAOA_Closed"], EventNames.Where(e => e.StartsWith("AdsAOA_", StringComparison.Ordinal)));
        Assert.True(Host.StepUntil(() => AppOpen.IsAdAvailable, 300));
    }

    [Fact]
    public void A_request_made_while_nothing_is_loaded_shows_the_ad_as_soon_as_one_loads()
    {
        UseSettings(s => s.AppOpen.Failure = AdFailureMode.NoFill);
        CreateServices();
        Plugins.InitAll();
        Host.StepSeconds(3f);
        Assert.False(AppOpen.IsAdAvailable);

        // This request finds no ad and must be remembered: no second ShowAOA follows, yet the ad
        // shows with this placement once loading works again.
        AppOpen.ShowAOA("SwitchApp");
        Host.StepSeconds(10f);
        Assert.DoesNotContain("AdsAOA_CallShow", EventNames);
        PlatformSettings.Current.AppOpen.Failure = AdFailureMode.None;
        Host.StepSeconds(3f); // loads are retried every second

        Assert.Contains("AdsAOA_CallShow {placement=\"SwitchApp\"}", Events);
    }

    [Theory]
    [InlineData(RuntimePlatform.WindowsPlayer, false)]
    [InlineData(RuntimePlatform.LinuxPlayer, true)]
    [InlineData(RuntimePlatform.OSXPlayer, true)]
    public void Only_the_windows_player_skips_app_open_ads(RuntimePlatform platform, bool shown)
    {
        var before = Application.Platform;
        try
        {
            StartedAndLoaded();
            // Switched after loading, so the platform affects the show and not the preparation.
            Application.Platform = platform;

            AppOpen.ShowAOA("FirstOpen");
            Host.Step(2);

            Assert.Equal(shown, EventNames.Contains("AdsAOA_CallShow"));
            Assert.Equal(!shown, Logs.Any(l => l.Message == "AOA_Ko show trong Editor"));
        }
        finally
        {
            // The platform is static state, so it is put back even when an assertion throws;
            // otherwise later tests would run on the wrong one.
            Application.Platform = before;
        }
    }

    [Fact]
    public void A_return_before_first_open_has_finished_does_nothing()
    {
        CreateServices();
        Plugins.InitAll();
        Host.StepSeconds(3f);

        // FirstOpen was never called here. The 40 s exceed both time limits, which leaves the
        // unfinished first open as the reason for the silence.
        Background(40f);

        Assert.DoesNotContain(Logs, l => l.Message.StartsWith("AOA_Khi vào lại game_", StringComparison.Ordinal));
        Assert.DoesNotContain("AdsAOA_TriggerShow", EventNames);
    }

    [Fact]
    public void An_ad_that_fails_to_present_is_dropped_and_another_loaded()
    {
        StartedAndLoaded();
        // Set once an ad is ready, so loading succeeds and the failure strikes at the moment of
        // presenting.
        PlatformSettings.Current.AppOpen.Failure = AdFailureMode.DisplayFailure;

        AppOpen.ShowAOA("FirstOpen");
        Host.Step(2);
        Assert.False(AppOpen.IsAdAvailable);

        Assert.Contains(Events, e => e.StartsWith("AdsAOA_FailedToDisplay {placement=\"FirstOpen\"", StringComparison.Ordinal));
        Assert.True(Host.StepUntil(() => AppOpen.IsAdAvailable, 300));
    }
}
