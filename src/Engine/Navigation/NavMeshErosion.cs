namespace MonsterChase.Engine;

/// <summary>Shrinks the walkable spans away from every edge (drops, walls, grid border) by the agent radius.</summary>
internal static class NavMeshErosion
{
    /// <summary>Which spans keep at least <paramref name="radiusInCells"/> of room to the nearest edge.</summary>
    public static bool[] Keep(int[] links, int spanCount, float radiusInCells)
    {
        var keep = new bool[spanCount];
        Array.Fill(keep, true);
        if (radiusInCells <= 0f)
            return keep;

        // A border span's centre is walkable, so the edge lies beyond it; an agent may stand anywhere in a kept
        // cell, up to half a cell nearer the edge than the cell's centre: keep spans radius + half a cell away.
        var needed = (int)MathF.Ceiling(radiusInCells + 0.5f - 1e-4f);

        // Steps from each span to the nearest border span (one with a side that leads nowhere), breadth first.
        // Diagonal steps count as one, so obstacles grow into rectangles with two corners to walk round,
        // not into rounded ones that a path would trace corner by corner.
        var distance = new int[spanCount];
        Array.Fill(distance, int.MaxValue);
        var open = new Queue<int>();
        for (var s = 0; s < spanCount; s++)
        {
            for (var d = 0; d < 4; d++)
            {
                if (links[(s * 8) + d] < 0)
                {
                    distance[s] = 0;
                    open.Enqueue(s);
                    break;
                }
            }
        }
        while (open.TryDequeue(out var s))
        {
            var next = distance[s] + 1;
            if (next >= needed)
                continue;
            for (var d = 0; d < 8; d++)
            {
                var t = links[(s * 8) + d];
                if (t >= 0 && next < distance[t])
                {
                    distance[t] = next;
                    open.Enqueue(t);
                }
            }
        }
        for (var s = 0; s < spanCount; s++)
            keep[s] = distance[s] >= needed;
        return keep;
    }
}
