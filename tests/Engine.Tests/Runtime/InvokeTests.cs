/*
 * Checks the calls a Behaviour books by method name for a later game time, and SendMessage, which
 * calls by name at once. Each test puts a small Behaviour on a new GameObject, books or sends, and
 * moves time on with Host. The handlers write down that they ran, so the asserts compare a count
 * or list before and after a step.
 */
namespace MonsterChase.Engine.Tests.Runtime;

public sealed class InvokeTests : EngineTest
{
    private sealed class Target : Behaviour
    {
        public int Calls;

        /// <summary>
        /// Private and reached only by its name in a string, so renaming it means changing each
        /// "Ping" in the tests too; the compiler does not notice a mismatch.
        /// </summary>
        private void Ping() => Calls++;
    }

    [Fact]
    public void Invoke_runs_after_its_delay_in_game_time_and_is_cancelled_by_name()
    {
        var t = new GameObject("T").AddComponent<Target>();
        t.Invoke("Ping", 0.5f);
        Assert.True(t.IsInvoking("Ping"));
        Host.StepSeconds(0.45f);
        Assert.Equal(0, t.Calls);
        // 0.45 s falls short of the 0.5 s delay; this step brings the total to 0.55 s and passes
        // it.
        Host.StepSeconds(0.1f);
        Assert.Equal(1, t.Calls);
        Assert.False(t.IsInvoking());

        t.Invoke("Ping", 0.1f);
        t.CancelInvoke("Ping");
        Host.StepSeconds(0.5f);
        Assert.Equal(1, t.Calls);
    }

    [Fact]
    public void Invokes_keep_running_on_inactive_objects_and_disabled_components_and_survive_stopping_routines()
    {
        var t = new GameObject("T").AddComponent<Target>();
        t.InvokeRepeating("Ping", 0f, 0.1f);
        t.StopAllCoroutines();
        t.Enabled = false;
        t.GameObject.SetActive(false);
        Host.StepSeconds(1f);
        // Calls due at 0, 0.1, up to 0.9 s make ten; the one due at 1.0 s falls inside or outside
        // the second by rounding, so eleven is right too.
        Assert.InRange(t.Calls, 10, 11);
        t.CancelInvoke();
        var calls = t.Calls;
        Host.StepSeconds(0.5f);
        Assert.Equal(calls, t.Calls);
    }

    [Fact]
    public void Invokes_are_dropped_when_the_component_is_destroyed()
    {
        var t = new GameObject("T").AddComponent<Target>();
        t.Invoke("Ping", 0.1f);
        EngineObject.Destroy(t.GameObject);
        Host.StepSeconds(0.5f);
        Assert.Equal(0, t.Calls);
    }

    [Fact]
    public void Invoke_with_zero_delay_before_the_first_frame_runs_in_the_next_frame_before_update()
    {
        var t = new GameObject("T").AddComponent<Target>();
        // A negative delay counts as already due, but the call still waits for the next step and
        // does not run inside Invoke.
        t.Invoke("Ping", -3f);
        Assert.Equal(0, t.Calls);
        Host.Step();
        Assert.Equal(1, t.Calls);
    }

    private sealed class Juggler : Behaviour
    {
        public readonly List<string> Calls = [];
        public Juggler? Other;

        // Cancels the other's call that is due in the same pass, and at once books a new one of its own.
        private void First()
        {
            Calls.Add("first@" + Time.FrameCount);
            Other!.CancelInvoke();
            Invoke(nameof(Later), 0.5f);
        }

        private void Second() => Calls.Add("second@" + Time.FrameCount);

        private void Later() => Calls.Add("later@" + Time.FrameCount);
    }

    [Fact]
    public void A_call_booked_in_the_pass_that_cancelled_another_keeps_its_own_time_and_target()
    {
        var a = new GameObject("A").AddComponent<Juggler>();
        var b = new GameObject("B").AddComponent<Juggler>();
        a.Other = b;
        // Booked before b's call with the same delay, so it runs first and can cancel b's call
        // before the pass reaches it.
        a.Invoke("First", 0.1f);
        b.Invoke("Second", 0.1f);
        Host.StepSeconds(0.2f);
        // "first@12" gives 12; Single also fails if First ran more than once.
        var frame = int.Parse(a.Calls.Single()["first@".Length..]);
        Assert.Empty(b.Calls);
        Assert.True(a.IsInvoking("Later"));

        Host.StepSeconds(1f);
        Assert.Equal(2, a.Calls.Count);
        // 0.5 s is about 30 frames of this host, with one either way for rounding. A booking that
        // took over the cancelled call's due time would run far sooner.
        Assert.InRange(int.Parse(a.Calls[1]["later@".Length..]) - frame, 29, 31);
        Assert.Empty(b.Calls);
        Assert.False(a.IsInvoking() || b.IsInvoking());
    }

    [Fact]
    public void Invoke_of_an_unknown_method_is_a_logged_error()
    {
        var t = new GameObject("T").AddComponent<Target>();
        var errors = new List<string>();
        Debug.MessageLogged += (type, m) => { if (type == LogType.Error) errors.Add(m); };
        t.Invoke("Nope", 0f);
        Assert.Single(errors);
        Assert.False(t.IsInvoking());
    }

    [Fact]
    public void Time_scale_zero_holds_invokes()
    {
        var t = new GameObject("T").AddComponent<Target>();
        t.Invoke("Ping", 0.1f);
        // Delays count scaled time, so a second of steps at scale 0 brings the call no nearer.
        Time.TimeScale = 0f;
        Host.StepSeconds(1f);
        Assert.Equal(0, t.Calls);
        Time.TimeScale = 1f;
        Host.StepSeconds(0.2f);
        Assert.Equal(1, t.Calls);
    }

    [Fact]
    public void SendMessage_calls_public_handlers_by_name_with_an_optional_argument()
    {
        var go = new GameObject("M");
        var r = go.AddComponent<Receiver>();
        go.SendMessage("OnValue", 7);
        go.SendMessage("OnPlain");
        go.SendMessage("Missing", null, SendMessageOptions.DontRequireReceiver);
        Assert.Equal([7, -1], r.Got);
    }

    private sealed class Receiver : Behaviour
    {
        public List<int> Got { get; } = [];

        public void OnValue(int v) => Got.Add(v);

        /// <summary>
        /// Adds -1 so that the list tells this handler's call from OnValue's 7.
        /// </summary>
        public void OnPlain() => Got.Add(-1);
    }
}
