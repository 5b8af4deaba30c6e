/*
 * Checks the Text component and the RichText parser beneath it. The parsing tests pass strings to
 * RichText.Parse and compare the runs in a compact notation built by Describe and Hex. The layout
 * tests build a label under the canvas with Label, change its properties and read Layout or
 * PreferredSize afterwards, so they also show that a change to the text, wrapping or rectangle
 * reaches the next read. Their expected numbers rest on the approximate character metrics, so a
 * change to those metrics moves them all.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class TextTests : UITest
{
    /// <summary>
    /// The bold mark comes before the colour, so a run with both reads "B:FFFFFF80:both"; a run
    /// without its own colour gets no colour prefix.
    /// </summary>
    private static string Describe(IEnumerable<TextRun> runs) =>
        string.Join("|", runs.Select(r => (r.Bold ? "B:" : string.Empty) + (r.Color is { } c ? Hex(c) + ":" : string.Empty) + r.Text));

    /// <summary>
    /// Rounds instead of truncating, so a channel parsed from 80 (128 / 255) prints as 80 again
    /// even if the float lands just under 128.
    /// </summary>
    private static string Hex(Color c) =>
        $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}";

    /// <summary>
    /// Colours nest: closing the inner one returns to the outer, which gives x, y and z their three
    /// runs. A closing tag with no matching opener stays in the text, even inside a valid bold
    /// pair.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("", "")]
    [InlineData("<color=#FF0000FF>Đỏ</color>", "FF0000FF:Đỏ")]
    [InlineData("a <color=#00FF00>b</color> c", "a |00FF00FF:b| c")]
    [InlineData("<b>Bold</b> and <color=red>red</color>", "B:Bold| and |FF0000FF:red")]
    [InlineData("<color=#FF0000>x<color=#0000FF>y</color>z</color>", "FF0000FF:x|0000FFFF:y|FF0000FF:z")]
    [InlineData("<b><color=#FFFFFF80>both</color></b>", "B:FFFFFF80:both")]
    [InlineData("<COLOR=#ff0000>case</COLOR>", "FF0000FF:case")]
    [InlineData("<color=\"#00FF00\">quoted</color>", "00FF00FF:quoted")]
    // Malformed or unterminated tags are shown as typed.
    [InlineData("<color=#FF0000>never closed", "<color=#FF0000>never closed")]
    [InlineData("stray </color> close", "stray </color> close")]
    [InlineData("<color=#GG0000>bad hex</color>", "<color=#GG0000>bad hex</color>")]
    [InlineData("<color=>empty</color>", "<color=>empty</color>")]
    [InlineData("<b>open bold", "<b>open bold")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("1 < 2", "1 < 2")]
    [InlineData("<size=40>big</size>", "<size=40>big</size>")]
    [InlineData("<b>x</color></b>", "B:x</color>")]
    [InlineData("<color=#F00>x</color", "<color=#F00>x</color")]
    public void Rich_text_parses_tags_into_runs(string source, string expected) =>
        Assert.Equal(expected, Describe(RichText.Parse(source)));

    [Fact]
    public void Vietnamese_text_survives_parsing_and_stripping()
    {
        Assert.Equal("Lỗi kết nối", RichText.Strip("<b>Lỗi</b> kết <color=#FF0000FF>nối</color>"));
    }

    private Text Label(string value, Vector2 size, int fontSize = 20)
    {
        var text = Rect("Label", CanvasRect, new Vector2(0.5f, 0.5f), size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    // With the approximate metrics each character is 11 units wide at size 20 and a line is 24 tall.
    [Fact]
    public void Wrapping_moves_whole_words_to_the_next_line_and_breaks_over_long_ones()
    {
        // At 11 units a character, 100 units hold nine. "one two" takes 77 and adding " three"
        // would take 143, so the last word moves down and the space at the break is dropped.
        var text = Label("one two three", new Vector2(100, 200));
        Assert.Equal(["one two", "three"], text.Layout.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));

        text.Value = "abcdefghijkl";
        Assert.Equal(["abcdefghi", "jkl"], text.Layout.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));

        // With wrapping off, a newline in the text still starts a line, 24 units down.
        text.Value = "first\nsecond";
        text.Wrap = false;
        Assert.Equal(2, text.Layout.Lines.Count);
        Near(24f, text.Layout.Lines[1].Top);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 45f, 88f)]
    [InlineData(TextAnchor.LowerRight, 90f, 176f)]
    public void Alignment_places_the_block_in_its_rectangle(TextAnchor alignment, float x, float top)
    {
        // The block is 110 by 24 in a 200 square, leaving 90 and 176 spare: the centre takes half
        // of each (45, 88), the lower right takes all.
        var text = Label("abcdefghij", new Vector2(200, 200));
        text.Alignment = alignment;
        Near(x, text.Layout.Lines[0].Runs[0].X);
        Near(top, text.Layout.Lines[0].Top);
    }

    [Fact]
    public void Styled_runs_are_placed_one_after_the_other()
    {
        // Two characters of 11 units put the next run 22 further on.
        var text = Label("ab<color=#FF0000>cd</color>e", new Vector2(500, 100));
        var runs = text.Layout.Lines[0].Runs;
        Assert.Equal(["ab", "cd", "e"], runs.Select(r => r.Text));
        Assert.Equal([0f, 22f, 44f], runs.Select(r => MathF.Round(r.X, 3)));
        Assert.Equal(Color.Red, runs[1].Color);

        // With rich text off the tags are plain characters; all 28 take 308 of the 500 units, so
        // they stay in one run on one line.
        text.SupportRichText = false;
        Assert.Equal("ab<color=#FF0000>cd</color>e", text.Layout.Lines[0].Runs.Single().Text);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits()
    {
        // 10 characters in 110 units fit at size 20 (and not at 21); one line of 24 fits the height.
        var text = Label("abcdefghij", new Vector2(110, 30));
        text.BestFit = true;
        text.MinSize = 8;
        text.MaxSize = 60;
        Assert.Equal(20f, text.Layout.FontSize);
        Assert.Single(text.Layout.Lines);
    }

    [Fact]
    public void Preferred_size_is_the_single_line_width_and_the_wrapped_height()
    {
        var text = Label("one two three", new Vector2(100, 10));
        // The width ignores wrapping (13 characters, 143 units), while the height counts the two
        // lines that wrapping at 100 gives.
        Assert.Equal(new Vector2(13 * 11f, 48f), text.PreferredSize);
        text.Value = "one";
        Assert.Equal(new Vector2(33f, 24f), text.PreferredSize);
        // Only one character fits in 20 units, so "one" breaks into three lines of 24, yet its
        // preferred width stays 33.
        text.RectTransform.SizeDelta = new Vector2(20, 10);
        Assert.Equal(new Vector2(33f, 72f), text.PreferredSize);
    }
}
