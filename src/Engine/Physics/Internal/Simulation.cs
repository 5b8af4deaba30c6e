/*
 * Keeps the registry of colliders and bodies and advances them by a fixed step. A collider gets a
 * slot in Add, and Refresh later computes its shape, finds its body and places it in the static or
 * moving tree, whose leaves carry the slot number. Step syncs shapes, integrates bodies, syncs
 * again, pushes overlapping bodies apart, records contacts and finally dispatches the events.
 * Resolve and FindContacts share each shape's Neighbours list, and the searches share the
 * candidates list, so the order of these stages matters.
 */
namespace MonsterChase.Engine;

/// <summary>
/// One physics world (the 3D one, or the flat 2D one): colliders in a broad-phase tree, bodies, the fixed step
/// (integrate, push out of contacts, report contacts) and the geometric queries.
/// </summary>
internal sealed partial class Simulation(bool planar)
{
    /// <summary>Colliders closer than this count as touching for collision messages.</summary>
    public const float ContactOffset = 0.01f;

    private const int ResolveIterations = 4;

    /// <summary>How far around a body its neighbours are gathered: pushes are small, so one search serves the whole step.</summary>
    private const float NeighbourMargin = 0.05f;
    private const float Friction = 0.6f;

    // Static colliders and moving ones (on bodies) live in separate trees: the static one stays tight however much
    // the bodies move, and the moving one is small.
    private readonly AabbTree staticTree = new();
    private readonly AabbTree movingTree = new();
    /// <summary>
    /// Indexed by the slot number stored in the tree leaves. A removed collider leaves null behind
    /// until its slot is reused, so readers must check for null.
    /// </summary>
    private readonly List<PhysicsShape?> slots = [];
    private readonly Stack<int> freeSlots = new();
    private readonly Dictionary<PhysicsShape, int> slotOf = [];
    private readonly List<PhysicsShape> dirty = [];
    private readonly List<PhysicsBody> bodies = [];
    private readonly ContactTracker contacts = new();
    private readonly List<ContactEvent> events = [];
    private readonly List<int> candidates = [];
    private int nextShapeId = 1;
    /// <summary>
    /// Refresh uses this to predict how far a moving collider will travel; the initial value serves
    /// until the first Step.
    /// </summary>
    private float lastStep = 0.02f;

    public bool Planar { get; } = planar;
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public CollisionFilter Filter { get; } = new();
    public bool AutoSyncTransforms { get; set; }
    public int ShapeCount => slotOf.Count;

    public int NewShapeId() => nextShapeId++;

    // Registration ------------------------------------------------------------------------------------------

    public void Add(PhysicsShape shape)
    {
        if (shape.Live)
            return;
        shape.Live = true;
        shape.Generation++;
        var slot = freeSlots.Count > 0 ? freeSlots.Pop() : slots.Count;
        if (slot == slots.Count)
            slots.Add(shape);
        else
            slots[slot] = shape;
        slotOf.Add(shape, slot);
        // No tree leaf exists yet: the first Refresh creates it, so a new collider is invisible to
        // queries until the next sync.
        MarkDirty(shape);
    }

    public void Remove(PhysicsShape shape)
    {
        if (!shape.Live)
            return;
        shape.Live = false;
        // The leaf must go while InMovingTree still names the tree that holds it. A shape that was
        // never refreshed has no leaf, hence the test.
        if (shape.Proxy >= 0)
            TreeOf(shape).Destroy(shape.Proxy);
        shape.Proxy = -1;
        SetBody(shape, null);
        var slot = slotOf[shape];
        slotOf.Remove(shape);
        slots[slot] = null;
        freeSlots.Push(slot);
    }

    /// <summary>The collider's settings changed: refresh it before the next step or query.</summary>
    public void MarkDirty(PhysicsShape shape)
    {
        // Queued keeps a shape from entering the list twice. One that is not live is only flagged,
        // and Add queues it later.
        shape.Dirty = true;
        if (shape.Live && !shape.Queued)
        {
            shape.Queued = true;
            dirty.Add(shape);
        }
    }

