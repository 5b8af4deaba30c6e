namespace MonsterChase.Game;

/// <summary>The tags the parkour pieces test.</summary>
public static class ParkourTags
{
    public const string Player = "Player";
    public const string Untagged = "Untagged";
}
