/*
 * Builds head and pet accessories from scaled, tinted primitive meshes. Both builders create a
 * template root, wrap the index into the range of looks, hang parts on the root through one shared
 * helper and return the root. SkinLooks keeps that root in the skin definition when there is one,
 * and SkinPlayerManager instantiates a copy and zeroes its local position and rotation, so the
 * offsets here are measured from the attachment point. Nothing is cached in this class: each call
 * makes new objects and materials.
 */
namespace MonsterChase.Game;

/// <summary>
/// Primitive models of the head and pet skins, built as templates once per definition: nine heads (bare, cap, crown,
/// horns, helmet, bunny ears, wizard hat, top hat, antennae) sitting on the head's centre, and nine pets (chick,
/// slime, puppy, ghost, robot, dragon, penguin, cat, unicorn).
/// </summary>
public static class SkinShapes
{
    /// <summary>
    /// Modulus for the index wrap in Head. The switch names 0 to 7 and leaves 8 to the default arm,
    /// so raising this without adding a case would give the extra indices the antennae as well.
    /// </summary>
    public const int HeadCount = 9;
    /// <summary>
    /// Modulus for both index wraps in Pet. A new pet needs a row in the colour and size table and,
    /// if it has extra parts, a case in the switch on kind.
    /// </summary>
    public const int PetCount = 9;

