namespace MonsterChase.Engine;

/// <summary>
/// Plans a path over the regions (A* on the region graph) and marks the regions along the plan: the corridor the
/// cell search is kept in, so a long path costs about its length, not the level's area.
/// </summary>
internal sealed class NavMeshCorridor
{
    // The plan only picks the corridor, so it leans toward the goal rather than flood the region graph for the
    // shortest plan; the cell search inside finds the path.
    private const float PlanWeight = 1.05f;

    private readonly NavMeshRegions regions;
    private readonly NavSearchNode[] nodes;
    private readonly int[] marked;
    private readonly NavMeshOpenList open = new();
    private int generation;

    public NavMeshCorridor(NavMeshRegions regions)
    {
        this.regions = regions;
        nodes = new NavSearchNode[regions.Count];
        marked = new int[regions.Count];
    }

    /// <summary>The corridor of the last <see cref="Plan"/> holds the span.</summary>
    public bool Holds(int span) => marked[regions.Of[span]] == generation;

    /// <summary>Marks the corridor from the start span's region to the goal span's; false when no plan reaches it.</summary>
    public bool Plan(int startSpan, int goalSpan)
    {
        var stamp = ++generation;
        var from = regions.Of[startSpan];
        var to = regions.Of[goalSpan];
        var centre = regions.Centre;
        var goal = centre[to];
        open.Clear();
        nodes[from].Reach(0f, -1, stamp);
        open.Push(from, 0f);
        while (open.Count > 0)
        {
            var r = open.Pop();
            ref var node = ref nodes[r];
            if (node.Closed == stamp)
                continue;
            node.Closed = stamp;
            if (r == to)
            {
                for (var p = to; p >= 0; p = nodes[p].Parent)
                    marked[p] = stamp;
                return true;
            }
            for (var e = regions.EdgeStart[r]; e < regions.EdgeStart[r + 1]; e++)
            {
                var t = regions.EdgeTarget[e];
                ref var next = ref nodes[t];
                if (next.Closed == stamp)
                    continue;
                var g = node.Cost + regions.EdgeCost[e];
                if (next.Knows(g, stamp))
                    continue;
                next.Reach(g, r, stamp);
                open.Push(t, g + (PlanWeight * Vector3.Distance(centre[t], goal)));
            }
        }
        return false;
    }
}
