/*
 * Builds one complete map object per entry of the radius table, working from the walls inwards.
 * Each map gets a manager on its root, then the room shell, the sewers, an enemy manager with its
 * monsters, and a gem, all wired together through the managers' fields. Positions derive from the
 * map's radius, so walls and pipes move together when it changes. Sewers are built in a local
 * frame whose +z points at the room's centre and whose origin is the pipe mouth at floor level.
 */
namespace MonsterChase.Game;

/// <summary>
/// The map templates: an eight-sided sewer room with a pipe in the middle of each wall, the round's manager with its
/// enemy manager, the monsters and the gem. The maps differ in size, height and shades.
/// </summary>
internal static class WhackRoom
{
    public const float WallHeight = 5f;
    public const float PipeDiameter = 1.7f;
    /// <summary>
    /// Also sets how far the mouth stands in from the wall: at radius 9 it is 7.4 from the centre,
    /// and the pipe runs back from there to the wall.
    /// </summary>
    public const float PipeLength = 1.6f;

    /// <summary>Distance from the centre to the walls of each map (one per map the loops may name).</summary>
    public static readonly float[] MapRadius = [9f, 10f, 11f];

    /// <summary>
    /// The list index equals the map number, and the length of MapRadius alone decides how many
    /// maps exist.
    /// </summary>
    public static List<S_GameDCManager> Build(ChaseShapes shapes, Texture2D[] skins)
    {
        var maps = new List<S_GameDCManager>(MapRadius.Length);
        for (var m = 0; m < MapRadius.Length; m++)
            maps.Add(Map(shapes, skins, m));
        return maps;
    }

    private static S_GameDCManager Map(ChaseShapes shapes, Texture2D[] skins, int map)
    {
        var radius = MapRadius[map];
        var root = ChaseShapes.Node("WhackMap" + map, null, Vector3.Zero);
        var manager = root.AddComponent<S_GameDCManager>();
        // Gives 0, 0.04 and 0.08 for the three maps, so larger maps have darker walls.
        var shade = map * 0.04f;
        Room(shapes, root.Transform, radius, shade);
        // Sewers are added in index order, so a sewer's place in the list is also its number round
        // the room.
        for (var i = 0; i < WhackLevels.SewerCount; i++)
            manager.m_SewerController.Add(Sewer(shapes, root.Transform, radius, i));
        var enemies = ChaseShapes.Node("EnemyManager", root.Transform, Vector3.Zero).AddComponent<S_EnemyDCManager>();
        enemies.m_EnemyContain = enemies.Transform;
        enemies.m_EnemyDCController = WhackMonster.Build(shapes, skins, "SewerMonster", 1f, withTrigger: true);
        // Unlike the sewer monster, this one is a child of the enemy manager, has no trigger and
        // stays inactive until something shows it.
        var scare = WhackMonster.Build(shapes, skins, "JumpScareMonster", 2.6f, withTrigger: false);
        scare.Transform.SetParent(enemies.Transform, false);
        scare.m_EnemyDCManager = enemies;
        scare.GameObject.SetActive(false);
        enemies.m_JumpScareEnemy = scare;
        manager.m_EnemyDCManager = enemies;
        manager.m_GemOfferObj = Gem(shapes, root.Transform, manager);
        return manager;
    }

    private static void Room(ChaseShapes shapes, Transform root, float radius, float shade)
    {
        // The box is 0.5 thick and centred at -0.25, which puts its top at y = 0, the level the
        // sewers and the water are placed against.
        var floor = shapes.SolidBox("Floor", WhackPalette.Floor, root, new Vector3(0f, -0.25f, 0f), new Vector3(radius * 2.2f, 0.5f, radius * 2.2f), 0f, true);
        floor.Tag = "Untagged";
        shapes.Part("Water", shapes.Cylinder, WhackPalette.Water, root, new Vector3(0f, 0.01f, 0f), new Vector3(3f, 0.01f, 3f));
        // Side of an octagon whose walls lie at this radius, plus 0.2 so neighbours overlap at the
        // corners. Radius 9 gives 7.46 + 0.2 = 7.66.
        var side = 2f * radius * MathF.Tan(MathF.PI / 8f) + 0.2f;
        var wall = new Color(WhackPalette.Wall.R - shade, WhackPalette.Wall.G - shade, WhackPalette.Wall.B - shade);
        for (var i = 0; i < 8; i++)
        {
            var yaw = i * 45f;
            var dir = Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward;
            // Pushed out by half the wall's 0.5 thickness, so the inner face lies exactly at the
            // radius.
            shapes.SolidBox("Wall" + i, wall, root, (dir * (radius + 0.25f)).WithY(WallHeight / 2f), new Vector3(side, WallHeight, 0.5f), yaw, false);
            shapes.SolidBox("Trim" + i, WhackPalette.Trim, root, (dir * (radius - 0.05f)).WithY(0.15f), new Vector3(side, 0.3f, 0.2f), yaw, false);
        }
        shapes.Part("Ceiling", shapes.Cube, WhackPalette.Trim, root, new Vector3(0f, WallHeight + 0.2f, 0f), new Vector3(radius * 2.2f, 0.4f, radius * 2.2f));
    }

