/*
 * Checks how key and joystick input become movement, model turning and animator speed. Distances
 * are compared with frames times Frame times _speed, with a small tolerance, so a change in speed
 * handling or in the number of frames stepped shows up directly. Controls attaches a joystick that
 * registers the virtual Horizontal and Vertical axes; while they exist, Input.GetAxis reads them,
 * and without Controls the keys drive the player alone.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class MovementTests : ChasePlayerTest
{
    /// <summary>
    /// Each row gives key, yaw and the expected world direction. At yaw 90 the player faces +X, so
    /// its left is +Z and its right is -Z.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, 0f, 0f, 1f)]
    [InlineData(KeyCode.S, 0f, 0f, -1f)]
    [InlineData(KeyCode.A, 0f, -1f, 0f)]
    [InlineData(KeyCode.D, 0f, 1f, 0f)]
    [InlineData(KeyCode.W, 90f, 1f, 0f)]
    [InlineData(KeyCode.A, 90f, 0f, 1f)]
    [InlineData(KeyCode.UpArrow, 0f, 0f, 1f)]
    [InlineData(KeyCode.DownArrow, 0f, 0f, -1f)]
    [InlineData(KeyCode.LeftArrow, 0f, -1f, 0f)]
    [InlineData(KeyCode.RightArrow, 90f, 0f, -1f)]
    public void Keys_move_in_the_players_own_frame_at_its_speed(KeyCode key, float yaw, float x, float z)
    {
        var player = Player(yaw: yaw);
        Host.Step();
        var start = player.Transform.Position;

        Hold(key, 30);

        var moved = player.Transform.Position - start;
        var expected = 30 * Frame * player._speed;
        Assert.Equal(x * expected, moved.X, 0.05f);
        Assert.Equal(z * expected, moved.Z, 0.05f);
    }

    [Fact]
    public void A_key_held_before_play_starts_moves_nothing_until_it_is_pressed_again_in_play()
    {
        var manager = new GameObject("Gameplay").AddComponent<MainGamePlayManager>();
        var player = Player();
        Host.Step();
        manager.stateGamePlay = GamePlayState.InitMap;
        var start = player.Transform.Position;

        // The press falls in InitMap and the key stays down across the switch to Playing, so play
        // never sees a new press.
        InputSimulator.Press(KeyCode.W);
        Host.Step(20);
        manager.stateGamePlay = GamePlayState.Playing;
        Host.Step(20);
        Assert.Equal(start.Z, player.Transform.Position.Z, 1e-3f);

        InputSimulator.Release(KeyCode.W);
        Host.Step();
        Hold(KeyCode.W, 20);
        // Measuring from the first start position works because the held key moved nothing.
        Assert.Equal(20 * Frame * player._speed, player.Transform.Position.Z - start.Z, 0.05f);
    }

    [Fact]
    public void The_letter_and_the_arrow_of_one_direction_held_together_move_at_the_speed_of_one()
    {
        var player = Player();
        Host.Step();
        var start = player.Transform.Position;

        InputSimulator.Press(KeyCode.UpArrow);
        Hold(KeyCode.W, 30);

        // Hold steps 30 frames with both keys, then one more after releasing W while UpArrow is
        // still down, hence 31. Added speeds would give about twice the distance.
        Assert.Equal(31 * Frame * player._speed, player.Transform.Position.Z - start.Z, 0.05f);
    }

    [Fact]
    public void Joystick_touch_gives_a_unit_direction_moves_and_turns_the_model_and_release_stops_at_once()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();
        var centre = CentreOf(controls.Joystick);

        // Three pixels from the centre already gives full deflection: only the direction of the
        // touch counts, not its distance.
        PointerDown(centre + new Vector2(3f, 0f));
        Assert.True(player.CanMove);
        Assert.Equal(1f, Input.GetAxis("Horizontal"), 1e-4f);
        Assert.Equal(0f, Input.GetAxis("Vertical"), 1e-4f);

        var start = player.Transform.Position;
        Host.StepSeconds(0.5f);
        Assert.Equal(0.5f * player._speed, player.Transform.Position.X - start.X, 0.15f);
        Assert.Equal(90f, player.ModelPlayer[0].Transform.LocalEulerAngles.Y, 0.5f);
        // The item holder turns with the model, so a carried stack keeps facing the walking
        // direction.
        Assert.Equal(90f, player.parenHoldItem!.LocalEulerAngles.Y, 0.5f);

        // Far outside the area, up and to the left: still length 1.
        PointerMove(centre + new Vector2(-900f, 900f));
        // The offset (-900, 900) becomes about (-0.707, 0.707), whose length is 1.
        Assert.Equal(1f, new Vector2(player.horizontal, player.vertical).Magnitude, 1e-4f);
        Assert.True(player.horizontal < 0f && player.vertical > 0f);

        PointerUp();
        Assert.False(player.CanMove);
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        Assert.Equal(0f, Input.GetAxis("Vertical"));
        // PointerUp has already stepped a frame, so any sliding after this point would be a
        // failure to stop.
        var stopped = player.Transform.Position;
        Host.Step(10);
        Assert.Equal(stopped.X, player.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void A_touch_exactly_on_the_joystick_pivot_gives_no_direction()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();

        PointerDown(CentreOf(controls.Joystick));

        // A zero offset has no direction to normalise, so the vector must stay zero, while CanMove
        // follows the touch itself.
        Assert.Equal(Vector2.Zero, controls.JoystickAxes.inputVector);
        Assert.True(player.CanMove);
    }

    [Fact]
    public void Animator_speed_is_the_absolute_sum_of_the_axes_so_up_left_reads_zero_while_moving()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();
        var centre = CentreOf(controls.Joystick);

        PointerDown(centre + new Vector2(-50f, 50f));
        var start = player.Transform.Position;
        Host.Step(10);

        // The value is |horizontal + vertical|: about |-0.707 + 0.707| = 0 here, and |1 + 0| = 1
        // after the pointer moves right.
        Assert.Equal(0f, player.playerAnimation!.playerAnim!.GetFloat("Speed"), 1e-4f);
        Assert.True((player.Transform.Position - start).Magnitude > 0.5f);

        PointerMove(centre + new Vector2(50f, 0f));
        Assert.Equal(1f, player.playerAnimation.playerAnim.GetFloat("Speed"), 1e-4f);
    }

    [Fact]
    public void Disabling_the_joystick_gives_the_axes_back_to_the_keyboard()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();
        Assert.True(VirtualInput.AxisExists("Horizontal"));

        // Deactivating the object has to unregister both axes; if they stayed, they would keep
        // hiding the keyboard.
        controls.JoystickAxes.GameObject.SetActive(false);
        Host.Step();

        Assert.False(VirtualInput.AxisExists("Horizontal"));
        Assert.False(VirtualInput.AxisExists("Vertical"));
        Assert.False(player.CanMove);
    }
}
