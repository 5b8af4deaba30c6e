/*
 * Runs ray and circle queries on the flat simulation, lifting 2D input to z = 0 and dropping z
 * from the results. Both ray queries go through Cast, which first gathers colliders around the
 * origin, if that is enabled, and then adds cast hits sorted by distance. Settings and ignore
 * rules belong to the current world's flat side, apart from the 3D ones.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Settings and queries of the flat 2D world. A ray that starts inside a collider reports it at distance 0 while
/// <see cref="QueriesStartInColliders"/> is true (the default), so a query from inside a flat shape learns it is already in it.
/// </summary>
public static class Physics2D
{
    public const int DefaultRaycastLayers = Physics.DefaultRaycastLayers;
    public const int AllLayers = Physics.AllLayers;

    private static PhysicsWorld World => PhysicsWorld.Current;
    private static Simulation Flat => World.Flat;

    public static Vector2 Gravity
    {
        get => new(Flat.Gravity.X, Flat.Gravity.Y);
        // z is forced to 0 so that gravity never pulls bodies out of the plane.
        set => Flat.Gravity = new Vector3(value.X, value.Y, 0f);
    }

    public static bool QueriesHitTriggers
    {
        get => World.QueriesHitTriggers2D;
        set => World.QueriesHitTriggers2D = value;
    }

    public static bool QueriesStartInColliders
    {
        get => World.QueriesStartInColliders2D;
        set => World.QueriesStartInColliders2D = value;
    }

    /// <summary>
    /// A miss returns a default RaycastHit2D instead of null or an exception.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var all = Cast(origin, direction, distance, layerMask, true);
        return all.Length > 0 ? all[0] : default;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Cast(origin, direction, distance, layerMask, false);

    /// <summary>
    /// Returns the first match in the simulation's order, which need not be the one nearest to the
    /// point.
    /// </summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var found = OverlapCircleAll(point, radius, layerMask);
        return found.Length > 0 ? found[0] : null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        if (radius < 0f)
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "a radius cannot be negative");
        var found = new List<PhysicsShape>();
        Flat.Overlap(Disc(point, radius), layerMask, QueriesHitTriggers, found);
        return [.. found.Select(s => (Collider2D)s.Owner)];
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => Flat.Filter.IgnoreLayers(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Flat.Filter.LayersIgnored(layer1, layer2);

    public static void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true)
    {
        CollisionFilter.RequireBoth(collider1, collider2);
        Flat.Filter.IgnorePair(collider1.Entry, collider2.Entry, ignore);
    }

    /// <summary>
    /// A capsule along z from -100 to 100, built like CircleCollider2D's shape, so it crosses the
    /// flat shapes throughout their depth.
    /// </summary>
    private static WorldShape Disc(Vector2 point, float radius) =>
        WorldShape.Capsule(new Vector3(point.X, point.Y, -Collider2D.Depth), new Vector3(point.X, point.Y, Collider2D.Depth), radius);

    private static RaycastHit2D[] Cast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool nearestOnly)
    {
        var dir = new Vector3(direction.X, direction.Y, 0f).Normalized;
        // A usable direction has squared length near 1 and a zero one has 0, so 0.5 separates them
        // despite rounding. The negated comparison turns away NaN as well as negative distances.
        if (dir.SqrMagnitude < 0.5f || !(distance >= 0f))
            return [];
        var o = new Vector3(origin.X, origin.Y, 0f);
        var hits = new List<RaycastHit2D>();
        if (QueriesStartInColliders)
        {
            var inside = new List<PhysicsShape>();
            // A sphere of radius 0 gathers candidates at the origin; Contains below then confirms
            // each one.
            Flat.Overlap(WorldShape.Sphere(o, 0f), layerMask, QueriesHitTriggers, inside);
            foreach (var s in inside)
            {
                // No surface was crossed, so the hit uses the origin as its point, the reversed
                // direction as its normal, and 0 for distance and fraction.
                if (s.Shape.Contains(o))
                    hits.Add(new RaycastHit2D((Collider2D)s.Owner, origin, -direction.Normalized, 0f, 0f));
            }
        }
        // Nothing can be nearer than distance 0, so the cast is skipped.
        if (nearestOnly && hits.Count > 0)
            return [hits[0]];
        var found = new List<ShapeHit>();
        if (nearestOnly)
        {
            if (Flat.CastClosest(o, dir, 0f, distance, layerMask, QueriesHitTriggers, out var closest))
                found.Add(closest);
        }
        else
        {
            Flat.CastAll(o, dir, 0f, distance, layerMask, QueriesHitTriggers, found);
        }
        // CastAll gives no order, so hits are sorted here. Those around the origin are already in
        // the list and stay ahead.
        foreach (var h in found.OrderBy(h => h.Hit.Distance))
        {
            // Share of the reach used: a hit at 3 with distance 12 gives 0.25. An infinite reach
            // gives 0, and the small floor avoids dividing by zero when the distance is 0.
            var fraction = float.IsPositiveInfinity(distance) ? 0f : h.Hit.Distance / MathF.Max(distance, 1E-7f);
            hits.Add(new RaycastHit2D((Collider2D)h.Shape.Owner, new Vector2(h.Hit.Point.X, h.Hit.Point.Y), new Vector2(h.Hit.Normal.X, h.Hit.Normal.Y), h.Hit.Distance, fraction));
        }
        return [.. hits];
    }
}
