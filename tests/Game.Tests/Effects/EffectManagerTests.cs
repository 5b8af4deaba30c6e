/*
 * Checks how the effect manager creates, parks and reuses effect copies. The constructor starts an
 * empty level scene and gives the manager bare templates with a one-second lifetime. A spawn call
 * takes a parked copy if there is one and otherwise makes a new one; when its time is up, the copy
 * is deactivated and parked for the next request. Tests therefore step past one second whenever
 * they need a parked effect. Copies live under the manager unless the caller passes another
 * parent.
 */
namespace MonsterChase.Game.Tests.Effects;

public sealed class EffectManagerTests : GameTest
{
    private readonly EffectManager manager;

    public EffectManagerTests()
    {
        SceneRegistry.Register("LevelScene", () => { }, 2);
        Host.Start("LevelScene");
        manager = new GameObject("Effects").AddComponent<EffectManager>();
        manager.EffectKillAI = Template("Kill", 1f);
        manager.EffectPickUp = Template("PickUp", 1f);
        manager._EffectFizzlerBoomb = Template("Fizzler", 1f);
        manager.ExpBallon = Template("Ballon", 1f);
        var tint = manager.ExpBallon.GameObject.AddComponent<SetColorEffect>();
        // The burst is added to the template itself, so each balloon copy carries one that the
        // tint can colour.
        tint.textBoom = manager.ExpBallon.GameObject.AddComponent<ParticleBurst>();
    }

    /// <summary>
    /// The first copy is still active at 0.5 s, so a second is made. They are parked at about 1.0 s
    /// and 1.5 s, and the next request takes the later one, effects[1]: the pool works as a stack.
    /// </summary>
    [Fact]
    public void Two_requests_within_the_lifetime_make_two_copies_and_the_last_parked_comes_back_first()
    {
        manager.SpawnEffectKillAI(Vector3.Zero);
        Host.StepSeconds(0.5f);
        manager.SpawnEffectKillAI(Vector3.Zero);
        var effects = manager.GetComponentsInChildren<Effect>();
        Assert.Equal(2, effects.Length);

        Host.StepSeconds(1.1f);
        Assert.All(effects, e => Assert.False(e.GameObject.ActiveSelf));

        manager.SpawnEffectKillAI(Vector3.Zero);
        Assert.True(effects[1].GameObject.ActiveSelf);
        Assert.False(effects[0].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("kill", 1f)]
    [InlineData("pickup", 2f)]
    public void Effects_are_raised_above_the_requested_point(string which, float height)
    {
        var at = new Vector3(3, 0, 4);
        if (which == "kill")
            manager.SpawnEffectKillAI(at);
        else
            manager.SpawnEffecPickUp(at);

        var effect = manager.GetComponentInChildren<Effect>()!;
        Assert.Equal(new Vector3(3, height, 4), effect.Transform.Position);
    }

    /// <summary>
    /// Reuse moves the effect but does not reset its rotation, so a turn made during one use
    /// carries over into the next.
    /// </summary>
    [Fact]
    public void A_reused_effect_keeps_the_rotation_it_was_parked_with()
    {
        manager.SpawnEffecPickUp(Vector3.Zero);
        var effect = manager.GetComponentInChildren<Effect>()!;
        var turned = Quaternion.Euler(0, 90, 0);
        effect.Transform.Rotation = turned;
        Host.StepSeconds(1.1f);

        manager.SpawnEffecPickUp(Vector3.One);

        Assert.True(effect.GameObject.ActiveSelf);
        Assert.Equal(0f, Quaternion.Angle(turned, effect.Transform.Rotation), 3);
    }

    /// <summary>
    /// Parking happens only when an active effect runs out its time. One switched off from outside
    /// stays out of the pool even after 1.5 s, so the next request has to make a second copy.
    /// </summary>
    [Fact]
    public void An_effect_deactivated_early_is_never_parked()
    {
        manager.SpawnEffectKillAI(Vector3.Zero);
        var first = manager.GetComponentInChildren<Effect>()!;
        first.GameObject.SetActive(false);
        Host.StepSeconds(1.5f);

        manager.SpawnEffectKillAI(Vector3.Zero);

        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(2, manager.GetComponentsInChildren<Effect>(includeInactive: true).Length);
    }

    /// <summary>
    /// All four channels at zero mean "no tint" and leave the burst white. Opaque black differs
    /// only in its alpha of 1 and is applied as a colour.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(1f, 0.5f, 0f, 1f, true)]
    public void A_balloon_burst_is_tinted_unless_the_colour_is_all_zero(float r, float g, float b, float a, bool tinted)
    {
        manager.SpawnEffecExpBallon(Vector3.Zero, new Color(r, g, b, a));

        var particles = manager.GetComponentInChildren<Effect>()!.GetComponent<ParticleBurst>()!;
        Assert.Equal(tinted ? new Color(r, g, b, a) : Color.White, particles.StartColor);
    }

    [Fact]
    public void Effects_of_the_manager_survive_a_scene_load_and_one_under_a_scene_object_is_replaced()
    {
        var map = new GameObject("Map");
        manager.SpawnEffecExpFizzler(new Vector3(0, 1, 0), map.Transform);
        manager.SpawnEffectKillAI(Vector3.Zero);
        Host.StepSeconds(1.1f);
        // The fizzler is parented to the map, so the only effect under the manager here is the
        // kill effect.
        var parkedKill = manager.GetComponentInChildren<Effect>(includeInactive: true)!;

        SceneManager.LoadScene("LevelScene");
        Host.Step();
        var newMap = new GameObject("Map");
        // The parked fizzler went with the old map when the scene was loaded. The manager outlives
        // that load, so it must pass over the destroyed copy and make a new one under the new map.
        manager.SpawnEffecExpFizzler(Vector3.Zero, newMap.Transform);
        manager.SpawnEffectKillAI(Vector3.Zero);

        Assert.True(manager != null && EffectManager.Instance == manager);
        Assert.NotNull(newMap.GetComponentInChildren<Effect>());
        Assert.True(parkedKill.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_sound_operations_do_nothing()
    {
        var second = new GameObject("Effects2").AddComponent<EffectManager>();
        // The duplicate is gone only after a frame has been stepped.
        Host.Step();

        Assert.True(second == null);
        Assert.Same(manager, EffectManager.Instance);
        var before = manager.Transform.ChildCount;
        manager.SpawnPickUpSound(Vector3.Zero);
        manager.SpawnXnSound(Vector3.Zero);
        Assert.Equal(before, manager.Transform.ChildCount);
    }

    private static Effect Template(string name, float time)
    {
        var effect = GameObject.CreateTemplate(name).AddComponent<Effect>();
        effect.time = time;
        return effect;
    }
}
