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
        var (go, controller) = FirstPersonRig.Body("Student", Layer, "Player", 0.35f);
        go.Transform.Position = Start;
        var player = go.AddComponent<S_PlayerColorController>();
        player.controller = controller;
        player.moveSpeed = 2f;
        player.m_IgnoreLayerMark = new LayerMask((1 << Layer) | Physics.IgnoreRaycastLayer);
        player.m_CameraTrans = FirstPersonRig.View(go, EyeHeight, 180f, 65f, ClassroomPalette.Sky);

        var student = go.AddComponent<StudentController>();
        student.transCamera = player.m_CameraTrans;
        student.playerColorController = player;
        go.SetActive(true);
        return student;
    }
}
