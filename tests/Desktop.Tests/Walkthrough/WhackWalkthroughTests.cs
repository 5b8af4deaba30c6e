using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The whack minigame from its home card in a real window: the first-play tutorial, a round left to the monsters'
/// jump scare, the revival refused, the lose popup, and home again. The save has the minigame unlocked beforehand.
/// </summary>
public sealed class WhackWalkthroughTests(ITestOutputHelper output)
{
    // The punched monster and the tutorial's marks and hint go; the room stays.
    private const double TutorialEndShare = 0.04;

    // The playable cards come first: chase, the coming-soon second card, then the unlocked whack card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint ShootButton = UiPoint.At(UiPoint.BottomRight, 1720f, 880f);

    [Fact]
    public void The_whack_card_plays_the_tutorial_and_a_round_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("whack-walk", "WhackScene", output);
        mode.Home().Play(CardPlay, 9, "tutorial");
        mode.Walk.Click(ShootButton).Wait(3);
        mode.Screenshot("play").AssertChanged("tutorial", "play", "the first shot ending the tutorial", TutorialEndShare);

        mode.WaitForEvent("Level_Die", 40).RefuseRevival().LoseToHome();
        var whack = mode.CloseAndReadEntry();
        Assert.Equal(1, whack.GetProperty("dieCount")[0].GetInt32());
    }
}
