using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Puzzles;

/// <summary>
/// A loaded save playing the box-robot minigame, its scene registered beside the home scene, and helpers to start a
/// game on chosen levels, close the rule captions and press the puzzles' parts with the player's hand.
/// </summary>
public abstract class PuzzleTest : ModeSceneTest
{
    protected PuzzleTest()
        : base(BoxRobotScene.Name, BoxRobotScene.Build, 6) =>
        Game.useDiamondOffer = false; // the offer popup freezes the game; its own test allows it

    internal static S_ManagerKubboScene Loader => EngineObject.FindObjectOfType<S_ManagerKubboScene>()!;

    internal static S_GameKubboManager Kubbo => Loader.m_CurrentKubboManager!;

    internal static S_KubboEnemyController Robot => Kubbo.m_KubboEnemyController!;

    internal override S_UIKubboManager Ui => Loader.m_UIKubboManager!;

    internal static GameObject Hand => Loader.m_PlayerKubbo!.m_RightHand!.GameObject;

    protected bool CaptionShown => Ui.m_TutorialUI!.GameObject.ActiveSelf;

    /// <summary>Loads the scene; <paramref name="edit"/> may change every difficulty's levels before the loader starts.</summary>
    internal void StartBoxRobot(Difficulty difficulty = Difficulty.easy, int levelChoose = -1, Action<KubboDiffultInfor[]>? edit = null)
    {
        if (edit != null)
            EditOnBuild<S_ManagerKubboScene>(loader => edit(loader.m_KubboDifficultInfor));
        StartScene(difficulty, levelChoose);
        Assert.Empty(Errors);
    }

    /// <summary>One level of the given kinds and face tunings for every difficulty.</summary>
    internal static Action<KubboDiffultInfor[]> OnlyLevel(KubboMiniGameType[] kinds, params Face_S[] faces) => entries =>
    {
        foreach (var entry in entries)
        {
            var asset = entry.m_DifficultInfor!;
            asset.m_KubboMiniGameList = [new ListKubboMiniGameMode_S { m_KubboMiniGame = kinds, m_MapScene = [0] }];
            asset.m_CrazyInfor = [new KubboCrazyDifInfor_S { FaceInfor = [.. faces, .. Enumerable.Range(0, 4 - faces.Length).Select(_ => new Face_S())] }];
        }
    };

    internal static Face_S ArrowFace(int index = 6, int green = 1, float speed = 90f) =>
        new() { m_ArrowInfor = [new ArrowOfFateInfor_S { m_Index = index, m_NumberGreenArea = green }], m_SpeedRotateArrow = speed };

    internal static Face_S CircleFace(int taps = 2, float bar = 3f) =>
        new() { m_NumberOfCircleColor = taps, m_TimeWaitCircleColor = 1f, m_TimeWaitProcessCircleColor = bar };

    internal static T Puzzle<T>(int face)
        where T : S_IKubboMiniGame =>
        EngineObject.FindObjectsOfType<T>(true).Single(p => p.m_BoxFace == face);

    /// <summary>Steps until the rule caption of the next puzzle shows (the cube has rolled), then closes it.</summary>
    protected void CloseNextCaption(float seconds = 10f)
    {
        Assert.True(Host.StepUntil(() => CaptionShown, (int)(seconds * 60)), "no rule caption showed: " + string.Join("\n", Errors));
        Ui.m_TutorialUI!.Func_CloseTutorialTxt();
    }

    protected static void Press(S_PuzzleButton button) => button.Func_Touch(Hand);

    /// <summary>Puts the arrow over segment <paramref name="segment"/>'s middle.</summary>
    protected static void PointArrow(S_ArrowOfFateManager arrow, int segment) =>
        arrow.m_Arrow!.LocalEulerAngles = new Vector3(0f, 0f, BoxRobotLevels.ArrowFirstAngle + ((segment + 0.5f) * BoxRobotLevels.ArrowSegmentSpan));

    /// <summary>The circle the player must tap now.</summary>
    protected static S_CircleOfDestinyTrigger ToTap(S_CircleOfDestinyManager circles) =>
        circles.m_CircleTriggerArray.First(c => c.m_CircleColor == circles.m_SetColor[circles.m_CurrentIndex]);

    protected static S_CircleOfDestinyTrigger NotToTap(S_CircleOfDestinyManager circles) =>
        circles.m_CircleTriggerArray.First(c => c.m_CircleColor != circles.m_SetColor[circles.m_CurrentIndex]);

    /// <summary>Steps until the circles wait for the first tap.</summary>
    protected void WaitForCircles(S_CircleOfDestinyManager circles) =>
        Assert.True(Host.StepUntil(() => circles.m_CircleTriggerArray.Any(c => c.m_IsNeedClick), 60 * 6), "no circle lit");
}
