/*
 * Pins down the order in which the engine calls behaviour hooks, from waking through frames to
 * teardown. Tests attach Probe components, whose hooks add "label:hook" entries to Recorder,
 * advance the game with Host.Step and compare the entries. Outside a scene build, Awake and
 * OnEnable run inside the call that activates an object, whereas Start, pause messages and the end
 * of a Destroy wait for a frame. So a Step must come before any check of deferred work, and
 * Recorder.Clear drops the setup entries where they would get in the way.
 */
namespace MonsterChase.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// On an active object AddComponent runs Awake and OnEnable before the label is set. Tests that
    /// check those two entries under a label therefore use an inactive object, a template or a
    /// scene build.
    /// </summary>
    private static Probe AddProbe(GameObject go, string label)
    {
        var p = go.AddComponent<Probe>();
        p.Label = label;
        return p;
    }

    [Fact]
    public void Object_created_during_play_wakes_inside_the_call_and_starts_before_its_first_frame()
    {
        var go = new GameObject("A");
        go.AddComponent<Probe>();
        Assert.Equal(["A:Awake", "A:OnEnable"], Recorder.Events);

        Host.Step(2);
        // 1/60 s frames: the first fixed step (0.02 s) is due in the second frame.
        Assert.Equal(["A:Awake", "A:OnEnable", "A:Pause False", "A:Start", "A:Update", "A:LateUpdate", "A:FixedUpdate", "A:Update", "A:LateUpdate"],
            Recorder.Events);
    }

    [Fact]
    public void Inactive_object_does_not_wake_until_activated_and_disabled_component_wakes_without_enable()
    {
        var go = new GameObject("A");
        go.SetActive(false);
        AddProbe(go, "P");
        Host.Step();
        Assert.Empty(Recorder.Events);

        var disabled = new GameObject("B");
        disabled.SetActive(false);
        var q = AddProbe(disabled, "Q");
        // Q's object becomes active while the component is off, so Awake runs alone and the next
        // frame adds neither OnEnable nor Start.
        q.Enabled = false;
        disabled.SetActive(true);
        Assert.Equal(["Q:Awake"], Recorder.Events);
        Host.Step();
        Assert.Equal(["Q:Awake"], Recorder.Events);

        go.SetActive(true);
        Host.Step();
        // This is the third 1/60 s frame, 0.05 s in total, so the fixed step due at 0.04 s falls
        // into it and runs after Start.
        Assert.Equal(["Q:Awake", "P:Awake", "P:OnEnable", "P:Pause False", "P:Start", "P:FixedUpdate", "P:Update", "P:LateUpdate"], Recorder.Events);
    }

    [Fact]
    public void Scene_load_wakes_and_enables_every_object_before_any_start()
    {
        SceneRegistry.Register("TestScene", () =>
        {
            AddProbe(new GameObject("A"), "A");
            var b = new GameObject("B");
            AddProbe(b, "B");
            var child = new GameObject("C");
            child.Transform.SetParent(b.Transform);
            AddProbe(child, "C");
            // Nothing wakes while the scene is being built.
            Assert.Empty(Recorder.Events);
        });
        Host.Start("TestScene");
        // Waking goes through all three objects before the first Start. The filter drops
        // FixedUpdate, Update and LateUpdate entries, which share the ending "Update".
        Assert.Equal(
            ["A:Awake", "A:OnEnable", "B:Awake", "B:OnEnable", "C:Awake", "C:OnEnable", "A:Pause False", "A:Start", "B:Pause False", "B:Start", "C:Pause False", "C:Start"],
            Recorder.Events.Where(e => !e.EndsWith("Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Instantiate_of_an_active_template_wakes_the_whole_copy_inside_the_call()
    {
        var template = GameObject.CreateTemplate("T");
        AddProbe(template, "root");
        var child = GameObject.CreateTemplate("Child");
        child.Transform.SetParent(template.Transform);
        AddProbe(child, "child");
        // The template is active, yet a whole frame passes without waking it; only its copy will
        // wake.
        Host.Step();
        Assert.Empty(Recorder.Events);

        var copy = EngineObject.Instantiate(template);
        Assert.Equal(["root:Awake", "root:OnEnable", "child:Awake", "child:OnEnable"], Recorder.Events);
        Assert.Equal("T(Clone)", copy.Name);
        Assert.True(copy.ActiveInHierarchy);
        Assert.True(template.IsTemplate);
    }

    [Fact]
    public void Instantiate_of_an_inactive_template_gives_an_inactive_copy_that_wakes_on_activation()
    {
        var template = GameObject.CreateTemplate("T");
        AddProbe(template, "P");
        template.SetActive(false);
        var copy = EngineObject.Instantiate(template);
        Assert.Empty(Recorder.Events);
        Assert.False(copy.ActiveSelf);
        // The copy took over the template's inactive state, so its hooks wait for this call.
        copy.SetActive(true);
        Assert.Equal(["P:Awake", "P:OnEnable"], Recorder.Events);
    }

    /// <summary>
    /// Build adds the deactivating component first, so its OnEnable switches the object off while P
    /// is still waiting to wake. By each route P must then record nothing until the object is
    /// activated again.
    /// </summary>
    [Theory]
    [InlineData("activated")]
    [InlineData("instantiated")]
    [InlineData("loaded with a scene")]
    public void A_component_whose_object_an_earlier_enable_hook_deactivates_does_not_wake(string route)
    {
        GameObject? go = null;
        void Build(GameObject target)
        {
            target.AddComponent<DeactivatesOnFirstEnable>();
            AddProbe(target, "P");
        }
        switch (route)
        {
            case "activated":
                go = new GameObject("A");
                // On an active object the first component would wake inside AddComponent and
                // deactivate the object before P was even added.
                go.SetActive(false);
                Build(go);
                go.SetActive(true);
                break;
            case "instantiated":
                var template = GameObject.CreateTemplate("T");
                Build(template);
                go = EngineObject.Instantiate(template);
                break;
            default:
                SceneRegistry.Register("DeactivatingScene", () => Build(go = new GameObject("A")));
                Host.Start("DeactivatingScene");
                break;
        }
        Host.Step();
        Assert.False(go!.ActiveInHierarchy);
        Assert.Empty(Recorder.For("P"));

        // The hook has set its done flag by now, so this activation lasts and P wakes.
        go.SetActive(true);
        Assert.Equal(["P:Awake", "P:OnEnable"], Recorder.For("P"));
    }

    /// <summary>
    /// N is created inside the Update phase: it wakes in AddComponent, still starts in this frame
    /// and joins LateUpdate, but Update no longer picks it up. One 1/60 s frame is shorter than a
    /// fixed step, hence no FixedUpdate entry.
    /// </summary>
    [Fact]
    public void Object_created_in_update_starts_before_the_late_phase_of_that_frame_but_gets_no_update()
    {
        var spawner = new GameObject("S").AddComponent<SpawnOnce>();
        Host.Step();
        Assert.Equal(["N:Awake", "N:OnEnable", "N:Pause False", "N:Start", "N:LateUpdate"], Recorder.Events);
        Assert.NotNull(spawner);
    }

    [Fact]
    public void Destroy_disables_at_once_destroys_at_the_end_of_the_frame_and_then_equals_null()
    {
        var go = new GameObject("A");
        var probe = AddProbe(go, "A");
        Host.Step();
        Recorder.Clear();

        EngineObject.Destroy(go);
        Assert.Equal(["A:OnDisable"], Recorder.Events);
        // Destroy has only disabled the object so far, and until the frame ends it does not
        // compare equal to null.
        Assert.True(go != null);

        Host.Step();
        Assert.Equal(["A:OnDisable", "A:OnDestroy"], Recorder.Events);
        // The variables still refer to the C# instances; it is the engine's comparison and bool
        // conversion that report them as destroyed.
        Assert.True(go == null);
        Assert.True(probe == null);
        Assert.False(go);
        Assert.Null(GameObject.Find("A"));
    }

    /// <summary>
    /// No frame runs between Destroy and the lookups, so they must already skip an object whose
    /// destruction is pending, even when inactive ones are included.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_component_is_hidden_from_lookups_at_once_like_a_destroyed_object(bool destroyObject)
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child");
        child.Transform.SetParent(root.Transform);
        var probe = AddProbe(child, "P");

        EngineObject.Destroy(destroyObject ? child : probe);

        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.Empty(EngineObject.FindObjectsOfType<Probe>(includeInactive: true));
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Empty(root.GetComponentsInChildren<Probe>());
        if (!destroyObject)
        {
            Assert.Null(child.GetComponent<Probe>());
            Assert.False(child.TryGetComponent<Probe>(out _));
            Assert.Empty(child.GetComponents<Probe>());
        }
    }

    /// <summary>
    /// The delays are set around the 0.02 s frame. For pause and focus, 0.03 s would fall due one
    /// frame after the destruction. For the fixed step, 0.01 s falls due in the very frame that
    /// destroys, so the call must be held back there as well.
    /// </summary>
    [Theory]
    [InlineData("pause", 0.03f)]
    [InlineData("focus", 0.03f)]
    [InlineData("fixed step", 0.01f)]
    public void A_destroy_lands_in_the_frame_it_was_called_and_the_destroyed_component_gets_no_delayed_call(string from, float invokeDelay)
    {
        var doomed = new GameObject("D").AddComponent<DestroysItself>();
        // Lets the component start and receive its first pause message while From is still empty,
        // so nothing is destroyed yet.
        Host.Step();
        doomed.From = from;
        doomed.Invoke(nameof(DestroysItself.Ping), invokeDelay);
        if (from == "pause")
            Host.SendPause(true);
        else if (from == "focus")
            Host.SendFocus(false);

        // One 0.02 s frame runs exactly one fixed step.
        Host.Step(1, 0.02f);
        Assert.True(doomed.Destroyed);
        // Another 0.06 s takes the clock past both delays, so a surviving Invoke would show up in
        // Pings.
        Host.Step(3, 0.02f);
        Assert.Equal(0, doomed.Pings);
        Assert.True(doomed == null);
    }

    [Fact]
    public void Teardown_disables_children_before_parents_and_destroys_parents_before_children()
    {
        var parent = new GameObject("P");
        AddProbe(parent, "P");
        var child = new GameObject("C");
        child.Transform.SetParent(parent.Transform);
        AddProbe(child, "C");
        Recorder.Clear();
        EngineObject.Destroy(parent);
        Host.Step();
        // A parent's OnDisable finds its children already disabled, and a child's OnDestroy runs
        // after that of its parent.
        Assert.Equal(["C:OnDisable", "P:OnDisable", "P:OnDestroy", "C:OnDestroy"], Recorder.Events);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_game_time_and_survives_its_caller()
    {
        var target = new GameObject("T");
        var caller = new GameObject("C");
        EngineObject.Destroy(target, 0.5f);
        EngineObject.Destroy(caller);
        // 0.45 s is short of the 0.5 s delay; the further 0.1 s makes 0.55 s and passes it.
        Host.StepSeconds(0.45f);
        Assert.True(target != null);
        Host.StepSeconds(0.1f);
        Assert.True(target == null);
    }

    [Fact]
    public void Disabled_start_waits_until_enabled()
    {
        var go = new GameObject("A");
        var p = AddProbe(go, "A");
        // Awake and OnEnable have already run here, but Start has not, and turning the component
        // off holds it back for as long as it stays off.
        p.Enabled = false;
        Host.Step(3);
        Assert.DoesNotContain("A:Start", Recorder.Events);
        p.Enabled = true;
        Host.Step();
        Assert.Contains("A:Start", Recorder.Events);
    }

    [Fact]
    public void Pause_and_quit_reach_every_live_behaviour()
    {
        AddProbe(new GameObject("A"), "A");
        var inactive = new GameObject("B");
        AddProbe(inactive, "B");
        // B has woken before it is deactivated, so it still counts as live and gets pause and quit
        // messages.
        inactive.SetActive(false);
        Host.Step();
        Recorder.Clear();

        Host.SendPause(true);
        // SendPause only queues the message; the next frame delivers it.
        Assert.Empty(Recorder.Events);
        Host.Step();
        Assert.Equal(["A:Pause True", "B:Pause True"], Recorder.Events.Where(e => e.Contains("Pause", StringComparison.Ordinal)));

        Recorder.Clear();
        Host.Quit();
        // B has no OnDisable entry because SetActive(false) already disabled it, before the list
        // was cleared.
        Assert.Equal(["A:Quit", "B:Quit", "A:OnDisable", "A:OnDestroy", "B:OnDestroy"], Recorder.Events);
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_others_still_run()
    {
        var errors = new List<string>();
        // The event is static, so the handler has to come off again in the finally block, or it
        // would go on collecting during other tests.
        Debug.MessageLogged += OnLog;
        try
        {
            // Created before Good, so the G:Update entry shows that the frame carried on past the
            // throwing hook.
            new GameObject("Bad").AddComponent<Throws>();
            AddProbe(new GameObject("Good"), "G");
            Host.Step();
        }
        finally
        {
            Debug.MessageLogged -= OnLog;
        }
        Assert.Contains("G:Update", Recorder.Events);
        Assert.Contains(errors, e => e.Contains("boom", StringComparison.Ordinal));

        void OnLog(LogType type, string message)
        {
            if (type == LogType.Exception)
                errors.Add(message);
        }
    }

    /// <summary>
    /// Without the flag each further Update would create another N and add its events to the list.
    /// </summary>
    private sealed class SpawnOnce : Behaviour
    {
        private bool done;

        protected override void Update()
        {
            if (done)
                return;
            done = true;
            new GameObject("N").AddComponent<Probe>();
        }
    }

    /// <summary>
    /// Acts once only, so that a test can activate the object a second time and see it stay active.
    /// </summary>
    private sealed class DeactivatesOnFirstEnable : Behaviour
    {
        private bool done;

        protected override void OnEnable()
        {
            if (done)
                return;
            done = true;
            GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Destroys its object from the one hook named in From, and keeps its results in plain fields
    /// that stay readable after the engine has destroyed it.
    /// </summary>
    private sealed class DestroysItself : Behaviour
    {
        public string From = string.Empty;
        public int Pings;
        public bool Destroyed;

        public void Ping() => Pings++;

        protected override void FixedUpdate() => DestroyIf("fixed step");

        protected override void OnApplicationPause(bool paused) => DestroyIf(paused ? "pause" : string.Empty);

        protected override void OnApplicationFocus(bool focused) => DestroyIf(focused ? string.Empty : "focus");

        protected override void OnDestroy() => Destroyed = true;

        /// <summary>
        /// The length check is needed because hooks pass an empty string for the state that must
        /// not match, such as unpausing, and From is empty too until a test sets it.
        /// </summary>
        private void DestroyIf(string from)
        {
            if (from.Length > 0 && from == From)
                Destroy(GameObject);
        }
    }

    private sealed class Throws : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
