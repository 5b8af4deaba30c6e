/*
 * Holds the question texts and pictures as code, built once when the class is initialised and then
 * read through Lists. Each entry goes through Q, which adds the common picture size, and its marks
 * come from Text, from literals or from small generators such as Row, Grid and Maze that are
 * spread into an array on the spot. Explanations refer back to the picture by mark index or by
 * exact coordinates, so reordering or moving marks can break them. The rules an entry must meet
 * are in QuizChecks.Check.
 */
namespace MonsterChase.Game;

/// <summary>
/// The classroom's questions in three difficulty lists (easy, normal, hard), each with a picture drawn from shapes
/// and letters on a 4 x 2.4 picture, four answers and the right one; some carry an explanation.
/// </summary>
internal static class QuizBank
{
    /// <summary>
    /// The origin is the picture's centre, so mark centres may run from -2 to 2 across and from
    /// -1.2 to 1.2 up and down.
    /// </summary>
    public static readonly Vector2 Size = new(4f, 2.4f);

    private static readonly Color Chalk = new(0.96f, 0.96f, 0.92f);
    private static readonly Color Red = new(0.92f, 0.28f, 0.25f);
    private static readonly Color Yellow = new(1f, 0.85f, 0.2f);
    private static readonly Color Blue = new(0.3f, 0.6f, 1f);
    private static readonly Color Green = new(0.4f, 0.85f, 0.35f);
    private static readonly Color Orange = new(1f, 0.6f, 0.15f);
    private static readonly Color Purple = new(0.7f, 0.45f, 0.95f);
    private static readonly Color Brown = new(0.6f, 0.4f, 0.25f);
    /// <summary>
    /// Serves twice in the Night question: as the board colour and as the disc laid over the yellow
    /// one to leave a crescent. The crescent only reads as one while both uses share this colour.
    /// </summary>
    private static readonly Color NightBoard = new(0.14f, 0.2f, 0.36f);

    /// <summary>
    /// Has to stay below Size and the colours. Static initialisers run in textual order and the
    /// three methods read those fields at once; placed above them, it would build questions with a
    /// zero size and default colours. Index 0 is easy, 1 normal, 2 hard.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<QuizQuestion>> Lists { get; } = [Easy(), Normal(), Hard()];

    /// <summary>
    /// The number after the answers is the zero-based index of the right one: for Apples, 1 picks
    /// "3", matching the three discs Row draws. Its Marks 0 to 2 are those same discs, so a change
    /// to the count touches the row, the right index and the marks. SquareSides has no marks to
    /// flash and counts four circles instead, one per side.
    /// </summary>
    private static List<QuizQuestion> Easy() =>
    [
        Q("Apples", "How many apples?", [.. Row(3, MarkKind.Disc, Red, 0f, 0.7f)], ["2", "3", "4", "5"], 1, new Explain(ExplainKind.CountShapes, Marks: [0, 1, 2])),
        Q("Triangle", "Which shape is this?", [new Mark(MarkKind.Triangle, Yellow, 0f, 0f, 1.6f, 1.6f)], ["Circle", "Square", "Triangle", "Star"], 2),
        Q("Sun", "What colour is the sun?", [new Mark(MarkKind.Disc, Yellow, 0f, 0f, 1.4f, 1.4f), .. Rays()], ["Blue", "Yellow", "Green", "Purple"], 1),
        Q("OnePlusTwo", "Add them up", [Text("1 + 2 = ?", 0f, 0f, 0.7f)], ["2", "4", "3", "5"], 2),
        Q("BigBall", "Which ball is bigger?", [new Mark(MarkKind.Disc, Blue, -1f, -0.2f, 0.6f, 0.6f), new Mark(MarkKind.Disc, Orange, 0.9f, 0f, 1.4f, 1.4f), Text("A", -1f, 0.7f, 0.4f), Text("B", 0.9f, 1.0f, 0.4f)], ["A", "B", "Same", "None"], 1),
        Q("SquareSides", "How many sides has a square?", [new Mark(MarkKind.Box, Green, 0f, 0f, 1.4f, 1.4f)], ["3", "4", "5", "6"], 1, new Explain(ExplainKind.Circles, Circles: 4)),
        Q("AfterA", "Which letter comes next?", [Text("A  B  ?", 0f, 0f, 0.8f)], ["C", "D", "Z", "A"], 0),
        Q("Boxes", "How many boxes?", [.. Row(4, MarkKind.Box, Brown, 0f, 0.6f)], ["3", "5", "6", "4"], 3),
        Q("MissingNumber", "Which number is missing?", [Text("1  2  _  4", 0f, 0f, 0.7f)], ["3", "5", "0", "6"], 0),
        Q("RedBall", "Which colour is the ball?", [new Mark(MarkKind.Disc, Red, 0f, 0f, 1.4f, 1.4f)], ["Green", "Blue", "Yellow", "Red"], 3),
        Q("Hexagon", "How many corners?", [new Mark(MarkKind.Hexagon, Purple, 0f, 0f, 1.6f, 1.6f)], ["4", "5", "6", "8"], 2),
    ];

