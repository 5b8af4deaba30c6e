/*
 * Checks the waiting overlays shown around advertisements: how long they stay and whether the "no
 * video" notice follows. The tests first start the ad service in a chosen failure mode, then build
 * the overlays on a bare canvas and step time past the expected moments.
 */
using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class AdOverlayTests : ResultScreenTest
{
    private LoadingAdsManager Overlays()
    {
        var canvas = Theme.Canvas("Canvas");
        var ads = AdWaitingOverlays.Build(new UiKit(template: false), canvas.Transform);
        // One step lets the new components start before a test calls them.
        Host.Step();
        return ads;
    }

    [Theory]
    [InlineData(AdFailureMode.None, false)]
    [InlineData(AdFailureMode.NoFill, true)]
    [InlineData(AdFailureMode.NetworkError, true)]
    public void The_rewarded_overlay_hides_after_a_second_and_a_failed_load_then_shows_the_no_video_notice(AdFailureMode failure, bool notice)
    {
        StartAds(failure);
        var ads = Overlays();

        ads.ShowWaitingAds();
        // Samples at 0.9 s and 1.1 s bracket the one-second wait, so hiding too early fails as
        // well as hiding too late.
        Host.StepSeconds(0.9f);
        Assert.True(ads.waitingAdsReward!.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(ads.waitingAdsReward.GameObject.ActiveSelf);
        Assert.Equal(notice, ads.videoAdsNotAvaiable!.ActiveSelf);

        Host.StepSeconds(2.6f);
        Assert.False(ads.videoAdsNotAvaiable!.ActiveSelf);
    }

    [Fact]
    public void The_interstitial_overlay_never_leads_to_the_notice()
    {
        // NoFill brings up the notice after the rewarded overlay, so its absence here comes from
        // the interstitial path.
        StartAds(AdFailureMode.NoFill);
        var ads = Overlays();

        ads.ShowWaittingAdsInter();
        Host.StepSeconds(1.2f);

        Assert.False(ads.waitingAdsInter!.GameObject.ActiveSelf);
        Assert.False(ads.videoAdsNotAvaiable!.ActiveSelf);
    }

    [Fact]
    public void An_overlay_asked_for_while_an_advertisement_is_on_screen_hides_at_once()
    {
        StartAds();
        var ads = Overlays();
        MaxInstances.ins!.showingAds = true;

        ads.ShowWaitingAds();

        // No step lies between the call and this check, so the overlay must be hidden by the time
        // the call returns.
        Assert.False(ads.waitingAdsReward!.GameObject.ActiveSelf);
        MaxInstances.ins.showingAds = false;
    }
}
