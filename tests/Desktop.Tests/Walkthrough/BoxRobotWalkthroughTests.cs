using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The box-robot minigame from its home card in a real window: the rule caption of the first face, the face itself,
/// and for the circle level a shot of the hand, the time bar running out, the jump scare, the lose popup and home
/// again. The save has the minigame unlocked and the level before the one to play won.
/// </summary>
public sealed class BoxRobotWalkthroughTests : IDisposable
{
    private const double LaunchSeconds = MinigameWalk.LaunchSeconds;
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;
    private const string DocsFolder = "/tmp/puzzles-walk";

    // The playable cards come first: chase, the parkour card, then the unlocked box-robot card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint RuleOk = UiPoint.At(UiPoint.Centre, 960f, 710f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly WalkFolder folder = new("puzzles-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public BoxRobotWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Data => folder.Data;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    /// <summary>Starts the window on the home list with level <paramref name="level"/> the next to play, and opens the card.</summary>
    private WalkSession OpenLevel(int level, GameRecord record)
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        var walk = WalkSession.Start(Data);
        walk.WaitForList(shots, ListHeader).Wait(StepSeconds).Screenshot(Shot("1-home"));
        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10).Wait(3).Screenshot(Shot("2-caption"));
        walk.Click(RuleOk).Wait(2.2).Screenshot(Shot("3-face"));
        shots.AssertChanged("2-caption", "3-face", "closing the rule caption", MovedShare, Middle);
        return walk;
    }

    private GameRecord Seed(int level)
    {
        MinigameWalk.SeedSave(Data, "BoxRobotScene", save =>
        {
            save.InitKubboSaves();
            save.m_KubboSave[0].m_CurrentMiniGameIndex = level - 1;
        });
        return new GameRecord(Data);
    }

    [Theory]
    [InlineData(0, "puzzles-arrow")]
    [InlineData(2, "puzzles-light")]
    [InlineData(3, "puzzles-piano")]
    [InlineData(6, "puzzles-jigsaw")]
    public void The_card_opens_the_level_on_its_first_face_after_its_rule(int level, string picture)
    {
        var record = Seed(level);
        using var walk = OpenLevel(level, record);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        HandOver(("3-face", picture));
    }

    [Fact]
    public void The_circle_level_plays_to_the_lose_popup_and_goes_home()
    {
        var record = Seed(1);
        using var walk = OpenLevel(1, record);
        // The key F fires a hand where the view looks (the middle circle).
        walk.Tap("f").Wait(0.4).Screenshot(Shot("4-tap"));
        walk.WaitForEvent(record, "Level_Die", 20).Wait(StepSeconds).Screenshot(Shot("5-lose"));
        shots.AssertChanged("3-face", "5-lose", "the jump scare and the lose popup", MovedShare, Middle);

        walk.Click(LoseHome)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("6-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(Shot("7-home-again"));
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        var robot = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "BoxRobotScene");
        Assert.Equal(1, robot.GetProperty("dieCount")[0].GetInt32());
        HandOver(("3-face", "puzzles-circle"), ("5-lose", "puzzles-lose"));
    }

    /// <summary>Copies pictures for the docs folder.</summary>
    private void HandOver(params (string Shot, string Name)[] pictures)
    {
        Directory.CreateDirectory(DocsFolder);
        foreach (var (shot, name) in pictures)
            File.Copy(Shot(shot), Path.Combine(DocsFolder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", pictures.Select(p => p.Name))} to {DocsFolder}");
    }
}
