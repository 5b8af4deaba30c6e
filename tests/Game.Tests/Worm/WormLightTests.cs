/*
 * Checks the light cycle of the worm round, its stop rule for the player and the alert that goes
 * with it. Some tests use Rig, a bare round with one lamp and no scene, so that only the cycle
 * acts; the walking test plays a real course. Func_StartLighting runs dark and lit periods in
 * turn, and m_IsShowingLight rises one second after the lamps, from when walking is punished. The
 * light times must pass LightTimesProblem before a cycle can start.
 */
namespace MonsterChase.Game.Tests.Worm;

public sealed class WormLightTests : WormTest
{
    /// <summary>A round object on its own with one lamp, a player and the given light times.</summary>
    private static (S_GameWormManager Round, GameObject Lamp, S_PlayerWormController Player) Rig(float[] on, float[] off, bool freeze = false)
    {
        // The lamp begins switched off, as the cycle starts with a dark period, and nothing is
        // stepped here. The caller starts the lighting once the light times and the freeze flag
        // are in place.
        var round = new GameObject("Round").AddComponent<S_GameWormManager>();
        var lamp = new GameObject("Lamp");
        lamp.SetActive(false);
        round.m_Light = [lamp];
        round.m_LightTimeOnSet = on;
        round.m_LightTimeOffSet = off;
        round.m_STOPPLAYERWHENLIGHTUP = freeze;
        round.m_PlayerWormController = new GameObject("Player").AddComponent<S_PlayerWormController>();
        round.m_PlayerWormController.m_StartLookAtEnemy = false;
        return (round, lamp, round.m_PlayerWormController);
    }

