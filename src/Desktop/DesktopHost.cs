using System.Diagnostics;
using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Plays the world in a window: real frame times into the frame loop, the 3D view and the passes (input, UI,
/// audio) around it, window events turned into the engine's screen size, pause, focus and quit.
/// All calls come from the thread that opened it.
/// </summary>
internal sealed class DesktopHost
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int DefaultFrameRate = 60;

    /// <summary>The smallest window the game lays out readably; the window refuses to shrink below it.</summary>
    public const int MinimumWidth = 1024;
    public const int MinimumHeight = 576;

    // Events are taken in this often while a frame waits, so a quick click's press and release arrive in separate polls.
    private const double PollSeconds = 0.002;

    private readonly List<IDesktopPass> passes;
    private World? world;
    private TextureCache? textures;
    private WorldRenderer? renderer;
    private LabelPainter? labels;
    private bool quitRequested;
    private bool closeAsked;
    private bool minimised;
    private bool focused;
    private long frameStarted;
    private bool open;

    public DesktopHost(List<IDesktopPass>? passes = null)
    {
        this.passes = passes ?? DesktopPasses.Create();
    }

    /// <summary>Milliseconds the last frame took to update and draw, without the wait for the frame rate.</summary>
    public double LastFrameMilliseconds { get; private set; }

    public int FramesRun { get; private set; }

    /// <summary>
    /// Milliseconds the last frame spent submitting its overlays (the UI), up to handing the batch to GL; the
    /// software renderer may rasterise later, at the buffer swap.
    /// </summary>
    public double LastOverlayMilliseconds { get; private set; }

    /// <summary>The window was minimised (true) or restored (false); the game's pause message follows at the end of the frame.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The window lost (false) or got (true) the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Pauses or resumes the game as a phone does around a full-screen advertisement.</summary>
    public void SendPause(bool paused) => world?.SetPaused(paused);

    public static Scene ActiveScene => SceneManager.GetActiveScene();

    /// <summary>Opens the window and asks for the first scene (built in the first frame).</summary>
    public void Open(string startScene, int width = DefaultWidth, int height = DefaultHeight)
    {
        if (open)
            throw new InvalidOperationException("the window is already open");
        // raylib 5.5 crashes inside InitWindow when there is no display, so look before opening.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("there is no display to open the window on (DISPLAY is not set): run with --headless, or under xvfb-run");
        world = World.Reset();
        Application.QuitRequested -= OnQuitRequested;
        Application.QuitRequested += OnQuitRequested;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Application.ProductName);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("the window could not be opened (is there a display?)");
        open = true;
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Screen.SetSize(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        minimised = Raylib.IsWindowMinimized();
        focused = Raylib.IsWindowFocused();

        textures = new TextureCache();
        TextureCache.Shared = textures;
        renderer = new WorldRenderer(textures);
        labels = new LabelPainter();
        foreach (var pass in passes)
            Guard(pass, static p => p.Open());
        textures.UploadAhead();
        // A blank first frame that has the driver build what a first draw builds, before the first scene's frame.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Prime();
        Raylib.EndDrawing();
        SceneManager.LoadScene(startScene);
        frameStarted = 0;
    }

    /// <summary>Runs one frame; false once the window was closed or the game asked to quit.</summary>
    public bool Step()
    {
        if (world == null || textures == null || renderer == null || labels == null)
            throw new InvalidOperationException("open the window first");
        if (closeAsked || Raylib.WindowShouldClose())
            return false;
        var now = Stopwatch.GetTimestamp();
        var frameTime = 1.0 / TargetFrameRate;
        var delta = frameStarted == 0 ? frameTime : Stopwatch.GetElapsedTime(frameStarted, now).TotalSeconds;
        frameStarted = now;

        ForwardWindowEvents();
        foreach (var pass in passes)
            Guard(pass, static p => p.BeforeFrame());
        world.Frame((float)delta);

        Raylib.BeginDrawing();
        renderer.Draw();
        labels.Draw();
        Rlgl.DrawRenderBatchActive();
        var overlay = Stopwatch.GetTimestamp();
        foreach (var pass in passes)
            Guard(pass, static p => p.DrawOverlay());
        Rlgl.DrawRenderBatchActive();
        LastOverlayMilliseconds = Stopwatch.GetElapsedTime(overlay).TotalMilliseconds;
        Raylib.EndDrawing();
        FramesRun++;
        EventsPolled();

        var work = Stopwatch.GetElapsedTime(now).TotalSeconds;
        LastFrameMilliseconds = work * 1000.0;
        // In the time the frame has left: what was made meanwhile for the frames to come.
        textures.UploadAhead();
        WaitPolling(now, frameTime);
        return !quitRequested;
    }

    /// <summary>Waits out the rest of the frame, taking the window's events in every couple of milliseconds.</summary>
    private void WaitPolling(long frameStart, double frameTime)
    {
        for (var left = frameTime - Stopwatch.GetElapsedTime(frameStart).TotalSeconds; left > 0;
             left = frameTime - Stopwatch.GetElapsedTime(frameStart).TotalSeconds)
        {
            Raylib.WaitTime(Math.Min(left, PollSeconds));
            Raylib.PollInputEvents();
            EventsPolled();
        }
    }

    private void EventsPolled()
    {
        // Each poll answers only whether the close was asked during that poll, so it is kept here.
        closeAsked |= Raylib.WindowShouldClose();
        foreach (var pass in passes)
            Guard(pass, static p => p.EventsPolled());
    }

    /// <summary>Writes the last drawn frame as a PNG at <paramref name="path"/> (folders are created).</summary>
    public static bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Quit goes to the game first, then the passes close, then the window.</summary>
    public void Close()
    {
        if (!open)
            return;
        open = false;
        world?.Quit();
        foreach (var pass in passes)
            Guard(pass, static p => p.Close());
        labels?.Dispose();
        renderer?.Dispose();
        textures?.Dispose();
        TextureCache.Shared = null;
        Application.QuitRequested -= OnQuitRequested;
        Raylib.CloseWindow();
    }

    private static int TargetFrameRate => Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;

    private void ForwardWindowEvents()
    {
        // Polls between frames clear the resized flag, so the size is read every frame.
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // The minimum size is a hint that window managers keep; where none does (a bare X server), the window grows back.
        if (w > 0 && h > 0 && (w < MinimumWidth || h < MinimumHeight) && !Raylib.IsWindowMinimized())
        {
            (w, h) = (Math.Max(w, MinimumWidth), Math.Max(h, MinimumHeight));
            Raylib.SetWindowSize(w, h);
        }
        if (w > 0 && h > 0)
            Screen.SetSize(w, h);
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            world!.SetPaused(nowMinimised);
            PauseChanged?.Invoke(nowMinimised);
        }
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            world!.SetFocused(nowFocused);
            FocusChanged?.Invoke(nowFocused);
        }
    }

    private void OnQuitRequested() => quitRequested = true;

    // A static lambda per hook, not a method group: that would make a delegate per pass on every frame.
    private static void Guard(IDesktopPass pass, Action<IDesktopPass> call)
    {
        try
        {
            call(pass);
        }
        catch (Exception e)
        {
            MonsterChase.Engine.Debug.LogException(e);
        }
    }
}
