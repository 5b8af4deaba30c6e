namespace MonsterChase.Game;

/// <summary>Which builds send an analytics event.</summary>
public enum EventGuard
{
    /// <summary>Release builds only: nothing in a debug build or the editor.</summary>
    D,

    /// <summary>Debug and release builds; nothing in the editor.</summary>
    E,
}
