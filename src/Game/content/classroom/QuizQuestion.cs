namespace MonsterChase.Game;

/// <summary>The shapes a board picture is drawn with.</summary>
public enum MarkKind
{
    Box,
    Disc,
    Triangle,
    Hexagon,
    Letter,
}

/// <summary>One shape or line of letters of a picture, centred at (x, y) in picture units, w by h big.</summary>
public sealed record Mark(MarkKind Kind, Color Color, float X, float Y, float W, float H, string Text = "");

/// <summary>The kinds of explanation a question may play after its right answer.</summary>
public enum ExplainKind
{
    /// <summary>The numbered circles alone.</summary>
    Circles,

    /// <summary>The picture's marks listed in <see cref="Explain.Marks"/> flash one after another, counted.</summary>
    CountShapes,

    /// <summary>A glass at <see cref="Explain.Points"/>[0] fills with water.</summary>
    Water,

    /// <summary>A token steps through <see cref="Explain.Points"/>.</summary>
    StepMove,

    /// <summary>A piece flies from <see cref="Explain.Points"/>[0] to [1].</summary>
    MoveImage,

    /// <summary>A mover follows the path <see cref="Explain.Points"/>.</summary>
    Path,
}

/// <summary>An explanation: its kind, the circles it counts, the marks or points it uses, in picture units.</summary>
public sealed record Explain(ExplainKind Kind, int Circles = 0, int[]? Marks = null, Vector2[]? Points = null)
{
    public int[] Marks { get; init; } = Marks ?? [];

    public Vector2[] Points { get; init; } = Points ?? [];
}

/// <summary>
/// One question as authored: its name, hint, picture (<see cref="Size"/> picture units with its marks), four answers
/// with the right one, an optional board colour and an optional explanation.
/// </summary>
public sealed record QuizQuestion(string Name, string Hint, Vector2 Size, Mark[] Picture, string[] Answers, int Right, Explain? Explanation = null, Color? Board = null);
