namespace MonsterChase.Engine;

/// <summary>
/// Behaviours that get one per-frame hook. Removal leaves a hole that the next pass compacts after it runs;
/// additions during a pass wait for the next pass, so nothing gets a hook in the frame phase it was created in.
/// </summary>
internal sealed class DispatchList(DispatchList.SlotAccess slot, Action<Behaviour> call)
{
    private readonly List<Behaviour?> items = [];
    private int holes;

    internal delegate ref int SlotAccess(Behaviour b);

    public int Count => items.Count - holes;

    public void Add(Behaviour b)
    {
        ref var index = ref slot(b);
        if (index >= 0)
            return;
        index = items.Count;
        items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        ref var index = ref slot(b);
        if (index < 0)
            return;
        items[index] = null;
        index = -1;
        holes++;
    }

    public void Run()
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var b = items[i];
            if (b != null && b.Started)
                call(b);
        }
        if (holes > 0)
            Compact();
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var b = items[read];
            if (b == null)
                continue;
            slot(b) = write;
            items[write++] = b;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
