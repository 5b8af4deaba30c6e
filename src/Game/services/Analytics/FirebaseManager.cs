using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The game's one gateway to the analytics, remote-configuration and messaging SDK: starts it (dependency check,
/// then a remote-configuration fetch), wraps every analytics event so callers never build one, sets user
/// properties and holds the remote values the update prompt reads. Installs itself as the core's analytics sink.
/// </summary>
public sealed partial class FirebaseManager : Behaviour, IAnalyticsSink
{
    public static FirebaseManager? Instance;

    public bool isTrackingEnable = true;

    [NonSerialized]
    public bool firebaseIniting = true;

    [NonSerialized]
    public bool is_remote_config_done;

    [NonSerialized]
    public bool is_remote_config_success;

    /// <summary>Debug builds send only the "E" events. Tests switch it to see the release behaviour.</summary>
    [NonSerialized]
    internal bool debugBuild = IsDebugBuild;

    [NonSerialized]
    private bool dependenciesAvailable;

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    static FirebaseManager() => GameStatics.OnReset(() => Instance = null);

    public void Init() => StartCoroutine(InitRoutine());

    /// <summary>Hands a call to the analytics service when there is one (a scene run alone has none).</summary>
    public static void IfPresent(Action<FirebaseManager> send)
    {
        ArgumentNullException.ThrowIfNull(send);
        var instance = Instance;
        if (instance != null)
            send(instance);
    }

    protected override void Awake()
    {
        if (Instance == null)
        {
            Instance = this;
            GameAnalytics.Sink = this;
        }
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameAnalytics.Sink, this))
            GameAnalytics.Sink = NullAnalyticsSink.Instance;
    }

    private IEnumerator InitRoutine()
    {
        firebaseIniting = true;
        CheckDependencies();
        while (firebaseIniting)
            yield return null;
        if (dependenciesAvailable)
            StartFetch();
        else
            Debug.LogError("FirebaseManager: the analytics service failed to start");
    }

    private void CheckDependencies()
    {
        try
        {
            Analytics.CheckAndFixDependenciesAsync().ContinueOnMainThread(task =>
                OnDependenciesChecked(task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : DependencyStatus.UnavailableMissing));
        }
        catch (Exception e)
        {
            firebaseIniting = false;
            Debug.LogError("FirebaseManager: the dependency check could not start: " + e);
        }
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        firebaseIniting = false;
        if (status != DependencyStatus.Available)
        {
            Debug.LogError("FirebaseManager: could not resolve all dependencies: " + status);
            return;
        }
        dependenciesAvailable = true;
        Debug.LogWarning("FirebaseManager: the analytics service is started");
        Analytics.SetAnalyticsCollectionEnabled(isTrackingEnable);
        Analytics.SetUserProperty(AnalyticsUserPropertyNames.AllowAdPersonalizationSignals, IsActiveAndEnabled ? "YES" : "NO");
    }

    /// <summary>Whether an event of this guard is sent in this build.</summary>
    private bool Sends(EventGuard guard) => !Application.IsEditor && (guard == EventGuard.E || !debugBuild);
}
