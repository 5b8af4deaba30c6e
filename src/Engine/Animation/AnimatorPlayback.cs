/*
 * Plays one state of the controller at a time, or two while a fade runs. Tick is called once a
 * frame by the animator system: it advances the times, fires the clip events passed, finishes a
 * fade that is due, looks for a transition and then writes the pose through the rig. Play and
 * CrossFade change the same fields from outside, and event handlers may call them in the middle of
 * a Tick, so Tick compares states again after firing events. A null next means that no fade is
 * running.
 */
namespace MonsterChase.Engine;

/// <summary>The state machine: time, transitions, cross-fades, events and the pose of each frame.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Bounds the event loop when a long step crosses very many short loops; events in loops beyond
    /// the cap are dropped.
    /// </summary>
    private const int MaxLoopsPerFrame = 64;

    private AnimatorState? current;
    /// <summary>
    /// Seconds since the state's start, not wrapped at the loop end, so dividing by the state's
    /// length also counts finished loops.
    /// </summary>
    private float currentTime;
    private AnimatorState? next;
    private float nextTime;
    private float fadeElapsed;
    private float fadeDuration;
    /// <summary>
    /// Set once a state has been chosen, so that the default state does not replace one started by
    /// Play before the first Tick.
    /// </summary>
    private bool entered;

    /// <summary>
    /// Switches to a state at once. With the default <paramref name="normalizedTime"/> a state that is already
    /// playing carries on; give 0 to restart it.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        var state = FindForCall(stateName, layer);
        if (state == null)
            return;
        if (float.IsNegativeInfinity(normalizedTime))
        {
            // During a fade this test fails, so playing the current state again drops the fade and
            // restarts that state from 0.
            if (ReferenceEquals(state, current) && next == null)
                return;
            normalizedTime = 0f;
        }
        Enter(state, normalizedTime);
    }

    /// <summary>Blends from the playing state into another over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = 0, float normalizedTime = 0f)
    {
        var state = FindForCall(stateName, layer);
        if (state == null || (next == null && ReferenceEquals(state, current)) || ReferenceEquals(state, next))
            return;
        // Written as a negation so that NaN also switches at once; without a current state there
        // is nothing to fade from.
        if (!(duration > 0f) || current == null)
        {
            Enter(state, normalizedTime);
            return;
        }
        BeginFade(state, normalizedTime, duration);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (!CheckLayer(layer))
            return default;
        // Lets a query made before the first Tick report the default state.
        EnsureEntered();
        return current != null ? new AnimatorStateInfo(current, currentTime) : default;
    }

    /// <summary>The state being faded in (empty when no transition runs).</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        CheckLayer(layer) && next != null ? new AnimatorStateInfo(next, nextTime) : default;

    public bool IsInTransition(int layer) => CheckLayer(layer) && next != null;

    private void ResetRuntime()
    {
        current = null;
        next = null;
        entered = false;
        values = [];
    }

    private bool CheckLayer(int layer)
    {
        if (layer is 0 or -1)
            return true;
        WarnOnce("layer " + layer, $"layer {layer} does not exist (only layer 0).");
        return false;
    }

    private AnimatorState? FindForCall(string stateName, int layer)
    {
        if (!CheckLayer(layer))
            return null;
        if (controller == null)
        {
            WarnOnce("(no controller)", $"no controller, so state \"{stateName}\" cannot play.");
            return null;
        }
        var state = controller.FindState(stateName);
        if (state == null)
            WarnOnce("state " + stateName, $"state \"{stateName}\" does not exist.");
        return state;
    }

    private void EnsureEntered()
    {
        if (entered || controller == null)
            return;
        entered = true;
        EnsureValues();
        current = controller.DefaultState;
        currentTime = 0f;
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        entered = true;
        EnsureValues();
        current = state;
        currentTime = normalizedTime * state.Length;
        next = null;
    }

    private void BeginFade(AnimatorState state, float normalizedTime, float duration)
    {
        next = state;
        nextTime = normalizedTime * state.Length;
        fadeElapsed = 0f;
        fadeDuration = duration;
    }

    /// <summary>One frame of <paramref name="delta"/> seconds.</summary>
    internal void Tick(float delta)
    {
        if (controller == null)
            return;
        EnsureEntered();
        EnsureValues();
        if (current == null)
            return;
        var step = delta * speed;
        // Remembered because an event handler may switch states; the fade step below is then
        // skipped for this frame.
        var playing = current;
        var advance = step * playing.Speed;
        var before = currentTime;
        // Advanced before the events fire, so a start time set by a handler's Play is not moved on
        // afterwards.
        currentTime += advance;
        FireEvents(playing, before, currentTime);
        if (next != null && ReferenceEquals(current, playing))
        {
            var fading = next;
            var nextBefore = nextTime;
            nextTime += step * fading.Speed;
            FireEvents(fading, nextBefore, nextTime);
            // The absolute value lets a fade progress under negative speed too; at speed 0 it
            // stands still.
            fadeElapsed += MathF.Abs(step);
            if (ReferenceEquals(next, fading) && fadeElapsed >= fadeDuration)
            {
                current = fading;
                currentTime = nextTime;
                // The faded-in state is now current, so its own advance is needed to work out the
                // earlier time for the exit test.
                advance = step * fading.Speed;
                next = null;
            }
        }
        // An event handler may have destroyed or disabled us, or changed the state.
        if (!IsActiveAndEnabled || current == null)
            return;
        // Transitions wait until a running fade has ended.
        if (next == null)
            TakeTransition(current, (currentTime - advance) / current.Length, currentTime / current.Length);
        ApplyPose();
    }

    private void TakeTransition(AnimatorState state, float before, float now)
    {
        // Indexed loops: a foreach over a read-only list boxes its enumerator on every frame.
        var any = controller!.AnyStateTransitions;
        // Any-state transitions go before the state's own, and the first one ready in list order
        // wins.
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if ((t.CanTransitionToSelf || !ReferenceEquals(t.Destination, state)) && Ready(t, state, before, now))
            {
                Begin(t);
                return;
            }
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (Ready(t, state, before, now))
            {
                Begin(t);
                return;
            }
        }
    }

    private bool Ready(AnimatorStateTransition t, AnimatorState state, float before, float now)
    {
        // Without an exit time, a transition that has no conditions never starts.
        if (!t.HasExitTime)
            return t.Conditions.Count > 0 && ConditionsHold(t);
        var exit = t.ExitTime;
        bool reached;
        if (exit < 1f && state.Loop)
        {
            // Below 1 the exit time comes round on every loop.
            var fraction = now - MathF.Floor(now);
            // The second test catches a step that jumps over the exit point and the loop end: exit
            // 0.75, before 0.7 and now 1.1 give fraction 0.1, but the floors are -1 and 0, so it
            // counts as reached.
            reached = fraction >= exit || MathF.Floor(before - exit) < MathF.Floor(now - exit);
        }
        else
        {
            // Compared with the unwrapped time, so an exit time of 2 on a looping state means
            // after two full loops.
            reached = now >= exit;
        }
        return reached && ConditionsHold(t);
    }

    private void Begin(AnimatorStateTransition t)
    {
        ConsumeTriggers(t);
        if (t.Duration > 0f)
            BeginFade(t.Destination, t.Offset, t.Duration);
        else
            Enter(t.Destination, t.Offset);
    }

    /// <summary>Events whose time playback passed in [from, to), loop by loop, in time order.</summary>
    private void FireEvents(AnimatorState state, float from, float to)
    {
        var clip = state.Clip;
        // Standing still or playing backwards fires no events.
        if (clip == null || clip.Events.Count == 0 || !(to > from))
            return;
        var length = clip.Length;
        var firstLoop = state.Loop ? (int)MathF.Floor(from / length) : 0;
        var lastLoop = state.Loop ? Math.Min((int)MathF.Floor(to / length), firstLoop + MaxLoopsPerFrame) : 0;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                var at = e.Time + (loop * length);
                // The end is excluded, so an event exactly at it fires next frame and not twice.
                // With length 0.6, an event at 0.1 and a step from 0.5 to 0.8, loop 1 puts it at
                // 0.7 and it fires once.
                if (at < from || at >= to)
                    continue;
                GameObject.SendMessage(e.FunctionName, e.Argument, SendMessageOptions.DontRequireReceiver);
                if (!IsActiveAndEnabled)
                    return;
            }
        }
    }

    private void ApplyPose()
    {
        rig ??= new PoseRig(Transform);
        // Both clips are bound before BeginPose, since binding can add parts that need its reset
        // before offsets are added.
        rig.Bind(current!.Clip);
        var fade = 0f;
        if (next != null)
        {
            rig.Bind(next.Clip);
            fade = fadeDuration > 0f ? Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f) : 1f;
        }
        rig.BeginPose();
        rig.Add(current.Clip, ClipTime(current, currentTime), 1f - fade, second: false);
        if (next != null)
            rig.Add(next.Clip, ClipTime(next, nextTime), fade, second: true);
        rig.EndPose(fade);
    }

    /// <summary>Normalised time within the clip: wrapped for looping states, held at the end otherwise.</summary>
    private static float ClipTime(AnimatorState state, float time)
    {
        // A looping state of 2 s at 5 s gives 2.5, wrapped to 0.5; one that does not loop is held
        // at 1.
        var u = time / state.Length;
        return state.Loop ? u - MathF.Floor(u) : Math.Clamp(u, 0f, 1f);
    }
}
