namespace MonsterChase.Game;

/// <summary>The persistent core objects of the boot scene, dressed with the content definitions.</summary>
public static class BootObjects
{
    /// <summary>
    /// Makes the game-state object with the save-data manager, the effect manager and the loading screen.
    /// The game-state object gets its definitions before it wakes, so its bot names are parsed from them.
    /// </summary>
    public static GameManager Create(GameContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var root = new GameObject("GameManager");
        root.SetActive(false);
        var game = root.AddComponent<GameManager>();
        game.ApplyContent(content);
        root.AddComponent<DataManagerNew>();
        HubPopupTemplates.Install(game);
        game.loadingManager = new GameObject("Loading").AddComponent<LoadingManager>();
        root.SetActive(true);
        EffectTemplates.Install(new GameObject("EffectManager").AddComponent<EffectManager>());
        new GameObject("AudioManager").AddComponent<AudioManager>();
        return game;
    }
}
