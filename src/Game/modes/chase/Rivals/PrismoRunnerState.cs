namespace MonsterChase.Game;

/// <summary>What a navigation-mesh rival is doing. <c>die</c> is never entered: a killed rival leaves the level.</summary>
public enum PrismoRunnerState
{
    start = 0,
    idle = 1,
    Finding = 2,
    FindingRed = 3,
    die = 4,
    victory = 5,
}

/// <summary>How a rival looks for items: a noob wanders, a pro heads for the nearest free item and hides from monsters.</summary>
public enum RunnerSkill
{
    noob = 0,
    pro = 1,
}
