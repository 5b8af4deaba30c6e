namespace MonsterChase.Engine;

/// <summary>Shrinks the walkable spans away from every edge (drops, walls, grid border) by the agent radius.</summary>
internal static class NavMeshErosion
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    /// <summary>Which spans keep at least <paramref name="radiusInCells"/> of room to the nearest edge.</summary>
    public static bool[] Keep(int[] links, int spanCount, float radiusInCells)
    {
        var keep = new bool[spanCount];
        Array.Fill(keep, true);
        if (radiusInCells <= 0f)
            return keep;

        // Distance (in cells) from each span's centre to the nearest border span, up to the radius.
        var distance = new float[spanCount];
        Array.Fill(distance, float.PositiveInfinity);
        var open = new PriorityQueue<int, float>();
        for (var s = 0; s < spanCount; s++)
        {
            for (var d = 0; d < 4; d++)
            {
                if (links[(s * 8) + d] < 0)
                {
                    distance[s] = 0f;
                    open.Enqueue(s, 0f);
                    break;
                }
            }
        }
        while (open.TryDequeue(out var s, out var ds))
        {
            if (ds > distance[s] || ds > radiusInCells)
                continue;
            for (var d = 0; d < 8; d++)
            {
                var t = links[(s * 8) + d];
                if (t < 0)
                    continue;
                var dt = ds + (d < 4 ? 1f : Diagonal);
                if (dt < distance[t])
                {
                    distance[t] = dt;
                    open.Enqueue(t, dt);
                }
            }
        }

        // A border span's centre lies half a cell inside the edge.
        for (var s = 0; s < spanCount; s++)
            keep[s] = distance[s] + 0.5f >= radiusInCells - 1e-4f;
        return keep;
    }
}
