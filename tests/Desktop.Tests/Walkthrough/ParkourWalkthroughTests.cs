using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The parkour mode from its home card in a real window: the course's opening view, a run and a step off the side
/// of the first platform, the lose popup, and home again. The save has the mode unlocked beforehand.
/// </summary>
public sealed class ParkourWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;

    // The unlocked cards come first: chase, then the parkour card; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 715f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly WalkFolder folder = new("parkour-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public ParkourWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Data => folder.Data;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_parkour_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(Data, "ParkourScene");
        var record = new GameRecord(Data);
        using var walk = WalkSession.Start(Data);
        walk.WaitForList(shots, ListHeader)
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        // The first course opens with its camera spin and then hands over to play by itself.
        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10)
            .Wait(6).Screenshot(Shot("2-course"));
        walk.HoldKey("w", 1.2).Screenshot(Shot("3-ran"));
        AssertChanged("2-course", "3-ran", Middle, "running forward");

        // No star is taken yet, so the fall opens the lose popup with no revive offer.
        walk.HoldKey("d", 1.5).WaitForEvent(record, "Level_Lose", 10).Wait(StepSeconds).Screenshot(Shot("4-lose"));
        walk.Click(LoseHome)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("5-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ListHeader), 10, "the minigame list after closing the level choice");
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        Assert.Equal("ParkourScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var parkour = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "ParkourScene");
        Assert.Equal(0, parkour.GetProperty("levelMapMiniGame")[0].GetInt32());
    }

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what) =>
        shots.AssertChanged(before, after, what, MovedShare, region);
}
