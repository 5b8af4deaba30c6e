namespace MonsterChase.Game;

/// <summary>Marks the end-of-game area of a scene; it has no behaviour of its own.</summary>
public sealed class EndGameManager : Component
{
}
