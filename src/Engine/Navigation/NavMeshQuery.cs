namespace MonsterChase.Engine;

/// <summary>Point look-ups and path searches on one baked surface. Reuses its work arrays, so one caller at a time.</summary>
internal sealed class NavMeshQuery
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    // Among equally short routes prefer cells nearer the goal, so open ground is not flooded; paths stay within 0.1 %.
    private const float TieBreak = 1.001f;

    /// <summary>Spans the open search may close before a long path is left to the corridor search.</summary>
    private const int OpenSearchBudget = 12_000;

    /// <summary>Paths between spans fewer cells apart than this along x and z (24 m on the default grid) try the open search first.</summary>
    private const int NearCells = 96;

    private readonly List<int> route = [];
    private readonly List<int> kept = [];
    private readonly NavMeshCorridor corridor;
    private readonly NavMeshBucketQueue open = new();
    private NavSearchNode[] nodes = [];
    private int generation;

    public NavMeshQuery(NavMeshData data)
    {
        Data = data;
        corridor = new NavMeshCorridor(data.Regions);
    }

    public NavMeshData Data { get; }

    /// <summary>The walkable point nearest <paramref name="p"/> within a box of the given half sizes, or false.</summary>
    public bool Nearest(Vector3 p, float horizontal, float vertical, out int span, out Vector3 point)
    {
        var data = Data;
        var cs = data.CellSize;
        span = -1;
        point = p;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            return false;
        var x0 = Math.Max(0, data.CellIndexX(p.X - horizontal));
        var x1 = Math.Min(data.Width - 1, data.CellIndexX(p.X + horizontal));
        var z0 = Math.Max(0, data.CellIndexZ(p.Z - horizontal));
        var z1 = Math.Min(data.Depth - 1, data.CellIndexZ(p.Z + horizontal));
        var best = float.PositiveInfinity;
        var inset = cs * 0.01f;
        var px = data.CellIndexX(p.X);
        var pz = data.CellIndexZ(p.Z);
        for (var cz = z0; cz <= z1; cz++)
        {
            var minZ = data.OriginZ + (cz * cs);
            var qz = cz == pz ? p.Z : Math.Clamp(p.Z, minZ + inset, minZ + cs - inset);
            for (var cx = x0; cx <= x1; cx++)
            {
                var cell = cx + (cz * data.Width);
                var first = data.CellStart[cell];
                var end = data.CellStart[cell + 1];
                if (first == end)
                    continue;
                var minX = data.OriginX + (cx * cs);
                var qx = cx == px ? p.X : Math.Clamp(p.X, minX + inset, minX + cs - inset);
                var flat = ((qx - p.X) * (qx - p.X)) + ((qz - p.Z) * (qz - p.Z));
                if (flat > horizontal * horizontal || flat >= best)
                    continue;
                for (var s = first; s < end; s++)
                {
                    var dy = data.Height[s] - p.Y;
                    var d = flat + (dy * dy);
                    if (MathF.Abs(dy) <= vertical && d < best)
                    {
                        best = d;
                        span = s;
                        point = new Vector3(qx, data.Height[s], qz);
                    }
                }
            }
        }
        if (span < 0)
            return false;
        point = new Vector3(point.X, data.SurfaceHeight(span, point.X, point.Z), point.Z);
        return true;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a smoothed route from start to goal; when the goal cannot be reached the
    /// route ends at the reachable point closest to it and the status is partial.
    /// </summary>
    public NavMeshPathStatus FindPath(int startSpan, Vector3 start, int goalSpan, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        var status = NavMeshPathStatus.PathComplete;
        if (Data.Component(startSpan) != Data.Component(goalSpan))
        {
            status = NavMeshPathStatus.PathPartial;
            goalSpan = ClosestInComponent(Data.Component(startSpan), goal);
            var c = Data.Centre(goalSpan);
            goal = new Vector3(c.X, Data.SurfaceHeight(goalSpan, c.X, c.Z), c.Z);
        }
        // A short path is searched over the open grid (while that stays small), so it is as short as can be; a long
        // one is kept to the corridor of a plan over regions. The open search without a limit is the fallback for
        // links that lead one way only.
        var near = Math.Max(Math.Abs(Data.CellX(startSpan) - Data.CellX(goalSpan)), Math.Abs(Data.CellZ(startSpan) - Data.CellZ(goalSpan)))
            < NearCells;
        var found = (near && Search(startSpan, goalSpan, inCorridor: false, OpenSearchBudget))
            || (corridor.Plan(startSpan, goalSpan) && Search(startSpan, goalSpan, inCorridor: true, int.MaxValue));
        if (!found && !Search(startSpan, goalSpan, inCorridor: false, int.MaxValue))
            return NavMeshPathStatus.PathInvalid;
        Smooth(start, goal, corners);
        return status;
    }

    /// <summary>A straight walk over the surface from a point on <paramref name="span"/>; false at the first edge.</summary>
    public bool Walk(int span, Vector3 from, Vector3 to, out NavMeshLine.Stop stop) => NavMeshLine.Walk(Data, span, from.X, from.Z, to.X, to.Z, out stop);

    private int ClosestInComponent(int component, Vector3 goal)
    {
        var data = Data;
        var best = -1;
        var bestD = float.PositiveInfinity;
        for (var s = 0; s < data.SpanCount; s++)
        {
            if (data.Component(s) != component)
                continue;
            var d = (data.Centre(s) - goal).SqrMagnitude;
            if (d < bestD)
            {
                bestD = d;
                best = s;
            }
        }
        return best;
    }

    // A* over the spans (only those in the corridor when asked); fills `route` from start to goal.
    private bool Search(int startSpan, int goalSpan, bool inCorridor, int budget)
    {
        var data = Data;
        if (nodes.Length < data.SpanCount)
            nodes = new NavSearchNode[data.SpanCount];
        var heap = open;
        var links = data.Links;
        var height = data.Height;
        var spanCell = data.SpanCell;
        var cellStart = data.CellStart;
        var steps = data.CellSteps;
        var width = data.Width;
        var side = data.CellSize;
        var diagonal = data.CellSize * Diagonal;
        var hSide = side * TieBreak;
        var hExtra = (diagonal - side) * TieBreak;
        var gx = data.CellX(goalSpan);
        var gz = data.CellZ(goalSpan);
        var stamp = ++generation;
        var firstKey = Estimate(data.CellX(startSpan) - gx, data.CellZ(startSpan) - gz, hSide, hExtra);
        heap.Clear(side / 16f, firstKey);
        route.Clear();
        nodes[startSpan].Reach(0f, -1, stamp);
        heap.Push(startSpan, firstKey);
        while (heap.Count > 0)
        {
            var s = heap.Pop();
            ref var node = ref nodes[s];
            if (node.Closed == stamp)
                continue;
            if (--budget < 0)
                return false;
            node.Closed = stamp;
            if (s == goalSpan)
            {
                for (var r = goalSpan; r >= 0; r = nodes[r].Parent)
                    route.Add(r);
                route.Reverse();
                return true;
            }
            var gs = node.Cost;
            var hs = height[s];
            var cell = spanCell[s];
            var cx = cell % width;
            var cz = cell / width;
            var row = s * 8;
            for (var d = 0; d < 8; d++)
            {
                var layer = links[row + d];
                if (layer == NavMeshData.NoLink)
                    continue;
                var t = cellStart[cell + steps[d]] + layer;
                ref var next = ref nodes[t];
                if (next.Closed == stamp || (inCorridor && !corridor.Holds(t)))
                    continue;
                var g = gs + (d < 4 ? side : diagonal) + MathF.Abs(height[t] - hs);
                if (next.Knows(g, stamp))
                    continue;
                next.Reach(g, s, stamp);
                heap.Push(t, g + Estimate(cx + NavMeshData.StepX[d] - gx, cz + NavMeshData.StepZ[d] - gz, hSide, hExtra));
            }
        }
        return false;
    }

    // Octile distance on the grid (never more than the true cost), nudged to break ties toward the goal.
    private static float Estimate(int dx, int dz, float hSide, float hExtra)
    {
        dx = Math.Abs(dx);
        dz = Math.Abs(dz);
        return (hSide * Math.Max(dx, dz)) + (hExtra * Math.Min(dx, dz));
    }

    // String pulling: from each corner, jump to the furthest route cell still in straight sight (found by doubling
    // the stride, then halving back, so long straight stretches cost a few line walks), then drop corners the grid's
    // staircase left that their neighbours can see past.
    private void Smooth(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        var last = route.Count - 1;
        kept.Clear();
        kept.Add(0);
        var anchor = 0;
        while (anchor < last)
        {
            var seen = anchor + 1;
            var stride = 1;
            var blocked = -1;
            while (seen < last)
            {
                var probe = Math.Min(last, seen + stride);
                if (!Sees(anchor, probe, last, start, goal))
                {
                    blocked = probe;
                    break;
                }
                seen = probe;
                stride *= 2;
            }
            while (blocked > seen + 1)
            {
                var mid = (seen + blocked) / 2;
                if (Sees(anchor, mid, last, start, goal))
                    seen = mid;
                else
                    blocked = mid;
            }
            kept.Add(seen);
            anchor = seen;
        }
        for (var i = 1; i + 1 < kept.Count; i++)
        {
            if (Sees(kept[i - 1], kept[i + 1], last, start, goal))
                kept.RemoveAt(i--);
        }
        foreach (var k in kept)
            corners.Add(Point(k, last, start, goal));
        if (corners.Count == 1)
            corners.Add(goal);
    }

    private bool Sees(int from, int to, int last, Vector3 start, Vector3 goal) =>
        NavMeshLine.Visible(Data, route[from], Point(from, last, start, goal), route[to], Point(to, last, start, goal));

    private Vector3 Point(int index, int last, Vector3 start, Vector3 goal) =>
        index == last ? goal : index == 0 ? start : Data.Centre(route[index]);
}
