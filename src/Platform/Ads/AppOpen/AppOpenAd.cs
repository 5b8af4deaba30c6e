namespace MonsterChase.Platform;

/// <summary>
/// A loaded app-open ad of the mobile advertising SDK: usable once, until it expires. Its events are raised on the
/// main thread while it shows.
/// </summary>
public sealed class AppOpenAd
{
    private readonly AdInfo ad;
    private bool used;

    internal AppOpenAd(AdInfo ad, double expiresAt)
    {
        this.ad = ad;
        ExpiresAt = expiresAt;
    }

    public string AdUnitId => ad.AdUnitId;

    /// <summary>Real seconds since the platform layer started at which the ad can no longer be shown.</summary>
    public double ExpiresAt { get; }

    public bool IsExpired => MainThread.Current.Now >= ExpiresAt;

    /// <summary>Not yet shown, not destroyed and not expired.</summary>
    public bool IsReady => !used && !IsExpired;

    public event Action? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? RevenuePaid;

    public void Show()
    {
        var viewer = new Viewer(this);
        if (used || IsExpired)
        {
            var error = used
                ? new AdError(AdErrorCode.NotReady, "this ad was already shown or destroyed")
                : new AdError(AdErrorCode.Expired, "this ad has expired");
            MainThread.Current.Post(() => viewer.OnDisplayFailed(error));
            return;
        }
        used = true;
        AdOverlayService.Instance.Present(ad, viewer);
    }

    /// <summary>Releases the ad; it can no longer be shown.</summary>
    public void Destroy() => used = true;

    private sealed class Viewer(AppOpenAd owner) : IAdViewer
    {
        public void OnDisplayed()
        {
            Callbacks.Raise(owner.Displayed);
            Callbacks.Raise(owner.ImpressionRecorded);
            Callbacks.Raise(owner.RevenuePaid, new AdValue((long)Math.Round(owner.ad.Revenue * 1_000_000), owner.ad.Currency));
        }

        public void OnDisplayFailed(AdError error) => Callbacks.Raise(owner.DisplayFailed, error);

        public void OnClicked() => Callbacks.Raise(owner.Clicked);

        public void OnRewarded()
        {
        }

        public void OnHidden() => Callbacks.Raise(owner.Closed);
    }
}
