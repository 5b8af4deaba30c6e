/*
 * Defines the mode's four state enums, each starting at zero, the value an unassigned field holds.
 */
namespace MonsterChase.Game.Hiding;

public enum HS_GameStatus
{
    Prepare = 0,
    Play = 1,
    Lose = 2,
    Win = 3,
}

public enum HS_AIStatus
{
    Able = 0,
    Lock = 1,
    End = 2,
}

public enum HS_EnemyStatus
{
    Prepare = 0,
    Find = 1,
    Follow = 2,
    Attack = 3,
    End = 4,
}

public enum HS_PlayerStatus
{
    Able = 0,
    Lock = 1,
}
