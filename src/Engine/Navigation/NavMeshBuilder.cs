/*
 * Turns a set of boxes into the layered grid that agents walk on. Build checks the settings, sizes
 * the grid and runs the stages in a fixed order: MakeSpans and MergeRow fill a pooled Spans,
 * LinkSides joins neighbouring floors, NavMeshTopology adds the diagonals, NavMeshErosion flags
 * what survives, and Compact copies the survivors into arrays of their own. Spans are numbered
 * cell by cell and upward within a cell, and each stage relies on that order. A link is one byte
 * holding the floor's index within the neighbour cell, not a span number.
 */
using System.Buffers;

namespace MonsterChase.Engine;

/// <summary>
/// Bakes boxes into a <see cref="NavMeshData"/>: per grid cell, the solid height ranges of every box on the cell's
/// vertical line are merged; a walkable top with the agent's height free above it becomes a span; spans link to
/// neighbours within the climb; the result is eroded by the agent radius. The grid is rasterised one row at a time
/// and the temporary arrays are pooled, so a bake allocates little more than the data it returns.
/// </summary>
internal static class NavMeshBuilder
{
    /// <summary>
    /// Height range of one box at a cell centre. Only the column Cx is stored, because the list
    /// holds a single grid row at a time.
    /// </summary>
    private readonly record struct Solid(int Cx, float Low, float High, bool WalkableTop);

    /// <summary>
    /// Cell rectangle a box may touch, both ends inclusive; Column indexes the list of columns.
    /// </summary>
    private readonly record struct Footprint(int Column, int X0, int X1, int Z0, int Z1);

    /// <summary>The spans before erosion, in pooled arrays.</summary>
    private sealed class Spans(int cellCount) : IDisposable
    {
        /// <summary>
        /// Spans of cell c run from CellStart[c] up to, not including, CellStart[c + 1], hence the
        /// extra entry. The rented array may be longer and hold old values, so its Length means
        /// nothing and each entry must be written before it is read.
        /// </summary>
        public int[] CellStart { get; } = ArrayPool<int>.Shared.Rent(cellCount + 1);
        /// <summary>
        /// Floor, Ceiling and Cell are parallel: one index is one span, so they must grow together.
        /// </summary>
        public NavScratch<float> Floor { get; } = new(cellCount);
        public NavScratch<float> Ceiling { get; } = new(cellCount);
        public NavScratch<int> Cell { get; } = new(cellCount);

        public int Count => Floor.Count;

        /// <summary>
        /// After this the arrays may be rented by others, so nothing returned from a bake may refer
        /// to them.
        /// </summary>
        public void Dispose()
        {
            ArrayPool<int>.Shared.Return(CellStart);
            Floor.Dispose();
            Ceiling.Dispose();
            Cell.Dispose();
        }
    }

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
        // An empty list also ends here, which is what lets columns[0] be read below.
        if (!columns.Exists(c => c.Walkable))
            return null;

        var min = columns[0].Min;
        var max = columns[0].Max;
        foreach (var c in columns)
        {
            min = Vector3.Min(min, c.Min);
            max = Vector3.Max(max, c.Max);
        }
        // Snaps the origin to a whole multiple of the cell size, one spare cell before the boxes.
        // With 0.25 m cells and a minimum of 0.6, floor(2.4) - 1 = 1 gives 0.25; a maximum of 2.1
        // then needs ceil(7.4) + 1 = 9 cells.
        var originX = (MathF.Floor(min.X / cs) - 1f) * cs;
        var originZ = (MathF.Floor(min.Z / cs) - 1f) * cs;
        var width = (int)MathF.Ceiling((max.X - originX) / cs) + 1;
        var depth = (int)MathF.Ceiling((max.Z - originZ) / cs) + 1;
        // Widened to long so that a huge product cannot wrap round and slip under the limit.
        if ((long)width * depth > NavMeshBuildSettings.MaxCells)
            throw new InvalidOperationException(
                $"navigation bake: {width} x {depth} cells of {cs} m exceed the limit of {NavMeshBuildSettings.MaxCells}; use a larger cell size");

