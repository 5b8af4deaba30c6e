namespace MonsterChase.Engine;

/// <summary>
/// Runs the frame loop with a fixed frame time and no window: the host of every game test and benchmark.
/// Creating one starts a fresh world (no objects, time 0, time scale 1).
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameTime = 1f / 60f;

    private readonly World world;

    public HeadlessHost(float frameTime = DefaultFrameTime)
    {
        FrameTime = Positive(frameTime);
        world = World.Reset();
        Application.QuitRequested -= OnQuitRequested;
        Application.QuitRequested += OnQuitRequested;
    }

    /// <summary>Real seconds each frame advances.</summary>
    public float FrameTime { get; }

    /// <summary>The game asked to quit (Application.Quit) or the host quit.</summary>
    public bool QuitRequested { get; private set; }

    public int FramesRun { get; private set; }

    public Scene ActiveScene => SceneManager.GetActiveScene();

    /// <summary>Requests a scene; it is built at the start of the next frame.</summary>
    public void LoadScene(string name) => SceneManager.LoadScene(name);

    public void LoadScene(int buildIndex) => SceneManager.LoadScene(buildIndex);

    /// <summary>Requests a scene and runs the frame that builds it.</summary>
    public void Start(string sceneName)
    {
        LoadScene(sceneName);
        Step();
    }

    public void Step(int frames = 1) => Step(frames, FrameTime);

    /// <summary>Runs frames of another length, as a slower or uneven display would.</summary>
    public void Step(int frames, float frameTime)
    {
        _ = Positive(frameTime);
        for (var i = 0; i < frames; i++)
        {
            world.Frame(frameTime);
            FramesRun++;
        }
    }

    /// <summary>Runs as many frames as <paramref name="seconds"/> of real time hold (at least one).</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling((seconds / FrameTime) - 1E-4f)));

    /// <summary>Steps until the condition holds (checked after each frame); false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    /// <summary>The application went to the background (true) or came back (false); delivered at the end of the next frame.</summary>
    public void SendPause(bool paused) => world.SetPaused(paused);

    public void SendFocus(bool focused) => world.SetFocused(focused);

    /// <summary>Quit: the quit hook on every live behaviour, then every object is disabled and destroyed.</summary>
    public void Quit()
    {
        QuitRequested = true;
        world.Quit();
    }

    private static float Positive(float frameTime) =>
        frameTime > 0f ? frameTime : throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "the frame time must be positive");

    private void OnQuitRequested() => QuitRequested = true;
}
