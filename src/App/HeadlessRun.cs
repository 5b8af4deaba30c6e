/*
 * Steps a HeadlessHost in a loop until the frame limit, a quit request from the game or a signal
 * ends it, timing each step and printing the final scene's name.
 */
using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>Plays the game with no window at a fixed 1/60 s frame time, as fast as it runs.</summary>
internal static class HeadlessRun
{
    public static int Run(CommandLine options, string startScene)
    {
        var host = new HeadlessHost();
        using var signals = new QuitSignals();
        var timer = new FrameTimer();
        host.LoadScene(startScene);
        // Frames wins over Seconds; 2.5 s at 1/60 s a frame gives 150 frames. With neither, only a
        // quit ends the run.
        var limitFrames = options.Frames ?? (options.Seconds is { } s ? (int)MathF.Ceiling(s / host.FrameTime) : int.MaxValue);
        while (host.FramesRun < limitFrames && !host.QuitRequested && !signals.Requested)
        {
            timer.Begin();
            host.Step();
            timer.End(host.ActiveScene.Name);
        }
        var scene = host.ActiveScene.Name;
        host.Quit();
        if (options.ReportFrameTimes)
            Console.WriteLine(timer.Report());
        Console.WriteLine($"scene: {scene}");
        return 0;
    }
}
