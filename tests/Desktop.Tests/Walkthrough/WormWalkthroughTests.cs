using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The worm minigame from its home card in a real window: the opening view down the course, the turn to the worm
/// behind its opening gate, the worm catching the player who stands still, the revival offer refused, the lose
/// popup, and home.
/// </summary>
public sealed class WormWalkthroughTests(ITestOutputHelper output)
{
    // The playable cards come first: chase, parkour, then the unlocked worm card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);

    [Fact]
    public void The_worm_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("worm-walk", "WormScene", output);
        mode.Home().Play(CardPlay, 1.2, "course");
        mode.Walk.Wait(4.5);
        mode.Screenshot("worm").AssertChanged("course", "worm", "turning round to the worm");

        mode.WaitForEvent("Level_Die", 40).RefuseRevival().LoseToHome();
        var game = mode.CloseAndReadEntry();
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
