/*
 * Builds one QuestionData component per authored question, each on a parentless node of its own.
 * Build draws the picture, copies the hint, answers and right index, then hangs an explanation
 * node under the question if one was authored. That node carries the board's turn and scale, so
 * the helpers can place their children in plain picture units; a Path explanation instead converts
 * its points through BoardLayout.World. The helpers index points and marks directly, so a question
 * has to satisfy the rules in QuizChecks.Check before it is built.
 */
namespace MonsterChase.Game;

/// <summary>
/// Turns authored questions into question templates: the picture, the hint, the pad labels, the board colour and the
/// explanation object, laid out on the board face (the live question stands at the board's centre, unturned).
/// </summary>
internal sealed class QuestionTemplates(BoardDrawing drawing)
{
    /// <summary>
    /// Also sets the spacing of the column: centres lie 1.2 times this apart, which is 0.6 units.
    /// </summary>
    public const float CircleSize = 0.5f;
    /// <summary>
    /// To the right of the picture: a picture 4 units wide and centred on zero ends at x = 2.
    /// </summary>
    public const float CircleColumnX = 2.45f;

    public QuestionData Build(QuizQuestion question)
    {
        var root = ChaseShapes.Node("Question" + question.Name, null, Vector3.Zero);
        var data = root.AddComponent<QuestionData>();
        data.image = drawing.Picture(question.Name, question.Size, question.Picture);
        data.textTut = question.Hint;
        data.idAnswer = question.Right;
        data.listTextAnswer = [.. question.Answers];
        // Without an authored colour neither background flag is touched, so QuestionData keeps its
        // defaults.
        if (question.Board is { } board)
        {
            data.useColorBg = true;
            data.colorBg = board;
            data.useImageBg = true;
        }
        if (question.Explanation != null)
            data.tut = Explanation(question, question.Explanation, root.Transform);
        return data;
    }

    /// <summary>The explanation node: at the face's centre, turned as the board, in picture units.</summary>
    private GameObject Explanation(QuizQuestion question, Explain explain, Transform parent)
    {
        var turn = Quaternion.Euler(0f, BoardLayout.Yaw, 0f);
        // The offset is turned by the same yaw as the node, so both follow when the board's yaw
        // changes.
        var node = ChaseShapes.Node("Explain" + explain.Kind, parent, turn * BoardLayout.FaceCentre, BoardLayout.Yaw);
        node.Transform.LocalScale = Vector3.One * BoardLayout.Scale;
        // A path gets only PosTutData and leaves before the circle, counter and delay set-up, so a
        // Circles count on it has no effect.
        if (explain.Kind == ExplainKind.Path)
        {
            node.AddComponent<PosTutData>().allPos = [.. explain.Points.Select(p => BoardLayout.World(p, 0.08f))];
            return node;
        }
        // Circles takes the default arm: a plain TutBase whose content comes from the loop below.
        // The other kinds may have circles as well, as the Glass question does with Water and
        // three circles.
        var tut = explain.Kind switch
        {
            ExplainKind.CountShapes => CountShapes(question, explain, node.Transform),
            ExplainKind.Water => Water(explain, node.Transform),
            ExplainKind.StepMove => StepMove(explain, node.Transform),
            ExplainKind.MoveImage => MoveImage(question, explain, node.Transform),
            _ => node.AddComponent<TutBase>(),
        };
        var circles = explain.Circles;
        tut.useCircle = circles > 0;
        // Centres run down from 0.9 in steps of 0.6, so three circles sit at 0.9, 0.3 and -0.3.
        // The counter is at -1.15; a fifth circle, at -1.5, would land below it.
        for (var i = 0; i < circles; i++)
            tut.listCircle.Add(drawing.Circle(node.Transform, new Vector2(CircleColumnX, 0.9f - (i * CircleSize * 1.2f)), CircleSize));
        if (circles > 0)
            tut.text = Counter(node.Transform, new Vector2(CircleColumnX, -1.15f));
        tut.delayEvent = 3f;
        return node;
    }

