namespace MonsterChase.Engine;

/// <summary>
/// The search frontier: a binary min-heap of (key, item) entries in one array. A lowered key is pushed again rather
/// than moved, and the caller skips entries whose item it has already closed, so the heap touches no per-item
/// bookkeeping and stays in a few cache lines at its top.
/// </summary>
internal sealed class NavMeshOpenList
{
    private struct Entry
    {
        public float Key;
        public int Item;
    }

    private Entry[] heap = new Entry[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int item, float key)
    {
        if (Count == heap.Length)
            Array.Resize(ref heap, Count * 2);
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (heap[parent].Key <= key)
                break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = new Entry { Key = key, Item = item };
    }

    public int Pop()
    {
        var top = heap[0].Item;
        var last = heap[--Count];
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= Count)
                break;
            if (child + 1 < Count && heap[child + 1].Key < heap[child].Key)
                child++;
            if (heap[child].Key >= last.Key)
                break;
            heap[i] = heap[child];
            i = child;
        }
        if (Count > 0)
            heap[i] = last;
        return top;
    }
}
