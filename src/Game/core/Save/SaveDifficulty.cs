namespace MonsterChase.Game;

/// <summary>Difficulty of the per-difficulty save records of the minigames.</summary>
public enum SaveDifficulty
{
    _0_Easy = 0,
    _1_Normal = 1,
    _2_Hard = 2,
    _3_Crazy = 3,
}
