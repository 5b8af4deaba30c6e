using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Hide-and-seek and the shooter from their home cards in a real window: a round played until the revive offer,
/// the refusal, the lose popup, and home again.
/// </summary>
public sealed class HideShootWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    // The list shows chase, parkour, then the seeded mode's card; its play control sits under its modes control.
    private static readonly Vector2 HidingCard = new(1720f, 922f);
    private static readonly Vector2 ShootingCard = new(1720f, 922f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-hideshoot-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void The_shooter_card_plays_until_a_monster_jumps_and_the_lose_popup_leads_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, ShootingScene.Name);
        using var walk = WalkSession.Start(Data);
        new ModeWalk(walk, Shot).Home().Play(ShootingCard, ShootingScene.Name).LoseAndGoHome(40, () => walk.Wait(0.5));
        Close(walk, ShootingScene.Name);
    }

    [Fact]
    public void The_hiding_card_plays_until_a_seeker_cages_the_player_and_the_lose_popup_leads_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, HidingScene.Name);
        using var walk = WalkSession.Start(Data);
        // The player walks north towards the seekers' side and back, until one of them sees and cages it.
        var north = true;
        new ModeWalk(walk, Shot).Home().Play(HidingCard, HidingScene.Name).LoseAndGoHome(32, () =>
        {
            walk.HoldKey(north ? "w" : "s", 1.2);
            north = !north;
        });
        Close(walk, HidingScene.Name);
    }

    private void Close(WalkSession walk, string scene)
    {
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal(scene, save.GetProperty("CurrentNameMiniGame").GetString());
        var mode = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == scene);
        Assert.Equal(0, mode.GetProperty("levelMapMiniGame")[0].GetInt32());
        output.WriteLine("walked " + scene);
    }
}
