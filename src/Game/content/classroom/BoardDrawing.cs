namespace MonsterChase.Game;

/// <summary>Draws marks as flat shapes and letters on the board face; every shape gets a material of its own, so the board can fade it.</summary>
internal sealed class BoardDrawing
{
    /// <summary>Each later mark sits this much nearer the class, so overlapping marks never fight.</summary>
    public const float Layer = 0.004f;

    public const float Thickness = 0.01f;

    private readonly Mesh box = Mesh.Cube();
    private readonly Mesh disc = Mesh.Cylinder(24);
    private readonly Mesh triangle = Mesh.Cylinder(3);
    private readonly Mesh hexagon = Mesh.Cylinder(6);

    public GameObject Draw(Mark mark, Transform parent, int order, float grow = 1f, Color? colour = null)
    {
        var z = -(order + 1) * Layer;
        var position = new Vector3(mark.X, mark.Y, z);
        var tint = colour ?? mark.Color;
        if (mark.Kind == MarkKind.Letter)
        {
            var node = ChaseShapes.Node("Letters", parent, position);
            var label = node.AddComponent<TextLabel>();
            label.Text = mark.Text;
            label.Size = mark.H * grow * BoardLayout.Scale;
            label.Color = tint;
            label.OutlineColor = ClassroomPalette.ChalkOutline;
            return node;
        }
        var material = new Material("Chalk") { Color = tint, EmissionColor = tint * 0.45f };
        if (mark.Kind == MarkKind.Box)
            return ChaseShapes.Part("Box", box, material, parent, position, new Vector3(mark.W * grow, mark.H * grow, Thickness));
        var part = ChaseShapes.Part(mark.Kind.ToString(), mark.Kind switch
        {
            MarkKind.Triangle => triangle,
            MarkKind.Hexagon => hexagon,
            _ => disc,
        }, material, parent, position, new Vector3(mark.W * grow, Thickness, mark.H * grow));
        // The revolved shapes stand on their axis; turned, they face the class. A triangle points up.
        part.Transform.LocalEulerAngles = new Vector3(90f, 0f, mark.Kind == MarkKind.Triangle ? 90f : 0f);
        return part;
    }

    /// <summary>A template picture of a question, its marks in order.</summary>
    public BoardPicture Picture(string name, Vector2 size, IReadOnlyList<Mark> marks)
    {
        var root = ChaseShapes.Node("Picture" + name, null, Vector3.Zero);
        var picture = root.AddComponent<BoardPicture>();
        picture.nativeSize = size;
        for (var i = 0; i < marks.Count; i++)
            Draw(marks[i], root.Transform, i);
        return picture;
    }

    /// <summary>A ring of segments that fills round like a clock hand: a numbered circle of the explanations.</summary>
    public BoardFillImage Circle(Transform parent, Vector2 at, float diameter)
    {
        var node = ChaseShapes.Node("Circle", parent, new Vector3(at.X, at.Y, -0.05f));
        var fill = node.AddComponent<BoardFillImage>();
        fill.method = BoardFillMethod.Radial;
        const int segments = 12;
        var material = new Material("Circle") { Color = ClassroomPalette.Circle, EmissionColor = ClassroomPalette.Circle * 0.4f };
        for (var i = 0; i < segments; i++)
        {
            var a = (MathF.PI / 2f) - (i * 2f * MathF.PI / segments);
            var segment = ChaseShapes.Part("Segment", box, material, node.Transform, new Vector3(MathF.Cos(a) * diameter / 2f, MathF.Sin(a) * diameter / 2f, 0f), new Vector3(diameter * 0.26f, diameter * 0.12f, Thickness));
            segment.Transform.LocalEulerAngles = new Vector3(0f, 0f, (a * 180f / MathF.PI) + 90f);
        }
        return fill;
    }

    public GameObject Token(string name, Transform? parent, Vector2 at, float size, Color colour)
    {
        var material = ChaseShapes.Glowing(colour);
        var part = ChaseShapes.Part(name, disc, material, parent!, new Vector3(at.X, at.Y, -0.06f), new Vector3(size, Thickness, size));
        part.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return part;
    }

    public GameObject Block(string name, Transform parent, Vector2 at, Vector2 size, Color colour, float z = -0.05f) =>
        ChaseShapes.Part(name, box, new Material(name) { Color = colour }, parent, new Vector3(at.X, at.Y, z), new Vector3(size.X, size.Y, Thickness));
}
