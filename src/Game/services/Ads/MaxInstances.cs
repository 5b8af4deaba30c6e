using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The game's advertisement service over the ad mediation SDK: interstitials behind a cooldown and suppression
/// rules, rewarded ads with a success and a failure callback, one banner, load retries with back-off, milestone
/// counters and revenue reports. Every request ends in exactly one of its callbacks.
/// </summary>
public sealed partial class MaxInstances : Behaviour
{
    public const string INTERS_ELIGIBLE = "inters_ad_eligible";
    public const string INTERS_CALLED = "inters_api_called";
    public const string INTERS_DISPLAYED = "inters_displayed";
    public const string REWARDED_ELIGIBLE = "rewarded_ad_eligible";
    public const string REWARDED_CALLED = "rewarded_api_called";
    public const string REWARDED_DISPLAYED = "rewarded_displayed";

    public const string InterCountKey = "Inter_count";
    public const string RewardCountKey = "Rewared_count";

    /// <summary>Longest wait between load retries, as a power of two.</summary>
    public const int MaxRetryExponent = 6;

    public static MaxInstances? ins;

    /// <summary>What is left of the interstitial cooldown; an interstitial may show at 0 or less.</summary>
    [NonSerialized]
    public float timeShowInterValue = DefaultInterval;

    /// <summary>A full-screen ad was asked to show and the game has not yet come back to the foreground.</summary>
    [NonSerialized]
    public bool showingAds;

    /// <summary>A request is being handled; the waiting overlay shows meanwhile.</summary>
    [NonSerialized]
    public bool isLoadingAds;

    private const float DefaultInterval = 90f;

    [NonSerialized]
    private bool booted;

    static MaxInstances() => GameStatics.OnReset(() => ins = null);

    public static int InterCount
    {
        get => Preferences.GetInt(InterCountKey, 0);
        set
        {
            Preferences.SetInt(InterCountKey, value);
            Preferences.SaveAtEndOfFrame();
        }
    }

    public static int RewardCount
    {
        get => Preferences.GetInt(RewardCountKey, 0);
        set
        {
            Preferences.SetInt(RewardCountKey, value);
            Preferences.SaveAtEndOfFrame();
        }
    }

    /// <summary>The mediation SDK initialised and the formats subscribed.</summary>
    public bool IsSdkReady => booted;

    private static bool IsIOS => GameManager.ins != null && GameManager.ins.isIOS;

    private static float TimeShowInter => GameManager.ins != null ? GameManager.ins.timeShowInter : DefaultInterval;

    private static string InterstitialUnit => IsIOS ? PlatformSettings.Current.InterstitialAdUnitIdIos : PlatformSettings.Current.InterstitialAdUnitId;

    private static string RewardedUnit => IsIOS ? PlatformSettings.Current.RewardedAdUnitIdIos : PlatformSettings.Current.RewardedAdUnitId;

    private static string BannerUnit => IsIOS ? PlatformSettings.Current.BannerAdUnitIdIos : PlatformSettings.Current.BannerAdUnitId;

    /// <summary>Sends an attribution event and the analytics event of the same name.</summary>
    public void TrackEvent(string name)
    {
        Attribution.TrackEvent(name);
        Analytics.LogEvent(name);
    }

    protected override void Awake()
    {
        if (PersistentInstance.Claim(ref ins, this))
            StartCoroutine(Boot());
    }

    protected override void Update()
    {
        if (timeShowInterValue > -1f)
            timeShowInterValue = MathF.Max(-1f, timeShowInterValue - Time.DeltaTime);
    }

    private IEnumerator Boot()
    {
        while (DataManagerNew.Instance == null || FirebaseManager.Instance == null || FirebaseManager.Instance.firebaseIniting)
            yield return null;
        timeShowInterValue = TimeShowInter;
        InitMediationSdk();
        AppOpenAds.Initialize(() => { });
    }

    private void InitMediationSdk()
    {
        AdMediation.Initialized += OnSdkInitialized;
        AdMediation.Initialize(PlatformSettings.Current.MediationSdkKey);
    }

    private void OnSdkInitialized(AdSdkConfiguration configuration)
    {
        AdMediation.Initialized -= OnSdkInitialized;
        if (booted)
            return;
        booted = true;
        Debug.Log("Vexlo: SDK initialised");
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
    }


    /// <summary>One more failed load of a format: the load is asked again after 2, 4, ... 64 s, then every 64 s.</summary>
    private int ScheduleRetry(ref int failures, AdError error, string what, string loadMethod)
    {
        failures++;
        var delay = MathF.Pow(2f, Math.Min(MaxRetryExponent, failures));
        Debug.Log("Vexlo: Load failed: " + error.Code + "\nRetrying in " + delay + "s...");
        Debug.Log(what + " failed to load with error code: " + error.Code);
        Invoke(loadMethod, delay);
        isLoadingAds = false;
        return failures;
    }
}
