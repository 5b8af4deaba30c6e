namespace MonsterChase.Game.Tests.Home;

/// <summary>
/// Base of the home-screen tests: a loaded save past the name popup, a game-state object whose boot routine does not
/// run, the analytics service (events read back from the log), the home scene at build index 1 and the chase scene
/// as the only playable minigame. The test changes the save, then starts the home scene.
/// </summary>
public abstract class HomeTest : GameTest
{
    public const string Chase = "ChaseScene";

    private const string EventPrefix = "Analytics: event ";

    private readonly List<string> extraScenes = [];

    protected HomeTest()
    {
        (Game, Data) = Launch();
        Game.Enabled = false;
        Save.firstChangeName = false;
        Register();
    }

    internal GameManager Game { get; private set; }

    internal DataManagerNew Data { get; private set; }

    internal GameSave Save => Data.gameSave;

    internal UIHomeManager Home { get; set; } = null!;

    internal LevelChoose List => Home.levelChoose!;

    protected string ActiveScene => SceneManager.GetActiveScene().Name;

    /// <summary>Every analytics event sent, as "name {parameters}".</summary>
    protected List<string> Events => [.. Logs.Select(l => l.Message).Where(m => m.StartsWith(EventPrefix, StringComparison.Ordinal)).Select(m => m[EventPrefix.Length..])];

    protected int Count(string eventName) => Events.Count(e => e.Split(' ')[0] == eventName);

    /// <summary>Starts the home scene and runs its first frames (starts done, the list ordered).</summary>
    internal UIHomeManager StartHome()
    {
        if (FirebaseManager.Instance == null)
            new GameObject("FirebaseManager").AddComponent<FirebaseManager>().debugBuild = false;
        Host.Start(HomeScene.Name);
        Host.StepSeconds(0.2f);
        Home = EngineObject.FindObjectOfType<UIHomeManager>()!;
        return Home;
    }

    /// <summary>As if the game was closed and opened again on the home screen: a new world that reads the save from disk.</summary>
    internal UIHomeManager Relaunch()
    {
        (Game, Data) = Launch();
        Game.Enabled = false;
        Register();
        return StartHome();
    }

    /// <summary>The advertisement and analytics services, booted, with the clock running from a fixed noon.</summary>
    protected void StartAds(AdFailureMode rewarded, DateTime? start = null) => StartAdServices(Save, rewarded, start);

    internal ButtonChooseMinigame Card(int id) => List.buttonChooseMinigames[id];

    internal ButtonChooseMap Mode(Difficulty d) => List.buttonChooseMaps[(int)d];

    internal static Button ButtonOf(Component component) => component.GetComponent<Button>()!;

    internal static void Click(Component component) => ButtonOf(component).OnClick.Invoke();

    internal static void Click(GameObject root, string path) => root.Transform.Find(path)!.GetComponent<Button>()!.OnClick.Invoke();

    internal static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;

    /// <summary>Makes a minigame's scene part of the build, for this launch and the relaunches that follow.</summary>
    protected void Playable(string scene)
    {
        extraScenes.Add(scene);
        SceneRegistry.Register(scene, () => { });
    }

    private void Register()
    {
        SceneRegistry.Clear();
        SceneRegistry.Register("BootScene", () => { }, 0);
        SceneRegistry.Register(HomeScene.Name, HomeScene.Build, 1);
        SceneRegistry.Register(Chase, () => new GameObject("ChaseLevel").AddComponent<Camera>(), 2);
        foreach (var scene in extraScenes)
            SceneRegistry.Register(scene, () => { });
    }
}

/// <summary>A scripted internet check that records what it was asked.</summary>
internal sealed class FakeProbe(bool answer) : IInternetProbe
{
    public List<(Uri Host, TimeSpan Timeout)> Asked { get; } = [];

    public Task<bool> ProbeAsync(Uri host, TimeSpan timeout)
    {
        Asked.Add((host, timeout));
        return Task.FromResult(answer);
    }
}
