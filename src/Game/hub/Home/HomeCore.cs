namespace MonsterChase.Game;

/// <summary>
/// The home scene started on its own has no boot scene before it: it gets a game-state object with the shipped
/// definitions and a loaded save, without the boot routine (which would load the home scene again).
/// </summary>
internal static class HomeCore
{
    public static void Ensure()
    {
        if (GameManager.ins != null)
            return;
        var root = new GameObject("GameManager");
        root.SetActive(false);
        var game = root.AddComponent<GameManager>();
        game.ApplyContent(GameContent.LoadDefault());
        var data = root.AddComponent<DataManagerNew>();
        root.SetActive(true);
        game.Enabled = false;
        // Objects built during a scene load wake after the build; the save needs the definitions now.
        GameManager.ins = game;
        data.LoadData();
    }
}
