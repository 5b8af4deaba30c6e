namespace MonsterChase.Game;

/// <summary>State of the chase player; decides what it reads and moves and whether monsters may target or attack it.</summary>
public enum PlayerState
{
    Run = 0,
    Death = 1,
    Win = 2,
    Introl = 3,
    HideBox = 4,
    immortal = 5,
}
