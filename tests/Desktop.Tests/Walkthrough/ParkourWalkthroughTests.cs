using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The parkour mode from its home card in a real window: the course's opening view, a run and a step off the side
/// of the first platform, the lose popup, and home again. The save has the mode unlocked beforehand.
/// </summary>
public sealed class ParkourWalkthroughTests(ITestOutputHelper output)
{
    // The unlocked cards come first: chase, then the parkour card; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 715f);

    [Fact]
    public void The_parkour_card_plays_a_course_to_the_lose_popup_and_goes_home()
    {
        using var mode = ModeWalk.Launch("parkour-walk", "ParkourScene", output);
        // The first course opens with its camera spin and then hands over to play by itself.
        mode.Home().Play(CardPlay, 6, "course");
        mode.Walk.HoldKey("w", 1.2);
        mode.Screenshot("ran").AssertChanged("course", "ran", "running forward");

        // No star is taken yet, so the fall opens the lose popup with no revive offer.
        mode.Walk.HoldKey("d", 1.5);
        mode.WaitForEvent("Level_Lose", 10).Walk.Wait(ModeWalk.StepSeconds);
        mode.Screenshot("lose").LoseToHome();
        var parkour = mode.CloseAndReadEntry();
        Assert.Equal(0, parkour.GetProperty("levelMapMiniGame")[0].GetInt32());
    }
}
