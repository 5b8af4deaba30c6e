/*
 * Walks the invocation list of an event and calls each handler synchronously on the caller's
 * thread, in subscription order, with its own try/catch around it.
 */
namespace MonsterChase.Platform;

/// <summary>Raises SDK events so that one failing handler neither stops the others nor the SDK.</summary>
internal static class Callbacks
{
    public static void Raise(Action? handlers)
    {
        if (handlers == null)
            return;
        // Invoking the combined delegate directly would end at the first handler that throws, so
        // each entry is cast back and called by itself.
        foreach (var handler in handlers.GetInvocationList())
            Guard(() => ((Action)handler)());
    }

    public static void Raise<T>(Action<T>? handlers, T arg)
    {
        if (handlers == null)
            return;
        foreach (var handler in handlers.GetInvocationList())
            Guard(() => ((Action<T>)handler)(arg));
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second)
    {
        if (handlers == null)
            return;
        foreach (var handler in handlers.GetInvocationList())
            Guard(() => ((Action<T1, T2>)handler)(first, second));
    }

    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
