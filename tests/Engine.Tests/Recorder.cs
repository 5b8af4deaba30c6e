/*
 * Gives the engine tests a fresh world and a shared text log to assert on. The test runner builds
 * a new instance of the class for each test, so the EngineTest constructor runs before it and
 * Dispose after; probes append to the static Recorder in between. As the log is static, tests that
 * use it must not run at the same time.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Shared event log for lifecycle tests: each probe writes "name:Hook" lines.</summary>
internal static class Recorder
{
    public static List<string> Events { get; } = [];

    public static void Clear() => Events.Clear();

    public static void Add(string e) => Events.Add(e);

    /// <summary>
    /// The colon ends the name, so "Item" finds "Item:TriggerEnter First" but not lines of "Item2"
    /// or lines that mention Item further on. The result is a copy.
    /// </summary>
    public static List<string> For(string name) => Events.Where(e => e.StartsWith(name + ":", StringComparison.Ordinal)).ToList();
}

/// <summary>Records every lifecycle hook under its object's name (or its own label).</summary>
internal sealed class Probe : Behaviour
{
    public string? Label;

    /// <summary>
    /// Read at each hook, so a label set later changes only the lines written after it.
    /// </summary>
    private string Id => Label ?? Name;

    protected override void Awake() => Recorder.Add(Id + ":Awake");

    protected override void OnEnable() => Recorder.Add(Id + ":OnEnable");

    protected override void Start() => Recorder.Add(Id + ":Start");

    protected override void FixedUpdate() => Recorder.Add(Id + ":FixedUpdate");

    protected override void Update() => Recorder.Add(Id + ":Update");

    protected override void LateUpdate() => Recorder.Add(Id + ":LateUpdate");

    protected override void OnDisable() => Recorder.Add(Id + ":OnDisable");

    protected override void OnDestroy() => Recorder.Add(Id + ":OnDestroy");

    protected override void OnApplicationPause(bool paused) => Recorder.Add(Id + ":Pause " + paused);

    protected override void OnApplicationQuit() => Recorder.Add(Id + ":Quit");
}

/// <summary>Base for engine tests: a fresh headless world per test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Recorder.Clear();
        Host = new HeadlessHost();
        Random.InitState(1234);
    }

    internal HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        // Scenes are registered statically and would otherwise reach the next test.
        SceneRegistry.Clear();
        Recorder.Clear();
        GC.SuppressFinalize(this);
    }
}
