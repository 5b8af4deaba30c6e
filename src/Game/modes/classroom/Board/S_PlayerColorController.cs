namespace MonsterChase.Game;

/// <summary>The classroom's first-person player: the minigames' hand controller as it is.</summary>
public sealed class S_PlayerColorController : S_PlayerHandController
{
}
