namespace MonsterChase.Game;

/// <summary>The popup templates the modes' screens instantiate.</summary>
public sealed partial class GameManager
{
    public UIConfig? uIConfig;
}
