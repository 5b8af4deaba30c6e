/*
 * Takes a request for an interstitial from the cooldown check to its completion callback.
 * ShowInterstitial either completes the request at once or parks it in pendingInterstitial and
 * asks the SDK to show; the hidden or display-failed event then completes it and asks for the next
 * load. The request gets the same callback for success and failure, so the caller goes on whether
 * or not an ad appeared. InitializeInterstitialAds has to run first, because without its
 * subscriptions a shown ad would never complete its request.
 */
namespace MonsterChase.Game;

/// <summary>Interstitials: the cooldown, the suppression rules, the show and its events.</summary>
public sealed partial class MaxInstances
{
    /// <summary>
    /// The request whose ad was asked to show; null means the next request may take the slot.
    /// </summary>
    [NonSerialized]
    private AdRequest? pendingInterstitial;

    /// <summary>
    /// Placement of the latest request that passed the cooldown, kept because the display and close
    /// events are reported after ShowInterstitial has returned.
    /// </summary>
    [NonSerialized]
    private string interPlacement = "";

    /// <summary>
    /// Failed loads in a row. ScheduleRetry raises it to pick the delay; a finished load or a
    /// display sets it back to 0.
    /// </summary>
    [NonSerialized]
    private int interRetryAttempt;

    public bool IsLoadInterstitial() => AdMediation.Interstitial.IsReady(InterstitialUnit);

    /// <summary>Shows an interstitial when the cooldown is over and nothing holds it back; <paramref name="onDone"/> runs once the request is over.</summary>
    public void ShowInterstitial(Action? onDone, string placement, bool skipAd)
    {
        placement ??= "";
        var request = new AdRequest(placement, onDone, onDone);
        FirebaseManager.IfPresent(f => f.AdsInter_TriggerShow(placement));
        // With 0.5 left the callback runs at once and no ad shows; with exactly 0 the request goes
        // on.
        if (timeShowInterValue > 0f)
        {
            request.Succeed();
            return;
        }
        TrackEvent(INTERS_ELIGIBLE);
        // Restarted before the checks below, so a request that is skipped, held back or finds no
        // ad also uses up a full cooldown.
        timeShowInterValue = TimeShowInter;
        interPlacement = placement;
        isLoadingAds = true;
        try
        {
            if (skipAd || IsHeldBackBySave())
            {
                isLoadingAds = false;
                request.Succeed();
                return;
            }
            if (pendingInterstitial != null)
            {
                // The earlier request's ad is still on screen and keeps its own completion.
                Debug.LogWarning("Vexlo: an interstitial is still on screen; this request shows nothing");
                isLoadingAds = false;
                request.Succeed();
                return;
            }
            pendingInterstitial = request;
            FirebaseManager.IfPresent(f => f.AdsInter_PassedLogic(placement));
            if (IsLoadInterstitial())
            {
                showingAds = true;
                ResetAmountsAfterInter();
                FirebaseManager.IfPresent(f => f.AdsInter_CallShow(placement));
                AdMediation.Interstitial.Show(InterstitialUnit, placement);
                isLoadingAds = false;
                if (GameManager.ins != null)
                    GameManager.ins.countCheckLevelInternet = 0;
                // The request stays pending past this return; OnInterstitialHidden or
                // OnInterstitialDisplayFailed completes it.
                return;
            }
            FirebaseManager.IfPresent(f => f.AdsInter_NotAvailable(placement));
            Debug.LogWarning("Lỗi chưa load đc Inter");
            // This load serves a later request: the current one does not wait for it and completes
            // on the next line.
            LoadInterstitial();
            RunPendingInterstitial();
            isLoadingAds = false;
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi Inter: " + e);
            // The slot is cleared only while it still holds this request, so a newer one would
            // keep its own completion.
            if (pendingInterstitial == request)
                pendingInterstitial = null;
            isLoadingAds = false;
            request.Succeed();
            FirebaseManager.IfPresent(f => f.AdsInter_ShowFailTryCatch(placement));
        }
    }

