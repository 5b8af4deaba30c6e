/*
 * Runs the game as a separate process and judges it from outside, by exit code, printed text and,
 * for the windowed run, the pixels of its screenshot. xUnit builds a new instance for each test,
 * so each gets its own temporary folder for game data and screenshot. Dispose deletes that folder,
 * so the picture must be read before the test ends.
 */
namespace MonsterChase.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_render_test_scene_draws_a_lit_varied_picture_and_exits_cleanly()
    {
        var shot = Path.Combine(folder, "shots", "render-test.png");
        var run = GameProcess.RunInWindow(Path.Combine(folder, "data"), TimeSpan.FromMinutes(2),
            "--scene", "RenderTestScene", "--frames", "30", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        // TrimEnd drops the final newline, so the scene line must be the last text on standard
        // output.
        Assert.EndsWith("scene: RenderTestScene", run.Output.TrimEnd(), StringComparison.Ordinal);
        Assert.True(File.Exists(shot), "no screenshot was written");
        // Without a sound device (as under Xvfb here) the game says so once; the sound libraries' own lines stay out.
        var output = run.Output + "\n" + run.Errors;
        Assert.DoesNotContain("ALSA lib", output, StringComparison.Ordinal);
        Assert.DoesNotContain("WARNING: AUDIO", output, StringComparison.Ordinal);
        Assert.True(output.Split('\n').Count(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase)) <= 1, output);

        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var counts = new Dictionary<uint, int>();
        var black = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Forcing alpha to 255 makes pixels that differ only in alpha count as one colour,
                // and lets black be a single value.
                var p = image.Pixel(x, y) | 0xFF000000u;
                counts[p] = counts.GetValueOrDefault(p) + 1;
                if (p == 0xFF000000u)
                    black++;
            }
        }
        var total = image.Width * image.Height;
        Assert.True(counts.Count > 200, $"only {counts.Count} colours: the scene is flat or blank");
        Assert.True(counts.Values.Max() < total * 0.6, "one colour covers most of the picture");
        // Integer division: 1280 x 720 is 921600 pixels, the limit is 921, so 920 black pixels
        // pass and 921 fail.
        Assert.True(black < total / 1000, $"{black} pure black pixels: some faces get no light at all");
        // The middle shows the world, not the background of the top edge.
        Assert.NotEqual(image.Pixel(640, 5) | 0xFF000000u, image.Pixel(640, 470) | 0xFF000000u);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_fails_instead_of_crashing()
    {
        var run = GameProcess.RunWithoutDisplay(Path.Combine(folder, "data"), TimeSpan.FromMinutes(1), "--scene", "RenderTestScene", "--frames", "3");

        // Exactly 1, not just non-zero: an abort or a signal would end the process with another
        // code.
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Errors, StringComparison.Ordinal);
    }
}
