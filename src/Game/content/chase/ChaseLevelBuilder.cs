/*
 * Turns a chase level layout into a tree of nodes under one root. Build checks the layout, then
 * lays down the arena, items, rivals, red zone and monsters, and hands the resulting managers to
 * the LevelPrismoManager on the root. Positions in the layout are relative to that root, which is
 * built at the origin with the floor's top at height zero. Path and the slot, item and podium code
 * express places as empty child nodes, whose order in their lists follows the order of the layout
 * or table they come from.
 */
namespace MonsterChase.Game;

/// <summary>Builds a chase level template from its authored layout, out of primitives with colliders and navigation sources.</summary>
internal sealed class ChaseLevelBuilder(ChaseShapes shapes)
{
    public const string MissionTableTag = "MissionTable";
    public const string KillTag = "CheckDie";
    public const int PodiumPlaces = 6;

    private const float WallHeight = 2f;
    private const float WallThickness = 0.6f;
    private const float TableHeight = 0.9f;
    /// <summary>
    /// Three columns at this spacing sit at x -0.75, 0 and 0.75, within the table's width of 2.6.
    /// </summary>
    private const float SlotSpacing = 0.75f;
    private const int SlotColumns = 3;

    /// <summary>Extra room around killing blocks on the walkable surface, so paths never graze them.</summary>
    private const float HazardClearance = 0.25f;

    /// <summary>The checked layout as an inactive template with a <see cref="LevelPrismoManager"/> at its root.</summary>
    public LevelPrismoManager Build(ChaseLevelLayout layout)
    {
        // Runs before the first node is made, so a layout it throws on leaves nothing half built.
        ChaseLevelChecks.Check(layout);
        var root = ChaseShapes.Node("Level " + layout.Name, null, Vector3.Zero);
        var t = root.Transform;
        BuildArena(layout, t);
        // Items come before rivals because BuildRivals needs the item manager to link the two.
        var items = BuildItems(layout, t);
        var rivals = BuildRivals(layout, t, items);
        BuildRedZone(layout, t);
        var monsters = BuildMonsters(layout, t);
        root.AddComponent<NavMeshSurface>();
        var level = root.AddComponent<LevelPrismoManager>();
        level.iteamManager = items;
        level.aIPrismoManager = rivals;
        level.prismoManager = monsters;
        level._countAI_Pro = layout.CountAIPro;
        level.PosSpawnPlayer = ChaseShapes.Node("PosSpawnPlayer", t, layout.Spawn, layout.SpawnYaw).Transform;
        level.CameraWin = WinCamera(layout, t);
        // Walls are centred on the half sizes, so half their thickness reaches inward: a HalfWidth
        // of 10 leaves 9.7 to the wall's inner face.
        level.arenaHalfSize = new Vector2(layout.HalfWidth - (WallThickness / 2f), layout.HalfDepth - (WallThickness / 2f));
        return level;
    }

    private void BuildArena(ChaseLevelLayout layout, Transform parent)
    {
        var arena = ChaseShapes.Node("Arena", parent, Vector3.Zero).Transform;
        float w = layout.HalfWidth, d = layout.HalfDepth;
        // Centred 0.25 down and 0.5 thick, so its top is at height zero, from which the other
        // heights here are measured. It is the only block this builder marks as walkable.
        shapes.SolidBox("Floor", ChaseLevelPalette.Floor, arena, new Vector3(0f, -0.25f, 0f), new Vector3(2f * w, 0.5f, 2f * d), 0f, walkable: true);
        var wallY = WallHeight / 2f;
        shapes.SolidBox("WallNorth", ChaseLevelPalette.Wall, arena, new Vector3(0f, wallY, d), new Vector3(2f * w, WallHeight, WallThickness), 0f, false);
        shapes.SolidBox("WallSouth", ChaseLevelPalette.Wall, arena, new Vector3(0f, wallY, -d), new Vector3(2f * w, WallHeight, WallThickness), 0f, false);
        shapes.SolidBox("WallEast", ChaseLevelPalette.Wall, arena, new Vector3(w, wallY, 0f), new Vector3(WallThickness, WallHeight, 2f * d), 0f, false);
        shapes.SolidBox("WallWest", ChaseLevelPalette.Wall, arena, new Vector3(-w, wallY, 0f), new Vector3(WallThickness, WallHeight, 2f * d), 0f, false);
        // Colours alternate by index: obstacles 0, 2, 4 take the first colour and 1, 3, 5 the
        // second. Reordering the layout therefore recolours them.
        for (var i = 0; i < layout.Obstacles.Length; i++)
            Block($"Obstacle{i}", layout.Obstacles[i], i % 2 == 0 ? ChaseLevelPalette.Obstacle : ChaseLevelPalette.Crate, arena);
        for (var i = 0; i < layout.Hazards.Length; i++)
            Hazard(i, layout.Hazards[i], arena);
    }

