namespace MonsterChase.Engine.Tests.Scenes;

public sealed class SceneLoadTests : EngineTest
{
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
        SceneManager.SceneLoaded += (s, _) => loaded.Add(s.Name);
        SceneManager.LoadScene("HomeScene");
        Assert.Equal("BootScene", SceneManager.GetActiveScene().Name);
        Assert.True(boot != null);

        Host.Step();
        Assert.Equal("HomeScene", SceneManager.GetActiveScene().Name);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(["HomeScene"], loaded);
        Assert.True(boot == null);
        Assert.True(kept != null && child != null);
        Assert.NotNull(GameObject.Find("HomeThing"));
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
        Assert.Equal(2, errors.Count);
        Assert.Equal("BootScene", SceneManager.GetActiveScene().Name);
        Assert.NotNull(GameObject.Find("BootThing"));
    }

    [Fact]
    public void A_scene_builder_finds_what_it_built_before_anything_wakes()
    {
        Probe? found = null;
        GameObject? byName = null;
        SceneRegistry.Register("FindScene", () =>
        {
            new GameObject("Made").AddComponent<Probe>();
            var hidden = new GameObject("Hidden");
            hidden.AddComponent<Probe>();
            hidden.SetActive(false);
            found = EngineObject.FindObjectOfType<Probe>();
            byName = GameObject.Find("Hidden");
            Assert.Empty(Recorder.Events);
        });
        Host.Start("FindScene");
        Assert.NotNull(found);
        Assert.Equal("Made", found.Name);
        Assert.Null(byName);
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
}
