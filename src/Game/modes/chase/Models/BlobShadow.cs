namespace MonsterChase.Game;

/// <summary>
/// A soft round shadow on the floor under a character or an item, so depth reads at a glance: a dark translucent
/// disc with a fainter rim, kept on the ground below its owner and smaller the higher the owner is above it.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    private const float Lift = 0.015f;
    private const float ProbeAbove = 0.3f;
    private const float ProbeLength = 12f;
    private const float ShrinkPerUnit = 0.25f;
    private static readonly RaycastHit[] Hits = new RaycastHit[8];

    /// <summary>Whose shadow it is; its parent when not set.</summary>
    public Transform? owner;

    /// <summary>When set, the shadow shows only while this object does (an item's glow, hidden once it is picked up).</summary>
    public GameObject? showWith;

    /// <summary>The disc that is moved, scaled and shown.</summary>
    public GameObject? disc;

    /// <summary>Builds the shadow under <paramref name="parent"/>: a disc of <paramref name="radius"/> with a soft rim.</summary>
    public static BlobShadow Attach(Transform parent, Mesh discMesh, float radius, GameObject? showWith = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var holder = Node("Shadow", parent);
        var disc = Node("Disc", holder.Transform);
        Disc(disc.Transform, discMesh, radius, ChasePalette.ShadowRim);
        Disc(disc.Transform, discMesh, radius * 0.7f, ChasePalette.ShadowCore);
        var shadow = holder.AddComponent<BlobShadow>();
        shadow.owner = parent;
        shadow.showWith = showWith;
        shadow.disc = disc;
        return shadow;
    }

    protected override void LateUpdate()
    {
        var from = owner != null ? owner : Transform.Parent;
        if (from == null || disc == null)
            return;
        var shown = showWith == null || showWith.ActiveInHierarchy;
        if (disc.ActiveSelf != shown)
            disc.SetActive(shown);
        if (!shown)
            return;
        var start = from.Position + (Vector3.Up * ProbeAbove);
        var count = Physics.RaycastNonAlloc(start, Vector3.Down, Hits, ProbeLength, ChaseLayers.CameraBlockers, QueryTriggerInteraction.Ignore);
        var ground = float.NegativeInfinity;
        var best = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var hit = Hits[i];
            if (hit.Distance < best && hit.Transform != null && !hit.Transform.IsChildOf(from))
            {
                best = hit.Distance;
                ground = hit.Point.Y;
            }
        }
        if (float.IsNegativeInfinity(ground))
            ground = from.Position.Y;
        disc.Transform.Position = new Vector3(from.Position.X, ground + Lift, from.Position.Z);
        disc.Transform.Rotation = Quaternion.Identity;
        var scale = Mathf.Clamp(1f - ((from.Position.Y - ground) * ShrinkPerUnit), 0.4f, 1f);
        disc.Transform.LocalScale = new Vector3(scale, 1f, scale);
    }

    private static void Disc(Transform parent, Mesh mesh, float radius, Color colour)
    {
        var part = Node("Blob", parent);
        part.Transform.LocalScale = new Vector3(radius * 2f, 0.004f, radius * 2f);
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material { Color = colour, Transparent = true, Unlit = true };
    }

    /// <summary>A child of <paramref name="parent"/>, a template part when the parent is one.</summary>
    private static GameObject Node(string name, Transform parent)
    {
        var go = parent.GameObject.IsTemplate ? GameObject.CreateTemplate(name) : new GameObject(name);
        go.Transform.SetParent(parent, false);
        return go;
    }
}
