namespace MonsterChase.Game;

/// <summary>
/// The chase level lists per difficulty. Every difficulty plays <see cref="levelEasy"/>; the win popup compares the
/// saved level with its size to find the last level.
/// </summary>
public sealed class ModePrismoLevelConfig
{
    public List<LevelPrismoManager> levelPrismoManagers = [];
    public List<LevelPrismoManager> levelEasy = [];
    public List<LevelPrismoManager> levelNormal = [];
    public List<LevelPrismoManager> levelHard = [];
    public List<LevelPrismoManager> levelCrazy = [];
}
