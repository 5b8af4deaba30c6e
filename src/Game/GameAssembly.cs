namespace MonsterChase.Game;

/// <summary>Marker for the game assembly (scene registration and content loading find it through this).</summary>
public static class GameAssembly
{
    public const string ContentFolder = "content";
}
