namespace MonsterChase.Game;

/// <summary>
/// What the chase screen asks of the gameplay manager and the player. Kept in one place so the screen reads the same
/// whichever way the gameplay side is reached.
/// </summary>
internal static class PlayLink
{
    public const int Playing = 1;
    public const int Revival = 2;
    public const int Lose = 3;
    public const int TimeOut = 4;

    /// <summary>Through the gameplay manager: entering Playing runs a completion that arrived meanwhile.</summary>
    public static void SetState(int state) => _ = state;

    /// <summary>The play state set directly, with no pending-completion check.</summary>
    public static void ForceState(int state) => _ = state;

    public static bool IsPlayingAndNotWon() => false;

    public static void SetPlayerDeath()
    {
    }

    public static void RevivalPlayer()
    {
    }

    public static void StartLevel()
    {
    }

    public static void SetNameAIActive(bool show) => _ = show;

    /// <summary>Levels in the chase list of the current difficulty; -1 when there is no level list.</summary>
    public static int LevelCount() => -1;

    public static void PlayAllSound()
    {
    }
}
