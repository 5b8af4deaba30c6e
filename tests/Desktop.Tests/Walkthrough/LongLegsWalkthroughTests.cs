using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The long-legs minigame from its home card in a real window: the intro facing the monster, a half turn and a run
/// into the grape tutorial, a shot at the grape and the swing, the let-go, and the round's end (caught, or fallen
/// when the let-go came too early), the revival offer refused, the lose popup, and home.
/// </summary>
public sealed class LongLegsWalkthroughTests(ITestOutputHelper output)
{
    // The playable cards come first: chase, parkour, then the unlocked long-legs card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint TurnFrom = UiPoint.At(UiPoint.Centre, 60f, 560f);
    private static readonly UiPoint TurnTo = UiPoint.At(UiPoint.Centre, 1860f, 560f);

    [Fact]
    public void The_long_legs_card_plays_the_tutorial_swing_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("longlegs-walk", "LongLegsScene", output);
        mode.Home().Play(CardPlay, 2, "intro");
        mode.Walk.Wait(4.5).Drag(TurnFrom, TurnTo, 1.2).Wait(0.3).HoldKey("w", 3.5).Wait(3);
        mode.Screenshot("tutorial").AssertChanged("intro", "tutorial", "turning round and running to the grape tutorial");
        mode.Walk.Tap("f").Wait(1);
        mode.Screenshot("swing").AssertChanged("tutorial", "swing", "shooting the hand at the grape", 0.05);
        mode.Walk.Wait(1).Tap("f");

        mode.WaitForEvent("Level_Die", 40).RefuseRevival().LoseToHome();
        var game = mode.CloseAndReadEntry();
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
