/*
 * Walks a step's contact events in list order and calls the matching hook on the behaviours of
 * each side, A first and then B. Each side gets its own Message, sent to the collider's object and
 * then to its body's object. Handlers may disable colliders midway, so liveness and generation are
 * checked again as the dispatch goes on.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Sends a step's contact events to both sides: the behaviours on each collider's object and on its body's object.
/// A collider disabled or destroyed during the dispatch gets no further messages.
/// </summary>
internal static class ContactDispatch
{
    public static void Run(List<ContactEvent> events, bool planar)
    {
        // Enumerating a List throws if it changes, so no handler may cause events to be added to
        // this list.
        foreach (var e in events)
        {
            var pair = e.Pair;
            if (!pair.BothLive)
                continue;
            Deliver(pair.A, pair.GenerationA, pair.B, pair, e.Phase, planar, pair.Contact);
            // A's handlers have just run and may have disabled B; a changed generation means B is
            // no longer in the registration this pair was made for.
            if (pair.B.Live && pair.B.Generation == pair.GenerationB)
                Deliver(pair.B, pair.GenerationB, pair.A, pair, e.Phase, planar, pair.Contact.Flipped);
        }
    }

    private static void Deliver(PhysicsShape self, int generation, PhysicsShape other, ContactPair pair, ContactPhase phase, bool planar, in ContactInfo towardSelf)
    {
        var hook = PhysicsHooks.HookFor(phase, pair.IsTrigger, planar);
        var message = new Message(self, generation, other, pair.IsTrigger, planar, phase, hook, towardSelf);
        var own = self.Owner.GameObject;
        message.SendTo(own);
        var body = self.Body;
        // A collider on the same object as its body would otherwise get the message twice.
        if (body != null && body.Owner.GameObject != own)
            message.SendTo(body.Owner.GameObject);
    }

    /// <summary>One side's message; the collision record is built only when some behaviour takes it.</summary>
    private struct Message(PhysicsShape self, int generation, PhysicsShape other, bool trigger, bool planar, ContactPhase phase, PhysicsHook hook, ContactInfo contact)
    {
        /// <summary>
        /// Built on first use and kept in this struct, so all behaviours on both objects receive
        /// the same instance.
        /// </summary>
        private Collision? collision;
        private Collision2D? collision2D;

        public void SendTo(GameObject go)
        {
            var components = go.Components;
            // The count is taken before any handler runs, so components appended by one don't get
            // this message; the second bound covers a list that shrinks.
            var count = components.Count;
            for (var i = 0; i < count && i < components.Count; i++)
            {
                if (components[i] is not Behaviour b || b.IsDestroyed || b.PendingDestroy || !b.PhysicsHooks.Has(hook))
                    continue;
                if (!self.Live || self.Generation != generation)
                    return;
                Call(b);
            }
        }

        private void Call(Behaviour b)
        {
            if (planar)
            {
                if (trigger)
                    b.CallTrigger2D(phase, (Collider2D)other.Owner);
                else
                    b.CallCollision2D(phase, collision2D ??= Collision2D.Create(self, other, contact));
            }
            else if (trigger)
            {
                b.CallTrigger(phase, (Collider)other.Owner);
            }
            else
            {
                b.CallCollision(phase, collision ??= Collision.Create(self, other, contact));
            }
        }
    }
}
