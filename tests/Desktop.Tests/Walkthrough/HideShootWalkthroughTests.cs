using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Hide-and-seek and the shooter from their home cards in a real window: a round played to its result popup (the
/// shooter's monster jumps, the revive offer is refused, the lose popup), and home again.
/// </summary>
public sealed class HideShootWalkthroughTests(ITestOutputHelper output)
{
    // The list shows chase, parkour, then the seeded mode's card; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 922f);

    [Fact]
    public void The_shooter_card_plays_until_a_monster_jumps_and_the_lose_popup_leads_home()
    {
        using var mode = ModeWalk.Launch("hideshoot-walk", ShootingScene.Name, output);
        var won = mode.Home().Play(CardPlay).EndAndGoHome(40, () => mode.Walk.Wait(0.5));
        Assert.False(won);
        Assert.Equal(0, mode.CloseAndReadEntry().GetProperty("levelMapMiniGame")[0].GetInt32());
    }

    [Fact]
    public void The_hiding_card_plays_a_round_to_its_result_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("hideshoot-walk", HidingScene.Name, output);
        // The player walks north towards the seekers' side and back: caged, the round is lost; free at the end, won.
        var north = true;
        var won = mode.Home().Play(CardPlay).EndAndGoHome(45, () =>
        {
            mode.Walk.HoldKey(north ? "w" : "s", 1.2);
            north = !north;
        });
        Assert.Equal(won ? 1 : 0, mode.CloseAndReadEntry().GetProperty("levelMapMiniGame")[0].GetInt32());
    }
}
