using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Hide-and-seek and the shooter from their home cards in a real window: a round played to its result popup (the
/// shooter's monster jumps, the revive offer is refused, the lose popup), and home again.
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
        var won = new ModeWalk(walk, Shot).Home().Play(ShootingCard, ShootingScene.Name).EndAndGoHome(40, () => walk.Wait(0.5));
        Assert.False(won);
        Close(walk, ShootingScene.Name, 0);
    }

    [Fact]
    public void The_hiding_card_plays_a_round_to_its_result_popup_and_goes_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, HidingScene.Name);
        using var walk = WalkSession.Start(Data);
        // The player walks north towards the seekers' side and back: caged, the round is lost; free at the end, won.
        var north = true;
        var won = new ModeWalk(walk, Shot).Home().Play(HidingCard, HidingScene.Name).EndAndGoHome(45, () =>
        {
            walk.HoldKey(north ? "w" : "s", 1.2);
            north = !north;
        });
        Close(walk, HidingScene.Name, won ? 1 : 0);
    }

    private void Close(WalkSession walk, string scene, int easyLevel)
    {
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal(scene, save.GetProperty("CurrentNameMiniGame").GetString());
        var mode = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == scene);
        Assert.Equal(easyLevel, mode.GetProperty("levelMapMiniGame")[0].GetInt32());
        output.WriteLine("walked " + scene);
    }
}
