using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The classroom from its home card in a real window: the start panel, the first-play tutorial closed with a tap, the first question on the board, a walk onto
/// a wrong pad, the teacher's attack and the revive offer, the refusal, the lose popup, and home again.
/// </summary>
public sealed class ClassroomWalkthroughTests(ITestOutputHelper output)
{
    /// <summary>Walking speed in the window, units a second (the controller's speed squared).</summary>
    private const double Speed = 4;

    // The cards follow the definitions: chase, parkour, then the classroom; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 922f);
    private static readonly UiPoint StartButton = UiPoint.At(UiPoint.Centre, 960f, 700f);
    private static readonly UiPoint TutorialTap = UiPoint.At(UiPoint.Centre, 960f, 640f);

    private static readonly (int X, int Y, int Width, int Height) StartPanel = WalkSteps.Region(760f, 420f, 1160f, 460f);

    // Inside the revive offer's countdown ring, under its "+1": the panel's light fill shows only while the offer is up.
    private static readonly (int X, int Y, int Width, int Height) RevivalRing = WalkSteps.Region(920f, 555f, 1000f, 575f);

    [Fact]
    public void The_classroom_card_asks_a_question_a_wrong_pad_brings_the_teacher_and_the_lose_popup_leads_home()
    {
        using var mode = ModeWalk.Launch("classroom-walk", ClassroomScene.Name, output);
        var walk = mode.Walk;
        mode.Home();
        walk.Click(CardPlay).WaitUntil(() => mode.Bright(StartPanel), 20, "the classroom's start panel");
        mode.Screenshot("start");
        walk.Click(StartButton).Wait(6);
        mode.Screenshot("tutorial");
        walk.Click(TutorialTap).Wait(ModeWalk.StepSeconds);
        mode.Screenshot("question");

        // Sideways into a wrong pad's lane (A and B lie to the left of the aisle, C and D to the right), then forward
        // in short steps, answering with Space after each, until the teacher's attack brings the revive offer.
        var side = (WrongPad() - 1.5) * PadGap;
        walk.HoldKey(side < 0 ? "a" : "d", Math.Abs(side) / Speed)
            .WaitUntil(() => StepAndAnswer(mode), 40, "the revive offer after a wrong answer");
        mode.RefuseRevival().LoseToHome();
        var classroom = mode.CloseAndReadEntry();
        Assert.Equal(0, classroom.GetProperty("levelMapMiniGame")[0].GetInt32());
    }

    private const double PadGap = 2.4;

    private static bool StepAndAnswer(ModeWalk mode)
    {
        mode.Walk.HoldKey("w", 0.12).Tap("space").Wait(0.3);
        return mode.Bright(RevivalRing);
    }

    /// <summary>A pad other than the right one of the first easy level's first question.</summary>
    private static int WrongPad()
    {
        var asset = ClassroomScene.CreateLevels(GameContent.LoadDefault().MiniGames);
        return (asset.listClassOfType[0].listDataClass[0].listQuestion[0].idAnswer + 1) % 4;
    }
}
