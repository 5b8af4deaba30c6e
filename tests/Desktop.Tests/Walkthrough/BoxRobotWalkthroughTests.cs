using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The box-robot minigame from its home card in a real window: the rule caption of the first face, the face itself,
/// and for the circle level a shot of the hand, the time bar running out, the jump scare, the lose popup and home
/// again. The save has the minigame unlocked and the level before the one to play won.
/// </summary>
public sealed class BoxRobotWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double LaunchSeconds = MinigameWalk.LaunchSeconds;
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;
    private const string DocsFolder = "/tmp/puzzles-walk";

    // The playable cards come first: chase, the parkour card, then the unlocked box-robot card.
    private static readonly Vector2 CardPlay = new(1720f, 923f);
    private static readonly Vector2 RuleOk = new(960f, 710f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-puzzles-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    /// <summary>Starts the window on the home list with level <paramref name="level"/> the next to play, and opens the card.</summary>
    private WalkSession OpenLevel(int level)
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, "BoxRobotScene", save =>
        {
            save.InitKubboSaves();
            save.m_KubboSave[0].m_CurrentMiniGameIndex = level - 1;
        });
        var walk = WalkSession.Start(Data);
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", LaunchSeconds).Wait(1)
            .WaitUntil(() => MinigameWalk.CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => Bright(walk, ListHeader), LaunchSeconds, "the home screen's minigame list")
            .Wait(StepSeconds).Screenshot(Shot("1-home"));
        walk.Click(CardPlay.X, CardPlay.Y).WaitForLog("BoxRobotScene_Level_", 10).Wait(3).Screenshot(Shot("2-caption"));
        walk.Click(RuleOk.X, RuleOk.Y).Wait(2.2).Screenshot(Shot("3-face"));
        AssertChanged("2-caption", "3-face", Middle, "closing the rule caption");
        return walk;
    }

    [Theory]
    [InlineData(0, "puzzles-arrow")]
    [InlineData(2, "puzzles-light")]
    [InlineData(3, "puzzles-piano")]
    public void The_card_opens_the_level_on_its_first_face_after_its_rule(int level, string picture)
    {
        using var walk = OpenLevel(level);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        HandOver(("3-face", picture));
    }

    [Fact]
    public void The_circle_level_plays_to_the_lose_popup_and_goes_home()
    {
        using var walk = OpenLevel(1);
        // The key F fires a hand where the view looks (the middle circle) without moving the pointer, which turns the view.
        walk.Tap("f").Wait(0.4).Screenshot(Shot("4-tap"));
        walk.WaitForLog("Level_Dieminigame_diff_levelBoxRobotScene", 20).Wait(StepSeconds).Screenshot(Shot("5-lose"));
        AssertChanged("3-face", "5-lose", Middle, "the jump scare and the lose popup");

        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => Bright(walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("6-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => Bright(walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(Shot("7-home-again"));
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        var robot = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "BoxRobotScene");
        Assert.Equal(1, robot.GetProperty("dieCount")[0].GetInt32());
        HandOver(("1-home", "puzzles-walk-home"), ("2-caption", "puzzles-caption"), ("3-face", "puzzles-circle"), ("5-lose", "puzzles-lose"));
    }

    private bool Bright(WalkSession walk, (int X, int Y, int Width, int Height) region) => MinigameWalk.Bright(walk, Shot("0-polling"), region);

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(Shot(before)), PngImage.Read(Shot(after)), region);
        output.WriteLine($"{what}: {share:P1} changed");
        Assert.True(share > MovedShare, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }

    private void HandOver(params (string Shot, string Name)[] pictures)
    {
        Directory.CreateDirectory(DocsFolder);
        foreach (var (shot, name) in pictures)
            File.Copy(Shot(shot), Path.Combine(DocsFolder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", pictures.Select(p => p.Name))} to {DocsFolder}");
    }
}
