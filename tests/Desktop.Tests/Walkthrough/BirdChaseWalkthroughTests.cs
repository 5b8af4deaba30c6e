using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The bird chase minigame from its home card in a real window: the intro facing the bird, a few steps along the
/// course, the bird catching the player who then stands still, the revival offer refused, the lose popup, and home.
/// </summary>
public sealed class BirdChaseWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;

    // The playable cards come first: chase, parkour, then the unlocked bird chase card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);

    private readonly WalkFolder folder = new("bird-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public BirdChaseWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_bird_chase_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(folder.Data, "BirdChaseScene");
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitForList(shots, MinigameWalk.ListHeader).Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10)
            .Wait(1.2).Screenshot(Shot("2-intro"))
            .Wait(3).HoldKey("w", 0.6).Wait(0.3).Screenshot(Shot("3-run"));
        shots.AssertChanged("2-intro", "3-run", "turning away from the bird and running", 0.1, MinigameWalk.Middle);

        walk.WaitForEvent(record, "Level_Die", 30).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, shots);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "BirdChaseScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
