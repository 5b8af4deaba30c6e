using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The worm minigame from its home card in a real window: the opening view down the course, the turn to the worm
/// behind its opening gate, the worm catching the player who stands still, the revival offer refused, the lose
/// popup, and home.
/// </summary>
public sealed class WormWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;

    // The playable cards come first: chase, parkour, then the unlocked worm card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);

    private readonly WalkFolder folder = new("worm-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public WormWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_worm_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(folder.Data, "WormScene");
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitForList(shots, MinigameWalk.ListHeader).Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10)
            .Wait(1.2).Screenshot(Shot("2-course"))
            .Wait(4.5).Screenshot(Shot("3-worm"));
        shots.AssertChanged("2-course", "3-worm", "turning round to the worm", 0.1, MinigameWalk.Middle);

        walk.WaitForEvent(record, "Level_Die", 40).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, shots);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "WormScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
