/*
 * Answers ray, sphere and overlap queries on the 3D simulation and passes its settings through to
 * the current PhysicsWorld. The cast overloads narrow down to three private helpers: Cast for the
 * closest hit, CastAll for a new array and CastInto for the caller's array, with a plain ray being
 * a cast of radius 0. Each helper resolves the trigger option through World.HitTriggers, asks the
 * simulation, then turns the shapes it gets back into colliders through their Owner. The variants
 * that fill a caller's array borrow scratch lists from the world and must empty them before
 * returning. Nothing is stored here, so settings and ignore rules live with the current world.
 */
namespace MonsterChase.Engine;

/// <summary>
/// The 3D physics settings and queries. Queries see colliders as of the last physics step, plus colliders added or
/// changed since (set <see cref="AutoSyncTransforms"/> or call <see cref="SyncTransforms"/> to see moved transforms
/// at once). A ray that starts inside a collider, or a sphere that starts overlapping one, does not report it.
/// </summary>
public static class Physics
{
    /// <summary>
    /// A mask with bit 2 set (value 4), not the layer number 2. Pass it as a layerMask, but never
    /// as the layer argument of IgnoreLayerCollision.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>
    /// Every bit except bit 2, so a query left at this default skips colliders on layer 2.
    /// </summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>
    /// Looked up again on each access, so a query works on whichever world is current at that
    /// moment; caching it in a static field would tie queries to one world.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Current;
    private static Simulation Space => World.Space;

    /// <summary>Acceleration of dynamic bodies that use gravity; (0, -9.81, 0) by default.</summary>
    public static Vector3 Gravity
    {
        // Held by the 3D simulation; the flat world has its own gravity, set through Physics2D.
        get => Space.Gravity;
        set => Space.Gravity = value;
    }

