namespace MonsterChase.Engine;

/// <summary>Tags are plain names; these are the ones the engine itself knows.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
}
