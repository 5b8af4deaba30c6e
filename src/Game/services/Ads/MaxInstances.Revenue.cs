/*
 * Counts finished ads in the stored preferences and passes on what each paid impression earned.
 * The interstitial and rewarded handlers raise their own counter first and then check the combined
 * total, and SendMilestone logs an event when a count lands on a listed value. The revenue
 * handlers of the formats call ReportRevenue and TrackAdRevenueToAttribution for the same ad, so
 * both receivers get the same amount.
 */
namespace MonsterChase.Game;

/// <summary>Shown-ad counters with their milestone events, and the revenue reports.</summary>
public sealed partial class MaxInstances
{
    /// <summary>The mediation vendor as the six-parameter impression event names it.</summary>
    public const string ImpressionAdPlatform = "Vexlo";

    private static readonly int[] FormatMilestones = [5, 10, 20];
    private static readonly int[] CombinedMilestones = [10, 20, 40, 60, 80];

    private static void CountInterstitial() => SendMilestone(++InterCount, FormatMilestones, "af_inters_min_");

    private static void CountRewarded() => SendMilestone(++RewardCount, FormatMilestones, "af_rewarded_min_");

    /// <summary>
    /// Seven interstitials and three rewarded ads give 10 and log af_combined_min_10. Call it once
    /// after each raise, since a repeat at the same total would log again.
    /// </summary>
    private static void CheckCombinedMilestones() => SendMilestone(InterCount + RewardCount, CombinedMilestones, "af_combined_min_");

    /// <summary>
    /// The count must match exactly: the fifth interstitial logs af_inters_min_5, the sixth logs
    /// nothing. Counting in steps of one is what keeps a milestone from being jumped over.
    /// </summary>
    private static void SendMilestone(int count, int[] milestones, string prefix)
    {
        if (Array.IndexOf(milestones, count) >= 0)
            Analytics.LogEvent(prefix + count);
    }

    private static void LogInterstitialImpression(AdInfo ad) =>
        Analytics.LogEvent(AnalyticsEventNames.AdImpression,
            new AnalyticsParameter(AnalyticsParameterNames.AdPlatform, ImpressionAdPlatform),
            new AnalyticsParameter(AnalyticsParameterNames.AdUnitName, ad.AdUnitId),
            new AnalyticsParameter(AnalyticsParameterNames.AdFormat, ad.FormatLabel),
            new AnalyticsParameter(AnalyticsParameterNames.Value, ad.Revenue),
            new AnalyticsParameter(AnalyticsParameterNames.Currency, "USD"),
            new AnalyticsParameter(AnalyticsParameterNames.AdSource, ad.NetworkName));

    /// <summary>
    /// The caller names the format, whereas the impression event above takes the SDK's own label.
    /// The country stays empty until the mediation configuration exists.
    /// </summary>
    private static void ReportRevenue(AdInfo ad, string format)
    {
        var impression = new ImpressionData
        {
            Revenue = ad.Revenue,
            NetworkName = ad.NetworkName,
            AdUnitIdentifier = ad.AdUnitId,
            Placement = ad.Placement,
            CountryCode = AdMediation.Configuration != null ? AdMediation.Configuration.CountryCode : "",
            AdFormat = format,
        };
        FirebaseManager.IfPresent(f => f.ADS_RevenuePain(impression));
    }

    private static void TrackAdRevenueToAttribution(AdInfo ad) =>
        Attribution.TrackAdRevenue(new AdRevenueRecord(AdRevenueSources.Mediation, ad.Revenue, "USD", ad.NetworkName, ad.Placement));
}