    [Fact]
    public void The_cycle_starts_dark_and_runs_dark_i_then_lit_i_with_a_grace_second_in_each_lit_period()
    {
        var (round, lamp, _) = Rig([3f, 2f], [4f, 5f]);
        round.Func_StartLighting();
        var changes = new List<(float At, bool Lit)>();
        var graced = new List<float>();
        var start = Time.GameTime;
        var wasLit = lamp.ActiveSelf;
        var wasShowing = false;
        Host.StepUntil(() =>
        {
            if (lamp.ActiveSelf != wasLit)
                changes.Add((Time.GameTime - start, wasLit = lamp.ActiveSelf));
            if (round.m_IsShowingLight && !wasShowing)
                graced.Add(Time.GameTime - start);
            wasShowing = round.m_IsShowingLight;
            return changes.Count >= 5;
        }, 60 * 30);
        // Each time is the sum of the periods so far: 4 dark, 3 lit (7), 5 dark (12), 2 lit (14).
        // The fifth change, at 18, shows the cycle starting over with the first dark time of 4.
        var expected = new[] { (4f, true), (7f, false), (12f, true), (14f, false), (18f, true) };
        Assert.Equal(expected.Length, changes.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].Item2, changes[i].Lit);
            // The upper limit grows by 0.02 s per change, because each wait ends on a whole frame
            // and the small delays add up. The last change may fall between 17.95 and 18.13.
            Assert.InRange(changes[i].At, expected[i].Item1 - 0.05f, expected[i].Item1 + (i * 0.02f) + 0.05f);
        }
        // The flag rises at 4 + 1 and 12 + 1 seconds. The third lit period starts at 18, where the
        // stepping ends, so there is no third entry.
        Assert.Equal(2, graced.Count);
        Assert.InRange(graced[0], 4.95f, 5.1f);
        Assert.InRange(graced[1], 12.95f, 13.15f);
    }

    [Fact]
    public void Stopping_within_the_grace_second_never_raises_the_stop_flag_and_the_lamps_keep_their_state()
    {
        var (round, lamp, _) = Rig([3f], [1f]);
        round.Func_StartLighting();
        // At 1.5 s the lamp has been lit for half a second. The flag was due at 2 s, and the 2 s
        // stepped after the stop go well past that.
        Host.StepSeconds(1.5f);
        Assert.True(lamp.ActiveSelf);
        round.Func_StopLighting();
        Host.StepSeconds(2f);
        Assert.False(round.m_IsShowingLight);
        Assert.True(lamp.ActiveSelf);
    }

    [Fact]
    public void With_the_freeze_flag_walking_stops_a_frame_after_the_lamps_come_on_and_returns_when_they_go()
    {
        var (round, lamp, player) = Rig([2f], [1f], freeze: true);
        round.Func_StartLighting();
        Assert.True(Host.StepUntil(() => lamp.ActiveSelf, 120));
        // In the frame that lights the lamps the player can still move; the block follows one step
        // later. On the way out, walking is back in the same frame in which the lamps go dark.
        Assert.True(player.m_CanMove);
        Host.Step();
        Assert.False(player.m_CanMove);
        Assert.True(Host.StepUntil(() => !lamp.ActiveSelf, 200));
        Assert.True(player.m_CanMove);
    }

    /// <summary>
    /// The rows cover no lit times at all, fewer dark than lit times, and a dark time of zero. The
    /// last argument is a word the message must contain.
    /// </summary>
    [Theory]
    [InlineData(new float[0], new[] { 1f }, "empty")]
    [InlineData(new[] { 1f, 2f }, new[] { 1f }, "fewer")]
    [InlineData(new[] { 1f }, new[] { 0f }, "positive")]
    public void Light_times_that_cannot_drive_the_cycle_are_refused_at_load_and_by_the_round(float[] on, float[] off, string problem)
    {
        Assert.Contains(problem, S_GameWormManager.LightTimesProblem(on, off), StringComparison.Ordinal);
        // A loop from the real levels is taken and only its light times are replaced, so the
        // refusal cannot come from another field.
        var loop = WormLevels.Create()[0].m_GameWormDif!.m_WormModule[0];
        loop.m_LightTimeOnSet = on;
        loop.m_LightTimeOffSet = off;
        var error = Assert.Throws<ContentException>(() => WormLevels.CheckLoop("WormScene _0_Easy", "loops[0]", loop));
        Assert.StartsWith("WormScene", error.Message, StringComparison.Ordinal);
        var (round, lamp, _) = Rig(on, off);
        // The round itself throws nothing on bad times: it logs an error, starts no routine and
        // leaves the lamp dark.
        round.Func_StartLighting();
        Host.StepSeconds(3f);
        Assert.Null(round.m_LightRoutine);
        Assert.False(lamp.ActiveSelf);
        Assert.Contains(Errors, e => e.Contains("light cycle cannot run", StringComparison.Ordinal));
    }

    [Fact]
    public void Walking_after_the_grace_second_is_caught_but_standing_still_and_the_grace_second_are_not()
    {
        StartWorm(on: [4f], off: [2f], wormSpeed: 0.1f, kinds: [WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight]);
        WaitForPlay();
        FaceCourse();
        Assert.True(Host.StepUntil(() => Round.m_Light[0].ActiveSelf, 60 * 4));
        // Counted from the lamps coming on, this run ends at 0.5 s, inside the grace second. The
        // check after the pause is at 1.5 s with the player standing still, and the second run,
        // from there to 1.7 s, is the one that kills.
        Run(0.5f);
        Assert.False(Round.m_IsDying);
        Host.StepSeconds(1f);
        Assert.True(Round.m_IsShowingLight);
        Assert.True(Ui.m_UIAlertStopMove!.GameObject.ActiveSelf);
        Assert.False(Round.m_IsDying);
        Run(0.2f);
        Assert.True(Round.m_IsDying);
        Assert.True(Ui.m_LightLooseEffect!.ActiveSelf);
        Assert.True(Player.m_StopUpdate);
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Assert.False(Round.m_IsShowingLight);
    }

    [Fact]
    public void The_alert_shown_twice_runs_one_pulse_and_a_hide_undone_within_its_fade_leaves_it_up()
    {
        var alert = new GameObject("Alert").AddComponent<S_UIAlertStopMove>();
        alert.m_AlertImage = new GameObject("Image");
        alert.m_AlertBackGround = new GameObject("Background").AddComponent<Image>();
        alert.Func_ActiveAlert();
        var first = alert.m_BackgroundSequence!;
        // The second call must end the first sequence before starting its own, or two pulses would
        // drive the same background.
        alert.Func_ActiveAlert();
        Assert.False(first.IsActive());
        Assert.True(alert.m_BackgroundSequence!.IsActive());
        alert.Func_HiddenAlert();
        Host.StepSeconds(0.1f);
        alert.Func_ActiveAlert();
        // Half a second is longer than the fade, which the last steps show to be over within 0.3
        // s. A hide that was still running would have taken the alert down by now.
        Host.StepSeconds(0.5f);
        Assert.True(alert.GameObject.ActiveSelf);
        Assert.True(alert.m_AlertImage.ActiveSelf);
        Assert.True(alert.m_AlertBackGround.GameObject.ActiveSelf);
        alert.Func_HiddenAlert();
        Host.StepSeconds(0.3f);
        Assert.False(alert.GameObject.ActiveSelf);
    }
}
