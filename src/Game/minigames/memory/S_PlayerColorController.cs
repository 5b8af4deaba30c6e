namespace MonsterChase.Game;

/// <summary>The colour memory player: the hand player, whose hands press the buttons.</summary>
public sealed class S_PlayerColorController : S_PlayerHandController
{
}
