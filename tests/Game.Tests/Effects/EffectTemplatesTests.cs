/*
 * Checks the effect templates that EffectTemplates.Install puts on a manager, by spawning them and
 * looking at their particle bursts. The constructor starts an empty level scene and installs the
 * templates before any test runs. Spawn maps the names in the test rows to the manager's methods,
 * so a single theory can take each effect through its first use, expiry and reuse.
 */
namespace MonsterChase.Game.Tests.Effects;

public sealed class EffectTemplatesTests : GameTest
{
    private readonly EffectManager manager;

    public EffectTemplatesTests()
    {
        SceneRegistry.Register("LevelScene", () => { }, 2);
        Host.Start("LevelScene");
        manager = new GameObject("EffectManager").AddComponent<EffectManager>();
        EffectTemplates.Install(manager);
    }

    [Theory]
    [InlineData("kill", 1f)]
    [InlineData("hideBox", 1f)]
    [InlineData("pickUp", 2f)]
    [InlineData("balloon", 0f)]
    [InlineData("fizzler", 0f)]
    [InlineData("wumbles", 0f)]
    [InlineData("zubaP", 0f)]
    [InlineData("win", 0f)]
    public void Every_named_effect_throws_short_lived_coloured_cubes_at_its_point_and_again_when_reused(string which, float raise)
    {
        var at = new Vector3(2f, 0f, 3f);
        Spawn(which, at);

        var effect = manager.GetComponentInChildren<Effect>()!;
        var bursts = effect.GetComponentsInChildren<ParticleBurst>();
        Assert.NotEmpty(bursts);
        // The raise is added by the manager: 1 for kill and hideBox, 2 for pickUp, and none for
        // the others.
        Assert.Equal(at + (Vector3.Up * raise), effect.Transform.Position);
        Assert.All(bursts, b =>
        {
            Assert.True(b.ParticleCount > 0, $"{b.Name} threw nothing");
            Assert.InRange(b.Lifetime, 0.3f, 0.8f);
            Assert.True(b.StartColor.A > 0.5f, $"{b.Name} is see-through");
        });
        // 0.85 s is just beyond the longest lifetime allowed above, 0.8 s, so the bursts must have
        // stopped.
        Host.StepSeconds(0.85f);
        Assert.All(bursts, b => Assert.False(b.IsPlaying));
        // Together with the 0.85 s already stepped this comes to EffectTime + 0.05 s, just enough
        // for the effect to be parked.
        Host.StepSeconds(EffectTemplates.EffectTime - 0.8f);
        Assert.False(effect.GameObject.ActiveSelf);

        Spawn(which, Vector3.Zero);
        // The same object has to come back, and its bursts have to throw particles again, not
        // merely be active.
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.All(bursts, b => Assert.True(b.ParticleCount > 0));
    }

    [Fact]
    public void The_win_confetti_comes_in_several_colours()
    {
        manager.SpawnEffecWin(Vector3.Zero);

        var colours = manager.GetComponentsInChildren<ParticleBurst>().Select(b => b.StartColor).Distinct().Count();
        Assert.True(colours >= 4, $"{colours} colours of confetti");
    }

    /// <summary>
    /// The tint must reach the spikes, the text burst and the sparks alike. A colour with all
    /// channels at zero leaves the three of them white.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 0.3f, 1f, true)]
    [InlineData(0f, 0f, 0f, 0f, false)]
    public void A_balloon_burst_takes_the_balloons_colour_on_all_three_of_its_bursts(float r, float g, float b, float a, bool tinted)
    {
        var colour = new Color(r, g, b, a);
        manager.SpawnEffecExpBallon(Vector3.Zero, colour);

        var tint = manager.GetComponentInChildren<SetColorEffect>()!;
        Assert.All(new[] { tint._Spikes, tint.textBoom, tint._Spark }, burst =>
        {
            Assert.NotNull(burst);
            Assert.True(burst.IsPlaying);
            Assert.Equal(tinted ? colour : Color.White, burst.StartColor);
        });
    }

    private void Spawn(string which, Vector3 at)
    {
        switch (which)
        {
            case "kill": manager.SpawnEffectKillAI(at); break;
            case "hideBox": manager.SpawnEffectHideBox(at); break;
            case "pickUp": manager.SpawnEffecPickUp(at); break;
            case "balloon": manager.SpawnEffecExpBallon(at, Color.Red); break;
            // With no parent given the effect has to end up under the manager, because the theory
            // looks for it there.
            case "fizzler": manager.SpawnEffecExpFizzler(at, null); break;
            case "wumbles": manager.SpawnEffecEffectKillWumbles(at); break;
            case "zubaP": manager.SpawnEffecDeathZubaP(at); break;
            case "win": manager.SpawnEffecWin(at); break;
            // A misspelt name in a test row fails here with a clear message instead of spawning
            // nothing.
            default: throw new ArgumentOutOfRangeException(nameof(which), which, "no such effect");
        }
    }
}
