namespace MonsterChase.Game;

/// <summary>Builds the chase level lists from the authored layouts; the crazy list reuses a hard level's template.</summary>
internal static class ChaseLevels
{
    public static ModePrismoLevelConfig CreateConfig(ChaseShapes shapes)
    {
        var builder = new ChaseLevelBuilder(shapes);
        var config = new ModePrismoLevelConfig
        {
            levelEasy = [.. ChaseLevelLayouts.Easy.Select(builder.Build)],
            levelNormal = [.. ChaseLevelLayouts.Normal.Select(builder.Build)],
            levelHard = [.. ChaseLevelLayouts.Hard.Select(builder.Build)],
        };
        config.levelCrazy = [config.levelHard[^1]];
        config.levelPrismoManagers = [.. config.levelEasy, .. config.levelNormal, .. config.levelHard];
        return config;
    }
}
