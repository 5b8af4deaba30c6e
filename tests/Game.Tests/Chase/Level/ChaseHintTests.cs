/*
 * Checks the colour and direction of the hint arrow while the player goes from free items to the
 * table, and where the player stands after a win. Each test starts a level, waits for its items
 * and moves the player by setting its position. The host is stepped before the assertions, because
 * the arrow only follows a change once a frame has run.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseHintTests : ChaseLevelTest
{
    private static GameObject Arrow => Player.ArrowTut!;

    private static Color ArrowColour => Player.arrowMaterial!.Color;

    /// <summary>The arrow lies flat and points at <paramref name="target"/> across the floor.</summary>
    private static void AssertAimsAt(Vector3 target)
    {
        // Height is dropped from both vectors, so only the heading on the floor counts, to within
        // 1 degree.
        var to = target - Arrow.Transform.Position;
        to.Y = 0f;
        var forward = Arrow.Transform.Forward;
        forward.Y = 0f;
        Assert.True(Vector3.Angle(forward, to) < 1f, $"the arrow points {forward}, the target lies {to}");
    }

    [Fact]
    public void The_arrow_points_green_at_the_nearest_free_item_then_red_at_the_table_and_goes_once_the_table_is_full()
    {
        StartChase();
        WaitForItems();
        Host.Step();
        var nearest = Items.itemSpawned.OrderBy(i => Vector3.Distance(i.Transform.Position, Player.Transform.Position)).First();
        Assert.Equal(Color.Green, ArrowColour);
        AssertAimsAt(nearest.Transform.Position);

        // With all items carried there is none left to aim at, so the arrow has to switch to the
        // table.
        Collect(Player, Items.countItem);
        Player.Transform.Position = Level.PosSpawnPlayer!.Position;
        Host.Step(2);
        Assert.Equal(Color.Red, ArrowColour);
        AssertAimsAt(Table.posRed!.Position);

        DeliverAtTable(Player);
        Host.Step();
        Assert.False(Arrow.ActiveSelf);
    }

    [Fact]
    public void At_the_win_the_player_takes_the_first_podium_place_in_its_victory_pose()
    {
        StartChase();
        WaitForItems();

        CollectAndDeliver(Items.countItem);

        var podium = Table.ListPosWin[0];
        Assert.Equal(podium.Position, Player.Transform.Position);
        Assert.False(Player.SpotLight!.ActiveSelf);
        Host.StepSeconds(1f);
        Assert.Equal(podium.Position.Y, Player.Transform.Position.Y, 1); // on its step, not sunk through it
        Assert.Empty(Errors);
    }
}
