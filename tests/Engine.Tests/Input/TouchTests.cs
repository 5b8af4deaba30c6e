/*
 * Checks that the left mouse button is reported as touch 0 and passes through Began, Moved,
 * Stationary and Ended, one phase per frame.
 */
namespace MonsterChase.Engine.Tests;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void Left_mouse_button_is_touch_zero_with_its_phases_over_frames()
    {
        Host.Step();
        Assert.Equal(0, Input.TouchCount);

        InputSimulator.PressMouse(new Vector2(100, 200));
        Host.Step();
        Assert.Equal(new Touch(0, new Vector2(100, 200), Vector2.Zero, TouchPhase.Began), Input.GetTouch(0));

        InputSimulator.MoveMouseBy(new Vector2(5, -3));
        Host.Step();
        // The position is the pressed point plus the movement, (100 + 5, 200 - 3), and the delta
        // covers this frame alone.
        Assert.Equal(new Touch(0, new Vector2(105, 197), new Vector2(5, -3), TouchPhase.Moved), Input.GetTouch(0));

        Host.Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);

        InputSimulator.ReleaseMouse();
        Host.Step();
        // The touch is still counted in the frame that ends it, so callers can see Ended; one
        // frame later GetTouch(0) is out of range.
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);

        Host.Step();
        Assert.Equal(0, Input.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void Click_between_frames_begins_and_ends_a_touch_and_other_buttons_are_no_touch()
    {
        // Press and release come before one frame but are spread over two, so neither phase is
        // lost.
        InputSimulator.Click(new Vector2(10, 10));
        Host.Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Host.Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);

        InputSimulator.PressMouse(new Vector2(10, 10), button: 1);
        Host.Step();
        Assert.Equal(0, Input.TouchCount);
        Assert.True(Input.GetMouseButtonDown(1));
    }
}