    /// <summary>
    /// ThreeFours draws a grid of 3 by 4, hence 12 at index 2, and counts three circles, one per
    /// row. In Glass the water point (0, 0) is the centre of the box that stands for the glass.
    /// Night alone passes a board colour, by name because the explanation before it is left out.
    /// </summary>
    private static List<QuizQuestion> Normal() =>
    [
        Q("SixPlusSeven", "Add them up", [Text("6 + 7 = ?", 0f, 0f, 0.7f)], ["12", "13", "14", "11"], 1),
        Q("ThreeFours", "How many dots in all?", [.. Grid(3, 4, MarkKind.Disc, Yellow, 0.45f)], ["7", "10", "12", "16"], 2, new Explain(ExplainKind.Circles, Circles: 3)),
        Q("HalfTen", "What is half of 10?", [Text("10 : 2 = ?", 0f, 0f, 0.7f)], ["2", "4", "5", "8"], 2),
        Q("Glass", "How full will the glass be?", [new Mark(MarkKind.Box, Chalk, 0f, 0f, 0.9f, 1.6f), Text("pour 1 glass", 0f, -1.0f, 0.3f)], ["Empty", "Half", "Full", "A drop"], 2, new Explain(ExplainKind.Water, Circles: 3, Points: [new Vector2(0f, 0f)])),
        Q("Pattern", "What comes next?", [new Mark(MarkKind.Disc, Red, -1.5f, 0f, 0.5f, 0.5f), new Mark(MarkKind.Box, Blue, -0.75f, 0f, 0.5f, 0.5f), new Mark(MarkKind.Disc, Red, 0f, 0f, 0.5f, 0.5f), new Mark(MarkKind.Box, Blue, 0.75f, 0f, 0.5f, 0.5f), Text("?", 1.5f, 0f, 0.6f)], ["Red ball", "Blue box", "Star", "Green box"], 0),
        Q("OddOne", "Which one is different?", [new Mark(MarkKind.Disc, Green, -1.2f, 0f, 0.7f, 0.7f), new Mark(MarkKind.Disc, Green, -0.4f, 0f, 0.7f, 0.7f), new Mark(MarkKind.Triangle, Green, 0.4f, 0f, 0.7f, 0.7f), new Mark(MarkKind.Disc, Green, 1.2f, 0f, 0.7f, 0.7f), Text("A", -1.2f, 0.7f, 0.3f), Text("B", -0.4f, 0.7f, 0.3f), Text("C", 0.4f, 0.7f, 0.3f), Text("D", 1.2f, 0.7f, 0.3f)], ["A", "B", "C", "D"], 2),
        Q("NumberLine", "Start at 2 and jump 3", [.. NumberLine()], ["4", "6", "5", "3"], 2, new Explain(ExplainKind.StepMove, Points: [new Vector2(-1.2f, -0.3f), new Vector2(-0.6f, -0.3f), new Vector2(0f, -0.3f), new Vector2(0.6f, -0.3f)])),
        Q("Legs", "How many legs has a dog?", [.. Dog()], ["2", "4", "6", "3"], 1),
        Q("Night", "When do we see the stars?", [new Mark(MarkKind.Disc, Yellow, -1f, 0.3f, 0.9f, 0.9f), new Mark(MarkKind.Disc, NightBoard, -0.75f, 0.45f, 0.8f, 0.8f), .. Row(3, MarkKind.Hexagon, Chalk, -0.4f, 0.25f)], ["Morning", "Noon", "Night", "Never"], 2, Board: NightBoard),
        Q("TenMinusFour", "Take away", [Text("10 - 4 = ?", 0f, 0f, 0.7f)], ["5", "6", "7", "4"], 1),
        Q("BlueYellow", "Blue and yellow make...", [new Mark(MarkKind.Disc, Blue, -0.6f, 0f, 1f, 1f), new Mark(MarkKind.Disc, Yellow, 0.6f, 0f, 1f, 1f), Text("+", 0f, 0f, 0.5f)], ["Green", "Red", "Pink", "Black"], 0),
    ];

