/*
 * Casts short random rays from a point and puts a coloured decal where they hit. Paint runs the
 * loop and hands each hit to PlaceDecal, which has Colour pick the material and then stores the
 * decal in the ring, destroying the one it replaces. Awake must run first, since it sizes the ring
 * and publishes Instance. The ring and the material cache carry over from one splash to the next.
 */
namespace MonsterChase.Game;

/// <summary>
/// Places paint-splash decals on the surfaces around a point: copies of random templates, coloured (sharing one
/// material per template material and colour), sized and turned at random, kept in a ring of at most
/// <see cref="PoolSize"/> so the oldest goes first.
/// </summary>
public sealed class DecalPainter : Behaviour
{
    /// <summary>Tries per requested decal before a splash with no surface in reach gives up.</summary>
    public const int AttemptsPerDecal = 20;

    public static DecalPainter? Instance;

    public List<Transform> PaintDecalPrefabs = [];
    public Transform? DecalsParent;
    public float MinScale = 0.75f;
    public float MaxScale = 3f;
    public float SplashRange = 1.5f;
    public int PoolSize = 300;

    [NonSerialized]
    private Transform?[] decals = [];

    [NonSerialized]
    private int decalIndex;

    [NonSerialized]
    private List<Material> materialCache = [];

    static DecalPainter() => GameStatics.OnReset(() => Instance = null);

    public IReadOnlyList<Material> MaterialCache => materialCache;

    public void Paint(Vector3 position, Color color, int count, float sizeFactor)
    {
        var placed = 0;
        // Misses use up the budget too: a count of 5 allows at most 100 rays. A count of zero or
        // less casts nothing and logs no warning.
        for (var attempt = 0; placed < count && attempt < count * AttemptsPerDecal; attempt++)
        {
            var direction = Transform.TransformDirection(Random.OnUnitSphere * SplashRange);
            // A direction with negative Z gets a new Z from 0 to 1, so no ray heads towards
            // negative Z.
            if (direction.Z < 0f)
                direction.Z = Random.Range(0f, 1f);
            if (!Physics.Raycast(position, direction, out var hit, SplashRange))
                continue;
            PlaceDecal(hit, color, sizeFactor);
            placed++;
        }
        if (placed < count)
            Debug.LogWarning($"DecalPainter: no surface within {SplashRange} of {position}; {placed} of {count} decals placed");
    }

    protected override void Awake()
    {
        materialCache = [];
        if (Instance != null)
            Debug.LogError("More than one Painter has been instanciated in this scene!");
        Instance = this;
        if (PaintDecalPrefabs.Count == 0)
            Debug.LogError("Missing Paint decals prefabs!");
        // At least one slot, because PlaceDecal indexes the ring unchecked and would fail on an
        // empty array.
        decals = new Transform?[Math.Max(1, PoolSize)];
        decalIndex = 0;
    }

    private void PlaceDecal(RaycastHit hit, Color color, float sizeFactor)
    {
        if (PaintDecalPrefabs.Count == 0)
            return;
        var template = PaintDecalPrefabs[Random.Range(0, PaintDecalPrefabs.Count)];
        var decal = Instantiate(template, hit.Point, Quaternion.FromToRotation(Vector3.Back, hit.Normal));
        Colour(decal, color);
        var r = Random.Range(MinScale, MaxScale) * sizeFactor;
        var scale = decal.LocalScale;
        // Only width and height take the random factor; the template's depth is kept.
        decal.LocalScale = new Vector3(scale.X * r, scale.Y * r, scale.Z);
        decal.RotateAround(hit.Point, hit.Normal, Random.Range(0, 359));
        decal.SetParent(DecalsParent, true);
        var old = decals[decalIndex];
        if (old != null)
            Destroy(old.GameObject);
        decals[decalIndex] = decal;
        // With 300 slots, index 299 wraps to 0, so in a full ring the next slot holds the oldest
        // decal.
        decalIndex = decalIndex + 1 >= decals.Length ? 0 : decalIndex + 1;
    }

    private void Colour(Transform decal, Color color)
    {
        var renderer = decal.GetComponent<MeshRenderer>();
        if (renderer == null || renderer.SharedMaterial == null)
            return;
        var own = renderer.Material!;
        // The key is material name plus colour, so templates whose materials share a name also
        // share cache entries.
        var shared = materialCache.Find(m => m.Name == own.Name && m.Color == color);
        if (shared != null)
        {
            renderer.SharedMaterial = shared;
            return;
        }
        // Coloured before it is cached, because later lookups compare the cached colour.
        own.Color = color;
        materialCache.Add(own);
    }
}
