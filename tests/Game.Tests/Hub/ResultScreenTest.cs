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

    /// <summary>The platform services running with rewarded ads failing as <paramref name="rewarded"/> says.</summary>
    protected void StartAds(AdFailureMode rewarded = AdFailureMode.None) => StartAdServices(Data.gameSave, rewarded);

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
