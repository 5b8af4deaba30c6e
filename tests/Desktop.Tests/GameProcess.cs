/*
 * Starts the game for the tests through the dotnet host and gathers its exit code, standard output
 * and standard error. The methods that prepare a game differ in display, environment and
 * arguments, but each passes the data folder in MONSTER_CHASE_DATA. All but StartHeadless then
 * hand over to Run, which enforces the timeout and builds the Result. StartHeadless returns the
 * live process instead, which its caller must kill and dispose.
 */
using System.Diagnostics;

namespace MonsterChase.Desktop.Tests;

/// <summary>Runs the built game as a child process in a virtual X server, with a fresh user-data folder.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result RunInWindow(string dataFolder, TimeSpan timeout, params string[] args) =>
        RunInWindow(dataFolder, timeout, new Dictionary<string, string>(), args);

    /// <summary>As <see cref="RunInWindow(string, TimeSpan, string[])"/>, with these variables added to the game's environment.</summary>
    public static Result RunInWindow(string dataFolder, TimeSpan timeout, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "MonsterChase.dll");
        Assert.True(File.Exists(game), $"the game was not built beside the tests ({game})");
        // The virtual server is preferred even where a display exists, which keeps the screen size
        // fixed; the real display serves only when xvfb-run is missing.
        var xvfb = FindOnPath("xvfb-run");
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (xvfb == null && !hasDisplay)
            Assert.Fail("xvfb-run is not installed and there is no display: the window test needs one (apt-get install xvfb xauth)");

        var start = new ProcessStartInfo(xvfb ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (xvfb != null)
        {
            // The command becomes xvfb-run -a -s "-screen 0 1280x720x24" dotnet, then the game and
            // its arguments. The -a switch picks a free display number, so a server already
            // running does not get in the way. Without xvfb-run, dotnet is the started program
            // itself and must not be added again.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" })
                start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(game);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        start.Environment["MONSTER_CHASE_DATA"] = dataFolder;
        // Applied after the data folder, so an entry of the same name given by the caller wins.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Run(start, timeout);
    }

    /// <summary>Runs the game with no display at all, as on a server.</summary>
    public static Result RunWithoutDisplay(string dataFolder, TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "MonsterChase.dll"));
        foreach (var a in args)
            start.ArgumentList.Add(a);
        start.Environment["MONSTER_CHASE_DATA"] = dataFolder;
        // The start info holds a copy of this process's variables, so removing the display from it
        // affects the child alone.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Run(start, timeout);
    }

    /// <summary>Starts the game headless with no frame limit; the caller ends it.</summary>
    public static Process StartHeadless(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "MonsterChase.dll"), "--headless" })
            start.ArgumentList.Add(a);
        start.Environment["MONSTER_CHASE_DATA"] = dataFolder;
        var process = Process.Start(start)!;
        // The output is thrown away, but it must still be read: a full pipe would block the game
        // on its next write.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs the game as built at <paramref name="game"/> (another build than the one beside the tests), headless.</summary>
    public static Result RunBuild(string game, string dataFolder, TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(game);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        start.Environment["MONSTER_CHASE_DATA"] = dataFolder;
        return Run(start, timeout);
    }

    public static Result Run(ProcessStartInfo start, TimeSpan timeout)
    {
        using var process = Process.Start(start)!;
        // Both reads start before the wait. A child that fills one pipe while nobody reads it
        // would block and never exit, and reading one stream to its end before the other could
        // hang in the same way.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Under xvfb-run the game is a descendant of the started process, so killing only that
            // process could leave the game running. Assert.Fail throws, so a timeout gives no
            // Result.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }

    /// <summary>The full path of a program on PATH, or null.</summary>
    internal static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
