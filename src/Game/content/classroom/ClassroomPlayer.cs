namespace MonsterChase.Game;

/// <summary>
/// The student: a body with a character controller at the back of the class, the view on it turned half round so
/// that the body's start yaw faces the board, and the student's trigger that finds the pad underfoot.
/// </summary>
internal static class ClassroomPlayer
{
    public const int Layer = 8;
    public const float EyeHeight = 1.6f;
    public static readonly Vector3 Start = new(0f, 0f, 3f);

    public static StudentController Build()
    {
        ChaseLayers.Define();
        var go = new GameObject("Student") { Layer = Layer, Tag = "Player" };
        go.SetActive(false);
        go.Transform.Position = Start;
        var controller = go.AddComponent<CharacterController>();
        controller.Height = 1.8f;
        controller.Radius = 0.35f;
        controller.Center = new Vector3(0f, 0.9f, 0f);
        var player = go.AddComponent<S_PlayerColorController>();
        player.controller = controller;
        player.moveSpeed = 2f;
        player.m_IgnoreLayerMark = new LayerMask((1 << Layer) | Physics.IgnoreRaycastLayer);

        var view = new GameObject("View") { Layer = Layer, Tag = Camera.MainCameraTag };
        view.Transform.SetParent(go.Transform, false);
        view.Transform.LocalPosition = new Vector3(0f, EyeHeight, 0f);
        view.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 65f;
        camera.NearClipPlane = 0.05f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = ClassroomPalette.Sky;
        player.m_CameraTrans = view.Transform;

        var student = go.AddComponent<StudentController>();
        student.transCamera = view.Transform;
        student.playerColorController = player;
        go.SetActive(true);
        return student;
    }
}
