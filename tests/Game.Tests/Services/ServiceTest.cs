namespace MonsterChase.Game.Tests.Services;

/// <summary>
/// Base of the platform-service tests: a boot scene, fixed stand-in settings, the wall clock tied to the world's
/// real time, ad screens passed on as the application pause (as the window host does), and the analytics events
/// read back from the log.
/// </summary>
public abstract class ServiceTest : GameTest
{
    private const string EventPrefix = "Analytics: event ";

    protected ServiceTest()
    {
        SceneRegistry.Register("BootScene", () => { }, 0);
        Host.Start("BootScene");
        UseSettings(_ => { });
        var epoch = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        GameClock.LocalNow = () => epoch.AddSeconds(Time.UnscaledTime);
    }

    /// <summary>Every analytics event sent, as "name" or "name {parameters}".</summary>
    protected List<string> Events => [.. Logs.Select(l => l.Message).Where(m => m.StartsWith(EventPrefix, StringComparison.Ordinal)).Select(m => m[EventPrefix.Length..])];

    protected List<string> EventNames => [.. Events.Select(e => e.Split(' ')[0])];

    protected static FirebaseManager Firebase => FirebaseManager.Instance!;

    protected static MaxInstances Ads => MaxInstances.ins!;

    protected static PluginManager Plugins => PluginManager.ins!;

    protected static AppOpenAdsManager AppOpen => AppOpenAdsManager.ins!;

    /// <summary>Fresh stand-in settings with a fixed seed, changed as the test needs.</summary>
    protected static void UseSettings(Action<PlatformSettings> change)
    {
        var settings = new PlatformSettings { AdRandomSeed = 7 };
        change(settings);
        PlatformSettings.Current = settings;
    }

    /// <summary>
    /// A loaded save past the first-play tutorials and the four service objects, as a release build by default.
    /// Nothing is started: the test calls the start-up entry points itself.
    /// </summary>
    protected DataManagerNew CreateServices(int sessionStart = 0, bool release = true)
    {
        var data = new GameObject("Data").AddComponent<DataManagerNew>();
        data.LoadData();
        data.gameSave.Session_Start = sessionStart;
        data.gameSave.isFirstPlay = false;
        data.gameSave.isFirstTutUnlockMiniGame = false;
        ServiceObjects.Create();
        Firebase.debugBuild = !release;
        AdOverlay.PauseChanged += Host.SendPause;
        return data;
    }

    /// <summary>Services started, the mediation SDK up and the first loads answered (filled unless the settings say otherwise).</summary>
    protected DataManagerNew StartAds(bool release = true)
    {
        var data = CreateServices(release: release);
        Plugins.InitAll();
        Assert.True(Host.StepUntil(() => Ads.IsSdkReady, 600));
        Host.StepSeconds(2f);
        return data;
    }

    /// <summary>Seconds of game time until the condition holds, stepping frames; fails after the limit.</summary>
    protected float SecondsUntil(Func<bool> condition, float limit = 60f)
    {
        var start = Time.GameTime;
        Assert.True(Host.StepUntil(condition, (int)(limit * 60) + 1), "the condition never held");
        return Time.GameTime - start;
    }
}
