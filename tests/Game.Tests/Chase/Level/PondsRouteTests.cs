/*
 * Plays the moves of PondsRoute through the input simulator, one held key after another, and
 * expects the lose popup with a visible home button at the end. The route runs at 60 and at 24
 * frames a second, so it has to end in the pond at both frame lengths.
 */
using MonsterChase.Tests;

namespace MonsterChase.Game.Tests;

/// <summary>The route the window walk-through plays to lose a level: into the pond of the fourth level.</summary>
public sealed class PondsRouteTests : ChaseLevelTest
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 24f)]
    public void Walking_into_the_pond_loses_the_level_and_the_lose_popup_offers_home(float frameTime)
    {
        Data.gameSave.isFirstTutUnlockMiniGame = false;
        StartChase(PondsRoute.LevelIndex);
        Assert.Equal("Level " + PondsRoute.LevelName + "(Clone)", Level.Name);
        Host.StepSeconds(1f);

        foreach (var move in PondsRoute.Moves)
        {
            var key = move.Key switch { "w" => KeyCode.W, "a" => KeyCode.A, "s" => KeyCode.S, _ => KeyCode.D };
            InputSimulator.Press(key);
            // Seconds are rounded to whole frames: a move of 0.5 s takes 30 frames at 1/60 and 12
            // at 1/24.
            Host.Step((int)Math.Round(move.Seconds / frameTime), frameTime);
            InputSimulator.Release(key);
            Host.Step(1, frameTime);
        }
        Host.StepSeconds(0.5f);

        var lose = UIManager.instance!.LoseLevelePopUp!;
        Assert.True(lose.ActiveSelf, $"the route ended at {Player.Transform.Position} without a loss");
        Assert.True(lose.GetComponentInChildren<ShowLoseController>()!.btn_Home!.GameObject.ActiveInHierarchy);
    }
}
