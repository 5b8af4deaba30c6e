using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A monster catches the player in a real window: the revive countdown shows, a refused revive reaches the lose
/// popup, and its Home button leaves the level for the home screen.
/// </summary>
public sealed class ChaseCatchWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;
    private static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-catch-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void A_monster_catches_the_player_the_revive_countdown_shows_and_a_refusal_reaches_the_lose_popup_and_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        // A player past the first session: the lose popup of a first play offers no way home.
        MinigameWalk.SeedSave(Data, "ChaseScene");
        using var walk = WalkSession.Start(Data, "--scene", "ChaseCatchScene");
        // The monster stands a few steps ahead at the start: the catch comes within a second, the countdown 0.5 s after.
        walk.Wait(5).Screenshot(Shot("1-revive"))
            .Wait(1).Screenshot(Shot("2-countdown"));
        AssertChanged("1-revive", "2-countdown", WalkSteps.Region(810f, 330f, 1110f, 630f), "the revive ring filling", 0.01);

        walk.Click(RevivalNoThanks).Wait(StepSeconds).Screenshot(Shot("3-lose"));
        AssertChanged("2-countdown", "3-lose", Middle, "refusing the revive");

        walk.Click(LoseHome).Wait(4).Screenshot(Shot("4-home"));
        AssertChanged("3-lose", "4-home", Middle, "going home from the lose popup");
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        output.WriteLine(walk.GameLog);
    }

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what, double least = MovedShare)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(Shot(before)), PngImage.Read(Shot(after)), region);
        output.WriteLine($"{what}: {share:P1} changed");
        Assert.True(share > least, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }
}
