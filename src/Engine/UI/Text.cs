namespace MonsterChase.Engine;

/// <summary>
/// A label: its string (with colour and bold tags when rich text is on), size, alignment, wrapping, optional best
/// fit and an outline. The layout is built from the installed font metrics and kept until something changes.
/// </summary>
public sealed class Text : Graphic
{
    [NonSerialized]
    private TextLayout? layout;

    [NonSerialized]
    private LayoutKey key;

    [NonSerialized]
    private LayoutKey preferredKey;

    [NonSerialized]
    private Vector2 preferred;

    [NonSerialized]
    private List<TextRun>? runs;

    [NonSerialized]
    private string? parsedFrom;

    [NonSerialized]
    private bool parsedRich;

    [field: SerializeField]
    public string Value { get; set => UIRevision.Set(ref field, value ?? string.Empty); } = string.Empty;

    [field: SerializeField]
    public int FontSize { get; set => UIRevision.Set(ref field, Math.Max(1, value)); } = 36;

    [field: SerializeField]
    public TextAnchor Alignment { get; set => UIRevision.Set(ref field, value); } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width; off, lines run past it.</summary>
    [field: SerializeField]
    public bool Wrap { get; set => UIRevision.Set(ref field, value); } = true;

    /// <summary>Picks the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    [field: SerializeField]
    public bool BestFit { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public int MinSize { get; set => UIRevision.Set(ref field, Math.Max(1, value)); } = 10;

    [field: SerializeField]
    public int MaxSize { get; set => UIRevision.Set(ref field, Math.Max(1, value)); } = 96;

    [field: SerializeField]
    public bool Bold { get; set => UIRevision.Set(ref field, value); }

    /// <summary>Honours colour and bold tags; off, tags are shown as typed.</summary>
    [field: SerializeField]
    public bool SupportRichText { get; set => UIRevision.Set(ref field, value); } = true;

    [field: SerializeField]
    public float LineSpacing { get; set => UIRevision.Set(ref field, value); } = 1f;

    [field: SerializeField]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Canvas units around each glyph; 0 draws no outline.</summary>
    [field: SerializeField]
    public float OutlineWidth { get; set => UIRevision.Set(ref field, MathF.Max(0f, value)); }

    /// <summary>The width of the text on one line and the height when wrapped at the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var measurer = UISystem.Current.Measurer;
            var width = RectTransform.Rect.Width;
            var now = Key(new Vector2(width, 0f), measurer);
            if (preferredKey != now)
            {
                var single = TextLayout.Build(Runs(), Settings(FontSize, wrapLines: false), Vector2.Zero, measurer);
                var wrapped = Wrap ? TextLayout.Build(Runs(), Settings(FontSize, wrapLines: true), new Vector2(width, 0f), measurer) : single;
                preferred = new Vector2(single.Width, wrapped.Height);
                preferredKey = now;
            }
            return preferred;
        }
    }

    /// <summary>The lines as drawn in the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var measurer = UISystem.Current.Measurer;
            var box = RectTransform.Rect.Size;
            var now = Key(box, measurer);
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
        if (!BestFit)
            return TextLayout.Build(Runs(), Settings(FontSize, Wrap), box, measurer);
        // Largest size that fits, by bisection over whole sizes.
        int lo = Math.Min(MinSize, MaxSize), hi = Math.Max(MinSize, MaxSize);
        var best = TextLayout.Build(Runs(), Settings(lo, Wrap), box, measurer);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var candidate = TextLayout.Build(Runs(), Settings(mid, Wrap), box, measurer);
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

    private LayoutKey Key(Vector2 box, ITextMeasurer measurer) =>
        new(Value, FontSize, box, Alignment, Wrap, BestFit, MinSize, MaxSize, Bold, SupportRichText, LineSpacing, measurer);

    private TextLayout.Settings Settings(float size, bool wrapLines) => new(size, Bold, wrapLines, Alignment, LineSpacing);

    private List<TextRun> Runs()
    {
        if (runs == null || !ReferenceEquals(parsedFrom, Value) || parsedRich != SupportRichText)
        {
            runs = SupportRichText ? RichText.Parse(Value) : (Value.Length == 0 ? [] : [new TextRun(Value, null, false)]);
            parsedFrom = Value;
            parsedRich = SupportRichText;
        }
        return runs;
    }

    private readonly record struct LayoutKey(
        string Text, int Size, Vector2 Box, TextAnchor Alignment, bool Wrap, bool BestFit, int Min, int Max, bool Bold, bool Rich, float Spacing, ITextMeasurer? Measurer);
}
