namespace MonsterChase.Platform;

/// <summary>
/// The mobile advertising SDK stand-in for app-open ads: initialise, then load ads by unit id; each load answers
/// once, on the main thread, with an ad or an error.
/// </summary>
public static class AppOpenAds
{
    public static bool IsInitialized => Service.IsInitialized;

    /// <summary>Starts the SDK; <paramref name="onComplete"/> runs on the main thread once it is ready.</summary>
    public static void Initialize(Action? onComplete) => Service.Initialize(onComplete);

    /// <summary>Loads an app-open ad; <paramref name="onLoaded"/> gets the ad, or null and the error.</summary>
    public static void Load(string adUnitId, Action<AppOpenAd?, AdError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            MainThread.Current.Post(() => onLoaded(null, new AdError(AdErrorCode.InvalidAdUnit, "the ad unit id is empty")));
            return;
        }
        AdSupply.Instance.Request(AdFormat.AppOpen, adUnitId, (ad, error) =>
        {
            var loaded = ad == null ? null : new AppOpenAd(ad, MainThread.Current.Now + PlatformSettings.Current.AppOpenExpirySeconds);
            onLoaded(loaded, error);
        });
    }

    private static AppOpenService Service => World.Current.Service<AppOpenService>();

    private sealed class AppOpenService : PlatformService
    {
        private readonly List<Action> waiting = [];
        private bool starting;

        public bool IsInitialized { get; private set; }

        public void Initialize(Action? onComplete)
        {
            if (IsInitialized)
            {
                if (onComplete != null)
                    MainThread.Current.Post(onComplete);
                return;
            }
            if (onComplete != null)
                waiting.Add(onComplete);
            if (starting)
                return;
            starting = true;
            MainThread.Current.After(PlatformSettings.Current.AdInitializeSeconds, () =>
            {
                IsInitialized = true;
                var callbacks = waiting.ToArray();
                waiting.Clear();
                foreach (var callback in callbacks)
                    Callbacks.Raise(callback);
            });
        }
    }
}
