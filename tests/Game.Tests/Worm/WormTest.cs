using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Worm;

/// <summary>
/// A loaded save playing the worm minigame with its scene registered beside the home scene, and helpers to start a
/// round on chosen module kinds and light times, to face and walk the player.
/// </summary>
public abstract class WormTest() : ModeSceneTest(WormScene.Name, WormScene.Build, 12)
{
    internal static S_ManagerWormScene Loader => EngineObject.FindObjectOfType<S_ManagerWormScene>()!;

    internal static S_GameWormManager Round => EngineObject.FindObjectOfType<S_GameWormManager>()!;

    internal override S_UIWormController Ui => Round.m_UIWormController!;

    internal static S_PlayerWormController Player => Round.m_PlayerWormController!;

    internal static S_EnemyWormController Worm => Round.m_EnemyWormController!;

    /// <summary>Loads the scene; with <paramref name="kinds"/>, every loop of every difficulty becomes that one course.</summary>
    internal void StartWorm(Difficulty difficulty = Difficulty.easy, float[]? on = null, float[]? off = null, float wormSpeed = 2f, params WormModuleType[] kinds)
    {
        Rebuild(() => WormScene.Build(loader =>
        {
            if (kinds.Length == 0 && on == null)
                return;
            foreach (var entry in loader.m_GameWormDifficult)
            {
                var loops = entry.m_GameWormDif!.m_WormModule;
                for (var i = 0; i < loops.Length; i++)
                {
                    if (kinds.Length > 0)
                        loops[i].m_WormModuleAndDiamond = [.. kinds.Select(k => new WormModuleAndDiamod_S { m_WormModule = k })];
                    loops[i].m_LightTimeOnSet = on ?? loops[i].m_LightTimeOnSet;
                    loops[i].m_LightTimeOffSet = off ?? loops[i].m_LightTimeOffSet;
                    loops[i].m_EnemySpeed = wormSpeed;
                }
            }
        }));
        StartScene(difficulty, Game.levelChoose);
    }

    /// <summary>The placed module of a kind.</summary>
    internal static S_WormModuleMap Module(WormModuleType kind) => Loader.m_WormModuleArray.First(m => m.m_WormModuleType == kind);

    /// <summary>Steps until the intro has given the player the control.</summary>
    protected void WaitForPlay() => Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 8), "the intro never ended");

    /// <summary>Turns the view along the course (+z), as a player does after the intro.</summary>
    protected static void FaceCourse()
    {
        Player.Transform.Rotation = Quaternion.LookRotation(Vector3.Back, Vector3.Up);
        Player.Func_EnableUpdate();
    }

    /// <summary>Puts the player at a point, held as a revival holds it, then gives the control back.</summary>
    internal static void Put(Vector3 position)
    {
        Player.Func_Respawn(position, Player.Transform.LocalRotation);
        Player.Func_EnableUpdate();
    }

    /// <summary>Holds the forward key for <paramref name="seconds"/>.</summary>
    protected void Run(float seconds)
    {
        InputSimulator.Press(KeyCode.W);
        Host.StepSeconds(seconds);
        InputSimulator.Release(KeyCode.W);
    }
}
