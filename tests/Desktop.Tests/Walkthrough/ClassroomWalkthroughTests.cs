using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The classroom from its home card in a real window: the start panel, the first-play tutorial closed with a tap, the first question on the board, a walk onto
/// a wrong pad, the teacher's attack and the revive offer, the refusal, the lose popup, and home again.
/// </summary>
public sealed class ClassroomWalkthroughTests : IDisposable
{
    private const double StepSeconds = 1.5;

    /// <summary>Walking speed in the window, units a second (the controller's speed squared).</summary>
    private const double Speed = 4;

    // The cards follow the definitions: chase, parkour, then the classroom; its play control sits under its modes control.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 922f);
    private static readonly UiPoint StartButton = UiPoint.At(UiPoint.Centre, 960f, 700f);
    private static readonly UiPoint TutorialTap = UiPoint.At(UiPoint.Centre, 960f, 640f);
    private static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) StartPanel = WalkSteps.Region(760f, 420f, 1160f, 460f);

    // Inside the revive offer's countdown ring, under its "+1": the panel's light fill shows only while the offer is up.
    private static readonly (int X, int Y, int Width, int Height) RevivalRing = WalkSteps.Region(920f, 555f, 1000f, 575f);

    private readonly WalkFolder folder = new("classroom-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public ClassroomWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Data => folder.Data;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_classroom_card_asks_a_question_a_wrong_pad_brings_the_teacher_and_the_lose_popup_leads_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        MinigameWalk.SeedSave(Data, ClassroomScene.Name);
        var record = new GameRecord(Data);
        using var walk = WalkSession.Start(Data);
        walk.WaitForList(shots, ListHeader)
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, StartPanel), 20, "the classroom's start panel")
            .Screenshot(Shot("2-start"))
            .Click(StartButton).Wait(6).Screenshot(Shot("3-tutorial"))
            .Click(TutorialTap).Wait(StepSeconds).Screenshot(Shot("3-question"));

        // Sideways into a wrong pad's lane (A and B lie to the left of the aisle, C and D to the right), then forward
        // in short steps, answering with Space after each, until the teacher's attack brings the revive offer.
        var side = (WrongPad() - 1.5) * PadGap;
        walk.HoldKey(side < 0 ? "a" : "d", Math.Abs(side) / Speed);
        walk.WaitUntil(() => StepAndAnswer(walk), 40, "the revive offer after a wrong answer").Wait(StepSeconds).Screenshot(Shot("5-revival"))
            .Click(RevivalNoThanks).WaitForEvent(record, "Level_Lose", 10).Wait(StepSeconds).Screenshot(Shot("6-lose"));
        walk.Click(LoseHome)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("7-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => MinigameWalk.Bright(shots, walk, ListHeader), 10, "the minigame list after closing the level choice");
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = record.Save()!.Value;
        Assert.Equal(ClassroomScene.Name, save.GetProperty("CurrentNameMiniGame").GetString());
        var classroom = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == ClassroomScene.Name);
        Assert.Equal(0, classroom.GetProperty("levelMapMiniGame")[0].GetInt32());
    }

    private const double PadGap = 2.4;

    private bool StepAndAnswer(WalkSession walk)
    {
        walk.HoldKey("w", 0.12).Tap("space").Wait(0.3);
        return MinigameWalk.Bright(shots, walk, RevivalRing);
    }

    /// <summary>A pad other than the right one of the first easy level's first question.</summary>
    private static int WrongPad()
    {
        var asset = ClassroomScene.CreateLevels(GameContent.LoadDefault().MiniGames);
        return (asset.listClassOfType[0].listDataClass[0].listQuestion[0].idAnswer + 1) % 4;
    }
}
