namespace MonsterChase.Game;

/// <summary>
/// The course lists (track markers, checkpoints) keep their end entry last: a placed module's entries go in before
/// it and every entry is renumbered to its index.
/// </summary>
internal static class CourseList
{
    public static void InsertBeforeEnd<T>(List<T> list, IReadOnlyList<T> items, Action<T, int> number, string what)
    {
        if (list.Count == 0)
        {
            // No end entry to keep last: the module's entries are the list, so nothing placed is lost.
            Debug.LogWarning($"{what}: the list has no end entry yet; the module's entries are appended");
            list.AddRange(items);
        }
        else
        {
            var end = list[^1];
            list.RemoveAt(list.Count - 1);
            list.AddRange(items);
            list.Add(end);
        }
        for (var i = 0; i < list.Count; i++)
            number(list[i], i);
    }
}
