namespace MonsterChase.Game;

/// <summary>
/// The worm course pieces along +z, walled on both sides: the start piece with the gate the worm waits behind, the
/// finish piece, and one template per module kind. Every piece has a checkpoint and a track marker at its start and
/// two stop lamps. Volumes are on the ignore-raycast layer, so the hand's aim and the worm's sight pass through them.
/// </summary>
internal static class WormCourse
{
    public const float Length = 16f;
    public const float Width = 6f;
    public const float WallHeight = 3.2f;
    public const float BeginLength = 32f;
    public const float GateZ = -24f;

    /// <summary>The start piece from z = -32 to 0: the player near its end, the gate and the worm's pen far behind.</summary>
    public static S_WormModuleMap Begin(ChaseShapes shapes, Transform parent, out S_LockDoorNetController gate)
    {
        var module = Piece(shapes, "ModuleBegin", -BeginLength, 0f, parent);
        var node = ChaseShapes.Node("Gate", module.Transform, new Vector3(0f, 1.6f, GateZ));
        for (var x = -2.5f; x <= 2.6f; x += 0.7f)
            shapes.Part("Bar", shapes.Cylinder, WormPalette.Gate, node.Transform, new Vector3(x, 0f, 0f), new Vector3(0.12f, 1.6f, 0.12f));
        shapes.Part("Rail", shapes.Cube, WormPalette.Gate, node.Transform, new Vector3(0f, 1.55f, 0f), new Vector3(Width, 0.2f, 0.2f));
        gate = node.AddComponent<S_LockDoorNetController>();
        gate.m_PosOpen = ChaseShapes.Node("GateOpen", module.Transform, new Vector3(0f, 5.2f, GateZ)).Transform;
        gate.m_TimeOpen = 3f;
        return module;
    }

    /// <summary>The finish piece with its arch and the finish volume.</summary>
    public static S_WormModuleMap End(ChaseShapes shapes, Transform parent)
    {
        var module = Piece(shapes, "ModuleEnd", 0f, 10f, parent);
        foreach (var x in new[] { -Width / 2f + 0.3f, Width / 2f - 0.3f })
            shapes.Part("Post", shapes.Cube, WormPalette.Finish, module.Transform, new Vector3(x, 2f, 6f), new Vector3(0.4f, 4f, 0.4f));
        shapes.Part("Bar", shapes.Cube, WormPalette.Finish, module.Transform, new Vector3(0f, 4f, 6f), new Vector3(Width, 0.5f, 0.4f));
        module.m_WormWinController = ChaseShapes.Volume<S_WormWInController>("Finish", module.Transform, new Vector3(0f, 1.5f, 6f), new Vector3(Width, 3f, 1f));
        shapes.SolidBox("BackWall", WormPalette.Wall, module.Transform, new Vector3(0f, WallHeight / 2f, 10.2f), new Vector3(Width + 1f, WallHeight, 0.4f), 0f, false);
        return module;
    }

    /// <summary>One template per kind of <see cref="WormLevels.Kinds"/>, in that order.</summary>
    public static S_WormModuleMap[] Modules(ChaseShapes shapes) =>
    [
        Tutorial(shapes), Straight(shapes), BoxProps(shapes), SewerPipe(shapes), Triangle(shapes), JumpStart(shapes),
    ];

