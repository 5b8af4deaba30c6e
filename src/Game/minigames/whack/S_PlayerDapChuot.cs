namespace MonsterChase.Game;

/// <summary>The whack minigame's player: the hand player with a link back to its round.</summary>
public sealed class S_PlayerDapChuot : S_PlayerHandController
{
    public S_GameDCManager? m_GameDCManager;
}
