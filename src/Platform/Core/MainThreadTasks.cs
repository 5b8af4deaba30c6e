namespace MonsterChase.Platform;

/// <summary>Continuations of SDK tasks that run on the engine's main thread, in the frame that finds them done.</summary>
public static class MainThreadTasks
{
    public static void ContinueOnMainThread(this Task task, Action<Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        MainThread.Current.WhenDone(task, () => continuation(task));
    }

    public static void ContinueOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        MainThread.Current.WhenDone(task, () => continuation(task));
    }
}
