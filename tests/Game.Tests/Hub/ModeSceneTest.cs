namespace MonsterChase.Game.Tests.Hub;

/// <summary>A loaded save playing the mode of <paramref name="scene"/>, registered beside the home scene, ending through the shared result HUD.</summary>
public abstract class ModeSceneTest : ResultScreenTest
{
    private readonly string scene;
    private readonly Action build;
    private readonly int buildIndex;

    protected ModeSceneTest(string scene, Action build, int buildIndex)
    {
        this.scene = scene;
        this.build = build;
        this.buildIndex = buildIndex;
        MinigameId = Game.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        Data.gameSave.currentMiniGame = MinigameId;
        Data.gameSave.CurrentNameMiniGame = scene;
        SceneRegistry.Register(scene, build, buildIndex);
    }

    protected int MinigameId { get; }

    /// <summary>The mode's result HUD, once the scene runs.</summary>
    internal abstract S_UIMiniGameManager Ui { get; }

    protected bool WinShown => Ui.WinLevelPopUp!.GameObject.ActiveSelf;

    protected bool RevivalShown => Ui.RevivalPopUp!.ActiveSelf;

    protected bool LoseShown => Ui.LoseLevelePopUp!.ActiveSelf;

    /// <summary>Opens the mode at <paramref name="difficulty"/> on <paramref name="levelChoose"/> (negative: the saved level) and runs its first frame.</summary>
    internal void StartScene(Difficulty difficulty, int levelChoose)
    {
        Game.typeLevelLoad = difficulty;
        Game.levelChoose = levelChoose;
        Host.Start(scene);
        Host.Step();
    }

    /// <summary>Builds the scene as shipped, then lets <paramref name="edit"/> change its <typeparamref name="T"/> before that starts.</summary>
    internal void EditOnBuild<T>(Action<T> edit)
        where T : Component =>
        Rebuild(() =>
        {
            build();
            edit(EngineObject.FindObjectOfType<T>(true)!);
        });

    /// <summary>Builds the scene with <paramref name="other"/> from now on.</summary>
    internal void Rebuild(Action other) => SceneRegistry.Register(scene, other, buildIndex);
}
