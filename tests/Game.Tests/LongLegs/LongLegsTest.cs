using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.LongLegs;

/// <summary>
/// A loaded save playing the long-legs minigame with its scene registered beside the home scene, and helpers to
/// start a round on chosen module kinds, to place and aim the player and to press the hand button.
/// </summary>
public abstract class LongLegsTest : ResultScreenTest
{
    protected LongLegsTest()
    {
        var id = Game.miniGames.FindIndex(m => m.nameLevelLoad == LongLegsScene.Name);
        Data.gameSave.currentMiniGame = id;
        Data.gameSave.CurrentNameMiniGame = LongLegsScene.Name;
        Game.levelChoose = -1;
    }

    internal static S_ManagerGloamScene Loader => EngineObject.FindObjectOfType<S_ManagerGloamScene>()!;

    internal static S_GameGloamManager Round => Loader.m_CurrentGloamManager!;

    internal static S_UIGloamManager Ui => Round.m_UIGloamManager!;

    internal static S_PlayerSwingController Player => Round.m_PlayerSwingController!;

    internal static S_EnemyGloamController Monster => Round.m_EnemyGloamController!;

    protected static bool RevivalShown => Ui.RevivalPopUp!.ActiveSelf;

    protected static bool LoseShown => Ui.LoseLevelePopUp!.ActiveSelf;

    protected static bool WinShown => Ui.WinLevelPopUp!.GameObject.ActiveSelf;

    /// <summary>Loads the scene; <paramref name="kinds"/> (when given) make the one loop of every difficulty.</summary>
    internal void StartLongLegs(Difficulty difficulty = Difficulty.easy, params GloamModuleType[] kinds) =>
        StartLongLegs(difficulty, loader =>
        {
            if (kinds.Length == 0)
                return;
            foreach (var entry in loader.m_GameGloamDifficult)
                entry.m_GameGloamDiff!.m_GloamModule = [Loop(3f, kinds)];
        });

    internal void StartLongLegs(Difficulty difficulty, Action<S_ManagerGloamScene> edit)
    {
        Game.typeLevelLoad = difficulty;
        SceneRegistry.Register(LongLegsScene.Name, () => LongLegsScene.Build(edit), 11);
        Host.Start(LongLegsScene.Name);
        Host.Step();
    }

    internal static GloamModule_S Loop(float speed, params GloamModuleType[] kinds) => new()
    {
        m_GloamSpeed = speed,
        m_GloamModuleAndDiamond = [.. kinds.Select(k => new GloamModuleAndDiamod_S { m_GloamModule = k })],
    };

    /// <summary>The placed module of a kind (the <paramref name="nth"/> one of it).</summary>
    internal static S_GloamModuleMap Module(GloamModuleType kind, int nth = 0) => Loader.m_GloamModuleArray!.Where(m => m.m_GloamModuleType == kind).ElementAt(nth);

    /// <summary>A point given in a module's own frame.</summary>
    internal static Vector3 At(GloamModuleType kind, float x, float y, float z) => Module(kind).Transform.TransformPoint(new Vector3(x, y, z));

    /// <summary>Steps until the intro has given the player the control.</summary>
    protected void WaitForPlay() => Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 8), "the intro never ended");

    /// <summary>Puts the player at a point; its volumes see it leave and arrive as if it had walked.</summary>
    internal static void Put(Vector3 position) => Player.Transform.Position = position;

    /// <summary>Turns the view straight at a point (the body looks away from the view) and keeps the control.</summary>
    internal static void Face(Vector3 point)
    {
        var eye = Player.m_CameraTrans!.Position;
        var look = Quaternion.LookRotation(eye - point, Vector3.Up).EulerAngles;
        Player.Transform.Rotation = Quaternion.Euler(look.X, look.Y, 0f);
        Player.Func_EnableUpdate();
    }

    /// <summary>One press of the hand button, as the key F gives it.</summary>
    protected void Press()
    {
        InputSimulator.Press(KeyCode.F);
        Host.Step();
        InputSimulator.Release(KeyCode.F);
        Host.Step();
    }

    /// <summary>Holds the forward key for <paramref name="seconds"/>.</summary>
    protected void Run(float seconds)
    {
        InputSimulator.Press(KeyCode.W);
        Host.StepSeconds(seconds);
        InputSimulator.Release(KeyCode.W);
    }
}
