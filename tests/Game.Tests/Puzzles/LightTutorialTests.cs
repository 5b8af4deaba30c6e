/*
 * Drives a hand-built light tutorial with a red and a green mark, and checks which marks are
 * active after it is turned on for a colour, after the light puzzle is won and after it is turned
 * off.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class LightTutorialTests : PuzzleTest
{
    [Fact]
    public void The_light_tutorial_marks_one_colour_and_the_light_win_clears_its_marks()
    {
        var face = new Face_S { m_NumberOfWave = 1, m_LineCode = [new LineCode_S { m_Number = [0] }, new LineCode_S { m_Number = [1] }] };
        StartBoxRobot(edit: OnlyLevel([KubboMiniGameType._0_DeathlyLight], face));
        CloseNextCaption();
        var tutorial = new GameObject("LightTutorial").AddComponent<S_TutorialDealyLight>();
        tutorial.m_KubboManager = Kubbo;
        tutorial.m_Target = [.. new[] { CircleColor._0_Red, CircleColor._2_Green }.Select(c => new TutorialCircleOfDestinyColor_S { m_Color = c, m_Target = new GameObject("Mark").AddComponent<Target>() })];
        // Whatever these two calls without a colour mark, the call for green must leave green as
        // the only active mark.
        tutorial.Func_TurnOnTutorial();
        tutorial.Func_TurnOnTutorial();
        tutorial.Func_TurnOnTutorial(CircleColor._2_Green);
        Assert.Equal([false, true], tutorial.m_Target.Select(t => t.m_Target!.GameObject.ActiveSelf));
        Kubbo.Func_WinDeathlyLight(Puzzle<S_DeathlyLightManager>(0));
        Assert.All(tutorial.m_Target, t => Assert.False(t.m_Target!.GameObject.ActiveSelf));
        // A mark is turned on again first, so that the turn-off below has something to clear.
        tutorial.Func_TurnOnTutorial(CircleColor._0_Red);
        tutorial.Func_TurnOffTutorialOnly();
        Assert.All(tutorial.m_Target, t => Assert.False(t.m_Target!.GameObject.ActiveSelf));
    }
}