    /// <summary>A killing block; the navigation bake keeps walkers a cell further from it than from a wall.</summary>
    private void Hazard(int i, LevelBlock b, Transform parent)
    {
        var block = Block($"Hazard{i}", b, ChaseLevelPalette.Hazard, parent);
        block.Tag = KillTag;
        // Enlarges only the navigation source, not the collider. The size is a factor of the
        // block's own scale, so the wanted margin is divided by it: a width of 2 gives 1 + 0.5 / 2
        // = 1.25, or 2.5 units, 0.25 more on each side. Width and Depth must be above zero, or the
        // division gives no finite size.
        block.GetComponent<NavMeshSourceTag>()!.Size = new Vector3(1f + (2f * HazardClearance / b.Width), 1f, 1f + (2f * HazardClearance / b.Depth));
    }

    /// <summary>
    /// Raises the centre by half the height so the block stands on the floor: a height of 3 is
    /// centred at 1.5.
    /// </summary>
    private GameObject Block(string name, LevelBlock b, Color color, Transform parent) =>
        shapes.SolidBox(name, color, parent, new Vector3(b.X, b.Height / 2f, b.Z), new Vector3(b.Width, b.Height, b.Depth), b.Yaw, walkable: false);

    /// <summary>
    /// Leaves the link to the rivals unset; BuildRivals fills it in.
    /// </summary>
    private static IteamManager BuildItems(ChaseLevelLayout layout, Transform parent)
    {
        var node = ChaseShapes.Node("Items", parent, Vector3.Zero);
        var items = node.AddComponent<IteamManager>();
        items.countItem = layout.CountItem;
        items.typeItem = layout.TypeItem;
        // The positions come from the Items array, while countItem is copied from the layout
        // separately, so the two numbers need not match here.
        for (var i = 0; i < layout.Items.Length; i++)
            items.ListPosItem.Add(ChaseShapes.Node($"ItemPos{i}", node.Transform, layout.Items[i] + (Vector3.Up * 0.6f)).Transform);
        return items;
    }

    private AIPrismoManager BuildRivals(ChaseLevelLayout layout, Transform parent, IteamManager items)
    {
        var node = ChaseShapes.Node("Rivals", parent, Vector3.Zero);
        var rivals = node.AddComponent<AIPrismoManager>();
        rivals.iteamManager = items;
        // The managers refer to each other, so both directions are set here, once both exist.
        items.aIPrismoManager = rivals;
        rivals.LisSpawnAI = Path("SpawnAI", node.Transform, layout.RivalSpawns(), layout.SpawnYaw, purple: false);
        rivals.ListPosWin = Podium(layout, node.Transform);
        return rivals;
    }

    /// <summary>Place 0 (the winner's, raised) in the middle, the runners beside and in front of it, all facing -z.</summary>
    private List<Transform> Podium(ChaseLevelLayout layout, Transform parent)
    {
        // The half turn makes the places face -z and also flips their offsets. With the negated z
        // below, table entry (-2.1, -1.6) ends up at x +2.1, z -1.6 from the podium's centre, on
        // the win camera's side.
        var node = ChaseShapes.Node("Podium", parent, layout.Podium, 180f).Transform;
        // The index is the place number, so the order matters. Keep the number of entries equal to
        // PodiumPlaces.
        var places = new (float X, float Z, float Height)[] { (0f, 0f, 0.45f), (-1.4f, 0f, 0.3f), (1.4f, 0f, 0.15f), (-2.1f, -1.6f, 0f), (0f, -1.6f, 0f), (2.1f, -1.6f, 0f) };
        var list = new List<Transform>(PodiumPlaces);
        for (var i = 0; i < places.Length; i++)
        {
            var (x, z, h) = places[i];
            var place = ChaseShapes.Node($"PosWin{i}", node, new Vector3(x, h, -z));
            list.Add(place.Transform);
            // Places at floor level need no step, so only the first three get one.
            if (h <= 0f)
                continue;
            // Solid, so the winner stands on its step rather than sinking through it.
            var step = shapes.Part("Step", shapes.Cylinder, ChaseLevelPalette.Podium, place.Transform, new Vector3(0f, -h / 2f, 0f), new Vector3(1.2f, h, 1.2f));
            step.AddComponent<BoxCollider>();
            step.AddComponent<NavMeshSourceTag>().Walkable = false;
        }
        return list;
    }

