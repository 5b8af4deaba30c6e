namespace MonsterChase.Game;

/// <summary>
/// Primitive models of the head and pet skins, built as templates once per definition: six heads (bare, cap, crown,
/// horns, helmet, bunny ears) sitting on the head's centre, and six pets (chick, slime, puppy, ghost, robot, dragon).
/// </summary>
public static class SkinShapes
{
    public const int HeadCount = 6;
    public const int PetCount = 6;

    public static GameObject Head(ChaseMeshes meshes, int index)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = GameObject.CreateTemplate($"Head{index}");
        var t = root.Transform;
        switch (((index % HeadCount) + HeadCount) % HeadCount)
        {
            case 0:
                Shape(meshes.SmallSphere, new(0.35f, 0.22f, 0.15f), t, new(0f, 0.2f, -0.04f), new(0.36f, 0.16f, 0.34f));
                break;
            case 1:
                var cap = new Color(0.9f, 0.25f, 0.25f);
                Shape(meshes.Sphere, cap, t, new(0f, 0.1f, 0f), new(0.5f, 0.3f, 0.5f));
                Shape(meshes.Cube, cap, t, new(0f, 0.09f, 0.25f), new(0.4f, 0.03f, 0.22f));
                break;
            case 2:
                var gold = new Color(1f, 0.8f, 0.2f);
                Shape(meshes.Cylinder, gold, t, new(0f, 0.26f, 0f), new(0.34f, 0.06f, 0.34f));
                for (var i = 0; i < 5; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5f);
                    Shape(meshes.Cone, gold, t, new(sin * 0.15f, 0.38f, cos * 0.15f), new(0.09f, 0.14f, 0.09f));
                }
                break;
            case 3:
                var horn = new Color(0.95f, 0.92f, 0.85f);
                Shape(meshes.Cone, horn, t, new(-0.15f, 0.27f, 0f), new(0.1f, 0.22f, 0.1f)).Transform.LocalEulerAngles = new(0f, 0f, 20f);
                Shape(meshes.Cone, horn, t, new(0.15f, 0.27f, 0f), new(0.1f, 0.22f, 0.1f)).Transform.LocalEulerAngles = new(0f, 0f, -20f);
                break;
            case 4:
                Shape(meshes.Sphere, new(0.7f, 0.72f, 0.78f), t, new(0f, 0.04f, -0.02f), new(0.54f, 0.5f, 0.54f));
                Shape(meshes.Cube, new(0.2f, 0.3f, 0.5f), t, new(0f, 0.03f, 0.24f), new(0.34f, 0.1f, 0.06f));
                break;
            default:
                var ear = new Color(0.98f, 0.96f, 0.96f);
                Shape(meshes.Capsule, ear, t, new(-0.1f, 0.42f, 0f), new(0.09f, 0.16f, 0.05f));
                Shape(meshes.Capsule, ear, t, new(0.1f, 0.42f, 0f), new(0.09f, 0.16f, 0.05f));
                break;
        }
        return root;
    }

    public static GameObject Pet(ChaseMeshes meshes, int index)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = GameObject.CreateTemplate($"Pet{index}");
        var t = root.Transform;
        var (body, size) = (((index % PetCount) + PetCount) % PetCount) switch
        {
            0 => (new Color(1f, 0.88f, 0.25f), 0.34f),
            1 => (new Color(0.4f, 0.85f, 0.5f, 0.9f), 0.4f),
            2 => (new Color(0.75f, 0.55f, 0.35f), 0.38f),
            3 => (new Color(0.95f, 0.95f, 1f, 0.75f), 0.4f),
            4 => (new Color(0.6f, 0.65f, 0.72f), 0.36f),
            _ => (new Color(0.85f, 0.3f, 0.3f), 0.42f),
        };
        var kind = ((index % PetCount) + PetCount) % PetCount;
        Shape(kind == 4 ? meshes.Cube : meshes.Sphere, body, t, Vector3.Zero, new(size, kind == 1 ? size * 0.75f : size, size));
        var eye = ChasePalette.Eye;
        Shape(meshes.SmallSphere, eye, t, new(-0.07f, 0.05f, size * 0.45f), new(0.06f, 0.07f, 0.04f));
        Shape(meshes.SmallSphere, eye, t, new(0.07f, 0.05f, size * 0.45f), new(0.06f, 0.07f, 0.04f));
        switch (kind)
        {
            case 0:
                Shape(meshes.Cone, new(1f, 0.55f, 0.15f), t, new(0f, -0.02f, size * 0.55f), new(0.08f, 0.1f, 0.08f)).Transform.LocalEulerAngles = new(90f, 0f, 0f);
                break;
            case 2:
                Shape(meshes.SmallSphere, new(0.55f, 0.38f, 0.22f), t, new(-0.16f, 0.12f, 0f), new(0.1f, 0.18f, 0.06f));
                Shape(meshes.SmallSphere, new(0.55f, 0.38f, 0.22f), t, new(0.16f, 0.12f, 0f), new(0.1f, 0.18f, 0.06f));
                break;
            case 3:
                Shape(meshes.Cone, body, t, new(0f, -0.25f, 0f), new(size, 0.2f, size)).Transform.LocalEulerAngles = new(180f, 0f, 0f);
                break;
            case 4:
                Shape(meshes.Cylinder, new(0.3f, 0.3f, 0.35f), t, new(0f, size * 0.7f, 0f), new(0.03f, 0.08f, 0.03f));
                Shape(meshes.SmallSphere, new(1f, 0.3f, 0.3f), t, new(0f, size * 0.85f, 0f), new(0.07f, 0.07f, 0.07f));
                break;
            case 5:
                Shape(meshes.Cone, new(1f, 0.75f, 0.3f), t, new(-0.3f, 0.08f, -0.05f), new(0.1f, 0.3f, 0.2f)).Transform.LocalEulerAngles = new(0f, 0f, 70f);
                Shape(meshes.Cone, new(1f, 0.75f, 0.3f), t, new(0.3f, 0.08f, -0.05f), new(0.1f, 0.3f, 0.2f)).Transform.LocalEulerAngles = new(0f, 0f, -70f);
                break;
        }
        return root;
    }

    private static GameObject Shape(Mesh mesh, Color color, Transform parent, Vector3 position, Vector3 scale)
    {
        var material = new Material { Color = color, Transparent = color.A < 1f };
        return ChaseMeshes.Part("Part", mesh, material, parent, position, scale);
    }
}
