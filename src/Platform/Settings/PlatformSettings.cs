namespace MonsterChase.Platform;

/// <summary>
/// Settings of the platform stand-ins: what the design leaves to the build (hosts, keys, unit ids) and how the
/// stand-ins behave (fill, delays, failures). Defaults live here; <c>settings.json</c> in the user-data folder
/// may override any field; tests and hosts set <see cref="Current"/> in code.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "settings.json";

    /// <summary>Host of the internet check (a HEAD request answered 200 means connected). A neutral public host.</summary>
    public string InternetCheckHost = "https://example.com";

    public double InternetCheckTimeoutSeconds = 3;

    /// <summary>Web host of the app store page; the store path and the application id are added to it.</summary>
    public string StoreHost = "https://example.com";

    /// <summary>How the device reaches the internet when the game starts.</summary>
    public NetworkReachability Reachability = NetworkReachability.ViaLocalArea;

    /// <summary>Key of the ad mediation SDK: 86 characters of the URL-safe base64 alphabet.</summary>
    public string MediationSdkKey = "StandInMediationKey-0123456789_abcdefghijklmnopqrstuvwxyz-ABCDEFGHIJKLMNOPQRSTUVWXYZ_0";

    public string InterstitialAdUnitId = "1a2b3c4d5e6f7081";
    public string RewardedAdUnitId = "2b3c4d5e6f708192";
    public string BannerAdUnitId = "3c4d5e6f708192a3";
    public string InterstitialAdUnitIdIos = "4d5e6f708192a3b4";
    public string RewardedAdUnitIdIos = "5e6f708192a3b4c5";
    public string BannerAdUnitIdIos = "6f708192a3b4c5d6";
    public string AppOpenAdUnitId = "app-pub-1234567890123456/1234567890";
    public string AppOpenAdUnitIdIos = "app-pub-1234567890123456/0987654321";

    /// <summary>Real seconds the ad SDKs take to initialise.</summary>
    public double AdInitializeSeconds = 0.5;

    /// <summary>Country code of the mediation SDK's configuration, carried by revenue reports.</summary>
    public string CountryCode = "US";

    /// <summary>Seed of the fill and revenue draws; 0 draws a new seed each run.</summary>
    public int AdRandomSeed;

    public AdFormatSettings Interstitial = AdFormatSettings.With(loadSeconds: 1, showSeconds: 5, closeAfterSeconds: 3);
    public AdFormatSettings Rewarded = AdFormatSettings.With(loadSeconds: 1.5, showSeconds: 15, closeAfterSeconds: 0);
    public AdFormatSettings Banner = AdFormatSettings.With(loadSeconds: 0.5, showSeconds: 0, closeAfterSeconds: 0);
    public AdFormatSettings AppOpen = AdFormatSettings.With(loadSeconds: 1, showSeconds: 5, closeAfterSeconds: 0);

    /// <summary>Real seconds a loaded app-open ad stays usable.</summary>
    public double AppOpenExpirySeconds = 4 * 3600;

    public DependencyCheckOutcome DependencyCheck = DependencyCheckOutcome.Available;
    public double DependencyCheckSeconds = 0.3;

    public double RemoteConfigFetchSeconds = 1;
    public RemoteConfigFailure RemoteConfigFailure = RemoteConfigFailure.None;

    /// <summary>Real seconds a late activation takes (<see cref="RemoteConfigFailure.Late"/>).</summary>
    public double RemoteConfigLateSeconds = 1;

    /// <summary>The cloud-messaging registration token handed to the game.</summary>
    public string MessagingToken = "standin-messaging-token-7f3a9c2e51d84b06a1e4c9d27b5f0c38";
    public double MessagingTokenSeconds = 0.5;

    /// <summary>The settings in force in this world: loaded from the settings file on first use.</summary>
    public static PlatformSettings Current
    {
        get => SettingsStore.Instance.Settings;
        set => SettingsStore.Instance.Settings = value;
    }

    /// <summary>The settings of one format.</summary>
    public AdFormatSettings For(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.Banner => Banner,
        _ => AppOpen,
    };
}
