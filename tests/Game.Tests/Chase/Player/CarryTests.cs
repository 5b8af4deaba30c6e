/*
 * Checks how the player picks up items, carries them as a stack and hands them over at a mission
 * table. Each test builds a small scene, steps the host frame by frame, then reads both the
 * player's own bookkeeping (listItemPicked, currentPosHolding) and the transforms of the items.
 * The two must agree, because currentPosHolding is the height at which the next item lands. Table
 * wires up the chain of managers that supplies the drop slots for the delivery test.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class CarryTests : ChasePlayerTest
{
    [Fact]
    public void Picked_items_stack_0_8_apart_above_the_head_without_collider_or_glow()
    {
        var player = Player();
        var first = Item(new Vector3(0f, 1f, 1.5f));
        var second = Item(new Vector3(0f, 1f, 3f));
        Host.Step();

        // Walking along +Z reaches z 1.5 before z 3, which fixes the expected list order.
        Hold(KeyCode.W, 40);

        Assert.Equal([first, second], player.listItemPicked);
        var basePoint = player.PosHoding!.Position;
        Assert.Equal(basePoint, first.Transform.Position);
        Assert.Equal(basePoint + new Vector3(0f, 0.8f, 0f), second.Transform.Position);
        Assert.Equal(player.PosHoding, first.Transform.Parent);
        Assert.False(first.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(first.GetComponent<KeyManger>()!.EffectItem!.ActiveSelf);
        // This is the offset for the next item, not the top one: two items at 0.8 each give 1.6.
        Assert.Equal(1.6f, player.currentPosHolding, 1e-4f);
        Assert.True(player.playerAnimation!.playerAnim!.GetBool("RunBox"));
        Assert.True(basePoint.Y - player.Transform.Position.Y > CharacterModel.Height);
    }

    [Fact]
    public void The_stack_turns_with_the_joystick_and_no_item_is_taken_while_dead()
    {
        var player = Player();
        var controls = Controls(player);
        var item = Item(new Vector3(2f, 1f, 0f));
        Host.Step();
        // Death is set before the move onto the item, so no frame overlaps it while the player can
        // still collect.
        player.statePlayer = PlayerState.Death;
        player.Transform.Position = new Vector3(2f, 0f, 0f);
        Host.Step(3);
        Assert.Empty(player.listItemPicked);
        Assert.True(item.GetComponent<BoxCollider>()!.Enabled);

        player.statePlayer = PlayerState.Run;
        // Four units to the other side keeps the first item out of reach, so the new one becomes
        // the base of the stack.
        player.Transform.Position = new Vector3(-4f, 0f, 0f);
        var other = Item(new Vector3(-4f, 1f, 0f));
        Host.Step(3);
        // Pulling straight down gives the direction (0, -1), which is a yaw of 180 degrees.
        PointerDown(CentreOf(controls.Joystick) + new Vector2(0f, -40f));
        Host.Step();
        Assert.Equal(180f, player.parenHoldItem!.LocalEulerAngles.Y, 0.5f);
        Assert.Equal(player.PosHoding!.Position, other.Transform.Position);
    }

    [Fact]
    public void Delivery_puts_the_items_on_consecutive_table_slots_in_pick_up_order_and_the_next_stack_starts_at_zero()
    {
        var (table, slots) = Table(new Vector3(0f, 0.5f, 6f), 3);
        var player = Player();
        var items = new[] { Item(new Vector3(0f, 1f, 1.5f)), Item(new Vector3(0f, 1f, 2.5f)), Item(new Vector3(0f, 1f, 3.5f)) };
        Host.Step();

        Hold(KeyCode.W, 60);

        Assert.Empty(player.listItemPicked);
        Assert.Equal(0f, player.currentPosHolding);
        Assert.False(player.playerAnimation!.playerAnim!.GetBool("RunBox"));
        for (var i = 0; i < 3; i++)
        {
            // Delivered items must leave the player's hierarchy, or they would follow it away from
            // the table.
            Assert.Null(items[i].Transform.Parent);
            Assert.Equal(slots[i].Position, items[i].Transform.Position);
            Assert.False(items[i].GetComponent<BoxCollider>()!.Enabled);
        }
        Assert.Equal(3, table.GetCountPutItem());

        // The table trigger spans x -1.5 to 1.5, so x 5 is clear of it and the new item stays on
        // the stack.
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        var next = Item(new Vector3(5f, 1f, 0f));
        Host.Step(3);
        // A height left over from the three delivered items would put this one 2.4 too high.
        Assert.Equal(player.PosHoding!.Position, next.Transform.Position);
    }

    /// <summary>A mission-table trigger and a running level whose rival manager hands out the table's slots.</summary>
    private static (AIPrismoManager Table, Transform[] Slots) Table(Vector3 at, int count)
    {
        var zone = Block("MissionTable", at, new Vector3(3f, 1f, 1f), PlayerControl.MissionTableTag);
        // Block makes a solid box; as a trigger the player can walk into it.
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;

        var level = new GameObject("Level");
        var running = level.AddComponent<LevelPrismoManager>();
        var items = level.AddComponent<IteamManager>();
        items.countItem = count;
        var rivals = level.AddComponent<AIPrismoManager>();
        rivals.iteamManager = items;
        var slots = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            slots[i] = new GameObject($"Slot{i}").Transform;
            // With three slots, i - 1 spreads them at x -1, 0 and 1 around the table centre.
            slots[i].Position = at + new Vector3(i - 1f, 0.6f, 0f);
            rivals.posPutdownItem.Add(slots[i]);
        }
        // The slots are reached from the gameplay manager through levelManager, levelPrismoManager
        // and aIPrismoManager, so each link has to be set.
        running.aIPrismoManager = rivals;
        running.iteamManager = items;

        var levels = new GameObject("Levels").AddComponent<LevelManager>();
        levels.levelPrismoManager = running;
        var manager = new GameObject("GamePlay").AddComponent<MainGamePlayManager>();
        manager.levelManager = levels;
        return (rivals, slots);
    }
}