    /// <summary>
    /// In Triangles the row comes first, so marks 0 to 4 are the triangles and the disc at index 5
    /// stays uncounted; a mark put before the row would shift every index. In Puzzle the first
    /// point repeats the centre of the blue box at (1.2, 0.4), which is how the flying piece is
    /// found, and the second is the centre of the gap box.
    /// </summary>
    private static List<QuizQuestion> Hard() =>
    [
        Q("TwelveThrees", "Multiply", [Text("12 x 3 = ?", 0f, 0f, 0.7f)], ["33", "36", "39", "42"], 1),
        Q("Doubling", "What comes next?", [Text("2  4  8  16  ?", 0f, 0f, 0.6f)], ["18", "24", "32", "20"], 2),
        Q("NinesIn81", "Divide", [Text("81 : 9 = ?", 0f, 0f, 0.7f)], ["7", "8", "9", "11"], 2),
        Q("Maze", "Which door leads to the star?", [.. Maze()], ["A", "B", "C", "D"], 3, new Explain(ExplainKind.Path, Points: [new Vector2(-1.6f, -0.9f), new Vector2(-1.6f, 0.2f), new Vector2(0.3f, 0.2f), new Vector2(0.3f, 0.9f), new Vector2(1.5f, 0.9f)])),
        Q("Puzzle", "Which piece fills the gap?", [new Mark(MarkKind.Box, Blue, -0.9f, 0.3f, 0.8f, 0.8f), new Mark(MarkKind.Box, Blue, -0.1f, 0.3f, 0.8f, 0.8f), new Mark(MarkKind.Box, Chalk, -0.5f, -0.5f, 0.7f, 0.7f), new Mark(MarkKind.Triangle, Red, 1.2f, -0.5f, 0.6f, 0.6f), new Mark(MarkKind.Box, Blue, 1.2f, 0.4f, 0.6f, 0.6f), Text("gap", -0.5f, -0.5f, 0.25f)], ["Red triangle", "Blue square", "No piece", "Both"], 1, new Explain(ExplainKind.MoveImage, Points: [new Vector2(1.2f, 0.4f), new Vector2(-0.5f, -0.5f)])),
        Q("Triangles", "How many triangles?", [.. Row(5, MarkKind.Triangle, Orange, 0.3f, 0.55f), new Mark(MarkKind.Disc, Orange, 0f, -0.6f, 0.5f, 0.5f)], ["4", "5", "6", "7"], 1, new Explain(ExplainKind.CountShapes, Marks: [0, 1, 2, 3, 4])),
        Q("Square25", "Which number times itself is 25?", [Text("? x ? = 25", 0f, 0f, 0.7f)], ["4", "6", "5", "12"], 2),
        Q("Clock", "A clock face: how many hours?", [new Mark(MarkKind.Disc, Chalk, 0f, 0f, 1.8f, 1.8f), new Mark(MarkKind.Box, Red, 0f, 0.35f, 0.08f, 0.7f), new Mark(MarkKind.Box, Red, 0.25f, 0f, 0.5f, 0.08f), Text("12", 0f, 0.7f, 0.25f)], ["10", "12", "24", "60"], 1),
        Q("HalfOfHalf", "Half of a half is...", [new Mark(MarkKind.Box, Green, -0.5f, 0f, 1f, 1.4f), new Mark(MarkKind.Box, Chalk, 0.5f, 0f, 1f, 1.4f)], ["a third", "a quarter", "a half", "a whole"], 1),
        Q("Primes", "Which is a prime number?", [Text("4   6   7   9", 0f, 0f, 0.6f)], ["4", "6", "9", "7"], 3),
        Q("Heaviest", "Which box is the heaviest?", [new Mark(MarkKind.Box, Brown, -1.2f, -0.3f, 0.6f, 0.6f), new Mark(MarkKind.Box, Brown, 0f, -0.1f, 1f, 1f), new Mark(MarkKind.Box, Brown, 1.2f, -0.4f, 0.4f, 0.4f), Text("3 kg", -1.2f, 0.3f, 0.25f), Text("1 kg", 0f, 0.6f, 0.25f), Text("9 kg", 1.2f, 0.1f, 0.25f)], ["3 kg", "1 kg", "9 kg", "All same"], 2),
    ];

    /// <summary>
    /// Gives each question the shared Size. Leaving out explain means no explanation is built, and
    /// leaving out Board means no board colour is set.
    /// </summary>
    private static QuizQuestion Q(string name, string hint, Mark[] picture, string[] answers, int right, Explain? explain = null, Color? Board = null) =>
        new(name, hint, Size, picture, answers, right, explain, Board);

    /// <summary>
    /// Width and height are both the letter size, whatever the length of the string, so W says
    /// nothing about how wide a line of text becomes.
    /// </summary>
    private static Mark Text(string text, float x, float y, float size) => new(MarkKind.Letter, Chalk, x, y, size, size, text);

