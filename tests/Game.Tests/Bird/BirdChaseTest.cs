using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Bird;

/// <summary>
/// A loaded save playing the bird chase with its scene registered beside the home scene, and helpers to start a
/// round on chosen module kinds and to walk the player.
/// </summary>
public abstract class BirdChaseTest() : ModeSceneTest(BirdChaseScene.Name, BirdChaseScene.Build, 7)
{
    internal static S_TrilloBirdGameManager Round => EngineObject.FindObjectOfType<S_TrilloBirdGameManager>()!;

    internal override S_UITrilloBird Ui => Round.m_UITrilloBird!;

    internal static S_CharacterTrilloBird Player => Round.m_CharacterTrilloBird!;

    internal static S_TrilloBirdController Bird => Round.m_TrilloBirdController!;

    /// <summary>Loads the scene; <paramref name="kinds"/> replace every loop of every difficulty.</summary>
    internal void StartBird(Difficulty difficulty = Difficulty.easy, params TrilloBirdModuleType[] kinds)
    {
        Rebuild(() => BirdChaseScene.Build(round =>
        {
            if (kinds.Length == 0)
                return;
            foreach (var entry in round.m_DifficultInfor)
                entry.m_TrilloBirdDifInfor!.m_LoopModule = [new LoopModule_S { m_TrilloBirdModule = kinds }];
        }));
        StartScene(difficulty, Game.levelChoose);
    }

    /// <summary>The placed module of a kind.</summary>
    internal static S_TrilloBirdModule Module(TrilloBirdModuleType kind) => Round.m_TrilloModuleArray!.First(m => m.m_TrilloModule == kind);

    /// <summary>Puts the player at a point, as a revival does.</summary>
    internal static void Put(Vector3 position) => Player.Func_Respawn(position, Quaternion.Identity);

    /// <summary>Turns the view straight at a point.</summary>
    internal static void Face(Vector3 point)
    {
        var eye = Player.m_CameraTrans!.Position;
        var look = Quaternion.LookRotation(point - eye, Vector3.Up).EulerAngles;
        Player.Transform.Rotation = Quaternion.Euler(look.X, look.Y, 0f);
        Player.Func_EnableUpdate();
        Player.m_StopUpdate = true;
    }

    /// <summary>Steps until the intro has given the player the control.</summary>
    protected void WaitForPlay() => Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 6), "the intro never ended");

    /// <summary>Holds the forward key for <paramref name="seconds"/>.</summary>
    protected void Run(float seconds)
    {
        InputSimulator.Press(KeyCode.W);
        Host.StepSeconds(seconds);
        InputSimulator.Release(KeyCode.W);
    }
}
