namespace MonsterChase.Engine;

/// <summary>
/// The search frontier: a binary min-heap of spans by estimated cost that can lower a queued span's key in place,
/// so each span sits in it at most once.
/// </summary>
internal sealed class NavMeshOpenList
{
    private readonly int[] slot;
    private readonly int[] slotStamp;
    private int[] nodes = new int[256];
    private float[] keys = new float[256];
    private int stamp;

    public NavMeshOpenList(int spanCount)
    {
        slot = new int[spanCount];
        slotStamp = new int[spanCount];
    }

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        stamp++;
    }

    /// <summary>Queues the span, or lowers its key when it is queued with a higher one.</summary>
    public void Push(int span, float key)
    {
        int i;
        if (slotStamp[span] == stamp && slot[span] >= 0)
        {
            i = slot[span];
            if (key >= keys[i])
                return;
        }
        else
        {
            if (Count == nodes.Length)
            {
                Array.Resize(ref nodes, Count * 2);
                Array.Resize(ref keys, Count * 2);
            }
            i = Count++;
            slotStamp[span] = stamp;
        }
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (keys[parent] <= key)
                break;
            Place(parent, i);
            i = parent;
        }
        nodes[i] = span;
        keys[i] = key;
        slot[span] = i;
    }

    public int Pop()
    {
        var top = nodes[0];
        slot[top] = -1;
        var lastNode = nodes[--Count];
        var lastKey = keys[Count];
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= Count)
                break;
            if (child + 1 < Count && keys[child + 1] < keys[child])
                child++;
            if (keys[child] >= lastKey)
                break;
            Place(child, i);
            i = child;
        }
        if (Count > 0)
        {
            nodes[i] = lastNode;
            keys[i] = lastKey;
            slot[lastNode] = i;
        }
        return top;
    }

    private void Place(int from, int to)
    {
        nodes[to] = nodes[from];
        keys[to] = keys[from];
        slot[nodes[to]] = to;
    }
}
