using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The whack minigame from its home card in a real window: the first-play tutorial, a round left to the monsters'
/// jump scare, the revival refused, the lose popup, and home again. The save has the minigame unlocked beforehand.
/// </summary>
public sealed class WhackWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double LaunchSeconds = MinigameWalk.LaunchSeconds;
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;

    // The punched monster and the tutorial's marks and hint go; the room stays.
    private const double TutorialEndShare = 0.04;
    private const string DocsFolder = "/tmp/whack-walk";

    // The playable cards come first: chase, the coming-soon second card, then the unlocked whack card.
    private static readonly Vector2 CardPlay = new(1720f, 923f);
    private static readonly Vector2 ShootButton = new(1720f, 880f);
    private static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-whack-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void The_whack_card_plays_the_tutorial_and_a_round_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, "WhackScene");
        using var walk = WalkSession.Start(Data);
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", LaunchSeconds).Wait(1)
            .WaitUntil(() => MinigameWalk.CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => Bright(walk, ListHeader), LaunchSeconds, "the home screen's minigame list")
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay.X, CardPlay.Y).WaitForLog("WhackScene_Level_", 10)
            .Wait(9).Screenshot(Shot("3-tutorial"));
        walk.Click(ShootButton.X, ShootButton.Y).Wait(3).Screenshot(Shot("4-play"));
        AssertChanged("3-tutorial", "4-play", Middle, "the first shot ending the tutorial", TutorialEndShare);

        walk.WaitForLog("Level_Dieminigame_diff_levelWhackScene", 40).Wait(StepSeconds).Screenshot(Shot("5-revival"))
            .Click(RevivalNoThanks.X, RevivalNoThanks.Y).Wait(StepSeconds).Screenshot(Shot("6-lose"));
        AssertChanged("5-revival", "6-lose", Middle, "refusing the revival");

        // Home opens on the level choice of the minigame just played; closing it shows the list again.
        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => Bright(walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("7-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => Bright(walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(Shot("8-home-again"));
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal("WhackScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var whack = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "WhackScene");
        Assert.Equal(1, whack.GetProperty("dieCount")[0].GetInt32());
        HandOver("3-tutorial", "4-play", "5-revival", "6-lose", "7-home-choice");
    }

    private bool Bright(WalkSession walk, (int X, int Y, int Width, int Height) region) => MinigameWalk.Bright(walk, Shot("0-polling"), region);

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what, double least = MovedShare)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(Shot(before)), PngImage.Read(Shot(after)), region);
        output.WriteLine($"{what}: {share:P1} changed");
        Assert.True(share > least, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }

    private void HandOver(params string[] names)
    {
        Directory.CreateDirectory(DocsFolder);
        foreach (var name in names)
            File.Copy(Shot(name), Path.Combine(DocsFolder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", names)} to {DocsFolder}");
    }
}
