namespace MonsterChase.Engine;

internal enum ContactPhase : byte
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders touching (or a collider inside a trigger), as seen at the last step.</summary>
internal sealed class ContactPair(PhysicsShape a, PhysicsShape b, bool trigger)
{
    public PhysicsShape A { get; } = a;
    public PhysicsShape B { get; } = b;
    public int GenerationA { get; } = a.Generation;
    public int GenerationB { get; } = b.Generation;
    public bool IsTrigger { get; } = trigger;

    /// <summary>Normal from B toward A.</summary>
    public ContactInfo Contact;

    public int Stamp;
    public bool IsNew = true;

    /// <summary>Both colliders are still the registrations that made this contact.</summary>
    public bool BothLive => A.Live && B.Live && A.Generation == GenerationA && B.Generation == GenerationB;
}

internal readonly record struct ContactEvent(ContactPair Pair, ContactPhase Phase);

/// <summary>
/// Keeps the contacts between steps and turns them into enter, stay and exit events. A contact whose collider was
/// disabled, deactivated or destroyed is dropped without an exit.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> pairs = [];
    private List<ContactPair> order = [];
    private List<ContactPair> spare = [];
    private int stamp;

    public int Count => pairs.Count;

    public void BeginStep() => stamp++;

    public void Touch(PhysicsShape a, PhysicsShape b, bool trigger, in ContactInfo contact)
    {
        var key = CollisionFilter.PairKey(a.Id, b.Id);
        if (pairs.TryGetValue(key, out var pair) && (!pair.BothLive || pair.IsTrigger != trigger))
        {
            // The old registration died, or the pair changed kind: it is a new contact.
            pairs.Remove(key);
            pair.Stamp = -1;
            pair = null;
        }
        if (pair == null)
        {
            pair = new ContactPair(a, b, trigger);
            pairs.Add(key, pair);
            order.Add(pair);
        }
        pair.Stamp = stamp;
        pair.Contact = ReferenceEquals(pair.A, a) ? contact : contact.Flipped;
    }

    /// <summary>The events of this step, in the order the contacts began.</summary>
    public void CollectEvents(List<ContactEvent> events)
    {
        spare.Clear();
        foreach (var pair in order)
        {
            if (pair.Stamp == stamp)
            {
                events.Add(new ContactEvent(pair, pair.IsNew ? ContactPhase.Enter : ContactPhase.Stay));
                pair.IsNew = false;
                spare.Add(pair);
                continue;
            }
            if (pair.Stamp < 0)
                continue;
            pairs.Remove(CollisionFilter.PairKey(pair.A.Id, pair.B.Id));
            if (pair.BothLive && !pair.IsNew)
                events.Add(new ContactEvent(pair, ContactPhase.Exit));
        }
        (order, spare) = (spare, order);
    }
}
