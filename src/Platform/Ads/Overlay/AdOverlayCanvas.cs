namespace MonsterChase.Platform;

/// <summary>
/// Draws the ad stand-in with the engine UI: the full-screen ad while one shows (created when it shows, destroyed
/// when it closes) and the banners that are showing. <see cref="Install"/> turns it on for the current world.
/// </summary>
public static class AdOverlayCanvas
{
    /// <summary>Starts drawing ads in this world; calling it again changes nothing.</summary>
    public static void Install() => _ = AdOverlayCanvasService.Instance;

    /// <summary>The full-screen ad's canvas while one is drawn, else null.</summary>
    public static Canvas? FullScreen => AdOverlayCanvasService.Instance.FullScreen;

    /// <summary>A shade laid over the banners (clear for none), so a popup's dim covers them as it covers the game.</summary>
    public static Color BannerShade
    {
        get => AdOverlayCanvasService.Instance.BannerShade;
        set => AdOverlayCanvasService.Instance.BannerShade = value;
    }
}

/// <summary>Each frame, after the ads have stepped, matches the drawn screens to what the stand-in shows.</summary>
internal sealed class AdOverlayCanvasService : IWorldService
{
    private readonly BannerStrips banners = new();
    private FullScreenAdView? view;

    public static AdOverlayCanvasService Instance => World.Current.Service<AdOverlayCanvasService>();

    public Canvas? FullScreen => view != null && view.IsLive ? view.Canvas : null;

    public int BannerCount => banners.Count;

    public Color BannerShade { get; set; } = Color.Clear;

    public void Attach(World world)
    {
        world.AddSystem(FramePhase.LateUpdate, Sync);
        Sync();
    }

    private void Sync()
    {
        var state = AdOverlay.Current;
        if (view != null && (!ReferenceEquals(view.State, state) || !view.IsLive))
        {
            if (view.IsLive)
                view.Destroy();
            view = null;
        }
        if (state != null)
        {
            view ??= new FullScreenAdView(state);
            view.Refresh();
        }
        banners.Sync(AdMediation.Banner.Views, BannerShade);
    }
}
