namespace MonsterChase.Game;

/// <summary>The player's pair of hands in front of the box robot.</summary>
public sealed class S_KubboCharacterController : S_PlayerHandController
{
}
