namespace MonsterChase.Game;

/// <summary>The in-play screen of the chase scene: the panel that holds the controls and the hint line.</summary>
public sealed class MainScreenManager : Component
{
}
