namespace MonsterChase.Platform;

/// <summary>
/// The ad mediation SDK stand-in: initialise with the SDK key, then interstitial, rewarded and banner ads.
/// Every callback arrives on the main thread in real time, so ads work while the game's time scale is 0.
/// </summary>
public static class AdMediation
{
    public static bool IsInitialized => Service.IsInitialized;

    /// <summary>The SDK's configuration once initialised, else null.</summary>
    public static AdSdkConfiguration? Configuration => Service.Configuration;

    public static FullScreenAdChannel Interstitial => Service.Interstitial;

    public static FullScreenAdChannel Rewarded => Service.Rewarded;

    public static BannerChannel Banner => Service.Banner;

    public static event Action<AdSdkConfiguration>? Initialized
    {
        add => Service.Initialized += value;
        remove => Service.Initialized -= value;
    }

    /// <summary>Starts the SDK; <see cref="Initialized"/> follows after the initialise delay. A malformed key is refused.</summary>
    public static void Initialize(string sdkKey) => Service.Initialize(sdkKey);

    private static MediationService Service => World.Current.Service<MediationService>();

    private sealed class MediationService : PlatformService
    {
        private bool starting;

        public MediationService()
        {
            Interstitial = new FullScreenAdChannel(AdFormat.Interstitial, () => IsInitialized);
            Rewarded = new FullScreenAdChannel(AdFormat.Rewarded, () => IsInitialized);
            Banner = new BannerChannel(() => IsInitialized);
        }

        public event Action<AdSdkConfiguration>? Initialized;

        public bool IsInitialized => Configuration != null;

        public AdSdkConfiguration? Configuration { get; private set; }

        public FullScreenAdChannel Interstitial { get; }

        public FullScreenAdChannel Rewarded { get; }

        public BannerChannel Banner { get; }

        public void Initialize(string sdkKey)
        {
            if (!SettingsRules.IsSdkKey(sdkKey))
            {
                Debug.LogError("AdMediation: the SDK key is not 86 characters of A-Z, a-z, 0-9, - and _; the SDK stays uninitialised");
                return;
            }
            if (IsInitialized)
            {
                MainThread.Current.Post(() => Callbacks.Raise(Initialized, Configuration!));
                return;
            }
            if (starting)
                return;
            starting = true;
            var settings = PlatformSettings.Current;
            MainThread.Current.After(settings.AdInitializeSeconds, () =>
            {
                Configuration = new AdSdkConfiguration(settings.CountryCode);
                Callbacks.Raise(Initialized, Configuration);
            });
        }
    }
}
