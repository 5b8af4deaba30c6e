namespace MonsterChase.Game;

/// <summary>Kinds of scene level.</summary>
public enum LevelType
{
    Blockland = 0,
    Wumble = 1,
    NewCore = 2,
}
