/*
 * Plays sequences on a host that advances a quarter second per step and compares the state of up
 * to five numbers with the expected timeline. Track makes a tween that drives one slot of the
 * shared array, and Snapshot turns the whole array into a string, so one comparison shows which
 * items have run, are running or have yet to start. The other tests cover when items may still be
 * added, and what happens to the nested tweens when a target or the sequence itself goes away.
 */
namespace MonsterChase.Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    private readonly HeadlessHost host;
    /// <summary>
    /// One slot for each tracked tween; an untouched slot stays 0 and so shows that its tween has
    /// not begun.
    /// </summary>
    private readonly float[] values = new float[5];

    public SequenceTests()
    {
        host = new HeadlessHost(0.25f);
    }

    /// <summary>A linear 0 to 1 tween of one of the recorded values.</summary>
    private PropertyTweener Track(int index, float duration) =>
        Tween.To(() => values[index], v => values[index] = v, 1f, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Two decimals and the invariant culture keep the text the same on every machine; a half
    /// always reads 0.5, never 0,5.
    /// </summary>
    private string Snapshot() => string.Join(" ", values.Select(v => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void Append_join_intervals_insert_and_callbacks_sit_at_their_timeline_positions()
    {
        var calls = new List<float>();
        var completed = 0;
        // Declared before the chain because the callback below reads it.
        var s = Tween.Sequence();
        s.Append(Track(0, 1f))             // 0 .. 1
            .Join(Track(1, 0.5f))          // 0 .. 0.5
            .AppendInterval(1f)            // 1 .. 2
            .Join(Track(2, 0.5f))          // at the interval's start: 1 .. 1.5
            .Append(Track(3, 0.5f))        // 2 .. 2.5
            .InsertCallback(1.5f, () => calls.Add(s.Elapsed))
            .Insert(3f, Track(4, 0.5f))    // 3 .. 3.5
            .OnComplete(() => completed++);

        var frames = new List<string>();
        // Fourteen steps of 0.25 s cover the whole 3.5 s. Row n of the expected list is the state
        // at n x 0.25 s; the rows from 2.5 to 3 s repeat because the inserted tween leaves a gap
        // there.
        for (var i = 0; i < 14; i++)
        {
            host.Step();
            frames.Add(Snapshot());
        }

        Assert.Equal(3.5f, s.Duration);
        Assert.Equal(
        [
            "0.25 0.5 0 0 0", "0.5 1 0 0 0", "0.75 1 0 0 0", "1 1 0 0 0",
            "1 1 0.5 0 0", "1 1 1 0 0", "1 1 1 0 0", "1 1 1 0 0",
            "1 1 1 0.5 0", "1 1 1 1 0", "1 1 1 1 0", "1 1 1 1 0",
            "1 1 1 1 0.5", "1 1 1 1 1",
        ], frames);
        Assert.Equal([1.5f], calls);
        Assert.Equal(1, completed);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Prepend_shifts_everything_by_the_prepended_length()
    {
        // Each prepend goes in front of what is there: the interval takes 0 to 0.5, track 1 takes
        // 0.5 to 1, and track 0 is pushed to 1 to 2.
        var s = Tween.Sequence().Append(Track(0, 1f)).Prepend(Track(1, 0.5f)).PrependInterval(0.5f);

        host.Step(2);
        Assert.Equal("0 0 0 0 0", Snapshot());
        host.Step(2);
        Assert.Equal("0 1 0 0 0", Snapshot());
        host.Step(2);
        Assert.Equal("0.5 1 0 0 0", Snapshot());
        Assert.Equal(2f, s.Duration);
    }

    [Fact]
    public void A_sequence_delay_repeats_every_loop_while_a_nested_delay_is_a_gap_before_the_tween()
    {
        // One loop lasts 0.5 of own delay, 1 for the first tween, 0.5 of nested delay and 0.5 for
        // the second tween, 2.5 s in all. Two loops therefore take 20 steps.
        var s = Tween.Sequence().Append(Track(0, 1f)).Append(Track(1, 0.5f).SetDelay(0.5f)).SetDelay(0.5f).SetLoops(2);
        Assert.Equal(2.5f, s.Duration);

        var first = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            host.Step();
            first.Add(Snapshot());
        }
        // Steps 11 and 12 fall in the second loop's delay, where both values are already back at
        // 0.
        host.Step(2);
        Assert.Equal("0 0 0 0 0", Snapshot());
        host.Step(8);

        Assert.Equal(
        [
            "0 0 0 0 0", "0 0 0 0 0", "0.25 0 0 0 0", "0.5 0 0 0 0", "0.75 0 0 0 0",
            "1 0 0 0 0", "1 0 0 0 0", "1 0 0 0 0", "1 0.5 0 0 0", "1 1 0 0 0",
        ], first);
        Assert.Equal("1 1 0 0 0", Snapshot());
        Assert.False(s.IsActive());
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_backwards_on_odd_loops()
    {
        // The timeline is 1 s long. Step 5 is a quarter second into the way back, at 0.75, where
        // track 1 is half done; step 7 is at 0.25, where track 0 is.
        var s = Tween.Sequence().Append(Track(0, 0.5f)).Append(Track(1, 0.5f)).SetLoops(2, LoopType.Yoyo);

        host.Step(4);
        Assert.Equal("1 1 0 0 0", Snapshot());
        host.Step(1);
        Assert.Equal("1 0.5 0 0 0", Snapshot());
        host.Step(2);
        Assert.Equal("0.5 0 0 0 0", Snapshot());
        host.Step(1);
        Assert.Equal("0 0 0 0 0", Snapshot());
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Nested_sequences_play_inside_their_parent()
    {
        // The inner sequence fills 0.5 to 1.5 of its parent. After three steps its first tween is
        // halfway, and once the parent ends nothing is left active, the inner sequence included.
        var inner = Tween.Sequence().Append(Track(1, 0.5f)).Append(Track(2, 0.5f));
        Tween.Sequence().Append(Track(0, 0.5f)).Append(inner);

        host.Step(3);
        Assert.Equal("1 0.5 0 0 0", Snapshot());
        host.Step(3);
        Assert.Equal("1 1 1 0 0", Snapshot());
        Assert.Equal(0, Tween.TotalActive);
    }

    [Fact]
    public void Nothing_is_added_after_the_first_step_and_a_tween_joins_one_sequence_only()
    {
        var s = Tween.Sequence().Append(Track(0, 1f));
        var other = Tween.Sequence();
        var shared = Track(1, 1f);
        // An endless tween would give its parent no end, so joining cuts it down to one loop and
        // the duration stays 1 s.
        var endless = Track(2, 0.5f).SetLoops(-1);
        s.Join(shared).Join(endless);
        // Opened after the joins, so only the two refused appends below are counted.
        using var logs = new LogCapture();
        other.Append(shared);

        // This step starts the first sequence, which closes it to the next append. It also ends
        // the other one, which stayed empty after its append was refused.
        host.Step();
        s.Append(Track(3, 1f));
        host.Step(8);

        // The refused tween is not lost: it plays on its own.
        Assert.Equal("1 1 1 1 0", Snapshot());
        Assert.Equal(1f, s.Duration);
        Assert.Equal(1, endless.Loops);
        Assert.Equal(2, logs.Warnings.Count);
        Assert.False(other.IsActive());
    }

    /// <summary>
    /// The hook runs twice a frame, in Update and in LateUpdate, so calls 1 and 2 belong to the
    /// first frame and 3 and 4 to the second. The sequence takes its first step between calls 3 and
    /// 4, which is why only the last append is refused: three items of 0.5 s give 1.5 s and one
    /// warning.
    /// </summary>
    [Fact]
    public void A_sequence_made_in_a_per_frame_hook_takes_items_until_its_first_step_after_that_frame()
    {
        TweenSequence? s = null;
        var hooks = 0;
        new GameObject("Maker").AddComponent<FrameHooks>().OnHook = () =>
        {
            switch (++hooks)
            {
                case 1:
                    s = Tween.Sequence().Append(Track(0, 0.5f));
                    break;
                case 2:
                    // The late hook of the frame it was made in.
                    s!.Append(Track(1, 0.5f));
                    break;
                case 3:
                    // The next frame's per-frame hook, before the sequence's first step.
                    s!.Append(Track(2, 0.5f));
                    break;
                case 4:
                    s!.Append(Track(3, 0.5f));
                    break;
            }
        };
        using var logs = new LogCapture();

        host.Step(2);

        Assert.Equal(1.5f, s!.Duration);
        Assert.Single(logs.Warnings);
    }

    [Fact]
    public void A_paused_sequence_has_not_started_and_still_takes_items()
    {
        var s = Tween.Sequence().Append(Track(0, 0.5f));
        s.Pause();
        // A full second passes while paused, yet the sequence has taken no step, so the append
        // that follows is still accepted.
        host.Step(4);
        s.Append(Track(1, 0.5f));
        s.Play();
        host.Step(4);

        Assert.Equal("1 1 0 0 0", Snapshot());
        Assert.Equal(1f, s.Duration);
    }

    [Fact]
    public void A_destroyed_target_inside_a_sequence_drops_only_that_tween()
    {
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        var log = new List<string>();
        // The first two moves share 0 to 1 s and the vertical one runs from 1 to 1.5 s. When the
        // first target goes, its tween is killed without completing, but the rest keeps its place
        // and the sequence still completes.
        Tween.Sequence()
            .Append(a.TweenMoveX(1f, 1f).OnKill(() => log.Add("kill a")).OnComplete(() => log.Add("complete a")))
            .Join(b.TweenMoveX(1f, 1f).OnComplete(() => log.Add("complete b")))
            .Append(b.TweenMoveY(1f, 0.5f))
            .OnComplete(() => log.Add("complete sequence"));
        host.Step();
        using var logs = new LogCapture();

        EngineObject.Destroy(a.GameObject);
        host.Step(6);

        Assert.Equal(["kill a", "complete b", "complete sequence"], log);
        Assert.Equal(new Vector3(1f, 1f, 0f), b.Position);
        Assert.Single(logs.Warnings);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_and_kill_by_target_finds_the_sequence()
    {
        var t = new GameObject("Jumper").Transform;
        var killed = new List<string>();
        var nested = Track(0, 1f).OnKill(() => killed.Add("nested"));
        Tween.Sequence().Append(nested).SetTarget(t).OnKill(() => killed.Add("sequence"));
        host.Step();

        // The count is 1 because only the sequence has this target; the nested tween dies as a
        // part of it. The sequence's own kill callback comes first.
        Assert.Equal(1, Tween.Kill(t));
        Assert.Equal(["sequence", "nested"], killed);
        Assert.False(nested.IsActive());
    }

    [Fact]
    public void An_empty_sequence_dies_on_its_first_step()
    {
        var s = Tween.Sequence();
        host.Step();
        Assert.False(s.IsActive());
    }

    /// <summary>
    /// Sends both per-frame callbacks to one delegate, so a test can tell them apart only by
    /// counting calls.
    /// </summary>
    private sealed class FrameHooks : Behaviour
    {
        public Action? OnHook;

        protected override void Update() => OnHook?.Invoke();

        protected override void LateUpdate() => OnHook?.Invoke();
    }
}
