namespace MonsterChase.Game;

/// <summary>
/// What the chase screen and the win popup ask of the chase gameplay manager, in one place; a scene without one (a
/// popup shown on its own) changes nothing.
/// </summary>
internal static class PlayLink
{
    private static MainGamePlayManager? Manager => MainGamePlayManager.instance;

    /// <summary>Through the gameplay manager: entering Playing runs a completion that arrived meanwhile.</summary>
    public static void SetState(GamePlayState state)
    {
        var manager = Manager;
        if (manager != null)
            manager.SetStateGame(state);
    }

    /// <summary>The play state set directly, with no pending-completion check.</summary>
    public static void ForceState(GamePlayState state)
    {
        var manager = Manager;
        if (manager != null)
            manager.stateGamePlay = state;
    }

    /// <summary>Play is on and the player has not won; without a player only the play state counts.</summary>
    public static bool IsPlayingAndNotWon()
    {
        var manager = Manager;
        if (manager == null || manager.stateGamePlay != GamePlayState.Playing)
            return false;
        return manager.player == null || manager.player.statePlayer != PlayerState.Win;
    }

    public static void SetPlayerDeath()
    {
        var manager = Manager;
        if (manager != null && manager.player != null)
            manager.player.statePlayer = PlayerState.Death;
    }

    /// <summary>The granted revive: the player immortal for a while, blinking.</summary>
    public static void RevivalPlayer()
    {
        var manager = Manager;
        if (manager != null)
            manager.RevivalPlayer();
    }

    public static void StartLevel()
    {
        var manager = Manager;
        if (manager != null)
            manager.StartLevel();
    }

    public static void SetNameAIActive(bool show)
    {
        var manager = Manager;
        if (manager != null)
            manager.SetNameAIActive(show);
    }

    public static void PlayAllSound()
    {
        var manager = Manager;
        if (manager != null)
            manager.PlayAllSound();
    }

    /// <summary>Levels in the chase level list (every difficulty plays the easy list); -1 without one.</summary>
    public static int LevelCount()
    {
        var manager = Manager;
        var levels = manager != null ? manager.levelManager : null;
        var config = levels != null ? levels.modePrismoConfig : null;
        return config != null ? config.levelEasy.Count : -1;
    }
}
