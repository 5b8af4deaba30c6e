using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The colour memory minigame from its home card in a real window: the screens' replay, shots at the button straight
/// ahead until a press is wrong, the monster's attack and the revival offer refused, the lose popup, and home again.
/// </summary>
public sealed class ColorMemoryWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;

    // The playable cards come first: chase, parkour, then the unlocked colour memory card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint ShootButton = UiPoint.At(UiPoint.BottomRight, 1720f, 880f);

    private readonly WalkFolder folder = new("color-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public ColorMemoryWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_colour_memory_card_plays_a_round_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(folder.Data, "ColorMemoryScene");
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitForList(shots, MinigameWalk.ListHeader).Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10).Wait(1.6).Screenshot(Shot("2-replay"));

        // The same button pressed turn after turn is wrong by the second entry of a sequence without repeats.
        for (var shot = 0; shot < 8 && !record.HasEvent("Level_Die"); shot++)
        {
            walk.Wait(2.5).Click(ShootButton);
            if (shot == 0)
                walk.Wait(0.4).Screenshot(Shot("3-press"));
        }
        walk.WaitForEvent(record, "Level_Die", 20).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, shots);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        Assert.Equal("ColorMemoryScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "ColorMemoryScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
