namespace MonsterChase.Game.Tests.Hub;

/// <summary>A loaded save playing the mode of <paramref name="scene"/>, registered beside the home scene, ending through the shared result HUD.</summary>
public abstract class ModeSceneTest : ResultScreenTest
{
    private readonly string scene;

    protected ModeSceneTest(string scene, Action build, int buildIndex)
    {
        this.scene = scene;
        MinigameId = Game.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        Data.gameSave.currentMiniGame = MinigameId;
        Data.gameSave.CurrentNameMiniGame = scene;
        SceneRegistry.Register(scene, build, buildIndex);
    }

    protected int MinigameId { get; }

    /// <summary>The mode's result HUD, once the scene runs.</summary>
    internal abstract Gui Ui { get; }

    protected bool WinShown => Ui.WinLevelPopUp!.GameObject.ActiveSelf;

    protected bool RevivalShown => Ui.RevivalPopUp!.ActiveSelf;

    /// <summary>Opens the mode at <paramref name="difficulty"/> on <paramref name="levelChoose"/> (negative: the saved level) and runs its first frame.</summary>
    internal void StartScene(Difficulty difficulty, int levelChoose)
    {
        Game.typeLevelLoad = difficulty;
        Game.levelChoose = levelChoose;
        Host.Start(scene);
    }
}
