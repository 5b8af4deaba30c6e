using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A monster catches the player in a real window: the revive countdown shows, a refused revive reaches the lose
/// popup, and its Home button leaves the level for the home screen.
/// </summary>
public sealed class ChaseCatchWalkthroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_monster_catches_the_player_the_revive_countdown_shows_and_a_refusal_reaches_the_lose_popup_and_home()
    {
        // A player past the first session: the lose popup of a first play offers no way home.
        using var mode = ModeWalk.Launch("catch-walk", "ChaseScene", output, args: ["--scene", "ChaseCatchScene"]);
        // The monster stands a few steps ahead at the start: the catch comes within a second, the countdown 0.5 s after.
        mode.Walk.Wait(5);
        mode.Screenshot("revive").Walk.Wait(1);
        mode.Screenshot("countdown");
        mode.AssertChanged("revive", "countdown", "the revive ring filling", 0.01, WalkSteps.Region(810f, 330f, 1110f, 630f));

        mode.Walk.Click(ModeWalk.RevivalNoThanks).Wait(ModeWalk.StepSeconds);
        mode.Screenshot("lose").AssertChanged("countdown", "lose", "refusing the revive");

        mode.Walk.Click(ModeWalk.LoseHome).Wait(4);
        mode.Screenshot("home").AssertChanged("lose", "home", "going home from the lose popup");
        mode.Close();
        output.WriteLine(mode.Walk.GameLog);
    }
}
