/*
 * Runs a rewarded ad from the request to one of its two callbacks. ShowRewardedAd stores the
 * request in pendingReward and asks the SDK to show; the reward event only sets rewardEarned, and
 * the hidden event reads that flag to choose success or failure. A display failure, a missing ad
 * or a newer request fails the stored request instead. Closing and display failure both ask for
 * the next load, and failed loads are retried with a growing delay.
 */
namespace MonsterChase.Game;

/// <summary>Rewarded ads: the request, its two callbacks and the ad's events.</summary>
public sealed partial class MaxInstances
{
    /// <summary>
    /// The one request waiting for its outcome. Code that ends it through this field empties the
    /// field first, so a later event cannot end it again.
    /// </summary>
    [NonSerialized]
    private AdRequest? pendingReward;

    /// <summary>
    /// Set by the reward event and used up when the ad is hidden; a new request and a new display
    /// both clear it, so an earlier reward cannot pay for a later ad.
    /// </summary>
    [NonSerialized]
    private bool rewardEarned;

    [NonSerialized]
    private string rewardPlacement = "";

    [NonSerialized]
    private string rewardPlacementDetail = "";

    /// <summary>
    /// Failed loads in a row, which set the retry delay; a finished load puts it back to 0.
    /// </summary>
    [NonSerialized]
    private int rewardRetryAttempt;

    /// <summary>The placement detail of the latest rewarded request, kept for nothing else.</summary>
    public string RewardPlacementDetail => rewardPlacementDetail;

    public bool isRewardedVideoAvailable() => AdMediation.Rewarded.IsReady(RewardedUnit);

    /// <summary>
    /// Asks for a rewarded ad. True when it was asked to show: later <paramref name="onSuccess"/> runs if the reward
    /// was granted, <paramref name="onFail"/> otherwise. False when none could show; <paramref name="onFail"/> has run.
    /// </summary>
    public bool ShowRewardedAd(Action? onSuccess, string placement, string placementDetail, Action? onFail)
    {
        placement ??= "";
        TrackEvent(REWARDED_ELIGIBLE);
        rewardPlacement = placement;
        rewardPlacementDetail = placementDetail ?? "";
        // A rewarded request also restarts the interstitial cooldown, even when no rewarded ad
        // turns out to be available.
        timeShowInterValue = TimeShowInter;
        isLoadingAds = true;
        var request = new AdRequest(placement, onSuccess, onFail);
        // Requests do not queue: the one replaced ends with its failure callback.
        var replaced = pendingReward;
        // Emptied before the callback runs, so a callback that asks for another ad does not find
        // the old request and fail it a second time.
        pendingReward = null;
        replaced?.Fail();
        try
        {
            pendingReward = request;
            rewardEarned = false;
            FirebaseManager.IfPresent(f => f.AdsReward_PassedLogic(placement));
            if (!isRewardedVideoAvailable())
            {
                FirebaseManager.IfPresent(f => f.AdsReward_NotAvailable(placement));
                Debug.LogWarning("Lỗi chưa load đc Video Ads");
                isLoadingAds = false;
                showingAds = false;
                // The new load is for a later request; this one fails right after it, before false
                // is returned, so a caller must not run its failure handling again on false.
                LoadRewardedAd();
                FailPendingReward();
                return false;
            }
            showingAds = true;
            FirebaseManager.IfPresent(f => f.AdsReward_CallShow(placement));
            AdMediation.Rewarded.Show(RewardedUnit);
            // True means only that the show was asked for. The outcome comes through the events,
            // and isLoadingAds stays set until one of them clears it.
            return true;
        }
        catch (Exception e)
        {
            FirebaseManager.IfPresent(f => f.AdsReward_ShowFailTryCatch(placement));
            Debug.LogError("Lỗi VideoAds: " + e);
            showingAds = false;
            // A newer request may hold the slot by now, so it is cleared only if it is still this
            // one; this request is failed through the local variable.
            if (pendingReward == request)
                pendingReward = null;
            request.Fail();
            isLoadingAds = false;
            return false;
        }
    }

