/*
 * Checks how Input merges held keys, mouse drags and virtual controls into named axes. Simulated
 * key and mouse input shows up after a Host.Step, while a virtual axis can be read straight after
 * its Update call. GetAxisRaw gives the momentary value and GetAxis the smoothed key value, which
 * moves by 3 per second, or 0.05 in a 1/60 s frame. The log capture counts the errors caused by
 * unknown or doubly registered names.
 */
namespace MonsterChase.Engine.Tests;

public sealed class AxisTests : EngineTest
{
    private readonly LogCapture errors = new(LogType.Error);

    /// <summary>
    /// The capture listens to a static event and must let go of it before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        errors.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Horizontal", new[] { KeyCode.D }, 1f)]
    [InlineData("Horizontal", new[] { KeyCode.RightArrow }, 1f)]
    [InlineData("Horizontal", new[] { KeyCode.A }, -1f)]
    [InlineData("Horizontal", new[] { KeyCode.LeftArrow }, -1f)]
    [InlineData("Horizontal", new[] { KeyCode.A, KeyCode.D }, 0f)]
    [InlineData("Horizontal", new[] { KeyCode.W }, 0f)]
    [InlineData("Vertical", new[] { KeyCode.W }, 1f)]
    [InlineData("Vertical", new[] { KeyCode.UpArrow }, 1f)]
    [InlineData("Vertical", new[] { KeyCode.S }, -1f)]
    [InlineData("Vertical", new[] { KeyCode.DownArrow }, -1f)]
    public void Raw_axis_reads_the_held_keys(string axis, KeyCode[] keys, float expected)
    {
        foreach (var key in keys)
            InputSimulator.Press(key);
        Host.Step();
        Assert.Equal(expected, Input.GetAxisRaw(axis));
    }

    /// <summary>
    /// Ten frames at 0.05 give 0.5, and thirty more would give 2 but stop at 1. After the release
    /// the value falls at the same rate, so ten frames bring it back to 0.5.
    /// </summary>
    [Fact]
    public void Smoothed_axis_rises_falls_and_snaps_through_zero_on_reversal()
    {
        InputSimulator.Press(KeyCode.D);
        Host.Step();
        Assert.Equal(3f / 60f, Input.GetAxis("Horizontal"), 4);
        Host.Step(9);
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 4);
        Host.Step(30);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));

        InputSimulator.Release(KeyCode.D);
        Host.Step(10);
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 4);

        // Reversing from +0.5 drops to 0 at once, then moves towards -1.
        InputSimulator.Press(KeyCode.A);
        Host.Step();
        Assert.Equal(-3f / 60f, Input.GetAxis("Horizontal"), 4);
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void Smoothing_runs_in_real_time_so_a_paused_game_still_reads_keys()
    {
        Time.TimeScale = 0f;
        InputSimulator.Press(KeyCode.W);
        // 20 frames of 0.05 reach 1 although the time scale is 0, so the smoothing cannot depend
        // on scaled time.
        Host.Step(20);
        Assert.Equal(1f, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void Pointer_axes_report_drag_movement_times_a_tenth_and_nothing_without_a_drag()
    {
        InputSimulator.MoveMouse(new Vector2(100, 100));
        Host.Step();
        InputSimulator.MoveMouseBy(new Vector2(30, -20));
        Host.Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));

        // The press lands where the pointer already is, (100 + 30, 100 - 20), so it adds no
        // movement of its own.
        InputSimulator.PressMouse(new Vector2(130, 80));
        Host.Step();
        InputSimulator.MoveMouseBy(new Vector2(30, -20));
        Host.Step();
        // 30 and -20 pixels times 0.1 give 3 and -2. The next frame has no movement and reads 0
        // although the button is still held.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-2f, Input.GetAxisRaw("Mouse Y"), 4);
        Host.Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void Virtual_axis_combines_with_the_keys_by_the_larger_magnitude()
    {
        var axis = VirtualInput.RegisterAxis("Horizontal");
        axis.Update(0.7f);
        Host.Step();
        Assert.Equal(0.7f, Input.GetAxis("Horizontal"));
        Assert.Equal(0.7f, Input.GetAxisRaw("Horizontal"));

        InputSimulator.Press(KeyCode.A);
        Host.Step();
        // The raw key value -1 beats 0.7 in magnitude, but after one frame the smoothed key is
        // only at -0.05, so GetAxis still returns the virtual value.
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
        Assert.Equal(0.7f, Input.GetAxis("Horizontal")); // the smoothed key is still small

        axis.Remove();
        Assert.False(axis.IsRegistered);
        // Removal counts at once, without a frame, and leaves the held key as the only source.
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
        InputSimulator.Release(KeyCode.A);
        Host.Step(60);
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Virtual_axis_of_a_new_name_is_readable_and_unknown_once_removed()
    {
        var axis = VirtualInput.RegisterAxis("Steer");
        axis.Update(-0.25f);
        Assert.Equal(-0.25f, Input.GetAxis("Steer"));
        Assert.Empty(errors.Messages);

        Assert.True(VirtualInput.UnregisterAxis("Steer"));
        Assert.False(VirtualInput.AxisExists("Steer"));
        // Reading the removed name logs the single error; neither UnregisterAxis nor AxisExists
        // adds one.
        Assert.Equal(0f, Input.GetAxis("Steer"));
        Assert.Single(errors.Messages);
    }

    /// <summary>
    /// Both callers end up sharing one handle. Axes and buttons follow the same rule, so the second
    /// button registration brings the error count to 2.
    /// </summary>
    [Fact]
    public void Registering_a_name_twice_logs_an_error_and_returns_the_registered_handle()
    {
        var first = VirtualInput.RegisterAxis("Vertical");
        var again = VirtualInput.RegisterAxis("Vertical");
        Assert.Same(first, again);
        Assert.Contains("Vertical", Assert.Single(errors.Messages), StringComparison.Ordinal);

        var button = VirtualInput.RegisterButton("Jump");
        Assert.Same(button, VirtualInput.RegisterButton("Jump"));
        Assert.Equal(2, errors.Messages.Count);
    }

    [Fact]
    public void Unknown_names_read_zero_and_false_and_log_one_error_per_name()
    {
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(0f, Input.GetAxis("Horizontel"));
            Assert.Equal(0f, Input.GetAxisRaw("Horizontel"));
            Assert.False(Input.GetButton("Jmup"));
            Assert.False(Input.GetButtonDown("Jmup"));
            Assert.False(Input.GetButtonUp("Jmup"));
            Assert.Equal(0f, Input.GetAxis(null!));
            Host.Step();
        }
        // Eighteen reads over three frames give three errors, one for each name. Smoothed and raw
        // reads share the count, as do the three button reads, and null counts as a name of its
        // own.
        Assert.Equal(3, errors.Messages.Count);
        Assert.Contains(errors.Messages, e => e.Contains("\"Horizontel\"", StringComparison.Ordinal));
        Assert.Contains(errors.Messages, e => e.Contains("\"Jmup\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Screen_size_belongs_to_the_world()
    {
        Screen.SetSize(800, 600);
        Assert.Equal((800, 600), (Screen.Width, Screen.Height));
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.SetSize(0, 600));
        // Creating another host is enough to bring the size back to its default.
        _ = new HeadlessHost();
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
    }
}
