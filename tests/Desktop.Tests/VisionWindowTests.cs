namespace MonsterChase.Desktop.Tests;

/// <summary>The 3D vision sample in a real window: the monster's translucent warm cone lies on the floor, cut short by the pillar in front of it.</summary>
public sealed class VisionWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-vision-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_cone_is_drawn_and_clipped_by_the_pillar()
    {
        var shot = Path.Combine(folder, "vision.png");
        var run = GameProcess.RunInWindow(Path.Combine(folder, "data"), TimeSpan.FromMinutes(2),
            "--scene", "VisionDemoScene", "--frames", "15", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var image = PngImage.Read(shot);
        var floor = Warmth(image, 900, 300);
        // Inside the cone the floor is tinted warm; in the pillar's shadow it is bare floor again.
        Assert.True(Warmth(image, 600, 500) > floor + 20, $"cone {Warmth(image, 600, 500)} vs floor {floor}");
        Assert.True(Warmth(image, 690, 385) < floor + 8, $"shadow {Warmth(image, 690, 385)} vs floor {floor}");
    }

    /// <summary>Red minus blue of a pixel: the cone's warm tint raises it.</summary>
    private static int Warmth(PngImage image, int x, int y)
    {
        var p = image.Pixel(x, y);
        return (int)(p & 0xFF) - (int)((p >> 16) & 0xFF);
    }
}
