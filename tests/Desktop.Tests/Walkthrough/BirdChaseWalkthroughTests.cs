using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The bird chase minigame from its home card in a real window: the intro facing the bird, a few steps along the
/// course, the bird catching the player who then stands still, the revival offer refused, the lose popup, and home.
/// </summary>
public sealed class BirdChaseWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double StepSeconds = 1.5;
    private const string DocsFolder = "/tmp/bird-walk";
    private const string DeathLine = "Level_Dieminigame_diff_levelBirdChaseScene";

    // The playable cards come first: chase, parkour, then the unlocked bird chase card.
    private static readonly Vector2 CardPlay = new(1720f, 923f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-bird-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void The_bird_chase_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, "BirdChaseScene");
        using var walk = WalkSession.Start(Data);
        MinigameWalk.OpenHomeList(walk, Shot);
        walk.Screenshot(Shot("1-home"));

        walk.Click(CardPlay.X, CardPlay.Y).WaitForLog("BirdChaseScene_Level_", 10)
            .Wait(1.2).Screenshot(Shot("2-intro"))
            .Wait(3).HoldKey("w", 0.6).Wait(0.3).Screenshot(Shot("3-run"));
        MinigameWalk.AssertChanged(output, Shot("2-intro"), Shot("3-run"), MinigameWalk.Middle, "turning away from the bird and running");

        walk.WaitForLog(DeathLine, 30).Wait(StepSeconds).Screenshot(Shot("4-revival"));
        MinigameWalk.RefuseRevivalAndGoHome(walk, output, Shot);
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        var game = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == "BirdChaseScene");
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
        MinigameWalk.HandOver(output, DocsFolder, Shot, "1-home", "2-intro", "3-run", "4-revival", "5-lose");
    }
}
