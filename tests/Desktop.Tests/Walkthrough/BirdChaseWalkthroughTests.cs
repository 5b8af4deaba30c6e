using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The bird chase minigame from its home card in a real window: the intro facing the bird, a few steps along the
/// course, the bird catching the player who then stands still, the revival offer refused, the lose popup, and home.
/// </summary>
public sealed class BirdChaseWalkthroughTests(ITestOutputHelper output)
{
    // The playable cards come first: chase, parkour, then the unlocked bird chase card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);

    [Fact]
    public void The_bird_chase_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("bird-walk", "BirdChaseScene", output);
        mode.Home().Play(CardPlay, 1.2, "intro");
        mode.Walk.Wait(3).HoldKey("w", 0.6).Wait(0.3);
        mode.Screenshot("run").AssertChanged("intro", "run", "turning away from the bird and running");

        mode.WaitForEvent("Level_Die", 30).RefuseRevival().LoseToHome();
        var game = mode.CloseAndReadEntry();
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