    /// <summary>
    /// Sewer i faces the room's centre from the middle of wall i, sewer 0 straight ahead of the starting view and the
    /// numbers going round to its right; its monster steps out onto the floor.
    /// </summary>
    private static S_SewerController Sewer(ChaseShapes shapes, Transform root, float radius, int i)
    {
        var yaw = 180f + (i * 45f);
        var dir = Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward;
        // The extra half turn makes the node's +z point back at the centre. Sewer 0 of a radius 9
        // map lands at z = -7.4 facing +z.
        var node = ChaseShapes.Node("Sewer" + i, root, dir * (radius - PipeLength), yaw + 180f);
        var sewer = node.AddComponent<S_SewerController>();

        var pipe = ChaseShapes.Node("Pipe", node.Transform, Vector3.Zero);
        // The cylinder's axis is Y, so it is turned 90 degrees to lie along z. Its Y scale is half
        // the length because the mesh is two units tall.
        var ring = ChaseShapes.Part("Ring", shapes.Cylinder, shapes.Solid(Color.White), pipe.Transform, new Vector3(0f, PipeDiameter / 2f, -PipeLength / 2f), new Vector3(PipeDiameter, PipeLength / 2f, PipeDiameter));
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        sewer.m_PipeRenderer = ring.GetComponent<MeshRenderer>();
        // A thin dark disc just in front of the ring's end, since the ring itself is a closed
        // cylinder.
        var hole = shapes.Part("Hole", shapes.Cylinder, WhackPalette.PipeInside, pipe.Transform, new Vector3(0f, PipeDiameter / 2f, 0.01f), new Vector3(PipeDiameter * 0.8f, 0.02f, PipeDiameter * 0.8f));
        hole.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var band = shapes.Part("Band", shapes.Cylinder, WhackPalette.PipeMetal, pipe.Transform, new Vector3(0f, PipeDiameter / 2f, -0.15f), new Vector3(PipeDiameter * 1.08f, 0.08f, PipeDiameter * 1.08f));
        band.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        sewer.m_SewerPipe = pipe;

        // Parented to the sewer node rather than to the pipe, so hiding the pipe object does not
        // hide the cover.
        var cover = shapes.Part("Cover", shapes.Cylinder, WhackPalette.Cover, node.Transform, new Vector3(0f, PipeDiameter / 2f, -PipeLength + 0.1f), new Vector3(PipeDiameter, 0.06f, PipeDiameter));
        cover.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        sewer.m_SewerCover = cover;

        var volume = ChaseShapes.Node("HitVolume", node.Transform, new Vector3(0f, PipeDiameter / 2f, 0.3f));
        volume.Tag = "Finish";
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // With its centre 0.3 in front of the mouth, the volume spans z from -0.3 to 0.9, reaching
        // a little into the pipe and out over the floor.
        box.Size = new Vector3(PipeDiameter + 0.4f, PipeDiameter + 0.4f, 1.2f);
        var hit = volume.AddComponent<S_TriggerSpawnVFX>();
        hit.m_PosSpawnVFX = ChaseShapes.Node("VfxPoint", volume.Transform, new Vector3(0f, 0f, 0.3f)).Transform;
        sewer.m_TriggerSpawnVFX = hit;
        sewer.m_EnemySpawnPos = ChaseShapes.Node("SpawnPos", node.Transform, new Vector3(0f, 0f, 0.2f)).Transform;
        return sewer;
    }

    /// <summary>
    /// The trigger sits on the unrotated parent, and its 0.8 radius encloses the tilted cube, whose
    /// corners reach about 0.52. The gem starts inactive.
    /// </summary>
    private static GameObject Gem(ChaseShapes shapes, Transform root, S_GameDCManager manager)
    {
        var gem = ChaseShapes.Node("GemOffer", root, Vector3.Zero);
        var shape = ChaseShapes.Part("Shape", shapes.Cube, ChaseShapes.Glowing(WhackPalette.Gem), gem.Transform, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f));
        shape.Transform.LocalEulerAngles = new Vector3(45f, 0f, 45f);
        var trigger = gem.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.8f;
        gem.AddComponent<S_TriggerGemOffer>().m_GameDCManager = manager;
        gem.SetActive(false);
        return gem;
    }
}
