using MonsterChase.Game.Hiding;
using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Hiding;

/// <summary>A loaded save playing hide-and-seek, its scene registered beside the home scene, with helpers to stage sightings.</summary>
public abstract class HidingTest() : ModeSceneTest(HidingScene.Name, HidingScene.Build, 10)
{
    internal static HS_GameManager Manager => HS_GameManager.instance!;

    internal static HS_LevelManager Level => Manager.levelCr!;

    internal static HS_Player Player => Manager.player!;

    internal override Gui Ui => Manager.gui!;

    internal void StartRound(Difficulty difficulty = Difficulty.easy, int levelChoose = 0) => StartScene(difficulty, levelChoose);

    /// <summary>Stops every seeker, so only what a test stages can catch anyone.</summary>
    internal static void StopSeekers()
    {
        foreach (var seeker in Level.listEnemies)
            seeker.Endgame();
    }

    /// <summary>Puts an actor at <paramref name="position"/> facing <paramref name="facing"/>, standing still.</summary>
    internal static void Stage(Behaviour actor, Vector3 position, Vector3 facing)
    {
        var nav = actor.GetComponent<NavMeshAgent>()!;
        nav.Warp(position);
        nav.Speed = 0f;
        nav.SetDestination(position);
        actor.Transform.Rotation = Quaternion.LookRotation(facing);
    }

    /// <summary>A free corner far from everyone.</summary>
    internal static readonly Vector3 Corner = new(-9.5f, 0f, -9.5f);
}
