namespace MonsterChase.Engine;

/// <summary>
/// A label: its string (with colour and bold tags when rich text is on), size, alignment, wrapping, optional best
/// fit and an outline. The layout is built from the installed font metrics and kept until something changes.
/// </summary>
public sealed class Text : Graphic
{
    [SerializeField]
    private string text = string.Empty;

    [SerializeField]
    private int fontSize = 36;

    [SerializeField]
    private TextAnchor alignment = TextAnchor.UpperLeft;

    [SerializeField]
    private bool wrap = true;

    [SerializeField]
    private bool bestFit;

    [SerializeField]
    private int minSize = 10;

    [SerializeField]
    private int maxSize = 96;

    [SerializeField]
    private bool bold;

    [SerializeField]
    private bool richText = true;

    [SerializeField]
    private float lineSpacing = 1f;

    [SerializeField]
    private Color outlineColor = Color.Black;

    [SerializeField]
    private float outlineWidth;

    [NonSerialized]
    private TextLayout? layout;

    [NonSerialized]
    private LayoutKey key;

    [NonSerialized]
    private List<TextRun>? runs;

    [NonSerialized]
    private string? parsedFrom;

    [NonSerialized]
    private bool parsedRich;

    public string Value
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    public int FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(1, value);
    }

    public TextAnchor Alignment
    {
        get => alignment;
        set => alignment = value;
    }

    /// <summary>Breaks lines at the rectangle's width; off, lines run past it.</summary>
    public bool Wrap
    {
        get => wrap;
        set => wrap = value;
    }

    /// <summary>Picks the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => bestFit = value;
    }

    public int MinSize
    {
        get => minSize;
        set => minSize = Math.Max(1, value);
    }

    public int MaxSize
    {
        get => maxSize;
        set => maxSize = Math.Max(1, value);
    }

    public bool Bold
    {
        get => bold;
        set => bold = value;
    }

    /// <summary>Honours colour and bold tags; off, tags are shown as typed.</summary>
    public bool SupportRichText
    {
        get => richText;
        set => richText = value;
    }

    public float LineSpacing
    {
        get => lineSpacing;
        set => lineSpacing = value;
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => outlineColor = value;
    }

    /// <summary>Canvas units around each glyph; 0 draws no outline.</summary>
    public float OutlineWidth
    {
        get => outlineWidth;
        set => outlineWidth = MathF.Max(0f, value);
    }

    /// <summary>The width of the text on one line and the height when wrapped at the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var measurer = UISystem.Current.Measurer;
            var single = TextLayout.Build(Runs(), Settings(fontSize, wrap: false), Vector2.Zero, measurer);
            var width = RectTransform.Rect.Width;
            var wrapped = wrap ? TextLayout.Build(Runs(), Settings(fontSize, wrap: true), new Vector2(width, 0f), measurer) : single;
            return new Vector2(single.Width, wrapped.Height);
        }
    }

    /// <summary>The lines as drawn in the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var measurer = UISystem.Current.Measurer;
            var box = RectTransform.Rect.Size;
            var now = new LayoutKey(text, fontSize, box, alignment, wrap, bestFit, minSize, maxSize, bold, richText, lineSpacing, measurer);
            if (layout == null || now != key)
            {
                layout = BuildLayout(box, measurer);
                key = now;
            }
            return layout;
        }
    }

    private TextLayout BuildLayout(Vector2 box, ITextMeasurer measurer)
    {
        if (!bestFit)
            return TextLayout.Build(Runs(), Settings(fontSize, wrap), box, measurer);
        // Largest size that fits, by bisection over whole sizes.
        int lo = Math.Min(minSize, maxSize), hi = Math.Max(minSize, maxSize);
        var best = TextLayout.Build(Runs(), Settings(lo, wrap), box, measurer);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var candidate = TextLayout.Build(Runs(), Settings(mid, wrap), box, measurer);
            if (candidate.Height <= box.Y + 0.01f && candidate.Width <= box.X + 0.01f)
            {
                best = candidate;
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return best;
    }

    private TextLayout.Settings Settings(float size, bool wrap) => new(size, bold, wrap, alignment, lineSpacing);

    private List<TextRun> Runs()
    {
        if (runs == null || !ReferenceEquals(parsedFrom, text) || parsedRich != richText)
        {
            runs = richText ? RichText.Parse(text) : (text.Length == 0 ? [] : [new TextRun(text, null, false)]);
            parsedFrom = text;
            parsedRich = richText;
        }
        return runs;
    }

    private readonly record struct LayoutKey(
        string Text, int Size, Vector2 Box, TextAnchor Alignment, bool Wrap, bool BestFit, int Min, int Max, bool Bold, bool Rich, float Spacing, ITextMeasurer? Measurer);
}
