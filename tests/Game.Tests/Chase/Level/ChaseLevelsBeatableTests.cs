namespace MonsterChase.Game.Tests;

/// <summary>Every level of the list, played by a test player that walks the baked surface, is won without a death.</summary>
public sealed class ChaseLevelsBeatableTests : ChaseLevelTest
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, ChaseLevelLayouts.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_won_by_walking_to_its_items_and_the_table(int index)
    {
        // The walk is about the level's shape: the diamond offer, which freezes the level when touched, stays out.
        Game.useDiamondOffer = false;
        StartChase(index);
        Assert.Equal(ChaseLevelLayouts.All[index].Name, Level.Name.Replace("Level ", "", StringComparison.Ordinal).Replace("(Clone)", "", StringComparison.Ordinal));
        var walker = new NavigationPlayer(Host, Player);
        var spawn = Player.Transform.Position;
        // Wherever the level draws its items, they can be reached: every candidate place is on the spawn's surface.
        foreach (var place in Items.ListPosItem.Select(p => p.Position))
            Assert.True(walker.Plan(spawn, place).Length > 0, $"no path from the spawn to the item place {place}");
        WaitForItems();

        while (!Manager.LevelCompletePending)
        {
            // Delivered items leave the pool's parent; carried ones are in the player's hands.
            var free = Items.itemSpawned.Where(i => i.Transform.Parent != null && !Player.listItemPicked.Contains(i)).ToList();
            if (free.Count == 0)
            {
                // The load is taken on entering the red zone: a last item picked up at its edge needs a step out first.
                if (InRedZone(Player.Transform.Position))
                    Assert.True(walker.WalkUntil(Beside(walker, 6f), () => !InRedZone(Player.Transform.Position)), "could not leave the red zone");
                var put = Table.GetCountPutItem();
                Assert.True(walker.WalkUntil(Beside(walker, 1.7f), () => Table.GetCountPutItem() != put), $"could not deliver at the table from {Player.Transform.Position}, {Player.statePlayer}");
                continue;
            }
            var item = free.MinBy(i => Vector3.Distance(i.Transform.Position, Player.Transform.Position))!;
            Assert.True(walker.WalkUntil(item.Transform.Position, () => Player.listItemPicked.Contains(item)), $"could not pick up the item at {item.Transform.Position}: the player is at {Player.Transform.Position}, {Player.statePlayer}, path {walker.Plan(item.Transform.Position).Length} corners");
        }

        Assert.NotEqual(PlayerState.Death, Player.statePlayer);
        Assert.Equal(Items.countItem, Table.GetCountPutItem());
    }

    private static bool InRedZone(Vector3 at)
    {
        var d = at - Table.posRed!.Position;
        var reach = ChasePlayerFactory.ColliderRadius;
        return MathF.Abs(d.X) < (ChaseLevelChecks.RedZoneWidth / 2f) + reach && MathF.Abs(d.Z) < (ChaseLevelChecks.RedZoneDepth / 2f) + reach;
    }

    /// <summary>A reachable point that far from the table's centre, in front, behind or to a side.</summary>
    private static Vector3 Beside(NavigationPlayer walker, float distance)
    {
        var centre = Table.posRed!.Position;
        Vector3[] sides = [Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right];
        return sides.Select(s => centre + (s * (s.X != 0f ? distance + 0.3f : distance))).First(p => walker.Plan(p).Length > 0);
    }
}