    public void AddBody(PhysicsBody body)
    {
        if (body.Live)
            return;
        body.Live = true;
        // Without a last position, the first Integrate measures movement from where the body
        // stands, so an old position cannot appear as a burst of speed.
        body.HasLastPosition = false;
        bodies.Add(body);
    }

    public void RemoveBody(PhysicsBody body)
    {
        if (!body.Live)
            return;
        body.Live = false;
        bodies.Remove(body);
        // SetBody removes from body.Shapes, so the loop runs over a copy. Marking the shapes dirty
        // lets Refresh look for another body and switch trees if needed.
        foreach (var shape in body.Shapes.ToArray())
        {
            SetBody(shape, null);
            MarkDirty(shape);
        }
    }

    private static void SetBody(PhysicsShape shape, PhysicsBody? body)
    {
        // Changes both sides of the link together, so shape.Body and the body's Shapes list stay
        // in agreement.
        if (shape.Body == body)
            return;
        shape.Body?.Shapes.Remove(shape);
        shape.Body = body;
        body?.Shapes.Add(shape);
    }

    // Keeping shapes current -----------------------------------------------------------------------------------

    /// <summary>Refreshes colliders whose settings changed (and, with auto-sync, whose transforms moved).</summary>
    public void SyncForQuery()
    {
        if (AutoSyncTransforms)
        {
            SyncAll();
            return;
        }
        SyncDirty();
    }

    private void SyncDirty()
    {
        // The index loop rereads Count, so a shape queued during a Refresh is handled in this same
        // pass. Shapes removed since they were queued are skipped.
        for (var i = 0; i < dirty.Count; i++)
        {
            var shape = dirty[i];
            shape.Queued = false;
            if (shape.Live && shape.Dirty)
                Refresh(shape);
        }
        dirty.Clear();
    }

    /// <summary>Refreshes every collider whose transform moved since it was last seen (teleports, tweens, parents).</summary>
    public void SyncAll()
    {
        SyncDirty();
        foreach (var shape in slots)
        {
            if (shape != null && shape.SeenVersion != shape.Transform.Version)
                Refresh(shape);
        }
    }

    /// <summary>
    /// Recomputes the shape from its source and brings body, tree and leaf into line with it. The
    /// shape must have been added first, because creating a leaf looks up its slot.
    /// </summary>
    public void Refresh(PhysicsShape shape)
    {
        shape.Shape = shape.Source.ComputeShape();
        shape.Aabb = shape.Shape.Aabb;
        shape.SeenVersion = shape.Transform.Version;
        shape.Dirty = false;
        SetBody(shape, shape.Source.FindBody());
        var moving = shape.Body != null;
        // InMovingTree still holds the old answer here, so TreeOf finds the leaf to destroy. It
        // may change only after that, and then the new leaf goes into the other tree.
        if (shape.Proxy >= 0 && shape.InMovingTree != moving)
        {
            TreeOf(shape).Destroy(shape.Proxy);
            shape.Proxy = -1;
        }
        shape.InMovingTree = moving;
        if (shape.Proxy < 0)
            shape.Proxy = TreeOf(shape).Create(shape.Aabb, slotOf[shape]);
        else
            TreeOf(shape).Move(shape.Proxy, shape.Aabb, moving ? shape.Body!.Velocity * lastStep : Vector3.Zero);
    }

    private AabbTree TreeOf(PhysicsShape shape) => shape.InMovingTree ? movingTree : staticTree;

    /// <summary>A tree that took many new colliders at once (a level being built) is rebuilt tight.</summary>
    private static void RebuildIfLoose(AabbTree tree)
    {
        // Both limits must be passed: 40 new leaves among 120 exceed 32 and 30, so the tree is
        // rebuilt, but 40 among 200 do not exceed 50.
        if (tree.CreatedSinceRebuild > 32 && tree.CreatedSinceRebuild > tree.LeafCount / 4)
            tree.Rebuild();
    }

    // The step ---------------------------------------------------------------------------------------------

