/*
 * Exercises LevelManager and LevelController on levels put together from bare game objects: moving
 * to the next level, calls made while no level is listed, runners placed on paths and keys placed
 * on slots. The spawning tests first call PoolWithRunners, because runners and keys come from the
 * object pool and it has to be running before a level asks for them. Positions are chosen so that
 * an object's X coordinate tells which path or slot it was given.
 */
namespace MonsterChase.Game.Tests;

public sealed class SceneLevelTests : GameTest
{
    /// <summary>
    /// From index 2 of 3 levels the next is 0. With no levels at all the index stays 0, and 0 is
    /// still written to the preferences.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 1)]
    [InlineData(3, 1, 2, 2)]
    [InlineData(3, 2, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void NexeLevel_advances_and_wraps_to_the_first_with_the_stored_level(int count, int from, int current, int stored)
    {
        var manager = new GameObject("Levels").AddComponent<LevelManager>();
        for (var i = 0; i < count; i++)
            manager.levels.Add(new GameObject($"Scene level {i}").AddComponent<LevelController>());
        manager.currentLevel = from;

        manager.NexeLevel();

        Assert.Equal(current, manager.currentLevel);
        // The default of -1 tells a level that was not stored from a stored 0.
        Assert.Equal(stored, Preferences.GetInt(LevelManager.LevelKey, -1));
    }

    [Fact]
    public void Scene_level_operations_do_nothing_without_a_scene_level()
    {
        Launch();
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
        Host.Start(ChaseScene.Name);
        var manager = MainGamePlayManager.instance!;

        manager.SpawnKeyAIWinLevel();
        manager.RemoveTmpItemCurrentlevel(new GameObject("Stray"));
        manager.levelManager!.SetLightCurrentLevel(true);
        var player = manager.player!;
        // The assignment inside the tuple gives the player two carried items and records that
        // number, so a call that resets the count or moves the player shows up below.
        var (at, carried) = (player.Transform.Position, player.CountCurrentItem = 2);
        manager.CompleteLevel();
        manager.AgainLevel();
        manager.AgainLevelVer_2();
        manager.PlayAgain();
        manager.NextLevel();
        manager.NextLevelVer_2();
        manager.StartRunPlayerLevelIntrol();
        manager.SetTutCurrentLevel();

        Assert.Equal(0, manager.GetCountItemCurrentLevel());
        Assert.False(manager.HasIntrolLevel());
        Assert.True(manager.levelManager.PosSpawnCurrentLevel() == null);
        Assert.Equal(0, manager.levelManager.currentLevel);
        Assert.Equal(at, player.Transform.Position);
        Assert.Equal(carried, player.CountCurrentItem);
        Assert.True(player.CurrentModelPlayer()!.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// With 4 paths and 7 runners the expected order is 0, 1, 2, 0, 1, 2, 3, which is not the
    /// runner index modulo 4 (0, 1, 2, 3, 0, 1, 2). With one path all the runners share it.
    /// </summary>
    [Theory]
    [InlineData(4, 7, new[] { 0, 1, 2, 0, 1, 2, 3 })]
    [InlineData(1, 3, new[] { 0, 0, 0 })]
    [InlineData(0, 3, new int[0])]
    public void Path_runners_wrap_over_the_paths_and_none_spawn_without_a_path(int paths, int runners, int[] expected)
    {
        var pool = PoolWithRunners(runners);
        var level = new GameObject("Scene level").AddComponent<LevelController>();
        for (var p = 0; p < paths; p++)
        {
            var path = new GameObject($"Path{p}").AddComponent<ListPositonPath>();
            var point = new GameObject("Start");
            // Path p starts at X = 10p, so a runner at X = 20 is on path 2.
            point.Transform.Position = new Vector3(p * 10f, 0f, 0f);
            path.PathMove.Add(point.Transform);
            level.ListPathAI.Add(path);
        }
        level.countAI = runners;

        level.SpawnAI();

        Assert.Equal(expected.Select(p => p * 10f), level.SpawnedAI.Select(r => r.Transform.Position.X));
        Assert.All(level.SpawnedAI, r => Assert.True(r.ActiveInHierarchy));
        // Runners that got no path must stay inactive in the pool: 3 - 0 = 3 in the row without
        // paths, 7 - 7 = 0 in the first row.
        Assert.Equal(runners - expected.Length, pool.AIPool.Count(r => !r.ActiveInHierarchy));
    }

    [Fact]
    public void Keys_come_two_seconds_after_start_at_the_next_spawn_slots()
    {
        PoolWithRunners(0);
        var level = new GameObject("Scene level").AddComponent<LevelController>();
        level.useKey = true;
        level.idIteam = 1;
        for (var i = 0; i < 3; i++)
        {
            var slot = new GameObject($"KeySlot{i}");
            slot.Transform.Position = new Vector3(i, 0f, 5f);
            level.ListSpawnKey.Add(slot.Transform);
        }

        // Looking at 1.9 s and again at 2.1 s brackets the two second delay.
        Host.StepSeconds(1.9f);
        Assert.Empty(level.ListItemTmp);
        Host.StepSeconds(0.2f);
        Assert.Equal([0f, 1f], level.ListItemTmp.Select(k => k.Transform.Position.X));
        // The slot index carries on from the first two keys and wraps over the three slots, so
        // these two keys get slots 2 and 0. They also come after a delay, hence the second wait.
        level.SpawnKey(2);
        Host.StepSeconds(2.1f);

        Assert.Equal([0, 1, 2, 0], level.ListItemTmp.Select(k => k.GetComponent<KeyManger>()!.idPos));
        Assert.All(level.ListItemTmp, k => Assert.True(k.GetComponent<KeyManger>()!.listItems[1].ActiveSelf));
    }

    /// <summary>
    /// The object is inactive while the component is added and its fields are filled, so the
    /// templates and the runner count are in place when the pool is switched on. The frame stepped
    /// afterwards lets it start up before a level uses it.
    /// </summary>
    private ObjectPooling PoolWithRunners(int runners)
    {
        var go = new GameObject("Pool");
        go.SetActive(false);
        var pool = go.AddComponent<ObjectPooling>();
        var shapes = new ChaseShapes();
        pool.keyToPool = ChaseTemplates.Item(shapes);
        pool.aiToPool = GameObject.CreateTemplate("PathRunner");
        pool.countAIToPool = runners;
        go.SetActive(true);
        Host.Step();
        return pool;
    }
}
