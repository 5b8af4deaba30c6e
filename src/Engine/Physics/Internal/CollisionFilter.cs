/*
 * Decides whether two shapes may touch, from a matrix of layer bits and a set of ignored shape
 * pairs. ShouldCollide combines them: the layers' bit must be set and the pair must not be listed.
 * Layer rules are written to both layers' masks, and pairs are stored under an order-free key, so
 * swapping the two arguments never changes an answer.
 */
namespace MonsterChase.Engine;

/// <summary>The layer-collision matrix and the pairs of colliders told to ignore each other.</summary>
internal sealed class CollisionFilter
{
    /// <summary>
    /// Bit b of masks[a] is set while layers a and b collide; at the start every bit is set, so all
    /// layers collide.
    /// </summary>
    private readonly int[] masks = CreateMasks();
    private readonly HashSet<long> ignoredPairs = [];

    private static int[] CreateMasks()
    {
        var masks = new int[32];
        Array.Fill(masks, ~0);
        return masks;
    }

    /// <summary>
    /// The smaller id fills the high 32 bits, so (7, 3) and (3, 7) both give (3 &lt;&lt; 32) | 7.
    /// </summary>
    public static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        // Both layers are checked before either mask is written, so a bad number leaves the matrix
        // unchanged.
        CheckLayer(a, nameof(a));
        CheckLayer(b, nameof(b));
        if (ignore)
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
        else
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
    }

    public bool LayersIgnored(int a, int b)
    {
        CheckLayer(a, nameof(a));
        CheckLayer(b, nameof(b));
        return (masks[a] & (1 << b)) == 0;
    }

    /// <summary>The layers that layer <paramref name="layer"/> collides with.</summary>
    public int MaskFor(int layer) => masks[layer];

    /// <summary>Checks that both colliders of an ignore request are live; a destroyed one counts as missing.</summary>
    public static void RequireBoth(EngineObject? collider1, EngineObject? collider2)
    {
        if (collider1 == null || collider2 == null)
            throw new ArgumentNullException(collider1 == null ? nameof(collider1) : nameof(collider2), "IgnoreCollision needs two live colliders");
    }

    public void IgnorePair(PhysicsShape a, PhysicsShape b, bool ignore)
    {
        if (ignore)
            ignoredPairs.Add(PairKey(a.Id, b.Id));
        else
            ignoredPairs.Remove(PairKey(a.Id, b.Id));
    }

    public bool PairIgnored(PhysicsShape a, PhysicsShape b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(PairKey(a.Id, b.Id));

    public bool ShouldCollide(PhysicsShape a, PhysicsShape b) => (masks[a.Layer] & (1 << b.Layer)) != 0 && !PairIgnored(a, b);

    private static void CheckLayer(int layer, string name)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(name, layer, "a layer is a number from 0 to 31");
    }
}
