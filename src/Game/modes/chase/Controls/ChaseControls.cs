namespace MonsterChase.Game;

/// <summary>The chase's on-screen controls as built: joystick, rotate area and the jump, hide-box and camera buttons.</summary>
public sealed record ChaseControls(
    OnScreenJoystick Joystick,
    JoystickControll JoystickAxes,
    RotateTouchArea RotateArea,
    VirtualButtonControl JumpButton,
    VirtualButtonControl HideButton,
    ButtonCamera CameraButton)
{
    /// <summary>Hands the joystick and the rotate area to the player (the chase screen does it once it holds them).</summary>
    public void Attach(PlayerControl player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.joystick = Joystick;
        player.touchField = RotateArea;
    }
}
