namespace MonsterChase.Game;

/// <summary>
/// The chase level lists per difficulty. Every difficulty plays <see cref="levelEasy"/>; the win popup compares the
/// saved level with its size to find the last level. Entries are built when first used.
/// </summary>
public sealed class ModePrismoLevelConfig
{
    public LevelTemplateList levelPrismoManagers = [];
    public LevelTemplateList levelEasy = [];
    public LevelTemplateList levelNormal = [];
    public LevelTemplateList levelHard = [];
    public LevelTemplateList levelCrazy = [];
}
