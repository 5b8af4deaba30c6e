/*
 * Checks particle bursts, line renderers and per-scene lighting by their values, without looking
 * at drawn pixels: the tests read particles, points and settings, stepping the host's clock where
 * time matters. Burst makes a burst that waits for Play, while the template test covers one that
 * starts by itself.
 */
namespace MonsterChase.Engine.Tests.Rendering;

public sealed class EffectsTests : EngineTest
{
    /// <summary>
    /// PlayOnAwake must be off before the component wakes, so it is added to an inactive object and
    /// the object is activated last; on an active one the burst would already be playing.
    /// </summary>
    private static ParticleBurst Burst()
    {
        var go = new GameObject("Burst");
        go.SetActive(false);
        var burst = go.AddComponent<ParticleBurst>();
        burst.PlayOnAwake = false;
        go.SetActive(true);
        return burst;
    }

    [Fact]
    public void A_burst_throws_tinted_particles_that_shrink_fade_and_are_gone_within_its_lifetime()
    {
        var burst = Burst();
        Assert.False(burst.IsPlaying);
        burst.StartColor = Color.Green;
        burst.Count = 6;
        burst.Lifetime = 0.5f;
        burst.Play();
        Assert.Equal(6, burst.ParticleCount);
        Assert.All(burst.Particles, p => Assert.Equal(Color.Green, p.Color));

        Host.StepSeconds(0.2f);
        Assert.True(burst.IsPlaying);
        Assert.All(burst.Particles, p =>
        {
            // The 0.99 factor makes the check fail for a particle that has kept its full size.
            Assert.InRange(p.SizeAt(burst.Size), 0f, burst.Size * 0.99f);
            Assert.InRange(p.ColorNow.A, 0f, 0.99f);
            Assert.True(Vector3.Distance(p.Position, burst.Transform.Position) > 0.05f, "particles fly out");
        });

        // 0.2 + 0.35 = 0.55 s, just past the 0.5 s lifetime.
        Host.StepSeconds(0.35f);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_tint_colours_the_particles_already_out_and_the_next_burst()
    {
        var burst = Burst();
        burst.Play();

        burst.Tint(Color.Red);

        Assert.All(burst.Particles, p => Assert.Equal(Color.Red, p.Color));
        // A second burst shows that the tint is kept, not merely painted on live particles.
        burst.Play();
        Assert.All(burst.Particles, p => Assert.Equal(Color.Red, p.Color));
    }

    [Fact]
    public void A_burst_plays_on_awake_freezes_at_time_scale_zero_and_stops_at_once()
    {
        var template = GameObject.CreateTemplate("Effect");
        template.AddComponent<ParticleBurst>();
        var burst = EngineObject.Instantiate(template).GetComponent<ParticleBurst>()!;
        Assert.True(burst.IsPlaying);

        Time.TimeScale = 0f;
        // Two seconds of frames pass but no game time, so the particles do not age.
        Host.StepSeconds(2f);
        Assert.True(burst.IsPlaying);
        Time.TimeScale = 1f;

        burst.Stop();
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void Line_positions_follow_the_object_unless_in_world_space()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, Vector3.Forward]);
        line.Transform.Position = new Vector3(0f, 1f, 0f);
        // In world space, the initial setting, the point ignores the object's move; afterwards the
        // move of 1 up is added, giving (0, 1, 1).
        Assert.True(line.WorldPosition(1) == Vector3.Forward);
        line.UseWorldSpace = false;
        Assert.True(line.WorldPosition(1) == new Vector3(0f, 1f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(2));
    }

    [Fact]
    public void Lighting_settings_belong_to_the_scene_that_set_them()
    {
        SceneRegistry.Register("FoggyScene", static () =>
        {
            RenderSettings.Fog = true;
            RenderSettings.FogMode = FogMode.Linear;
            RenderSettings.AmbientLight = Color.Blue;
        });
        SceneRegistry.Register("ClearScene", static () => { });

        Host.Start("FoggyScene");
        Assert.True(RenderSettings.Fog);
        Assert.Equal(FogMode.Linear, RenderSettings.FogMode);
        Assert.Equal(Color.Blue, RenderSettings.AmbientLight);

        Host.Start("ClearScene");
        // ClearScene sets nothing, so these values show a reset on scene change.
        Assert.False(RenderSettings.Fog);
        Assert.NotEqual(Color.Blue, RenderSettings.AmbientLight);
    }
}
