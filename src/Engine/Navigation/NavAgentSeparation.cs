namespace MonsterChase.Engine;

/// <summary>
/// Keeps agents from standing inside each other: overlapping pairs are pushed apart a little each frame, and an
/// agent that walks into one standing at its destination counts as arrived rather than pushing forever.
/// </summary>
internal sealed class NavAgentSeparation
{
    /// <summary>Share of an overlap removed per frame, split between the two agents.</summary>
    public const float Stiffness = 0.5f;

    private readonly List<NavMeshAgent> active = [];
    private Vector3[] push = [];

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
        if (push.Length < active.Count)
            push = new Vector3[active.Count * 2];
        Array.Clear(push, 0, active.Count);
        for (var i = 0; i < active.Count; i++)
        {
            for (var j = i + 1; j < active.Count; j++)
                Separate(i, j);
        }
        for (var i = 0; i < active.Count; i++)
        {
            if (push[i].SqrMagnitude > 0f)
                active[i].Push(push[i]);
        }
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