    public void Step(float dt)
    {
        if (dt <= 0f)
            return;
        lastStep = dt;
        // This sync picks up transforms changed since the last step; the one after Integrate picks
        // up the movement made there. Resolve works on the cached shapes and would otherwise test
        // old positions.
        SyncAll();
        RebuildIfLoose(staticTree);
        RebuildIfLoose(movingTree);
        for (var i = 0; i < bodies.Count; i++)
            Integrate(bodies[i], dt);
        SyncAll();
        // Order is the body's index for this step, reassigned because removals shift the list. The
        // pair tests use it to pick which of two bodies handles the pair.
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Order = i;
        Resolve();
        FindContacts();
        foreach (var body in bodies)
        {
            body.LastPosition = body.Transform.Position;
            body.HasLastPosition = true;
        }
        // Events are dispatched last, when positions are settled and no loop over bodies is
        // running.
        events.Clear();
        contacts.CollectEvents(events);
        ContactDispatch.Run(events, Planar);
        events.Clear();
    }

    private void Integrate(PhysicsBody body, float dt)
    {
        var t = body.Transform;
        // Measured from the end of the last step, so a non-dynamic body moved through its
        // transform in between still gets an impact velocity: 0.1 units over 0.02 s gives 5 units
        // per second.
        var previous = body.HasLastPosition ? body.LastPosition : t.Position;
        if (body.MoveTarget is { } target)
            t.Position = target;
        if (body.RotateTarget is { } rotation)
            t.Rotation = rotation;
        body.MoveTarget = null;
        body.RotateTarget = null;
        if (!body.IsDynamic)
        {
            // Forces queued on a non-dynamic body are dropped, so they cannot pile up and act when
            // it becomes dynamic.
            body.PendingAcceleration = body.PendingVelocityChange = body.PendingAngularChange = Vector3.Zero;
            body.ImpactVelocity = body.Kind == BodyKind.Controller ? ((CharacterController)body.Owner).Velocity : (t.Position - previous) / dt;
            return;
        }
        var s = body.Settings;
        // Velocity changes apply whole, while gravity and acceleration are scaled by dt. Drag then
        // divides instead of subtracting, so large values slow the body without reversing it: drag
        // 2 at dt 0.02 keeps 1 / 1.04, about 0.96.
        var v = body.Velocity + body.PendingVelocityChange + (((Gravity * s.GravityScale) + body.PendingAcceleration) * dt);
        v = body.FreezeLinear(v * (1f / (1f + (dt * s.Drag))));
        var w = body.AngularVelocity + body.PendingAngularChange;
        w = body.FreezeAngular(Vector3.ClampMagnitude(w * (1f / (1f + (dt * s.AngularDrag))), PhysicsBody.MaxAngularSpeed));
        body.PendingAcceleration = body.PendingVelocityChange = body.PendingAngularChange = Vector3.Zero;
        body.Velocity = v;
        body.AngularVelocity = w;
        body.ImpactVelocity = v;
        if (v.SqrMagnitude > 0f)
            t.Position += v * dt;
        var speed = w.Magnitude;
        // The vector's length is the speed and its direction the axis, so the threshold avoids
        // dividing by zero. Multiplying on the left turns the body about a world axis.
        if (speed > 1E-6f)
            t.Rotation = Quaternion.AngleAxis(speed * dt * Mathf.Rad2Deg, w / speed) * t.Rotation;
    }

    /// <summary>Pushes dynamic bodies out of what they overlap, along the shortest way out, and stops them going in.</summary>
    private void Resolve()
    {
        foreach (var body in bodies)
        {
            // Flagging all bodies makes the first pass visit each one; afterwards MoveBody sets
            // the flag. PushedDistance restarts here because FindContacts judges this step's
            // pushes by it.
            body.Pushed = true;
            body.PushedDistance = 0f;
        }
        for (var iteration = 0; iteration < ResolveIterations; iteration++)
        {
            var pushed = false;
            for (var i = 0; i < bodies.Count; i++)
            {
                var body = bodies[i];
                if (!body.Pushed)
                    continue;
                // Only bodies moved in the last pass can have been pushed into something new.
                body.Pushed = false;
                if (body.IsDynamic && body.Settings.DetectCollisions)
                    pushed |= ResolveBody(body, i, iteration == 0);
            }
            if (!pushed)
                return;
        }
    }

