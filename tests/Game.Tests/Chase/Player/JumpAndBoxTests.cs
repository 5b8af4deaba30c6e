/*
 * Checks jumping and the hiding box, from both the keyboard and the on-screen buttons. The jump
 * tests use jumpLocked as the sign that a jump was accepted, and height or isGrounded to follow
 * the flight. The box tests compare the two entries of ModelPlayer, the state and the speed, since
 * entering and leaving the box must change them together, while ResetModel changes only some of
 * them.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class JumpAndBoxTests : ChasePlayerTest
{
    [Fact]
    public void Jump_needs_the_ground_and_is_locked_for_one_second_even_after_landing()
    {
        var player = Player();
        Host.Step(5);
        Assert.True(player.isGrounded);

        Tap(KeyCode.Space);
        Assert.True(player.jumpLocked);
        var jumpedAt = Time.GameTime;
        Assert.True(Host.StepUntil(() => player.Transform.Position.Y > 0.8f, 60), "rises");
        Assert.True(Host.StepUntil(() => player.isGrounded, 120), "lands");
        // Proves the next tap meets a grounded player with the lock still on, so only the lock can
        // refuse it.
        Assert.True(Time.GameTime - jumpedAt < PlayerControl.JumpLockTime, "landed inside the lock");

        Tap(KeyCode.Space);
        Host.Step(5);
        // Five frames after an accepted jump the player is above 0.3, as the end of this test
        // shows, so staying under 0.05 means no jump.
        Assert.True(player.Transform.Position.Y < 0.05f);

        Host.StepSeconds(1f);
        Assert.False(player.jumpLocked);
        Tap(KeyCode.Space);
        Host.Step(5);
        Assert.True(player.Transform.Position.Y > 0.3f);
    }

    [Fact]
    public void The_on_screen_jump_button_jumps_once_per_press()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step(5);

        // A virtual button's press is seen from the frame after the pointer event.
        PointerDown(CentreOf(controls.JumpButton));
        Host.Step();
        Assert.True(player.jumpLocked);
        // Being grounded near the floor can also hold before take-off, so the game time bound
        // keeps the wait from ending there.
        var height = Host.StepUntil(() => player.isGrounded && player.Transform.Position.Y < 0.01f && Time.GameTime > 0.5f, 120);
        Assert.True(height);
        // The pointer is still down for the whole lock time; a repeating button would jump again
        // and set the lock anew.
        Host.StepSeconds(PlayerControl.JumpLockTime);
        Assert.False(player.jumpLocked, "holding the button does not jump again");
        PointerUp();
    }

    [Fact]
    public void No_jump_in_the_air()
    {
        var player = Player(new Vector3(0f, 4f, 0f));
        // Two frames are too few to fall four units, so the player is still airborne at the tap.
        Host.Step(2);
        Assert.False(player.isGrounded);

        Tap(KeyCode.Space);

        Assert.False(player.jumpLocked);
    }

    [Fact]
    public void The_box_swaps_models_halves_the_speed_hides_from_monsters_and_always_leaves_to_run()
    {
        var player = Player();
        Host.Step();

        Tap(KeyCode.F);
        Assert.Equal(PlayerState.HideBox, player.statePlayer);
        Assert.False(player.ModelPlayer[0].ActiveSelf);
        Assert.True(player.ModelPlayer[1].ActiveSelf);
        Assert.Equal(player.ModelPlayer[1], player.CurrentModelPlayer());
        Assert.False(player.CanTarget());
        // Hidden, the player is no longer picked as a target but can still be hit.
        Assert.True(player.CanAttackPlayer());

        var start = player.Transform.Position.Z;
        Hold(KeyCode.W, 30);
        // Hold's extra frame comes after the key is released, so only 30 frames count, at half
        // speed.
        Assert.Equal(30 * Frame * player._speed * 0.5f, player.Transform.Position.Z - start, 0.05f);

        // The state changes while the player is still in the box; leaving must give Run, not bring
        // immortal back.
        player.statePlayer = PlayerState.immortal;
        Tap(KeyCode.F);
        Assert.Equal(PlayerState.Run, player.statePlayer);
        Assert.True(player.ModelPlayer[0].ActiveSelf);
        Assert.False(player.ModelPlayer[1].ActiveSelf);
        Assert.Equal(player._speed, player.currentSpeed);
    }

    [Fact]
    public void The_hide_button_toggles_the_box()
    {
        var player = Player();
        var controls = Controls(player);
        Host.Step();

        PointerDown(CentreOf(controls.HideButton));
        PointerUp();
        Assert.True(player.inHideBox);
        // Extra frames after the release show that one press toggles once and does not flip back.
        Host.Step(3);
        Assert.True(player.inHideBox);

        PointerDown(CentreOf(controls.HideButton));
        PointerUp();
        Assert.False(player.inHideBox);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ResetModel_leaves_the_box_but_keeps_the_state_and_the_carrying_pose()
    {
        var player = Player();
        // The item sits on the player's own spot, so it is collected at once and turns RunBox on
        // before the box is used.
        Item(new Vector3(0f, 1f, 0f));
        Host.Step(3);
        Tap(KeyCode.F);

        player.ResetModel();

        Assert.False(player.inHideBox);
        Assert.Equal(0, player.modelIndex);
        Assert.True(player.ModelPlayer[0].ActiveSelf);
        // Unlike leaving with F, ResetModel restores model and speed but does not touch
        // statePlayer.
        Assert.Equal(PlayerState.HideBox, player.statePlayer);
        Assert.Equal(player._speed, player.currentSpeed);
        Assert.True(player.playerAnimation!.playerAnim!.GetBool("RunBox"));
    }
}
