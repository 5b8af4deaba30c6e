/*
 * Checks the authored level layouts and the config made from them, without starting the chase
 * scene. Each layout must pass ChaseLevelChecks, damaged copies of the first must fail with the
 * right field name, and the list must grow in difficulty. The last test shows that reading an
 * entry of the config is what builds it.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseLevelContentTests : GameTest
{
    /// <summary>
    /// Gives one case per layout, passed by name; the lookup with Single also fails if two layouts
    /// share a name.
    /// </summary>
    public static TheoryData<string> Layouts() => [.. ChaseLevelLayouts.All.Select(l => l.Name)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_authored_level_passes_its_checks(string name) =>
        ChaseLevelChecks.Check(ChaseLevelLayouts.All.Single(l => l.Name == name));

    [Theory]
    [InlineData("items", 0)]
    [InlineData("countItem", 1)]
    [InlineData("countAIPro", 2)]
    [InlineData("patrols", 3)]
    [InlineData("items", 4)]
    [InlineData("table", 5)]
    [InlineData("rivalSpawns", 6)]
    [InlineData("items", 7)]
    public void A_bad_level_names_the_level_and_the_field(string field, int fault)
    {
        var good = ChaseLevelLayouts.All[0];
        // The copies made by "with" leave the shared layout untouched. The number picks the
        // damage, not the field: 0, 4 and 7 all report items, for one place fewer than twice
        // CountItem, a place 3 beyond the half width, and one 1.4 from the podium. Faults 4 and 7
        // swap one item for another, so the count stays right and only the position can fail.
        // Fault 6 moves the spawn, yet the error names rivalSpawns.
        var bad = fault switch
        {
            0 => good with { Items = good.Items[..((2 * good.CountItem) - 1)] },
            1 => good with { CountItem = 0 },
            2 => good with { CountAIPro = 6 },
            3 => good with { Patrols = [[good.Spawn]] },
            4 => good with { Items = [.. good.Items[1..], new Vector3(good.HalfWidth + 3f, 0f, 0f)] },
            5 => good with { Table = new Vector3(good.Obstacles[0].X, 0f, good.Obstacles[0].Z) },
            6 => good with { Spawn = new Vector3(good.HalfWidth - 2f, 0f, 0f) },
            _ => good with { Items = [.. good.Items[1..], good.Podium + new Vector3(1.4f, 0f, 0f)] },
        };

        var e = Assert.Throws<ContentException>(() => ChaseLevelChecks.Check(bad));

        Assert.Equal(field, e.Field);
        Assert.Contains(good.Name, e.File);
    }

    [Fact]
    public void The_list_every_difficulty_plays_holds_twenty_levels_that_grow_in_size_obstacles_items_and_hazards()
    {
        var levels = ChaseLevelLayouts.All;

        Assert.Equal(20, levels.Length);
        Assert.Equal(levels.Length, levels.Select(l => l.Signature()).Distinct().Count());
        for (var i = 1; i < levels.Length; i++)
            Assert.True(levels[i].CountItem >= levels[i - 1].CountItem, $"level {i + 1} has fewer items than level {i}");
        foreach (var measure in new Func<ChaseLevelLayout, float>[] { l => l.HalfWidth * l.HalfDepth, l => l.Obstacles.Length, l => l.Hazards.Length })
        {
            // Twenty levels in chunks of five give four averages, and only these must rise, so a
            // single level may be smaller than the one before it.
            var quarters = levels.Chunk(5).Select(q => q.Average(measure)).ToArray();
            for (var q = 1; q < quarters.Length; q++)
                Assert.True(quarters[q] > quarters[q - 1], $"quarter {q + 1} is no bigger than quarter {q}: {string.Join(", ", quarters)}");
        }
        // Room for the opponents: every level keeps patrols, purple spawns and the five rival starts.
        Assert.All(levels, l => Assert.Equal(ChaseLevelChecks.RivalCount, l.RivalSpawns().Length));
        Assert.All(levels, l => Assert.True(l.Patrols.Length > 0 && l.PurpleSpawns.Length > 0, l.Name));
    }

    [Fact]
    public void The_config_builds_a_level_only_when_it_is_asked_for()
    {
        var config = ChaseLevels.CreateConfig(new ChaseShapes());

        Assert.Equal(20, config.levelEasy.Count);
        Assert.All(Enumerable.Range(0, 20), i => Assert.False(config.levelEasy.IsBuilt(i)));
        var seventh = config.levelEasy[6];
        Assert.True(seventh.GameObject.IsTemplate);
        // Both lists must hand out the same instance; a second build of level 7 would fail here.
        Assert.Same(seventh, config.levelPrismoManagers[6]);
        Assert.Single(Enumerable.Range(0, 20), config.levelEasy.IsBuilt);
    }
}
