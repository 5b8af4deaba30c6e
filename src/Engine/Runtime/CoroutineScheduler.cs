/*
 * Advances enumerator-based routines against the world clock, each one owned by a behaviour. Start
 * lists a routine both in the shared running list and on its owner, then Step calls MoveNext until
 * SetWait records something to wait for. The three resume passes scan the running list and step
 * the routines whose wait has ended, while a routine waiting on a child is resumed from Finish
 * instead. Finish only marks a routine and takes it off its owner's list; the running list keeps
 * it until a pass ends with Compact.
 */
using System.Collections;

namespace MonsterChase.Engine;

/// <summary>
/// Runs routines. A routine runs to its first yield inside StartCoroutine; frame waits resume after the per-frame
/// hooks of a later frame, end-of-frame waits after rendering, fixed waits after the next fixed step.
/// </summary>
internal sealed class CoroutineScheduler(Clock clock)
{
    private readonly List<Coroutine> running = [];
    /// <summary>
    /// Fixed steps counted separately from frames, because one frame may run several of them or
    /// none.
    /// </summary>
    private int fixedSteps;

    /// <summary>
    /// Includes routines that have finished since the last Compact.
    /// </summary>
    public int Count => running.Count;

    public Coroutine? Start(Behaviour owner, IEnumerator? routine, string? methodName)
    {
        if (routine == null)
        {
            Debug.LogError("StartCoroutine was given no routine");
            return null;
        }
        if (owner.IsDestroyed || owner.Owner == null || !owner.Owner.ActiveInHierarchy || owner.Owner.PendingDestroy)
        {
            Debug.LogError($"Coroutine couldn't be started because the game object '{owner.Name}' is inactive!");
            return null;
        }
        var c = new Coroutine(owner, routine, methodName);
        (owner.Routines ??= []).Add(c);
        // Listed before the first step, since that step may already finish the routine or start
        // others. The coroutine returned can therefore be finished.
        running.Add(c);
        Step(c);
        return c;
    }

