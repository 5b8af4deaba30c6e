namespace MonsterChase.Engine;

/// <summary>Queries on the world's baked walkable surface.</summary>
public static class NavMesh
{
    /// <summary>Every area (all that is baked is the walkable area, bit 0).</summary>
    public const int AllAreas = -1;

    internal const int WalkableMask = 1;

    internal static NavMeshService Service => World.Current.Service<NavMeshService>();

    /// <summary>
    /// Computes a path between two points. True when a path was found, complete or partial (to the reachable point
    /// closest to the target); false, with the path cleared and invalid, when either end is off the surface.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.ClearCorners();
        var service = Service;
        if ((areaMask & WalkableMask) == 0 || service.Query is not { } query
            || !service.Place(sourcePosition, out var from, out var start)
            || !service.PlaceTarget(targetPosition, out var to, out var goal))
            return false;
        var corners = new List<Vector3>();
        var status = query.FindPath(from, start, to, goal, corners);
        if (status == NavMeshPathStatus.PathInvalid)
            return false;
        path.Set([.. corners], status);
        return true;
    }

    /// <summary>The walkable point nearest <paramref name="sourcePosition"/> within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = new NavMeshHit { Position = Vector3.PositiveInfinity, Distance = float.PositiveInfinity };
        if ((areaMask & WalkableMask) == 0 || !(maxDistance >= 0f) || Service.Query is not { } query)
            return false;
        var reach = MathF.Min(maxDistance, 1e6f);
        if (!query.Nearest(sourcePosition, reach, reach, out _, out var point))
            return false;
        var distance = Vector3.Distance(point, sourcePosition);
        if (distance > maxDistance)
            return false;
        hit = new NavMeshHit { Position = point, Normal = Vector3.Up, Distance = distance, Mask = WalkableMask, Hit = true };
        return true;
    }

    /// <summary>
    /// Walks the surface in a straight line from the source toward the target. True when an edge stops the line
    /// first (the hit holds where); false when the target is reached (or the source is off the surface).
    /// </summary>
    public static bool Raycast(Vector3 sourcePosition, Vector3 targetPosition, out NavMeshHit hit, int areaMask)
    {
        hit = new NavMeshHit { Position = sourcePosition, Distance = 0f };
        var service = Service;
        if ((areaMask & WalkableMask) == 0 || service.Query is not { } query || !service.Place(sourcePosition, out var span, out var start))
        {
            hit.Hit = true;
            return true;
        }
        var reached = query.Walk(span, start, targetPosition, out var stop);
        var flat = new Vector3(targetPosition.X - start.X, 0f, targetPosition.Z - start.Z);
        var end = start + (flat * (reached ? 1f : stop.Fraction));
        end.Y = query.Data.SurfaceHeight(stop.Span, end.X, end.Z);
        hit = new NavMeshHit { Position = end, Normal = Vector3.Up, Distance = Vector3.Distance(start, end), Mask = WalkableMask, Hit = !reached };
        return !reached;
    }

    /// <summary>Removes the baked surface; agents lose their paths and stand off the surface until the next bake.</summary>
    public static void RemoveAllNavMeshData() => Service.SetData(null, null);
}
