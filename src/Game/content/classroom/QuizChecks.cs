/*
 * Throws a ContentException at the first rule a question breaks, so one call reports one fault and
 * a plain return means that none was found. Check covers the question itself and hands an
 * explanation, if there is one, to CheckExplanation. The rules there match what QuestionTemplates
 * indexes or searches for when it builds the explanation.
 */
namespace MonsterChase.Game;

/// <summary>Checks an authored question; a fault names the mode and the question.</summary>
internal static class QuizChecks
{
    public static void Check(QuizQuestion q)
    {
        var at = $"{ClassroomLevels.SceneName} question {q.Name}";
        if (string.IsNullOrWhiteSpace(q.Hint))
            throw new ContentException(at, "Hint", "is empty");
        if (q.Picture.Length == 0)
            throw new ContentException(at, "Picture", "has no marks; every question shows a picture");
        if (q.Size.X <= 0f || q.Size.Y <= 0f)
            throw new ContentException(at, "Size", "must be positive");
        for (var i = 0; i < q.Picture.Length; i++)
        {
            var m = q.Picture[i];
            // Only the centre has to lie inside, edge included; a mark may stick out past the
            // border. In a 4 by 2.4 picture y = 1.2 passes and 1.3 fails.
            if (m.W <= 0f || m.H <= 0f || MathF.Abs(m.X) > q.Size.X / 2f || MathF.Abs(m.Y) > q.Size.Y / 2f)
                throw new ContentException(at, $"Picture[{i}]", "must be a positive size inside the picture");
            if (m.Kind == MarkKind.Letter && string.IsNullOrWhiteSpace(m.Text))
                throw new ContentException(at, $"Picture[{i}]", "is a letter mark without letters");
        }
        if (q.Answers.Length != QuestionData.AnswerCount || q.Answers.Any(string.IsNullOrWhiteSpace))
            throw new ContentException(at, "Answers", $"must hold {QuestionData.AnswerCount} answers, none empty");
        // Ignores case, so "Red" and "red" count as the same answer.
        if (q.Answers.Distinct(StringComparer.OrdinalIgnoreCase).Count() != q.Answers.Length)
            throw new ContentException(at, "Answers", "holds the same answer twice");
        if (q.Right < 0 || q.Right >= QuestionData.AnswerCount)
            throw new ContentException(at, "Right", $"is {q.Right}; it must be 0 (A) to 3 (D)");
        if (q.Explanation != null)
            CheckExplanation(at, q, q.Explanation);
    }

    private static void CheckExplanation(string at, QuizQuestion q, Explain e)
    {
        // The least number of points each kind needs; further points are accepted.
        var points = e.Kind switch
        {
            ExplainKind.Water => 1,
            ExplainKind.StepMove or ExplainKind.MoveImage or ExplainKind.Path => 2,
            _ => 0,
        };
        // Must come before the MoveImage check below, which reads Points[0].
        if (e.Points.Length < points)
            throw new ContentException(at, "Explanation.Points", $"a {e.Kind} explanation needs at least {points} points");
        if (e.Kind == ExplainKind.CountShapes && (e.Marks.Length == 0 || e.Marks.Any(i => i < 0 || i >= q.Picture.Length)))
            throw new ContentException(at, "Explanation.Marks", "must name marks of the picture");
        // Other kinds may leave Circles at zero and then show no circles.
        if (e.Kind == ExplainKind.Circles && e.Circles <= 0)
            throw new ContentException(at, "Explanation.Circles", "a circles explanation needs at least one circle");
        // The same exact comparison that QuestionTemplates.MoveImage uses to find the piece, so a
        // match here means its search succeeds.
        if (e.Kind == ExplainKind.MoveImage && !q.Picture.Any(m => m.X == e.Points[0].X && m.Y == e.Points[0].Y))
            throw new ContentException(at, "Explanation.Points[0]", "must be the centre of a mark of the picture (the piece that moves)");
    }
}
