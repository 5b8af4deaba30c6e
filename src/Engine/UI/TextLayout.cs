/*
 * Turns styled runs into positioned lines. Words cuts the text into words, space runs and line
 * breaks, LineBuilder packs those greedily into rows of measured pieces, and Build trims, aligns
 * and merges each row into placed runs. Widths come from the caller's measurer through one local
 * function, so wrapping and alignment agree on size and boldness. Build works at the size it is
 * given; any shrinking to fit is up to its caller.
 */
namespace MonsterChase.Engine;

/// <summary>A run placed on a line: X from the rectangle's left edge, in canvas units.</summary>
public readonly record struct PlacedRun(string Text, Color? Color, bool Bold, float X, float Width);

/// <summary>One line of laid-out text; Top is measured down from the rectangle's top edge.</summary>
public sealed record TextLine(IReadOnlyList<PlacedRun> Runs, float Width, float Top);

/// <summary>Text broken into lines and aligned in a rectangle.</summary>
public sealed class TextLayout
{
    private TextLayout(List<TextLine> lines, float fontSize, float lineHeight, float width)
    {
        Lines = lines;
        FontSize = fontSize;
        LineHeight = lineHeight;
        Width = width;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The size used (smaller than asked when best fit shrank it).</summary>
    public float FontSize { get; }

    public float LineHeight { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; }

    public float Height => Lines.Count * LineHeight;

    public readonly record struct Settings(float FontSize, bool Bold, bool Wrap, TextAnchor Alignment, float LineSpacing);

    private readonly record struct Piece(string Text, Color? Color, bool Bold, float Width);

    /// <summary>Lays runs into a box; with wrapping, words move to the next line and over-long words break.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, Settings s, Vector2 box, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var lineHeight = measurer.LineHeight(s.FontSize) * s.LineSpacing;
        var maxWidth = s.Wrap ? box.X : float.PositiveInfinity;
        // Widths take the settings' bold into account, but the piece keeps its run's own flag; the
        // two are combined again when the run is placed.
        Piece Measure(string text, Color? color, bool bold) => new(text, color, bold, measurer.Width(text, s.FontSize, bold || s.Bold));
        var builder = new LineBuilder(maxWidth, Measure);
        foreach (var word in Words(runs))
            builder.Add(word);
        var rawLines = builder.Lines;

        var lines = new List<TextLine>();
        var widest = 0f;
        for (var i = 0; i < rawLines.Count; i++)
        {
            var line = TrimTrailingSpaces(rawLines[i], Measure);
            var lineWidth = line.Sum(p => p.Width);
            widest = MathF.Max(widest, lineWidth);
            var x = (box.X - lineWidth) * s.Alignment.Horizontal();
            var placed = new List<PlacedRun>(line.Count);
            foreach (var p in MergeSameStyle(line, Measure))
            {
                placed.Add(new PlacedRun(p.Text, p.Color, p.Bold || s.Bold, x, p.Width));
                x += p.Width;
            }
            lines.Add(new TextLine(placed, lineWidth, 0f));
        }
        // Three lines of 12 in a box 100 high leave 64, so a factor of 0.5 puts their tops at 32,
        // 44 and 56.
        var blockTop = (box.Y - (lines.Count * lineHeight)) * s.Alignment.FromTop();
        for (var i = 0; i < lines.Count; i++)
            lines[i] = lines[i] with { Top = blockTop + (i * lineHeight) };
        return new TextLayout(lines, s.FontSize, lineHeight, widest);
    }

    /// <summary>Groups styled text into words, runs of spaces and line breaks, keeping styles inside a word.</summary>
    private static IEnumerable<List<TextRun>> Words(IReadOnlyList<TextRun> runs)
    {
        var word = new List<TextRun>();
        var wordIsSpace = false;
        foreach (var run in runs)
        {
            var start = 0;
            // Goes one step past the end so that the run's last slice joins the word. The word
            // stays open, and the next run continues it if its first character is of the same
            // kind.
            for (var i = 0; i <= run.Text.Length; i++)
            {
                var atEnd = i == run.Text.Length;
                var c = atEnd ? '\0' : run.Text[i];
                var isBreak = c == '\n';
                var isSpace = c == ' ';
                // Scans on while the character matches the open word's kind. With nothing
                // collected yet it falls through instead, to take the kind from this character.
                if (!atEnd && !isBreak && word.Count + (i - start) > 0 && isSpace == wordIsSpace)
                    continue;
                if (i > start)
                    word.Add(run with { Text = run.Text[start..i] });
                start = i;
                if (atEnd)
                    break;
                if (word.Count > 0)
                {
                    yield return word;
                    word = [];
                }
                if (isBreak)
                {
                    yield return [run with { Text = "\n" }];
                    start = i + 1;
                }
                wordIsSpace = isSpace;
            }
        }
        if (word.Count > 0)
            yield return word;
    }

