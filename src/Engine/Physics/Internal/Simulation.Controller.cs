/*
 * Moves a character capsule by shifting it in small steps and pushing it out of the solid
 * colliders it overlaps after each one. MoveController runs a plain slide first; if that met a low
 * side contact, a second sweep goes up, across and down, and replaces the first when its tests
 * pass. A ControllerSweep holds the flags, touched colliders and step state of one attempt, so
 * Reset must run before its first Slide, while the transform still stands at the start. Both
 * sweeps are reused between calls and share the simulation's candidate list, so moves must not
 * nest.
 */
namespace MonsterChase.Engine;

/// <summary>Collide-and-slide for character controllers.</summary>
internal sealed partial class Simulation
{
    private const int ControllerIterations = 4;

    /// <summary>
    /// Moves the controller's capsule by <paramref name="motion"/>, trying a step up when a low edge blocks it. The
    /// hits go to <paramref name="hits"/> when given (no one listening, none are made).
    /// </summary>
    public CollisionFlags MoveController(CharacterController controller, PhysicsShape self, Vector3 motion, List<ControllerColliderHit>? hits)
    {
        // The extra Refresh makes the capsule match the transform even without auto-sync. Reset
        // measures offsets from that same position, so a stale capsule would be tested in the
        // wrong place.
        SyncForQuery();
        Refresh(self);
        var start = controller.Transform.Position;
        // Two sweeps kept for reuse: a move every frame would otherwise allocate them and their contact lists.
        var mover = (slideSweep ??= new ControllerSweep(this)).Reset(controller, self);
        var end = mover.Slide(start, motion);
        var flags = mover.Flags;
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        if (mover.StepCandidate && horizontal.SqrMagnitude > 1E-8f && controller.StepOffset > 0f)
        {
            var step = (stepSweep ??= new ControllerSweep(this)).Reset(controller, self);
            var lifted = step.Slide(start, new Vector3(0f, controller.StepOffset, 0f));
            var across = step.Slide(lifted, horizontal);
            // The drop undoes the lift actually gained, then adds a small reach and any downward
            // motion asked for: a lift of 0.3 with motion.Y of -0.05 gives 0.3 + 0.02 + 0.05 =
            // 0.37.
            var drop = lifted.Y - start.Y + (2f * ContactOffset) + MathF.Max(0f, -motion.Y);
            var landed = step.SlideDown(across, drop, horizontal.Normalized);
            // The step wins if it ended on walkable ground, rose no more than StepOffset and got
            // further along the wanted direction than the slide. Otherwise the slide's end, flags
            // and hits stand.
            if (step.Landed && landed.Y - start.Y <= controller.StepOffset + 1E-3f && Progress(landed - start, horizontal) > Progress(end - start, horizontal) + 1E-3f)
            {
                end = landed;
                flags = step.Flags & ~CollisionFlags.Sides;
                mover = step;
            }
        }
        controller.Transform.Position = end;
        Refresh(self);
        if (hits != null)
            mover.CollectHits(motion, hits);
        return flags;
    }

    private ControllerSweep? slideSweep;
    private ControllerSweep? stepSweep;

    private static float Progress(Vector3 moved, Vector3 wanted) => Vector3.Dot(new Vector3(moved.X, 0f, moved.Z), wanted.Normalized);

    /// <summary>One sweep of the capsule: small moves, each followed by pushing the capsule out of what it overlaps.</summary>
    private sealed class ControllerSweep(Simulation sim)
    {
        private readonly List<(PhysicsShape Shape, Vector3 Point, Vector3 Normal)> touched = [];
        private CharacterController controller = null!;
        private PhysicsShape self = null!;
        private WorldShape baseShape;
        private Vector3 basePosition;
        private float walkable;

        /// <summary>Starts a fresh sweep of <paramref name="mover"/> from where it stands.</summary>
        public ControllerSweep Reset(CharacterController mover, PhysicsShape shape)
        {
            controller = mover;
            self = shape;
            baseShape = shape.Shape;
            basePosition = mover.Transform.Position;
            // A contact is walkable when its normal's Y reaches this. The slack lets a slope
            // exactly at the limit pass: 45 degrees gives about 0.7071 - 0.0001 = 0.7070.
            walkable = MathF.Cos(mover.SlopeLimit * Mathf.Deg2Rad) - 1E-4f;
            touched.Clear();
            Flags = CollisionFlags.None;
            StepCandidate = false;
            Landed = false;
            stepForward = null;
            return this;
        }

        public CollisionFlags Flags { get; private set; }

        /// <summary>A side contact low enough to be a step.</summary>
        public bool StepCandidate { get; private set; }

        /// <summary>The last down move ended on walkable ground.</summary>
        public bool Landed { get; private set; }