    private void BuildRedZone(ChaseLevelLayout layout, Transform parent)
    {
        var zone = ChaseShapes.Node("RedZone", parent, layout.Table);
        zone.Tag = MissionTableTag;
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // With a height of 2, centring at 1 makes the trigger span from the zone's base to 2 above
        // it.
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(ChaseLevelChecks.RedZoneWidth, 2f, ChaseLevelChecks.RedZoneDepth);
        var marker = zone.AddComponent<RedPosSpawnDiamondOffer>();
        marker.posPutDownBlock = zone.Transform;
        marker.posSpawnDiamonOffer = ChaseShapes.Node("PosDiamondOffer", zone.Transform, new Vector3(3.5f, 0.8f, 0f)).Transform;
        shapes.Part("Marker", shapes.Cylinder, ChaseLevelPalette.RedZone, zone.Transform, new Vector3(0f, 0.01f, 0f), new Vector3(5.5f, 0.01f, 5.5f));
        var table = shapes.SolidBox("Table", ChaseLevelPalette.Table, zone.Transform, new Vector3(0f, TableHeight / 2f, 0f), new Vector3(2.6f, TableHeight, 1.8f), 0f, false);
        table.GetComponent<NavMeshSourceTag>()!.Walkable = false;
        // Rounds up in whole numbers: 7 items give (7 + 2) / 3 = 3 rows, and 0 items give no rows
        // and no slots.
        var rows = (layout.CountItem + SlotColumns - 1) / SlotColumns;
        for (var i = 0; i < layout.CountItem; i++)
        {
            // Centres the grid on the table. With 7 items, item 5 is in column 2 of row 1, at x
            // 0.75, z 0; item 6 starts row 2 at x -0.75, z 0.75. A short last row fills from the
            // low-x side and is not centred.
            var x = ((i % SlotColumns) - ((SlotColumns - 1) / 2f)) * SlotSpacing;
            var z = ((i / SlotColumns) - ((rows - 1) / 2f)) * SlotSpacing;
            marker.listPosPutBlock.Add(ChaseShapes.Node($"Slot{i}", zone.Transform, new Vector3(x, TableHeight + 0.3f, z)).Transform);
        }
    }

    private static PrismoManager BuildMonsters(ChaseLevelLayout layout, Transform parent)
    {
        var node = ChaseShapes.Node("Monsters", parent, Vector3.Zero);
        var monsters = node.AddComponent<PrismoManager>();
        // One path per patrol, in layout order; the purple spawns go into a path of their own,
        // marked by its flag.
        for (var i = 0; i < layout.Patrols.Length; i++)
            monsters.patrolPaths.Add(Path($"Patrol{i}", node.Transform, layout.Patrols[i], 0f, purple: false));
        monsters.purpleSpawns = Path("PurpleSpawns", node.Transform, layout.PurpleSpawns, 0f, purple: true);
        return monsters;
    }

    /// <summary>
    /// The path node sits at its parent's origin, so the points keep their layout coordinates.
    /// Their order is kept, each gets the same yaw, and an empty array gives an empty path.
    /// </summary>
    internal static ListPositonPath Path(string name, Transform parent, Vector3[] points, float yaw, bool purple)
    {
        var node = ChaseShapes.Node(name, parent, Vector3.Zero);
        var path = node.AddComponent<ListPositonPath>();
        path.isPurPle = purple;
        for (var i = 0; i < points.Length; i++)
            path.PathMove.Add(ChaseShapes.Node($"Point{i}", node.Transform, points[i], yaw).Transform);
        return path;
    }

    /// <summary>An inactive camera in front of the podium, drawn over the play camera once it is switched on.</summary>
    private static GameObject WinCamera(ChaseLevelLayout layout, Transform parent)
    {
        var go = ChaseShapes.Node("CameraWin", parent, layout.Podium + new Vector3(0f, 3.2f, -7.5f));
        // Aims from 3.2 up and 7.5 in front to a point 1 above the podium, a downward tilt of
        // about 16 degrees. The layout position can serve as the aim because the level root is at
        // the origin while building.
        go.Transform.LookAt(layout.Podium + new Vector3(0f, 1f, 0f));
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.Depth = 10f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = ChaseLevelPalette.Sky;
        go.SetActive(false);
        return go;
    }
}
