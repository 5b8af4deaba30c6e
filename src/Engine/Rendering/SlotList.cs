namespace MonsterChase.Engine;

/// <summary>A member of a <see cref="SlotList{T}"/>: keeps its own position so removal is O(1).</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>An unordered list with O(1) add and remove, for the enabled renderers, cameras and lights.</summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Set(T item, bool present)
    {
        if (present)
            Add(item);
        else
            Remove(item);
    }

    private void Add(T item)
    {
        if (item.Slot >= 0)
            return;
        item.Slot = items.Count;
        items.Add(item);
    }

    private void Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], item))
            return;
        var last = items[^1];
        items[slot] = last;
        last.Slot = slot;
        items.RemoveAt(items.Count - 1);
        item.Slot = -1;
    }
}
