namespace MonsterChase.Game;

/// <summary>
/// Parked objects by type (oldest first) and by name (newest first). Objects the engine destroyed while parked
/// stay in their queue or stack and come back as destroyed objects, which callers treat as none.
/// </summary>
public static class PoolRegistry
{
    private static readonly Dictionary<Type, Queue<object>> byType = [];
    private static readonly Dictionary<string, Stack<object>> byName = new(StringComparer.Ordinal);

    static PoolRegistry() => GameStatics.OnReset(() =>
    {
        byType.Clear();
        byName.Clear();
    });

    public static void Register(Type type, object obj)
    {
        if (!byType.TryGetValue(type, out var queue))
            byType[type] = queue = new Queue<object>();
        queue.Enqueue(obj);
    }

    public static void Register(string name, object obj)
    {
        if (!byName.TryGetValue(name, out var stack))
            byName[name] = stack = new Stack<object>();
        stack.Push(obj);
    }

    /// <summary>The oldest object parked under <typeparamref name="T"/>, or null.</summary>
    public static T? Take<T>()
        where T : class => Take<T>(typeof(T));

    /// <summary>The oldest object parked under <paramref name="type"/>, or null.</summary>
    public static T? Take<T>(Type type)
        where T : class => byType.TryGetValue(type, out var queue) && queue.Count > 0 ? (T)queue.Dequeue() : null;

    /// <summary>The newest object parked under <paramref name="name"/>, or null.</summary>
    public static T? Take<T>(string name)
        where T : class => byName.TryGetValue(name, out var stack) && stack.Count > 0 ? (T)stack.Pop() : null;
}
