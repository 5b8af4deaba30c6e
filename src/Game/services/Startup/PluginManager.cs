/*
 * Runs two coroutines at start-up: InitAllRoutine starts the analytics service and then the
 * app-open ads, while FirstOpenRoutine waits for their results and may show an ad. They do not
 * call each other; they meet through state polled on FirebaseManager and AppOpenAdsManager. Each
 * wait in FirstOpenRoutine also has a timeout flag, so a service that is absent or fails cannot
 * hold it there.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Orders the start-up of the platform services and decides whether an app-open ad shows while the game loads.
/// The boot routine runs <see cref="InitAll"/> and <see cref="FirstOpen"/> and waits for <see cref="isFirstOpen_Done"/>.
/// </summary>
public sealed class PluginManager : Behaviour, IStartupSequence
{
    /// <summary>
    /// The two waits follow one another, so together they last about 5 + 6 = 11 seconds at the
    /// longest.
    /// </summary>
    public const float RemoteConfigTimeOutSeconds = 5f;
    public const float AppOpenTimeOutSeconds = 6f;
    public const string FirstOpenPlacement = "FirstOpen";

    public static PluginManager? ins;

    public bool AOA_FirstOpen;
    public bool AOA_SessionStart = true;
    public bool AOA_SwitchApps = true;
    public long AOA_SwitchApps_Seconds = 15;

    [NonSerialized]
    private bool firstOpenDone;

    [NonSerialized]
    private bool isRemoteConfig_TimeOut;

    [NonSerialized]
    private bool isAOA_TimeOut;

    static PluginManager() => GameStatics.OnReset(() => ins = null);

    public bool isFirstOpen_Done => firstOpenDone;

    public void InitAll() => StartCoroutine(InitAllRoutine());

    public void FirstOpen() => StartCoroutine(FirstOpenRoutine());

    /// <summary>
    /// Polls the success flag, not the done flag, so after a failed fetch it is the timeout that
    /// ends the wait.
    /// </summary>
    public bool AwaitRemoteConfig() =>
        isRemoteConfig_TimeOut || (FirebaseManager.Instance != null && FirebaseManager.Instance.is_remote_config_success);

    public bool AwaitAppOpenAd() =>
        isAOA_TimeOut || (AppOpenAdsManager.ins != null && AppOpenAdsManager.ins.IsAdAvailable);

    public void SetRemoteConfigTimeOut() => isRemoteConfig_TimeOut = true;

    public void SetAOATimeOut() => isAOA_TimeOut = true;

    protected override void Awake()
    {
        // Only the instance that wins the slot registers itself; a later duplicate is destroyed
        // and leaves the current sequence alone.
        if (PersistentInstance.Claim(ref ins, this))
            StartupSequence.Current = this;
    }

    protected override void OnDestroy()
    {
        // The identity check keeps a destroyed duplicate from clearing the first instance's
        // registration.
        if (ReferenceEquals(StartupSequence.Current, this))
            StartupSequence.Current = null;
    }

    private IEnumerator InitAllRoutine()
    {
        var firebase = FirebaseManager.Instance;
        if (firebase != null)
        {
            firebase.Init();
            // The flag drops whether the dependency check succeeds or fails, so the ads are
            // initialised in both cases.
            while (firebase != null && firebase.firebaseIniting)
                yield return null;
        }
        yield return new WaitForEndOfFrame();
        if (AppOpenAdsManager.ins != null)
            AppOpenAdsManager.ins.Init();
    }

    private IEnumerator FirstOpenRoutine()
    {
        DelayUtility.DelayCall(this, RemoteConfigTimeOutSeconds, SetRemoteConfigTimeOut);
        while (!AwaitRemoteConfig())
            yield return null;
        if (WantsAppOpenAd())
        {
            Debug.LogWarning("AOA_RemoteConfig TurnOn");
            DelayUtility.DelayCall(this, AppOpenTimeOutSeconds, SetAOATimeOut);
            while (!AwaitAppOpenAd())
                yield return null;
            var aoa = AppOpenAdsManager.ins;
            // Checked again because the wait may have ended by timeout with no ad loaded.
            if (aoa != null && aoa.IsAdAvailable)
            {
                Debug.LogWarning("AOA_Goi ham show AOA");
                aoa.ShowAOA(FirstOpenPlacement);
            }
        }
        FirebaseManager.IfPresent(f => f.StartGame_UserProperty());
        // Set last, since the boot routine waits for it; the ad's closing is not awaited here.
        firstOpenDone = true;
    }

    private bool WantsAppOpenAd()
    {
        var data = DataManagerNew.Instance;
        var sessions = data != null ? data.gameSave.Session_Start : 0;
        // With the default switches, 0 sessions gives false and 3 gives true. A missing data
        // manager counts as 0 sessions.
        return (AOA_FirstOpen && sessions == 0) || (AOA_SessionStart && sessions >= 1);
    }
}