    public void LoadInterstitial()
    {
        try
        {
            // Offline, or with an ad already ready, the method ends without asking the SDK and
            // without scheduling a retry.
            if (!Network.IsReachable || IsLoadInterstitial())
                return;
            FirebaseManager.IfPresent(f => f.AdsInter_CallLoad());
            AdMediation.Interstitial.Load(InterstitialUnit);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi LoadInterstitial:" + e);
            FirebaseManager.IfPresent(f => f.AdsInter_LoadFailTryCatch(e.Message));
        }
    }

    private static bool IsHeldBackBySave()
    {
        // Without a data manager nothing is held back; with one, either save flag alone is enough
        // to stop the ad.
        var data = DataManagerNew.Instance;
        return data != null && (data.gameSave.isFirstPlay || data.gameSave.isFirstTutUnlockMiniGame);
    }

    private static void ResetAmountsAfterInter()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        data.gameSave.amountWin_AfterShowInter = 0;
        data.gameSave.amountLose_AfterShowInter = 0;
    }

    private void RunPendingInterstitial()
    {
        // The slot is emptied before the callback runs, so a callback that asks for another
        // interstitial finds it free, and a second closing event finds null and does nothing.
        var request = pendingInterstitial;
        pendingInterstitial = null;
        request?.Succeed();
    }

    private void InitializeInterstitialAds()
    {
        try
        {
            var channel = AdMediation.Interstitial;
            channel.Loaded += OnInterstitialLoaded;
            channel.LoadFailed += OnInterstitialLoadFailed;
            channel.DisplayFailed += OnInterstitialDisplayFailed;
            channel.Hidden += OnInterstitialHidden;
            channel.RevenuePaid += OnInterstitialRevenuePaid;
            channel.Displayed += OnInterstitialDisplayed;
            LoadInterstitial();
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi InitializeInterstitialAds:" + e);
        }
    }

    private void OnInterstitialLoaded(AdInfo ad)
    {
        Debug.Log("Vexlo: Interstitial loaded");
        interRetryAttempt = 0;
        FirebaseManager.IfPresent(f => f.AdsInter_LoadDone());
        TrackEvent(INTERS_CALLED);
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        // The first failure waits 2 s and the third 8 s before LoadInterstitial is invoked by
        // name; the returned count goes into the report.
        var attempts = ScheduleRetry(ref interRetryAttempt, error, "Interstitial", nameof(LoadInterstitial));
        FirebaseManager.IfPresent(f => f.AdsInter_LoadFail(attempts, error.Code.ToString()));
        Analytics.LogEvent("Ad_inter_failed_to_load");
    }

    private void OnInterstitialDisplayed(AdInfo ad)
    {
        interRetryAttempt = 0;
        Debug.Log("Interstitial Displayed");
        FirebaseManager.IfPresent(f => f.AdsInter_Displayed(interPlacement));
    }

    private void OnInterstitialHidden(AdInfo ad)
    {
        TrackEvent(INTERS_DISPLAYED);
        FirebaseManager.IfPresent(f => f.AdsInter_Closed(interPlacement));
        RunPendingInterstitial();
        Debug.Log("Interstitial dismissed");
        LoadInterstitial();
        // An ad counts once it is closed, not when it fails to display. The count is raised first
        // because the combined check reads the stored totals.
        CountInterstitial();
        CheckCombinedMilestones();
    }

    private void OnInterstitialDisplayFailed(AdError error, AdInfo ad)
    {
        RunPendingInterstitial();
        Debug.Log("Interstitial failed to display with error code: " + error.Code);
        LoadInterstitial();
        FirebaseManager.IfPresent(f => f.AdsInter_FailedToDisplay("failed", error.Code.ToString()));
        isLoadingAds = false;
    }

    private void OnInterstitialRevenuePaid(AdInfo ad)
    {
        Debug.Log("Interstitial revenue paid");
        LogInterstitialImpression(ad);
        ReportRevenue(ad, "interstitial");
        TrackAdRevenueToAttribution(ad);
    }
}
