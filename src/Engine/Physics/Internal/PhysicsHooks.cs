/*
 * Records, for a behaviour type, which contact messages it overrides, as a bit mask. For builds
 * the record on first request and caches it by type; the constructor asks HookSet.Overrides about
 * each message and sets the matching bit. To deliver a contact, HookFor turns its phase and kind
 * into one bit, and Has tests that bit against the mask.
 */
using System.Collections.Concurrent;

namespace MonsterChase.Engine;

/// <summary>
/// HookFor relies on this layout: each group of three bits must follow the ContactPhase order of
/// Enter, Stay, Exit.
/// </summary>
[Flags]
internal enum PhysicsHook
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    CollisionEnter = 1 << 3,
    CollisionStay = 1 << 4,
    CollisionExit = 1 << 5,
    TriggerEnter2D = 1 << 6,
    TriggerStay2D = 1 << 7,
    TriggerExit2D = 1 << 8,
    CollisionEnter2D = 1 << 9,
    CollisionStay2D = 1 << 10,
    CollisionExit2D = 1 << 11,
    /// <summary>
    /// Has no phases, so HookFor does not return it; it is tested by name.
    /// </summary>
    ControllerHit = 1 << 12,
}

/// <summary>Which contact messages a behaviour type overrides, found once per type so delivery never reflects.</summary>
internal sealed class PhysicsHooks
{
    private static readonly ConcurrentDictionary<Type, PhysicsHooks> Cache = new();

    private PhysicsHooks(Type type)
    {
        Add(type, "OnTriggerEnter", typeof(Collider), PhysicsHook.TriggerEnter);
        Add(type, "OnTriggerStay", typeof(Collider), PhysicsHook.TriggerStay);
        Add(type, "OnTriggerExit", typeof(Collider), PhysicsHook.TriggerExit);
        Add(type, "OnCollisionEnter", typeof(Collision), PhysicsHook.CollisionEnter);
        Add(type, "OnCollisionStay", typeof(Collision), PhysicsHook.CollisionStay);
        Add(type, "OnCollisionExit", typeof(Collision), PhysicsHook.CollisionExit);
        Add(type, "OnTriggerEnter2D", typeof(Collider2D), PhysicsHook.TriggerEnter2D);
        Add(type, "OnTriggerStay2D", typeof(Collider2D), PhysicsHook.TriggerStay2D);
        Add(type, "OnTriggerExit2D", typeof(Collider2D), PhysicsHook.TriggerExit2D);
        Add(type, "OnCollisionEnter2D", typeof(Collision2D), PhysicsHook.CollisionEnter2D);
        Add(type, "OnCollisionStay2D", typeof(Collision2D), PhysicsHook.CollisionStay2D);
        Add(type, "OnCollisionExit2D", typeof(Collision2D), PhysicsHook.CollisionExit2D);
        Add(type, "OnControllerColliderHit", typeof(ControllerColliderHit), PhysicsHook.ControllerHit);
    }

    public PhysicsHook Overridden { get; private set; }

    /// <summary>
    /// Threads racing on a new type may each build a record, but all receive the one that was
    /// stored.
    /// </summary>
    public static PhysicsHooks For(Type type) => Cache.GetOrAdd(type, static t => new PhysicsHooks(t));

    /// <summary>
    /// With several bits given, one match is enough; None gives false.
    /// </summary>
    public bool Has(PhysicsHook hook) => (Overridden & hook) != 0;

    /// <summary>The hook of a contact message for the given phase.</summary>
    public static PhysicsHook HookFor(ContactPhase phase, bool trigger, bool planar)
    {
        var first = (trigger, planar) switch
        {
            (true, false) => PhysicsHook.TriggerEnter,
            (false, false) => PhysicsHook.CollisionEnter,
            (true, true) => PhysicsHook.TriggerEnter2D,
            _ => PhysicsHook.CollisionEnter2D,
        };
        // The phase value is the shift: a 2D trigger exit takes bit 6, shifts by 2 and lands on
        // bit 8, TriggerExit2D.
        return (PhysicsHook)((int)first << (int)phase);
    }

    private void Add(Type type, string name, Type parameter, PhysicsHook hook)
    {
        if (HookSet.Overrides(type, name, parameter))
            Overridden |= hook;
    }
}
