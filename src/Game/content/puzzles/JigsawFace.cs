namespace MonsterChase.Game;

/// <summary>
/// The jigsaw pipe puzzle on a face: one board per layout (one shown at a time), each cell a tile with its pipe and
/// the water layer over it, the turns-left counter, the board's light, the face lamp and the tutorial's two marks.
/// The player sees the face from its front, so the face's +x is the player's left: columns run along -x.
/// </summary>
internal static class JigsawFace
{
    public const float Pitch = 0.44f;
    public const float BoardCentreY = -0.12f;
    private const float Arm = 0.21f;

    public static S_JigSawGameManager Build(ChaseShapes shapes, Transform face, int index, S_StarEndJigsaw star)
    {
        var root = ChaseShapes.Node("Jigsaw", face, Vector3.Zero);
        var manager = root.AddComponent<S_JigSawGameManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        manager.m_CellTextureArray = [.. Enum.GetValues<PipeCellKind>().Select(k => new CellTexture_S
        {
            m_CellType = k,
            m_CellTexture = PipeCellTable.Drawing(k),
            m_CellFilledTexture = PipeCellTable.Drawing(k),
        })];
        manager.m_JigsawController = [.. JigsawLayouts.All.Select(layout => Board(shapes, root.Transform, manager, layout, star))];
        var counter = ChaseShapes.Node("TurnsLeft", root.Transform, new Vector3(-0.82f, 0.86f, 0.08f)).AddComponent<TextLabel>();
        counter.Size = 0.26f;
        counter.Color = BoxRobotPalette.Water;
        manager.m_TxtStep = counter;
        manager.m_Lights = [ArrowFace.FaceLight(shapes, root.Transform, BoxRobotPalette.Water).GameObject];
        var tutorial = root.AddComponent<S_TutorialJigsaw>();
        var first = JigsawLayouts.All[0];
        tutorial.m_Target1 = ArrowFace.Marker(shapes, root.Transform, CellAt(first, new GridPos(1, 0)));
        tutorial.m_Target2 = ArrowFace.Marker(shapes, root.Transform, CellAt(first, new GridPos(1, 1)));
        manager.m_TutorialJigsaw = tutorial;
        return manager;
    }

    /// <summary>The cell backgrounds every board shares: the plain tile and the hint's highlight.</summary>
    public static void AddColours(GameObject holder)
    {
        var colours = holder.AddComponent<ColorManager>();
        colours.normalCellBGColor = BoxRobotPalette.Tile;
        colours.hintCellBGColor = ThemePalette.Highlight;
    }

    /// <summary>The pulsing star of a filled outlet, kept as a template the outlets copy.</summary>
    public static S_StarEndJigsaw Star(ChaseShapes shapes)
    {
        var template = GameObject.CreateTemplate("JigsawStar");
        var glow = ChaseShapes.Glowing(BoxRobotPalette.Bar);
        foreach (var angle in new[] { 0f, 45f })
        {
            var ray = ChaseShapes.Part("Ray", shapes.Cube, glow, template.Transform, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.04f));
            ray.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        return template.AddComponent<S_StarEndJigsaw>();
    }

    /// <summary>Where cell <paramref name="at"/> of a layout sits on the face; boards are centred.</summary>
    public static Vector3 CellAt(JigsawLayouts.Layout layout, GridPos at) => new(
        ((layout.Cols - 1) / 2f - at.x) * Pitch,
        BoardCentreY + (((layout.Rows - 1) / 2f - at.y) * Pitch),
        0.05f);

