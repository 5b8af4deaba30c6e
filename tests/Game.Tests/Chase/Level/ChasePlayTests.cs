/*
 * Follows the items of a level from spawning, through the player's hands, to the table. MoveTo and
 * Collect put a body onto items so that physics triggers the pick-up, and DeliverAtTable steps
 * until the table's count changes. The tests check the spawn timing, the stack above the head, the
 * table's count and slots, and the state of player and camera when play starts.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChasePlayTests : ChaseLevelTest
{
    [Fact]
    public void Play_starts_on_the_spawn_point_and_the_items_come_half_a_second_later()
    {
        StartChase();

        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
        Assert.Empty(Items.itemSpawned);
        var frames = Host.FramesRun;
        WaitForItems();

        // Half a second at the fixed 1/60 s frame is the 30th frame after play started, one of which StartChase ran.
        Assert.Equal(29, Host.FramesRun - frames);
        var positions = Items.itemSpawned.Select(i => i.Transform.Position).ToList();
        Assert.Equal(positions.Count, positions.Distinct().Count());
        // Item i must lie on the i-th drawn position, so the order is compared and not just the
        // set.
        Assert.Equal(Items.listTranformSpawnItem.Select(t => t.Position), positions);
        Assert.All(Items.itemSpawned, i => Assert.True(i.ActiveInHierarchy));
        // This is one shared list, not an equal copy: a pick-up shortens both, which is why the
        // tests copy it with ToList before they collect.
        Assert.Same(Items.itemSpawned, Table.IteamAvaiables);
    }

    [Fact]
    public void Picked_items_stack_above_the_head_and_leave_the_free_list()
    {
        StartChase();
        WaitForItems();
        var items = Items.itemSpawned.ToList();

        for (var i = 0; i < items.Count; i++)
        {
            MoveTo(Player, items[i].Transform.Position);
            Assert.Equal(i + 1, Player.listItemPicked.Count);
            Assert.Same(Player.PosHoding, items[i].Transform.Parent);
            // The first item sits at height 0 and the third at 2 * HoldStep, measured from the
            // holding point.
            Assert.Equal(i * PlayerControl.HoldStep, items[i].Transform.LocalPosition.Y, 3);
            Assert.False(items[i].GetComponent<BoxCollider>()!.Enabled);
            Assert.False(items[i].GetComponent<KeyManger>()!.EffectItem!.ActiveSelf);
        }
        Assert.Empty(Table.IteamAvaiables);
    }

    [Fact]
    public void Delivering_the_last_item_fills_the_table_and_completes_the_level()
    {
        StartChase();
        WaitForItems();
        var count = Items.countItem;
        // Copied in spawn order, which is also the order Collect takes them in, so item i is later
        // expected in slot i.
        var items = Items.itemSpawned.ToList();

        CollectAndDeliver(count - 1);
        Assert.Equal(count - 1, Table.GetCountPutItem());
        Assert.False(Manager.LevelCompletePending);

        // Only one item is left on the free list, so this picks up the last one and takes the
        // count from count - 1 to count.
        CollectAndDeliver(1);
        Assert.Equal(count, Table.GetCountPutItem());
        Assert.True(Manager.LevelCompletePending);
        var slots = Level.GetComponentInChildren<RedPosSpawnDiamondOffer>()!.listPosPutBlock;
        Assert.Equal(slots.Select(s => s.Position), items.Select(i => i.Transform.Position));
        Assert.Empty(Items.itemSpawned); // the free list is the spawned list itself
        Assert.Empty(Player.listItemPicked);
    }

    [Fact]
    public void Deliveries_of_the_player_and_of_another_carrier_add_up_on_one_table()
    {
        StartChase();
        WaitForItems();
        // The other carrier uses the same pick-up and delivery helpers as the player, so the table
        // has to count loads whoever brings them.
        var other = TestCarrier.Create(Level.PosSpawnPlayer!.Position + (Vector3.Right * 4f));

        Collect(other, 2);
        DeliverAtTable(other);
        Assert.Equal(2, Table.GetCountPutItem());
        Assert.False(Manager.LevelCompletePending);

        // Two items have left the free list, so with a count of 5 the player brings the other 3.
        // The player still wins, though it delivered only part of the load.
        CollectAndDeliver(Items.countItem - 2);
        Assert.True(Manager.LevelCompletePending);
        Assert.Equal(PlayerState.Win, Player.statePlayer);
    }

    [Fact]
    public void Play_start_puts_the_player_and_the_camera_rig_on_the_spawn_point_dressed_and_under_physics()
    {
        StartChase();
        var spawn = Level.PosSpawnPlayer!;

        // Yaw and floor position are compared to two decimals, as frames have already run; height
        // is not compared.
        Assert.Equal(spawn.EulerAngles.Y, Player.Transform.EulerAngles.Y, 2);
        Assert.Equal(spawn.Position.X, Player.Transform.Position.X, 2);
        Assert.Equal(spawn.Position.Z, Player.Transform.Position.Z, 2);
        Assert.False(Player.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(spawn.EulerAngles.Y, Manager.cameraManager!.Transform.EulerAngles.Y, 2);
        Assert.Same(Level.CameraWin, Manager.cameraManager.camerWin);
        Assert.NotEmpty(Player.skinPlayer!.headsTmp);
        Assert.Empty(Errors);
    }
}