    /// <summary>
    /// The position is in picture units because the parent is scaled, while the text size is
    /// multiplied by the board scale here.
    /// </summary>
    private TextLabel Counter(Transform parent, Vector2 at)
    {
        var node = ChaseShapes.Node("Counter", parent, new Vector3(at.X, at.Y, -0.08f));
        var label = node.AddComponent<TextLabel>();
        label.Size = 0.5f * BoardLayout.Scale;
        label.Color = ClassroomPalette.Highlight;
        label.OutlineColor = ClassroomPalette.ChalkOutline;
        return label;
    }

    /// <summary>A bright copy of each counted mark flashes over it while the counter shows its number.</summary>
    private TutBase CountShapes(QuizQuestion question, Explain explain, Transform node)
    {
        var tut = node.GameObject.AddComponent<TutCountShape>();
        foreach (var index in explain.Marks)
        {
            // Copies join the list in the order of Marks, each hidden at first; an index given
            // twice yields two copies.
            var shape = drawing.Draw(question.Picture[index], node, question.Picture.Length + 2, 1.15f, ClassroomPalette.Highlight);
            shape.SetActive(false);
            tut.listObTut.Add(shape);
        }
        tut.textCount = Counter(node, new Vector2(0f, -1.05f));
        tut.textCount.GameObject.SetActive(false);
        return tut;
    }

    private TutBase Water(Explain explain, Transform node)
    {
        var tut = node.GameObject.AddComponent<TutWater>();
        var at = explain.Points[0];
        var glass = ChaseShapes.Node("Water", node, new Vector3(at.X, at.Y, -0.03f));
        var fill = glass.AddComponent<BoardFillImage>();
        fill.method = BoardFillMethod.Vertical;
        // Equal to the height of the level block below; change both together.
        fill.fullHeight = 1.5f;
        fill.level = drawing.Block("Level", glass.Transform, Vector2.Zero, new Vector2(0.8f, 1.5f), ClassroomPalette.Water, 0f).Transform;
        tut.A = fill;
        return tut;
    }

    private TutBase StepMove(Explain explain, Transform node)
    {
        var tut = node.GameObject.AddComponent<TutStepMove>();
        // The first point gets a step node too, so the token starts on step 0 rather than ahead of
        // it.
        for (var i = 0; i < explain.Points.Length; i++)
            tut.listPos.Add(ChaseShapes.Node("Step" + i, node, new Vector3(explain.Points[i].X, explain.Points[i].Y, -0.06f)).Transform);
        var token = drawing.Token("Token", node, explain.Points[0], 0.3f, ClassroomPalette.Token);
        token.SetActive(false);
        tut.obMove = token.Transform;
        tut.timeMove = 0.8f;
        return tut;
    }

    /// <summary>The piece at the first point flies to the second: a bright copy of the picture's mark there.</summary>
    private TutBase MoveImage(QuizQuestion question, Explain explain, Transform node)
    {
        var tut = node.GameObject.AddComponent<TutChoseImage2D>();
        var from = explain.Points[0];
        // Compares floats exactly, so Points[0] must repeat the mark's centre as written; First
        // throws when nothing matches. If two marks share that centre, the one listed earlier is
        // taken.
        var piece = question.Picture.First(m => m.X == from.X && m.Y == from.Y);
        var moved = drawing.Draw(piece with { X = from.X, Y = from.Y }, node, question.Picture.Length + 2, 1f, ClassroomPalette.Highlight);
        tut.trans = moved.Transform;
        tut.pos = ChaseShapes.Node("Target", node, new Vector3(explain.Points[1].X, explain.Points[1].Y, -0.06f)).Transform;
        tut.timeMove = 2f;
        tut.angle = new Vector3(0f, BoardLayout.Yaw, 0f);
        return tut;
    }
}