    /// <summary>A crate wall across most of the way with a grape over it; the tutorial volume before it unlocks the grape.</summary>
    private static S_WormModuleMap Tutorial(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._0_BoxesTutorial);
        CrateWall(shapes, module.Transform, 8f);
        var grape = WormGrape.Build(shapes, module.Transform, new Vector3(0f, 0f, 8f), swing: true);
        grape.m_IsTutorialSwing = true;
        module.m_GrapeSwings = [grape];
        var trigger = ChaseShapes.Volume<S_TriggerTutorialWorm>("Tutorial", module.Transform, new Vector3(0f, 1.5f, 3f), new Vector3(Width, 3f, 1f));
        trigger.m_WormGrapeController = grape;
        // The scripted look turns the body toward its point, so the point sits an eye height below the grape for the view to face it.
        trigger.m_AimPoint = ChaseShapes.Node("AimPoint", module.Transform, grape.Transform.Find("Bunch")!.LocalPosition + grape.Transform.LocalPosition - new Vector3(0f, WhackPlayer.EyeHeight, 0f)).Transform;
        module.m_TriggerTutorialWorm = trigger;
        return module;
    }

    /// <summary>A runway with pillars and the gem offer.</summary>
    private static S_WormModuleMap Straight(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._1_MW_Straight);
        foreach (var (x, z) in new[] { (-1.8f, 5f), (1.8f, 10f) })
            shapes.SolidBox("Pillar", WormPalette.Wall, module.Transform, new Vector3(x, 1.5f, z), new Vector3(0.8f, 3f, 0.8f), 0f, false);
        module.m_GemOffer = ChaseShapes.Volume<S_TriggerGemOfferWorm>("GemOffer", module.Transform, new Vector3(0f, 1.5f, 12f), new Vector3(Width, 3f, 1f));
        return module;
    }

    /// <summary>Stacks of crates to hide behind: the worm cannot catch what it cannot see.</summary>
    private static S_WormModuleMap BoxProps(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._2_MW_BoxPropStraight);
        foreach (var (x, z, h) in new[] { (-1.7f, 4f, 1.6f), (1.5f, 7f, 2.2f), (-1.4f, 11f, 2.2f), (1.8f, 13.5f, 1.2f) })
            shapes.SolidBox("Crate", WormPalette.Crate, module.Transform, new Vector3(x, h / 2f, z), new Vector3(1.6f, h, 1.6f), 0f, false);
        return module;
    }

    /// <summary>A pipe tunnel with slow murky water in the middle and streaming water in the side channels.</summary>
    private static S_WormModuleMap SewerPipe(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._4_MW_SewerPipe);
        shapes.Part("Roof", shapes.Cube, WormPalette.Pipe, module.Transform, new Vector3(0f, WallHeight + 0.2f, 8f), new Vector3(Width + 1f, 0.4f, 12f));
        shapes.Part("Puddle", shapes.Cube, WormPalette.Water, module.Transform, new Vector3(0f, 0.02f, 8f), new Vector3(Width - 1.6f, 0.04f, 6f));
        var slow = ChaseShapes.Volume<S_LowAreController>("SlowWater", module.Transform, new Vector3(0f, 1f, 8f), new Vector3(Width - 1.6f, 2f, 6f));
        slow.m_SlowSpeed = WormPlayer.MoveSpeed * 0.7f;
        WormConveyor.Build(shapes, module.Transform, -Width / 2f + 0.5f);
        WormConveyor.Build(shapes, module.Transform, Width / 2f - 0.5f);
        return module;
    }

    /// <summary>Three crates in a triangle.</summary>
    private static S_WormModuleMap Triangle(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._5_MW_PropBoxTriangle);
        foreach (var (x, z) in new[] { (0f, 5f), (-1.8f, 10f), (1.8f, 10f) })
            shapes.SolidBox("Crate", WormPalette.Crate, module.Transform, new Vector3(x, 0.8f, z), new Vector3(1.6f, 1.6f, 1.6f), 45f, false);
        return module;
    }

    /// <summary>A crate wall with a way round at its side, and a grape to swing over it.</summary>
    private static S_WormModuleMap JumpStart(ChaseShapes shapes)
    {
        var module = Module(shapes, WormModuleType._8_MW_BoxWithJumpStart);
        CrateWall(shapes, module.Transform, 9f);
        module.m_GrapeSwings = [WormGrape.Build(shapes, module.Transform, new Vector3(0f, 0f, 9f), swing: true)];
        return module;
    }

    /// <summary>Crates across the way from the left wall, leaving a gap on the right.</summary>
    private static void CrateWall(ChaseShapes shapes, Transform parent, float z)
    {
        shapes.SolidBox("CrateWall", WormPalette.Crate, parent, new Vector3(-0.7f, 0.7f, z), new Vector3(Width - 1.4f, 1.4f, 1.2f), 0f, false);
    }

    private static S_WormModuleMap Module(ChaseShapes shapes, WormModuleType kind)
    {
        var module = Piece(shapes, "Module" + (int)kind, 0f, Length, null);
        module.m_WormModuleType = kind;
        return module;
    }

    /// <summary>A walled floor from <paramref name="from"/> to <paramref name="to"/>: next point, checkpoint, marker and lamps.</summary>
    private static S_WormModuleMap Piece(ChaseShapes shapes, string name, float from, float to, Transform? parent)
    {
        var root = ChaseShapes.Node(name, parent, Vector3.Zero);
        var module = root.AddComponent<S_WormModuleMap>();
        module.m_NextModulePos = ChaseShapes.Node("Next", root.Transform, new Vector3(0f, 0f, to)).Transform;
        var length = to - from;
        var centre = (from + to) / 2f;
        shapes.SolidBox("Floor", WormPalette.Floor, root.Transform, new Vector3(0f, -0.25f, centre), new Vector3(Width, 0.5f, length), 0f, true);
        foreach (var x in new[] { -Width / 2f - 0.2f, Width / 2f + 0.2f })
            shapes.SolidBox("Wall", WormPalette.Wall, root.Transform, new Vector3(x, WallHeight / 2f, centre), new Vector3(0.4f, WallHeight, length), 0f, false);
        shapes.Part("Seam", shapes.Cube, WormPalette.FloorEdge, root.Transform, new Vector3(0f, 0.01f, from + 0.1f), new Vector3(Width, 0.02f, 0.2f));
        // The start piece's checkpoint is where the player stands; the others' are just inside their start.
        var start = from < 0f ? to - 3f : from + 1f;
        var check = ChaseShapes.Volume<S_WormCheckPointController>("CheckPoint", root.Transform, new Vector3(0f, 1.5f, start), new Vector3(Width, 3f, 0.6f));
        // Turned half round: the player's view sits half round on its body, so a revived player looks down the course.
        check.m_PosSpawn = ChaseShapes.Node("Spawn", root.Transform, new Vector3(0f, 0.1f, start + 0.5f), 180f).Transform;
        module.m_CheckPoint = check;
        // The track starts at the worm's pen, so both runners start near the beginning of their bars.
        var marker = from < 0f ? from + 2f : start - 0.5f;
        module.m_DistanceTrackTrigger = ChaseShapes.Volume<S_DistanceTrackTrigger>("Marker", root.Transform, new Vector3(0f, 1.5f, marker), new Vector3(Width + 6f, 12f, 0.4f));
        module.m_Lights = [Lamp(shapes, root.Transform, new Vector3(-Width / 2f + 0.2f, 0f, centre)), Lamp(shapes, root.Transform, new Vector3(Width / 2f - 0.2f, 0f, centre))];
        return module;
    }

    /// <summary>A lamp on a wall post; the returned head glows red while the lights are on.</summary>
    private static GameObject Lamp(ChaseShapes shapes, Transform parent, Vector3 at)
    {
        shapes.Part("LampPost", shapes.Cube, WormPalette.Post, parent, at + new Vector3(0f, WallHeight + 0.3f, 0f), new Vector3(0.25f, 0.6f, 0.25f));
        var head = ChaseShapes.Part("Lamp", shapes.Sphere, ChaseShapes.Glowing(WormPalette.Lamp), parent, at + new Vector3(0f, WallHeight + 0.75f, 0f), new Vector3(0.7f, 0.7f, 0.7f));
        head.SetActive(false);
        return head;
    }
}
