/*
 * Checks that a repeated start, a shortage of item positions and a change of scene leave the chase
 * in order. The first two tests look at the item manager after the spawn time has passed. The last
 * one goes from chase to home twice and compares object counts, so leftovers of a load show up as
 * growth.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseLifecycleTests : ChaseLevelTest
{
    [Fact]
    public void A_second_start_from_the_start_button_spawns_no_second_set()
    {
        StartChase();
        WaitForItems();

        Manager.StartLevel();
        // One second is longer than the half second that items take to appear, so a second set
        // would be out by now.
        Host.StepSeconds(1f);

        Assert.Equal(Items.countItem, Items.itemSpawned.Count);
        Assert.Equal(Items.countItem, ObjectPooling.instance!.CoutKeyActive());
    }

    [Fact]
    public void The_free_position_draw_stops_with_a_log_line_when_no_position_is_left()
    {
        StartChase();
        // Leaves countItem - 1 positions: with a count of 5 and 12 positions, RemoveRange(4, 8)
        // keeps 4. This has to happen before the items are spawned.
        Items.ListPosItem.RemoveRange(Items.countItem - 1, Items.ListPosItem.Count - Items.countItem + 1);
        WaitForItemsOrTimeout();

        Assert.Equal(Items.countItem - 1, Items.itemSpawned.Count);
        // Positions may be drawn in any order, so they are sorted by their index in the candidate
        // list first.
        Assert.Equal(Items.ListPosItem, Items.listTranformSpawnItem.OrderBy(Items.ListPosItem.IndexOf));
        Assert.Contains(Logs, l => l.Type == LogType.Warning && l.Message.Contains("no free item position left"));
    }

    [Fact]
    public void Chase_then_home_then_chase_leaves_nothing_of_the_first_load_behind()
    {
        StartChase();
        WaitForItems();
        CollectAndDeliver(1);
        var firstPool = ObjectPooling.instance;
        var firstManager = MainGamePlayManager.instance;

        SceneManager.LoadScene(1);
        Host.Step(2);
        // The comparison uses == because a destroyed engine object equals null while the reference
        // itself is still set.
        Assert.True(firstPool == null);
        Assert.True(firstManager == null);
        Assert.Empty(EngineObject.FindObjectsOfType<KeyManger>(includeInactive: true));
        Assert.Empty(EngineObject.FindObjectsOfType<LevelPrismoManager>());

        // The baseline is taken after one full round, so only growth during the second round
        // fails.
        var counts = ObjectCounts();
        StartChase();
        WaitForItems();
        SceneManager.LoadScene(1);
        Host.Step(2);

        Assert.Equal(counts, ObjectCounts());
        StartChase();
        Assert.True(ObjectPooling.instance != null && ObjectPooling.instance.GameObject.Scene.Name == ChaseScene.Name);
        Assert.Equal(ObjectPooling.KeyCount, ObjectPooling.instance.ListKeyToPool.Count);
        Assert.Equal(GamePlayState.Playing, MainGamePlayManager.instance!.stateGamePlay);
    }

    private static int ObjectCounts() => EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Length;

    private void WaitForItemsOrTimeout() => Host.StepSeconds(1f);
}
