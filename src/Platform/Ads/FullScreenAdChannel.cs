namespace MonsterChase.Platform;

/// <summary>
/// Interstitial or rewarded ads of the mediation SDK: load by unit id, is-ready, show, and the events of each
/// step, all raised on the main thread.
/// </summary>
public sealed class FullScreenAdChannel
{
    private readonly AdUnitLoader loader;

    internal FullScreenAdChannel(AdFormat format, Func<bool> isInitialized)
    {
        Format = format;
        loader = new AdUnitLoader(format, isInitialized);
        loader.Loaded += ad => Callbacks.Raise(Loaded, ad);
        loader.LoadFailed += (unit, error) => Callbacks.Raise(LoadFailed, unit, error);
    }

    public AdFormat Format { get; }

    public static AdReward Reward { get; } = new("reward", 1);

    public event Action<AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Rewarded ads only: the ad was watched to its end.</summary>
    public event Action<AdReward, AdInfo>? RewardReceived;

    public void Load(string adUnitId) => loader.Load(adUnitId);

    public bool IsReady(string adUnitId) => loader.IsReady(adUnitId);

    /// <summary>Shows the unit's ready ad; without one, display failed is raised in the next frame.</summary>
    public void Show(string adUnitId, string? placement = null)
    {
        var ad = loader.Take(adUnitId);
        if (ad == null)
        {
            var missing = new AdInfo(adUnitId ?? "", Format, "", placement ?? "", 0);
            MainThread.Current.Post(() => Callbacks.Raise(DisplayFailed, new AdError(AdErrorCode.NotReady, "no ad is ready for this unit"), missing));
            return;
        }
        var placed = ad with { Placement = placement ?? "" };
        AdOverlayService.Instance.Present(placed, new Viewer(this, placed));
    }

    private sealed class Viewer(FullScreenAdChannel channel, AdInfo ad) : IAdViewer
    {
        public void OnDisplayed()
        {
            Callbacks.Raise(channel.Displayed, ad);
            Callbacks.Raise(channel.RevenuePaid, ad);
        }

        public void OnDisplayFailed(AdError error) => Callbacks.Raise(channel.DisplayFailed, error, ad);

        public void OnClicked() => Callbacks.Raise(channel.Clicked, ad);

        public void OnRewarded() => Callbacks.Raise(channel.RewardReceived, Reward, ad);

        public void OnHidden() => Callbacks.Raise(channel.Hidden, ad);
    }
}
