namespace MonsterChase.Game;

/// <summary>
/// The chase mode's levels: the authored layouts as the level list every difficulty plays, each template built when
/// first asked for, and the mode's level list for the count check at load.
/// </summary>
internal static class ChaseLevels
{
    /// <summary>The level list; <see cref="ModePrismoLevelConfig.levelPrismoManagers"/> shares its entries.</summary>
    public static ModePrismoLevelConfig CreateConfig(ChaseShapes shapes)
    {
        var builder = new ChaseLevelBuilder(shapes);
        var opponents = new ChaseOpponentBuilder();
        var config = new ModePrismoLevelConfig();
        for (var i = 0; i < ChaseLevelLayouts.All.Length; i++)
        {
            var layout = ChaseLevelLayouts.All[i];
            var index = i;
            config.levelEasy.Add(() => opponents.Dress(builder.Build(layout), layout, ChaseOpponentTable.For(index)));
            config.levelPrismoManagers.AddShared(config.levelEasy, i);
        }
        return config;
    }

    /// <summary>The layouts as the count check sees them: each is checked, and told apart by its geometry.</summary>
    public static ModeLevelList LevelList() => new(
        ChaseScene.Name,
        [.. ChaseLevelLayouts.All.Select(l => new ModeLevel(l.Name, l.Signature(), () => ChaseLevelChecks.Check(l)))]);
}
