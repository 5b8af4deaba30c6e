using System.Diagnostics;
using System.Globalization;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Plays the built game in its own virtual X server as a user would: real pointer and key events through xdotool,
/// screenshots of the display mid-run, and a close through the window's close request at the end.
/// Every step returns the session, so a walk-through reads as a script:
/// <code>
/// using var walk = WalkSession.Start(dataFolder, "--scene", "ChaseScene");
/// walk.Wait(2).Screenshot(a).HoldKey("w", 1.5).Screenshot(b).Close();
/// </code>
/// Pointer positions are <see cref="UiPoint"/>s: where the layout puts a control (its anchor and its offset in the
/// 1920x1080 reference units), turned into pixels at the window's actual size, read back after every resize.
/// To find a control's reference point: for a control placed straight on a full-screen canvas,
/// x = AnchorMin.X * 1920 + AnchoredPosition.X and y = 1080 - (AnchorMin.Y * 1080 + AnchoredPosition.Y)
/// (anchored positions count up from the anchor, the pointer here counts down from the top; with the default
/// centre pivot this is the control's centre). For nested or laid-out controls, build the scene headless at
/// 1920x1080 and read the control's <c>RectTransform.ScreenRect.Center</c>, then flip y the same way.
/// Key names are X keysyms as xdotool spells them: "w", "Up", "space", "Escape", "Return".
/// </summary>
internal sealed class WalkSession : IDisposable
{
    private const string WindowTitle = "Monster Chase";
    private const double PressSeconds = 0.15;
    private const int DragStepsPerSecond = 30;
    private static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay display;
    private readonly CapturedProcess game;
    private string window = string.Empty;
    private (int Width, int Height) size = (VirtualDisplay.Width, VirtualDisplay.Height);

    private WalkSession(VirtualDisplay display, CapturedProcess game)
    {
        this.display = display;
        this.game = game;
    }

    /// <summary>The game's standard output and error so far (for failure messages: a build may switch its log off).</summary>
    public string GameLog => game.Log;

    /// <summary>The window's size in pixels, as last read from the X server.</summary>
    public (int Width, int Height) WindowSize => size;

