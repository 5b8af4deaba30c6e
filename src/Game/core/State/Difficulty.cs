namespace MonsterChase.Game;

/// <summary>The difficulty chosen on the home screen; indexes every per-difficulty value of a minigame.</summary>
public enum Difficulty
{
    easy = 0,
    normal = 1,
    hard = 2,
    crazy = 3,
}
