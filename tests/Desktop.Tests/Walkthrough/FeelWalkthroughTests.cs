using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The home screen's answer to the keyboard and to quick clicks in a real window: a click without hold focuses the
/// name field, Return confirms it, Escape closes the settings, and the window refuses to shrink below its minimum,
/// where the controls still answer.
/// </summary>
public sealed class FeelWalkthroughTests : IDisposable
{
    private const string Name = "Quick1";
    private const double LaunchSeconds = 40;
    private const double StepSeconds = 1;
    private const double StillShare = 0.06;
    private const double OpenedShare = 0.1;

    private static readonly UiPoint NameField = UiPoint.At(UiPoint.Centre, 960f, 520f);
    private static readonly UiPoint Settings = UiPoint.At(UiPoint.TopRight, 1832f, 168f);
    private readonly WalkFolder folder = new("feel-walk");
    private readonly ShotChecks shots;

    public FeelWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private readonly ITestOutputHelper output;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Quick_clicks_return_and_escape_answer_and_the_window_stops_at_its_minimum_size()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitUntil(() => shots.NamePopupShown(walk), LaunchSeconds, "the name popup")
            // The popup's open tween may still move the field under a loaded machine.
            .Wait(StepSeconds).QuickClick(NameField).ClearField(16).Type(Name).Tap("Return")
            .WaitForSave(record, s => s.GetProperty("username").GetString() == Name, 20, "the name typed after a quick click, confirmed by Return")
            .Wait(StepSeconds).Screenshot(Shot("1-home"))
            .QuickClick(Settings).Wait(StepSeconds).Screenshot(Shot("2-settings"))
            .Tap("Escape").Wait(StepSeconds).Screenshot(Shot("3-settings-closed"));
        shots.AssertChanged("1-home", "2-settings", "a quick click on the settings", OpenedShare);
        shots.AssertSame("1-home", "3-settings-closed", "Escape on the settings", StillShare);

        walk.Resize(800, 400)
            .WaitUntil(() => walk.ReadSize().WindowSize is { Width: >= 1024, Height: >= 576 }, 5, $"the window back at its minimum size (it is {walk.WindowSize})")
            .Wait(StepSeconds).Screenshot(Shot("4-minimum"));
        Assert.Equal((1024, 576), walk.WindowSize);
        walk.QuickClick(Settings).Wait(StepSeconds).Screenshot(Shot("5-settings-at-minimum"))
            .Tap("Escape").Wait(StepSeconds).Screenshot(Shot("6-closed-at-minimum"));
        shots.AssertChanged("4-minimum", "5-settings-at-minimum", "a quick click on the settings at the minimum size", OpenedShare);
        shots.AssertSame("4-minimum", "6-closed-at-minimum", "Escape on the settings at the minimum size", StillShare);

        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
    }
}