    public Coroutine? StartByName(Behaviour owner, string methodName, object? argument)
    {
        var routine = MessageBinder.CreateRoutine(owner, methodName, argument);
        if (routine == null)
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started: {owner.GetType().Name} has no such routine method");
            return null;
        }
        return Start(owner, routine, methodName);
    }

    public void Stop(Behaviour owner, Coroutine? c)
    {
        // A behaviour can stop only its own routines; another owner's coroutine is ignored.
        if (c != null && ReferenceEquals(c.Owner, owner))
            Finish(c, false);
    }

    public void Stop(Behaviour owner, IEnumerator? routine)
    {
        if (routine != null)
            StopWhere(owner, routine, static (c, r) => ReferenceEquals(c.Routine, r));
    }

    /// <summary>
    /// Nested routines are started with a null name, so a name never matches them directly.
    /// </summary>
    public void Stop(Behaviour owner, string methodName) => StopWhere(owner, methodName, static (c, name) => c.MethodName == name);

    // Over a copy: a routine's parent may resume when it ends and start or stop others.
    private void StopWhere<T>(Behaviour owner, T key, Func<Coroutine, T, bool> matches)
    {
        if (owner.Routines == null || owner.Routines.Count == 0)
            return;
        var routines = ListSnapshot<Coroutine>.Take(owner.Routines);
        foreach (var c in routines)
        {
            if (matches(c, key))
                Finish(c, false);
        }
        ListSnapshot<Coroutine>.Give(routines);
    }

    /// <summary>
    /// The key is a dummy, as the predicate ignores it.
    /// </summary>
    public void StopAll(Behaviour owner) => StopWhere(owner, false, static (_, _) => true);

    /// <summary>After the per-frame hooks: routines waiting for a frame, a time or a condition.</summary>
    public void ResumeFrameWaits()
    {
        var frame = clock.FrameCount;
        // Routines started during the pass land beyond this count and are left for a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            // A routine that yields null in frame 10 has WaitFrame 10: it is skipped while the
            // frame count is 10 and resumes at 11.
            if (c.IsFinished || c.WaitFrame >= frame)
                continue;
            if (IsReady(c))
                Step(c);
        }
        Compact();
    }

    /// <summary>
    /// The added 1 lets a wait begun in frame 10 end in that same frame, as 10 &lt; 11.
    /// </summary>
    public void ResumeEndOfFrame() => ResumeKind(Coroutine.WaitKind.EndOfFrame, clock.FrameCount + 1);

    public void ResumeFixedStep()
    {
        // Counted before the scan: a wait recorded at step 4 resumes when this reaches 5, and if
        // it yields another fixed wait then, that one is stamped 5 and holds until 6.
        fixedSteps++;
        ResumeKind(Coroutine.WaitKind.FixedStep, fixedSteps);
    }

    private void ResumeKind(Coroutine.WaitKind kind, int before)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (!c.IsFinished && c.Wait == kind && c.WaitFrame < before)
                Step(c);
        }
        Compact();
    }

    private bool IsReady(Coroutine c)
    {
        switch (c.Wait)
        {
            case Coroutine.WaitKind.NextFrame:
                return true;
            case Coroutine.WaitKind.ScaledTime:
                // The small tolerance keeps rounding in the summed time from costing an extra
                // frame.
                return clock.GameTime >= c.WaitUntilTime - 1E-9;
            case Coroutine.WaitKind.RealTime:
                return clock.RealtimeSinceStartup >= c.WaitUntilTime - 1E-9;
            case Coroutine.WaitKind.Custom:
                try
                {
                    return !c.WaitCustom!.KeepWaiting;
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                    // A condition that throws ends its routine as stopped, so a parent waiting on
                    // it is not resumed.
                    Finish(c, false);
                    return false;
                }
            // Child, end-of-frame and fixed-step waits are not polled here.
            default:
                return false;
        }
    }

    private void Step(Coroutine c)
    {
        while (true)
        {
            if (c.IsFinished)
                return;
            bool more;
            try
            {
                more = c.Routine.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                // A routine that throws counts as completed, so its waiting parent carries on.
                more = false;
            }
            // The routine may have been stopped from inside its own MoveNext; its yielded value is
            // then ignored.
            if (c.IsFinished)
                return;
            if (!more)
            {
                Finish(c, true);
                return;
            }
            if (!SetWait(c, c.Routine.Current))
                return;
            // The yielded nested routine finished at once: carry on in the same frame.
        }
    }

    /// <summary>Records what the routine waits on; true when it can go on at once.</summary>
    private bool SetWait(Coroutine c, object? yielded)
    {
        c.WaitFrame = clock.FrameCount;
        c.WaitCustom = null;
        c.WaitChild = null;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.NextFrame;
                return false;
            case WaitForSeconds w:
                c.Wait = Coroutine.WaitKind.ScaledTime;
                c.WaitUntilTime = clock.GameTime + w.Seconds;
                return false;
            case WaitForSecondsRealtime w:
                c.Wait = Coroutine.WaitKind.RealTime;
                c.WaitUntilTime = clock.RealtimeSinceStartup + w.Seconds;
                return false;
            case CustomYieldInstruction custom:
                c.Wait = Coroutine.WaitKind.Custom;
                c.WaitCustom = custom;
                return false;
            case WaitForEndOfFrame:
                c.Wait = Coroutine.WaitKind.EndOfFrame;
                return false;
            case WaitForFixedUpdate:
                c.Wait = Coroutine.WaitKind.FixedStep;
                // Replaces the frame stamp with the step count that ResumeFixedStep compares
                // against.
                c.WaitFrame = fixedSteps;
                return false;
            case Coroutine child:
                return WaitOn(c, child);
            case IEnumerator nested:
                // The nested routine gets the same owner, so StopAll ends both. If it is refused,
                // the outer one goes on without waiting.
                var started = Start(c.Owner, nested, null);
                return started == null || WaitOn(c, started);
            // Any other yielded value waits one frame, like null.
            default:
                c.Wait = Coroutine.WaitKind.NextFrame;
                return false;
        }
    }

    private static bool WaitOn(Coroutine c, Coroutine child)
    {
        if (child.IsFinished)
            return true;
        c.Wait = Coroutine.WaitKind.Child;
        c.WaitChild = child;
        child.Parent = c;
        return false;
    }

    private void Finish(Coroutine c, bool completed)
    {
        if (c.IsFinished)
            return;
        // Set before the parent is stepped, so re-entrant calls to Finish return at once.
        c.IsFinished = true;
        c.Owner.Routines?.Remove(c);
        var parent = c.Parent;
        c.Parent = null;
        // Only completion resumes the parent, immediately and inside this call; stopping a child
        // leaves its parent waiting.
        if (completed && parent != null && !parent.IsFinished && ReferenceEquals(parent.WaitChild, c))
            Step(parent);
    }

    /// <summary>
    /// Called after the loops, because removing entries during one would shift the indexes.
    /// </summary>
    private void Compact() => running.RemoveAll(static c => c.IsFinished);
}
