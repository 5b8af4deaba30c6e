using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>The chase level played with the keyboard and the mouse in a real window, screenshots taken on the way.</summary>
public sealed class ChaseWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    // Idle animation changes about 2 % of the middle; running, jumping and turning change 25 % or more.
    private const double StillShare = 0.05;
    private const double MovedShare = 0.1;

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    // Screenshots stay behind for a look; the save folder, and a folder with no screenshots, go.
    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void Running_jumping_and_turning_the_view_move_the_picture_and_the_window_closes_cleanly()
    {
        // The level without its opponents, so only the input moves the picture.
        using var walk = WalkSession.Start(Data, "--scene", "ChaseSoloScene");
        // The mission caption pops away within 2.6 s of the start; the still picture is taken after it.
        walk.Wait(3.5).Screenshot(Shot("1-start"))
            .Wait(0.5).Screenshot(Shot("2-still"))
            .HoldKey("w", 1.5).Wait(0.5).Screenshot(Shot("3-ran"))
            .Tap("space").Wait(0.1).Screenshot(Shot("4-jumping"))
            .Wait(1).Screenshot(Shot("5-landed"))
            // The rotate area covers the right part of the screen, clear of the buttons in its lower corner.
            .Drag(new Vector2(1200f, 400f), new Vector2(1700f, 400f), 0.6).Wait(0.3)
            .Screenshot(Shot("6-turned"));
        var exitCode = walk.Close();
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var start = Read("1-start");
        Assert.Equal((VirtualDisplay.Width, VirtualDisplay.Height), (start.Width, start.Height));
        // Standing still keeps the picture, so a change below is the input's doing and not noise.
        Assert.True(Changed(start, Read("2-still"), "standing still") < StillShare, "the picture changes with no input at all");
        AssertMoved(start, Read("3-ran"), "running forward");
        AssertMoved(Read("3-ran"), Read("4-jumping"), "jumping");
        AssertMoved(Read("5-landed"), Read("6-turned"), "dragging the rotate area");
    }

    // The save manager is made by the boot scene, so the save on quit is checked on a launch that starts there.
    [Fact]
    public void Closing_the_window_after_a_first_launch_writes_the_save()
    {
        using var walk = WalkSession.Start(Data);
        walk.Wait(2);
        var exitCode = walk.Close();

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var prefs = Path.Combine(Data, Preferences.FileName);
        Assert.True(File.Exists(prefs), $"the game wrote no {Preferences.FileName} on quit\n{walk.Describe()}");
        Assert.Contains("GameSave", File.ReadAllText(prefs), StringComparison.Ordinal);
    }

    private PngImage Read(string name) => PngImage.Read(Shot(name));

    private double Changed(PngImage before, PngImage after, string what)
    {
        var share = PictureChange.ChangedShare(before, after, PictureChange.Middle(before));
        output.WriteLine($"{what}: {share:P1} of the middle changed");
        return share;
    }

    private void AssertMoved(PngImage before, PngImage after, string what)
    {
        var share = Changed(before, after, what);
        Assert.True(share > MovedShare, $"{what} changed only {share:P1} of the middle of the picture");
    }
}
