/*
 * Checks which af_ events a single further ad sets off. The theory presets both stored counters,
 * shows one ad of the given format, and compares the events and the new counts.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class AdMilestoneTests : ServiceTest
{
    /// <summary>
    /// The ad being shown counts too: with 5 interstitials and 4 rewarded ads, one more rewarded ad
    /// makes 5 of its format and 10 combined, so two events fire. With 5 and 3, an interstitial
    /// gives 6 and 9, which hit nothing.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 5, 4, new[] { "af_rewarded_min_5", "af_combined_min_10" })]
    [InlineData(AdFormat.Interstitial, 4, 0, new[] { "af_inters_min_5" })]
    [InlineData(AdFormat.Interstitial, 9, 10, new[] { "af_inters_min_10", "af_combined_min_20" })]
    [InlineData(AdFormat.Interstitial, 19, 20, new[] { "af_inters_min_20", "af_combined_min_40" })]
    [InlineData(AdFormat.Rewarded, 40, 19, new[] { "af_rewarded_min_20", "af_combined_min_60" })]
    [InlineData(AdFormat.Rewarded, 70, 9, new[] { "af_rewarded_min_10", "af_combined_min_80" })]
    [InlineData(AdFormat.Interstitial, 5, 3, new string[0])]
    [InlineData(AdFormat.Rewarded, 100, 100, new string[0])]
    public void Milestones_fire_on_the_ad_that_reaches_them_even_in_a_debug_build(AdFormat format, int inters, int rewards, string[] expected)
    {
        StartAds(release: false);
        MaxInstances.InterCount = inters;
        MaxInstances.RewardCount = rewards;
        Ads.timeShowInterValue = 0f;

        if (format == AdFormat.Rewarded)
            Ads.ShowRewardedAd(null, "Revivel", "", null);
        else
            Ads.ShowInterstitial(null, "Win", false);
        Host.StepSeconds(20f);

        Assert.Equal(expected, EventNames.Where(e => e.StartsWith("af_", StringComparison.Ordinal)));
        // Reloading comes first so that the counts are compared as stored.
        Preferences.Reload();
        Assert.Equal(format == AdFormat.Rewarded ? (inters, rewards + 1) : (inters + 1, rewards), (MaxInstances.InterCount, MaxInstances.RewardCount));
    }
}
