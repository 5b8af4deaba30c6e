/*
 * Checks when coroutines start, resume and stop. Most of the routines run on a bare Host_
 * component and write to the Recorder: Log notes its start, waits on whatever it is given, and
 * notes the frame in which it resumed. The tests start a routine, step the host and compare the
 * log. Starting runs a routine to its first yield at once, so its begin line is there before the
 * first step.
 */
using System.Collections;

namespace MonsterChase.Engine.Tests.Runtime;

public sealed class CoroutineTests : EngineTest
{
    private sealed class Host_ : Behaviour
    {
    }

    private static Host_ NewHost() => new GameObject("H").AddComponent<Host_>();

    private static IEnumerator Log(string name, object? wait)
    {
        Recorder.Add(name + ":begin");
        yield return wait;
        Recorder.Add(name + ":end@" + Time.FrameCount);
    }

    /// <summary>
    /// The expected count is seconds / scale * 60: 0.01 / 0.01 * 60 = 60 and 1 / 0.5 * 60 = 120.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)] // 1 game second at 1/60 s frames
    [InlineData(0.01f, 0.01f, 60)] // at time scale 0.01 a 0.01 s wait takes one real second
    [InlineData(0.5f, 1f, 120)]
    public void Scaled_wait_resumes_on_the_first_frame_whose_game_time_reaches_it(float scale, float seconds, int expectedFrames)
    {
        Time.TimeScale = scale;
        var h = NewHost();
        var startFrame = Time.FrameCount;
        h.StartCoroutine(Log("w", new WaitForSeconds(seconds)));
        // Two lines mean begin and end; 1000 is the limit if the end does not come.
        Host.StepUntil(() => Recorder.Events.Count == 2, 1000);
        var frame = int.Parse(Recorder.Events[1].Split('@')[1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(frame - startFrame, expectedFrames - 1, expectedFrames + 1);
    }

    [Fact]
    public void At_time_scale_zero_scaled_waits_stop_and_realtime_waits_do_not()
    {
        Time.TimeScale = 0f;
        var h = NewHost();
        h.StartCoroutine(Log("scaled", new WaitForSeconds(0.1f)));
        h.StartCoroutine(Log("real", new WaitForSecondsRealtime(0.1f)));
        Host.StepSeconds(1f);
        Assert.Contains(Recorder.Events, e => e.StartsWith("real:end", StringComparison.Ordinal));
        Assert.DoesNotContain(Recorder.Events, e => e.StartsWith("scaled:end", StringComparison.Ordinal));
        Time.TimeScale = 1f;
        // With game time running again, 0.2 s covers the 0.1 s wait that stood still.
        Host.StepSeconds(0.2f);
        Assert.Contains(Recorder.Events, e => e.StartsWith("scaled:end", StringComparison.Ordinal));
    }

    [Fact]
    public void A_loop_of_short_waits_takes_whole_frames()
    {
        var h = NewHost();
        var count = 0;
        h.StartCoroutine(Loop());
        // The first pass has already run inside StartCoroutine, so 60 frames can bring the count
        // to 61.
        Host.StepSeconds(1f);
        // 0.001 s waits cannot carry over: one iteration per frame.
        Assert.InRange(count, 59, 61);

        IEnumerator Loop()
        {
            while (true)
            {
                count++;
                yield return new WaitForSeconds(0.001f);
            }
        }
    }

    [Fact]
    public void Routine_runs_to_its_first_yield_inside_start_and_yield_null_resumes_next_frame()
    {
        var h = NewHost();
        Host.Step();
        // Code run between frames belongs to the coming frame, so "next frame" is the one after it.
        var frame = Time.FrameCount;
        h.StartCoroutine(Log("n", null));
        Assert.Equal(["n:begin"], Recorder.Events);
        Host.Step();
        // The step above ran the frame the routine was started for, so it is still waiting; the
        // next step resumes it.
        Assert.Single(Recorder.Events);
        Host.Step();
        Assert.Equal("n:end@" + (frame + 1), Recorder.Events[1]);
    }

    [Fact]
    public void Deactivation_stops_routines_but_disabling_the_component_does_not()
    {
        var a = NewHost();
        var b = NewHost();
        a.StartCoroutine(Log("a", new WaitForSeconds(0.1f)));
        b.StartCoroutine(Log("b", new WaitForSeconds(0.1f)));
        a.Enabled = false;
        b.GameObject.SetActive(false);
        // Activating the object again does not revive the routine: deactivation has ended it.
        b.GameObject.SetActive(true);
        Host.StepSeconds(0.5f);
        Assert.Contains(Recorder.Events, e => e.StartsWith("a:end", StringComparison.Ordinal));
        Assert.DoesNotContain(Recorder.Events, e => e.StartsWith("b:end", StringComparison.Ordinal));
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_a_logged_error_and_returns_null()
    {
        var h = NewHost();
        h.GameObject.SetActive(false);
        var errors = 0;
        Debug.MessageLogged += Count;
        Assert.Null(h.StartCoroutine(Log("x", null)));
        // The event is static, so a handler left on it would still be called in later tests.
        Debug.MessageLogged -= Count;
        Assert.Equal(1, errors);

        void Count(LogType t, string _) => errors += t == LogType.Error ? 1 : 0;
    }

    [Fact]
    public void Nested_routines_wait_for_their_child_and_stop_by_handle_and_by_name()
    {
        var h = NewHost();
        h.StartCoroutine(Parent());
        Host.StepSeconds(1f);
        Assert.Equal(["parent", "child", "child done", "parent done"], Recorder.Events);

        Recorder.Clear();
        // The begin line is written before the handle comes back, so stopping can prevent only the
        // end.
        var handle = h.StartCoroutine(Log("stopped", new WaitForSeconds(0.1f)));
        h.StopCoroutine(handle);
        // The name is looked up on the component the call is made on, a Host_, not on the class in
        // the nameof.
        var named = h.StartCoroutine(nameof(NamedRoutineHost.Named));
        Assert.Null(named); // the host type has no such routine: logged, not thrown
        Host.StepSeconds(0.5f);
        Assert.Equal(["stopped:begin"], Recorder.Events);

        static IEnumerator Parent()
        {
            Recorder.Add("parent");
            // Yielding an enumerator runs it to its end before the parent goes on.
            yield return Child();
            Recorder.Add("parent done");
        }

        static IEnumerator Child()
        {
            Recorder.Add("child");
            yield return new WaitForSeconds(0.2f);
            Recorder.Add("child done");
        }
    }

    [Fact]
    public void Routine_started_by_name_stops_by_that_name()
    {
        var h = new GameObject("N").AddComponent<NamedRoutineHost>();
        h.StartCoroutine(nameof(NamedRoutineHost.Named));
        Host.Step(3);
        h.StopCoroutine(nameof(NamedRoutineHost.Named));
        // If the routine were still alive, the next three frames would raise the count.
        var ticks = h.Ticks;
        Host.Step(3);
        Assert.Equal(ticks, h.Ticks);
        Assert.True(ticks >= 3);
    }

    [Fact]
    public void End_of_frame_and_fixed_step_waits_resume_in_their_phases()
    {
        var h = NewHost();
        h.StartCoroutine(Log("eof", new WaitForEndOfFrame()));
        h.StartCoroutine(Log("fixed", new WaitForFixedUpdate()));
        h.StartCoroutine(Log("until", new WaitUntil(() => Time.FrameCount >= 3)));
        var frame = Time.FrameCount;
        Host.Step();
        // This wait ends within the frame it was started for, unlike yield return null, which goes
        // on to the next.
        Assert.Contains("eof:end@" + frame, Recorder.Events);
        Host.Step(5);
        Assert.Contains(Recorder.Events, e => e.StartsWith("fixed:end", StringComparison.Ordinal));
        // The condition first holds in frame 3, and the routine resumes in that same frame.
        Assert.Contains("until:end@3", Recorder.Events);
    }

    internal sealed class NamedRoutineHost : Behaviour
    {
        public int Ticks { get; private set; }

        public IEnumerator Named()
        {
            // Has no end of its own, so it ticks until it is stopped from outside.
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }
}
