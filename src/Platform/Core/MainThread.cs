using System.Collections.Concurrent;

namespace MonsterChase.Platform;

/// <summary>
/// Where every SDK callback is delivered: on the engine's main thread, in the per-frame phase, timed in real
/// (unscaled) seconds so callbacks keep arriving while the game sits at time scale 0. No threads of its own.
/// </summary>
internal sealed class MainThread : IWorldService
{
    private readonly List<Timer> timers = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<PendingTask> watched = [];
    private long sequence;

    /// <summary>Real seconds this world's platform layer has run.</summary>
    public double Now { get; private set; }

    public static MainThread Current => World.Current.Service<MainThread>();

    public void Attach(World world) => world.AddSystem(FramePhase.Update, Step);

    /// <summary>Runs the action once after the given real seconds (at the earliest in the next frame).</summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var delay = double.IsFinite(seconds) && seconds > 0 ? seconds : 0;
        timers.Add(new Timer(Now + delay, sequence++, action));
    }

    /// <summary>Runs the action in the next frame. Safe to call from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        posted.Enqueue(action);
    }

    /// <summary>Runs the continuation in the first frame that finds the task finished.</summary>
    public void WhenDone(Task task, Action continuation)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(continuation);
        watched.Add(new PendingTask(task, continuation));
    }

    private void Step()
    {
        Now += Time.UnscaledDeltaTime;
        // A pass runs only what was queued before it began, so a callback that queues another runs a frame later.
        var postedCount = posted.Count;
        for (var i = 0; i < postedCount && posted.TryDequeue(out var action); i++)
            Run(action);
        RunDueTimers();
        RunFinishedTasks();
    }

    // The checks before the lists are built keep a frame with nothing due free of allocations.
    private void RunDueTimers()
    {
        if (!AnyDue())
            return;
        var due = timers.Where(IsDue).OrderBy(t => t.Due).ThenBy(t => t.Order).ToList();
        timers.RemoveAll(due.Contains);
        foreach (var timer in due)
            Run(timer.Action);
    }

    private void RunFinishedTasks()
    {
        if (!watched.Exists(w => w.Task.IsCompleted))
            return;
        var finished = watched.Where(w => w.Task.IsCompleted).ToList();
        watched.RemoveAll(finished.Contains);
        foreach (var item in finished)
            Run(item.Continuation);
    }

    private bool IsDue(Timer timer) => timer.Due <= Now + 1e-6;

    private bool AnyDue()
    {
        foreach (var timer in timers)
        {
            if (IsDue(timer))
                return true;
        }
        return false;
    }

    // A failing game handler must not stop the other callbacks of the frame, as with a real SDK.
    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private sealed record Timer(double Due, long Order, Action Action);

    private sealed record PendingTask(Task Task, Action Continuation);
}
