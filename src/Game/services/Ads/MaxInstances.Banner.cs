/*
 * Drives the banner through the AdMediation.Banner channel and reports its events. The
 * SDK-initialised handler calls InitializeBannerAds, which attaches the handlers and then creates
 * the banner; ShowBaner and HideBaner address that unit afterwards. A failed load is logged and
 * reported under its error code, and a paid impression goes to both the revenue report and
 * attribution.
 */
namespace MonsterChase.Game;

/// <summary>The one banner: created hidden at the top right, shown and hidden on request, never retried.</summary>
public sealed partial class MaxInstances
{
    public void ShowBaner()
    {
        if (Application.IsEditor)
            return;
        try
        {
            Debug.Log("Vexlo: Show Banner");
            AdMediation.Banner.Show(BannerUnit);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi ShowBanner:" + e);
            FirebaseManager.IfPresent(f => f.AdsBanner_LoadFailTryCatch(e.Message));
        }
    }

    public void HideBaner()
    {
        AdMediation.Banner.Hide(BannerUnit);
        Debug.Log("Vexlo: Hide Banner");
    }

    private void InitializeBannerAds()
    {
        // The handlers are attached before Create, so a load result raised early still finds them.
        // Running this method twice would attach them twice and double the reports.
        var channel = AdMediation.Banner;
        channel.Loaded += OnBannerLoaded;
        channel.LoadFailed += OnBannerLoadFailed;
        channel.Clicked += _ => Debug.Log("Banner ad clicked");
        channel.RevenuePaid += OnBannerRevenuePaid;
        FirebaseManager.IfPresent(f => f.AdsBanner_CallLoad());
        // BannerUnit is worked out on each read, so one local keeps the creation and the settings
        // on the same unit.
        var unit = BannerUnit;
        channel.Create(unit, BannerPosition.TopRight);
        channel.SetExtraParameter(unit, "adaptive_banner", "true");
        channel.SetBackgroundColor(unit, new Color(1f, 1f, 1f, 0f));
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        Debug.Log("Banner ad loaded");
        FirebaseManager.IfPresent(f => f.AdsBanner_LoadDone());
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        Debug.Log("Banner ad failed to load with error code: " + error.Code);
        FirebaseManager.IfPresent(f => f.AdsBanner_LoadFail(error.Code.ToString()));
    }

    private void OnBannerRevenuePaid(AdInfo ad)
    {
        Debug.Log("Banner ad revenue paid");
        ReportRevenue(ad, "Banner");
        Debug.Log("Banner ad revenue paid");
        TrackAdRevenueToAttribution(ad);
    }
}
