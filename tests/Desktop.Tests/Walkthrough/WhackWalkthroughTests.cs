using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The whack minigame from its home card in a real window: the first-play tutorial, a round left to the monsters'
/// jump scare, the revival refused, the lose popup, and home again. The save has the minigame unlocked beforehand.
/// </summary>
public sealed class WhackWalkthroughTests : IDisposable
{
    private const double LaunchSeconds = MinigameWalk.LaunchSeconds;
    private const double StepSeconds = 1.5;
    private const double MovedShare = 0.1;

    // The punched monster and the tutorial's marks and hint go; the room stays.
    private const double TutorialEndShare = 0.04;

    // The playable cards come first: chase, the coming-soon second card, then the unlocked whack card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint ShootButton = UiPoint.At(UiPoint.BottomRight, 1720f, 880f);
    private static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);

    private readonly WalkFolder folder = new("whack-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public WhackWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Data => folder.Data;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_whack_card_plays_the_tutorial_and_a_round_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(Data, "WhackScene");
        var record = new GameRecord(Data);
        using var walk = WalkSession.Start(Data);
        walk.WaitForList(shots, ListHeader)
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10)
            .Wait(9).Screenshot(Shot("3-tutorial"));
        walk.Click(ShootButton).Wait(3).Screenshot(Shot("4-play"));
        AssertChanged("3-tutorial", "4-play", Middle, "the first shot ending the tutorial", TutorialEndShare);

        walk.WaitForEvent(record, "Level_Die", 40).Wait(StepSeconds).Screenshot(Shot("5-revival"))
            .Click(RevivalNoThanks).Wait(StepSeconds).Screenshot(Shot("6-lose"));
        AssertChanged("5-revival", "6-lose", Middle, "refusing the revival");

        // Home opens on the level choice of the minigame just played; closing it shows the list again.
        walk.Click(LoseHome)
            .WaitUntil(() => Bright(walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("7-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => Bright(walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(Shot("8-home-again"));
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        Assert.Equal("WhackScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var whack = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "WhackScene");
        Assert.Equal(1, whack.GetProperty("dieCount")[0].GetInt32());
    }

    private bool Bright(WalkSession walk, (int X, int Y, int Width, int Height) region) => MinigameWalk.Bright(shots, walk, region);

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what, double least = MovedShare) =>
        shots.AssertChanged(before, after, what, least, region);
}
