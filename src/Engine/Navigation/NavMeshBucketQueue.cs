namespace MonsterChase.Engine;

/// <summary>
/// The cell search's frontier: keys rounded down to buckets of a fixed width in a ring, popped lowest bucket first
/// (last in, first out within one, which favours the deepest spans). A push and a pop cost a few array reads, where
/// a heap sorts each entry through its levels. A* keys only grow within a step's cost of the lowest one, so the
/// ring never wraps onto live entries; a path found this way is at most about one bucket width longer than the
/// shortest.
/// </summary>
internal sealed class NavMeshBucketQueue
{
    private const int Buckets = 1024;
    private const int Mask = Buckets - 1;

    private readonly int[] head = new int[Buckets];
    private int[] item = new int[1024];
    private int[] next = new int[1024];
    private int used;
    private long current;
    private float width = 1f;

    public int Count { get; private set; }

    /// <summary>
    /// Empties the queue for a search whose keys start at <paramref name="firstKey"/> and stay within 1,024 buckets of
    /// <paramref name="bucketWidth"/> above the lowest queued.
    /// </summary>
    public void Clear(float bucketWidth, float firstKey)
    {
        Array.Fill(head, -1);
        used = 0;
        Count = 0;
        width = bucketWidth;
        current = (long)(firstKey / bucketWidth);
    }

    public void Push(int span, float key)
    {
        if (used == item.Length)
        {
            Array.Resize(ref item, used * 2);
            Array.Resize(ref next, used * 2);
        }
        var bucket = Math.Clamp((long)(key / width), current, current + Buckets - 1);
        var slot = (int)(bucket & Mask);
        item[used] = span;
        next[used] = head[slot];
        head[slot] = used++;
        Count++;
    }

    public int Pop()
    {
        var slot = (int)(current & Mask);
        while (head[slot] < 0)
            slot = (int)(++current & Mask);
        var e = head[slot];
        head[slot] = next[e];
        Count--;
        return item[e];
    }
}
