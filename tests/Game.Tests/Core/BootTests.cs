/*
 * Runs the start of the game from the boot scene to the home scene. BootTests builds the managers
 * by hand and puts a recording fake in StartupSequence.Current, so a test decides when the
 * services report ready and can hold that against the loading bar. BootObjectsTests lets
 * BootObjects create the objects instead and checks what has survived on arrival at home. Both
 * register their scenes before Host.Start, which opens the boot scene by name.
 */
namespace MonsterChase.Game.Tests.Core;

public sealed class BootTests : GameTest
{
    private readonly FakeStartup startup = new();
    private readonly GameManager game;
    private readonly DataManagerNew data;
    private readonly LoadingManager loading;

    /// <summary>
    /// The order matters: the objects are created after Host.Start so that they belong to the boot
    /// scene, and the fake is in place before a test takes its first step.
    /// </summary>
    public BootTests()
    {
        SceneRegistry.Register("BootScene", () => { }, 0);
        SceneRegistry.Register("HomeScene", () => new GameObject("Home"), 1);
        Host.Start("BootScene");
        StartupSequence.Current = startup;
        (game, data) = CreateCore();
        loading = new GameObject("Loading").AddComponent<LoadingManager>();
        game.loadingManager = loading;
    }

    private bool AtHome => SceneManager.GetActiveScene().Name == "HomeScene";

    [Fact]
    public void Boot_loads_the_save_starts_the_services_in_order_and_waits_for_the_slower_of_flag_and_bar()
    {
        Host.Step();
        Assert.True(data.isLoaded);
        Assert.Empty(startup.Calls);

        // The calls are spread over time: none after the first step, InitAll within 0.15 seconds,
        // FirstOpen within the next 2.
        Host.StepSeconds(0.15f);
        Assert.Equal(["InitAll"], startup.Calls);
        Host.StepSeconds(2f);
        Assert.Equal(["InitAll", "FirstOpen"], startup.Calls);

        startup.isFirstOpen_Done = true;
        Host.StepSeconds(2f);
        // The flag is now set but the bar has not passed 1, so the flag alone must not open the
        // home scene.
        Assert.False(AtHome);
        Assert.True(loading.fillAmomut <= 1f);

        Assert.True(Host.StepUntil(() => AtHome, 600));
        // The field still holds its reference; the engine's own equality is what reports a
        // destroyed object as null, so Assert.Null would not do here.
        Assert.True(loading == null); // the boot scene's loading screen went with it
        Assert.True(game != null && GameManager.ins == game);
        // Comparing the filtered list as a whole also proves that the session was started once
        // only.
        Assert.Equal(["Session_Start()"], Sink.Calls.Where(c => c.StartsWith("Session", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_full_bar_still_waits_for_the_services()
    {
        // Eight seconds take the bar past 1 while the flag is still false, the reverse of the case
        // above.
        Host.StepSeconds(8f);
        Assert.True(loading.fillAmomut > 1f);
        Assert.False(AtHome);

        startup.isFirstOpen_Done = true;
        Host.Step(2);

        Assert.True(AtHome);
    }

    [Fact]
    public void The_bar_fills_by_a_two_hundredth_every_step_and_stops_at_one_and_a_quarter()
    {
        var fills = new List<float>();
        // Subscribed before the first step, so that fills[0] is the very first change.
        loading.FillChanged += fills.Add;

        Host.StepSeconds(20f);

        Assert.Equal(LoadingManager.Step, fills[0], 5);
        // 1.25 divided by 1/200 is 250 steps; the margin of one either way allows for float
        // rounding in the running sum.
        Assert.InRange(fills.Count, 249, 251);
        Assert.InRange(loading.fillAmomut, 1.25f, 1.26f);
        Assert.Equal("version: " + Application.Version, loading.versionText);
    }

    /// <summary>
    /// Records the calls in order and leaves isFirstOpen_Done false until a test sets it.
    /// </summary>
    private sealed class FakeStartup : IStartupSequence
    {
        public List<string> Calls { get; } = [];

        public bool isFirstOpen_Done { get; set; }

        public void InitAll() => Calls.Add("InitAll");

        public void FirstOpen() => Calls.Add("FirstOpen");
    }
}

public sealed class BootObjectsTests : GameTest
{
    [Fact]
    public void The_boot_objects_reach_the_home_scene_with_the_save_loaded_and_the_managers_kept()
    {
        SceneRegistry.Register("BootScene", () => BootObjects.Create(GameContent.LoadDefault()), 0);
        SceneRegistry.Register("HomeScene", () => { }, 1);

        Host.Start("BootScene");
        Assert.True(Host.StepUntil(() => SceneManager.GetActiveScene().Name == "HomeScene", 1200));

        Assert.True(GameManager.ins != null && DataManagerNew.Instance != null && EffectManager.Instance != null);
        var effects = EffectManager.Instance!;
        // The search includes inactive objects, so a template that is switched off still counts as
        // long as it carries a particle burst.
        Assert.All(new[] { effects.EffectKillAI, effects.EffectHideBox, effects.EffectPickUp, effects.ExpBallon, effects._EffectFizzlerBoomb, effects.m_EffectKillWumbles, effects.m_EffectDeathZubaP, effects.m_WinEffect },
            template => Assert.True(template != null && template.GetComponentInChildren<ParticleBurst>(includeInactive: true) != null));
        Assert.True(DataManagerNew.Instance!.isLoaded);
        Assert.Equal(RecordJson.FromJson<List<NameEntry>>(GameContent.LoadDefault().NamesJson).Select(n => n.name), GameManager.ins!.NameConfigs);
        // One save entry for each of the 11 shipped minigames.
        Assert.Equal(11, DataManagerNew.Instance.gameSave.list_Minigames.Length);
    }
}
