namespace MonsterChase.Engine;

/// <summary>
/// Counts every change that may move, resize, show, hide, reorder or re-measure UI: rectangles, hierarchy and
/// activation, components added, enabled or destroyed, layout and text settings, the screen size. The layout pass
/// runs only when it moved since the last settled pass, and the pointer is hit-tested again only when it or this
/// moved. Changes come from the game thread only.
/// </summary>
internal static class UIRevision
{
    public static long Value { get; private set; }

    public static void Bump() => Value++;

    /// <summary>Sets a property's backing field, counting a change only when the value differs.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Value++;
    }
}
