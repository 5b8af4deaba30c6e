/*
 * Builds the vision demo yard from code: light, static geometry, player, monster, noise patch and
 * camera. Build calls one helper for each, and they share only the DemoModels instance that makes
 * the shapes, plus layer masks that decide what each ray can hit. The player's layer is the cone's
 * target, while trigger volumes on layer 2 are left out of both the ground mask and the sight
 * mask. Coordinates take y = 0 as ground level, so feet positions and collider centres are worked
 * out from there.
 */
namespace MonsterChase.Game.Vision;

/// <summary>
/// The 3D vision sample: a walled yard where a monster patrols with its cone out, a pillar that clips the cone, a
/// gravel patch that makes a noise, and a player (W, A, S, D; Shift hides) to be seen, chased and lost.
/// </summary>
public static class VisionDemoScene
{
    public const string Name = "VisionDemoScene";

    private const int TriggerLayer = 2;

    public static void Build()
    {
        DemoModels.DefineLayers();
        var models = new DemoModels();
        Lighting();
        Yard(models);
        Player(models, new Vector3(5.5f, 0f, 4.5f));
        Monster(models, new Vector3(-6f, 0f, -3f), [new Vector3(-6f, 0f, 4f), new Vector3(1f, 0f, 4.5f)]);
        Gravel(models, new Vector3(2f, 0f, -4.5f));
        Camera();
    }

    private static void Lighting()
    {
        RenderSettings.AmbientLight = ThemePalette.Ambient;
        RenderSettings.Fog = false;
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = ThemePalette.Sun;
        light.Intensity = 0.9f;
    }

    /// <summary>
    /// The floor is 1 thick and centred at -0.5, which puts its top at y = 0. The side walls sit at
    /// 8.2 and 11.2 with a thickness of 0.4, so their inner faces meet the floor's edges at 8 and
    /// 11.
    /// </summary>
    private static void Yard(DemoModels models)
    {
        models.Wall("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(22f, 1f, 16f), ThemePalette.Floor);
        models.Wall("WallNorth", new Vector3(0f, 1f, 8.2f), new Vector3(22f, 2f, 0.4f), ThemePalette.Wall);
        models.Wall("WallSouth", new Vector3(0f, 1f, -8.2f), new Vector3(22f, 2f, 0.4f), ThemePalette.Wall);
        models.Wall("WallWest", new Vector3(-11.2f, 1f, 0f), new Vector3(0.4f, 2f, 16f), ThemePalette.Wall);
        models.Wall("WallEast", new Vector3(11.2f, 1f, 0f), new Vector3(0.4f, 2f, 16f), ThemePalette.Wall);
        // In the monster's first look, so its cone starts out clipped.
        models.Wall("Pillar", new Vector3(-2f, 1f, -2.2f), new Vector3(1.2f, 2f, 1.2f), ThemePalette.WallSand);
        models.Wall("Hedge", new Vector3(3.5f, 0.75f, 1.5f), new Vector3(0.6f, 1.5f, 5f), ThemePalette.Props[2]);
        // A step of 1.1 leaves a 0.2 gap between crates 0.9 wide, and i % 2 pushes the middle one
        // a unit north: (7, -5.5), (8.1, -4.5), (9.2, -5.5).
        for (var i = 0; i < 3; i++)
            models.Wall($"Crate{i}", new Vector3(7f + (i * 1.1f), 0.45f, -5.5f + (i % 2)), new Vector3(0.9f, 0.9f, 0.9f), ThemePalette.Props[i]);
    }

    private static GameObject Player(DemoModels models, Vector3 feet)
    {
        var player = models.Player(feet, 200f);
        var capsule = player.AddComponent<CapsuleCollider>();
        // Half the height, so the capsule's bottom rests at the feet; change both together.
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        var body = player.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // Keeps contacts from tipping the capsule over.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var controls = player.AddComponent<CharacterControls>();
        controls.ground_mask = ~(1 << DemoModels.PlayerLayer) & ~(1 << TriggerLayer);
        return player;
    }

    private static void Monster(DemoModels models, Vector3 feet, Vector3[] patrol)
    {
        var monster = models.Monster("Monster", feet, ThemePalette.MonsterOrange);
        // Faces +X, which puts the pillar 4 units ahead and 0.8 to the side, about 11 degrees off
        // centre.
        monster.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var body = monster.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 1.4f, 0f);
        body.Radius = 0.7f;
        body.Height = 2.8f;
        // Enemy takes its patrol as objects and BuildPath copies their positions, so moving a
        // point later has no effect until the path is built again.
        var points = new GameObject?[patrol.Length];
        for (var i = 0; i < patrol.Length; i++)
        {
            points[i] = new GameObject($"PatrolPoint{i}");
            points[i]!.Transform.Position = patrol[i];
        }
        var enemy = monster.AddComponent<Enemy>();
        enemy.patrol_path = points;
        enemy.obstacle_mask = Walls;
        enemy.wait_time = 1.5f;
        enemy.memory_duration = 2f;

        var eye = ChaseMeshes.Empty("Eye", monster.Transform, new Vector3(0f, 0.15f, 0.6f));
        var vision = monster.AddComponent<EnemyVision>();
        vision.vision_angle = 70f;
        vision.vision_range = 9f;
        vision.vision_near_range = 4f;
        vision.vision_height_above = 2.5f;
        vision.vision_mask = Walls;
        vision.eye = eye;
        vision.vision_prefab = models.Cone<VisionCone>(c =>
        {
            c.obstacle_mask = Walls;
            c.obstacle_Target = 1 << DemoModels.PlayerLayer;
        });
        vision.wumbleController = monster.AddComponent<DemoChaser>();
        var demo = monster.AddComponent<EnemyDemo>();
        demo.exclama_prefab = models.Exclamation();
    }

    /// <summary>What blocks sight: everything but the monster itself and trigger volumes.</summary>
    private static LayerMask Walls => ~(1 << DemoModels.EnemyLayer) & ~(1 << TriggerLayer);

    private static void Gravel(DemoModels models, Vector3 centre)
    {
        var patch = models.Block("Gravel", centre + new Vector3(0f, 0.02f, 0f), new Vector3(3f, 0.04f, 2f), ThemePalette.FloorSand);
        // Keeps the volume out of the player's ground mask and the monster's sight mask.
        patch.Layer = TriggerLayer;
        var volume = patch.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // Collider size is in local units and multiplied by the object's scale: at a vertical
        // scale of 0.04, 50 becomes 2 units of height.
        volume.Size = new Vector3(1f, 50f, 1f);
        // Covers the whole patrol: its farthest point, (-6, 0, 4), is about 11.7 units away.
        patch.AddComponent<NoiseZone>().alert_range = 12f;
    }

    private static void Camera()
    {
        // Needs the qualified name because a plain Camera in an expression would bind to this
        // class's own method.
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 17f, -12.5f);
        go.Transform.LookAt(new Vector3(0f, 0f, -0.5f));
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.ClearColor = ThemePalette.Sky;
    }
}
