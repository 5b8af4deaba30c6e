namespace MonsterChase.Game;

/// <summary>What a path-following runner is doing; die and win freeze it, HideBox is never set (hiding is a flag).</summary>
public enum RunnerState
{
    idle = 0,
    run = 1,
    die = 2,
    win = 3,
    findKey = 4,
    HideBox = 5,
}
