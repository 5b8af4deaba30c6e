/*
 * Drives the rewarded and interstitial channels through loading, showing and closing on a stepped
 * host, and checks which events come, in what order and at what real time. Each test first sets
 * the simulated durations, fill rate or failure, then initialises the mediation, loads the unit
 * and shows it. AdEventLog must subscribe before the step under test, because it records only what
 * is raised afterwards. Loading, showing and the overlay share static state, so the overlay's
 * pause events land in the same log as the channel's events.
 */
namespace MonsterChase.Platform.Tests;

public sealed class FullScreenAdTests : PlatformTest
{
    private const string Unit = "2b3c4d5e6f708192";

    /// <summary>
    /// Initialisation finishes only after a delay, so this steps the host until it is reported; a
    /// load made earlier fails with NotInitialized.
    /// </summary>
    private void Initialize()
    {
        AdMediation.Initialize(PlatformSettings.Current.MediationSdkKey);
        StepUntil(() => AdMediation.IsInitialized);
    }

    /// <summary>
    /// Returns a log whose first entry will come from showing the ad: it waits until the unit is
    /// ready, then discards the load events.
    /// </summary>
    private AdEventLog LoadRewarded()
    {
        Initialize();
        var log = new AdEventLog(AdMediation.Rewarded);
        AdMediation.Rewarded.Load(Unit);
        StepUntil(() => AdMediation.Rewarded.IsReady(Unit));
        // Both lists are cleared together because TimeOf finds an index in Events and reads the
        // same index in Times.
        log.Events.Clear();
        log.Times.Clear();
        return log;
    }

    /// <summary>
    /// A null expected code means the load succeeds. A fill rate of 0 gives NoFill without any
    /// failure mode, and an unreachable network gives NetworkError even with a fill rate of 1.
    /// </summary>
    [Theory]
    [InlineData(1.0, AdFailureMode.None, NetworkReachability.ViaLocalArea, null)]
    [InlineData(0.0, AdFailureMode.None, NetworkReachability.ViaLocalArea, AdErrorCode.NoFill)]
    [InlineData(1.0, AdFailureMode.NoFill, NetworkReachability.ViaLocalArea, AdErrorCode.NoFill)]
    [InlineData(1.0, AdFailureMode.NetworkError, NetworkReachability.ViaCarrier, AdErrorCode.NetworkError)]
    [InlineData(1.0, AdFailureMode.Timeout, NetworkReachability.ViaLocalArea, AdErrorCode.Timeout)]
    [InlineData(1.0, AdFailureMode.None, NetworkReachability.NotReachable, AdErrorCode.NetworkError)]
    public void A_load_completes_after_its_delay_filled_or_failed(double fillRate, AdFailureMode failure, NetworkReachability reachability, AdErrorCode? expected)
    {
        UseSettings(s =>
        {
            s.Interstitial.FillRate = fillRate;
            s.Interstitial.Failure = failure;
            s.Interstitial.LoadSeconds = 2;
        });
        Initialize();
        // Set after initialisation, so that only the load meets the changed network.
        Network.Reachability = reachability;
        var log = new AdEventLog(AdMediation.Interstitial);

        AdMediation.Interstitial.Load(Unit);
        var took = StepUntil(() => log.Events.Count > 0);

        // Failures take the same 2 seconds as a filled load; none is reported early.
        Assert.Equal(2f, took, 0.05f);
        Assert.Equal(expected == null ? "loaded " + Unit : "load failed " + expected, Assert.Single(log.Events));
        Assert.Equal(expected == null, AdMediation.Interstitial.IsReady(Unit));
    }

