/*
 * Exercises the static ObPooling calls with copies of small templates. A test creates a pool or
 * leaves it out, spawns and recycles copies, then reads counts, active flags or parents to learn
 * where a copy went. A template with a pool gets its copies back for reuse, while copies of a
 * template without one are destroyed on recycling. The tests step the host before they look for
 * destroyed objects, and a scene load ends the pool object together with its copies.
 */
namespace MonsterChase.Game.Tests.Pools;

public sealed class ObPoolingTests : GameTest
{
    private readonly GameObject bullet = GameObject.CreateTemplate("Bullet");
    private readonly GameObject rock = GameObject.CreateTemplate("Rock");

    [Fact]
    public void A_template_without_a_pool_gives_untracked_copies_that_recycle_destroys()
    {
        var copy = ObPooling.Spawn(bullet, new Vector3(1, 2, 3));

        Assert.False(ObPooling.IsSpawned(copy));
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        ObPooling.Recycle(copy);
        Host.Step();
        // The local still holds its reference, so a true result here means the engine's comparison
        // treats a destroyed object as null.
        Assert.True(copy == null);
    }

    [Fact]
    public void Copies_are_reused_oldest_first_and_the_pool_grows_when_empty()
    {
        ObPooling.CreatePool(bullet, 2);
        var a = ObPooling.Spawn(bullet);
        var b = ObPooling.Spawn(bullet);
        // The pool was made with two copies, so this third spawn finds it empty and must create
        // one, which is then tracked like the others.
        var c = ObPooling.Spawn(bullet);
        Assert.Equal(3, ObPooling.CountSpawned(bullet));
        Assert.Equal(0, ObPooling.CountPooled(bullet));

        // The order c, a, b differs from the spawn order, so getting c back below proves that
        // reuse follows the time of recycling and not the time of creation.
        ObPooling.Recycle(c);
        ObPooling.Recycle(a);
        ObPooling.Recycle(b);

        Assert.Equal((3, 0), (ObPooling.CountPooled(bullet), ObPooling.CountSpawned(bullet)));
        Assert.All([a, b, c], o => Assert.False(o.ActiveSelf));
        Assert.All([a, b, c], o => Assert.Same(ObPooling.instance.Transform, o.Transform.Parent));
        Assert.Same(c, ObPooling.Spawn(bullet));
    }

    [Fact]
    public void A_second_CreatePool_adds_nothing_and_size_0_still_tracks_its_copies()
    {
        ObPooling.CreatePool(bullet, 2);
        ObPooling.CreatePool(bullet, 5);
        Assert.Equal(2, ObPooling.CountPooled(bullet));

        // Size 0 parks nothing but still registers the template. Its copy is therefore tracked,
        // and recycling parks it where the copy of an unpooled template would be destroyed.
        ObPooling.CreatePool(rock, 0);
        var copy = ObPooling.Spawn(rock);
        Assert.True(ObPooling.IsSpawned(copy));
        ObPooling.Recycle(copy);
        Host.Step();
        Assert.True(copy != null);
        Assert.Equal(1, ObPooling.CountPooled(rock));
        // Two parked bullets from the first CreatePool plus the one recycled rock.
        Assert.Equal(3, ObPooling.CountAllPooled());
    }

    [Fact]
    public void An_active_template_stays_active_while_its_parked_copies_are_inactive()
    {
        var live = new GameObject("LiveTemplate");

        ObPooling.CreatePool(live, 2);

        Assert.True(live.ActiveSelf);
        Assert.All(ObPooling.GetPooled(live), o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void Startup_pools_are_made_once_per_pool_object()
    {
        var obj = new GameObject("Pools");
        // The object is inactive while the component is added, so startupPools can be filled
        // before activation triggers the pool creation.
        obj.SetActive(false);
        var pool = obj.AddComponent<ObPooling>();
        pool.startupPools = [new StartupPool { prefab = bullet, size = 3 }];
        obj.SetActive(true);
        Assert.Equal(3, ObPooling.CountPooled(bullet));

        ObPooling.DestroyPooled(bullet);
        // The startup pools were already made on activation, so this call must not refill the pool
        // that was just emptied.
        ObPooling.CreateStartupPools();

        Assert.Equal(0, ObPooling.CountPooled(bullet));
    }

    [Fact]
    public void RecycleAll_of_a_template_leaves_other_templates_spawned()
    {
        ObPooling.CreatePool(bullet, 1);
        ObPooling.CreatePool(rock, 1);
        ObPooling.Spawn(bullet);
        ObPooling.Spawn(bullet);
        var stone = ObPooling.Spawn(rock);

        ObPooling.RecycleAll(bullet);

        // The pool began with one copy and grew by one for the second spawn, so recycling leaves
        // two parked.
        Assert.Equal((2, 0), (ObPooling.CountPooled(bullet), ObPooling.CountSpawned(bullet)));
        Assert.True(ObPooling.IsSpawned(stone));
        ObPooling.RecycleAll();
        Assert.False(ObPooling.IsSpawned(stone));
    }

    [Fact]
    public void GetPooled_without_append_replaces_the_lists_contents()
    {
        ObPooling.CreatePool(bullet, 2);
        var stranger = new GameObject("Stranger");
        var list = new List<GameObject> { stranger };

        var result = ObPooling.GetPooled(bullet, list);
        Assert.Same(list, result);
        Assert.Equal(2, result.Count);
        Assert.DoesNotContain(stranger, result);
        // The list already holds the two parked copies, and appending adds the same two again,
        // giving 4.
        Assert.Equal(4, ObPooling.GetPooled(bullet, list, append: true).Count);
    }

    [Fact]
    public void Copies_destroyed_while_parked_are_skipped_by_the_next_spawn()
    {
        ObPooling.CreatePool(bullet, 2);
        var parked = ObPooling.GetPooled(bullet);
        // Destroys the copy that would be handed out first, so the spawn below has to pass over it
        // and take the next one.
        EngineObject.Destroy(parked[0]);
        Host.Step();

        Assert.Same(parked[1], ObPooling.Spawn(bullet));
    }

    [Fact]
    public void A_scene_load_ends_the_pool_and_the_next_call_makes_a_new_pool_object()
    {
        SceneRegistry.Register("LevelScene", () => { }, 2);
        Host.Start("LevelScene");
        ObPooling.CreatePool(bullet, 2);
        var first = ObPooling.instance;
        var spawned = ObPooling.Spawn(bullet);

        SceneManager.LoadScene("LevelScene");
        Host.Step();

        // Both references are dead after the load. The count below is still a valid call and gives
        // 0, and instance supplies a new pool object.
        Assert.True(first == null);
        Assert.True(spawned == null);
        Assert.Equal(0, ObPooling.CountPooled(bullet));
        Assert.True(ObPooling.instance != null);
        Assert.Equal(ObPooling.ObjectName, ObPooling.instance.Name);
    }

    [Fact]
    public void The_component_forms_return_the_copys_component_and_the_extensions_forward()
    {
        var template = GameObject.CreateTemplate("Ball");
        var marker = template.AddComponent<Effect>();
        ObPooling.CreatePool(marker, 1);

        var copy = marker.Spawn(new Vector3(0, 5, 0), Quaternion.Identity);
        Assert.NotSame(marker, copy);
        Assert.True(copy.GameObject.ActiveSelf);
        Assert.True(ObPooling.IsSpawned(copy.GameObject));

        copy.ReturnToPool();
        Assert.Equal(1, ObPooling.CountPooled(marker));
        Assert.Equal([copy], ObPooling.GetPooled(marker));
    }
}
