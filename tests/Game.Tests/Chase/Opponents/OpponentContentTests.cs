/*
 * Checks the opponent table in two ways: as plain data, for its length and the growth of the
 * threat, and as built levels, by comparing what a started level contains with its entry. Table
 * and layouts share one index, so entry i describes layout i, and failure messages print i + 1.
 * The theory starts one level per case through StartWith, while the path monster test loads the
 * levels one after another through LoadLevel.
 */
namespace MonsterChase.Game.Tests;

public sealed class OpponentContentTests : OpponentTest
{
    public static TheoryData<int> AllLevels() => [.. Enumerable.Range(0, ChaseLevelLayouts.All.Length)];

    [Fact]
    public void Every_level_has_an_entry_and_the_threat_grows_from_one_slow_monster_and_two_rivals()
    {
        var table = ChaseOpponentTable.Levels;
        Assert.Equal(ChaseLevelLayouts.All.Length, table.Length);
        Assert.Equal(2, table[0].Rivals);
        Assert.Single(table[0].Monsters);
        Assert.All(table.Take(4), p => Assert.Equal(0f, p.TimeLimit));
        Assert.Contains(table.Skip(4), p => p.TimeLimit > 0f);
        Assert.All(table.Skip(10), p => Assert.Equal(5, p.Rivals));
        var late = table.Skip(10).ToList();
        foreach (var kind in new[] { EnemyType.green, EnemyType.Orange, EnemyType.Purple, EnemyType.blue })
            Assert.Contains(late, p => p.Monsters.Contains(kind));
        Assert.Contains(late, p => p.Archers > 0 && p.PathMonster);
        // The left side counts monsters, archers and the path monster, the right side just the
        // previous entry's monsters less one. After three monsters, one monster plus one archer
        // still passes, as 2 >= 2.
        for (var i = 1; i < table.Length; i++)
            Assert.True(table[i].Monsters.Length + table[i].Archers + (table[i].PathMonster ? 1 : 0) >= table[i - 1].Monsters.Length - 1, $"level {i + 1} is much tamer than the one before");
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Each_level_is_built_with_the_opponents_of_its_entry(int index)
    {
        StartWith(index);
        var plan = ChaseOpponentTable.Levels[index];
        Assert.Equal(plan.Rivals, Rivals.Count);
        // Both sides are sorted because the kinds and their counts must match, not the order of
        // spawning.
        Assert.Equal(plan.Monsters.OrderBy(k => k), Monsters.Select(m => m.typeEnenmy).OrderBy(k => k));
        Assert.Equal(plan.Archers, Level.GetComponentsInChildren<EnemyBlockland>(true).Length);
        Assert.Equal(plan.PathMonster, PathMonster != null);
        Assert.Equal(plan.Monsters.Count(k => k == EnemyType.blue), Level.GetComponentsInChildren<BallonBlueController>(true).Length);
        Assert.Equal(plan.TimeLimit, Level.timePlay);
        if (plan.TimeLimit > 0f)
            Assert.True(UIManager.instance!.txtTimePlay!.GameObject.ActiveSelf);
        Assert.All(Monsters.Where(m => m.typeEnenmy is EnemyType.green or EnemyType.Orange), m => Assert.True(m.navMesh!.IsOnNavMesh, $"{m.Name} is off the surface"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_path_monster_walks_a_patrol_whose_legs_stay_clear_of_every_block()
    {
        for (var i = 0; i < ChaseLevelLayouts.All.Length; i++)
        {
            // Entries without a path monster are skipped before the costly load; for the rest the
            // index must pick the same level in table, layouts and scene.
            if (!ChaseOpponentTable.Levels[i].PathMonster)
                continue;
            var layout = ChaseLevelLayouts.All[i];
            LoadLevel(i);
            var monster = PathMonster;
            Assert.True(monster != null, $"level {i + 1} ({layout.Name}) has no path monster");
            var path = monster.listPosMove.Select(t => t.Position).ToArray();
            Assert.True(path.Length >= 2 && ChaseOpponentBuilder.LegsClear(layout, path), $"level {i + 1} ({layout.Name}): the path monster's legs cross a block");
        }
    }
}
