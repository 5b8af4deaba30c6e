namespace MonsterChase.Game.Tests;

/// <summary>
/// Base of game tests: a fresh headless world, a fresh user-data folder (MONSTER_CHASE_DATA), an unloaded
/// preference store, the game's static instances cleared, the system clock, and every log message captured.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly string? previousFolder;

    protected GameTest()
    {
        previousFolder = Environment.GetEnvironmentVariable(UserDataFolder.EnvironmentVariable);
        Folder = Directory.CreateTempSubdirectory("monster-chase-game-").FullName;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Folder);
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Debug.MessageLogged += Capture;
        Sink = new RecordingSink();
        NewWorld();
        Random.InitState(1234);
    }

    internal HeadlessHost Host { get; private set; } = null!;

    protected string Folder { get; }

    internal RecordingSink Sink { get; }

    protected List<(LogType Type, string Message)> Logs { get; } = [];

    protected IEnumerable<string> Errors => Logs.Where(l => l.Type is LogType.Error or LogType.Exception).Select(l => l.Message);

    /// <summary>
    /// As if the game was started again: the running frame ends (writing what it changed), then a new world, statics
    /// cleared, the store read from disk on next use.
    /// </summary>
    protected void NewWorld()
    {
        EndFrame();
        Preferences.ResetForTests();
        GameStatics.ResetForTests();
        GameAnalytics.Sink = Sink;
        Host = new HeadlessHost();
    }

    /// <summary>A game-state object with the shipped content and a save-data manager on one persistent object.</summary>
    internal (GameManager Game, DataManagerNew Data) CreateCore(GameContent? content = null)
    {
        var obj = new GameObject("GameManager");
        var game = obj.AddComponent<GameManager>();
        game.ApplyContent(content ?? GameContent.LoadDefault());
        var data = obj.AddComponent<DataManagerNew>();
        return (game, data);
    }

    /// <summary>Relaunches the game and loads the save, as the boot routine's first step does.</summary>
    internal (GameManager Game, DataManagerNew Data) Launch(GameContent? content = null)
    {
        NewWorld();
        var core = CreateCore(content);
        core.Data.LoadData();
        EndFrame();
        return core;
    }

    /// <summary>
    /// The platform services running with rewarded ads failing as <paramref name="rewarded"/> says, past the first
    /// play (so interstitials are not held back), the first loads answered; the clock runs from <paramref name="start"/>
    /// (noon on a fixed day by default).
    /// </summary>
    internal void StartAdServices(GameSave save, AdFailureMode rewarded, DateTime? start = null)
    {
        PlatformSettings.Current = new PlatformSettings { AdRandomSeed = 7, Rewarded = { Failure = rewarded } };
        var epoch = start ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        GameClock.LocalNow = () => epoch.AddSeconds(Time.UnscaledTime);
        save.isFirstPlay = false;
        ServiceObjects.Create();
        FirebaseManager.Instance!.debugBuild = false; // a release build sends the advertisement events
        AdOverlay.PauseChanged += Host.SendPause;
        PluginManager.ins!.InitAll();
        Assert.True(Host.StepUntil(() => MaxInstances.ins!.IsSdkReady, 600));
        Host.StepSeconds(2f);
    }

    /// <summary>The running frame ends: the one store write of its changes happens, as the frame loop does it.</summary>
    internal static void EndFrame() => Preferences.EndOfFrame();

    /// <summary>The save record as stored on disk once the running frame ends, read by a fresh store.</summary>
    internal GameSave StoredOnDisk()
    {
        EndFrame();
        Preferences.Reload();
        return RecordJson.FromJson<GameSave>(Preferences.GetString("GameSave"));
    }

    public virtual void Dispose()
    {
        Debug.MessageLogged -= Capture;
        Debug.Enabled = true;
        GameStatics.ResetForTests();
        GameClock.ResetForTests();
        Preferences.ResetForTests();
        SceneRegistry.Clear();
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, previousFolder);
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Capture(LogType type, string message) => Logs.Add((type, message));
}
