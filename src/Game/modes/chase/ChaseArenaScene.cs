namespace MonsterChase.Game;

/// <summary>
/// A development scene: the chase scene in play at once (no start tutorial) on its last level, the busiest (five rivals, every monster kind, archers,
/// the path monster and view cones), for screenshots and frame-time figures. Run on its own, it brings the
/// game-state object (without its boot) and a save-data manager so the level and the rivals have their data.
/// </summary>
public static class ChaseArenaScene
{
    public const string Name = "ChaseArenaScene";

    public static int Level => ChaseLevelLayouts.All.Length - 1;

    public static void Build()
    {
        var game = GameManager.ins;
        if (game == null)
        {
            var core = new GameObject("GameManager");
            game = core.AddComponent<GameManager>();
            game.ApplyContent(GameContent.LoadDefault());
            game.Enabled = false;
            core.AddComponent<DataManagerNew>().LoadData();
        }
        game._levelChoose = Level;
        ChaseScene.BuildWithoutTutorial();
    }
}