    /// <summary><paramref name="n"/> marks in a row across the picture's middle.</summary>
    private static IEnumerable<Mark> Row(int n, MarkKind kind, Color color, float y, float size)
    {
        // The gap is 1.5 sizes until the row would grow too wide, then 3.4 / n. Three marks of 0.7
        // use 1.05 and sit at -1.05, 0 and 1.05; five of 0.55 use 0.68 and reach 1.36 on each
        // side. The outermost centre therefore stays within 1.7 of the middle, inside the
        // picture's half width of 2.
        var gap = Math.Min(3.4f / n, size * 1.5f);
        for (var i = 0; i < n; i++)
            yield return new Mark(kind, color, (i - ((n - 1) / 2f)) * gap, y, size, size);
    }

    /// <summary>
    /// Yields row by row from the lowest y, each from left to right, with centres 1.6 sizes apart
    /// around the origin. For 3 by 4 at 0.45 the step is 0.72: columns at -1.08, -0.36, 0.36 and
    /// 1.08, rows at -0.72, 0 and 0.72. Unlike Row it does not shrink the step to fit, so size must
    /// suit the counts.
    /// </summary>
    private static IEnumerable<Mark> Grid(int rows, int columns, MarkKind kind, Color color, float size)
    {
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
                yield return new Mark(kind, color, (c - ((columns - 1) / 2f)) * size * 1.6f, (r - ((rows - 1) / 2f)) * size * 1.6f, size, size);
        }
    }

    /// <summary>
    /// Eight small boxes, 45 degrees apart, on a circle of radius 1.05 around the sun's disc of
    /// radius 0.7. The top one is centred at y = 1.05, still under the limit of 1.2. A Mark holds
    /// no angle, so the boxes are not turned outwards.
    /// </summary>
    private static IEnumerable<Mark> Rays()
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            yield return new Mark(MarkKind.Box, Yellow, MathF.Cos(a) * 1.05f, MathF.Sin(a) * 1.05f, 0.18f, 0.18f);
        }
    }

    private static IEnumerable<Mark> NumberLine()
    {
        yield return new Mark(MarkKind.Box, Chalk, 0f, -0.6f, 3.6f, 0.05f);
        for (var i = 0; i <= 6; i++)
        {
            // Seven ticks, 0.6 apart, span the 3.6 wide line exactly: 0 at -1.8, 3 at 0 and 6 at
            // 1.8.
            var x = -1.8f + (i * 0.6f);
            yield return new Mark(MarkKind.Box, Chalk, x, -0.6f, 0.05f, 0.2f);
            yield return Text(i.ToString(System.Globalization.CultureInfo.InvariantCulture), x, -0.9f, 0.22f);
        }
    }

    private static IEnumerable<Mark> Dog()
    {
        yield return new Mark(MarkKind.Box, Brown, 0f, 0.1f, 1.6f, 0.6f);
        yield return new Mark(MarkKind.Disc, Brown, 1.0f, 0.5f, 0.6f, 0.6f);
        yield return new Mark(MarkKind.Disc, Chalk, 1.1f, 0.6f, 0.12f, 0.12f);
        // Four legs, matching the right answer of the Legs question. They reach up to -0.175 and
        // the body down to -0.2, so the two overlap slightly and show no gap.
        foreach (var x in new[] { -0.6f, -0.3f, 0.3f, 0.6f })
            yield return new Mark(MarkKind.Box, Brown, x, -0.45f, 0.15f, 0.55f);
        yield return new Mark(MarkKind.Box, Brown, -0.95f, 0.45f, 0.35f, 0.1f);
    }

    /// <summary>Walls of a small maze with four doors A to D along the top and the star behind door D.</summary>
    private static IEnumerable<Mark> Maze()
    {
        yield return new Mark(MarkKind.Box, Chalk, 0f, -1.1f, 3.6f, 0.06f);
        yield return new Mark(MarkKind.Box, Chalk, -1.0f, -0.3f, 0.06f, 1.5f);
        yield return new Mark(MarkKind.Box, Chalk, 0f, 0.55f, 0.06f, 0.8f);
        yield return new Mark(MarkKind.Box, Chalk, 0.9f, -0.5f, 0.06f, 1.1f);
        yield return new Mark(MarkKind.Box, Chalk, -0.3f, -0.3f, 1.2f, 0.06f);
        // The disc and the hexagon after it share their centres with the first and last points of
        // the Maze question's path; move them together with those points.
        yield return new Mark(MarkKind.Disc, Green, -1.6f, -0.9f, 0.25f, 0.25f);
        yield return new Mark(MarkKind.Hexagon, Yellow, 1.5f, 0.9f, 0.35f, 0.35f);
        yield return Text("A", -1.5f, 1.05f, 0.25f);
        yield return Text("B", -0.5f, 1.05f, 0.25f);
        yield return Text("C", 0.5f, 1.05f, 0.25f);
        // Higher than the other letters because the hexagon below reaches about 1.075. A centre at
        // 1.2 is exactly half the picture's height, the largest value QuizChecks accepts.
        yield return Text("D", 1.5f, 1.2f, 0.25f);
    }
}
