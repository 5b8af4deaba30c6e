namespace MonsterChase.Engine;

/// <summary>Point look-ups and path searches on one baked surface. Reuses its work arrays, so one caller at a time.</summary>
internal sealed class NavMeshQuery
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly PriorityQueue<int, float> open = new();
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
        generation++;
        open.Clear();
        route.Clear();
        var gx = data.CellX(goalSpan);
        var gz = data.CellZ(goalSpan);
        Visit(startSpan, 0f, -1);
        open.Enqueue(startSpan, Heuristic(startSpan, gx, gz));
        while (open.TryDequeue(out var s, out _))
        {
            if (closed[s] == generation)
                continue;
            closed[s] = generation;
            if (s == goalSpan)
            {
                for (var r = goalSpan; r >= 0; r = parent[r])
                    route.Add(r);
                route.Reverse();
                return true;
            }
            for (var d = 0; d < 8; d++)
            {
                var t = data.Link(s, d);
                if (t < 0 || closed[t] == generation)
                    continue;
                var step = (d < 4 ? data.CellSize : data.CellSize * Diagonal) + MathF.Abs(data.Height[t] - data.Height[s]);
                var g = cost[s] + step;
                if (seen[t] == generation && g >= cost[t])
                    continue;
                Visit(t, g, s);
                open.Enqueue(t, g + Heuristic(t, gx, gz));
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

    // Octile distance on the grid: never more than the true walking cost.
    private float Heuristic(int span, int gx, int gz)
    {
        var dx = Math.Abs(Data.CellX(span) - gx);
        var dz = Math.Abs(Data.CellZ(span) - gz);
        return Data.CellSize * (Math.Max(dx, dz) + ((Diagonal - 1f) * Math.Min(dx, dz)));
    }

    // String pulling: keep a corner only where the straight line from the previous corner stops being walkable,
    // then drop corners the grid's staircase left that their neighbours can see past.
    private void Smooth(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        var last = route.Count - 1;
        kept.Clear();
        kept.Add(0);
        var anchorIndex = 0;
        var anchor = start;
        for (var k = 1; k <= last; k++)
        {
            if (NavMeshLine.Visible(Data, route[anchorIndex], anchor, route[k], Point(k, last, start, goal)))
                continue;
            var corner = Math.Max(k - 1, anchorIndex + 1);
            anchorIndex = corner;
            anchor = Point(corner, last, start, goal);
            kept.Add(corner);
            k = corner;
        }
        if (kept[^1] != last)
            kept.Add(last);
        for (var i = 1; i + 1 < kept.Count; i++)
        {
            var a = kept[i - 1];
            var b = kept[i + 1];
            if (NavMeshLine.Visible(Data, route[a], Point(a, last, start, goal), route[b], Point(b, last, start, goal)))
                kept.RemoveAt(i--);
        }
        foreach (var k in kept)
            corners.Add(Point(k, last, start, goal));
        if (corners.Count == 1)
            corners.Add(goal);
    }

    private Vector3 Point(int index, int last, Vector3 start, Vector3 goal) =>
        index == last ? goal : index == 0 ? start : Data.Centre(route[index]);
}
