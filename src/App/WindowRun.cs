/*
 * Opens a DesktopHost, wires it to the platform events and steps it until the window closes, a
 * signal arrives or a limit is reached. It returns 1 if opening fails or a requested screenshot
 * can't be written, otherwise 0.
 */
using MonsterChase.Desktop;
using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>Plays the game in the desktop window until it is closed, or for the frames or seconds asked for.</summary>
internal static class WindowRun
{
    public static int Run(CommandLine options, string startScene)
    {
        var host = new DesktopHost();
        try
        {
            host.Open(startScene);
            PlatformWiring.Connect(host);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            host.Close();
            return 1;
        }

        using var signals = new QuitSignals();
        var timer = new FrameTimer();
        var limitFrames = options.Frames ?? int.MaxValue;
        var running = true;
        // Frames and Seconds are checked separately, so when both are given the one reached first
        // ends the run.
        while (running && !signals.Requested && host.FramesRun < limitFrames && !(options.Seconds is { } s && Time.UnscaledTime >= s))
        {
            var before = host.FramesRun;
            timer.Begin();
            running = host.Step();
            // A step that did not advance FramesRun adds no sample, which keeps the report at one
            // entry per frame.
            if (host.FramesRun > before)
                timer.End(DesktopHost.ActiveScene.Name, host.LastFrameMilliseconds, host.LastOverlayMilliseconds);
        }

        var status = 0;
        // Taken before Close, while the window and its last picture still exist.
        if (options.Screenshot is { } file && !DesktopHost.SaveScreenshot(file))
        {
            Console.Error.WriteLine($"could not write the screenshot '{file}'");
            status = 1;
        }
        var scene = DesktopHost.ActiveScene.Name;
        host.Close();
        if (options.ReportFrameTimes)
            Console.WriteLine(timer.Report());
        Console.WriteLine($"scene: {scene}");
        return status;
    }
}
