/*
 * Assembles the classroom as a template hierarchy under one root: shell and desks first, then the
 * board, the pads, the teacher and the path player. ClassroomScene instantiates that root and
 * looks up the components it needs in the copy. Coordinates have the floor's top at y 0 and the
 * class looking along -z, towards the front wall. The pads lie between the student's start and
 * that wall, and many positions derive from the constants here and from BoardLayout, so moving one
 * piece can shift others.
 */
namespace MonsterChase.Game;

/// <summary>
/// The classroom template: floor, walls and desks, the board (frame and slate, the slate's second material carrying
/// the board colour), its face with picture box, panel and hint, four answer pads on the floor before it, the
/// teacher beside the board and the path player.
/// </summary>
internal static class ClassroomRoom
{
    public const float Width = 16f;
    public const float Depth = 20f;
    public const float WallHeight = 5.5f;
    /// <summary>
    /// Negative z is towards the front wall: the student starts at z 3, so the pads' centres are 6
    /// ahead.
    /// </summary>
    public const float PadZ = -3f;
    public const float PadSize = 1.8f;
    /// <summary>
    /// Distance between pad centres, not the space between them: with slabs 1.8 wide, 0.6 of floor
    /// is left, or 0.4 between the rims, which are 2 wide.
    /// </summary>
    public const float PadGap = 2.4f;
    public const float IconScale = 0.5f;

    /// <summary>
    /// These references point into the template, not into a copy made from it; code that
    /// instantiates Root must fetch the copy's components itself, as ClassroomScene does.
    /// </summary>
    public sealed record Parts(GameObject Root, BoardController Board, List<BtnChoseAnswer> Pads, EnemyClassroom Teacher, TutFindWay Paths);

