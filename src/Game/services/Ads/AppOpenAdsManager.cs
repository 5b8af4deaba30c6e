/*
 * Loads an app-open ad ahead of time and shows it on request. Init starts the first load, and
 * OnAdLoaded keeps the ad or schedules another try. ShowAOA starts a routine that waits for an ad
 * and then lets ShowAdIfAvailable decide whether it may appear. Closing or failing to display
 * destroys the ad and loads the next. The pause handler shares the stamp field with the capping,
 * so time spent in the background counts from the moment of leaving.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// App-open ads: one kept loaded, shown while the game loads ("FirstOpen") or when the player comes back after
/// a while in the background ("SwitchApp"), with a 30 s capping and silence while another full-screen ad shows.
/// </summary>
public sealed partial class AppOpenAdsManager : Behaviour
{
    public const float CappingSeconds = 30f;
    public const float LoadRetrySeconds = 1f;

    public static AppOpenAdsManager? ins;

    [NonSerialized]
    public string Placement = "null";

    [NonSerialized]
    private AppOpenAd? appOpenAd;

    /// <summary>
    /// True from a load request until OnAdLoaded answers or the request throws; it keeps LoadAd
    /// from starting a second request meanwhile.
    /// </summary>
    [NonSerialized]
    private bool isLoading;

    [NonSerialized]
    private bool dropAOA;

    [NonSerialized]
    private Coroutine? showRoutine;

    /// <summary>
    /// The latest of leaving the app, calling Show and closing an ad. Starting at MinValue makes
    /// the elapsed time huge, so the first ad isn't held back by the capping.
    /// </summary>
    [NonSerialized]
    private DateTime stamp = DateTime.MinValue;

    [NonSerialized]
    private bool isShowingAd;

    static AppOpenAdsManager() => GameStatics.OnReset(() => ins = null);

    public bool IsAdAvailable => appOpenAd != null && appOpenAd.IsReady;

    private static string AdUnit => GameManager.ins != null && GameManager.ins.isIOS
        ? PlatformSettings.Current.AppOpenAdUnitIdIos
        : PlatformSettings.Current.AppOpenAdUnitId;

    public void Init()
    {
        try
        {
            AppOpenAds.Initialize(() =>
            {
                Debug.LogWarning("AOA_Initialize()");
                LoadAd();
            });
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi Init AppOpenAdsManager:" + e);
        }
    }

    /// <summary>
    /// Callers need not check first: with an ad ready or a request under way it does nothing. The
    /// show routine relies on this when it asks for an ad on its way in.
    /// </summary>
    public void LoadAd()
    {
        if (IsAdAvailable || isLoading)
            return;
        try
        {
            // Set before the call, because OnAdLoaded clears it; if the callback ran inside Load,
            // setting it afterwards would leave loading blocked.
            isLoading = true;
            Debug.LogWarning("AOA_LoadAd()");
            AppOpenAds.Load(AdUnit, OnAdLoaded);
        }
        catch (Exception e)
        {
            isLoading = false;
            Debug.LogError("Lỗi LoadAOA:" + e);
        }
    }

    public void ShowAOA(string placement)
    {
        Debug.LogWarning("AOA_ShowAOA()");
        FirebaseManager.IfPresent(f => f.AdsAOA_TriggerShow(placement));
        // A newer request replaces one still waiting, so two routines can't go for the same ad
        // when it arrives.
        if (showRoutine != null)
            StopCoroutine(showRoutine);
        showRoutine = StartCoroutine(ie_ShowAOA(placement));
    }

    /// <summary>
    /// Gives up a show that is still waiting for its ad. An ad already on screen is not touched,
    /// and the next ShowAOA clears the flag again.
    /// </summary>
    public void DropShowAOA()
    {
        if (showRoutine != null)
            StopCoroutine(showRoutine);
        showRoutine = null;
        dropAOA = true;
    }

    public void ShowAoASessinonTwo()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        // While the saved flag is true, this call just clears and saves it; later calls, in this
        // or a following session, go on to FirstOpen.
        if (!data.gameSave.firstSessionOpenAds)
        {
            if (PluginManager.ins != null)
                PluginManager.ins.FirstOpen();
            return;
        }
        data.gameSave.firstSessionOpenAds = false;
        data.SaveGame();
    }

    protected override void Awake()
    {
        if (!PersistentInstance.Claim(ref ins, this))
            return;
        stamp = DateTime.MinValue;
        Debug.LogWarning("AOA_Awake()");
    }

    private void OnAdLoaded(AppOpenAd? ad, AdError? error)
    {
        // Cleared before the retry is scheduled, since LoadAd returns at once while it is set.
        isLoading = false;
        if (ad == null)
        {
            Debug.Log($"Failed to load the ad. (reason: {error?.Message})");
            Invoke(nameof(LoadAd), LoadRetrySeconds);
            return;
        }
        appOpenAd = ad;
        Debug.LogWarning("AOA_ Load AOA thanh cong");
    }

    private IEnumerator ie_ShowAOA(string placement)
    {
        Debug.LogWarning("AOA_ie_ShowAOA()");
        LoadAd();
        dropAOA = false;
        // Checks once a frame with no time limit: if no ad arrives, the wait lasts until
        // DropShowAOA or a newer ShowAOA stops it.
        while (!IsAdAvailable)
            yield return null;
        Debug.LogWarning("AOA_dropAOA" + Flag(dropAOA) + "Chuẩn bị gọi ShowAdIfAvailable()");
        showRoutine = null;
        if (!dropAOA)
            ShowAdIfAvailable(placement);
    }

    /// <summary>
    /// Refuses in order: Windows, another full-screen ad, the capping, no ad ready. A refusal ends
    /// the request without a retry, but the loaded ad stays for the next one.
    /// </summary>
    private void ShowAdIfAvailable(string placement)
    {
        // Kept in a field because the display, close and failure events don't carry the placement
        // their reports need.
        Placement = placement;
        Debug.LogWarning("AOA_ ShowAdIfAvailable()");
        try
        {
            // Desktop players skip app-open ads on Windows only; the Linux player runs the flow.
            if (Application.Platform == RuntimePlatform.WindowsPlayer)
            {
                Debug.LogWarning("AOA_Ko show trong Editor");
                return;
            }
            // Read here even though the pause handler has checked it, since the routine may have
            // waited many frames and another ad may have opened.
            var otherAdShowing = OtherAdShowing;
            Debug.LogWarning("AOA_Thoi gian_" + Flag(!IsAdAvailable) + "_" + Flag(isShowingAd) + "_" + Flag(otherAdShowing));
            if (otherAdShowing)
            {
                Debug.LogWarning("AOA_ another full-screen ad is showing");
                return;
            }
            // With an ad closed 12 seconds ago, 12 is under 30 and the request ends; at exactly 30
            // it passes.
            if (SecondsSinceStamp < CappingSeconds)
            {
                Debug.LogWarning("AOA_Loi thoi gian capping");
                return;
            }
            FirebaseManager.IfPresent(f => f.AdsAOA_PassedLogic(placement));
            if (!IsAdAvailable)
            {
                FirebaseManager.IfPresent(f => f.AdsAOA_NotAvailable(placement));
                Debug.LogWarning("AOA_Ko có");
                return;
            }
            var ad = appOpenAd!;
            // Attached before Show so that no event is missed; they belong to this ad object,
            // which DropAd gives up after closing or failing.
            ad.Closed += OnAdDismissed;
            ad.DisplayFailed += OnAdFailedToPresent;
            ad.Displayed += OnAdPresented;
            ad.ImpressionRecorded += () => Debug.Log("Recorded ad impression");
            ad.RevenuePaid += value => Debug.Log($"Received paid event. (currency: {value.CurrencyCode}, value: {value.Value}");
            Debug.LogWarning("AOA_ ShowAdIfAvailable() thanh cong");
            stamp = GameClock.LocalNow();
            FirebaseManager.IfPresent(f => f.AdsAOA_CallShow(placement));
            ad.Show();
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi ShowAdIfAvailable:" + e);
            FirebaseManager.IfPresent(f => f.AdsAOA_ShowFailTryCatch(e.Message));
        }
    }

    private void OnAdPresented()
    {
        FirebaseManager.IfPresent(f => f.AdsAOA_Displayed(Placement));
        Debug.Log("Displayed app open ad");
        isShowingAd = true;
    }

    private void OnAdDismissed()
    {
        FirebaseManager.IfPresent(f => f.AdsAOA_Closed(Placement));
        Debug.Log("Closed app open ad");
        // Must come before LoadAd, which does nothing while the old ad still reports ready.
        DropAd();
        isShowingAd = false;
        // Restarts the capping at the close, so time spent watching the ad doesn't count towards
        // the 30 seconds.
        stamp = GameClock.LocalNow();
        LoadAd();
    }

    /// <summary>
    /// Leaves stamp as set just before Show, so a failed display still counts for the capping. The
    /// ad is replaced rather than tried again.
    /// </summary>
    private void OnAdFailedToPresent(AdError error)
    {
        Debug.Log($"Failed to present the ad (reason: {error.Message})");
        FirebaseManager.IfPresent(f => f.AdsAOA_FailedToDisplay(Placement, error.ToString()));
        isShowingAd = false;
        DropAd();
        LoadAd();
    }

    private void DropAd()
    {
        if (appOpenAd != null)
            appOpenAd.Destroy();
        appOpenAd = null;
    }

    private double SecondsSinceStamp => (GameClock.LocalNow() - stamp).TotalSeconds;

    private static bool OtherAdShowing => MaxInstances.ins != null && MaxInstances.ins.showingAds;

    private static string Flag(bool value) => value ? "True" : "False";
}
