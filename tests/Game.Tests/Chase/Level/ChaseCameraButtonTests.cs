/*
 * Clicks the camera button on screen twenty times, enough to pass both turning points, and records
 * the pivot's target distance after each click. The current distance is compared only at the end,
 * after two seconds to catch up.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseCameraButtonTests : ChaseLevelTest
{
    [Fact]
    public void Each_press_of_the_camera_button_moves_the_distance_by_its_step_bouncing_between_five_and_twelve()
    {
        MonsterChase.Engine.Screen.SetSize(1920, 1080);
        StartChase();
        var button = EngineObject.FindObjectOfType<ButtonCamera>()!;
        var pivot = EngineObject.FindObjectOfType<CamPivotController>()!;
        var start = pivot.Distance;
        var seen = new List<float>();

        for (var press = 0; press < 20; press++)
        {
            // Brings the layout up to date, so the click lands on the button's real centre.
            Canvas.ForceUpdateCanvases();
            InputSimulator.Click(((RectTransform)button.Transform).ScreenRect.Center);
            Host.Step(2);
            seen.Add(pivot.Distance);
        }

        // From 6 with a step of 1: up to 13, where it turns, down to 4, where it turns again.
        Assert.Equal(ChaseCameraFactory.PlayDistance, start);
        Assert.Equal(1f, button.valueChangeCamera);
        // Each end shows once: the press after 13 already gives 12, and the one after 4 gives 5.
        float[] expected = [7, 8, 9, 10, 11, 12, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 5, 6, 7, 8];
        Assert.Equal(expected, seen);
        Host.StepSeconds(2f);
        Assert.Equal(pivot.Distance, pivot.currentDistance, 0.05f);
    }
}
