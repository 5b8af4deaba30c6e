using System.Text.RegularExpressions;

namespace MonsterChase.Desktop.Tests;

public sealed partial class FrameReportWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-frames-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Home_reached_through_the_boot_scene_allocates_nothing_per_steady_frame_in_the_window()
    {
        // Without dynamic PGO a boxed enumerator is never turned into a stack object, so a garbage-making frame
        // allocates in every frame instead of only until the method is recompiled.
        var environment = new Dictionary<string, string> { ["DOTNET_TieredPGO"] = "0" };
        var run = GameProcess.RunInWindow(Path.Combine(folder, "data"), TimeSpan.FromMinutes(3), environment,
            "--frames", "1200", "--report-frame-times");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.EndsWith("scene: HomeScene", run.Output.TrimEnd(), StringComparison.Ordinal);
        var allocated = AllocatedLine().Match(run.Output);
        Assert.True(allocated.Success, run.Output);
        Assert.True(allocated.Groups["bytes"].Value == "0" && allocated.Groups["frames"].Value == "0", allocated.Value);
    }

    [GeneratedRegex(@"allocated: (?<bytes>\d+) B per steady frame \(mean over the last \d+, (?<frames>\d+) frames allocating\)")]
    private static partial Regex AllocatedLine();
}
