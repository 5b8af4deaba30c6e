/*
 * Assembles the whole side-view scene in code when Build is called: layers and light first, then
 * the walls and props, the player, the monster and the camera. The ground's top lies at y = 0, so
 * figures are placed with their centre at their half height. Player, Monster and Plank each take a
 * figure or block from DemoModels and add the 2D colliders and behaviours, and the camera needs
 * the finished player to follow.
 */
namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view (x-y) vision sample: a monster patrols a ledge sweeping its gaze, a crate to hide behind, a
/// creaky plank that makes a noise, and a player (A, D, Space; Shift hides) to be seen, chased and lost.
/// </summary>
public static class VisionDemo2DScene
{
    public const string Name = "VisionDemo2DScene";

    private const int TriggerLayer = 2;
    private const float MonsterHalfHeight = 1.4f;
    private const float PlayerHalfHeight = 0.9f;

    /// <summary>What blocks sight and the cone: everything but the monsters and trigger volumes.</summary>
    public static LayerMask Sight => ~(1 << DemoModels.EnemyLayer) & ~(1 << TriggerLayer);

    public static void Build()
    {
        DemoModels.DefineLayers();
        var models = new DemoModels();
        RenderSettings.AmbientLight = ThemePalette.Ambient;
        RenderSettings.Fog = false;
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40f, 30f, 0f);
        sun.AddComponent<Light>().Color = ThemePalette.Sun;

        models.Wall2D("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 3f), ThemePalette.Floor);
        models.Wall2D("WallWest", new Vector3(-14.5f, 3f, 0f), new Vector3(1f, 6f, 3f), ThemePalette.Wall);
        models.Wall2D("WallEast", new Vector3(14.5f, 3f, 0f), new Vector3(1f, 6f, 3f), ThemePalette.Wall);
        // The crate's top is at 2.2, just above the monster's eye at 1.4 + 0.65 = 2.05, so it
        // hides a player 1.8 tall. The patrol ends at x = 0.5, short of the crate's near side at
        // 1.9.
        models.Wall2D("Crate", new Vector3(2.5f, 1.1f, 0f), new Vector3(1.2f, 2.2f, 1.2f), ThemePalette.Props[0]);
        // The underside is at 3.0, which leaves the 2.8 tall monster room to patrol beneath it.
        models.Wall2D("Shelf", new Vector3(-2f, 3.2f, 0f), new Vector3(4f, 0.4f, 1.2f), ThemePalette.WallSand);
        Plank(models, new Vector3(5.5f, 0.05f, 0f));

        var player = Player(models, new Vector3(8f, PlayerHalfHeight, 0f));
        Monster(models, new Vector3(-6f, MonsterHalfHeight, 0f), new Vector3(0.5f, MonsterHalfHeight, 0f));
        Camera(player);
    }

    private static GameObject Player(DemoModels models, Vector3 centre)
    {
        var player = models.Player(centre, 0f);
        var model = player.Transform.GetChild(0);
        // The root stands at the body's centre here, not at the feet, so the model is lowered by
        // half the height. The 90 degree turn points it along +x, and the root's x scale of -1
        // mirrors it to face the monster on the left.
        model.LocalPosition = new Vector3(0f, -PlayerHalfHeight, 0f);
        model.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        player.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        player.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 2f * PlayerHalfHeight);
        var body = player.AddComponent<Rigidbody2D>();
        // CharacterControls2D works out falling itself, so the engine's gravity is turned off to
        // keep it from being added on top.
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var controls = player.AddComponent<CharacterControls2D>();
        // The ground rays start at the player's own body, so its layer is left out lest it count
        // as ground; the plank's trigger volume is left out for the same reason.
        controls.ground_mask = ~(1 << DemoModels.PlayerLayer) & ~(1 << TriggerLayer);
        return player;
    }

    public static EnemyVision2D Monster(DemoModels models, Vector3 centre, Vector3 patrolTo)
    {
        var monster = models.Monster("Monster", centre, ThemePalette.MonsterPurple, new Vector3(0f, -MonsterHalfHeight, 0f), 90f);
        monster.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 2f * MonsterHalfHeight);
        var body = monster.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;

        var point = new GameObject("PatrolPoint");
        point.Transform.Position = patrolTo;
        var enemy = monster.AddComponent<Enemy2D>();
        enemy.patrol_targets = [point];
        // The same mask serves the enemy, its sensor and its cone. Change them together, or the
        // drawn cone will no longer match what the monster can see.
        enemy.obstacle_mask = Sight;
        enemy.wait_time = 1.5f;

        var eye = ChaseMeshes.Empty("Eye", monster.Transform, new Vector3(0.5f, 0.65f, -0.6f));
        var vision = monster.AddComponent<EnemyVision2D>();
        vision.vision_angle = 50f;
        vision.vision_range = 8f;
        vision.vision_near_range = 3f;
        vision.vision_mask = Sight;
        vision.follow_time = 3f;
        vision.eye = eye;
        vision.vision_prefab = models.Cone<VisionCone2D>(c => c.obstacle_mask = Sight);
        var demo = monster.AddComponent<EnemyDemo2D>();
        demo.exclama_prefab = models.Exclamation();
        return vision;
    }

    private static void Plank(DemoModels models, Vector3 centre)
    {
        var plank = models.Block("Plank", centre, new Vector3(2f, 0.1f, 1.5f), ThemePalette.FloorWood);
        plank.Layer = TriggerLayer;
        var volume = plank.AddComponent<BoxCollider2D>();
        volume.IsTrigger = true;
        // The size is local and the plank is scaled by (2, 0.1), so the volume is 2 wide and 10 *
        // 0.1 = 1 high, enough to reach a player walking over it.
        volume.Size = new Vector2(1f, 10f);
        // The far end of the patrol, x = -6, is 11.5 from the plank, so the range of 14 covers the
        // whole route.
        plank.AddComponent<NoiseZone2D>().alert_range = 14f;
    }

    private static void Camera(GameObject player)
    {
        // Inside this class the plain name Camera also means the method, so the constant is
        // reached through Engine.
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        var offset = new Vector3(-6f, 2.5f, -19f);
        // Starting at the follow offset puts the camera at its goal already, so it does not glide
        // in on the first frames.
        go.Transform.Position = player.Transform.Position + offset;
        go.Transform.EulerAngles = new Vector3(4f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.ClearColor = ThemePalette.Sky;
        var follow = go.AddComponent<CameraFollow>();
        follow.follow_target = player;
        follow.follow_offset = offset;
    }
}