    /// <summary>Greedy word wrap: a word that does not fit goes to the next line; one wider than a line breaks.</summary>
    private sealed class LineBuilder(float maxWidth, Func<string, Color?, bool, Piece> measure)
    {
        private List<Piece> current = [];
        private float width;

        public List<List<Piece>> Lines { get; } = [];

        public void Add(List<TextRun> word)
        {
            // The first line appears with the first word, so empty input gives no lines and zero
            // height, while a lone line break gives two empty lines.
            if (Lines.Count == 0)
                Lines.Add(current);
            if (word.Count == 1 && word[0].Text == "\n")
            {
                NewLine();
                return;
            }
            var pieces = word.Select(r => measure(r.Text, r.Color, r.Bold)).ToList();
            var wordWidth = pieces.Sum(p => p.Width);
            var isSpace = word[0].Text.StartsWith(' ');
            // Spaces that overflow are used up by the wrap, so the next line starts with the
            // following word. The count test avoids leaving a blank line before a word too wide
            // even alone.
            if (width + wordWidth > maxWidth && current.Count > 0)
            {
                NewLine();
                if (isSpace)
                    return;
            }
            if (wordWidth > maxWidth && !isSpace)
            {
                BreakLongWord(pieces);
                return;
            }
            current.AddRange(pieces);
            width += wordWidth;
        }

        private void NewLine()
        {
            current = [];
            width = 0f;
            Lines.Add(current);
        }

        /// <summary>
        /// Fills lines character by character, measuring the whole slice each time. With characters
        /// 11 wide and a limit of 30, "abcde" becomes "ab", "cd" and "e"; the last part stays open,
        /// so later words can follow it on that line.
        /// </summary>
        private void BreakLongWord(List<Piece> pieces)
        {
            foreach (var piece in pieces)
            {
                var start = 0;
                for (var end = 1; end <= piece.Text.Length; end++)
                {
                    var candidate = measure(piece.Text[start..end], piece.Color, piece.Bold);
                    // A single character on an empty line is accepted even when too wide;
                    // otherwise that line would stay blank and another be opened for it.
                    if (width + candidate.Width <= maxWidth || (current.Count == 0 && end - start == 1))
                        continue;
                    if (end - start > 1)
                    {
                        current.Add(measure(piece.Text[start..(end - 1)], piece.Color, piece.Bold));
                        start = end - 1;
                    }
                    NewLine();
                }
                if (start < piece.Text.Length)
                {
                    var rest = measure(piece.Text[start..], piece.Color, piece.Bold);
                    current.Add(rest);
                    width += rest.Width;
                }
            }
        }
    }

    /// <summary>
    /// Works on a copy, so that trailing spaces do not count in alignment. A line of only spaces
    /// ends up empty but still takes up its height.
    /// </summary>
    private static List<Piece> TrimTrailingSpaces(List<Piece> line, Func<string, Color?, bool, Piece> measure)
    {
        var result = new List<Piece>(line);
        while (result.Count > 0)
        {
            var last = result[^1];
            var trimmed = last.Text.TrimEnd(' ');
            if (trimmed.Length == last.Text.Length)
                break;
            result.RemoveAt(result.Count - 1);
            if (trimmed.Length > 0)
            {
                result.Add(measure(trimmed, last.Color, last.Bold));
                break;
            }
        }
        return result;
    }

    /// <summary>
    /// Joins neighbours of equal style, so "Hello", " " and "world" are placed as one run. Joined
    /// text is measured anew; a lone piece keeps its width.
    /// </summary>
    private static IEnumerable<Piece> MergeSameStyle(List<Piece> line, Func<string, Color?, bool, Piece> measure)
    {
        var i = 0;
        while (i < line.Count)
        {
            var j = i + 1;
            while (j < line.Count && line[j].Color == line[i].Color && line[j].Bold == line[i].Bold)
                j++;
            yield return j == i + 1 ? line[i] : measure(string.Concat(line.Skip(i).Take(j - i).Select(p => p.Text)), line[i].Color, line[i].Bold);
            i = j;
        }
    }
}
