/*
 * Runs the boot sequence frame by frame and checks that HomeScene waits for two conditions, the
 * plugin flag and the full loading bar. The rows vary launch number, dependency check and app-open
 * failure so that either condition can be the later one. The loop notes the frame at which each
 * was first seen, and the assertions compare those frames with the one that brought the scene.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class BootGateTests : ServiceTest
{
    /// <summary>
    /// Boot needs a HomeScene to load; a bare object is enough, since the test looks at the active
    /// scene's name.
    /// </summary>
    public BootGateTests() => SceneRegistry.Register("HomeScene", () => new GameObject("Home"), 1);

    public enum Run
    {
        First,
        Second,
    }

    [Theory]
    [InlineData(Run.First, DependencyCheckOutcome.Available, AdFailureMode.None, false, "Session_Start_Detail {total_session=0}")]
    [InlineData(Run.First, DependencyCheckOutcome.NeverReports, AdFailureMode.None, true, "Session_Start_Detail {total_session=0}")]
    [InlineData(Run.Second, DependencyCheckOutcome.Available, AdFailureMode.NoFill, true, "Session_Start_Detail {total_session=1}")]
    [InlineData(Run.Second, DependencyCheckOutcome.Available, AdFailureMode.None, false, "Session_Start_Detail {total_session=1}")]
    public void Home_loads_only_once_both_the_plugin_flag_and_the_full_loading_bar_are_there(
        Run launch, DependencyCheckOutcome check, AdFailureMode appOpen, bool flagLast, string sessionEvent)
    {
        if (launch == Run.Second)
            StoreAnEarlierLaunch();
        UseSettings(s =>
        {
            s.DependencyCheck = check;
            s.AppOpen.Failure = appOpen;
        });
        var game = BootObjects.Create(GameContent.LoadDefault());
        ServiceObjects.Create();
        // A debug build holds some events back, so the flag is cleared before the first frame
        // runs.
        Firebase.debugBuild = false;

        int? flagFrame = null, barFrame = null;
        var frame = 0;
        bool flag = false, bar = false;
        while (SceneManager.GetActiveScene().Name != "HomeScene")
        {
            // Both are sampled before the step, so after the loop they hold the state just before
            // home became active.
            flag = Plugins.isFirstOpen_Done;
            bar = game.IsLoadingBarFull;
            // The null-coalescing assignment keeps the first frame and ignores later ones.
            flagFrame ??= flag ? frame : null;
            barFrame ??= bar ? frame : null;
            Assert.True(frame++ < 1500, "home never loaded");
            Host.Step();
        }

        Assert.True(flag && bar, "home loaded before the flag and the bar were both there");
        Assert.Equal(flagLast, flagFrame > barFrame);
        // If the later condition is first seen at frame 100, the counter is 101 when that step
        // runs; home arriving in it gives a difference of 1, one step later 2.
        Assert.InRange(frame - Math.Max(flagFrame!.Value, barFrame!.Value), 1, 2);
        Assert.Equal(launch == Run.First ? ["First_Open_Detail", sessionEvent] : [sessionEvent], Events.Where(e => e.Contains("Open_Detail", StringComparison.Ordinal) || e.StartsWith("Session_Start", StringComparison.Ordinal)));
        Assert.True(GameManager.ins != null && MaxInstances.ins != null && FirebaseManager.Instance != null && AppOpenAdsManager.ins != null && PluginManager.ins != null);
    }

    /// <summary>A launch that saved its record, then a restart: the next load counts a second session.</summary>
    private void StoreAnEarlierLaunch()
    {
        Launch();
        NewWorld();
        Host.Start("BootScene");
    }
}