    public static S_JigSawController Board(ChaseShapes shapes, Transform parent, S_JigSawGameManager manager, JigsawLayouts.Layout layout, S_StarEndJigsaw star)
    {
        var node = ChaseShapes.Node("Board " + layout.Name, parent, Vector3.Zero);
        var board = node.AddComponent<S_JigSawController>();
        board.m_JigsawManager = manager;
        board.m_ColsNumber = layout.Cols;
        board.m_RowsNumber = layout.Rows;
        board.m_CellArrange = [.. layout.Cells];
        for (var i = 0; i < layout.Cells.Length; i++)
        {
            var at = new GridPos(i % layout.Cols, i / layout.Cols);
            var cell = Cell(shapes, node.Transform, CellAt(layout, at), TileColour(PipeCellTable.Of(layout.Cells[i]).Role));
            cell.pos = at;
            cell.m_JigsawController = board;
            cell.m_StarEndJigSawAnimation = star;
            board.allCellList.Add(cell);
            if (layout.Cells[i] != PipeCellKind._19_Empty)
                board.visibleCellList.Add(cell);
        }
        board.m_LightPoint = ChaseShapes.Part("LightPoint", shapes.Sphere, ChaseShapes.Glowing(BoxRobotPalette.Water), node.Transform, new Vector3(0.82f, 0.86f, 0.06f), Vector3.One * 0.14f);
        return board;
    }

    /// <summary>Sources and outlets stand out from the pipes the player turns; blank cells sink into the plate.</summary>
    private static Color TileColour(PipeCellRole role) => role switch
    {
        PipeCellRole.Blank => BoxRobotPalette.FacePlate,
        PipeCellRole.Start => BoxRobotPalette.SourceTile,
        PipeCellRole.End => BoxRobotPalette.OutletTile,
        _ => BoxRobotPalette.Tile,
    };

    private static S_CellController Cell(ChaseShapes shapes, Transform board, Vector3 at, Color tileColour)
    {
        var cell = BoxRobotCube.AddPressVolume<S_CellController>(board, "Cell", at, new Vector3(Pitch, Pitch, 0.8f));
        var tile = new Material { Color = tileColour };
        ChaseShapes.Part("Tile", shapes.Cube, tile, cell.Transform, Vector3.Zero, new Vector3(Pitch - 0.04f, Pitch - 0.04f, 0.03f));
        cell.m_Background = tile;
        var pipe = Image(shapes, cell.Transform, "Pipe", BoxRobotPalette.PipeMetal, 0.13f, 0.03f);
        cell.m_FillWater = Image(shapes, cell.Transform, "Water", BoxRobotPalette.Water.WithAlpha(0f), 0.09f, 0.045f);
        cell.pipes = [new Pipe { pipeImage = pipe }];
        return cell;
    }

    /// <summary>A pipe drawing: a hub and an arm towards each side (left is +x, seen from the front).</summary>
    private static S_PipeImage Image(ChaseShapes shapes, Transform cell, string name, Color colour, float width, float z)
    {
        var node = ChaseShapes.Node(name, cell, new Vector3(0f, 0f, z));
        var image = node.AddComponent<S_PipeImage>();
        var material = new Material { Color = colour, Transparent = true };
        image.m_Material = material;
        image.m_Hub = ChaseShapes.Part("Hub", shapes.Cube, material, node.Transform, Vector3.Zero, new Vector3(width, width, 0.03f));
        image.m_Arms =
        [
            ChaseShapes.Part("ArmL", shapes.Cube, material, node.Transform, new Vector3(Arm / 2f, 0f, 0f), new Vector3(Arm, width, 0.03f)),
            ChaseShapes.Part("ArmR", shapes.Cube, material, node.Transform, new Vector3(-Arm / 2f, 0f, 0f), new Vector3(Arm, width, 0.03f)),
            ChaseShapes.Part("ArmT", shapes.Cube, material, node.Transform, new Vector3(0f, Arm / 2f, 0f), new Vector3(width, Arm, 0.03f)),
            ChaseShapes.Part("ArmB", shapes.Cube, material, node.Transform, new Vector3(0f, -Arm / 2f, 0f), new Vector3(width, Arm, 0.03f)),
        ];
        image.Sprite = null;
        return image;
    }
}