    public void LoadRewardedAd()
    {
        try
        {
            // Offline, or with an ad ready, no load is asked for and no retry is scheduled here.
            if (!Network.IsReachable || isRewardedVideoAvailable())
                return;
            FirebaseManager.IfPresent(f => f.AdsReward_CallLoad());
            AdMediation.Rewarded.Load(RewardedUnit);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi LoadRewardedAd:" + e);
            FirebaseManager.IfPresent(f => f.AdsReward_LoadFailTryCatch(e.Message));
        }
    }

    /// <summary>
    /// Ends the stored request with its failure callback, for a missing ad or a failed display;
    /// with an empty slot it does nothing.
    /// </summary>
    private void FailPendingReward()
    {
        var request = pendingReward;
        pendingReward = null;
        request?.Fail();
    }

    private void InitializeRewardedAds()
    {
        try
        {
            var channel = AdMediation.Rewarded;
            channel.Loaded += OnRewardedLoaded;
            channel.LoadFailed += OnRewardedLoadFailed;
            channel.DisplayFailed += OnRewardedDisplayFailed;
            channel.Displayed += OnRewardedDisplayed;
            channel.Clicked += OnRewardedClicked;
            channel.Hidden += OnRewardedHidden;
            channel.RewardReceived += OnRewardedRewardReceived;
            channel.RevenuePaid += OnRewardedRevenuePaid;
            // The load comes after the subscriptions, so that its result reaches OnRewardedLoaded
            // or OnRewardedLoadFailed.
            LoadRewardedAd();
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi InitializeRewardedAds:" + e);
        }
    }

    private void OnRewardedLoaded(AdInfo ad)
    {
        Debug.Log("Vexlo: Rewarded ad loaded");
        rewardRetryAttempt = 0;
        FirebaseManager.IfPresent(f => f.AdsReward_LoadDone());
        TrackEvent(REWARDED_CALLED);
    }

    private void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        // The third failure in a row waits 8 s, and from the sixth on the wait is 64 s.
        // LoadRewardedAd is invoked by name, and the count returned is reported as the fail count.
        var attempts = ScheduleRetry(ref rewardRetryAttempt, error, "Rewarded ad", nameof(LoadRewardedAd));
        FirebaseManager.IfPresent(f => f.AdsReward_LoadFail(attempts, error.Code.ToString()));
    }

    private void OnRewardedDisplayed(AdInfo ad)
    {
        Debug.Log("Rewarded ad displayed");
        rewardEarned = false;
        FirebaseManager.IfPresent(f => f.AdsReward_Displayed(rewardPlacement));
        TrackEvent(REWARDED_DISPLAYED);
        isLoadingAds = false;
    }

    private void OnRewardedClicked(AdInfo ad)
    {
        Debug.Log("Rewarded ad clicked");
        isLoadingAds = false;
    }

    private void OnRewardedRewardReceived(AdReward reward, AdInfo ad)
    {
        rewardEarned = true;
        FirebaseManager.IfPresent(f => f.AdsReward_ReceivedReward(rewardPlacement));
        Debug.Log("Rewarded ad received reward");
        // The ad counts when the reward is granted, not when it closes. The request is not
        // completed here: its success callback waits for OnRewardedHidden.
        CountRewarded();
        CheckCombinedMilestones();
        isLoadingAds = false;
    }

    private void OnRewardedHidden(AdInfo ad)
    {
        // The request is taken out and the flag cleared before a callback runs, so a callback may
        // ask for the next rewarded ad without this handler disturbing it afterwards.
        var request = pendingReward;
        pendingReward = null;
        if (rewardEarned)
        {
            rewardEarned = false;
            request?.Succeed();
        }
        else
        {
            request?.Fail();
        }
        Debug.Log("Rewarded ad dismissed");
        LoadRewardedAd();
        isLoadingAds = false;
        FirebaseManager.IfPresent(f => f.AdsReward_Closed(rewardPlacement));
    }

    private void OnRewardedDisplayFailed(AdError error, AdInfo ad)
    {
        FailPendingReward();
        Debug.Log("Rewarded ad failed to display with error code: " + error.Code);
        LoadRewardedAd();
        FirebaseManager.IfPresent(f => f.AdsReward_FailedToDisplay(rewardPlacement, error.Code.ToString()));
        isLoadingAds = false;
    }

    private void OnRewardedRevenuePaid(AdInfo ad)
    {
        ReportRevenue(ad, "video_reward");
        Debug.Log("Rewarded ad revenue paid");
        TrackAdRevenueToAttribution(ad);
    }
}
