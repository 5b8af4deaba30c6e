namespace MonsterChase.Game;

/// <summary>
/// The long-legs module templates, one per kind: the grape tutorial gap, the double swing over a V pit, the big room
/// with crates and a hand-held door, the maze with its pipe, and the glass gap crossed on a carry line.
/// </summary>
internal static class LongLegsModules
{
    public const float TutorialLength = 26f;
    public const float VLength = 34f;
    public const float RoomLength = 28f;
    public const float RoomWidth = 14f;
    public const float MazeLength = 30f;
    public const float GlassLength = 30f;
    public const float PivotHeight = 6.5f;
    public const int DoorLamps = 3;

    /// <summary>Kinds 0 to 4, each with a template.</summary>
    public const int KindCount = 5;

    public static List<S_GloamModuleMap> Create(ChaseShapes shapes) =>
        [Tutorial(shapes), ModuleV(shapes), BigRoom(shapes), Maze(shapes), Glass(shapes)];

    /// <summary>A gap crossed on the tutorial grape; stepping in front of it starts the grape tutorial.</summary>
    private static S_GloamModuleMap Tutorial(ChaseShapes shapes)
    {
        var module = Module(shapes, GloamModuleType._0_Tutorial, TutorialLength, out var t);
        LongLegsCourse.Floor(shapes, t, 0f, 12f);
        var fall = LongLegsCourse.Gap(shapes, t, 12f, 17f);
        LongLegsCourse.Floor(shapes, t, 17f, TutorialLength);
        var grape = LongLegsGrapes.Pendulum(shapes, t, 14.5f, PivotHeight, tutorial: true);
        var volume = LongLegsCourse.Volume<S_TriggerTutorialGloam>("Tutorial", t, new Vector3(0f, 1.5f, 10f), new Vector3(LongLegsCourse.Width, 3f, 1f));
        volume.m_GrapeController = grape;
        // The turn aims the body's line at this point, and the view sits an eye's height off that line, across it: seen
        // from the volume (about 45 degrees below the grape) the point lies that far the other way, so the crosshair
        // ends on the grape.
        var across = WhackPlayer.EyeHeight * MathF.Sqrt(0.5f);
        volume.m_AimPos = ChaseShapes.Node("AimPoint", t, grape.Transform.LocalPosition + new Vector3(0f, -across, across)).Transform;
        module.m_TriggerTutorialGloam = volume;
        module.m_GrapeSwings = [grape];
        module.m_DeadZone = [fall];
        return module;
    }

    /// <summary>Two gaps over a deep V pit with an island between, a grape over each, and the gem offer after them.</summary>
    private static S_GloamModuleMap ModuleV(ChaseShapes shapes)
    {
        var module = Module(shapes, GloamModuleType._1_ModuleV, VLength, out var t);
        LongLegsCourse.Floor(shapes, t, 0f, 8f);
        var first = LongLegsCourse.Gap(shapes, t, 8f, 13f);
        LongLegsCourse.Floor(shapes, t, 13f, 19f);
        var second = LongLegsCourse.Gap(shapes, t, 19f, 24f);
        LongLegsCourse.Floor(shapes, t, 24f, VLength);
        foreach (var z in new[] { 10.5f, 21.5f })
        {
            foreach (var x in new[] { -1f, 1f })
            {
                var slab = shapes.Part("VSide", shapes.Cube, LongLegsPalette.Danger, t, new Vector3(x * 2f, -2f, z), new Vector3(4.4f, 0.3f, 5f));
                slab.Transform.LocalEulerAngles = new Vector3(0f, 0f, x * 35f);
            }
        }
        module.m_GrapeSwings = [LongLegsGrapes.Pendulum(shapes, t, 10.5f, PivotHeight), LongLegsGrapes.Pendulum(shapes, t, 21.5f, PivotHeight)];
        module.m_DeadZone = [first, second];
        module.m_GemOffer = LongLegsCourse.Volume<S_TriggerGemOfferGloam>("GemOffer", t, new Vector3(0f, 1.5f, 28f), new Vector3(LongLegsCourse.Width, 3f, 1f));
        return module;
    }

