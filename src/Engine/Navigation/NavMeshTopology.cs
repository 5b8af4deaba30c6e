namespace MonsterChase.Engine;

/// <summary>Link bookkeeping shared by the baker and the baked data.</summary>
internal static class NavMeshTopology
{
    /// <summary>
    /// Fills the diagonal links from the side links: a diagonal step is allowed only when both side routes
    /// lead to the same span, so agents never cut the corner of a wall.
    /// </summary>
    public static void LinkDiagonals(int[] links, int spanCount)
    {
        for (var s = 0; s < spanCount; s++)
        {
            for (var d = 0; d < 4; d++)
            {
                var a = links[(s * 8) + NavMeshData.DiagonalSideA[d]];
                var b = links[(s * 8) + NavMeshData.DiagonalSideB[d]];
                var result = -1;
                if (a >= 0 && b >= 0)
                {
                    var viaA = links[(a * 8) + NavMeshData.DiagonalSideB[d]];
                    var viaB = links[(b * 8) + NavMeshData.DiagonalSideA[d]];
                    if (viaA >= 0 && viaA == viaB)
                        result = viaA;
                }
                links[(s * 8) + 4 + d] = result;
            }
        }
    }

    /// <summary>Numbers the walk-connected groups of spans.</summary>
    public static int[] Components(NavMeshData data)
    {
        var component = new int[data.SpanCount];
        Array.Fill(component, -1);
        var stack = new Stack<int>();
        var next = 0;
        for (var seed = 0; seed < component.Length; seed++)
        {
            if (component[seed] >= 0)
                continue;
            component[seed] = next;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var s = stack.Pop();
                for (var d = 0; d < 4; d++)
                {
                    var t = data.Link(s, d);
                    if (t >= 0 && component[t] < 0)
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
