/*
 * Checks how scenes are registered, loaded, built and replaced. A scene is a name with a builder
 * delegate; LoadScene only books the change, and the next Host.Step carries it out, while
 * Host.Start brings a scene up directly. Objects made by a builder wake together after it returns,
 * in the order they were made. Probe components write their hooks to Recorder.Events as
 * "name:hook", which is how the tests see order and destruction.
 */
namespace MonsterChase.Engine.Tests.Scenes;

public sealed class SceneLoadTests : EngineTest
{
    /// <summary>
    /// Runs before each test, since xUnit makes a new instance for each. The last argument is the
    /// build index, so LoadScene(1) means HomeScene.
    /// </summary>
    public SceneLoadTests()
    {
        SceneRegistry.Register("BootScene", () => new GameObject("BootThing").AddComponent<Probe>(), 0);
        SceneRegistry.Register("HomeScene", () => new GameObject("HomeThing").AddComponent<Probe>(), 1);
    }

    [Fact]
    public void Load_takes_effect_at_the_start_of_the_next_frame_and_keeps_kept_roots_with_children()
    {
        Host.Start("BootScene");
        var kept = new GameObject("Kept");
        kept.AddComponent<Probe>();
        var child = new GameObject("KeptChild");
        child.Transform.SetParent(kept.Transform);
        EngineObject.DontDestroyOnLoad(kept);
        var boot = GameObject.Find("BootThing");

        var loaded = new List<string>();
        // Subscribed before the load is booked, so the list would also show an event raised too
        // early; exactly one is expected after the step.
        SceneManager.SceneLoaded += (s, _) => loaded.Add(s.Name);
        SceneManager.LoadScene("HomeScene");
        Assert.Equal("BootScene", SceneManager.GetActiveScene().Name);
        Assert.True(boot != null);

        Host.Step();
        Assert.Equal("HomeScene", SceneManager.GetActiveScene().Name);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(["HomeScene"], loaded);
        // The local still holds its reference, so this can be true only because the engine's ==
        // treats a destroyed object as null. Assert.Null would look at the bare reference and
        // fail.
        Assert.True(boot == null);
        Assert.True(kept != null && child != null);
        Assert.NotNull(GameObject.Find("HomeThing"));
        // Keeping a root moves it out of the loaded scene into one of its own with this name, and
        // that is why the load leaves it and its child alone.
        Assert.Equal("DontDestroyOnLoad", kept.Scene.Name);
        Assert.DoesNotContain("Kept:OnDestroy", Recorder.Events);
        Assert.Contains("BootThing:OnDestroy", Recorder.Events);
    }

    [Fact]
    public void Load_by_index_and_reload_build_fresh_objects()
    {
        SceneManager.LoadScene(1);
        Host.Step();
        var first = GameObject.Find("HomeThing");
        SceneManager.ReloadActiveScene();
        Host.Step();
        var second = GameObject.Find("HomeThing");
        // Both objects have the same name, so finding one proves little; the old one being
        // destroyed shows that the reload built a new one.
        Assert.True(first == null);
        Assert.NotNull(second);
    }

    [Theory]
    [InlineData("NoSuchScene")]
    [InlineData("../../etc/passwd")]
    [InlineData("")]
    public void Unknown_scene_is_a_logged_error_and_nothing_changes(string name)
    {
        Host.Start("BootScene");
        var errors = new List<string>();
        Debug.MessageLogged += (t, m) => { if (t == LogType.Error) errors.Add(m); };
        SceneManager.LoadScene(name);
        SceneManager.LoadScene(99);
        Host.Step();
        // One error for the name and one for index 99, which no scene is registered under.
        Assert.Equal(2, errors.Count);
        Assert.Equal("BootScene", SceneManager.GetActiveScene().Name);
        Assert.NotNull(GameObject.Find("BootThing"));
    }

    [Fact]
    public void A_scene_builder_and_the_first_wakes_find_what_the_build_made()
    {
        Probe? found = null;
        GameObject? byName = null;
        FindsOnWake? first = null;
        SceneRegistry.Register("FindScene", () =>
        {
            // Made before "Made" on purpose: its Awake runs first, so it can find "Made" only if
            // waking waits until the whole build is done.
            first = new GameObject("First").AddComponent<FindsOnWake>();
            new GameObject("Made").AddComponent<Probe>();
            var hidden = new GameObject("Hidden");
            hidden.AddComponent<Probe>();
            hidden.SetActive(false);
            found = EngineObject.FindObjectOfType<Probe>();
            byName = GameObject.Find("Hidden");
            Assert.Empty(Recorder.Events);
        });
        Host.Start("FindScene");
        // The hidden Probe is inactive, so the search by type must pass over it and the search by
        // name must return null.
        Assert.NotNull(found);
        Assert.Equal("Made", found.Name);
        Assert.Null(byName);
        // The first object wakes before "Made" does and still finds it.
        Assert.Same(GameObject.Find("Made"), first!.Found);
    }

