/*
 * Checks the animator over headless frames: conditions, exit times, triggers, clip events,
 * cross-fades, direct plays, unknown names and copies of templates. The constructor sets up a host
 * with 0.25-second frames and a Hero object with a Body child. A test describes states and clips
 * in an AnimatorController, hands it to Animate and steps the host, then reads the current state's
 * name and normalized time or the pose of Body. Expected times can be counted in steps: a
 * one-second clip stands at 0.75 after three. EventProbe sits on the animated object and records
 * the calls that clip events make.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Receives animation events.</summary>
internal sealed class EventProbe : Behaviour
{
    /// <summary>
    /// Kept in call order, so a test can check the sequence of events as well as their number.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Clip events reach these methods by name, so renaming one breaks the event string that names
    /// it.
    /// </summary>
    public void Footstep() => Calls.Add("Footstep");

    public void Hit(int damage) => Calls.Add("Hit " + damage);

    /// <summary>
    /// The invariant culture keeps the text "Boost 1.5" on machines whose decimal separator is a
    /// comma.
    /// </summary>
    public void Boost(float amount) => Calls.Add("Boost " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Say(string text) => Calls.Add("Say " + text);
}

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// A quarter second is exact in binary floating point, so normalized times can be compared
    /// without a tolerance.
    /// </summary>
    private readonly HeadlessHost host;
    private readonly GameObject go;

    public AnimatorTests()
    {
        host = new HeadlessHost(0.25f);
        go = new GameObject("Hero");
        // Clips address this child by the path "Body", relative to the object that holds the
        // animator.
        new GameObject("Body").Transform.SetParent(go.Transform, false);
    }

    private Animator Animate(AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Reads layer 0, the layer these tests play on.
    /// </summary>
    private static string Playing(Animator a) => a.GetCurrentAnimatorStateInfo(0).Name;

    /// <summary>
    /// Rows whose value equals the threshold pin down that Greater and Less are strict: 0.1 against
    /// 0.1 must not move.
    /// </summary>
    public static TheoryData<AnimatorControllerParameterType, AnimatorConditionMode, float, float, bool> ConditionCases => new()
    {
        // type, mode, threshold, value set after the first frame (the parameter starts on the other side), moves
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.1f, 0.5f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.1f, 0.1f, false },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.1f, 0f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.1f, 0.1f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3f, 3f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3f, 2f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 3f, 2f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 3f, 3f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3f, 4f, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false },
    };

    /// <summary>
    /// Gives a starting value that fails the condition, so the state can't change before the test
    /// sets its own value. Greater 0.1 starts at -0.9, Equals 3 at 4, and NotEqual 3 at 3 itself.
    /// If falls to the default 0, which is false, while IfNot needs 1, which is true.
    /// </summary>
    private static float StartFor(AnimatorConditionMode mode, float threshold) => mode switch
    {
        AnimatorConditionMode.Greater => threshold - 1f,
        AnimatorConditionMode.Less => threshold + 1f,
        AnimatorConditionMode.Equals => threshold + 1f,
        AnimatorConditionMode.NotEqual => threshold,
        AnimatorConditionMode.IfNot => 1f,
        _ => 0f,
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Transitions_follow_their_parameter_conditions(AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        var c = new AnimatorController().AddParameter("P", type, StartFor(mode, threshold));
        var idle = c.AddState("Idle");
        idle.AddTransition(c.AddState("Moved")).When("P", mode, threshold);
        var a = Animate(c);
        host.Step();
        // Proves the starting value left the condition unmet; otherwise a later "Moved" would say
        // nothing about the value set below.
        Assert.Equal("Idle", Playing(a));

        switch (type)
        {
            case AnimatorControllerParameterType.Float:
                a.SetFloat("P", value);
                break;
            case AnimatorControllerParameterType.Int:
                a.SetInteger("P", (int)value);
                break;
            default:
                a.SetBool("P", value != 0f);
                break;
        }
        host.Step();

        // One step is enough for the move, since the transition has no exit time to wait for.
        Assert.Equal(moves ? "Moved" : "Idle", Playing(a));
    }

    [Fact]
    public void Exit_time_waits_for_the_state_to_play_through_and_a_loop_exit_below_one_comes_every_loop()
    {
        var c = new AnimatorController().AddBool("Go");
        var once = c.AddState("Once", new AnimationClip("Once", 1f), loop: false);
        var looped = c.AddState("Loop", new AnimationClip("Loop", 1f));
        var end = c.AddState("End");
        once.AddTransition(looped).WithExitTime();
        // Needs both the half-way point of a loop and Go, so passing 0.5 while Go is false must
        // not leave the state.
        looped.AddTransition(end).WithExitTime(0.5f).If("Go");
        var a = Animate(c);

        host.Step(3);
        Assert.Equal("Once", Playing(a));
        Assert.Equal(0.75f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        // The fourth quarter second brings Once to 1.0, where its exit fires. Loop then starts
        // from 0 on that same frame.
        host.Step();
        Assert.Equal("Loop", Playing(a));
        // Loop reaches 1.0 here, having passed 0.5 once with Go still false.
        host.Step(4);
        a.SetBool("Go", true);
        host.Step();
        Assert.Equal("Loop", Playing(a));
        // Go is set, but the exit point of the second loop lies at 1.5. The state must therefore
        // hold at 1.25 and leave on the next step.
        Assert.Equal(1.25f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        host.Step();

        Assert.Equal("End", Playing(a));
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_fires()
    {
        var c = new AnimatorController().AddTrigger("Attack");
        var idle = c.AddState("Idle");
        var attack = c.AddState("Attack", new AnimationClip("Attack", 0.5f), loop: false);
        // An any-state transition can fire from Idle without Idle having a transition of its own.
        c.AddAnyStateTransition(attack).If("Attack");
        attack.AddTransition(idle).WithExitTime();
        var a = Animate(c);

        a.SetTrigger("Attack");
        host.Step();
        Assert.Equal("Attack", Playing(a));
        // GetBool also reads a trigger, and false shows that the transition has consumed it.
        Assert.False(a.GetBool("Attack"));
        // Two steps play the 0.5-second clip to its end, where the exit time leads back to Idle.
        host.Step(2);
        Assert.Equal("Idle", Playing(a));
        // If the trigger were still set, the any-state transition would start Attack again during
        // these frames.
        host.Step(4);
        Assert.Equal("Idle", Playing(a));

        a.SetTrigger("Attack");
        // Resetting before the next step withdraws the request, so no transition sees it.
        a.ResetTrigger("Attack");
        host.Step();
        Assert.Equal("Idle", Playing(a));
    }

    [Fact]
    public void Events_fire_once_per_loop_with_their_argument()
    {
        // Two events share the time 0.5 and must fire in the order they were added. NobodyListens
        // has no matching method on the probe and must not log an error.
        var clip = new AnimationClip("Walk", 1f)
            .AddEvent(0f, "Footstep").AddEvent(0.5f, "Hit", 7).AddEvent(0.5f, "Boost", 1.5f).AddEvent(0.75f, "Say", "hi")
            .AddEvent(0.6f, "NobodyListens");
        var c = new AnimatorController();
        c.AddState("Walk", clip);
        var probe = go.AddComponent<EventProbe>();
        using var logs = new LogCapture();
        Animate(c);

        // Eight steps are exactly two seconds, or two loops. The event at 0 fires in the first
        // frame, but the one due at 2.0 belongs to the third loop and must not have fired yet.
        host.Step(8);

        string[] loop = ["Footstep", "Hit 7", "Boost 1.5", "Say hi"];
        Assert.Equal([.. loop, .. loop], probe.Calls);
        Assert.Empty(logs.Errors);
    }

    [Fact]
    public void A_disabled_animator_freezes_and_unscaled_ones_play_at_time_scale_zero()
    {
        var c = new AnimatorController();
        c.AddState("Spin", new AnimationClip("Spin", 1f).Turn("Body", new Vector3(0f, 360f, 0f)));
        var scaled = Animate(c);
        var other = new GameObject("Other");
        new GameObject("Body").Transform.SetParent(other.Transform, false);
        var unscaled = other.AddComponent<Animator>();
        // Both animators share one controller, so their differing times below show that playback
        // state belongs to the animator and not to the controller.
        unscaled.Controller = c;
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;

        host.Step();
        scaled.Enabled = false;
        host.Step();
        // The second step passed while the animator was disabled, so its time stays where the
        // first step left it.
        Assert.Equal(0.25f, scaled.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        scaled.Enabled = true;
        Time.TimeScale = 0f;
        host.Step();

        Assert.Equal(0.25f, scaled.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.Equal(0.75f, unscaled.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        // The unscaled animator advanced on all three steps, and 0.75 of a 360-degree turn is 270
        // degrees.
        Assert.Equal(270f, other.Transform.Find("Body")!.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Clips_move_parts_from_their_rest_pose_and_cross_fades_blend_between_clips()
    {
        var body = go.Transform.Find("Body")!;
        // Set before the animator is added, so this position counts as the rest pose that clip
        // values are added to.
        body.LocalPosition = new Vector3(0f, 1f, 0f);
        var c = new AnimatorController();
        c.AddState("Up", new AnimationClip("Up", 1f).Hold("Body", AnimatedProperty.Position, new Vector3(0f, 2f, 0f)));
        c.AddState("Rest");
        var a = Animate(c);

        host.Step();
        // Rest height 1 plus the held offset 2 gives 3, so a clip's position is an offset and not
        // an absolute place.
        Assert.Equal(new Vector3(0f, 3f, 0f), body.LocalPosition);
        body.LocalScale = new Vector3(2f, 2f, 2f);
        a.CrossFade("Rest", 1f);
        // Two steps are half of the one-second fade, so the height lies midway between 3 for Up
        // and 1 for Rest.
        host.Step(2);
        Assert.True(a.IsInTransition(0));
        Assert.Equal(new Vector3(0f, 2f, 0f), body.LocalPosition);
        host.Step(2);

        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Rest"));
        Assert.Equal(new Vector3(0f, 1f, 0f), body.LocalPosition);
        // Scale is not animated, so the game's change stays.
        Assert.Equal(new Vector3(2f, 2f, 2f), body.LocalScale);
    }

    [Fact]
    public void Play_switches_at_once_and_keeps_a_playing_state_unless_given_a_time()
    {
        var c = new AnimatorController();
        c.AddState("A", new AnimationClip("A", 2f));
        c.AddState("B", new AnimationClip("B", 2f));
        var a = Animate(c);
        host.Step(2);

        a.Play("A");
        // Two steps are 0.5 seconds of a two-second clip, or 0.25. Playing the current state
        // without a time must not restart it.
        Assert.Equal(0.25f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        a.Play("B", 0, 0.5f);
        // Read without a step in between, because Play has to take effect at once.
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("B"));
        Assert.Equal((0.5f, 2f), (info.NormalizedTime, info.Length));

        a.Speed = 2f;
        // At speed 2 a step plays 0.5 seconds, a quarter of the clip, which takes it from 0.5 to
        // 0.75.
        host.Step();
        Assert.Equal(0.75f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void Unknown_names_warn_once_each_and_never_throw()
    {
        var c = new AnimatorController().AddFloat("Speed");
        c.AddState("Idle", new AnimationClip("Idle", 1f).Bob("Body/Missing", 1f));
        var a = Animate(c);
        using var logs = new LogCapture();

        for (var i = 0; i < 3; i++)
        {
            a.SetFloat("Sped", 1f);
            // Speed exists but is a float, so using it as a trigger counts as a mistake to warn
            // about.
            a.SetTrigger("Speed");
            a.Play("Nowhere");
            Assert.Equal(0, a.GetInteger("Nope"));
            host.Step();
        }

        // Five mistakes are repeated over three rounds: the unknown Sped, Speed used as a trigger,
        // the state Nowhere, the integer Nope and the clip's missing part Body/Missing. One
        // warning for each gives 5 rather than 15.
        Assert.Equal(5, logs.Warnings.Count);
        Assert.Empty(logs.Errors);
    }

    [Fact]
    public void A_copy_of_a_template_shares_the_controller_and_plays_on_its_own()
    {
        var template = GameObject.CreateTemplate("Template");
        new GameObject("Body").Transform.SetParent(template.Transform, false);
        var c = new AnimatorController();
        c.AddState("Spin", new AnimationClip("Spin", 1f).Turn("Body", new Vector3(0f, 360f, 0f)));
        var original = template.AddComponent<Animator>();
        original.Controller = c;

        var copy = EngineObject.Instantiate(template);
        host.Step();

        var animator = copy.GetComponent<Animator>()!;
        Assert.Same(c, animator.Controller);
        // One step turns the copy's own Body by a quarter of 360 degrees. The template's Body must
        // stay at 0, which shows that the copy is bound to its own parts and that the template
        // does not play.
        Assert.Equal(90f, copy.Transform.Find("Body")!.LocalEulerAngles.Y, 2);
        Assert.Equal(0f, template.Transform.Find("Body")!.LocalEulerAngles.Y, 2);
    }
}
