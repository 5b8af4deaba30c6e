namespace MonsterChase.Game.Tests;

public sealed class ChaseLevelContentTests : GameTest
{
    public static TheoryData<string> Layouts() => [.. AllLayouts().Select(l => l.Name)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_authored_level_passes_its_checks(string name) =>
        ChaseLevelChecks.Check(AllLayouts().Single(l => l.Name == name));

    [Theory]
    [InlineData("items", 0)]
    [InlineData("countItem", 1)]
    [InlineData("countAIPro", 2)]
    [InlineData("patrols", 3)]
    [InlineData("items", 4)]
    [InlineData("table", 5)]
    public void A_bad_level_names_the_level_and_the_field(string field, int fault)
    {
        var good = ChaseLevelLayouts.Easy[0];
        var bad = fault switch
        {
            0 => good with { Items = good.Items[..((2 * good.CountItem) - 1)] },
            1 => good with { CountItem = 0 },
            2 => good with { CountAIPro = 6 },
            3 => good with { Patrols = [[good.Spawn]] },
            4 => good with { Items = [.. good.Items[1..], new Vector3(good.HalfWidth + 3f, 0f, 0f)] },
            _ => good with { Table = new Vector3(good.Obstacles[0].X, 0f, good.Obstacles[0].Z) },
        };

        var e = Assert.Throws<ContentException>(() => ChaseLevelChecks.Check(bad));

        Assert.Equal(field, e.Field);
        Assert.Contains(good.Name, e.File);
    }

    [Fact]
    public void Each_difficulty_has_three_levels_and_crazy_reuses_a_hard_one()
    {
        var config = ChaseLevels.CreateConfig(new ChaseShapes());

        Assert.Equal(3, config.levelEasy.Count);
        Assert.Equal(3, config.levelNormal.Count);
        Assert.Equal(3, config.levelHard.Count);
        Assert.Same(Assert.Single(config.levelCrazy), config.levelHard[^1]);
        Assert.All(config.levelPrismoManagers, l => Assert.True(l.GameObject.IsTemplate));
    }

    private static IEnumerable<ChaseLevelLayout> AllLayouts() =>
        ChaseLevelLayouts.Easy.Concat(ChaseLevelLayouts.Normal).Concat(ChaseLevelLayouts.Hard);
}
