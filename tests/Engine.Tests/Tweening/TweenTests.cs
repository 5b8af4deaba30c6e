/*
 * Follows one tween at a time from creation to death: its callbacks, delay, loops, time scale,
 * kills and playhead controls. Most tests create a tween, step the host a known number of frames
 * and compare the value with one worked out by hand. The value lives either in a transform or in a
 * local variable that the tween reads and writes through lambdas. Since a tween changes only when
 * the host steps, a value that differs between two steps was set by a direct call such as From,
 * Complete or Restart.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Single tweens, stepped at a quarter second a frame so every timeline position is exact.</summary>
public sealed class TweenTests : EngineTest
{
    // Made in the constructor body: a field initialiser would run before the base class resets the world.
    private readonly HeadlessHost host;

    public TweenTests()
    {
        host = new HeadlessHost(0.25f);
    }

    private static GameObject Cube(string name = "Cube") => new(name);

    [Fact]
    public void A_tween_eases_out_quad_by_default_and_fires_start_update_complete_and_kill_in_order()
    {
        var t = Cube().Transform;
        var events = new List<string>();
        t.TweenMove(new Vector3(4f, 0f, 0f), 1f)
            .OnStart(() => events.Add("start")).OnPlay(() => events.Add("play")).OnUpdate(() => events.Add("update"))
            .OnStepComplete(() => events.Add("step")).OnComplete(() => events.Add("complete")).OnKill(() => events.Add("kill"));

        host.Step(2);
        // Out-quad at half time is 1 - 0.5 x 0.5 = 0.75, and 0.75 x 4 = 3.
        Assert.Equal(3f, t.Position.X, 5);
        host.Step(2);

        Assert.Equal(4f, t.Position.X, 5);
        // Four steps give four updates. Start and play come before the first, and the last update
        // still comes before step, complete and kill.
        Assert.Equal(["start", "play", "update", "update", "update", "update", "step", "complete", "kill"], events);
        Assert.Equal(0, Tween.TotalActive);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_and_the_delay_applies_once_across_loops()
    {
        var t = Cube().Transform;
        var tween = t.TweenMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2);

        host.Step(1);
        // Moved while the delay is running, so the tween has to start from 6. Had it read its
        // start when it was made, the halfway value would be 5 instead of 8.
        t.Position = new Vector3(6f, 0f, 0f);
        host.Step(1);
        Assert.Equal(6f, t.Position.X, 5);

        host.Step(2);
        Assert.Equal(8f, t.Position.X, 5);
        // One and a half loops after the delay. Reading 8 again shows that the second loop had no
        // delay of its own, which would have left it at the start.
        host.Step(4);
        Assert.Equal(8f, t.Position.X, 5);
        Assert.Equal(1, tween.CompletedLoops);
        host.Step(2);
        Assert.Equal(10f, t.Position.X, 5);
        Assert.False(tween.IsActive());
    }

    /// <summary>
    /// Values at 0.5, 1, 1.5 and 2 s. Yoyo runs the second loop back to 0, and Incremental adds it
    /// on top of the first, up to 2.
    /// </summary>
    public static TheoryData<LoopType, float[]> LoopCases => new()
    {
        { LoopType.Restart, [0.5f, 0f, 0.5f, 1f] },
        { LoopType.Yoyo, [0.5f, 1f, 0.5f, 0f] },
        { LoopType.Incremental, [0.5f, 1f, 1.5f, 2f] },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops_restart_yoyo_or_continue_and_step_complete_fires_per_loop(LoopType type, float[] everyHalfSecond)
    {
        var value = 0f;
        int steps = 0, completes = 0;
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            host.Step(2);
            seen.Add(value);
        }

        // Restart shows the end of the first loop at exactly 1 s, then starts again from 0.
        if (type == LoopType.Restart)
            everyHalfSecond[1] = 1f;
        Assert.Equal(everyHalfSecond, seen);
        // Two step completes, one for each loop, but a single complete at the very end.
        Assert.Equal((2, 1), (steps, completes));
    }

    [Fact]
    public void Loops_of_zero_play_once_and_minus_one_forever()
    {
        var once = 0f;
        var forever = 0f;
        var onceTween = Tween.To(() => once, v => once = v, 1f, 0.5f).SetLoops(0);
        var foreverTween = Tween.To(() => forever, v => forever = v, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo);

        // Ten seconds hold 20 loops of half a second, and the endless tween is still playing after
        // them.
        host.Step(40);

        Assert.False(onceTween.IsActive());
        Assert.True(foreverTween.IsPlaying());
        Assert.Equal(20, foreverTween.CompletedLoops);
    }

    [Fact]
    public void Relative_ends_are_offsets_from_the_start_and_from_jumps_to_the_given_value_at_once()
    {
        var a = Cube("A").Transform;
        var b = Cube("B").Transform;
        a.Position = new Vector3(2f, 0f, 0f);
        b.LocalScale = new Vector3(2f, 2f, 2f);

        a.TweenMove(new Vector3(1f, 1f, 0f), 1f).SetRelative();
        // From swaps the ends: the scale jumps to 0 before any step, then runs to the 2 it had
        // when the call was made.
        b.TweenScale(0f, 1f).From();
        Assert.Equal(Vector3.Zero, b.LocalScale);

        host.Step(4);
        Assert.Equal(new Vector3(3f, 1f, 0f), a.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), b.LocalScale);
    }

    [Fact]
    public void At_time_scale_zero_normal_tweens_freeze_silently_while_unscaled_ones_run()
    {
        float normal = 0f, unscaled = 0f;
        var normalUpdates = 0;
        Tween.To(() => normal, v => normal = v, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() => normalUpdates++);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        var delayedScaled = 0;
        var delayedUnscaled = 0;
        // A delayed call ignores the time scale unless told otherwise; the next line relies on
        // that default.
        Tween.DelayedCall(0.5f, () => delayedScaled++, ignoreTimeScale: false);
        Tween.DelayedCall(0.5f, () => delayedUnscaled++);

        host.Step(1);
        Time.TimeScale = 0f;
        // Only unscaled time passes here. The normal tween keeps 0.25 and gets no update callback,
        // while the unscaled one reaches 0.75 and its delayed call fires.
        host.Step(2);

        Assert.Equal((0.25f, 1), (normal, normalUpdates));
        Assert.Equal(0.75f, unscaled, 5);
        Assert.Equal((0, 1), (delayedScaled, delayedUnscaled));

        Time.TimeScale = 1f;
        // The frozen time is not made up for: the normal tween goes on from 0.25 to 0.5, which is
        // also when the scaled delayed call is due.
        host.Step(1);
        Assert.Equal((0.5f, 2, 1), (normal, normalUpdates, delayedScaled));
    }

    [Fact]
    public void Kill_by_target_or_id_counts_the_tweens_and_fires_kill_but_not_complete()
    {
        var a = Cube("A").Transform;
        var b = Cube("B").Transform;
        var log = new List<string>();
        a.TweenMove(Vector3.One, 1f).OnComplete(() => log.Add("complete a")).OnKill(() => log.Add("kill a"));
        a.TweenScale(2f, 1f).OnComplete(() => log.Add("complete a2")).OnKill(() => log.Add("kill a2"));
        b.TweenMove(Vector3.One, 1f).SetId("popup");
        host.Step();

        Assert.True(Tween.IsTweening(a));
        Assert.Equal(3, Tween.TotalPlaying);
        // Both tweens of the target die in the order they were made. A second kill finds nothing,
        // and null matches nothing even though the tween on the other transform is still running.
        Assert.Equal(2, Tween.Kill(a));
        Assert.Equal(["kill a", "kill a2"], log);
        Assert.False(Tween.IsTweening(a));
        Assert.Equal(0, Tween.Kill(a));
        Assert.Equal(0, Tween.Kill(null));
        // With complete set, the tween is moved to its end before it dies, so the position is the
        // full target after a single step.
        Assert.Equal(1, Tween.Kill("popup", complete: true));
        Assert.Equal(Vector3.One, b.Position);
        Assert.Equal(0, Tween.TotalPlaying);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tween_quietly_with_one_warning()
    {
        var go = Cube();
        var log = new List<string>();
        var tween = go.Transform.TweenMove(Vector3.One, 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        host.Step();
        using var logs = new LogCapture();

        EngineObject.Destroy(go);
        // Several frames pass after the destruction, but the tween is dropped at the first sign of
        // it, so there is one warning and not one per frame.
        host.Step(8);

        Assert.False(tween.IsActive());
        Assert.Equal(["kill"], log);
        Assert.Contains("target Cube (Transform)", Assert.Single(logs.Warnings), StringComparison.Ordinal);
        Assert.Empty(logs.Errors);
    }

    [Fact]
    public void An_update_callback_may_kill_its_own_tween()
    {
        var value = 0f;
        var completed = false;
        // Declared first so that the callback can refer to it; it is assigned before the first
        // step, and so before the callback can run.
        PropertyTweener? tween = null;
        tween = Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                // True from the second step on. The kill takes effect from inside the update, so
                // the value stays at 0.5 and the tween never completes.
                if (value >= 0.5f)
                    tween!.Kill();
            })
            .OnComplete(() => completed = true);

        host.Step(8);

        Assert.Equal(0.5f, value);
        Assert.False(completed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Pause_play_complete_restart_and_rewind_control_the_playhead()
    {
        var value = 0f;
        var completes = 0;
        // Without auto-kill the tween outlives its completion, which the restart and rewind below
        // depend on.
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completes++);

        host.Step(1);
        tween.Pause();
        host.Step(4);
        Assert.Equal((0.25f, false), (value, tween.IsPlaying()));
        tween.Play();
        host.Step(1);
        Assert.Equal(0.5f, value);
        Assert.Equal(0.5f, tween.Elapsed);

        // Complete jumps to the end and fires its callback at once, with no step in between.
        // Restart is just as immediate and keeps playing, whereas Rewind goes to the start and
        // stays paused.
        tween.Complete();
        Assert.Equal((1f, 1, true), (value, completes, tween.IsActive()));
        tween.Restart();
        Assert.Equal(0f, value);
        host.Step(1);
        Assert.Equal(0.25f, value);
        tween.Rewind();
        host.Step(2);
        Assert.Equal((0f, false), (value, tween.IsPlaying()));
    }

    [Fact]
    public void Int_and_virtual_value_tweens_hand_out_their_values()
    {
        var count = 0;
        var seen = new List<int>();
        Tween.To(() => count, v => count = v, 12, 1f).SetEase(Ease.Linear);
        // The setter is called once a step, so the list holds the four quarters of 0 to 100.
        Tween.Value(0, 100, 1f, seen.Add).SetEase(Ease.Linear);
        var colour = Color.Black;
        // Black starts with an alpha of 1, so one step towards 0 leaves 0.75 and the other
        // channels keep their values.
        Tween.ToAlpha(() => colour, c => colour = c, 0f, 1f).SetEase(Ease.Linear);

        host.Step(1);
        Assert.Equal(3, count);
        Assert.Equal(0.75f, colour.A, 5);
        host.Step(3);

        Assert.Equal(12, count);
        Assert.Equal([25, 50, 75, 100], seen);
        Assert.Equal(Color.Black.WithAlpha(0f), colour);
    }

    [Fact]
    public void Loops_and_delay_cannot_change_once_a_tween_has_started()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        host.Step();
        using var logs = new LogCapture();

        // Both calls are refused with a warning each, but still return the tween, so the chain
        // goes on.
        tween.SetLoops(3).SetDelay(2f);

        Assert.Equal((1, 0f), (tween.Loops, tween.Delay));
        Assert.Equal(2, logs.Warnings.Count);
    }
}
