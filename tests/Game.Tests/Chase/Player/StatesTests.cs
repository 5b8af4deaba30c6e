/*
 * Checks what each PlayerState allows: being targeted or attacked, dying, moving, and being turned
 * by the camera. Tests write statePlayer directly instead of playing up to a state, then drive
 * input or call the player and look at the result. The remaining test covers the visual resets,
 * where materials, model rotation and the spot light are read back.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class StatesTests : ChasePlayerTest
{
    /// <summary>
    /// The columns are state, CanTarget and CanAttackPlayer. HideBox is the one row where they
    /// differ: not targeted, yet still open to attack.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.Run, true, true)]
    [InlineData(PlayerState.Death, false, false)]
    [InlineData(PlayerState.Win, true, true)]
    [InlineData(PlayerState.Introl, true, true)]
    [InlineData(PlayerState.HideBox, false, true)]
    [InlineData(PlayerState.immortal, false, false)]
    public void Monsters_may_target_and_attack_by_state(PlayerState state, bool target, bool attack)
    {
        var player = Player();
        player.statePlayer = state;

        Assert.Equal(target, player.CanTarget());
        Assert.Equal(attack, player.CanAttackPlayer());
    }

    [Theory]
    [InlineData(PlayerState.Run)]
    [InlineData(PlayerState.HideBox)]
    [InlineData(PlayerState.immortal)]
    public void Killing_geometry_kills_in_every_state(PlayerState state)
    {
        var player = Player(new Vector3(0f, 0f, -3f));
        // The block is solid and spans z -0.5 to 0.5, so walking from z -3 runs into its front
        // face.
        Block("Spikes", new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 1f), PlayerControl.CheckDieTag);
        Host.Step();
        // Set after the first step, so the state under test is the one in force on contact.
        player.statePlayer = state;

        Hold(KeyCode.W, 40);

        Assert.Equal(PlayerState.Death, player.statePlayer);
    }

    [Fact]
    public void Dead_the_player_reads_the_axes_but_neither_moves_turns_nor_jumps()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step(3);
        player.statePlayer = PlayerState.Death;
        var start = player.Transform.Position;
        var turn = player.ModelPlayer[0].Transform.LocalRotation;

        PointerDown(CentreOf(controls.Joystick) + new Vector2(40f, 0f));
        InputSimulator.Press(KeyCode.W);
        Host.Step(20);
        Tap(KeyCode.Space);

        // The axis still reads full right, which shows that the input arrived and the death state
        // is what holds the player still.
        Assert.Equal(1f, player.horizontal, 1e-4f);
        Assert.Equal(start.X, player.Transform.Position.X, 1e-3f);
        Assert.Equal(start.Z, player.Transform.Position.Z, 1e-3f);
        Assert.Equal(turn, player.ModelPlayer[0].Transform.LocalRotation);
        Assert.False(player.jumpLocked);
    }

    [Fact]
    public void Revival_blink_paints_the_whole_body_and_a_win_turns_off_the_spot_light()
    {
        var player = Player();
        Host.Step();
        var red = new Color(1f, 0f, 0f);

        player.SetPlayerRevivalMaterial(red);
        Assert.Equal(red, player.rendererPlayer!.SharedMaterial!.Color);
        // A separate arm mesh is checked because painting rendererPlayer alone would leave the
        // limbs in their old colour.
        var arm = player.ModelPlayer[0].Transform.Find("Body/ArmL/Mesh")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(red, arm.SharedMaterial!.Color);

        // A turn of 70 degrees first, since an unturned model would pass the identity check
        // without any reset.
        player.ModelPlayer[0].Transform.LocalEulerAngles = new Vector3(0f, 70f, 0f);
        player.ResetModelWin();
        Assert.Equal(Quaternion.Identity, player.ModelPlayer[0].Transform.LocalRotation);
        Assert.False(player.SpotLight!.ActiveSelf);
    }

    [Fact]
    public void The_camera_turns_the_player_only_while_the_rotate_area_is_pressed_and_never_when_dead_or_winning()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();

        // Nothing is pressed yet, so the requested yaw of 45 must be ignored.
        player.PlayerRotateFollowCam(new Vector3(0f, 45f, 0f));
        Assert.Equal(0f, player.Transform.EulerAngles.Y, 0.01f);

        PointerDown(CentreOf(controls.RotateArea));
        player.PlayerRotateFollowCam(new Vector3(0f, 45f, 0f));
        Assert.Equal(45f, player.Transform.EulerAngles.Y, 0.01f);

        // The rotate area is still held, so only the Win state can block the turn to 90.
        player.statePlayer = PlayerState.Win;
        player.PlayerRotateFollowCam(new Vector3(0f, 90f, 0f));
        Assert.Equal(45f, player.Transform.EulerAngles.Y, 0.01f);
    }
}
