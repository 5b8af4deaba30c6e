namespace MonsterChase.Engine;

internal enum ContactPhase : byte
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders touching (or a collider inside a trigger), as seen at the last step.</summary>
internal sealed class ContactPair
{
    public PhysicsShape A { get; private set; } = null!;
    public PhysicsShape B { get; private set; } = null!;
    public int GenerationA { get; private set; }
    public int GenerationB { get; private set; }
    public bool IsTrigger { get; private set; }

    /// <summary>Normal from B toward A.</summary>
    public ContactInfo Contact;

    public int Stamp;
    public bool IsNew;

    /// <summary>Both colliders are still the registrations that made this contact.</summary>
    public bool BothLive => A.Live && B.Live && A.Generation == GenerationA && B.Generation == GenerationB;

    /// <summary>A new contact between <paramref name="a"/> and <paramref name="b"/> (pairs are reused once they end).</summary>
    public ContactPair Begin(PhysicsShape a, PhysicsShape b, bool trigger)
    {
        (A, B, GenerationA, GenerationB, IsTrigger) = (a, b, a.Generation, b.Generation, trigger);
        Contact = default;
        Stamp = 0;
        IsNew = true;
        return this;
    }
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

    // Ended pairs wait one step (the exit events of a step still name them), then make new contacts.
    private readonly List<ContactPair> ended = [];
    private readonly Stack<ContactPair> free = [];
    private int stamp;

    public int Count => pairs.Count;

    public void BeginStep()
    {
        stamp++;
        foreach (var pair in ended)
            free.Push(pair);
        ended.Clear();
    }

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
            pair = TakeFree().Begin(a, b, trigger);
            pairs.Add(key, pair);
            order.Add(pair);
        }
        pair.Stamp = stamp;
        pair.Contact = ReferenceEquals(pair.A, a) ? contact : contact.Flipped;
    }

    // The spare pairs grow by doubling, so a level that keeps finding new contacts soon stops making pairs.
    private ContactPair TakeFree()
    {
        if (free.Count == 0)
        {
            for (var i = Math.Max(16, pairs.Count); i > 0; i--)
                free.Push(new ContactPair());
        }
        return free.Pop();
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
            ended.Add(pair);
            if (pair.Stamp < 0)
                continue;
            pairs.Remove(CollisionFilter.PairKey(pair.A.Id, pair.B.Id));
            if (pair.BothLive && !pair.IsNew)
                events.Add(new ContactEvent(pair, ContactPhase.Exit));
        }
        (order, spare) = (spare, order);
    }
}
