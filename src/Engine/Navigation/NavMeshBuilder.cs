namespace MonsterChase.Engine;

/// <summary>
/// Bakes boxes into a <see cref="NavMeshData"/>: per grid cell, the solid height ranges of every box on the cell's
/// vertical line are merged; a walkable top with the agent's height free above it becomes a span; spans link to
/// neighbours within the climb; the result is eroded by the agent radius.
/// </summary>
internal static class NavMeshBuilder
{
    private readonly record struct Solid(int Cell, float Low, float High, bool WalkableTop);

    /// <summary>Bakes the sources; null when there is nothing walkable to bake. Throws on bad settings or a grid too large.</summary>
    public static NavMeshData? Build(IEnumerable<NavBuildSource> sources, NavMeshBuildSettings settings)
    {
        ArgumentNullException.ThrowIfNull(sources);
        if (settings.Problem() is { } problem)
            throw new ArgumentException("navigation bake settings: " + problem, nameof(settings));
        var cs = settings.CellSize;
        var columns = new List<NavMeshColumn>();
        foreach (var source in sources)
        {
            if (source.IsValid)
                columns.Add(new NavMeshColumn(source, cs * 0.5f));
            else
                Debug.LogWarning($"Navigation bake skipped a source with a bad box: {source}");
        }
        if (!columns.Exists(c => c.Walkable))
            return null;

        var min = columns[0].Min;
        var max = columns[0].Max;
        foreach (var c in columns)
        {
            min = Vector3.Min(min, c.Min);
            max = Vector3.Max(max, c.Max);
        }
        var originX = (MathF.Floor(min.X / cs) - 1f) * cs;
        var originZ = (MathF.Floor(min.Z / cs) - 1f) * cs;
        var width = (int)MathF.Ceiling((max.X - originX) / cs) + 1;
        var depth = (int)MathF.Ceiling((max.Z - originZ) / cs) + 1;
        if ((long)width * depth > NavMeshBuildSettings.MaxCells)
            throw new InvalidOperationException(
                $"navigation bake: {width} x {depth} cells of {cs} m exceed the limit of {NavMeshBuildSettings.MaxCells}; use a larger cell size");

        var solids = Rasterise(columns, settings, originX, originZ, width, depth);
        var cellCount = width * depth;
        var (cellStart, floor, ceiling) = MakeSpans(solids, cellCount, settings.AgentHeight);
        var links = LinkSides(cellStart, floor, ceiling, width, depth, settings);
        var keep = NavMeshErosion.Keep(links, floor.Length, settings.AgentRadius / cs);
        return Compact(originX, originZ, cs, width, depth, cellStart, floor, links, keep);
    }

    private static Solid[] Rasterise(List<NavMeshColumn> columns, NavMeshBuildSettings settings, float originX, float originZ, int width, int depth)
    {
        var cs = settings.CellSize;
        var minNormalY = MathF.Cos(settings.MaxSlope * Mathf.Deg2Rad) - 1e-4f;
        var list = new List<Solid>();
        foreach (var column in columns)
        {
            var x0 = Math.Max(0, (int)MathF.Floor((column.Min.X - originX) / cs));
            var x1 = Math.Min(width - 1, (int)MathF.Floor((column.Max.X - originX) / cs));
            var z0 = Math.Max(0, (int)MathF.Floor((column.Min.Z - originZ) / cs));
            var z1 = Math.Min(depth - 1, (int)MathF.Floor((column.Max.Z - originZ) / cs));
            for (var cz = z0; cz <= z1; cz++)
            {
                var z = originZ + ((cz + 0.5f) * cs);
                for (var cx = x0; cx <= x1; cx++)
                {
                    if (column.Span(originX + ((cx + 0.5f) * cs), z, out var low, out var high, out var normalY))
                        list.Add(new Solid(cx + (cz * width), low, high, column.Walkable && normalY >= minNormalY));
                }
            }
        }
        var solids = list.ToArray();
        Array.Sort(solids, static (a, b) => a.Cell != b.Cell ? a.Cell.CompareTo(b.Cell) : a.Low.CompareTo(b.Low));
        return solids;
    }