    [Fact]
    public void A_fill_rate_between_fills_about_that_share_of_loads()
    {
        // With 200 loads at 0.3 the expected count is 60 with a standard deviation of about 6.5,
        // so the accepted 40 to 80 is roughly three deviations either way.
        UseSettings(s =>
        {
            s.Interstitial.FillRate = 0.3;
            // With no load delay, the single step in the loop is enough to deliver each result.
            s.Interstitial.LoadSeconds = 0;
        });
        Initialize();
        var filled = 0;
        var failed = 0;
        AdMediation.Interstitial.Loaded += _ => filled++;
        AdMediation.Interstitial.LoadFailed += (_, _) => failed++;
        for (var i = 0; i < 200; i++)
        {
            AdMediation.Interstitial.Load(Unit);
            Host.Step();
            // Showing uses up a filled ad, so the next round starts without one. After an unfilled
            // load no overlay is open and the wait ends at once.
            AdMediation.Interstitial.Show(Unit);
            Host.StepUntil(() => AdOverlay.Current == null);
        }

        Assert.Equal(200, filled + failed);
        Assert.InRange(filled, 40, 80);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_pays_its_reward_before_it_hides()
    {
        UseSettings(s => s.Rewarded.ShowSeconds = 10);
        var log = LoadRewarded();

        AdMediation.Rewarded.Show(Unit, "Revivel");
        StepUntil(() => log.Events.Contains("hidden"));
        // The wait stops as soon as hidden is logged; one more step lets the closing pause event
        // arrive as well.
        Host.Step();

        Assert.Equal(["pause True", "displayed", "revenue", "reward", "hidden", "pause False"], log.Events);
        Assert.Equal(10f, log.TimeOf("reward") - log.TimeOf("displayed"), 0.05f);
        Assert.Null(AdOverlay.Current);
        Assert.False(AdMediation.Rewarded.IsReady(Unit));
    }

    [Fact]
    public void An_early_closed_rewarded_ad_hides_without_a_reward()
    {
        UseSettings(s =>
        {
            s.Rewarded.ShowSeconds = 10;
            // With 10 seconds to show, this mode hides the ad 5 seconds after it is displayed.
            // Revenue is still paid, since it is logged right after the display.
            s.Rewarded.Failure = AdFailureMode.EarlyClose;
        });
        var log = LoadRewarded();

        AdMediation.Rewarded.Show(Unit, "Revivel");
        StepUntil(() => log.Events.Contains("pause False"));

        Assert.Equal(["pause True", "displayed", "revenue", "hidden", "pause False"], log.Events);
        Assert.Equal(5f, log.TimeOf("hidden") - log.TimeOf("displayed"), 0.05f);
    }

    [Fact]
    public void Closing_a_rewarded_ad_with_its_close_control_before_the_end_forfeits_the_reward()
    {
        UseSettings();
        var log = LoadRewarded();
        AdMediation.Rewarded.Show(Unit, "Revivel");
        Host.StepSeconds(3);

        Assert.True(AdOverlay.Current!.CanClose);
        Assert.True(AdOverlay.Close());
        // Steps well past the close to prove that the reward does not arrive late.
        Host.StepSeconds(20);

        Assert.DoesNotContain("reward", log.Events);
        Assert.Equal("pause False", log.Events[^1]);
    }

    [Fact]
    public void A_display_failure_reports_the_error_and_never_covers_the_game()
    {
        UseSettings(s => s.Rewarded.Failure = AdFailureMode.DisplayFailure);
        var log = LoadRewarded();

        AdMediation.Rewarded.Show(Unit, "Revivel");
        Host.Step(2);
        // The failed display has used up the loaded ad, so this second show reports NotReady
        // instead of DisplayFailed. Neither attempt logs a pause, which shows the game was not
        // covered.
        AdMediation.Rewarded.Show(Unit, "Revivel");
        Host.Step(2);

        Assert.Equal(["display failed " + AdErrorCode.DisplayFailed, "display failed " + AdErrorCode.NotReady], log.Events);
        Assert.Null(AdOverlay.Current);
    }

    [Fact]
    public void The_window_overlay_counts_down_and_waits_for_its_close_control()
    {
        UseSettings(s =>
        {
            s.Interstitial.ShowSeconds = 5;
            s.Interstitial.CloseAfterSeconds = 3;
        });
        Initialize();
        // Keeps the overlay open after its countdown until Close is called, so the test can look
        // at the finished state.
        AdOverlay.ClosesByItself = false;
        var log = new AdEventLog(AdMediation.Interstitial);
        AdMediation.Interstitial.Load(Unit);
        StepUntil(() => AdMediation.Interstitial.IsReady(Unit));

        AdMediation.Interstitial.Show(Unit, "Home");
        Host.StepSeconds(1);
        var overlay = AdOverlay.Current!;
        Assert.Equal((AdFormat.Interstitial, "Home", false), (overlay.Kind, overlay.Placement, overlay.CanClose));
        // One of the 5 seconds has passed, leaving about 4. The close control opens only after 3,
        // so Close returns false here, while a click is already accepted.
        Assert.InRange(overlay.SecondsLeft, 3.9f, 4.1f);
        Assert.False(AdOverlay.Close());
        Assert.True(AdOverlay.Click());

        Host.StepSeconds(10);
        Assert.True(overlay.CanClose);
        // Eleven seconds have passed against a length of 5: the countdown stops at zero instead of
        // going negative.
        Assert.Equal(0f, overlay.SecondsLeft);
        Assert.DoesNotContain("hidden", log.Events);

        Assert.True(AdOverlay.Close());
        Assert.Equal(["loaded " + Unit, "pause True", "displayed", "revenue", "clicked", "hidden", "pause False"], log.Events);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0f)]
    public void Callbacks_keep_real_time_while_the_game_is_slowed_or_stopped(float timeScale)
    {
        UseSettings(s =>
        {
            s.Rewarded.LoadSeconds = 1.5;
            s.Rewarded.ShowSeconds = 4;
        });
        // Set before the load, so the 1.5-second load wait also has to run on real time.
        Time.TimeScale = timeScale;
        var log = LoadRewarded();
        var start = Time.RealtimeSinceStartup;

        AdMediation.Rewarded.Show(Unit);
        StepUntil(() => log.Events.Contains("hidden"), maxSeconds: 10);

        Assert.InRange(log.TimeOf("reward") - start, 4f, 4.1f);
        // The upper bound is wider than for the reward because hiding comes after it.
        Assert.InRange(log.TimeOf("hidden") - start, 4f, 4.2f);
    }

    [Fact]
    public void The_sdk_needs_a_valid_key_and_initialisation_before_it_loads()
    {
        UseSettings();
        var log = new AdEventLog(AdMediation.Rewarded);

        // Loading before initialisation fails with an event, not an exception. The malformed key
        // then leaves the SDK uninitialised even after 2 seconds, and the reason appears only in
        // the error log.
        AdMediation.Rewarded.Load(Unit);
        AdMediation.Initialize("not a key");
        Host.StepSeconds(2);

        Assert.Equal(["load failed " + AdErrorCode.NotInitialized], log.Events);
        Assert.False(AdMediation.IsInitialized);
        Assert.Contains(Logs, l => l.Type == LogType.Error && l.Message.Contains("SDK key", StringComparison.Ordinal));
    }

    [Fact]
    public void Initialisation_reports_the_configuration_after_its_delay()
    {
        UseSettings(s =>
        {
            s.AdInitializeSeconds = 1;
            s.CountryCode = "VN";
        });
        AdSdkConfiguration? reported = null;
        AdMediation.Initialized += c => reported = c;

        AdMediation.Initialize(PlatformSettings.Current.MediationSdkKey);
        var took = StepUntil(() => reported != null);

        Assert.Equal(1f, took, 0.05f);
        Assert.Equal("VN", reported!.CountryCode);
        Assert.Equal(reported, AdMediation.Configuration);
    }
}
