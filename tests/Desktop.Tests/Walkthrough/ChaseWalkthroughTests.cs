using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The chase level played with the arrow keys, a quick click on the jump button and a drag of the view in a real
/// window, screenshots taken on the way; and the quit paths (closing the window, SIGTERM) saving a change made after boot.
/// </summary>
public sealed class ChaseWalkthroughTests : IDisposable
{
    // Idle animation changes about 2 % of the middle; running, jumping and turning change 25 % or more.
    private const double StillShare = 0.05;
    private const double MovedShare = 0.1;
    private const double LaunchSeconds = 40;

    private static readonly UiPoint JumpButton = UiPoint.At(UiPoint.BottomRight, 1780f, 940f);

    // The settings gear at the top right, and the left end of the sound slider in the settings popup.
    private static readonly UiPoint Settings = UiPoint.At(UiPoint.TopRight, 1832f, 168f);
    private static readonly UiPoint SoundSliderStart = UiPoint.At(UiPoint.Centre, 830f, 390f);
    private readonly WalkFolder folder = new("chase-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public ChaseWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Arrows_a_quick_click_on_jump_and_a_drag_of_the_view_move_the_picture_and_the_window_closes_cleanly()
    {
        // The level without its opponents, so only the input moves the picture.
        using var walk = WalkSession.Start(folder.Data, "--scene", "ChaseSoloScene");
        // The mission caption pops away within 2.6 s of the start; the still picture is taken after it.
        walk.Wait(3.5).Screenshot(Shot("1-start"))
            .Wait(0.5).Screenshot(Shot("2-still"))
            .HoldKey("Up", 1.5).Wait(0.5).Screenshot(Shot("3-ran"))
            .QuickClick(JumpButton).Wait(0.1).Screenshot(Shot("4-jumping"))
            .Wait(1).Screenshot(Shot("5-landed"))
            .HoldKey("Left", 1).Wait(0.3).Screenshot(Shot("6-stepped-left"))
            // The rotate area covers the right part of the screen, clear of the buttons in its lower corner.
            .Drag(UiPoint.At(UiPoint.Centre, 1200f, 400f), UiPoint.At(UiPoint.Centre, 1700f, 400f), 0.6).Wait(0.3)
            .Screenshot(Shot("7-turned"));
        var exitCode = walk.Close();
        output.WriteLine($"walk-through folder: {folder.Root}");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var start = shots.Read("1-start");
        Assert.Equal((VirtualDisplay.Width, VirtualDisplay.Height), (start.Width, start.Height));
        // Standing still keeps the picture, so a change below is the input's doing and not noise.
        shots.AssertSame("1-start", "2-still", "standing still", StillShare);
        shots.AssertChanged("1-start", "3-ran", "running forward on the up arrow", MovedShare);
        shots.AssertChanged("3-ran", "4-jumping", "jumping on a click without hold", MovedShare);
        shots.AssertChanged("5-landed", "6-stepped-left", "stepping left on the left arrow", MovedShare);
        shots.AssertChanged("6-stepped-left", "7-turned", "dragging the rotate area", MovedShare);
    }

    // The boot already writes the save, so the walk-through changes the sound volume (which only the quit path or
    // the settings' save button writes) and then leaves; the new volume must be on disk.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_by_the_close_button_or_by_sigterm_saves_a_change_made_after_boot(bool sigterm)
    {
        var record = new GameRecord(folder.Data);
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitUntil(() => shots.NamePopupShown(walk), LaunchSeconds, "the name popup")
            .Tap("Return").WaitForSave(record, s => !s.GetProperty("firstChangeName").GetBoolean(), 10, "the confirmed name")
            .Wait(1).QuickClick(Settings).Wait(1).QuickClick(SoundSliderStart).Wait(0.5);
        var before = record.Save()!.Value.GetProperty("volumeSound").GetInt32();

        var exitCode = sigterm ? walk.Terminate() : walk.Close();

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var volume = record.Save()!.Value.GetProperty("volumeSound").GetInt32();
        Assert.True(volume < 20, $"the sound volume on disk is {volume} (it was {before} before leaving)\n{walk.Describe()}");
        Assert.NotEqual(before, volume);
    }
}
