using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The long-legs minigame from its home card in a real window: the intro facing the monster, a half turn and a run
/// into the grape tutorial, a shot at the grape and the swing, the let-go, and the round's end (caught, or fallen
/// when the let-go came too early), the revival offer refused, the lose popup, and home.
/// </summary>
public sealed class LongLegsWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;

    // The playable cards come first: chase, parkour, then the unlocked long-legs card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint TurnFrom = UiPoint.At(UiPoint.Centre, 60f, 560f);
    private static readonly UiPoint TurnTo = UiPoint.At(UiPoint.Centre, 1860f, 560f);

    private readonly WalkFolder folder = new("longlegs-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public LongLegsWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_long_legs_card_plays_the_tutorial_swing_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(folder.Data, "LongLegsScene");
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitForList(shots, MinigameWalk.ListHeader).Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay).WaitForEvent(record, "Level_Start", 10)
            .Wait(2).Screenshot(Shot("2-intro"))
            .Wait(4.5).Drag(TurnFrom, TurnTo, 1.2).Wait(0.3)
            .HoldKey("w", 3.5).Wait(3).Screenshot(Shot("3-tutorial"));
        shots.AssertChanged("2-intro", "3-tutorial", "turning round and running to the grape tutorial", 0.1, MinigameWalk.Middle);
        walk.Tap("f").Wait(1).Screenshot(Shot("4-swing"));
        shots.AssertChanged("3-tutorial", "4-swing", "shooting the hand at the grape", 0.05, MinigameWalk.Middle);
        walk.Wait(1).Tap("f");

        walk.WaitForEvent(record, "Level_Die", 40).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, shots);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "LongLegsScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
