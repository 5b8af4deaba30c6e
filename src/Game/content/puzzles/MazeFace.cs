namespace MonsterChase.Game;

/// <summary>
/// The mystic maze on a face: a round plate with every maze board in front of it (the level switches one on), the
/// ball, the turns-left counter between the two turn buttons, a tutorial ring on each button and the face lamp.
/// </summary>
internal static class MazeFace
{
    public const float TurnSpeed = 90f;
    public const float BallSize = 0.15f;
    public const float Depth = 0.12f;
    public static readonly Vector3 Centre = new(0f, 0.12f, 0f);

    /// <summary>The face's local x runs from right to left on the screen: the right button sits at negative x.</summary>
    public static readonly Vector3 LeftButton = new(0.78f, -0.82f, 0.05f);
    public static readonly Vector3 RightButton = new(-0.78f, -0.82f, 0.05f);

    public static S_MysticMazeManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("MysticMaze", face, Vector3.Zero);
        var manager = root.AddComponent<S_MysticMazeManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        var plate = shapes.Part("Dial", shapes.Disc, BoxRobotPalette.MazePlate, root.Transform, Centre + new Vector3(0f, 0f, 0.02f), new Vector3(1.7f, 0.02f, 1.7f));
        plate.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        manager.m_MazeControllerList_Easy = [.. MazeBoards.Layouts.Select((layout, i) => Board(shapes, root.Transform, layout, i))];

        var ball = ChaseShapes.Part("Ball", shapes.Sphere, ChaseShapes.Glowing(BoxRobotPalette.Ball), root.Transform, Vector3.Zero, Vector3.One * BallSize);
        ball.AddComponent<SphereCollider>();
        var body = ball.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        // The face looks along the world's z when it is shown: the ball rolls in the board's plane only.
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        var controller = ball.AddComponent<S_MazeBallController>();
        controller.m_MysticMazeManager = manager;
        controller.m_Rb = body;
        ball.Transform.LocalPosition = Centre + manager.m_MazeControllerList_Easy[0].m_BallTrans!.LocalPosition;
        manager.m_MazeBallController = controller;

        manager.m_BtnLeft = Button(shapes, root.Transform, manager, LeftButton, left: true);
        manager.m_BtnRight = Button(shapes, root.Transform, manager, RightButton, left: false);
        var counter = ChaseShapes.Node("TurnsLeft", root.Transform, new Vector3(0f, -0.82f, 0.1f)).AddComponent<TextLabel>();
        counter.Size = 0.28f;
        counter.Color = BoxRobotPalette.Ball;
        manager.m_TxtLimitMoveNumber = counter;
        manager.m_LightPoint = ArrowFace.FaceLight(shapes, root.Transform, BoxRobotPalette.Ball).GameObject;

        var tutorial = root.AddComponent<S_TutorialMysticMaze>();
        tutorial.m_MysticMazeController = manager;
        tutorial.m_TargetLeft = ArrowFace.Marker(shapes, root.Transform, LeftButton);
        tutorial.m_TargetRight = ArrowFace.Marker(shapes, root.Transform, RightButton);
        manager.m_TutorialMysticMaze = tutorial;
        return manager;
    }

    /// <summary>One board: its blocks, the exit volume in the rim's gap and the ball's start point; only board 0 starts on.</summary>
    private static MazeAndBall_S Board(ChaseShapes shapes, Transform parent, string[] layout, int index)
    {
        var board = ChaseShapes.Node("Maze" + index, parent, Centre);
        var maze = board.AddComponent<S_MazeController>();
        maze.m_Speed = TurnSpeed;
        Transform? start = null;
        foreach (var (c, r, kind) in MazeBoards.Cells(layout))
        {
            var at = MazeBoards.CellAt(c, r, Depth);
            switch (kind)
            {
                case '#':
                    shapes.Part("Block", shapes.Cube, BoxRobotPalette.MazeBlock, board.Transform, at, new Vector3(MazeBoards.Cell, MazeBoards.Cell, 0.2f)).AddComponent<BoxCollider>();
                    break;
                case 'E':
                    ChaseShapes.Part("Exit", shapes.Cube, ChaseShapes.Glowing(BoxRobotPalette.Green), board.Transform, at - new Vector3(0f, 0f, 0.08f), new Vector3(MazeBoards.Cell, MazeBoards.Cell, 0.04f));
                    var volume = ChaseShapes.Node("ExitVolume", board.Transform, at);
                    volume.Tag = S_MazeBallController.ExitTag;
                    volume.Layer = BoxRobotCube.IgnoreRaycastLayerNumber;
                    var trigger = volume.AddComponent<BoxCollider>();
                    trigger.IsTrigger = true;
                    trigger.Size = new Vector3(MazeBoards.Cell * 0.6f, MazeBoards.Cell * 0.6f, 0.3f);
                    break;
                case 'B':
                    start = ChaseShapes.Node("BallStart", board.Transform, at).Transform;
                    break;
            }
        }
        board.SetActive(index == 0);
        return new MazeAndBall_S { m_MazeController = maze, m_BallTrans = start };
    }

    /// <summary>A round push button with an arrow showing which way its side of the board will go.</summary>
    private static S_MazeButtomController Button(ChaseShapes shapes, Transform parent, S_MysticMazeManager manager, Vector3 at, bool left)
    {
        var button = BoxRobotCube.AddPressVolume<S_MazeButtomController>(parent, left ? "TurnLeft" : "TurnRight", at, new Vector3(0.36f, 0.36f, 0.8f));
        button.m_MysticMazeManager = manager;
        button.m_IsBtnRotateLeft = left;
        shapes.Part("Cap", shapes.Cylinder, BoxRobotPalette.Button, button.Transform, Vector3.Zero, new Vector3(0.32f, 0.08f, 0.32f)).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // A right turn looks clockwise to the player and a left turn anticlockwise: each takes its button's side of the board down.
        shapes.Part("Arrow", shapes.Cube, BoxRobotPalette.Rivet, button.Transform, new Vector3(0f, 0.02f, 0.07f), new Vector3(0.05f, 0.16f, 0.02f));
        foreach (var side in new[] { -1f, 1f })
            shapes.Part("Head", shapes.Cube, BoxRobotPalette.Rivet, button.Transform, new Vector3(side * 0.035f, -0.06f, 0.07f), new Vector3(0.05f, 0.1f, 0.02f)).Transform.LocalEulerAngles = new Vector3(0f, 0f, -side * 40f);
        return button;
    }
}
