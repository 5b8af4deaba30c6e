namespace MonsterChase.Game.Vision;

/// <summary>The shapes the vision sample scenes are built from: blocks, the player figure, the monster, the exclamation mark and cone templates.</summary>
public sealed class DemoModels
{
    public const int PlayerLayer = ChaseLayers.Player;
    public const int EnemyLayer = 9;

    private readonly MaterialPalette palette = new();

    public ChaseMeshes Meshes { get; } = new();

    public Material Solid(Color color) => palette.Solid(color);

    public static void DefineLayers()
    {
        ChaseLayers.Define();
        LayerMask.DefineLayer(EnemyLayer, "Enemy");
    }

    /// <summary>A box with a mesh; the caller adds the 3D or 2D collider it needs.</summary>
    public GameObject Block(string name, Vector3 centre, Vector3 size, Color color, Transform? parent = null) =>
        ChaseMeshes.Part(name, Meshes.Cube, Solid(color), parent, centre, size);

    public GameObject Wall(string name, Vector3 centre, Vector3 size, Color color)
    {
        var wall = Block(name, centre, size, color);
        wall.AddComponent<BoxCollider>();
        return wall;
    }

    public GameObject Wall2D(string name, Vector3 centre, Vector3 size, Color color)
    {
        var wall = Block(name, centre, size, color);
        wall.AddComponent<BoxCollider2D>();
        return wall;
    }

    /// <summary>The player figure under a root at the feet, turned by the animator's flags.</summary>
    public GameObject Player(Vector3 feet, float yaw)
    {
        var root = new GameObject("Player") { Layer = PlayerLayer };
        root.Transform.Position = feet;
        root.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        root.AddComponent<VisionTarget>();
        CharacterModel.Build(Meshes, "Model", Solid(ThemePalette.Player), root.Transform, DemoClips.Player());
        return root;
    }

    /// <summary>
    /// A monster taller and wider than the player, with big eyes and mouth on its model's forward axis; the model
    /// (and its animator) sits under the root at a local offset and turn, so side-view monsters can face along x.
    /// </summary>
    public GameObject Monster(string name, Vector3 position, Color color, Vector3 modelOffset = default, float modelYaw = 0f)
    {
        var root = new GameObject(name) { Layer = EnemyLayer };
        root.Transform.Position = position;
        var model = ChaseMeshes.Empty("Model", root.Transform, modelOffset);
        model.Transform.LocalEulerAngles = new Vector3(0f, modelYaw, 0f);
        var body = ChaseMeshes.Empty(CharacterParts.Body, model.Transform, Vector3.Zero).Transform;
        ChaseMeshes.Part("Torso", Meshes.Capsule, Solid(color), body, new Vector3(0f, 1.4f, 0f), new Vector3(1.4f, 0.7f, 1.1f));
        ChaseMeshes.Part("Mouth", Meshes.Cube, Solid(ThemePalette.Mouth), body, new Vector3(0f, 1.25f, 0.52f), new Vector3(0.75f, 0.3f, 0.16f));
        foreach (var side in new[] { -1f, 1f })
        {
            ChaseMeshes.Part(side < 0 ? "EyeL" : "EyeR", Meshes.Sphere, Solid(Color.White), body, new Vector3(0.28f * side, 2.05f, 0.42f), new Vector3(0.34f, 0.34f, 0.2f));
            ChaseMeshes.Part(side < 0 ? "PupilL" : "PupilR", Meshes.SmallSphere, Solid(ThemePalette.Eye), body, new Vector3(0.28f * side, 2.05f, 0.53f), new Vector3(0.14f, 0.14f, 0.06f));
        }
        model.AddComponent<Animator>().Controller = DemoClips.Monster();
        return root;
    }

    /// <summary>A bright "!" that faces the camera and goes away after a second.</summary>
    public GameObject Exclamation()
    {
        var mark = GameObject.CreateTemplate("Exclamation");
        var shape = ChaseMeshes.Empty("Shape", mark.Transform, Vector3.Zero).Transform;
        var glow = new Material { Color = ThemePalette.Highlight, EmissionColor = ThemePalette.Highlight * 0.5f, Unlit = true };
        ChaseMeshes.Part("Bar", Meshes.Cube, glow, shape, new Vector3(0f, 0.35f, 0f), new Vector3(0.18f, 0.5f, 0.18f));
        ChaseMeshes.Part("Dot", Meshes.Cube, glow, shape, new Vector3(0f, -0.05f, 0f), new Vector3(0.18f, 0.18f, 0.18f));
        mark.AddComponent<SpawnFX>().lifetime = 1f;
        return mark;
    }

    /// <summary>A cone template: translucent, unlit, warm while calm and red while chasing.</summary>
    public GameObject Cone<TCone>(Action<TCone> setUp)
        where TCone : FanCone, new()
    {
        var template = GameObject.CreateTemplate("VisionCone");
        var cone = template.AddComponent<TCone>();
        cone.cone_material = new Material("Cone") { Color = ThemePalette.VisionIdle, Transparent = true, Unlit = true };
        cone.cone_far_material = new Material("FarCone") { Color = ThemePalette.VisionIdle * new Color(1f, 1f, 1f, 0.6f), Transparent = true, Unlit = true };
        setUp(cone);
        template.AddComponent<ConeTint>();
        return template;
    }
}