        public Vector3 Slide(Vector3 from, Vector3 motion)
        {
            var length = motion.Magnitude;
            // Steps are at most half a radius long: radius 0.5 and length 0.6 give ceil(2.4) = 3
            // steps of 0.2. Beyond 64 steps they grow longer instead. Zero motion still runs one
            // step, which resolves existing overlaps.
            var steps = Math.Clamp((int)MathF.Ceiling(length / MathF.Max(baseShape.Radius * 0.5f, 0.01f)), 1, 64);
            var delta = motion / steps;
            var p = from;
            for (var i = 0; i < steps; i++)
                p = Depenetrate(p + delta);
            return p;
        }

        /// <summary>The drop after a step up: an edge with walkable ground just beyond it carries the controller.</summary>
        public Vector3 SlideDown(Vector3 from, float distance, Vector3 forward)
        {
            // Flags are cleared so that Landed reflects the drop alone, then merged back
            // afterwards.
            var before = Flags;
            Flags = CollisionFlags.None;
            stepForward = forward;
            var p = Slide(from, new Vector3(0f, -distance, 0f));
            stepForward = null;
            Landed = (Flags & CollisionFlags.Below) != 0;
            Flags |= before;
            return p;
        }

        private Vector3? stepForward;

        private bool IsStepTop(PhysicsShape other, Vector3 point)
        {
            if (stepForward is not { } forward)
                return false;
            // The ray starts 0.1 above the contact, slightly further along the move, and reaches
            // 0.2 down, so it finds a top between 0.1 above and 0.1 below the contact.
            var probe = point + new Vector3(0f, 0.1f, 0f) + (forward * 0.02f);
            return ShapeCast.Cast(other.Shape, probe, Vector3.Down, 0f, 0.2f, out var top) && top.Normal.Y >= walkable;
        }

        private WorldShape At(Vector3 position)
        {
            var shape = baseShape;
            var offset = position - basePosition;
            shape.P0 += offset;
            shape.P1 += offset;
            shape.Center += offset;
            return shape;
        }

        private Vector3 Depenetrate(Vector3 p)
        {
            for (var iteration = 0; iteration < ControllerIterations; iteration++)
            {
                var shape = At(p);
                sim.CollectCandidates(shape.Aabb);
                var pushed = false;
                // Candidates are gathered once per pass, while shape is rebuilt after each push so
                // the next collider sees the corrected position. The list is shared scratch, so
                // nothing called in this loop may refill it.
                foreach (var slot in sim.candidates)
                {
                    var other = sim.slots[slot];
                    if (other == null || other == self || !other.Live || other.IsTrigger || !sim.Filter.ShouldCollide(self, other))
                        continue;
                    var contact = Penetration.Between(shape, other.Shape);
                    if (contact.Depth <= 1E-5f)
                        continue;
                    p += Push(shape, contact, other);
                    shape = At(p);
                    Touch(other, contact);
                    pushed = true;
                }
                if (!pushed)
                    break;
            }
            return p;
        }

        /// <summary>Ground pushes straight up (no sliding down walkable slopes); walls and steep slopes push sideways only.</summary>
        private Vector3 Push(in WorldShape shape, in ContactInfo contact, PhysicsShape other)
        {
            var n = contact.Normal;
            // Lifting by Depth / n.Y clears the overlap with vertical movement alone: depth 0.02
            // with n.Y 0.8 needs 0.025. The n.Y > 0 test protects that division when the slope
            // limit makes walkable zero or less.
            if ((n.Y >= walkable && n.Y > 0f) || (n.Y > 0.2f && IsStepTop(other, contact.Point)))
            {
                Flags |= CollisionFlags.Below;
                return new Vector3(0f, contact.Depth / n.Y, 0f);
            }
            if (n.Y < -0.01f)
            {
                Flags |= CollisionFlags.Above;
                return n * contact.Depth;
            }
            Flags |= CollisionFlags.Sides;
            var foot = MathF.Min(shape.P0.Y, shape.P1.Y) - shape.Radius;
            if (contact.Point.Y - foot <= controller.StepOffset)
                StepCandidate = true;
            // Without its vertical part the normal has length m, so the push grows to Depth / m to
            // clear the same overlap: m 0.8 and depth 0.02 give 0.025.
            var side = new Vector3(n.X, 0f, n.Z);
            var m = side.Magnitude;
            return m > 1E-4f ? side * (contact.Depth / (m * m)) : n * contact.Depth;
        }

        private void Touch(PhysicsShape other, in ContactInfo contact)
        {
            // The first contact with a collider is kept, so a move reports it once however many
            // steps touch it.
            foreach (var t in touched)
            {
                if (t.Shape == other)
                    return;
            }
            touched.Add((other, contact.Point, contact.Normal));
        }

        public void CollectHits(Vector3 motion, List<ControllerColliderHit> hits)
        {
            foreach (var (shape, point, normal) in touched)
            {
                if (shape.Owner is Collider collider)
                    hits.Add(new ControllerColliderHit(controller, collider, point, normal, motion));
            }
        }
    }
}
