using System.Diagnostics;

namespace MonsterChase.Desktop.Tests;

/// <summary>A program the walk-through runs, with the Debian package that brings it (CI installs them all).</summary>
internal sealed record ExternalTool(string Name, string Package)
{
    public static readonly ExternalTool VirtualServer = new("Xvfb", "xvfb");
    public static readonly ExternalTool Input = new("xdotool", "xdotool");
    public static readonly ExternalTool Capture = new("import", "imagemagick");

    /// <summary>The full path; a missing tool fails the test by name rather than skipping it.</summary>
    public string Locate() =>
        GameProcess.FindOnPath(Name)
        ?? throw new Xunit.Sdk.XunitException($"{Name} is not installed, and the walk-through needs it: apt-get install {Package}");

    public CapturedProcess Start(string display, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Locate());
        foreach (var a in args)
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        return CapturedProcess.Start(start);
    }

    /// <summary>Runs to the end and returns the output; a time-out or a failure fails the test with the whole output.</summary>
    public string Run(string display, TimeSpan timeout, params string[] args)
    {
        using var run = Start(display, args);
        if (!run.WaitForExit(timeout))
        {
            run.Kill();
            Assert.Fail($"{Name} did not finish within {timeout.TotalSeconds} s: {run.Describe()}");
        }
        if (run.ExitCode != 0)
            Assert.Fail($"{Name} failed: {run.Describe()}");
        return run.Log;
    }
}
