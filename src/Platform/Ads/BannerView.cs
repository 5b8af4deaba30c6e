namespace MonsterChase.Platform;

/// <summary>One banner as the window host draws it: where, its background, whether it shows and has an ad.</summary>
public sealed class BannerView
{
    private readonly Dictionary<string, string> extras = [];

    internal BannerView(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    public string AdUnitId { get; }

    public BannerPosition Position { get; }

    public Color BackgroundColor { get; internal set; } = Color.Black;

    public bool IsVisible { get; internal set; }

    /// <summary>The ad filling the banner, or null while none has loaded.</summary>
    public AdInfo? Ad { get; internal set; }

    public IReadOnlyDictionary<string, string> ExtraParameters => extras;

    /// <summary>Drawn: visible and filled.</summary>
    public bool IsShowing => IsVisible && Ad != null;

    internal bool ImpressionPaid { get; set; }

    internal void SetExtra(string key, string value) => extras[key] = value;
}