    /// <summary>
    /// Any index gives a model, but the template is named after the raw index: 12 yields "Head12"
    /// with the look of 3, the horns. The caller owns the result and should keep it, since a second
    /// call builds it all again.
    /// </summary>
    public static GameObject Head(ChaseMeshes meshes, int index)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = GameObject.CreateTemplate($"Head{index}");
        var t = root.Transform;
        // The remainder keeps the sign of the index in C#, so adding the count and reducing again
        // brings negatives into 0 to 8: -1 gives -1, then 8, while 10 gives 1, then 10, then 1.
        switch (((index % HeadCount) + HeadCount) % HeadCount)
        {
            case 0:
                // Even the bare head gets one flattened part, so this template is not empty.
                Shape(meshes.SmallSphere, new(0.35f, 0.22f, 0.15f), t, new(0f, 0.2f, -0.04f), new(0.36f, 0.16f, 0.34f));
                break;
            case 1:
                var cap = new Color(0.9f, 0.25f, 0.25f);
                Shape(meshes.Sphere, cap, t, new(0f, 0.1f, 0f), new(0.5f, 0.3f, 0.5f));
                // The thin cube is pushed to positive Z, the side that counts as the front here
                // and for the pets' faces, and makes the peak of the cap.
                Shape(meshes.Cube, cap, t, new(0f, 0.09f, 0.25f), new(0.4f, 0.03f, 0.22f));
                break;
            case 2:
                var gold = new Color(1f, 0.8f, 0.2f);
                Shape(meshes.Cylinder, gold, t, new(0f, 0.26f, 0f), new(0.34f, 0.06f, 0.34f));
                for (var i = 0; i < 5; i++)
                {
                    // Five points stand 72 degrees apart on a circle of radius 0.15. Point 0 is
                    // straight ahead at x 0, z 0.15; point 1 is at about x 0.143, z 0.046.
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5f);
                    Shape(meshes.Cone, gold, t, new(sin * 0.15f, 0.38f, cos * 0.15f), new(0.09f, 0.14f, 0.09f));
                }
                break;
            case 3:
                var horn = new Color(0.95f, 0.92f, 0.85f);
                // Opposite angles about Z mirror the pair, so each horn leans outwards from the
                // middle of the head.
                Shape(meshes.Cone, horn, t, new(-0.15f, 0.27f, 0f), new(0.1f, 0.22f, 0.1f)).Transform.LocalEulerAngles = new(0f, 0f, 20f);
                Shape(meshes.Cone, horn, t, new(0.15f, 0.27f, 0f), new(0.1f, 0.22f, 0.1f)).Transform.LocalEulerAngles = new(0f, 0f, -20f);
                break;
            case 4:
                Shape(meshes.Sphere, new(0.7f, 0.72f, 0.78f), t, new(0f, 0.04f, -0.02f), new(0.54f, 0.5f, 0.54f));
                Shape(meshes.Cube, new(0.2f, 0.3f, 0.5f), t, new(0f, 0.03f, 0.24f), new(0.34f, 0.1f, 0.06f));
                break;
            case 5:
                var ear = new Color(0.98f, 0.96f, 0.96f);
                Shape(meshes.Capsule, ear, t, new(-0.1f, 0.42f, 0f), new(0.09f, 0.16f, 0.05f));
                Shape(meshes.Capsule, ear, t, new(0.1f, 0.42f, 0f), new(0.09f, 0.16f, 0.05f));
                break;
            case 6:
                var robe = new Color(0.25f, 0.3f, 0.8f);
                Shape(meshes.Cylinder, robe, t, new(0f, 0.2f, 0f), new(0.58f, 0.02f, 0.58f));
                Shape(meshes.Cone, robe, t, new(0f, 0.45f, 0f), new(0.36f, 0.5f, 0.36f));
                Shape(meshes.SmallSphere, new(1f, 0.9f, 0.3f), t, new(0.05f, 0.42f, 0.14f), new(0.08f, 0.08f, 0.04f));
                break;
            case 7:
                var black = new Color(0.12f, 0.12f, 0.15f);
                Shape(meshes.Cylinder, black, t, new(0f, 0.22f, 0f), new(0.52f, 0.015f, 0.52f));
                Shape(meshes.Cylinder, black, t, new(0f, 0.38f, 0f), new(0.3f, 0.16f, 0.3f));
                // The band is slightly wider than the crown it wraps, 0.31 against 0.3; at an
                // equal or smaller width it would not stand out from the black surface.
                Shape(meshes.Cylinder, new(0.85f, 0.2f, 0.25f), t, new(0f, 0.27f, 0f), new(0.31f, 0.03f, 0.31f));
                break;
            default:
                var stalk = new Color(0.3f, 0.75f, 0.35f);
                var glow = new Color(1f, 0.45f, 0.8f);
                Shape(meshes.Cylinder, stalk, t, new(-0.08f, 0.34f, 0f), new(0.025f, 0.11f, 0.025f)).Transform.LocalEulerAngles = new(0f, 0f, 15f);
                Shape(meshes.Cylinder, stalk, t, new(0.08f, 0.34f, 0f), new(0.025f, 0.11f, 0.025f)).Transform.LocalEulerAngles = new(0f, 0f, -15f);
                // The balls sit at the tips of the tilted stalks, 0.03 further out than the stalk
                // centres (0.11 against 0.08). Changing a stalk's position, length or angle means
                // moving its ball too.
                Shape(meshes.SmallSphere, glow, t, new(-0.11f, 0.46f, 0f), new(0.09f, 0.09f, 0.09f));
                Shape(meshes.SmallSphere, glow, t, new(0.11f, 0.46f, 0f), new(0.09f, 0.09f, 0.09f));
                break;
        }
        return root;
    }

    /// <summary>
    /// Wraps the index as Head does, then works in two steps: a body and eyes shared by all kinds,
    /// followed by the parts of the one kind.
    /// </summary>
    public static GameObject Pet(ChaseMeshes meshes, int index)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = GameObject.CreateTemplate($"Pet{index}");
        var t = root.Transform;
        // Size drives the body's scale and many of the offsets below, so features placed by it
        // follow when a row is changed. An alpha below 1, as in rows 1 and 3, makes the parts in
        // that colour transparent through Shape. After the wrap the last arm can only mean 8.
        var (body, size) = (((index % PetCount) + PetCount) % PetCount) switch
        {
            0 => (new Color(1f, 0.88f, 0.25f), 0.34f),
            1 => (new Color(0.4f, 0.85f, 0.5f, 0.9f), 0.4f),
            2 => (new Color(0.75f, 0.55f, 0.35f), 0.38f),
            3 => (new Color(0.95f, 0.95f, 1f, 0.75f), 0.4f),
            4 => (new Color(0.6f, 0.65f, 0.72f), 0.36f),
            5 => (new Color(0.85f, 0.3f, 0.3f), 0.42f),
            6 => (new Color(0.16f, 0.18f, 0.24f), 0.38f),
            7 => (new Color(0.62f, 0.62f, 0.68f), 0.36f),
            _ => (new Color(0.98f, 0.96f, 1f), 0.4f),
        };
        // Must stay the same formula as the one that chose the colour and size, or a pet would get
        // the details of another kind.
        var kind = ((index % PetCount) + PetCount) % PetCount;
        // Kind 4 has a cube for a body and the others a sphere. Kind 1 is squashed to three
        // quarters of its height, 0.4 wide by 0.3 high.
        Shape(kind == 4 ? meshes.Cube : meshes.Sphere, body, t, Vector3.Zero, new(size, kind == 1 ? size * 0.75f : size, size));
        var eye = ChasePalette.Eye;
        // The eyes' depth follows the body size, 0.18 for a size of 0.4, to keep them at the front
        // surface; their spacing and height are fixed.
        Shape(meshes.SmallSphere, eye, t, new(-0.07f, 0.05f, size * 0.45f), new(0.06f, 0.07f, 0.04f));
        Shape(meshes.SmallSphere, eye, t, new(0.07f, 0.05f, size * 0.45f), new(0.06f, 0.07f, 0.04f));
        // Kind 1 has no case because it consists of the body and eyes alone.
        switch (kind)
        {
            case 0:
                // Turning the cone 90 degrees about X points its tip forwards, as a beak.
                Shape(meshes.Cone, new(1f, 0.55f, 0.15f), t, new(0f, -0.02f, size * 0.55f), new(0.08f, 0.1f, 0.08f)).Transform.LocalEulerAngles = new(90f, 0f, 0f);
                break;
            case 2:
                Shape(meshes.SmallSphere, new(0.55f, 0.38f, 0.22f), t, new(-0.16f, 0.12f, 0f), new(0.1f, 0.18f, 0.06f));
                Shape(meshes.SmallSphere, new(0.55f, 0.38f, 0.22f), t, new(0.16f, 0.12f, 0f), new(0.1f, 0.18f, 0.06f));
                break;
            case 3:
                // Half a turn makes the cone taper downwards under the body. It reuses the body
                // colour, so it is just as transparent.
                Shape(meshes.Cone, body, t, new(0f, -0.25f, 0f), new(size, 0.2f, size)).Transform.LocalEulerAngles = new(180f, 0f, 0f);
                break;
            case 4:
                // Both aerial parts are placed by size: at 0.36 the rod is centred at about 0.25
                // and the ball at about 0.31, near its top.
                Shape(meshes.Cylinder, new(0.3f, 0.3f, 0.35f), t, new(0f, size * 0.7f, 0f), new(0.03f, 0.08f, 0.03f));
                Shape(meshes.SmallSphere, new(1f, 0.3f, 0.3f), t, new(0f, size * 0.85f, 0f), new(0.07f, 0.07f, 0.07f));
                break;
            case 5:
                // Near-flat tilts of opposite sign lay the two cones out sideways as wings.
                Shape(meshes.Cone, new(1f, 0.75f, 0.3f), t, new(-0.3f, 0.08f, -0.05f), new(0.1f, 0.3f, 0.2f)).Transform.LocalEulerAngles = new(0f, 0f, 70f);
                Shape(meshes.Cone, new(1f, 0.75f, 0.3f), t, new(0.3f, 0.08f, -0.05f), new(0.1f, 0.3f, 0.2f)).Transform.LocalEulerAngles = new(0f, 0f, -70f);
                break;
            case 6:
                // The belly is smaller than the body but shifted forwards by a fifth of its size,
                // so that it comes through at the front only.
                Shape(meshes.Sphere, new(0.97f, 0.97f, 0.97f), t, new(0f, -0.04f, size * 0.2f), new(size * 0.7f, size * 0.75f, size * 0.7f));
                Shape(meshes.Cone, new(1f, 0.6f, 0.15f), t, new(0f, -0.01f, size * 0.55f), new(0.08f, 0.1f, 0.08f)).Transform.LocalEulerAngles = new(90f, 0f, 0f);
                break;
            case 7:
                Shape(meshes.Cone, body, t, new(-0.12f, size * 0.5f, 0f), new(0.12f, 0.14f, 0.08f)).Transform.LocalEulerAngles = new(0f, 0f, 15f);
                Shape(meshes.Cone, body, t, new(0.12f, size * 0.5f, 0f), new(0.12f, 0.14f, 0.08f)).Transform.LocalEulerAngles = new(0f, 0f, -15f);
                Shape(meshes.Capsule, new(0.45f, 0.45f, 0.5f), t, new(0.2f, 0.05f, -size * 0.45f), new(0.06f, 0.14f, 0.06f)).Transform.LocalEulerAngles = new(-30f, 0f, -35f);
                break;
            case 8:
                // The negative turn about X leans the horn's tip backwards.
                Shape(meshes.Cone, new(1f, 0.82f, 0.3f), t, new(0f, size * 0.62f, size * 0.15f), new(0.07f, 0.2f, 0.07f)).Transform.LocalEulerAngles = new(-20f, 0f, 0f);
                Shape(meshes.SmallSphere, new(1f, 0.55f, 0.8f), t, new(0f, size * 0.42f, -0.06f), new(0.12f, 0.1f, 0.14f));
                Shape(meshes.SmallSphere, new(0.7f, 0.55f, 1f), t, new(0f, size * 0.25f, -size * 0.45f), new(0.1f, 0.12f, 0.08f));
                break;
        }
        return root;
    }

    /// <summary>
    /// Makes a material of its own for each part, so tinting one leaves the others alone, and
    /// derives transparency from the colour's alpha. The part is returned so that callers can
    /// rotate it; position and scale are set here.
    /// </summary>
    private static GameObject Shape(Mesh mesh, Color color, Transform parent, Vector3 position, Vector3 scale)
    {
        var material = new Material { Color = color, Transparent = color.A < 1f };
        return ChaseMeshes.Part("Part", mesh, material, parent, position, scale);
    }
}