        var grid = new NavMeshData.Grid(originX, originZ, cs, width, depth);
        using var spans = new Spans(width * depth);
        MakeSpans(columns, settings, grid, spans);
        var steps = NavMeshData.CellStepsFor(width);
        // Eight bytes per span, the four sides first. Rented memory is not cleared, so LinkSides
        // writes a value even where there is no neighbour.
        var links = ArrayPool<byte>.Shared.Rent(Math.Max(1, spans.Count * 8));
        var keep = ArrayPool<bool>.Shared.Rent(Math.Max(1, spans.Count));
        try
        {
            LinkSides(spans, links, grid, settings);
            // Needs the side links finished, and the erosion after it reads both kinds. The radius
            // is passed in cells: 0.5 m on a 0.25 m grid is 2.
            NavMeshTopology.LinkDiagonals(spans.CellStart, spans.Cell.Items, links, steps, spans.Count);
            NavMeshErosion.Keep(spans.CellStart, spans.Cell.Items, links, steps, spans.Count, settings.AgentRadius / cs, keep);
            return Compact(grid, spans, links, keep, steps);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(links);
            ArrayPool<bool>.Shared.Return(keep);
        }
    }

    // Row by row: the solids of every box over the row's cell centres, merged per cell; each walkable top with room
    // above it becomes a span.
    private static void MakeSpans(List<NavMeshColumn> columns, NavMeshBuildSettings settings, NavMeshData.Grid grid, Spans spans)
    {
        var cs = grid.CellSize;
        // A flatter top has a larger upward normal, so this is a lower bound. For 45 degrees it is
        // about 0.7070, the small slack letting a slope of exactly the limit pass.
        var minNormalY = MathF.Cos(settings.MaxSlope * Mathf.Deg2Rad) - 1e-4f;
        var footprints = new List<Footprint>(columns.Count);
        for (var i = 0; i < columns.Count; i++)
        {
            var column = columns[i];
            var x0 = Math.Max(0, (int)MathF.Floor((column.Min.X - grid.OriginX) / cs));
            var x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((column.Max.X - grid.OriginX) / cs));
            var z0 = Math.Max(0, (int)MathF.Floor((column.Min.Z - grid.OriginZ) / cs));
            var z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((column.Max.Z - grid.OriginZ) / cs));
            if (x0 <= x1 && z0 <= z1)
                footprints.Add(new Footprint(i, x0, x1, z0, z1));
        }
        // Sorted by first row, so the sweep below admits boxes with an index that only moves
        // forward.
        footprints.Sort(static (a, b) => a.Z0.CompareTo(b.Z0));
        var active = new List<Footprint>();
        var row = new List<Solid>();
        var next = 0;
        for (var cz = 0; cz < grid.Depth; cz++)
        {
            while (next < footprints.Count && footprints[next].Z0 <= cz)
                active.Add(footprints[next++]);
            // Drops the boxes whose last row has passed, closing the gaps in place.
            var live = 0;
            for (var a = 0; a < active.Count; a++)
            {
                if (active[a].Z1 >= cz)
                    active[live++] = active[a];
            }
            active.RemoveRange(live, active.Count - live);

            row.Clear();
            var z = grid.OriginZ + ((cz + 0.5f) * cs);
            foreach (var f in active)
            {
                var column = columns[f.Column];
                for (var cx = f.X0; cx <= f.X1; cx++)
                {
                    // Tops that are too steep or not walkable are added as well: they still cover
                    // floors and take away head room.
                    if (column.Span(grid.OriginX + ((cx + 0.5f) * cs), z, out var low, out var high, out var normalY))
                        row.Add(new Solid(cx, low, high, column.Walkable && normalY >= minNormalY));
                }
            }
            // MergeRow reads the list once from front to back and depends on this order, by cell
            // and then by lower end.
            row.Sort(static (a, b) => a.Cx != b.Cx ? a.Cx.CompareTo(b.Cx) : a.Low.CompareTo(b.Low));
            MergeRow(row, cz, grid.Width, settings.AgentHeight, spans);
        }
        // Closes the range of the last cell.
        spans.CellStart[grid.Width * grid.Depth] = spans.Count;
    }

    // Merges each cell's overlapping solids and keeps the walkable tops with room above them.
    private static void MergeRow(List<Solid> row, int cz, int width, float agentHeight, Spans spans)
    {
        var i = 0;
        for (var cx = 0; cx < width; cx++)
        {
            var cell = cx + (cz * width);
            var first = spans.Count;
            // Written for empty cells too, whose start then equals the next cell's start.
            spans.CellStart[cell] = first;
            while (i < row.Count && row[i].Cx == cx)
            {
                var high = row[i].High;
                var walkable = row[i].WalkableTop;
                i++;
                // Solids less than a millimetre apart count as one, so no floor appears in the
                // crack between stacked boxes.
                while (i < row.Count && row[i].Cx == cx && row[i].Low <= high + 1e-3f)
                {
                    // The highest top decides whether the merged solid is walkable; tops level
                    // within 0.1 mm need only one walkable among them. A crate marked unwalkable
                    // on a walkable floor therefore makes the whole stack unwalkable.
                    if (row[i].High > high + 1e-4f)
                        walkable = row[i].WalkableTop;
                    else if (row[i].High >= high - 1e-4f)
                        walkable |= row[i].WalkableTop;
                    high = MathF.Max(high, row[i].High);
                    i++;
                }
                // The next solid's underside is the ceiling, or infinity under open sky. A top at
                // 0 with the next solid from 1.8 is dropped for a 2 m agent.
                var above = i < row.Count && row[i].Cx == cx ? row[i].Low : float.PositiveInfinity;
                if (!walkable || above - high < agentHeight - 1e-4f)
                    continue;
                // NoLink is reserved as a link value, so floor indexes within a cell must stay
                // below it.
                if (spans.Count - first >= NavMeshData.NoLink)
                    throw new InvalidOperationException($"navigation bake: a cell holds more than {NavMeshData.NoLink} floors");
                spans.Floor.Add(high);
                spans.Ceiling.Add(above);
                spans.Cell.Add(cell);
            }
        }
    }

    private static void LinkSides(Spans spans, byte[] links, NavMeshData.Grid grid, NavMeshBuildSettings settings)
    {
        var cellStart = spans.CellStart;
        for (var cz = 0; cz < grid.Depth; cz++)
        {
            for (var cx = 0; cx < grid.Width; cx++)
            {
                var cell = cx + (cz * grid.Width);
                for (var s = cellStart[cell]; s < cellStart[cell + 1]; s++)
                {
                    for (var d = 0; d < 4; d++)
                    {
                        var nx = cx + NavMeshData.StepX[d];
                        var nz = cz + NavMeshData.StepZ[d];
                        var t = -1;
                        var neighbour = nx + (nz * grid.Width);
                        // Outside the grid the neighbour number may name a cell of another row, so
                        // it is used only after this check.
                        if (grid.InGrid(nx, nz))
                            t = Reachable(spans, neighbour, s, settings);
                        // If the neighbour cell starts at span 40 and the target is 42, the byte
                        // is 2.
                        links[(s * 8) + d] = t < 0 ? NavMeshData.NoLink : (byte)(t - cellStart[neighbour]);
                    }
                }
            }
        }
    }

    // The span of the neighbour cell an agent on span s steps to: within the climb, with head room along the step.
    private static int Reachable(Spans spans, int cell, int s, NavMeshBuildSettings settings)
    {
        var floor = spans.Floor.Items;
        var ceiling = spans.Ceiling.Items;
        var best = -1;
        var bestDy = float.PositiveInfinity;
        for (var t = spans.CellStart[cell]; t < spans.CellStart[cell + 1]; t++)
        {
            var dy = MathF.Abs(floor[t] - floor[s]);
            // Head room in the doorway between both cells: lower ceiling minus higher floor.
            // Floors at 0 and 0.3 under a 2.2 ceiling leave 1.9, too little for a 2 m agent
            // although the step itself is small enough.
            var room = MathF.Min(ceiling[s], ceiling[t]) - MathF.Max(floor[s], floor[t]);
            // The smallest step wins; on a tie the lower floor, met first, is kept.
            if (dy <= settings.AgentClimb + 1e-4f && room >= settings.AgentHeight - 1e-4f && dy < bestDy)
            {
                best = t;
                bestDy = dy;
            }
        }
        return best;
    }

    // Keeps the spans the erosion left, renumbered, with their side links re-pointed and the diagonals derived again.
    private static NavMeshData? Compact(NavMeshData.Grid grid, Spans spans, byte[] links, bool[] keep, int[] steps)
    {
        var count = 0;
        for (var s = 0; s < spans.Count; s++)
            count += keep[s] ? 1 : 0;
        // Erosion can remove everything, for instance on a ledge narrower than the agent; the bake
        // then yields null as well.
        if (count == 0)
            return null;
        var cellCount = grid.Width * grid.Depth;
        var remap = ArrayPool<int>.Shared.Rent(spans.Count);
        try
        {
            var newStart = new int[cellCount + 1];
            var spanCell = new int[count];
            var height = new float[count];
            var n = 0;
            for (var cell = 0; cell < cellCount; cell++)
            {
                newStart[cell] = n;
                for (var s = spans.CellStart[cell]; s < spans.CellStart[cell + 1]; s++)
                {
                    // Old span number to new, -1 for eroded ones. Walking the cells in order keeps
                    // the numbering sorted by cell and height.
                    remap[s] = keep[s] ? n : -1;
                    if (!keep[s])
                        continue;
                    spanCell[n] = cell;
                    height[n] = spans.Floor.Items[s];
                    n++;
                }
            }
            newStart[cellCount] = n;
            var newLinks = new byte[count * 8];
            // A separate pass, because a link may point to a span with a higher number, whose new
            // number must already be known.
            for (var s = 0; s < spans.Count; s++)
            {
                var k = remap[s];
                if (k < 0)
                    continue;
                for (var d = 0; d < 4; d++)
                {
                    // Links cannot be copied as bytes: once the lowest floor of a cell is eroded,
                    // the one above moves from index 1 to 0. Each is resolved to an old span,
                    // renumbered and encoded against the new starts; a link to an eroded span
                    // becomes -1, like a missing one.
                    var t = NavMeshData.Target(spans.CellStart, spans.Cell.Items, links, steps, s, d);
                    newLinks[(k * 8) + d] = NavMeshData.LayerOf(newStart, spanCell, t >= 0 ? remap[t] : -1);
                }
            }
            NavMeshTopology.LinkDiagonals(newStart, spanCell, newLinks, steps, count);
            return new NavMeshData(grid, newStart, spanCell, height, newLinks);
        }
        finally
        {
            ArrayPool<int>.Shared.Return(remap);
        }
    }
}
