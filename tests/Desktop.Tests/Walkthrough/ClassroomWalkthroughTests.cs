using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The classroom from its home card in a real window: the start panel, the first-play tutorial closed with a tap, the first question on the board, a walk onto
/// a wrong pad, the teacher's attack and the revive offer, the refusal, the lose popup, and home again.
/// </summary>
public sealed class ClassroomWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const double StepSeconds = 1.5;

    /// <summary>Walking speed in the window, units a second (the controller's speed squared).</summary>
    private const double Speed = 4;

    // The cards follow the definitions: chase, parkour, then the classroom; its play control sits under its modes control.
    private static readonly Vector2 CardPlay = new(1720f, 922f);
    private static readonly Vector2 StartButton = new(960f, 700f);
    private static readonly Vector2 TutorialTap = new(960f, 640f);
    private static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);

    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    private static readonly (int X, int Y, int Width, int Height) StartPanel = WalkSteps.Region(760f, 420f, 1160f, 460f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-classroom-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void The_classroom_card_asks_a_question_a_wrong_pad_brings_the_teacher_and_the_lose_popup_leads_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        MinigameWalk.SeedSave(Data, ClassroomScene.Name);
        using var walk = WalkSession.Start(Data);
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", MinigameWalk.LaunchSeconds).Wait(1)
            .WaitUntil(() => MinigameWalk.CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => MinigameWalk.Bright(walk, Shot("0-polling"), ListHeader), MinigameWalk.LaunchSeconds, "the home screen's minigame list")
            .Wait(StepSeconds).Screenshot(Shot("1-home"));

        walk.Click(CardPlay.X, CardPlay.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, Shot("0-polling"), StartPanel), 20, "the classroom's start panel")
            .Screenshot(Shot("2-start"))
            .Click(StartButton.X, StartButton.Y).Wait(6).Screenshot(Shot("3-tutorial"))
            .Click(TutorialTap.X, TutorialTap.Y).Wait(StepSeconds).Screenshot(Shot("3-question"));

        // Sideways into a wrong pad's lane (A and B lie to the left of the aisle, C and D to the right), then forward
        // in short steps until the student stands on it.
        var wrong = WrongPad();
        var letter = "ABCD"[wrong];
        var side = (wrong - 1.5) * PadGap;
        walk.HoldKey(side < 0 ? "a" : "d", Math.Abs(side) / Speed);
        walk.WaitUntil(() => OnPad(walk, letter), 30, $"standing on pad {letter}").Wait(0.5).Screenshot(Shot("4-on-pad")).Tap("space");
        walk.WaitForLog(" You Lose !@!!!", 15).Wait(StepSeconds).Screenshot(Shot("5-revival"))
            .Click(RevivalNoThanks.X, RevivalNoThanks.Y).WaitForLog("Level_Lose", 10).Wait(StepSeconds).Screenshot(Shot("6-lose"));
        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, Shot("0-polling"), ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(Shot("7-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, Shot("0-polling"), ListHeader), 10, "the minigame list after closing the level choice");
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");

        var save = MinigameWalk.StoredSave(Data);
        Assert.Equal(ClassroomScene.Name, save.GetProperty("CurrentNameMiniGame").GetString());
        var classroom = save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == ClassroomScene.Name);
        Assert.Equal(0, classroom.GetProperty("levelMapMiniGame")[0].GetInt32());
    }

    private const double PadGap = 2.4;

    private static bool OnPad(WalkSession walk, char letter)
    {
        if (walk.GameLog.Contains("Standing on pad " + letter, StringComparison.Ordinal))
            return true;
        walk.HoldKey("w", 0.12).Wait(0.2);
        return walk.GameLog.Contains("Standing on pad " + letter, StringComparison.Ordinal);
    }

    /// <summary>A pad other than the right one of the first easy level's first question.</summary>
    private static int WrongPad()
    {
        var asset = ClassroomScene.CreateLevels(GameContent.LoadDefault().MiniGames);
        return (asset.listClassOfType[0].listDataClass[0].listQuestion[0].idAnswer + 1) % 4;
    }
}