    /// <summary>A wide room with crates to knock away and, at its far wall, a door that a hand held on it opens.</summary>
    private static S_GloamModuleMap BigRoom(ChaseShapes shapes)
    {
        var module = Module(shapes, GloamModuleType._2_ModuleBigRoom, RoomLength, out var t, walls: false);
        LongLegsCourse.Floor(shapes, t, 0f, 4f);
        LongLegsCourse.Walls(shapes, t, 0f, 4f);
        LongLegsCourse.Floor(shapes, t, 4f, RoomLength - 4f, RoomWidth);
        LongLegsCourse.Walls(shapes, t, 4f, RoomLength - 4f, RoomWidth);
        LongLegsCourse.Floor(shapes, t, RoomLength - 4f, RoomLength);
        LongLegsCourse.Walls(shapes, t, RoomLength - 4f, RoomLength);
        var side = (RoomWidth - LongLegsCourse.Width) / 2f;
        foreach (var z in new[] { 4f, RoomLength - 4f })
        {
            foreach (var x in new[] { -1f, 1f })
                shapes.SolidBox("RoomWall", LongLegsPalette.Wall, t, new Vector3(x * (LongLegsCourse.Width + side) / 2f, LongLegsCourse.WallHeight / 2f, z), new Vector3(side, LongLegsCourse.WallHeight, 0.5f), 0f, false);
        }
        foreach (var (x, z) in new[] { (-3.5f, 9f), (2.5f, 11f), (-1f, 14.5f), (4.5f, 16f), (-4.5f, 18.5f) })
            Crate(shapes, t, new Vector3(x, 0.6f, z));
        Door(shapes, t, RoomLength - 4.5f);
        return module;
    }

    /// <summary>Walls to weave between, then a low pipe the monster crawls through.</summary>
    private static S_GloamModuleMap Maze(ChaseShapes shapes)
    {
        var module = Module(shapes, GloamModuleType._3_ModuleMazeNormal, MazeLength, out var t);
        LongLegsCourse.Floor(shapes, t, 0f, MazeLength);
        foreach (var (x, z) in new[] { (-1.5f, 6f), (1.5f, 10f), (-1.5f, 14f) })
            shapes.SolidBox("MazeWall", LongLegsPalette.Wall, t, new Vector3(x, LongLegsCourse.WallHeight / 2f, z), new Vector3(LongLegsCourse.Width - 3f, LongLegsCourse.WallHeight, 0.5f), 0f, false);
        const float pipeFrom = 19f;
        const float pipeTo = 26f;
        const float pipeHeight = 2.6f;
        shapes.SolidBox("PipeTop", LongLegsPalette.Pipe, t, new Vector3(0f, pipeHeight + 0.25f, (pipeFrom + pipeTo) / 2f), new Vector3(LongLegsCourse.Width, 0.5f, pipeTo - pipeFrom), 0f, false);
        foreach (var z in new[] { pipeFrom, pipeTo })
            shapes.Part("PipeRim", shapes.Cube, LongLegsPalette.Pipe, t, new Vector3(0f, pipeHeight + 0.6f, z), new Vector3(LongLegsCourse.Width + 0.6f, 1.2f, 0.5f));
        var crawl = LongLegsCourse.Volume<S_TriggerEnemyInPipe>("PipeIn", t, new Vector3(0f, 1.5f, pipeFrom - 2f), new Vector3(LongLegsCourse.Width, 3f, 0.6f));
        var exit = LongLegsCourse.Volume<S_TriggerEnemyInPipe>("PipeOut", t, new Vector3(0f, 1.5f, pipeTo + 1.5f), new Vector3(LongLegsCourse.Width, 3f, 0.6f));
        exit.m_IsExit = true;
        module.m_TriggerEnemyInPipe = [crawl, exit];
        return module;
    }