    /// <summary>Pushes one body out of its neighbours; the first pass finds them, later passes reuse the list.</summary>
    private bool ResolveBody(PhysicsBody body, int order, bool firstPass)
    {
        var pushed = false;
        for (var s = 0; s < body.Shapes.Count; s++)
        {
            var mine = body.Shapes[s];
            // Triggers get neighbours too although they are never pushed, because FindContacts may
            // reuse the list to report their overlaps.
            if (firstPass)
                FindNeighbours(body, mine, NeighbourMargin);
            if (mine.IsTrigger)
                continue;
            foreach (var other in mine.Neighbours)
            {
                if (other.IsTrigger || !Filter.ShouldCollide(mine, other))
                    continue;
                var otherBody = other.Body;
                // A pair of dynamic bodies is handled from the one with the lower Order, so a pass
                // does not push it twice. Dynamic bodies with collisions switched off are ignored.
                if (otherBody != null && otherBody.IsDynamic && (otherBody.Order < order || !otherBody.Settings.DetectCollisions))
                    continue;
                var contact = Penetration.Between(mine.Shape, other.Shape);
                if (contact.Depth <= 1E-5f)
                    continue;
                if (otherBody != null && otherBody.IsDynamic)
                    PushApart(body, otherBody, contact);
                else
                    PushOff(body, otherBody, contact);
                pushed = true;
            }
        }
        return pushed;
    }

    /// <summary>The colliders of other bodies or none near a body's shape, within a margin.</summary>
    private void FindNeighbours(PhysicsBody body, PhysicsShape mine, float margin)
    {
        mine.Neighbours.Clear();
        var grow = new Vector3(margin, margin, margin);
        CollectCandidates(Bounds.FromMinMax(mine.Aabb.Min - grow, mine.Aabb.Max + grow));
        foreach (var slot in candidates)
        {
            var other = slots[slot];
            if (other != null && other.Live && other.Body != body)
                mine.Neighbours.Add(other);
        }
    }

    /// <summary>
    /// Refills the shared candidates list with slots from both trees. These are box matches only,
    /// so callers still need an exact test, and must finish reading before the next call.
    /// </summary>
    private void CollectCandidates(Bounds box)
    {
        candidates.Clear();
        var visitor = new CollectVisitor(candidates);
        staticTree.Query(box, ref visitor);
        movingTree.Query(box, ref visitor);
    }

    private void PushOff(PhysicsBody body, PhysicsBody? obstacle, in ContactInfo contact)
    {
        var n = contact.Normal;
        MoveBody(body, body.FreezeLinear(n * contact.Depth));
        var obstacleVelocity = obstacle == null ? Vector3.Zero : obstacle.ImpactVelocity;
        // Friction works on velocity relative to the obstacle, so a body resting on a moving
        // platform is carried along. With into -1 and slide 3, keep is 1 - 0.6 / 3 = 0.8; at a
        // slide of 0.6 or less the body stops relative to the obstacle.
        var relative = body.Velocity - obstacleVelocity;
        var into = Vector3.Dot(relative, n);
        if (into >= 0f)
            return;
        var tangent = relative - (n * into);
        var slide = tangent.Magnitude;
        var keep = slide > 1E-6f ? MathF.Max(0f, 1f - (Friction * -into / slide)) : 0f;
        body.Velocity = body.FreezeLinear(obstacleVelocity + (tangent * keep));
    }