    /// <summary>
    /// Pads are made in answer order, so list index and idAnswer agree.
    /// </summary>
    public static Parts Build(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("Classroom", null, Vector3.Zero);
        Room(shapes, root.Transform);
        var board = Board(shapes, root.Transform);
        var pads = new List<BtnChoseAnswer>(QuestionData.AnswerCount);
        for (var i = 0; i < QuestionData.AnswerCount; i++)
            pads.Add(Pad(shapes, root.Transform, i));
        // Lies at z -1.5, on the class side of the pads, and becomes the teacher's posScare.
        var scare = ChaseShapes.Node("ScarePoint", root.Transform, new Vector3(0f, 0f, PadZ + 1.5f)).Transform;
        var teacher = ClassroomTeacher.Build(shapes, root.Transform, new Vector3(5f, 0f, BoardLayout.Position.Z + 1.5f), scare);
        var paths = ChaseShapes.Node("TutFindWay", root.Transform, Vector3.Zero).AddComponent<TutFindWay>();
        // Has no parent, so it stays outside Root and is not part of the room's copy; TutFindWay
        // keeps it as a prefab.
        var train = ChaseShapes.Node("Train", null, Vector3.Zero);
        var engine = ChaseShapes.Part("Mover", shapes.Sphere, ChaseShapes.Glowing(ClassroomPalette.Token), train.Transform, Vector3.Zero, Vector3.One * 0.3f);
        // Replaces the even scale given above and flattens the mover along z to a third of its
        // width.
        engine.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.1f);
        paths.trainPrefab = train;
        return new Parts(root, board, pads, teacher, paths);
    }

    private static void Room(ChaseShapes shapes, Transform root)
    {
        // The box is 0.5 thick and centred at -0.25, which puts its top at y 0, the level that
        // desks, pads and the student's start count from.
        shapes.SolidBox("Floor", ClassroomPalette.Floor, root, new Vector3(0f, -0.25f, 0f), new Vector3(Width, 0.5f, Depth), 0f, true);
        // Walls are 0.4 thick and centred on the room's edges, so their inner faces lie 0.2
        // inside: at z -9.8 and 9.8 here, and at x -7.8 and 7.8 for the sides.
        shapes.SolidBox("WallFront", ClassroomPalette.Wall, root, new Vector3(0f, WallHeight / 2f, -Depth / 2f), new Vector3(Width, WallHeight, 0.4f), 0f, false);
        shapes.SolidBox("WallBack", ClassroomPalette.Wall, root, new Vector3(0f, WallHeight / 2f, Depth / 2f), new Vector3(Width, WallHeight, 0.4f), 0f, false);
        shapes.SolidBox("WallLeft", ClassroomPalette.Wall, root, new Vector3(-Width / 2f, WallHeight / 2f, 0f), new Vector3(0.4f, WallHeight, Depth), 0f, false);
        shapes.SolidBox("WallRight", ClassroomPalette.Wall, root, new Vector3(Width / 2f, WallHeight / 2f, 0f), new Vector3(0.4f, WallHeight, Depth), 0f, false);
        // Centred 0.2 above the walls and 0.4 thick, so its underside rests on the wall tops at
        // 5.5.
        shapes.Part("Ceiling", shapes.Cube, ClassroomPalette.WallTrim, root, new Vector3(0f, WallHeight + 0.2f, 0f), new Vector3(Width, 0.4f, Depth));
        // At x 7.75 and 0.1 thick, a strip spans 7.7 to 7.8 and so touches the side wall's inner
        // face; a change of wall thickness must move it too.
        foreach (var x in new[] { -Width / 2f + 0.25f, Width / 2f - 0.25f })
            shapes.Part("Trim", shapes.Cube, ClassroomPalette.WallTrim, root, new Vector3(x, 0.15f, 0f), new Vector3(0.1f, 0.3f, Depth));
        // Pupils' desks at the back, the player's row empty; the teacher's desk by the board.
        foreach (var x in new[] { -5.5f, -2.5f, 2.5f, 5.5f })
        {
            // The front row's edge is at z 4.55 (5 less half of 0.9), which keeps the student's
            // start at z 3 clear.
            foreach (var z in new[] { 5f, 8f })
                Desk(shapes, root, new Vector3(x, 0f, z), new Vector3(1.6f, 0.8f, 0.9f));
        }
        Desk(shapes, root, new Vector3(-4.5f, 0f, BoardLayout.Position.Z + 2f), new Vector3(2.4f, 1f, 1.1f));
    }

    /// <summary>
    /// The desk's size.Y is the height of the legs; the top, 0.1 thick, is centred on it, so a desk
    /// of 0.8 ends at 0.85. Legs stand 0.1 in from the edges: a width of 1.6 puts them at 0.7
    /// either side of the middle.
    /// </summary>
    private static void Desk(ChaseShapes shapes, Transform root, Vector3 at, Vector3 size)
    {
        shapes.SolidBox("Desk", ClassroomPalette.Desk, root, at + new Vector3(0f, size.Y, 0f), new Vector3(size.X, 0.1f, size.Z), 0f, false);
        foreach (var (dx, dz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            shapes.Part("Leg", shapes.Cube, ClassroomPalette.DeskLeg, root, at + new Vector3(dx * (size.X / 2f - 0.1f), size.Y / 2f, dz * (size.Z / 2f - 0.1f)), new Vector3(0.08f, size.Y, 0.08f));
    }

    /// <summary>
    /// Everything hangs from a node placed and turned by BoardLayout, so offsets are local and
    /// smaller z is nearer the class. The BoardController is added last, once the parts it refers
    /// to exist.
    /// </summary>
    private static BoardController Board(ChaseShapes shapes, Transform root)
    {
        var node = ChaseShapes.Node("Board", root, BoardLayout.Position, BoardLayout.Yaw);
        var frameMaterial = new Material("BoardFrame") { Color = ClassroomPalette.BoardFrame };
        var slate = ChaseShapes.Part("Slate", SlateMesh(), frameMaterial, node.Transform, Vector3.Zero, BoardLayout.Size);
        var renderer = slate.GetComponent<MeshRenderer>()!;
        // The order must match SlateMesh: part 0, the sides, takes the frame's material and part
        // 1, the face, takes the slate's, which starts in the off colour.
        renderer.SharedMaterials = [frameMaterial, new Material("Slate") { Color = ClassroomPalette.BoardOff }];
        // As deep as the slate but set 0.06 back, so the slate's face stands proud of it; the
        // extra 0.35 shows as a border of 0.175 on each side.
        ChaseShapes.Part("Frame", shapes.Cube, frameMaterial, node.Transform, new Vector3(0f, 0f, 0.06f), BoardLayout.Size + new Vector3(0.35f, 0.35f, 0f));
        shapes.Part("Ledge", shapes.Cube, ClassroomPalette.BoardFrame, node.Transform, new Vector3(0f, -BoardLayout.Size.Y / 2f - 0.1f, -0.15f), new Vector3(BoardLayout.Size.X, 0.12f, 0.3f));

        var content = ChaseShapes.Node("Content", node.Transform, Vector3.Zero);
        var group = content.AddComponent<BoardContentGroup>();
        var face = ChaseShapes.Node("FaceBoard", content.Transform, BoardLayout.FaceCentre);
        var outline = ChaseShapes.Node("FaceTut", content.Transform, BoardLayout.FaceCentre);
        var drawing = new BoardDrawing();
        var box = BoardLayout.PictureBox;
        // Top, bottom, left and right bars around the picture box. The top and bottom bars end
        // 0.075 outside the box, so side bars of the box's height plus 0.15 finish level with them
        // and the corners close.
        foreach (var (x, y, w, h) in new[] { (0f, box.Y / 2f + 0.05f, box.X + 0.2f, 0.05f), (0f, -box.Y / 2f - 0.05f, box.X + 0.2f, 0.05f), (-box.X / 2f - 0.1f, 0f, 0.05f, box.Y + 0.15f), (box.X / 2f + 0.1f, 0f, 0.05f, box.Y + 0.15f) })
            drawing.Block("Edge", outline.Transform, new Vector2(x, y), new Vector2(w, h), ClassroomPalette.Highlight.WithAlpha(1f), 0f);
        // The 0.01 puts the panel just behind the pictures. It reaches 0.15 past the box on each
        // side, a little beyond the outline's outer edge at 0.125.
        var panel = drawing.Block("Background", content.Transform, new Vector2(BoardLayout.FaceCentre.X, BoardLayout.FaceCentre.Y), BoardLayout.PictureBox + new Vector2(0.3f, 0.3f), ClassroomPalette.Panel, BoardLayout.FaceCentre.Z + 0.01f);
        var hint = ChaseShapes.Node("Hint", content.Transform, BoardLayout.HintPosition).AddComponent<TextLabel>();
        hint.Size = 0.42f;
        hint.Color = Color.White;
        hint.OutlineColor = ClassroomPalette.ChalkOutline;
        // Parented to the board's node and not to Content, so it lies outside the
        // BoardContentGroup.
        var burst = ChaseShapes.Node("RightAnswer", node.Transform, new Vector3(0f, 0f, -0.5f)).AddComponent<ParticleBurst>();
        burst.Count = 30;
        burst.Lifetime = 0.8f;
        burst.Speed = 4f;
        burst.Size = 0.2f;
        burst.StartColor = ThemePalette.Highlight;

        var board = node.AddComponent<BoardController>();
        board.faceBoard = face.Transform;
        board.faceTut = outline;
        board.bg = panel.GetComponent<MeshRenderer>();
        board.textTut = hint;
        board.cvGroup = group;
        board.renderer = renderer;
        board.limitSizeContent = BoardLayout.PictureBox;
        board.fxAnswerTrue = burst;
        board.colorStart = ClassroomPalette.Board;
        board.colorOff = ClassroomPalette.BoardOff;
        // Starts hidden; the controller already holds its renderer as bg.
        panel.SetActive(false);
        return board;
    }

    /// <summary>A box whose face towards the class (local -z) is its second part, so its second material colours the slate.</summary>
    private static Mesh SlateMesh()
    {
        var mesh = Mesh.Cube();
        var triangles = mesh.Triangles;
        var normals = mesh.Normals;
        var sides = new List<int>(triangles.Length);
        var face = new List<int>(6);
        for (var i = 0; i < triangles.Length; i += 3)
            (normals[triangles[i]].Z < -0.5f ? face : sides).AddRange([triangles[i], triangles[i + 1], triangles[i + 2]]);
        // The mesh needs two parts before SetTriangles can fill part 1.
        mesh.SubMeshCount = 2;
        mesh.SetTriangles([.. sides], 0);
        mesh.SetTriangles([.. face], 1);
        return mesh;
    }

    /// <summary>Pad i: a coloured slab with its label above it, a tick and a cross, and a tall trigger.</summary>
    private static BtnChoseAnswer Pad(ChaseShapes shapes, Transform root, int i)
    {
        // Centres the row on x 0: the four pads land at 3.6, 1.2, -1.2 and -3.6.
        var x = (1.5f - i) * PadGap; // the class looks along -z, so A (first) is furthest along +x, on the left
        var node = ChaseShapes.Node("Pad" + BtnChoseAnswer.Letter(i), root, new Vector3(x, 0f, PadZ));
        shapes.Part("Slab", shapes.Cube, ClassroomPalette.Pads[i], node.Transform, new Vector3(0f, 0.03f, 0f), new Vector3(PadSize, 0.06f, PadSize));
        // Wider than the slab by 0.1 on each side and with its top at 0.03 against the slab's
        // 0.06, so it shows as a darker border.
        shapes.Part("Rim", shapes.Cube, ThemePalette.Darker(ClassroomPalette.Pads[i], 0.7f), node.Transform, new Vector3(0f, 0.01f, 0f), new Vector3(PadSize + 0.2f, 0.04f, PadSize + 0.2f));
        var label = ChaseShapes.Node("Label", node.Transform, new Vector3(0f, 0.9f, 0f)).AddComponent<TextLabel>();
        label.Size = 0.45f;
        label.Color = ClassroomPalette.PadText;
        // Seen from the class (looking along -z), so turned half round to read the right way.
        var tick = ChaseShapes.Node("Tick", node.Transform, new Vector3(0f, 0.9f, 0f), 180f);
        Stroke(shapes, tick.Transform, ClassroomPalette.Tick, new Vector3(-0.18f, -0.05f, 0f), new Vector3(0.35f, 0.12f, 0.12f), -45f);
        Stroke(shapes, tick.Transform, ClassroomPalette.Tick, new Vector3(0.15f, 0.1f, 0f), new Vector3(0.7f, 0.12f, 0.12f), 55f);
        // Scales the node after its strokes are added, so a bar of 0.7 shows as 0.35. Tick, cross
        // and label share the spot at height 0.9, and both icons start hidden.
        tick.Transform.LocalScale = Vector3.One * IconScale;
        tick.SetActive(false);
        // Needs no half turn: bars crossed at 45 and -45 degrees look the same from both sides.
        var cross = ChaseShapes.Node("Cross", node.Transform, new Vector3(0f, 0.9f, 0f));
        Stroke(shapes, cross.Transform, ClassroomPalette.Cross, Vector3.Zero, new Vector3(0.7f, 0.12f, 0.12f), 45f);
        Stroke(shapes, cross.Transform, ClassroomPalette.Cross, Vector3.Zero, new Vector3(0.7f, 0.12f, 0.12f), -45f);
        cross.Transform.LocalScale = Vector3.One * IconScale;
        cross.SetActive(false);
        var trigger = node.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // With a height of 2, this spans from the floor to 2 above it, over the slab's area but
        // not the rim's.
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(PadSize, 2f, PadSize);
        var pad = node.AddComponent<BtnChoseAnswer>();
        pad.text = label;
        pad.iconTrue = tick;
        pad.iconFalse = cross;
        pad.listColor = [ClassroomPalette.PadText, ClassroomPalette.PadTextSelected];
        // Ties the pad to the questions' idAnswer, and ClassroomScene sorts the copied pads by it.
        pad.idAnswer = i;
        return pad;
    }

    /// <summary>
    /// The bar is sized along x and then turned about z by the angle in degrees, so its length
    /// stays size.X at any slant.
    /// </summary>
    private static void Stroke(ChaseShapes shapes, Transform parent, Color colour, Vector3 at, Vector3 size, float angle)
    {
        var bar = ChaseShapes.Part("Stroke", shapes.Cube, ChaseShapes.Glowing(colour), parent, at, size);
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
