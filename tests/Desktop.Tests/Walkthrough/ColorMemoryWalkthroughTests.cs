using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The colour memory minigame from its home card in a real window: the screens' replay, shots at the button straight
/// ahead until a press is wrong, the monster's attack and the revival offer refused, the lose popup, and home again.
/// </summary>
public sealed class ColorMemoryWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double LaunchSeconds = MinigameWalk.LaunchSeconds;
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;
    private const string DocsFolder = "/tmp/color-walk";
    private const string DeathLine = "Level_Dieminigame_diff_levelColorMemoryScene";

    // The playable cards come first: chase, parkour, then the unlocked colour memory card.
    private static readonly Vector2 CardPlay = new(1720f, 923f);
    private static readonly Vector2 ShootButton = new(1720f, 880f);
    private static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-color-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void The_colour_memory_card_plays_a_round_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, "ColorMemoryScene");
        using var walk = WalkSession.Start(Data);
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", LaunchSeconds).Wait(1)
            .WaitUntil(() => MinigameWalk.CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => Bright(walk, ListHeader), LaunchSeconds, "the home screen's minigame list")
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay.X, CardPlay.Y).WaitForLog("ColorMemoryScene_Level_", 10)
            .Wait(1.6).Screenshot(Shot("2-replay"));

        // The same button pressed turn after turn is wrong by the second entry of a sequence without repeats.
        for (var shot = 0; shot < 8 && !walk.GameLog.Contains(DeathLine, StringComparison.Ordinal); shot++)
        {
            walk.Wait(2.5).Click(ShootButton.X, ShootButton.Y);
            if (shot == 0)
                walk.Wait(0.4).Screenshot(Shot("3-press"));
        }
        walk.WaitForLog(DeathLine, 20).Wait(StepSeconds).Screenshot(Shot("4-revival"))
            .Click(RevivalNoThanks.X, RevivalNoThanks.Y).Wait(StepSeconds).Screenshot(Shot("5-lose"));
        AssertChanged("4-revival", "5-lose", Middle, "refusing the revival");

        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => Bright(walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("6-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => Bright(walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(Shot("7-home-again"));
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal("ColorMemoryScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "ColorMemoryScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
        HandOver("1-home", "2-replay", "3-press", "4-revival", "5-lose");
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
