namespace MonsterChase.Engine;

/// <summary>
/// Copies of a list for a walk whose hooks may change it (activation, deactivation, stopping routines), taken from a
/// free list and given back after the walk, so switching objects on and off makes no garbage. Nested walks each take
/// their own copy; the engine runs on one thread.
/// </summary>
internal static class ListSnapshot<T>
{
    private static readonly Stack<List<T>> Free = [];

    public static List<T> Take(List<T> source)
    {
        var copy = Free.Count > 0 ? Free.Pop() : [];
        copy.AddRange(source);
        return copy;
    }

    /// <summary>An empty list from the free list, for a walk that fills its own; give it back after.</summary>
    public static List<T> Rent() => Free.Count > 0 ? Free.Pop() : [];

    public static void Give(List<T> copy)
    {
        copy.Clear();
        Free.Push(copy);
    }
}
