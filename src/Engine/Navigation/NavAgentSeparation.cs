namespace MonsterChase.Engine;

/// <summary>
/// Keeps agents from standing inside each other: overlapping pairs are pushed apart a little each frame, and an
/// agent that walks into one standing at its destination counts as arrived rather than pushing forever. Pairs are
/// found through a grid of cells as wide as the widest pair can reach, so the cost grows with the agents, not with
/// their pairs.
/// </summary>
internal sealed class NavAgentSeparation
{
    /// <summary>Share of an overlap removed per frame, split between the two agents.</summary>
    public const float Stiffness = 0.5f;

    private readonly List<NavMeshAgent> active = [];
    private Vector3[] push = [];
    private long[] keys = [];
    private int[] order = [];

    public void Apply(List<NavMeshAgent> agents)
    {
        active.Clear();
        foreach (var a in agents)
        {
            if (a.IsActiveAndEnabled && a.Placed)
                active.Add(a);
        }
        if (active.Count < 2)
            return;
        var n = active.Count;
        if (push.Length < n)
        {
            push = new Vector3[n * 2];
            keys = new long[n * 2];
            order = new int[n * 2];
        }
        Array.Clear(push, 0, n);
        var cell = 0.1f;
        for (var i = 0; i < n; i++)
            cell = MathF.Max(cell, 2f * active[i].Radius);
        for (var i = 0; i < n; i++)
        {
            var p = active[i].SurfacePosition;
            keys[i] = Key((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Z / cell));
            order[i] = i;
        }
        Array.Sort(keys, order, 0, n);
        for (var s = 0; s < n; s++)
        {
            var i = order[s];
            var p = active[i].SurfacePosition;
            int cx = (int)MathF.Floor(p.X / cell), cz = (int)MathF.Floor(p.Z / cell);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    var key = Key(cx + dx, cz + dz);
                    for (var t = First(key, n); t < n && keys[t] == key; t++)
                    {
                        // Each pair once, in the order the full sweep took them.
                        if (order[t] > i)
                            Separate(i, order[t]);
                    }
                }
            }
        }
        for (var i = 0; i < active.Count; i++)
        {
            if (push[i].SqrMagnitude > 0f)
                active[i].Push(push[i]);
        }
    }

    private static long Key(int cx, int cz) => ((long)cx << 32) | (uint)cz;

    /// <summary>The first sorted slot holding <paramref name="key"/>, or where it would go.</summary>
    private int First(long key, int n)
    {
        int lo = 0, hi = n;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (keys[mid] < key)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }

    private void Separate(int i, int j)
    {
        var a = active[i];
        var b = active[j];
        var pa = a.SurfacePosition;
        var pb = b.SurfacePosition;
        if (MathF.Abs(pa.Y - pb.Y) >= MathF.Max(a.Height, b.Height))
            return;
        var reach = a.Radius + b.Radius;
        var dx = pa.X - pb.X;
        var dz = pa.Z - pb.Z;
        var d = MathF.Sqrt((dx * dx) + (dz * dz));
        if (d >= reach)
            return;
        StopAtOccupant(a, b);
        StopAtOccupant(b, a);
        Vector3 away;
        if (d > 1e-4f)
        {
            away = new Vector3(dx / d, 0f, dz / d);
        }
        else
        {
            // Exactly on top of each other: split along a fixed direction that differs per pair.
            var angle = (i * 2.399963f) + (j * 0.618034f);
            away = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        }
        var shove = away * ((reach - d) * Stiffness * 0.5f);
        push[i] += shove;
        push[j] -= shove;
    }

    // A walker bumping into an agent that stands on (or is also heading for) its destination stops there.
    private static void StopAtOccupant(NavMeshAgent walker, NavMeshAgent occupant)
    {
        var reach = walker.Radius + occupant.Radius + 0.05f;
        if (walker.Travelling && walker.DistanceToGoal <= walker.StoppingDistance + reach && walker.GoalDistanceTo(occupant.SurfacePosition) <= reach)
            walker.ArriveNextToOccupant();
    }
}
