using System.Buffers;

namespace MonsterChase.Engine;

/// <summary>Shrinks the walkable spans away from every edge (drops, walls, grid border) by the agent radius.</summary>
internal static class NavMeshErosion
{
    /// <summary>Marks in <paramref name="keep"/> the spans that keep at least <paramref name="radiusInCells"/> of room to the nearest edge.</summary>
    public static void Keep(int[] cellStart, int[] spanCell, byte[] links, int[] cellStep, int spanCount, float radiusInCells, bool[] keep)
    {
        Array.Fill(keep, true, 0, spanCount);
        if (radiusInCells <= 0f)
            return;

        // A border span's centre is walkable, so the edge lies beyond it; an agent may stand anywhere in a kept
        // cell, up to half a cell nearer the edge than the cell's centre: keep spans radius + half a cell away.
        var needed = (int)MathF.Ceiling(radiusInCells + 0.5f - 1e-4f);

        // Steps from each span to the nearest border span (one with a side that leads nowhere), breadth first.
        // Diagonal steps count as one, so obstacles grow into rectangles with two corners to walk round,
        // not into rounded ones that a path would trace corner by corner. Each span is queued at most once.
        var distance = ArrayPool<int>.Shared.Rent(spanCount);
        var queue = ArrayPool<int>.Shared.Rent(spanCount);
        try
        {
            Array.Fill(distance, int.MaxValue, 0, spanCount);
            var tail = 0;
            for (var s = 0; s < spanCount; s++)
            {
                for (var d = 0; d < 4; d++)
                {
                    if (links[(s * 8) + d] == NavMeshData.NoLink)
                    {
                        distance[s] = 0;
                        queue[tail++] = s;
                        break;
                    }
                }
            }
            for (var head = 0; head < tail; head++)
            {
                var s = queue[head];
                var next = distance[s] + 1;
                if (next >= needed)
                    continue;
                for (var d = 0; d < 8; d++)
                {
                    var t = NavMeshData.Target(cellStart, spanCell, links, cellStep, s, d);
                    if (t >= 0 && next < distance[t])
                    {
                        distance[t] = next;
                        queue[tail++] = t;
                    }
                }
            }
            for (var s = 0; s < spanCount; s++)
                keep[s] = distance[s] >= needed;
        }
        finally
        {
            ArrayPool<int>.Shared.Return(distance);
            ArrayPool<int>.Shared.Return(queue);
        }
    }
}