    /// <summary>A long gap between glass panes, crossed on a carry line from its near end to its far end.</summary>
    private static S_GloamModuleMap Glass(ChaseShapes shapes)
    {
        var module = Module(shapes, GloamModuleType._4_Module_GlassNormal, GlassLength, out var t);
        LongLegsCourse.Floor(shapes, t, 0f, 9f);
        var fall = LongLegsCourse.Gap(shapes, t, 9f, 21f);
        LongLegsCourse.Floor(shapes, t, 21f, GlassLength);
        var glass = ChaseShapes.Glowing(LongLegsPalette.Glass);
        foreach (var z in new[] { 11f, 15f, 19f })
        {
            foreach (var x in new[] { -1f, 1f })
                ChaseShapes.Part("Pane", shapes.Cube, glass, t, new Vector3(x * (LongLegsCourse.Width / 2f - 0.4f), 1.2f, z), new Vector3(0.1f, 3f, 3.6f));
        }
        module.m_GrapeSwings = [LongLegsGrapes.CarryLine(shapes, t, 7.5f, 22.5f, 1.2f)];
        module.m_DeadZone = [fall];
        module.m_GemOffer = LongLegsCourse.Volume<S_TriggerGemOfferGloam>("GemOffer", t, new Vector3(0f, 1.5f, 26f), new Vector3(LongLegsCourse.Width, 3f, 1f));
        return module;
    }

    private static S_GloamModuleMap Module(ChaseShapes shapes, GloamModuleType kind, float length, out Transform root, bool walls = true)
    {
        var module = LongLegsCourse.Piece("Module" + (int)kind, kind, null, 0f, length);
        root = module.Transform;
        if (walls)
            LongLegsCourse.Walls(shapes, root, 0f, length);
        return module;
    }

    /// <summary>A crate on a free body with a volume a little larger than itself that the body or the hand knocks.</summary>
    private static void Crate(ChaseShapes shapes, Transform parent, Vector3 position)
    {
        var crate = shapes.Part("Crate", shapes.Cube, LongLegsPalette.Crate, parent, position, new Vector3(1.2f, 1.2f, 1.2f));
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        body.Mass = 1f;
        var knock = ChaseShapes.Node("Knock", crate.Transform, Vector3.Zero);
        knock.Layer = LongLegsCourse.VolumeLayer;
        var volume = knock.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1.5f, 1.5f, 1.5f);
        var prop = knock.AddComponent<S_PropController>();
        prop.m_Rb = body;
        prop.m_StrengthWithBody = 2.5f;
        prop.m_StrengthWithHand = 1.2f;
    }

    /// <summary>
    /// The door in the room's far opening with its lamps beside it. Its body is free (held still), so the monster's
    /// navigation, baked once, runs through the opening; the door stands lower than the long legs step.
    /// </summary>
    private static void Door(ChaseShapes shapes, Transform parent, float z)
    {
        var door = ChaseShapes.Node("Door", parent, new Vector3(0f, 0f, z));
        var volume = door.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1.2f, -0.6f);
        volume.Size = new Vector3(LongLegsCourse.Width, 2.6f, 1.4f);
        door.Layer = LongLegsCourse.VolumeLayer;
        var panel = shapes.Part("Panel", shapes.Cube, LongLegsPalette.Door, door.Transform, new Vector3(0f, 1.2f, 0f), new Vector3(LongLegsCourse.Width, 2.4f, 0.3f));
        panel.AddComponent<BoxCollider>();
        var body = panel.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeAll;
        shapes.Part("Handle", shapes.Cube, LongLegsPalette.Finish, panel.Transform, new Vector3(0f, 0f, -0.6f), new Vector3(0.12f, 0.25f, 0.5f));
        var lamps = new MeshRenderer[DoorLamps];
        for (var i = 0; i < DoorLamps; i++)
        {
            var lamp = ChaseShapes.Part("Lamp", shapes.Sphere, new Material { Color = S_DoorController.LampOff }, door.Transform, new Vector3(-2.4f + (i * 2.4f), 2.8f, -0.1f), new Vector3(0.5f, 0.5f, 0.5f));
            lamps[i] = lamp.GetComponent<MeshRenderer>()!;
        }
        door.AddComponent<S_DoorController>().m_BtnLightUp = lamps;
    }
}
