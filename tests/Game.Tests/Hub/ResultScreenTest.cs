namespace MonsterChase.Game.Tests.Hub;

/// <summary>
/// Base of the result-popup tests: a loaded save playing the chase minigame, a game-state object whose boot routine
/// does not run, the home scene at build index 1, and the chase scene running with what <see cref="BuildChase"/> adds.
/// </summary>
public abstract class ResultScreenTest : GameTest
{
    public const string ChaseSceneName = "ChaseScene";

    protected ResultScreenTest()
    {
        (Game, Data) = Launch();
        Game.Enabled = false; // no boot routine: it would move on to the home scene
        Data.gameSave.currentMiniGame = 0;
        Data.gameSave.CurrentNameMiniGame = ChaseSceneName;
        SceneRegistry.Register("BootScene", () => { }, 0);
        SceneRegistry.Register(GameManager.HomeSceneName, () => new GameObject("Home"), 1);
        SceneRegistry.Register(ChaseSceneName, () => BuildChase(), 2);
    }

    private const string EventPrefix = "Analytics: event ";

    internal GameManager Game { get; }

    internal DataManagerNew Data { get; }

    protected string ActiveScene => SceneManager.GetActiveScene().Name;

    /// <summary>Every analytics event sent, as "name" or "name {parameters}".</summary>
    protected List<string> Events => [.. Logs.Select(l => l.Message).Where(m => m.StartsWith(EventPrefix, StringComparison.Ordinal)).Select(m => m[EventPrefix.Length..])];

    protected int Count(string eventName) => Events.Count(e => e.Split(' ')[0] == eventName);

    /// <summary>
    /// The platform services running with rewarded ads failing as <paramref name="rewarded"/> says, past the first
    /// play (so interstitials are not held back), the first loads answered.
    /// </summary>
    protected void StartAds(AdFailureMode rewarded = AdFailureMode.None)
    {
        PlatformSettings.Current = new PlatformSettings { AdRandomSeed = 7, Rewarded = { Failure = rewarded } };
        var epoch = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        GameClock.LocalNow = () => epoch.AddSeconds(Time.UnscaledTime);
        Data.gameSave.isFirstPlay = false;
        ServiceObjects.Create();
        FirebaseManager.Instance!.debugBuild = false; // a release build sends the advertisement events
        AdOverlay.PauseChanged += Host.SendPause;
        PluginManager.ins!.InitAll();
        Assert.True(Host.StepUntil(() => MaxInstances.ins!.IsSdkReady, 600));
        Host.StepSeconds(2f);
    }

    /// <summary>The home scene loads after <paramref name="seconds"/> of game time, not before.</summary>
    protected void AssertHomeLoadsAfter(float seconds)
    {
        Host.StepSeconds(seconds - 0.1f);
        Assert.Equal(ChaseSceneName, ActiveScene);
        Host.StepSeconds(0.2f);
        Assert.Equal(GameManager.HomeSceneName, ActiveScene);
    }

    /// <summary>Starts the chase scene and runs its first frame.</summary>
    protected void StartChase()
    {
        Host.Start(ChaseSceneName);
        Host.Step();
    }

    /// <summary>What the chase scene holds in these tests; none by default.</summary>
    protected virtual void BuildChase()
    {
    }

    /// <summary>A live copy of a popup template under a fresh canvas, hidden as the screens keep it.</summary>
    internal static GameObject Spawn(Func<UIConfig, GameObject?> pick)
    {
        var config = HubPopupTemplates.Build();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var copy = EngineObject.Instantiate(pick(config)!, canvas.Transform);
        EngineObject.DestroyImmediate(config.GameObject);
        return copy;
    }
}
