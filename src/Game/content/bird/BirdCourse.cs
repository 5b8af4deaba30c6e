namespace MonsterChase.Game;

/// <summary>
/// The course pieces along +z: the start piece, the finish piece and one template per module kind. Every module is
/// <see cref="Length"/> long with a checkpoint and a distance marker at its start, and a hidden lane below its floor
/// on which the bird's navigation runs (the bird flies above it), so gaps stop the player but not the bird.
/// Markers and kill volumes are on the ignore-raycast layer, so the drone's aim passes through them.
/// </summary>
internal static class BirdCourse
{
    public const float Length = 16f;
    public const float Width = 6f;
    public const float LaneDepth = 3.5f;
    public const float BirdHover = LaneDepth + 0.9f;
    public const int MarkerLayer = 2;

    public static S_TrilloBirdModule Begin(ChaseShapes shapes, Transform parent)
    {
        var module = Piece(shapes, "ModuleBegin", -24f, 4f, parent);
        Floor(shapes, module.Transform, -24f, 4f);
        return module;
    }

    /// <summary>The finish piece with its arch and the finish volume.</summary>
    public static S_TrilloBirdModule End(ChaseShapes shapes, Transform parent)
    {
        var module = Piece(shapes, "ModuleEnd", 0f, 10f, parent);
        Floor(shapes, module.Transform, 0f, 10f);
        foreach (var x in new[] { -Width / 2f, Width / 2f })
            shapes.Part("Post", shapes.Cube, BirdPalette.Finish, module.Transform, new Vector3(x, 2f, 6f), new Vector3(0.4f, 4f, 0.4f));
        shapes.Part("Bar", shapes.Cube, BirdPalette.Finish, module.Transform, new Vector3(0f, 4f, 6f), new Vector3(Width + 0.4f, 0.5f, 0.4f));
        Volume<S_TriggerWinTrilloBird>("Finish", module.Transform, new Vector3(0f, 1.5f, 6f), new Vector3(Width, 3f, 1f));
        return module;
    }

    /// <summary>The module templates, one per kind: runway with the gem offer, sliding gate, moving platform over a gap, spinner, knock-down target.</summary>
    public static List<S_TrilloBirdModule> Modules(ChaseShapes shapes) =>
    [
        Runway(shapes), SlidingGate(shapes), PlatformGap(shapes), Spinner(shapes), KnockDown(shapes),
    ];

    private static S_TrilloBirdModule Runway(ChaseShapes shapes)
    {
        var module = Module(shapes, TrilloBirdModuleType._0_);
        Floor(shapes, module.Transform, 0f, Length);
        foreach (var z in new[] { 5f, 11f })
        {
            shapes.SolidBox("Crate", BirdPalette.Wall, module.Transform, new Vector3(-1.6f, 0.6f, z), new Vector3(1.2f, 1.2f, 1.2f), 0f, false);
            shapes.SolidBox("Crate", BirdPalette.Wall, module.Transform, new Vector3(1.6f, 0.6f, z + 3f), new Vector3(1.2f, 1.2f, 1.2f), 0f, false);
        }
        Volume<S_TriggerGemOfferTrilloBird>("GemOffer", module.Transform, new Vector3(0f, 1.5f, 9f), new Vector3(Width, 3f, 1f));
        return module;
    }

    /// <summary>A wall sliding across the way; the drone target above stops it.</summary>
    private static S_TrilloBirdModule SlidingGate(ChaseShapes shapes)
    {
        var module = Module(shapes, TrilloBirdModuleType._1_);
        Floor(shapes, module.Transform, 0f, Length);
        var wall = Mover<S_MoveObjectController>(shapes, module.Transform, "Gate", BirdPalette.Danger, new Vector3(-1.6f, 1.5f, 8f), new Vector3(3.2f, 3f, 0.6f));
        wall.m_StartPos = ChaseShapes.Node("GateFrom", module.Transform, new Vector3(-1.6f, 1.5f, 8f)).Transform;
        wall.m_Target = ChaseShapes.Node("GateTo", module.Transform, new Vector3(1.6f, 1.5f, 8f)).Transform;
        wall.m_Speed = 2.2f;
        module.m_MoveController = [wall];
        Target<S_TriggerMoveObj>(shapes, module.Transform, new Vector3(0f, 4.5f, 11f), BirdPalette.Target).m_TriggerMoveState = TriggerMoveState._1_Stop;
        module.GetComponentInChildren<S_TriggerMoveObj>(true)!.m_MoveObjController = [wall];
        return module;
    }

