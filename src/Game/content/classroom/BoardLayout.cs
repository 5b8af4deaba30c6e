namespace MonsterChase.Game;

/// <summary>
/// Where the board hangs and where its face is: the room places the board, the pictures and explanations are
/// drawn in picture units at the face's centre, scaled to fit the picture box.
/// </summary>
internal static class BoardLayout
{
    /// <summary>The board's centre; it faces the class (towards +z), turned so picture x runs to the player's right.</summary>
    public static readonly Vector3 Position = new(0f, 2.6f, -8f);

    public const float Yaw = 180f;

    public static readonly Vector3 Size = new(7.4f, 3.6f, 0.2f);

    /// <summary>The face's centre on the board, a little in front of it (local -z faces the class).</summary>
    public static readonly Vector3 FaceCentre = new(0f, 0.2f, -0.14f);

    public static readonly Vector3 HintPosition = new(0f, -1.35f, -0.16f);

    /// <summary>The box the picture is fitted into, board units.</summary>
    public static readonly Vector2 PictureBox = new(3.6f, 2.16f);

    /// <summary>Picture units to board units for the bank's 4 x 2.4 pictures.</summary>
    public static float Scale => Gui.FitSize(QuizBank.Size, PictureBox).X / QuizBank.Size.X;

    /// <summary>A point of a picture in world space, in front of the face by <paramref name="lift"/>.</summary>
    public static Vector3 World(Vector2 point, float lift = 0.02f)
    {
        var local = FaceCentre + new Vector3(point.X * Scale, point.Y * Scale, -lift);
        return Position + (Quaternion.Euler(0f, Yaw, 0f) * local);
    }
}
