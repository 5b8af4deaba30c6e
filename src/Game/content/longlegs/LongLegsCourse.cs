namespace MonsterChase.Game;

/// <summary>
/// The shared parts of the long-legs course along +z: the start and finish pieces and what every module carries (an
/// attach point, a checkpoint with its spawn, a distance marker), floors, walls, gaps and volumes. Gaps keep a
/// walkable stride for the monster's navigation but nothing for the player to stand on. Volumes lie on the
/// ignore-raycast layer, so the hand's aim passes through them.
/// </summary>
internal static class LongLegsCourse
{
    public const float Width = 8f;
    public const float WallHeight = 4f;
    public const int VolumeLayer = ChaseShapes.IgnoreRaycastLayer;
    public const float BeginLength = 18f;
    public const float EndLength = 12f;

    /// <summary>The chase starts this long after the player first stands in the start volume: when the intro ends.</summary>
    public const float ChaseDelay = S_PlayerSwingController.IntroSeconds + S_PlayerSwingController.IntroHold + S_PlayerSwingController.IntroTurnTime;

    /// <summary>The start piece: floor behind and ahead of the player, the back wall, the chase-start volume.</summary>
    public static S_GloamModuleMap Begin(ChaseShapes shapes, Transform parent)
    {
        var module = Piece("ModuleBegin", GloamModuleType._0_Tutorial, parent, -BeginLength + 4f, 4f);
        Floor(shapes, module.Transform, -BeginLength + 4f, 4f);
        Walls(shapes, module.Transform, -BeginLength + 4f, 4f);
        shapes.SolidBox("BackWall", LongLegsPalette.Wall, module.Transform, new Vector3(0f, WallHeight / 2f, -BeginLength + 3.75f), new Vector3(Width, WallHeight, 0.5f), 0f, false);
        var start = Volume<S_TriggerGloamEnemt>("ChaseStart", module.Transform, new Vector3(0f, 1.5f, 0f), new Vector3(Width, 3f, 4f));
        start.m_TimeDelayChasing = ChaseDelay;
        module.m_TriggerGloamEnemt = [start];
        // The track starts behind the monster, so both bars grow from the left.
        module.m_DistanceTrackTrigger![0].Transform.LocalPosition = new Vector3(0f, 2f, -BeginLength + 5f);
        return module;
    }

    /// <summary>The finish piece with its arch and the finish volume; its checkpoint ends the list.</summary>
    public static S_GloamModuleMap End(ChaseShapes shapes, Transform parent)
    {
        var module = Piece("ModuleEnd", GloamModuleType._0_Tutorial, parent, 0f, EndLength);
        Floor(shapes, module.Transform, 0f, EndLength);
        Walls(shapes, module.Transform, 0f, EndLength);
        foreach (var x in new[] { -Width / 2f + 0.3f, Width / 2f - 0.3f })
            shapes.Part("Post", shapes.Cube, LongLegsPalette.Finish, module.Transform, new Vector3(x, 2.5f, 8f), new Vector3(0.5f, 5f, 0.5f));
        shapes.Part("Bar", shapes.Cube, LongLegsPalette.Finish, module.Transform, new Vector3(0f, 5f, 8f), new Vector3(Width, 0.6f, 0.5f));
        shapes.SolidBox("EndWall", LongLegsPalette.Wall, module.Transform, new Vector3(0f, WallHeight / 2f, EndLength - 0.25f), new Vector3(Width, WallHeight, 0.5f), 0f, false);
        module.m_GloamWinController = Volume<S_TriggerWinGloam>("Finish", module.Transform, new Vector3(0f, 1.5f, 8f), new Vector3(Width, 3f, 1f));
        return module;
    }

    /// <summary>A module root of a kind spanning <paramref name="from"/> to <paramref name="to"/>: attach point, checkpoint and marker at its start.</summary>
    public static S_GloamModuleMap Piece(string name, GloamModuleType kind, Transform? parent, float from, float to)
    {
        var root = ChaseShapes.Node(name, parent, Vector3.Zero);
        var module = root.AddComponent<S_GloamModuleMap>();
        module.m_GloamModuleType = kind;
        module.m_NextModulePos = ChaseShapes.Node("Next", root.Transform, new Vector3(0f, 0f, to)).Transform;
        var start = Math.Max(from, 0f) + 1.5f;
        var check = Volume<S_CheckPointGloam>("CheckPoint", root.Transform, new Vector3(0f, 1.5f, start), new Vector3(Width, 3f, 0.6f));
        // The body looks away from the view, so a spawn turned half round faces the view down the course.
        check.m_SpawnPos = ChaseShapes.Node("Spawn", root.Transform, new Vector3(0f, 0.1f, start + 1.5f), 180f).Transform;
        module.m_CheckPoint = check;
        module.m_DistanceTrackTrigger = [Volume<S_DistanceTrackTrigger>("Marker", root.Transform, new Vector3(0f, 2f, start - 0.5f), new Vector3(Width + 4f, 12f, 0.4f))];
        return module;
    }

    public static void Floor(ChaseShapes shapes, Transform parent, float from, float to, float width = Width)
    {
        var length = to - from;
        var centre = (from + to) / 2f;
        shapes.SolidBox("Floor", LongLegsPalette.Floor, parent, new Vector3(0f, -0.25f, centre), new Vector3(width, 0.5f, length), 0f, true);
        foreach (var x in new[] { -width / 2f, width / 2f })
            shapes.Part("Edge", shapes.Cube, LongLegsPalette.FloorEdge, parent, new Vector3(x, 0.05f, centre), new Vector3(0.3f, 0.2f, length));
    }

    /// <summary>Side walls along the way, so neither runner leaves the course sideways.</summary>
    public static void Walls(ChaseShapes shapes, Transform parent, float from, float to, float width = Width)
    {
        foreach (var x in new[] { -width / 2f - 0.25f, width / 2f + 0.25f })
            shapes.SolidBox("Wall", LongLegsPalette.Wall, parent, new Vector3(x, WallHeight / 2f, (from + to) / 2f), new Vector3(0.5f, WallHeight, to - from), 0f, false);
    }

    /// <summary>A gap: nothing to stand on, a kill volume below, and a stride the monster's navigation walks across.</summary>
    public static S_DeadZone Gap(ChaseShapes shapes, Transform parent, float from, float to)
    {
        var centre = (from + to) / 2f;
        shapes.Part("Pit", shapes.Cube, LongLegsPalette.MonsterDark, parent, new Vector3(0f, -4f, centre), new Vector3(Width, 0.2f, to - from));
        var stride = ChaseShapes.Node("Stride", parent, new Vector3(0f, -0.25f, centre));
        stride.AddComponent<NavMeshSourceTag>().Size = new Vector3(Width, 0.5f, to - from);
        return Volume<S_DeadZone>("Fall", parent, new Vector3(0f, -2.5f, centre), new Vector3(Width + 4f, 1f, to - from + 1f));
    }

    public static T Volume<T>(string name, Transform parent, Vector3 position, Vector3 size)
        where T : Behaviour, new() => ChaseShapes.Volume<T>(name, parent, position, size);
}
