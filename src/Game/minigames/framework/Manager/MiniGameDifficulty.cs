namespace MonsterChase.Game;

/// <summary>Difficulty of a minigame definition entry; numbered as the home screen's chosen difficulty.</summary>
public enum MiniGameDifficulty
{
    _0_Easy = 0,
    _1_Normal = 1,
    _2_Hard = 2,
    _3_Crazy = 3,
}