    private void PushApart(PhysicsBody a, PhysicsBody b, in ContactInfo contact)
    {
        var n = contact.Normal;
        var ia = a.InverseMass;
        var ib = b.InverseMass;
        // Each body moves by its share of the inverse mass: with 1 and 0.25 and depth 0.05, a
        // moves 0.04 and b 0.01. A closing speed of 2 gives j = 1.6, so a changes by 1.6 and b by
        // 0.4, which leaves no closing speed and no bounce.
        var total = ia + ib;
        MoveBody(a, a.FreezeLinear(n * (contact.Depth * ia / total)));
        MoveBody(b, b.FreezeLinear(n * (-contact.Depth * ib / total)));
        var into = Vector3.Dot(a.Velocity - b.Velocity, n);
        if (into >= 0f)
            return;
        var j = -into / total;
        a.Velocity = a.FreezeLinear(a.Velocity + (n * (j * ia)));
        b.Velocity = b.FreezeLinear(b.Velocity - (n * (j * ib)));
    }

    private void MoveBody(PhysicsBody body, Vector3 delta)
    {
        // A push cancelled by frozen axes ends here, so the body is not flagged for another pass.
        if (delta.SqrMagnitude <= 0f)
            return;
        body.Pushed = true;
        body.PushedDistance += delta.Magnitude;
        var t = body.Transform;
        t.Position += delta;
        // A push only translates: shift the shapes instead of rebuilding them from the transform.
        foreach (var shape in body.Shapes)
        {
            shape.Shape.P0 += delta;
            shape.Shape.P1 += delta;
            shape.Shape.Center += delta;
            shape.Aabb.Center += delta;
            // Reading the position cleans the transform, so the next change raises its version again.
            _ = shape.Transform.Position;
            // Recording the version stops the next SyncAll from rebuilding a shape that was
            // already shifted here.
            shape.SeenVersion = shape.Transform.Version;
            TreeOf(shape).Move(shape.Proxy, shape.Aabb);
        }
    }

    /// <summary>Records which colliders touch: trigger overlaps, and solid contacts that involve a dynamic body.</summary>
    private void FindContacts()
    {
        contacts.BeginStep();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.Settings.DetectCollisions)
                continue;
            // The neighbours found before the pushes still cover the body unless the pushes took it far.
            var reuse = body.IsDynamic && body.PushedDistance <= NeighbourMargin - ContactOffset;
            for (var s = 0; s < body.Shapes.Count; s++)
            {
                var mine = body.Shapes[s];
                // Non-dynamic bodies skip ResolveBody, so their lists are always gathered anew.
                // Reuse holds up to 0.05 - 0.01 = 0.04 of pushing, which leaves room for the
                // contact offset.
                if (!reuse)
                    FindNeighbours(body, mine, ContactOffset);
                foreach (var other in mine.Neighbours)
                {
                    if (!HandledFromOtherBody(other.Body, i))
                        TestPair(mine, other);
                }
            }
        }
    }

    private bool HandledFromOtherBody(PhysicsBody? other, int order) =>
        other != null && other.Settings.DetectCollisions && other.Order < order;

    private void TestPair(PhysicsShape mine, PhysicsShape other)
    {
        if (!Filter.ShouldCollide(mine, other))
            return;
        var trigger = mine.IsTrigger || other.IsTrigger;
        if (!trigger && !SendsCollisions(mine.Body!, other.Body))
            return;
        var contact = Penetration.Between(mine.Shape, other.Shape);
        // Triggers need real overlap, while solid shapes also count across a small gap: one of
        // 0.005 gives depth -0.005, which is above -0.01.
        if (trigger ? contact.Depth > 0f : contact.Depth > -ContactOffset)
            contacts.Touch(mine, other, trigger, contact);
    }

    /// <summary>Collision messages need a dynamic body; controllers report their hits while moving instead.</summary>
    private static bool SendsCollisions(PhysicsBody mine, PhysicsBody? other)
    {
        if (mine.Kind == BodyKind.Controller || (other != null && other.Kind == BodyKind.Controller))
            return false;
        return mine.IsDynamic || (other != null && other.IsDynamic);
    }

    internal PhysicsShape? ShapeAt(int slot) => slots[slot];

    private struct CollectVisitor(List<int> found) : ITreeVisitor
    {
        public readonly bool Visit(int item)
        {
            found.Add(item);
            return true;
        }
    }
}