    /// <summary>A gap with a kill volume, crossed on a platform that shuttles along the way.</summary>
    private static S_TrilloBirdModule PlatformGap(ChaseShapes shapes)
    {
        var module = Module(shapes, TrilloBirdModuleType._2_);
        Floor(shapes, module.Transform, 0f, 4f);
        Floor(shapes, module.Transform, 12f, Length);
        Lane(shapes, module.Transform, 4f, 12f);
        Volume<S_TrilloDeadZoneTrigger>("Fall", module.Transform, new Vector3(0f, -1.5f, 8f), new Vector3(Width + 4f, 1f, 8f));
        var platform = Mover<S_MoveObjectController>(shapes, module.Transform, "Platform", BirdPalette.Platform, new Vector3(0f, -0.25f, 5.6f), new Vector3(3f, 0.5f, 3f));
        platform.m_StartPos = ChaseShapes.Node("PlatformFrom", module.Transform, new Vector3(0f, -0.25f, 5.6f)).Transform;
        platform.m_Target = ChaseShapes.Node("PlatformTo", module.Transform, new Vector3(0f, -0.25f, 10.4f)).Transform;
        platform.m_Speed = 1.6f;
        var ride = ChaseShapes.Node("Ride", platform.Transform, new Vector3(0f, 1.6f, 0f));
        ride.Layer = MarkerLayer;
        var volume = ride.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.95f, 4f, 0.95f);
        ride.AddComponent<S_PlatformAttach>().m_Platform = platform.Transform;
        module.m_MoveController = [platform];
        return module;
    }

    /// <summary>A bar sweeping the way; touching it loses, and the drone target wrecks every mover of the course.</summary>
    private static S_TrilloBirdModule Spinner(ChaseShapes shapes)
    {
        var module = Module(shapes, TrilloBirdModuleType._3_);
        Floor(shapes, module.Transform, 0f, Length);
        shapes.Part("Hub", shapes.Cylinder, BirdPalette.FloorEdge, module.Transform, new Vector3(0f, 0.5f, 8f), new Vector3(0.6f, 0.5f, 0.6f));
        var spinner = Mover<S_RotationObjectController>(shapes, module.Transform, "Spinner", BirdPalette.Danger, new Vector3(0f, 0.8f, 8f), new Vector3(Width - 0.6f, 0.5f, 0.5f));
        spinner.m_TargetRot = new Vector3(0f, 170f, 0f);
        spinner.m_Speed = 4f;
        var hit = ChaseShapes.Node("Hit", spinner.Transform, Vector3.Zero);
        hit.Layer = MarkerLayer;
        var box = hit.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 3f, 1.4f);
        hit.AddComponent<S_TrilloDeadZoneTrigger>();
        module.m_MoveController = [spinner];
        Target<S_TriggerMoveObj>(shapes, module.Transform, new Vector3(0f, 4.5f, 12f), BirdPalette.Target).m_TriggerMoveState = TriggerMoveState._2_Destruction;
        return module;
    }

    /// <summary>A pink target that knocks the bird down when the drone reaches it.</summary>
    private static S_TrilloBirdModule KnockDown(ChaseShapes shapes)
    {
        var module = Module(shapes, TrilloBirdModuleType._4_);
        Floor(shapes, module.Transform, 0f, Length);
        foreach (var x in new[] { -2.2f, 2.2f })
            shapes.SolidBox("Pillar", BirdPalette.Wall, module.Transform, new Vector3(x, 1.5f, 8f), new Vector3(0.8f, 3f, 0.8f), 0f, false);
        Target<S_TriggerStopTrilloBird>(shapes, module.Transform, new Vector3(0f, 5f, 13f), BirdPalette.KnockTarget);
        return module;
    }

    private static S_TrilloBirdModule Module(ChaseShapes shapes, TrilloBirdModuleType kind)
    {
        var module = Piece(shapes, "Module" + (int)kind, 0f, Length, null);
        module.m_TrilloModule = kind;
        return module;
    }

    /// <summary>A piece spanning <paramref name="from"/> to <paramref name="to"/>: next attach point, checkpoint and marker at its start.</summary>
    private static S_TrilloBirdModule Piece(ChaseShapes shapes, string name, float from, float to, Transform? parent)
    {
        var root = ChaseShapes.Node(name, parent, Vector3.Zero);
        var module = root.AddComponent<S_TrilloBirdModule>();
        module.m_NextModulePos = ChaseShapes.Node("Next", root.Transform, new Vector3(0f, 0f, to)).Transform;
        var start = Math.Max(from, 0f) + 1f;
        var check = Volume<S_CheckPointMiniGameTrigger>("CheckPoint", root.Transform, new Vector3(0f, 1.5f, start), new Vector3(Width, 3f, 0.6f));
        check.m_PosSpawn = ChaseShapes.Node("Spawn", root.Transform, new Vector3(0f, 0.1f, start + 1f)).Transform;
        module.m_CheckPoints = check;
        module.m_TrackTriggers = [Volume<S_DistanceTrackTrigger>("Marker", root.Transform, new Vector3(0f, 1.5f, start - 0.5f), new Vector3(Width + 6f, 12f, 0.4f))];
        return module;
    }

    private static void Floor(ChaseShapes shapes, Transform parent, float from, float to)
    {
        var length = to - from;
        var centre = (from + to) / 2f;
        shapes.SolidBox("Floor", BirdPalette.Floor, parent, new Vector3(0f, -0.25f, centre), new Vector3(Width, 0.5f, length), 0f, false);
        foreach (var x in new[] { -Width / 2f, Width / 2f })
            shapes.Part("Edge", shapes.Cube, BirdPalette.FloorEdge, parent, new Vector3(x, 0.05f, centre), new Vector3(0.3f, 0.2f, length));
        Lane(shapes, parent, from, to);
    }

    /// <summary>The bird's hidden walkable lane under the floor.</summary>
    private static void Lane(ChaseShapes shapes, Transform parent, float from, float to)
    {
        var lane = ChaseShapes.Node("BirdLane", parent, new Vector3(0f, -LaneDepth - 0.25f, (from + to) / 2f));
        lane.Transform.LocalScale = new Vector3(Width, 0.5f, to - from);
        lane.Layer = MarkerLayer;
        lane.AddComponent<BoxCollider>();
        lane.AddComponent<NavMeshSourceTag>().Walkable = true;
    }

    private static T Mover<T>(ChaseShapes shapes, Transform parent, string name, Color colour, Vector3 position, Vector3 size)
        where T : S_I_KinetraMoveController, new()
    {
        var part = shapes.Part(name, shapes.Cube, colour, parent, position, size);
        part.AddComponent<BoxCollider>();
        return part.AddComponent<T>();
    }

    /// <summary>A floating ring the drone is sent at: a visible disc with the volume the aim and the drone meet.</summary>
    private static T Target<T>(ChaseShapes shapes, Transform parent, Vector3 position, Color colour)
        where T : Behaviour, new()
    {
        var node = ChaseShapes.Node("DroneTarget", parent, position);
        var ring = ChaseShapes.Part("Ring", shapes.Cylinder, ChaseShapes.Glowing(colour), node.Transform, Vector3.Zero, new Vector3(1.4f, 0.08f, 1.4f));
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        shapes.Part("Core", shapes.Sphere, Color.White, node.Transform, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var box = node.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.8f, 1.8f, 1.8f);
        return node.AddComponent<T>();
    }

    private static T Volume<T>(string name, Transform parent, Vector3 position, Vector3 size)
        where T : Behaviour, new() => ChaseShapes.Volume<T>(name, parent, position, size);
}
