using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The colour memory minigame from its home card in a real window: the screens' replay, shots at the button straight
/// ahead until a press is wrong, the monster's attack and the revival offer refused, the lose popup, and home again.
/// </summary>
public sealed class ColorMemoryWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double StepSeconds = 1.5;
    private const string DocsFolder = "/tmp/color-walk";
    private const string DeathLine = "Level_Dieminigame_diff_levelColorMemoryScene";

    // The playable cards come first: chase, parkour, then the unlocked colour memory card.
    private static readonly Vector2 CardPlay = new(1720f, 923f);
    private static readonly Vector2 ShootButton = new(1720f, 880f);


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
        MinigameWalk.OpenHomeList(walk, Shot);
        walk.Screenshot(Shot("1-home"));

        walk.Click(CardPlay.X, CardPlay.Y).WaitForLog("ColorMemoryScene_Level_", 10)
            .Wait(1.6).Screenshot(Shot("2-replay"));

        // The same button pressed turn after turn is wrong by the second entry of a sequence without repeats.
        for (var shot = 0; shot < 8 && !walk.GameLog.Contains(DeathLine, StringComparison.Ordinal); shot++)
        {
            walk.Wait(2.5).Click(ShootButton.X, ShootButton.Y);
            if (shot == 0)
                walk.Wait(0.4).Screenshot(Shot("3-press"));
        }
        walk.WaitForLog(DeathLine, 20).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, output, Shot);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal("ColorMemoryScene", save.GetProperty("CurrentNameMiniGame").GetString());
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "ColorMemoryScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
        MinigameWalk.HandOver(output, DocsFolder, Shot, "1-home", "2-replay", "3-press", "4-revival", "5-lose");
    }
}
