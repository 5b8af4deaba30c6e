/*
 * Checks the launch sequence of PluginManager: how long FirstOpen waits before it sets
 * isFirstOpen_Done, when an app-open ad is waited for or shown, and in which order the SDKs come
 * up. CreateServices only builds the objects; the tests then call InitAll and FirstOpen
 * themselves, and settings that shape the start-up go in before those calls. Results are read from
 * flags and from exact log messages, so rewording a message breaks the tests.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class StartupTests : ServiceTest
{
    public enum Remote
    {
        Arrives,
        NeverArrives,
    }

    public enum AppOpenAd
    {
        Fills,
        NoFill,
    }

    /// <summary>Seconds from <c>FirstOpen</c> to the done flag, and whether the app-open ad was asked to show.</summary>
    [Theory]
    [InlineData(0, Remote.Arrives, AppOpenAd.Fills, 0f, 0.05f, false)]
    [InlineData(0, Remote.NeverArrives, AppOpenAd.Fills, 5f, 5.05f, false)]
    [InlineData(1, Remote.Arrives, AppOpenAd.NoFill, 6f, 6.05f, false)]
    [InlineData(3, Remote.Arrives, AppOpenAd.Fills, 0f, 0.05f, true)]
    [InlineData(1, Remote.NeverArrives, AppOpenAd.Fills, 11f, 11.05f, false)]
    public void First_open_waits_at_most_5_s_for_remote_config_then_at_most_6_s_for_an_app_open_ad(
        int sessionStart, Remote remote, AppOpenAd appOpen, float low, float high, bool shown)
    {
        UseSettings(s =>
        {
            // An analytics check that never reports also leaves the app-open SDK uninitialised.
            s.DependencyCheck = remote == Remote.Arrives ? DependencyCheckOutcome.Available : DependencyCheckOutcome.NeverReports;
            s.AppOpen.Failure = appOpen == AppOpenAd.Fills ? AdFailureMode.None : AdFailureMode.NoFill;
        });
        CreateServices(sessionStart);
        Plugins.InitAll();
        // Leaves time for the analytics check and the first ad load to be answered, so that the
        // measured wait belongs to FirstOpen alone.
        Host.StepSeconds(2.1f);

        Plugins.FirstOpen();
        var seconds = SecondsUntil(() => Plugins.isFirstOpen_Done, 20f);

        // The two waits add up: session 1 without remote config spends 5 s on the config and 6 s
        // on an ad that cannot load, 11 in all, while session 0 skips the ad wait and ends at 5.
        // The 0.05 s margin is three frames at 60 per second.
        Assert.InRange(seconds, low, high);
        Assert.Equal(shown, Logs.Any(l => l.Message == "AOA_Goi ham show AOA"));
        if (shown)
            Assert.Equal(PluginManager.FirstOpenPlacement, AppOpen.Placement);
        // The start-of-game user properties are set on every path.
        Assert.Contains(Logs, l => l.Message.StartsWith("Analytics: user_property Session_Start", StringComparison.Ordinal));
    }

    /// <summary>
    /// AOA_FirstOpen governs launch 0 and AOA_SessionStart the later ones, so each flag is tried on
    /// both sides of that border.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, true)]
    [InlineData(true, false, 1, false)]
    [InlineData(false, true, 0, false)]
    [InlineData(false, true, 2, true)]
    [InlineData(false, false, 0, false)]
    [InlineData(false, false, 5, false)]
    public void The_settings_decide_which_launches_wait_for_an_app_open_ad(bool firstOpen, bool sessionStart, int launch, bool waits)
    {
        CreateServices(launch);
        Plugins.AOA_FirstOpen = firstOpen;
        Plugins.AOA_SessionStart = sessionStart;
        Plugins.InitAll();
        Host.StepSeconds(2.1f);

        Plugins.FirstOpen();
        Host.StepUntil(() => Plugins.isFirstOpen_Done, 600);

        Assert.Equal(waits, Logs.Any(l => l.Message == "AOA_RemoteConfig TurnOn"));
    }

    [Fact]
    public void The_app_open_service_starts_only_after_the_analytics_check_has_reported()
    {
        UseSettings(s => s.DependencyCheckSeconds = 3);
        CreateServices();
        Plugins.InitAll();

        Host.StepSeconds(2.9f);
        Assert.False(AppOpenAds.IsInitialized);
        Assert.True(Firebase.firebaseIniting);
        Assert.False(Ads.IsSdkReady);

        // This brings the total to 4.4 s, which leaves 1.4 s after the report at 3 s for both SDKs
        // to come up.
        Host.StepSeconds(1.5f);
        Assert.True(AppOpenAds.IsInitialized);
        Assert.True(Ads.IsSdkReady);
    }

    [Fact]
    public void The_time_outs_run_in_scaled_time()
    {
        UseSettings(s => s.DependencyCheck = DependencyCheckOutcome.NeverReports);
        CreateServices();
        Plugins.FirstOpen();
        Time.TimeScale = 0f;
        // Ten seconds of frames would outlast the 5 s config wait twice over if it ran in real
        // time.
        Host.StepSeconds(10f);
        Assert.False(Plugins.isFirstOpen_Done);

        Time.TimeScale = 1f;
        Host.StepSeconds(5.1f);
        Assert.True(Plugins.isFirstOpen_Done);
    }

    [Fact]
    public void A_second_plugin_manager_removes_itself_and_the_first_stays_installed()
    {
        CreateServices();
        var second = new GameObject("PluginManager 2");
        second.AddComponent<PluginManager>();
        Host.Step();

        // The variable still holds a reference, and a removed object only compares equal to null,
        // so Assert.Null would not do here.
        Assert.True(second == null);
        Assert.Same(Plugins, StartupSequence.Current);
    }
}
