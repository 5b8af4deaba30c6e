namespace MonsterChase.Platform.Tests;

/// <summary>
/// Base of platform tests: a fresh headless world, a fresh user-data folder (MONSTER_CHASE_DATA), logging captured,
/// and settings that make the stand-ins deterministic.
/// </summary>
public abstract class PlatformTest : IDisposable
{
    private readonly string? previousFolder;

    protected PlatformTest()
    {
        previousFolder = Environment.GetEnvironmentVariable(UserDataFolder.EnvironmentVariable);
        Folder = Directory.CreateTempSubdirectory("monster-chase-platform-").FullName;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Folder);
        Debug.CloseFile();
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Debug.MessageLogged += Capture;
        Host = new HeadlessHost();
    }

    internal HeadlessHost Host { get; }

    protected string Folder { get; }

    protected List<(LogType Type, string Message)> Logs { get; } = [];

    protected IEnumerable<string> Warnings => Logs.Where(l => l.Type == LogType.Warning).Select(l => l.Message);

    protected string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Settings for tests: a fixed seed and the defaults otherwise; the caller adjusts them.</summary>
    protected static PlatformSettings UseSettings(Action<PlatformSettings>? change = null)
    {
        var settings = new PlatformSettings { AdRandomSeed = 7 };
        change?.Invoke(settings);
        PlatformSettings.Current = settings;
        return settings;
    }

    /// <summary>Steps until the condition holds; returns the real seconds it took.</summary>
    protected float StepUntil(Func<bool> condition, float maxSeconds = 60)
    {
        var start = Time.RealtimeSinceStartup;
        Assert.True(Host.StepUntil(condition, (int)(maxSeconds / Host.FrameTime)), "the condition never held");
        return Time.RealtimeSinceStartup - start;
    }

    /// <summary>The result of a task that must have finished already (the frames ran it).</summary>
    protected static T ResultOf<T>(Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"the task is {task.Status}");
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Debug.MessageLogged -= Capture;
        Debug.CloseFile();
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, previousFolder);
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Capture(LogType type, string message) => Logs.Add((type, message));
}
