/*
 * Drives the preference store through a headless frame loop to pin down when a requested save
 * reaches the disk. The tests change values, ask for a save with SaveAtEndOfFrame and step or quit
 * the host, then relaunch the store so that the final read comes from the file and not from
 * memory.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>A frame's changes cost one store write at its end; quitting writes at once.</summary>
public sealed class PreferencesFrameTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();
    private readonly HeadlessHost host = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(200)]
    public void Any_number_of_changes_in_a_frame_is_one_write_at_its_end(int changes)
    {
        var savings = 0;
        Preferences.Saving += () => savings++;
        var writer = new GameObject("Writer").AddComponent<EveryFrame>();
        writer.Tick = () =>
        {
            for (var i = 1; i <= changes; i++)
            {
                Preferences.SetInt("Coins", i);
                Preferences.SaveAtEndOfFrame();
                Assert.False(File.Exists(sandbox.PrefsFile), "written before the frame ended");
            }
            // Cleared from inside its own call, so the changes belong to one frame only.
            writer.Tick = null;
        };
        // The write count is compared as a difference, so the test does not depend on where the
        // counter starts.
        var before = Preferences.WritesDone;

        host.Step();

        Assert.Equal(1, Preferences.WritesDone - before);
        Assert.Equal(1, savings);
        Assert.False(Preferences.IsWriteDue);
        UserDataSandbox.Relaunch();
        Assert.Equal(changes, Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_frame_without_a_request_writes_nothing_and_quit_writes_what_is_due()
    {
        Preferences.SetInt("Level", 3);
        host.Step(3);
        Assert.False(File.Exists(sandbox.PrefsFile));

        Preferences.SaveAtEndOfFrame();
        host.Quit();

        UserDataSandbox.Relaunch();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    [Fact]
    public void The_saving_hook_puts_its_record_in_before_each_write()
    {
        var record = 0;
        // The lambda reads the captured variable when it runs, not when it is attached: 7 in the
        // file shows that the hook ran at the save and that its own change went into that same
        // write.
        Preferences.Saving += () => Preferences.SetInt("Record", record);

        record = 7;
        Preferences.SaveAtEndOfFrame();
        host.Step();

        UserDataSandbox.Relaunch();
        Assert.Equal(7, Preferences.GetInt("Record"));
    }

    private sealed class EveryFrame : Behaviour
    {
        public Action? Tick;

        protected override void Update() => Tick?.Invoke();
    }
}
