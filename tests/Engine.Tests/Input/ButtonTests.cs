/*
 * Follows buttons through their held, down and up states frame by frame, for keys, for virtual
 * buttons and for both under one name. Input changes between frames, Host.Step latches it, and
 * Read returns the three states as one tuple to compare.
 */
namespace MonsterChase.Engine.Tests;

public sealed class ButtonTests : EngineTest
{
    /// <summary>
    /// The down edge lasts only for the first frame of the hold and the up edge only for the first
    /// frame after it. The axis name "Horizontal" can be read as a button too.
    /// </summary>
    [Theory]
    [InlineData("Jump", KeyCode.Space)]
    [InlineData("Fire1", KeyCode.LeftControl)]
    [InlineData("Fire1", KeyCode.Mouse0)]
    [InlineData("Submit", KeyCode.Return)]
    [InlineData("Cancel", KeyCode.Escape)]
    [InlineData("Horizontal", KeyCode.A)]
    public void Key_button_goes_down_stays_held_and_goes_up_over_frames(string name, KeyCode key)
    {
        InputSimulator.Press(key);
        Host.Step();
        Assert.Equal((true, true, false), Read(name));
        Host.Step();
        Assert.Equal((true, false, false), Read(name));
        InputSimulator.Release(key);
        Host.Step();
        Assert.Equal((false, false, true), Read(name));
        Host.Step();
        Assert.Equal((false, false, false), Read(name));
    }

    [Fact]
    public void Key_tapped_between_two_frames_still_shows_its_down_and_up_edges()
    {
        // Press and release both happen before the frame, so the up edge is put off to the next
        // one; otherwise the two would coincide.
        InputSimulator.Tap(KeyCode.Space);
        Host.Step();
        Assert.True(Input.GetButtonDown("Jump"));
        Assert.True(Input.GetKeyDown(KeyCode.Space));
        Host.Step();
        Assert.True(Input.GetButtonUp("Jump"));
    }

    [Fact]
    public void Virtual_button_edges_latch_at_the_next_frame_and_last_one_frame()
    {
        var button = VirtualInput.RegisterButton("HideBox");
        Host.Step();
        button.Press();
        // Pressing changes nothing until a frame latches it, so code within one frame sees a
        // steady state.
        Assert.Equal((false, false, false), Read("HideBox"));
        Host.Step();
        Assert.Equal((true, true, false), Read("HideBox"));
        Host.Step();
        Assert.Equal((true, false, false), Read("HideBox"));
        button.Release();
        Host.Step();
        Assert.Equal((false, false, true), Read("HideBox"));
        Host.Step();
        Assert.Equal((false, false, false), Read("HideBox"));
    }

    [Fact]
    public void Virtual_press_and_release_within_a_frame_shows_both_edges_once()
    {
        var button = VirtualInput.RegisterButton("Jump");
        button.Press();
        button.Release();
        Host.Step();
        // Unlike a tapped key, a virtual button shows both edges in the same frame and counts as
        // held in it.
        Assert.Equal((true, true, true), Read("Jump"));
        Host.Step();
        Assert.Equal((false, false, false), Read("Jump"));
    }

    [Fact]
    public void Virtual_and_key_button_of_one_name_count_either_way_and_removal_falls_back_to_keys()
    {
        var button = VirtualInput.RegisterButton("Jump");
        InputSimulator.Press(KeyCode.Space);
        Host.Step();
        Assert.True(Input.GetButtonDown("Jump"));

        InputSimulator.Release(KeyCode.Space);
        button.Press();
        Host.Step();
        Assert.True(Input.GetButton("Jump"));

        button.Remove();
        Assert.False(VirtualInput.ButtonExists("Jump"));
        // Space was released earlier, so with the virtual button gone nothing holds the name, and
        // no frame is needed to see that.
        Assert.False(Input.GetButton("Jump"));
        Assert.NotSame(button, VirtualInput.RegisterButton("Jump"));
    }

    private static (bool Held, bool Down, bool Up) Read(string name) =>
        (Input.GetButton(name), Input.GetButtonDown(name), Input.GetButtonUp(name));
}
