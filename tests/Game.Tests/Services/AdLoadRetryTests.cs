/*
 * Steps the ad service through simulated time and reads its analytics events to pin when a failed
 * load is tried again. Failure modes are set before the services are created, Plugins.InitAll sets
 * the loading going, and Host moves the clock; PlatformSettings.Current switches a failure on or
 * off in mid-run. The tests cover the growing wait between retries, its reset by a successful
 * load, and loads skipped while the network is unreachable.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class AdLoadRetryTests : ServiceTest
{
    [Theory]
    [InlineData(AdFormat.Interstitial, "AdsInter_CallLoad")]
    [InlineData(AdFormat.Rewarded, "AdsReward_CallLoad")]
    public void Failed_loads_are_retried_after_2_4_8_16_32_64_and_64_seconds(AdFormat format, string loadEvent)
    {
        UseSettings(s =>
        {
            s.For(format).Failure = AdFailureMode.NoFill;
            s.For(format).LoadSeconds = 0;
        });
        var loads = new List<float>();
        Debug.MessageLogged += (_, message) =>
        {
            if (message == "Analytics: event " + loadEvent)
                loads.Add(Time.GameTime);
        };
        CreateServices();
        Plugins.InitAll();

        // The seven waits add up to 190 s; the 5 s on top absorb the frames lost between loads,
        // failures and retries, so the eighth load falls inside the run.
        Host.StepSeconds(2f + 4 + 8 + 16 + 32 + 64 + 64 + 5);

        var waits = loads.Zip(loads.Skip(1), (a, b) => b - a).Take(7).ToList();
        // Checked before the comparison, because Zip stops at the shorter list and missing waits
        // would otherwise pass unnoticed.
        Assert.Equal(7, waits.Count);
        // A failure arrives the frame after its load, and the retry on the frame its time has come.
        Assert.All(waits.Zip([2f, 4, 8, 16, 32, 64, 64]), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.05f));
    }

    [Fact]
    public void A_successful_load_resets_the_back_off()
    {
        UseSettings(s => s.Interstitial.Failure = AdFailureMode.NoFill);
        CreateServices();
        Plugins.InitAll();
        Host.StepSeconds(20f); // three failures: the next wait would be 16 s
        PlatformSettings.Current.Interstitial.Failure = AdFailureMode.None;
        Assert.True(Host.StepUntil(Ads.IsLoadInterstitial, 60 * 20));
        Ads.timeShowInterValue = 0f;
        Ads.ShowInterstitial(() => { }, "", false);
        PlatformSettings.Current.Interstitial.Failure = AdFailureMode.NoFill;
        Logs.Clear();

        Host.StepSeconds(7f); // closed at 5 s, reloaded, failed a second later

        // A failcount of 1 proves the reset: without it the number would carry on from the
        // failures before the successful load.
        Assert.Single(Events, e => e.StartsWith("AdsInter_LoadFail {failcount=1,", StringComparison.Ordinal));
        Assert.Contains("Ad_inter_failed_to_load", EventNames);
    }

    [Fact]
    public void Offline_loads_are_skipped_and_a_request_then_finds_nothing()
    {
        CreateServices();
        Network.Reachability = NetworkReachability.NotReachable;
        Plugins.InitAll();
        Host.StepSeconds(10f);
        var count = new CallbackCount();

        Assert.False(Ads.ShowRewardedAd(count.Success, "Revivel", "", count.Failure));

        Assert.Equal(1, count.Failures);
        Assert.DoesNotContain("AdsReward_CallLoad", EventNames);
        Assert.DoesNotContain("AdsReward_LoadFail", EventNames);
    }
}
