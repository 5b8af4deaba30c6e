using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The colour memory minigame from its home card in a real window: the screens' replay, shots at the button straight
/// ahead until a press is wrong, the monster's attack and the revival offer refused, the lose popup, and home again.
/// </summary>
public sealed class ColorMemoryWalkthroughTests(ITestOutputHelper output)
{
    // The playable cards come first: chase, parkour, then the unlocked colour memory card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint ShootButton = UiPoint.At(UiPoint.BottomRight, 1720f, 880f);

    [Fact]
    public void The_colour_memory_card_plays_a_round_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("color-walk", "ColorMemoryScene", output);
        mode.Home().Play(CardPlay, 1.6, "replay");

        // The same button pressed turn after turn is wrong by the second entry of a sequence without repeats.
        for (var shot = 0; shot < 8 && !mode.Record.HasEvent("Level_Die"); shot++)
        {
            mode.Walk.Wait(2.5).Click(ShootButton);
            if (shot == 0)
                mode.Walk.Wait(0.4).Screenshot(mode.ShotPath("press"));
        }
        mode.WaitForEvent("Level_Die", 20).RefuseRevival().LoseToHome();
        var game = mode.CloseAndReadEntry();
        Assert.Equal(1, game.GetProperty("dieCount")[0].GetInt32());
    }
}
