namespace MonsterChase.Platform;

/// <summary>
/// Banners of the mediation SDK: created at a position (which starts its load), shown and hidden, styled, with
/// loaded, load-failed, clicked and revenue events. The revenue of a loaded banner is paid once it is first seen.
/// </summary>
public sealed class BannerChannel
{
    private readonly AdUnitLoader loader;
    private readonly Dictionary<string, BannerView> views = [];

    internal BannerChannel(Func<bool> isInitialized)
    {
        loader = new AdUnitLoader(AdFormat.Banner, isInitialized);
        loader.Loaded += OnLoaded;
        loader.LoadFailed += (unit, error) => Callbacks.Raise(LoadFailed, unit, error);
    }

    public event Action<AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    // The collection's own type: the overlay walks it every frame, and a foreach through an interface boxes the enumerator.
    public Dictionary<string, BannerView>.ValueCollection Views => views.Values;

    public BannerView? View(string adUnitId) => adUnitId != null && views.TryGetValue(adUnitId, out var view) ? view : null;

    /// <summary>Creates the unit's banner, hidden, and starts loading it.</summary>
    public void Create(string adUnitId, BannerPosition position)
    {
        if (!string.IsNullOrWhiteSpace(adUnitId))
            views[adUnitId] = new BannerView(adUnitId, position);
        loader.Load(adUnitId);
    }

    public void Show(string adUnitId) => With(adUnitId, nameof(Show), view =>
    {
        view.IsVisible = true;
        PayImpression(view);
    });

    public void Hide(string adUnitId) => With(adUnitId, nameof(Hide), view => view.IsVisible = false);

    public void SetBackgroundColor(string adUnitId, Color color) => With(adUnitId, nameof(SetBackgroundColor), view => view.BackgroundColor = color);

    public void SetExtraParameter(string adUnitId, string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        With(adUnitId, nameof(SetExtraParameter), view => view.SetExtra(key, value ?? ""));
    }

    public void Destroy(string adUnitId)
    {
        if (adUnitId != null && views.Remove(adUnitId))
            loader.Take(adUnitId);
    }

    /// <summary>The viewer tapped the banner; ignored unless it is showing.</summary>
    public bool Click(string adUnitId)
    {
        var view = View(adUnitId);
        if (view == null || !view.IsShowing)
            return false;
        Callbacks.Raise(Clicked, view.Ad!);
        return true;
    }

    private void OnLoaded(AdInfo ad)
    {
        var view = View(ad.AdUnitId);
        if (view == null)
            return;
        view.Ad = ad;
        view.ImpressionPaid = false;
        Callbacks.Raise(Loaded, ad);
        PayImpression(view);
    }

    private void PayImpression(BannerView view)
    {
        if (!view.IsShowing || view.ImpressionPaid)
            return;
        view.ImpressionPaid = true;
        Callbacks.Raise(RevenuePaid, view.Ad!);
    }

    private void With(string adUnitId, string call, Action<BannerView> change)
    {
        var view = View(adUnitId);
        if (view == null)
        {
            Debug.LogWarning($"AdMediation: {call} on banner '{adUnitId}', which was never created; ignored");
            return;
        }
        change(view);
    }
}
