namespace MonsterChase.Engine;

/// <summary>
/// The spans cut into regions: the walk-connected pieces of each square block of cells. Regions that a link
/// crosses between are joined in a small graph, so a long path is first planned over regions and then searched
/// cell by cell only inside the regions along that plan.
/// </summary>
internal sealed class NavMeshRegions
{
    /// <summary>Side of a block in cells.</summary>
    public const int BlockCells = 8;

    public NavMeshRegions(NavMeshData data)
    {
        var n = data.SpanCount;
        var blocksX = (data.Width + BlockCells - 1) / BlockCells;
        int Block(int span) => (data.CellX(span) / BlockCells) + (data.CellZ(span) / BlockCells * blocksX);

        Of = new int[n];
        Array.Fill(Of, -1);
        var stack = new Stack<int>();
        for (var seed = 0; seed < n; seed++)
        {
            if (Of[seed] >= 0)
                continue;
            var block = Block(seed);
            Of[seed] = Count;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var s = stack.Pop();
                for (var d = 0; d < 4; d++)
                {
                    var t = data.Link(s, d);
                    if (t >= 0 && Of[t] < 0 && Block(t) == block)
                    {
                        Of[t] = Count;
                        stack.Push(t);
                    }
                }
            }
            Count++;
        }
        Representative = Representatives(data);
        Centre = new Vector3[Count];
        for (var r = 0; r < Count; r++)
            Centre[r] = data.Centre(Representative[r]);
        (EdgeStart, EdgeTarget, EdgeCost) = Edges(data);
        Component = Components();
    }

    /// <summary>Region of each span.</summary>
    public int[] Of { get; }

    public int Count { get; }

    /// <summary>Per region, the span nearest its middle: where plans over regions measure from.</summary>
    public int[] Representative { get; }

    /// <summary>Per region, the centre of its representative span.</summary>
    public Vector3[] Centre { get; }

    /// <summary>Regions reached from region r are EdgeTarget[EdgeStart[r] .. EdgeStart[r + 1] - 1].</summary>
    public int[] EdgeStart { get; }

    public int[] EdgeTarget { get; }

    /// <summary>Straight distance between the two regions' representatives.</summary>
    public float[] EdgeCost { get; }

    /// <summary>Regions with the same number are connected by walking.</summary>
    public int[] Component { get; }

    private int[] Representatives(NavMeshData data)
    {
        var sumX = new float[Count];
        var sumZ = new float[Count];
        var size = new int[Count];
        for (var s = 0; s < Of.Length; s++)
        {
            sumX[Of[s]] += data.CellX(s);
            sumZ[Of[s]] += data.CellZ(s);
            size[Of[s]]++;
        }
        var best = new int[Count];
        var bestD = new float[Count];
        Array.Fill(bestD, float.PositiveInfinity);
        for (var s = 0; s < Of.Length; s++)
        {
            var r = Of[s];
            var dx = data.CellX(s) - (sumX[r] / size[r]);
            var dz = data.CellZ(s) - (sumZ[r] / size[r]);
            var d = (dx * dx) + (dz * dz);
            if (d < bestD[r])
            {
                bestD[r] = d;
                best[r] = s;
            }
        }
        return best;
    }

    private (int[] Start, int[] Target, float[] Cost) Edges(NavMeshData data)
    {
        using var pairs = new NavScratch<long>(Count * 8);
        for (var s = 0; s < Of.Length; s++)
        {
            for (var d = 0; d < 8; d++)
            {
                var t = data.Link(s, d);
                if (t >= 0 && Of[t] != Of[s])
                    pairs.Add(((long)Of[s] << 32) | (uint)Of[t]);
            }
        }
        Array.Sort(pairs.Items, 0, pairs.Count);
        var unique = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (unique == 0 || pairs.Items[i] != pairs.Items[unique - 1])
                pairs.Items[unique++] = pairs.Items[i];
        }
        var start = new int[Count + 1];
        var target = new int[unique];
        var cost = new float[unique];
        for (var i = 0; i < unique; i++)
        {
            var from = (int)(pairs.Items[i] >> 32);
            var to = (int)(pairs.Items[i] & 0xFFFFFFFF);
            start[from + 1]++;
            target[i] = to;
            cost[i] = Vector3.Distance(Centre[from], Centre[to]);
        }
        for (var r = 0; r < Count; r++)
            start[r + 1] += start[r];
        return (start, target, cost);
    }

    private int[] Components()
    {
        var component = new int[Count];
        Array.Fill(component, -1);
        var stack = new Stack<int>();
        var next = 0;
        for (var seed = 0; seed < Count; seed++)
        {
            if (component[seed] >= 0)
                continue;
            component[seed] = next;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var r = stack.Pop();
                for (var e = EdgeStart[r]; e < EdgeStart[r + 1]; e++)
                {
                    var t = EdgeTarget[e];
                    if (component[t] < 0)
                    {
                        component[t] = next;
                        stack.Push(t);
                    }
                }
            }
            next++;
        }
        return component;
    }
}
