using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The box-robot minigame from its home card in a real window: the rule caption of the first face, the face itself,
/// and for the circle level a shot of the hand, the time bar running out, the jump scare, the lose popup and home
/// again. The save has the minigame unlocked and the level before the one to play won.
/// </summary>
public sealed class BoxRobotWalkthroughTests(ITestOutputHelper output)
{
    private const string DocsFolder = "/tmp/puzzles-walk";

    // The playable cards come first: chase, the parkour card, then the unlocked box-robot card.
    private static readonly UiPoint CardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 923f);
    private static readonly UiPoint RuleOk = UiPoint.At(UiPoint.Centre, 960f, 710f);

    /// <summary>Starts the window on the home list with level <paramref name="level"/> the next to play, and opens the card past its rule caption.</summary>
    private ModeWalk OpenLevel(int level)
    {
        var mode = ModeWalk.Launch("puzzles-walk", "BoxRobotScene", output, save =>
        {
            save.InitKubboSaves();
            save.m_KubboSave[0].m_CurrentMiniGameIndex = level - 1;
        });
        mode.Home().Play(CardPlay, 3, "caption");
        mode.Walk.Click(RuleOk).Wait(2.2);
        mode.Screenshot("face").AssertChanged("caption", "face", "closing the rule caption");
        return mode;
    }

    [Theory]
    [InlineData(0, "puzzles-arrow")]
    [InlineData(2, "puzzles-light")]
    [InlineData(3, "puzzles-piano")]
    [InlineData(4, "puzzles-maze")]
    [InlineData(5, "puzzles-claws")]
    [InlineData(6, "puzzles-jigsaw")]
    public void The_card_opens_the_level_on_its_first_face_after_its_rule(int level, string picture)
    {
        using var mode = OpenLevel(level);
        mode.Close();
        HandOver(mode, ("face", picture));
    }

    [Fact]
    public void The_circle_level_plays_to_the_lose_popup_and_goes_home()
    {
        using var mode = OpenLevel(1);
        // The key F fires a hand where the view looks (the middle circle).
        mode.Walk.Tap("f").Wait(0.4);
        mode.Screenshot("tap").WaitForEvent("Level_Die", 20).Walk.Wait(ModeWalk.StepSeconds);
        mode.Screenshot("lose").AssertChanged("face", "lose", "the jump scare and the lose popup").LoseToHome();
        var robot = mode.CloseAndReadEntry();
        Assert.Equal(1, robot.GetProperty("dieCount")[0].GetInt32());
        HandOver(mode, ("face", "puzzles-circle"), ("lose", "puzzles-lose"));
    }

    /// <summary>Copies pictures for the docs folder.</summary>
    private void HandOver(ModeWalk mode, params (string Shot, string Name)[] pictures)
    {
        Directory.CreateDirectory(DocsFolder);
        foreach (var (shot, name) in pictures)
            File.Copy(mode.ShotPath(shot), Path.Combine(DocsFolder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", pictures.Select(p => p.Name))} to {DocsFolder}");
    }
}
