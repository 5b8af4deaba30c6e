/*
 * Tests AIController by adding a small waypoint level to the normal chase scene. The constructor
 * registers that scene under the chase scene's name, StartChase loads it, and Runner takes the
 * spawned runner and gives it its path, state and level. The tests then step the host through
 * looping, hiding, dying and a monster's attack.
 */
namespace MonsterChase.Game.Tests;

/// <summary>Path-following runners on a waypoint scene level built into the chase scene.</summary>
public sealed class PathRunnerTests : ChaseLevelTest
{
    /// <summary>
    /// Assigned while the scene is being built, so it is null until Runner has called StartChase;
    /// read it after that call.
    /// </summary>
    private LevelController scene = null!;

    /// <summary>
    /// The base constructor has run by now, so this registration is the later one for the chase
    /// scene's name and must come before the scene is started.
    /// </summary>
    public PathRunnerTests() => SceneRegistry.Register(ChaseScene.Name, BuildWithSceneLevel, 2);

    private void BuildWithSceneLevel()
    {
        // Built first because the object pool and the level manager are then looked up in the
        // finished scene.
        ChaseScene.Build();
        var pool = EngineObject.FindObjectOfType<ObjectPooling>(true)!;
        pool.aiToPool = RunnerTemplate();
        pool.countAIToPool = 2;
        var go = new GameObject("SceneLevel");
        scene = go.AddComponent<LevelController>();
        scene.useAI = true;
        scene.countAI = 1;
        // The three points form an L, so the way from index 2 back to index 0 is the diagonal that
        // closes the loop.
        scene.ListPathAI.Add(Path(go.Transform, new Vector3(-4f, 0f, -4f), new Vector3(4f, 0f, -4f), new Vector3(4f, 0f, 4f)));
        scene.ListPostAI.Add(Point(go.Transform, new Vector3(-6f, 0f, 0f)));
        scene.ListSpawnKey.Add(Point(go.Transform, new Vector3(0f, 0.6f, 0f)));
        scene.countItemNextLevel = 2;
        EngineObject.FindObjectOfType<LevelManager>(true)!.levels.Add(scene);
    }

    private static GameObject RunnerTemplate()
    {
        var root = GameObject.CreateTemplate("PathRunner");
        root.Tag = AIPrismoController.RivalTag;
        root.AddComponent<Rigidbody>().IsKinematic = true;
        root.AddComponent<CapsuleCollider>().IsTrigger = true;
        var runner = root.AddComponent<AIController>();
        // The order matters: the tests read index 0 as the runner's body and index 1 as the hiding
        // box.
        runner.modelAI = [ChaseMeshes.Empty("Runner", root.Transform, Vector3.Zero), ChaseMeshes.Empty("Box", root.Transform, Vector3.Zero)];
        return root;
    }

    private static ListPositonPath Path(Transform parent, params Vector3[] points)
    {
        var path = new GameObject("Path").AddComponent<ListPositonPath>();
        path.Transform.SetParent(parent, false);
        foreach (var p in points)
            path.PathMove.Add(Point(path.Transform, p));
        return path;
    }

    private static Transform Point(Transform parent, Vector3 at)
    {
        var point = new GameObject("Point").Transform;
        point.SetParent(parent, false);
        // Set after parenting, so the coordinates are world positions whatever the parent's own
        // place is.
        point.Position = at;
        return point;
    }

    /// <summary>
    /// Path, state and level are assigned by hand after the start, so a test begins with a runner
    /// that is already walking a known path.
    /// </summary>
    private AIController Runner()
    {
        StartChase(0);
        var runner = scene.SpawnedAI[0].GetComponent<AIController>()!;
        runner.PathMove = scene.ListPathAI[0].PathMove;
        runner.stateAI = RunnerState.run;
        runner.level = scene;
        return runner;
    }

    [Fact]
    public void A_runner_loops_its_path_and_hides_at_a_fifth_of_its_speed_for_five_seconds()
    {
        var runner = Runner();
        Host.Step();
        // Both speeds are set to 8 so that the numbers are exact: hiding gives 8 / 5 = 1.6, and
        // leaving the box must give 8 again.
        runner.Speed = runner.currentSpeed = 8f;
        Assert.True(Host.StepUntil(() => runner.currentPos == 2, 60 * 10));
        // Index 2 was reached first, so seeing 0 now proves a wrap and not merely the starting
        // value.
        Assert.True(Host.StepUntil(() => runner.currentPos == 0, 60 * 10), "the path is not a loop");

        runner.AIHideBox();
        Assert.Equal(1.6f, runner.currentSpeed);
        Assert.True(runner.modelAI[1].ActiveSelf);
        Host.StepSeconds(AIController.HideTime + 0.05f);
        Assert.False(runner.isHideBox);
        Assert.Equal(8f, runner.currentSpeed);
        Assert.Equal(RunnerState.run, runner.stateAI);
    }

    [Fact]
    public void A_killed_runner_leaves_for_three_seconds_comes_back_at_a_respawn_point_and_cannot_be_killed_twice()
    {
        var runner = Runner();
        Host.Step();
        // It dies while hidden so that the later checks can show the return clears the hiding
        // state and brings back the body model.
        runner.AIHideBox();
        runner.SetAIDie();
        Assert.False(runner.GameObject.ActiveSelf);
        Assert.Equal(ObjectPooling.instance!.Transform, runner.Transform.Parent);
        Assert.Equal(RunnerState.idle, runner.stateAI);
        // This repeated kill falls in the waiting time and must not delay the return, which is
        // checked DeathRespawnDelay after it.
        runner.SetAIDie();

        Host.StepSeconds(AIController.DeathRespawnDelay + 0.05f);
        Assert.True(runner.GameObject.ActiveSelf);
        // The tolerance leaves room for steps taken since the return, as the runner is already in
        // the run state.
        Assert.True(Vector3.Distance(scene.ListPostAI[0].Position, runner.Transform.Position) < 0.5f);
        Assert.Equal(RunnerState.run, runner.stateAI);
        Assert.False(runner.isHideBox);
        Assert.True(runner.modelAI[0].ActiveSelf);
    }

    [Fact]
    public void A_path_monster_attack_kills_the_runner_it_chases()
    {
        var runner = Runner();
        var monster = PathMonsterFactory.Build(new ChaseMeshes(), scene.Transform, runner.Transform.Position, EnemyType.green, 1f);
        Host.Step();
        // The attack does not have to kill at once, so the check waits out WindUp plus a small
        // margin.
        monster.PinkAttack(1, runner.GameObject);
        Host.StepSeconds(WumbleController.WindUp + 0.05f);
        Assert.False(runner.GameObject.ActiveSelf);
    }
}
