using MonsterChase.Game.Vision;

namespace MonsterChase.Game;

/// <summary>
/// Builds the path monster into a level: its model turned to face the root's backward axis (its turns look from the
/// goal towards the model), its own trigger, a solid catch collider tagged "CheckDie", the area sensor and a view cone.
/// </summary>
public static class PathMonsterFactory
{
    public const float AreaRadius = 3.5f;
    public const float SightRange = 7f;
    public const float SightAngle = 70f;
    public const float SightRefresh = 0.1f;

    private static readonly Color ConeColour = new(0.95f, 0.3f, 0.35f, 0.3f);

    public static WumbleController Build(ChaseMeshes meshes, Transform parent, Vector3 position, EnemyType kind, float speed)
    {
        var root = ChaseMeshes.Empty($"PathMonster{kind}", parent, position);
        root.Layer = ChaseLayers.Monster;
        var own = root.AddComponent<SphereCollider>();
        own.IsTrigger = true;
        own.Center = new Vector3(0f, 1f, 0f);
        // Inside the catch collider's reach, so a chase ends in a catch before the attack stops the monster.
        own.Radius = 0.8f;
        var pivot = ChaseMeshes.Empty("Facing", root.Transform, Vector3.Zero);
        pivot.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var (model, animator) = MonsterModel.Build(meshes, pivot.Transform, new Color(0.85f, 0.25f, 0.35f), 1.35f);
        var catcher = ChaseMeshes.Empty("Catch", root.Transform, Vector3.Zero);
        catcher.Tag = PlayerControl.CheckDieTag;
        catcher.Layer = ChaseLayers.Monster;
        var body = catcher.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 1.3f, 0f);
        body.Height = 2.6f;
        body.Radius = 0.85f;
        var area = ChaseMeshes.Empty("CheckAre", root.Transform, Vector3.Zero);
        var sensor = area.AddComponent<SphereCollider>();
        sensor.IsTrigger = true;
        sensor.Center = new Vector3(0f, 1f, 0f);
        sensor.Radius = AreaRadius;
        var monster = root.AddComponent<WumbleController>();
        monster.typeEnenmy = kind;
        monster.stateWumble = WumbleState.Run;
        monster.anim = animator;
        monster.speedEnemy = speed;
        monster.modelEnemy = model;
        monster.CheckAre = area;
        monster.posMoveToStart = ChaseMeshes.Empty("PosMoveToStart", parent, position).Transform;
        monster.posMoveToKill = root.Transform;
        area.AddComponent<EnemyCheckAroud>().wumbleController = monster;
        Sight(pivot, monster);
        return monster;
    }

    /// <summary>
    /// The monster's sight, on the pivot that faces where it heads: a vision sensor whose cone, clipped by walls,
    /// hands the monster the player its rays meet, a little off the floor where they meet the player's whole width.
    /// </summary>
    private static void Sight(GameObject pivot, WumbleController monster)
    {
        var vision = pivot.AddComponent<EnemyVision>();
        vision.vision_angle = SightAngle;
        vision.vision_range = SightRange;
        vision.vision_near_range = SightRange / 2f;
        vision.vision_mask = new LayerMask(1 << 0);
        vision.eye = ChaseMeshes.Empty("Eye", pivot.Transform, new Vector3(0f, 0.25f, 0.6f));
        vision.wumbleController = monster;
        var template = GameObject.CreateTemplate("VisionCone");
        var cone = template.AddComponent<VisionCone>();
        cone.cone_material = new Material("Cone") { Color = ConeColour, Transparent = true, Unlit = true };
        cone.obstacle_mask = new LayerMask(1 << 0);
        cone.obstacle_Target = new LayerMask(1 << ChaseLayers.Player);
        cone.refresh_rate = SightRefresh;
        vision.vision_prefab = template;
    }
}
