/*
 * Turns a marked-up string into styled runs by way of one token list. Tokenise cuts the string
 * into plain stretches and candidate tags, Match links closing tags to their openers, and Parse
 * then walks the tokens in order, tracking the open colours and the bold depth. Whether a tag is
 * honoured is known only once Match has run, so it must come before the walk. Strip goes through
 * Parse and drops the styles, so both agree on which tags stay visible.
 */
namespace MonsterChase.Engine;

/// <summary>A stretch of text in one style; a null colour means the text's own colour.</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold);

/// <summary>
/// Parses the colour and bold tags (&lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=red&gt;, &lt;b&gt;) into runs.
/// A tag counts only when it is well formed and closed later; anything else stays visible as plain text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["yellow"] = Color.Yellow,
        ["cyan"] = Color.Cyan,
        ["magenta"] = Color.Magenta,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["orange"] = new Color(1f, 0.647f, 0f),
    };

    private enum Kind
    {
        Text,
        Bold,
        Colour,
    }

    /// <summary>
    /// Start and Length index into the source string, brackets included, so an unpaired tag can be
    /// put out exactly as typed. It is a class because Match links both ends through Partner and
    /// Parse removes an opener by reference.
    /// </summary>
    private sealed class Token
    {
        public Kind Kind;
        public bool Closing;
        public int Start;
        public int Length;
        public Color Colour;
        public Token? Partner;
    }

    public static List<TextRun> Parse(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
            return runs;
        var tokens = Tokenise(text);
        Match(tokens);

        // Open colours, innermost last: with blue inside red, text after blue's closing tag turns
        // red again. Bold needs only a depth.
        var colours = new List<Token>();
        var bold = 0;
        var pending = new System.Text.StringBuilder();
        Color? runColour = null;
        var runBold = false;

        void Flush()
        {
            if (pending.Length > 0)
                runs.Add(new TextRun(pending.ToString(), runColour, runBold));
            pending.Clear();
        }

        // A run ends when text arrives in a different style, not at the tag itself, so an empty
        // bold pair between two plain letters still leaves one run.
        void Emit(string s)
        {
            Color? colour = colours.Count > 0 ? colours[^1].Colour : null;
            var isBold = bold > 0;
            if (colour != runColour || isBold != runBold)
            {
                Flush();
                runColour = colour;
                runBold = isBold;
            }
            pending.Append(s);
        }

        foreach (var t in tokens)
        {
            if (t.Kind == Kind.Text || t.Partner == null)
            {
                Emit(text.Substring(t.Start, t.Length));
            }
            else if (t.Kind == Kind.Bold)
            {
                bold += t.Closing ? -1 : 1;
            }
            else if (t.Closing)
            {
                colours.Remove(t.Partner);
            }
            else
            {
                colours.Add(t);
            }
        }
        // No style change follows the last run, so it has to be pushed out here.
        Flush();
        return runs;
    }

    /// <summary>The text without its honoured tags (what a player reads).</summary>
    public static string Strip(string? text) => string.Concat(Parse(text).Select(r => r.Text));

    private static List<Token> Tokenise(string text)
    {
        var tokens = new List<Token>();
        var i = 0;
        var textStart = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                // For a '<' that ends the string the start index equals the length, which IndexOf
                // accepts and answers with -1.
                var end = text.IndexOf('>', i + 1);
                var tag = end < 0 ? null : ReadTag(text, i, end);
                if (tag != null)
                {
                    if (i > textStart)
                        tokens.Add(new Token { Kind = Kind.Text, Start = textStart, Length = i - textStart });
                    tokens.Add(tag);
                    i = end + 1;
                    textStart = i;
                    continue;
                }
            }
            // A rejected '<' is passed by one character only, because the '>' it found may belong
            // to a later tag: a lone '<' before a bold tag reaches that tag's '>', fails, and the
            // scan then meets the real tag.
            i++;
        }
        if (text.Length > textStart)
            tokens.Add(new Token { Kind = Kind.Text, Start = textStart, Length = text.Length - textStart });
        return tokens;
    }

    /// <summary>
    /// The body is compared whole, so a bold tag with a space inside the brackets gives null and
    /// stays text.
    /// </summary>
    private static Token? ReadTag(string text, int open, int close)
    {
        var body = text.AsSpan(open + 1, close - open - 1);
        var token = new Token { Start = open, Length = close - open + 1 };
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            token.Kind = Kind.Bold;
            return token;
        }
        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            token.Kind = Kind.Bold;
            token.Closing = true;
            return token;
        }
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            token.Kind = Kind.Colour;
            token.Closing = true;
            return token;
        }
        // The value starts after the six characters of the prefix, and double quotes around it are
        // dropped. An unknown colour name falls through to null.
        if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColour(body[6..].Trim('"').ToString(), out var c))
        {
            token.Kind = Kind.Colour;
            token.Colour = c;
            return token;
        }
        return null;
    }

    private static bool TryColour(string value, out Color colour)
    {
        if (value.StartsWith('#'))
            return Color.TryParseHtml(value, out colour);
        return Named.TryGetValue(value, out colour);
    }

    /// <summary>Pairs each closing tag with the nearest open one of its kind; the rest stay unpaired.</summary>
    private static void Match(List<Token> tokens)
    {
        var open = new List<Token>();
        foreach (var t in tokens)
        {
            if (t.Kind == Kind.Text)
                continue;
            if (!t.Closing)
            {
                open.Add(t);
                continue;
            }
            // Searching by kind lets tags overlap: with red opened, bold opened, red closed and
            // bold closed, the text between the two closings is bold only.
            var index = open.FindLastIndex(o => o.Kind == t.Kind);
            if (index < 0)
                continue;
            t.Partner = open[index];
            open[index].Partner = t;
            // A used opener leaves the list, so a surplus closing tag finds no partner.
            open.RemoveAt(index);
        }
    }
}