    /// <summary>Starts a virtual display, runs the game on it with <paramref name="dataFolder"/> as its user data, and waits for the window.</summary>
    public static WalkSession Start(string dataFolder, params string[] args)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "MonsterChase.dll");
        Assert.True(File.Exists(executable), $"the game was not built beside the tests ({executable})");
        // Look for every tool before anything starts, so a missing one is named at once.
        foreach (var tool in new[] { ExternalTool.VirtualServer, ExternalTool.Input, ExternalTool.Capture })
            _ = tool.Locate();

        var display = VirtualDisplay.Start();
        try
        {
            var start = new ProcessStartInfo("dotnet");
            start.ArgumentList.Add(executable);
            foreach (var a in args)
                start.ArgumentList.Add(a);
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["MONSTER_CHASE_DATA"] = dataFolder;
            var session = new WalkSession(display, CapturedProcess.Start(start));
            session.FindWindow();
            return session;
        }
        catch
        {
            display.Dispose();
            throw;
        }
    }

    /// <summary>Lets the game run; fails if it quits meanwhile.</summary>
    public WalkSession Wait(double seconds)
    {
        if (game.WaitForExit(TimeSpan.FromSeconds(seconds)))
            Assert.Fail($"the game quit during the walk-through\n{Describe()}");
        return this;
    }

    /// <summary>Presses and releases the left button at a point, held long enough for a frame to see it.</summary>
    public WalkSession Click(UiPoint at) =>
        Xdo([.. MoveTo(at), "mousedown", "1", "sleep", Seconds(PressSeconds), "mouseup", "1"]);

    /// <summary>A click as quick as the input tool makes it (press and release a few milliseconds apart, inside one frame).</summary>
    public WalkSession QuickClick(UiPoint at) => Xdo([.. MoveTo(at), "click", "1"]);

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> over <paramref name="seconds"/>, releases.</summary>
    public WalkSession Drag(UiPoint from, UiPoint to, double seconds)
    {
        var steps = Math.Max(2, (int)Math.Ceiling(seconds * DragStepsPerSecond));
        var pause = Seconds(seconds / steps);
        var script = new List<string>([.. MoveTo(from), "mousedown", "1", "sleep", Seconds(PressSeconds)]);
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            script.AddRange(MoveTo(new UiPoint(Vector2.Lerp(from.Anchor, to.Anchor, t), Vector2.Lerp(from.Offset, to.Offset, t))));
            script.AddRange(["sleep", pause]);
        }
        script.AddRange(["sleep", Seconds(PressSeconds), "mouseup", "1"]);
        return Xdo([.. script]);
    }

    public WalkSession KeyDown(string key) => Xdo("keydown", key);

    public WalkSession KeyUp(string key) => Xdo("keyup", key);

    /// <summary>A short press, long enough for a frame to see the key down.</summary>
    public WalkSession Tap(string key) => HoldKey(key, PressSeconds);

    /// <summary>Holds the key for <paramref name="seconds"/> in one xdotool run, so the time held does not depend on process start-up.</summary>
    public WalkSession HoldKey(string key, double seconds) => Xdo("keydown", key, "sleep", Seconds(seconds), "keyup", key);

    /// <summary>Asks the window for a new size, then reads back the size it took (it refuses to go below its minimum).</summary>
    public WalkSession Resize(int width, int height)
    {
        Xdo("windowsize", window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        return ReadSize();
    }

    /// <summary>Sends SIGTERM, as a session ending or a service manager does, and returns the game's exit code.</summary>
    public int Terminate()
    {
        game.Terminate(ExitTimeout);
        return game.ExitCode;
    }

    /// <summary>Captures the whole display as an 8-bit RGBA PNG (the form <see cref="PngImage"/> reads).</summary>
    public WalkSession Screenshot(string path)
    {
        EnsureRunning();
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        ExternalTool.Capture.Run(display.Name, ToolTimeout, "-display", display.Name, "-window", "root", $"PNG32:{full}");
        Assert.True(File.Exists(full), $"import wrote no screenshot at {full}");
        return this;
    }

    /// <summary>Asks the window to close, as its close button does, and returns the game's exit code.</summary>
    public int Close()
    {
        if (!game.HasExited)
        {
            WindowCloseRequest.Send(display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
            if (!game.WaitForExit(ExitTimeout))
            {
                game.Kill();
                Assert.Fail($"the game did not quit within {ExitTimeout.TotalSeconds} s of the close request\n{Describe()}");
            }
        }
        return game.ExitCode;
    }

    /// <summary>What happened so far, for a failure message.</summary>
    public string Describe() => $"game: {game.Describe()}\nX server {display.Name}:\n{display.Log}";

    public void Dispose()
    {
        try
        {
            // A walk-through that failed half-way still lets the game quit through its close path before the kill.
            if (!game.HasExited && window.Length > 0)
            {
                WindowCloseRequest.Send(display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
                game.WaitForExit(ExitTimeout);
            }
        }
        catch (InvalidOperationException)
        {
            // The display is already gone; the kill below ends the game.
        }
        finally
        {
            game.Dispose();
            display.Dispose();
        }
    }

    private void FindWindow()
    {
        // Only a mapped window takes the focus, so the search waits for the visible one.
        using var search = ExternalTool.Input.Start(display.Name, ["search", "--sync", "--onlyvisible", "--name", WindowTitle]);
        var waited = Stopwatch.StartNew();
        while (!search.WaitForExit(TimeSpan.FromMilliseconds(100)))
        {
            if (game.HasExited || waited.Elapsed > WindowTimeout)
            {
                search.Kill();
                Assert.Fail($"no '{WindowTitle}' window appeared within {waited.Elapsed.TotalSeconds:0} s\n{Describe()}");
            }
        }
        window = search.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? string.Empty;
        if (search.ExitCode != 0 || !ulong.TryParse(window, CultureInfo.InvariantCulture, out _))
            Assert.Fail($"xdotool found no window id: {search.Describe()}");
        ReadSize();
        // With no window manager the keyboard goes to the focused window: give it the focus and the pointer.
        Xdo([.. new[] { "windowfocus", "--sync", window }, .. MoveTo(new UiPoint(UiPoint.Centre, Vector2.Zero))]);
    }

    /// <summary>Reads the window's size from the X server into <see cref="WindowSize"/>.</summary>
    public WalkSession ReadSize()
    {
        var shell = ExternalTool.Input.Run(display.Name, ToolTimeout, "getwindowgeometry", "--shell", window);
        int Value(string key) => int.Parse(
            shell.Split('\n').Select(l => l.Trim()).First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..],
            CultureInfo.InvariantCulture);
        size = (Value("WIDTH"), Value("HEIGHT"));
        return this;
    }

    /// <summary>One xdotool run of chained commands; its time-out allows for the pauses it holds.</summary>
    private WalkSession Xdo(params string[] args)
    {
        EnsureRunning();
        var paused = args.Skip(1).Where((_, i) => args[i] == "sleep").Sum(s => double.Parse(s, CultureInfo.InvariantCulture));
        ExternalTool.Input.Run(display.Name, ToolTimeout + TimeSpan.FromSeconds(paused), args);
        return this;
    }

    private void EnsureRunning()
    {
        if (game.HasExited)
            Assert.Fail($"the game is no longer running\n{Describe()}");
    }

    private string[] MoveTo(UiPoint at)
    {
        var (x, y) = at.Pixels(size.Width, size.Height);
        return ["mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture)];
    }

    private static string Seconds(double seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);
}
