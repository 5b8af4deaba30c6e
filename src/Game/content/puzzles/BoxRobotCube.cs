namespace MonsterChase.Game;

/// <summary>
/// The box robot in front of the player: its body (a boxy monster with glowing eyes), and the cube on its platform
/// with every built puzzle on each of its four faces. Face i looks along the cube's yaw of 90 i degrees, so the cube
/// turns to -90 i degrees to show it.
/// </summary>
internal static class BoxRobotCube
{
    public const float Size = 2.4f;
    public static readonly Vector3 Position = new(0f, 1.6f, -6.5f);

    public static S_KubboEnemyController Build(ChaseShapes shapes)
    {
        // Built as a template, like the maps, and placed as one live copy.
        var root = GameObject.CreateTemplate("BoxRobot");
        root.Transform.Position = Position;
        var robot = root.AddComponent<S_KubboEnemyController>();
        robot.m_Body = Body(shapes, root.Transform);
        robot.m_Body.SetActive(false);
        robot.m_LookTarget = ChaseShapes.Node("LookTarget", robot.m_Body.Transform, new Vector3(0f, 0.4f, 0f)).Transform;
        robot.m_Platform = shapes.Part("Platform", shapes.Cylinder, BoxRobotPalette.Platform, root.Transform, new Vector3(0f, -(Size / 2f) - 0.2f, 0f), new Vector3(3.4f, 0.2f, 3.4f));
        var box = shapes.Part("Cube", shapes.Cube, BoxRobotPalette.Steel, root.Transform, Vector3.Zero, Vector3.One * Size);
        box.AddComponent<BoxCollider>();
        robot.m_FakeBox = box;
        var fake = box.AddComponent<S_FakeBoxController>();
        robot.m_FakeBoxController = fake;
        var star = JigsawFace.Star(shapes);
        JigsawFace.AddColours(box);
        for (var f = 0; f < S_FakeBoxController.FaceCount; f++)
        {
            var face = FaceNode(shapes, box.Transform, f);
            S_IKubboMiniGame[] puzzles = [ArrowFace.Build(shapes, face, f), CircleFace.Build(shapes, face, f), LightFace.Build(shapes, face, f), PianoFace.Build(shapes, face, f),
                MazeFace.Build(shapes, face, f), ClawFace.Build(shapes, face, f), JigsawFace.Build(shapes, face, f, star)];
            switch (f)
            {
                case 0: fake.m_Face0MiniGame = puzzles; break;
                case 1: fake.m_Face1MiniGame = puzzles; break;
                case 2: fake.m_Face2MiniGame = puzzles; break;
                default: fake.m_Face3MiniGame = puzzles; break;
            }
        }
        var live = EngineObject.Instantiate(robot);
        live.GameObject.SetActive(true);
        return live;
    }

    /// <summary>A dark plate on face <paramref name="face"/>, in the cube's unit space; puzzle parts sit on its front (+z).</summary>
    private static Transform FaceNode(ChaseShapes shapes, Transform cube, int face)
    {
        var node = ChaseShapes.Node("Face" + face, cube, Vector3.Zero, 90f * face);
        // The cube is scaled by its size; the face's parts use world-sized units.
        var holder = ChaseShapes.Node("Front", node.Transform, new Vector3(0f, 0f, 0.5f));
        holder.Transform.LocalScale = Vector3.One / Size;
        shapes.Part("Plate", shapes.Cube, BoxRobotPalette.FacePlate, holder.Transform, Vector3.Zero, new Vector3(Size * 0.9f, Size * 0.9f, 0.04f));
        foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            shapes.Part("Rivet", shapes.Sphere, BoxRobotPalette.Rivet, holder.Transform, new Vector3(x * Size * 0.47f, y * Size * 0.47f, 0.02f), Vector3.One * 0.08f);
        return holder.Transform;
    }

    /// <summary>The robot's own body: a box with arms, glowing eyes and a dark mouth full of teeth.</summary>
    private static GameObject Body(ChaseShapes shapes, Transform parent)
    {
        var body = ChaseShapes.Node("RobotBody", parent, Vector3.Zero);
        shapes.Part("Torso", shapes.Cube, BoxRobotPalette.Steel, body.Transform, Vector3.Zero, new Vector3(2.2f, 2f, 1.6f));
        foreach (var x in new[] { -0.5f, 0.5f })
            ChaseShapes.Part("Eye", shapes.Sphere, ChaseShapes.Glowing(BoxRobotPalette.Eye), body.Transform, new Vector3(x, 0.45f, 0.82f), Vector3.One * 0.35f);
        shapes.Part("Mouth", shapes.Cube, BoxRobotPalette.Mouth, body.Transform, new Vector3(0f, -0.4f, 0.81f), new Vector3(1.4f, 0.45f, 0.05f));
        for (var i = 0; i < 6; i++)
            shapes.Part("Tooth", shapes.Cube, BoxRobotPalette.Rivet, body.Transform, new Vector3(-0.6f + (i * 0.24f), -0.24f, 0.84f), new Vector3(0.12f, 0.14f, 0.04f));
        foreach (var x in new[] { -1.35f, 1.35f })
            shapes.Part("Arm", shapes.Cube, BoxRobotPalette.Steel, body.Transform, new Vector3(x, -0.2f, 0.4f), new Vector3(0.4f, 1.6f, 0.4f));
        return body;
    }

    /// <summary>A trigger volume the hand passes through on its way to the plate.</summary>
    public static T AddPressVolume<T>(Transform parent, string name, Vector3 position, Vector3 size)
        where T : S_PuzzleButton, new()
    {
        var target = ChaseShapes.Node(name, parent, position);
        // Off the aim's layers, so the aim finds the plate behind and the hand passes through the volume.
        target.Layer = IgnoreRaycastLayerNumber;
        var trigger = target.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = size;
        return target.AddComponent<T>();
    }

    public const int IgnoreRaycastLayerNumber = 2;
}
