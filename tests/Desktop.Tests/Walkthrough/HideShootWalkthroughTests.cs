using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Hide-and-seek and the shooter from their home cards in a real window: a round played to its result popup (the
/// shooter's monster jumps, the revive offer is refused, the lose popup), and home again.
/// </summary>
public sealed class HideShootWalkthroughTests : IDisposable
{
    // The list shows chase, parkour, then the seeded mode's card; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 922f);

    private readonly WalkFolder folder = new("hideshoot-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public HideShootWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shooter_card_plays_until_a_monster_jumps_and_the_lose_popup_leads_home()
    {
        var (walk, record) = Launch(ShootingScene.Name);
        using (walk)
        {
            var won = new ModeWalk(walk, shots, record).Home().Play(CardPlay).EndAndGoHome(40, () => walk.Wait(0.5));
            Assert.False(won);
            Close(walk, record, ShootingScene.Name, 0);
        }
    }

    [Fact]
    public void The_hiding_card_plays_a_round_to_its_result_popup_and_goes_home()
    {
        var (walk, record) = Launch(HidingScene.Name);
        using (walk)
        {
            // The player walks north towards the seekers' side and back: caged, the round is lost; free at the end, won.
            var north = true;
            var won = new ModeWalk(walk, shots, record).Home().Play(CardPlay).EndAndGoHome(45, () =>
            {
                walk.HoldKey(north ? "w" : "s", 1.2);
                north = !north;
            });
            Close(walk, record, HidingScene.Name, won ? 1 : 0);
        }
    }

    private (WalkSession Walk, GameRecord Record) Launch(string scene)
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(folder.Data, scene);
        return (WalkSession.Start(folder.Data), new GameRecord(folder.Data));
    }

    private static void Close(WalkSession walk, GameRecord record, string scene, int easyLevel)
    {
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = record.Save()!.Value;
        Assert.Equal(scene, save.GetProperty("CurrentNameMiniGame").GetString());
        var mode = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == scene);
        Assert.Equal(easyLevel, mode.GetProperty("levelMapMiniGame")[0].GetInt32());
    }
}
