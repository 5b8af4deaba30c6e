namespace MonsterChase.Game;

/// <summary>What the path monster is doing; Intro, Kill and endMap have no behaviour of their own.</summary>
public enum WumbleState
{
    Intro = 0,
    Idle = 1,
    Run = 2,
    Kill = 3,
    endMap = 4,
    catchedPlayer = 5,
    TargetPlayer = 6,
    Stop = 7,
}