    /// <summary>Whether queries report triggers when they are asked to use the global setting (true by default).</summary>
    public static bool QueriesHitTriggers
    {
        // Only consulted for queries that pass UseGlobal; Ignore and Collide settle the matter per
        // call.
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    /// <summary>When true, every query first picks up transforms moved since the last step.</summary>
    public static bool AutoSyncTransforms
    {
        get => Space.AutoSyncTransforms;
        set => Space.AutoSyncTransforms = value;
    }

    /// <summary>
    /// Useful when an object has just been moved and must be found at its new place before the next
    /// step, without paying for a sync on every query.
    /// </summary>
    public static void SyncTransforms() => Space.SyncAll();

    // Rays ----------------------------------------------------------------------------------------------------

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction, out _);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(ray.Origin, ray.Direction, 0f, maxDistance, layerMask, queryTriggerInteraction, out _);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(ray.Origin, ray.Direction, 0f, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>Every collider the ray hits, in no particular order.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastAll(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastAll(ray.Origin, ray.Direction, 0f, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Fills <paramref name="results"/> with up to its length of hits; returns how many.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastInto(ray.Origin, ray.Direction, 0f, results, maxDistance, layerMask, queryTriggerInteraction);

    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastInto(origin, direction, 0f, results, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>A ray from start to end; true when something lies between.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // The offset serves as the direction without being normalised, and its length is the
        // reach, so the distance is meant in world units and not in multiples of the direction.
        // From (0, 0, 0) to (3, 0, 4) the offset is (3, 0, 4) and the reach is 5. When both ends
        // coincide, the direction is zero and the reach is 0.
        var d = end - start;
        return Cast(start, d, 0f, d.Magnitude, layerMask, queryTriggerInteraction, out hitInfo);
    }

    // Sphere casts -----------------------------------------------------------------------------------------

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(origin, direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>
    /// Says only whether something was hit. The radius is checked while the arguments are
    /// evaluated, so a bad one throws before the simulation is asked.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(ray.Origin, ray.Direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction, out _);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Cast(ray.Origin, ray.Direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>
    /// Hits come back in the order the simulation found them, so sort by Distance if the nearest
    /// matters. A radius of 0 makes the same call as RaycastAll.
    /// </summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastAll(origin, direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction);

    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CastAll(ray.Origin, ray.Direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction);

    // Overlaps -------------------------------------------------------------------------------------------------

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlap(WorldShape.Sphere(position, CheckRadius(radius)), layerMask, queryTriggerInteraction);

    /// <summary>
    /// Fills the caller's array from index 0 and returns the count; slots past that count keep
    /// their earlier contents, so read only the first n.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        // This list belongs to the world and is shared between calls, which avoids allocating one
        // per query. It must not be kept or handed out.
        var found = World.ShapeScratch;
        // The array's length goes along as the limit on matches. The loop below has no clamp of
        // its own and depends on that limit to stay within the array.
        Space.Overlap(WorldShape.Sphere(position, CheckRadius(radius)), layerMask, World.HitTriggers(queryTriggerInteraction), found, results.Length);
        var n = found.Count;
        for (var i = 0; i < n; i++)
            results[i] = (Collider)found[i].Owner;
        // Emptied once the owners are copied out, so the next borrower doesn't find these shapes
        // in it and the list keeps no references to them.
        found.Clear();
        return n;
    }

    /// <summary>Colliders overlapping an oriented box given by its centre and half sizes.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlap(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction);

    /// <summary>
    /// Aligned with the world axes, and searches all layers, including layer 2.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>
    /// Leaves out layer 2 by default, whereas OverlapSphere searches all layers. With default
    /// arguments a collider on layer 2 is therefore listed there but gives false here; pass the
    /// same mask to both when the answers must agree.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Space.OverlapAny(WorldShape.Sphere(position, CheckRadius(radius)), layerMask, World.HitTriggers(queryTriggerInteraction));

    /// <summary>
    /// Takes half sizes like OverlapBox: a box 2 units wide has a half extent of 1 on that axis.
    /// </summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Space.OverlapAny(WorldShape.Box(center, orientation, halfExtents), layerMask, World.HitTriggers(queryTriggerInteraction));

    public static bool CheckBox(Vector3 center, Vector3 halfExtents) => CheckBox(center, halfExtents, Quaternion.Identity);

    /// <summary>The point of <paramref name="collider"/>, as if its object stood at the given pose, nearest to <paramref name="point"/>.</summary>
    public static Vector3 ClosestPoint(Vector3 point, Collider collider, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(collider);
        // The shape is computed for the given pose instead of being read from the simulation, so
        // no sync is needed and the collider's registered shape plays no part. Position and
        // rotation come from the arguments, while the scale still comes from the collider itself,
        // as SphereCollider and MeshCollider show.
        return collider.ComputeShape(position, rotation).ClosestPoint(point);
    }

    // Collision filtering -----------------------------------------------------------------------------------

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => Space.Filter.IgnoreLayers(layer1, layer2, ignore);

    /// <summary>
    /// Reads the same filter that IgnoreLayerCollision writes, on the 3D simulation only.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Space.Filter.LayersIgnored(layer1, layer2);

    /// <summary>Makes two colliders pass through each other (and not report contacts), or collide again.</summary>
    public static void IgnoreCollision(Collider collider1, Collider collider2, bool ignore = true)
    {
        // Must run before the next line, which reads Entry from both colliders.
        CollisionFilter.RequireBoth(collider1, collider2);
        // The rule is recorded for the two Entry shapes in this simulation's filter, not on the
        // colliders.
        Space.Filter.IgnorePair(collider1.Entry, collider2.Entry, ignore);
    }

    /// <summary>
    /// A null on either side answers false instead of throwing, because the checks stop before
    /// Entry is read.
    /// </summary>
    public static bool GetIgnoreCollision(Collider collider1, Collider collider2) =>
        collider1 != null && collider2 != null && Space.Filter.PairIgnored(collider1.Entry, collider2.Entry);

    // Shared -------------------------------------------------------------------------------------------------

    private static float CheckRadius(float radius) =>
        radius >= 0f ? radius : throw new ArgumentOutOfRangeException(nameof(radius), radius, "a radius cannot be negative");

    /// <summary>
    /// Common end of the single-hit casts. Callers with a sphere pass their radius through
    /// CheckRadius first, where the comparison also rejects NaN, since NaN &gt;= 0 is false; rays
    /// and Linecast pass 0.
    /// </summary>
    private static bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask, QueryTriggerInteraction q, out RaycastHit hitInfo)
    {
        // Assigned up front so that a miss leaves a default hit. Its Collider is null, and its
        // Transform, GameObject and Rigidbody then give null too.
        hitInfo = default;
        if (!Space.CastClosest(origin, direction, radius, maxDistance, layerMask, World.HitTriggers(q), out var hit))
            return false;
        // The cast relies on the 3D simulation holding only shapes owned by a Collider; a shape
        // with another kind of owner would throw here.
        hitInfo = new RaycastHit((Collider)hit.Shape.Owner, hit.Hit);
        return true;
    }

    /// <summary>
    /// Allocates a list and an array on each call, so the result belongs to the caller and later
    /// queries can't change it. No hits gives an empty array, not null.
    /// </summary>
    private static RaycastHit[] CastAll(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask, QueryTriggerInteraction q)
    {
        var found = new List<ShapeHit>();
        Space.CastAll(origin, direction, radius, maxDistance, layerMask, World.HitTriggers(q), found);
        var hits = new RaycastHit[found.Count];
        for (var i = 0; i < hits.Length; i++)
            hits[i] = new RaycastHit((Collider)found[i].Shape.Owner, found[i].Hit);
        return hits;
    }

    /// <summary>
    /// Returns the number of slots written. A null array throws before the shared list is borrowed.
    /// </summary>
    private static int CastInto(Vector3 origin, Vector3 direction, float radius, RaycastHit[] results, float maxDistance, int layerMask, QueryTriggerInteraction q)
    {
        ArgumentNullException.ThrowIfNull(results);
        var found = World.HitScratch;
        // Collects all matches before cutting them down to the array's length, so a short array
        // limits what is returned, not the search.
        Space.CastAll(origin, direction, radius, maxDistance, layerMask, World.HitTriggers(q), found);
        // With 5 hits and an array of 3, the first 3 in the simulation's order are kept and 3 is
        // returned; they need not be the nearest. A full array may therefore mean that hits were
        // dropped.
        var n = Math.Min(found.Count, results.Length);
        for (var i = 0; i < n; i++)
            results[i] = new RaycastHit((Collider)found[i].Shape.Owner, found[i].Hit);
        // Has to follow the copy, and leaves the shared list empty for the next cast.
        found.Clear();
        return n;
    }

    /// <summary>
    /// Shared by OverlapSphere and OverlapBox. It uses a list of its own instead of the world's
    /// scratch list, and gives an empty array when nothing overlaps.
    /// </summary>
    private static Collider[] Overlap(in WorldShape shape, int layerMask, QueryTriggerInteraction q)
    {
        var found = new List<PhysicsShape>();
        Space.Overlap(shape, layerMask, World.HitTriggers(q), found);
        var colliders = new Collider[found.Count];
        for (var i = 0; i < colliders.Length; i++)
            colliders[i] = (Collider)found[i].Owner;
        return colliders;
    }
}
