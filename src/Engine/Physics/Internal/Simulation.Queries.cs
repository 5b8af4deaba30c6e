/*
 * Answers ray, swept-sphere and overlap questions in two stages: the static and moving trees
 * propose slots, then exact shape tests decide. Each public query first syncs changed colliders,
 * so results follow current settings, and transforms too when auto-sync is on. Casts hand a
 * visitor struct to both trees in turn, while overlaps go through the simulation's shared
 * candidate list, which the next collection overwrites.
 */
namespace MonsterChase.Engine;

/// <summary>A query's hit on one collider.</summary>
internal readonly record struct ShapeHit(PhysicsShape Shape, CastHit Hit);

/// <summary>Ray, sphere-cast and overlap queries through the broad phase.</summary>
internal sealed partial class Simulation
{
    private readonly List<PhysicsShape> overlapScratch = [];

    /// <summary>
    /// Layer is a bit index into the mask: layer 3 needs bit value 8 to be set.
    /// </summary>
    private static bool Accepts(PhysicsShape shape, int mask, bool triggers) =>
        shape.Live && (mask & (1 << shape.Layer)) != 0 && (triggers || !shape.IsTrigger);

    /// <summary>The nearest hit of a ray (radius 0) or swept sphere.</summary>
    public bool CastClosest(Vector3 origin, Vector3 direction, float radius, float maxDistance, int mask, bool triggers, out ShapeHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        // A zero direction stays short after normalising and is rejected here. The negated
        // comparison turns away NaN as well as negative distances.
        if (direction.SqrMagnitude < 0.5f || !(maxDistance >= 0f))
            return false;
        SyncForQuery();
        var visitor = new ClosestCast(this, origin, direction, radius, mask, triggers);
        staticTree.RayCast(origin, direction, maxDistance, radius, ref visitor);
        // A hit in the static tree caps the search of the moving one, so whatever the second
        // search accepts is at least as near. The visitor goes by ref because it carries the best
        // hit across both.
        movingTree.RayCast(origin, direction, visitor.Best == null ? maxDistance : visitor.Hit.Distance, radius, ref visitor);
        if (visitor.Best == null)
            return false;
        hit = new ShapeHit(visitor.Best, visitor.Hit);
        return true;
    }

    /// <summary>Every collider a ray or swept sphere hits, in no particular order.</summary>
    public void CastAll(Vector3 origin, Vector3 direction, float radius, float maxDistance, int mask, bool triggers, List<ShapeHit> results)
    {
        results.Clear();
        direction = direction.Normalized;
        if (direction.SqrMagnitude < 0.5f || !(maxDistance >= 0f))
            return;
        SyncForQuery();
        var visitor = new AllCast(this, origin, direction, radius, mask, triggers, results);
        staticTree.RayCast(origin, direction, maxDistance, radius, ref visitor);
        movingTree.RayCast(origin, direction, maxDistance, radius, ref visitor);
    }

    /// <summary>Every collider that overlaps the query shape.</summary>
    public void Overlap(in WorldShape query, int mask, bool triggers, List<PhysicsShape> results, int limit = int.MaxValue)
    {
        results.Clear();
        SyncForQuery();
        CollectCandidates(query.Aabb);
        foreach (var slot in candidates)
        {
            if (results.Count >= limit)
                return;
            var shape = slots[slot];
            // Depth of exactly 0 counts, so shapes that just touch the query are included.
            if (shape != null && Accepts(shape, mask, triggers) && Penetration.Between(query, shape.Shape).Depth >= 0f)
                results.Add(shape);
        }
    }

    public bool OverlapAny(in WorldShape query, int mask, bool triggers)
    {
        // A limit of 1 stops at the first match. The scratch list is emptied afterwards so it
        // keeps no reference to the collider.
        Overlap(query, mask, triggers, overlapScratch, 1);
        var any = overlapScratch.Count > 0;
        overlapScratch.Clear();
        return any;
    }

    private struct ClosestCast(Simulation sim, Vector3 origin, Vector3 direction, float radius, int mask, bool triggers) : ITreeRayVisitor
    {
        public PhysicsShape? Best;
        public CastHit Hit;

        public float Visit(int item, float maxDistance)
        {
            var shape = sim.slots[item];
            if (shape == null || !Accepts(shape, mask, triggers) || !ShapeCast.Cast(shape.Shape, origin, direction, radius, maxDistance, out var h))
                return maxDistance;
            Best = shape;
            Hit = h;
            // Returning the hit distance shortens the rest of the search, so a later hit can
            // replace Best without comparing distances here.
            return h.Distance;
        }
    }

    private readonly struct AllCast(Simulation sim, Vector3 origin, Vector3 direction, float radius, int mask, bool triggers, List<ShapeHit> results) : ITreeRayVisitor
    {
        public float Visit(int item, float maxDistance)
        {
            var shape = sim.slots[item];
            if (shape != null && Accepts(shape, mask, triggers) && ShapeCast.Cast(shape.Shape, origin, direction, radius, maxDistance, out var h))
                results.Add(new ShapeHit(shape, h));
            // The distance is returned unchanged, so one hit never hides those behind it.
            return maxDistance;
        }
    }
}