    public static TheoryData<string> BuildPlacements => ["kept by the builder", "parented under a kept root", "instantiated under a kept root"];

    [Theory]
    [MemberData(nameof(BuildPlacements))]
    public void A_builds_objects_wake_together_after_the_build_whatever_their_parent_and_are_found_active(string placement)
    {
        Host.Start("BootScene");
        var kept = new GameObject("Kept");
        EngineObject.DontDestroyOnLoad(kept);
        var template = GameObject.CreateTemplate("Template");
        // The label makes the clone's hooks appear as "Made:". The template's own hooks would
        // carry the same label, so the single "Made:Awake" expected below also shows that the
        // template does not wake.
        template.AddComponent<Probe>().Label = "Made";
        GameObject? made = null;
        GameObject? foundDuringBuild = null;
        List<string>? wokeDuringBuild = null;
        SceneRegistry.Register("MixedScene", () =>
        {
            made = placement == "instantiated under a kept root" ? EngineObject.Instantiate(template, kept.Transform) : new GameObject("Made");
            made.Name = "Made";
            // The clone already brings its Probe from the template; a second one would record each
            // hook twice.
            if (placement != "instantiated under a kept root")
                made.AddComponent<Probe>();
            if (placement == "kept by the builder")
                EngineObject.DontDestroyOnLoad(made);
            else if (placement == "parented under a kept root")
                made.Transform.SetParent(kept.Transform);
            // Searched while the object has not woken yet: it must be found as soon as it is
            // active, in all three placements.
            foundDuringBuild = GameObject.Find("Made");
            new GameObject("Later").AddComponent<Probe>();
            // Only collected here and asserted after Start, because an exception thrown in a
            // builder is logged and does not reach the test.
            wokeDuringBuild = MadeOrLater();
        });

        Host.Start("MixedScene");

        Assert.Empty(wokeDuringBuild!);
        Assert.Same(made, foundDuringBuild);
        Assert.True(made!.ActiveInHierarchy);
        Assert.Same(made, GameObject.Find("Made"));
        Assert.Equal("DontDestroyOnLoad", made.Scene.Name);
        // Awake and OnEnable run for one object after the other, and only then do the pause and
        // Start hooks follow in the same order. Update hooks are left out because they depend on
        // how many frames have run.
        Assert.Equal(
            ["Made:Awake", "Made:OnEnable", "Later:Awake", "Later:OnEnable", "Made:Pause False", "Made:Start", "Later:Pause False", "Later:Start"],
            MadeOrLater().Where(e => !e.EndsWith("Update", StringComparison.Ordinal)));

        static List<string> MadeOrLater() =>
            [.. Recorder.Events.Where(e => e.StartsWith("Made:", StringComparison.Ordinal) || e.StartsWith("Later:", StringComparison.Ordinal))];
    }

    [Fact]
    public void Time_scale_is_kept_across_loads()
    {
        Time.TimeScale = 0.5f;
        Host.Start("HomeScene");
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void A_scene_build_that_throws_is_logged_and_the_game_goes_on()
    {
        SceneRegistry.Register("BrokenScene", () =>
        {
            _ = new GameObject("Half");
            throw new InvalidOperationException("bad content");
        });
        var errors = new List<string>();
        Debug.MessageLogged += (t, m) => { if (t == LogType.Error) errors.Add(m); };
        Host.Start("BrokenScene");
        Assert.Contains(errors, e => e.Contains("bad content", StringComparison.Ordinal));
        // What the builder made before it threw stays in the scene; nothing is rolled back.
        Assert.NotNull(GameObject.Find("Half"));
        Host.Step();
    }

    [Fact]
    public void Async_load_completes_on_the_next_frame()
    {
        var op = SceneManager.LoadSceneAsync("HomeScene");
        Assert.NotNull(op);
        Assert.False(op.IsDone);
        Host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
    }

    private sealed class FindsOnWake : Behaviour
    {
        public GameObject? Found;

        protected override void Awake() => Found = GameObject.Find("Made");
    }
}