    // Merges each cell's overlapping solids and keeps the walkable tops with room above them.
    private static (int[] CellStart, float[] Floor, float[] Ceiling) MakeSpans(Solid[] solids, int cellCount, float agentHeight)
    {
        var cellStart = new int[cellCount + 1];
        var floor = new List<float>();
        var ceiling = new List<float>();
        var i = 0;
        for (var cell = 0; cell < cellCount; cell++)
        {
            cellStart[cell] = floor.Count;
            while (i < solids.Length && solids[i].Cell == cell)
            {
                var high = solids[i].High;
                var walkable = solids[i].WalkableTop;
                i++;
                while (i < solids.Length && solids[i].Cell == cell && solids[i].Low <= high + 1e-3f)
                {
                    if (solids[i].High > high + 1e-4f)
                        walkable = solids[i].WalkableTop;
                    else if (solids[i].High >= high - 1e-4f)
                        walkable |= solids[i].WalkableTop;
                    high = MathF.Max(high, solids[i].High);
                    i++;
                }
                var above = i < solids.Length && solids[i].Cell == cell ? solids[i].Low : float.PositiveInfinity;
                if (walkable && above - high >= agentHeight - 1e-4f)
                {
                    floor.Add(high);
                    ceiling.Add(above);
                }
            }
        }
        cellStart[cellCount] = floor.Count;
        return (cellStart, [.. floor], [.. ceiling]);
    }

    private static int[] LinkSides(int[] cellStart, float[] floor, float[] ceiling, int width, int depth, NavMeshBuildSettings settings)
    {
        var links = new int[floor.Length * 8];
        Array.Fill(links, -1);
        for (var cz = 0; cz < depth; cz++)
        {
            for (var cx = 0; cx < width; cx++)
            {
                var cell = cx + (cz * width);
                for (var s = cellStart[cell]; s < cellStart[cell + 1]; s++)
                {
                    for (var d = 0; d < 4; d++)
                    {
                        var nx = cx + NavMeshData.StepX[d];
                        var nz = cz + NavMeshData.StepZ[d];
                        if (nx < 0 || nz < 0 || nx >= width || nz >= depth)
                            continue;
                        links[(s * 8) + d] = Reachable(cellStart, floor, ceiling, nx + (nz * width), s, settings);
                    }
                }
            }
        }
        NavMeshTopology.LinkDiagonals(links, floor.Length);
        return links;
    }

    // The span of the neighbour cell an agent on span s steps to: within the climb, with head room along the step.
    private static int Reachable(int[] cellStart, float[] floor, float[] ceiling, int cell, int s, NavMeshBuildSettings settings)
    {
        var best = -1;
        var bestDy = float.PositiveInfinity;
        for (var t = cellStart[cell]; t < cellStart[cell + 1]; t++)
        {
            var dy = MathF.Abs(floor[t] - floor[s]);
            var room = MathF.Min(ceiling[s], ceiling[t]) - MathF.Max(floor[s], floor[t]);
            if (dy <= settings.AgentClimb + 1e-4f && room >= settings.AgentHeight - 1e-4f && dy < bestDy)
            {
                best = t;
                bestDy = dy;
            }
        }
        return best;
    }

    private static NavMeshData? Compact(float originX, float originZ, float cs, int width, int depth, int[] cellStart, float[] floor, int[] links, bool[] keep)
    {
        var remap = new int[floor.Length];
        var kept = new int[floor.Length];
        var count = 0;
        for (var s = 0; s < floor.Length; s++)
        {
            remap[s] = keep[s] ? count++ : -1;
            kept[s] = count;
        }
        if (count == 0)
            return null;
        var newStart = new int[cellStart.Length];
        var spanCell = new int[count];
        var height = new float[count];
        var newLinks = new int[count * 8];
        Array.Fill(newLinks, -1);
        for (var cell = 0; cell < cellStart.Length - 1; cell++)
        {
            for (var s = cellStart[cell]; s < cellStart[cell + 1]; s++)
            {
                var n = remap[s];
                if (n < 0)
                    continue;
                spanCell[n] = cell;
                height[n] = floor[s];
                for (var d = 0; d < 4; d++)
                {
                    var t = links[(s * 8) + d];
                    newLinks[(n * 8) + d] = t >= 0 ? remap[t] : -1;
                }
            }
            newStart[cell + 1] = cellStart[cell + 1] == 0 ? 0 : kept[cellStart[cell + 1] - 1];
        }
        NavMeshTopology.LinkDiagonals(newLinks, count);
        return new NavMeshData(originX, originZ, cs, width, depth, newStart, spanCell, height, newLinks);
    }
}
