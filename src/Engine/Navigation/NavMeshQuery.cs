namespace MonsterChase.Engine;

/// <summary>Point look-ups and path searches on one baked surface. Reuses its work arrays, so one caller at a time.</summary>
internal sealed class NavMeshQuery
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    // Among equally short routes prefer cells nearer the goal, so open ground is not flooded; paths stay within 0.1 %.
    private const float TieBreak = 1.001f;

    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly NavMeshOpenList open;
    private readonly List<int> route = [];
    private readonly List<int> kept = [];
    private int generation;

    public NavMeshQuery(NavMeshData data)
    {
        Data = data;
        cost = new float[data.SpanCount];
        parent = new int[data.SpanCount];
        seen = new int[data.SpanCount];
        closed = new int[data.SpanCount];
        open = new NavMeshOpenList(data.SpanCount);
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
        if (Data.Component[startSpan] != Data.Component[goalSpan])
        {
            status = NavMeshPathStatus.PathPartial;
            goalSpan = ClosestInComponent(Data.Component[startSpan], goal);
            var c = Data.Centre(goalSpan);
            goal = new Vector3(c.X, Data.SurfaceHeight(goalSpan, c.X, c.Z), c.Z);
        }
        if (!Search(startSpan, goalSpan))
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
            if (data.Component[s] != component)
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

    // A* over the spans; fills `route` from start to goal.
    private bool Search(int startSpan, int goalSpan)
    {
        var data = Data;
        var links = data.Links;
        var height = data.Height;
        var spanX = data.SpanX;
        var spanZ = data.SpanZ;
        var side = data.CellSize;
        var diagonal = data.CellSize * Diagonal;
        var hSide = side * TieBreak;
        var hExtra = (diagonal - side) * TieBreak;
        var gx = spanX[goalSpan];
        var gz = spanZ[goalSpan];
        var stamp = ++generation;
        open.Clear();
        route.Clear();
        Visit(startSpan, 0f, -1);
        open.Push(startSpan, 0f);
        while (open.Count > 0)
        {
            var s = open.Pop();
            closed[s] = stamp;
            if (s == goalSpan)
            {
                for (var r = goalSpan; r >= 0; r = parent[r])
                    route.Add(r);
                route.Reverse();
                return true;
            }
            var gs = cost[s];
            var hs = height[s];
            var row = s * 8;
            for (var d = 0; d < 8; d++)
            {
                var t = links[row + d];
                if (t < 0 || closed[t] == stamp)
                    continue;
                var g = gs + (d < 4 ? side : diagonal) + MathF.Abs(height[t] - hs);
                if (seen[t] == stamp && g >= cost[t])
                    continue;
                Visit(t, g, s);

                // Octile distance on the grid (never more than the true cost), nudged to break ties toward the goal.
                var dx = Math.Abs(spanX[t] - gx);
                var dz = Math.Abs(spanZ[t] - gz);
                open.Push(t, g + (hSide * Math.Max(dx, dz)) + (hExtra * Math.Min(dx, dz)));
            }
        }
        return false;
    }

    private void Visit(int span, float g, int from)
    {
        seen[span] = generation;
        cost[span] = g;
        parent[span] = from;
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
