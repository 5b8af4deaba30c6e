using System.Buffers;

namespace MonsterChase.Engine;

/// <summary>
/// A growable work array rented from the shared pool, so a bake's large temporary arrays are reused by the next
/// bake instead of being allocated (and collected) each time.
/// </summary>
internal sealed class NavScratch<T> : IDisposable
{
    public NavScratch(int capacity) => Items = ArrayPool<T>.Shared.Rent(Math.Max(capacity, 16));

    /// <summary>The rented array; only the first <see cref="Count"/> items are meaningful.</summary>
    public T[] Items { get; private set; }

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (Count == Items.Length)
        {
            var bigger = ArrayPool<T>.Shared.Rent(Items.Length * 2);
            Array.Copy(Items, bigger, Count);
            ArrayPool<T>.Shared.Return(Items);
            Items = bigger;
        }
        Items[Count++] = item;
    }

    public void Dispose()
    {
        ArrayPool<T>.Shared.Return(Items);
        Items = [];
        Count = 0;
    }
}
