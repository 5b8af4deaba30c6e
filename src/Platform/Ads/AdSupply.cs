namespace MonsterChase.Platform;

/// <summary>
/// The stand-in ad networks: decide, after the format's load delay, whether a request is filled (reachability,
/// the forced failure, then the fill rate), and make up the filling network and the revenue of an impression.
/// </summary>
internal sealed class AdSupply : PlatformService
{
    private static readonly string[] Networks = ["Demo Network A", "Demo Network B", "Demo Network C"];

    private System.Random? random;

    public static AdSupply Instance => World.Current.Service<AdSupply>();

    private System.Random Random => random ??= PlatformSettings.Current.AdRandomSeed == 0
        ? new System.Random()
        : new System.Random(PlatformSettings.Current.AdRandomSeed);

    /// <summary>Calls <paramref name="done"/> after the load delay with the filled ad, or with the error.</summary>
    public void Request(AdFormat format, string adUnitId, Action<AdInfo?, AdError?> done)
    {
        var settings = PlatformSettings.Current.For(format);
        MainThread.Current.After(settings.LoadSeconds, () =>
        {
            var error = Decide(settings);
            done(error == null ? Fill(format, adUnitId) : null, error);
        });
    }

    private AdError? Decide(AdFormatSettings settings)
    {
        if (!Network.IsReachable)
            return new AdError(AdErrorCode.NetworkError, "the device is offline");
        return settings.Failure switch
        {
            AdFailureMode.NoFill => new AdError(AdErrorCode.NoFill, "no ad to show"),
            AdFailureMode.NetworkError => new AdError(AdErrorCode.NetworkError, "the ad server could not be reached"),
            AdFailureMode.Timeout => new AdError(AdErrorCode.Timeout, "the ad request timed out"),
            _ => Random.NextDouble() < settings.FillRate ? null : new AdError(AdErrorCode.NoFill, "no ad to show"),
        };
    }

    private AdInfo Fill(AdFormat format, string adUnitId)
    {
        var (low, high) = format switch
        {
            AdFormat.Interstitial => (0.002, 0.02),
            AdFormat.Rewarded => (0.005, 0.04),
            AdFormat.Banner => (0.0001, 0.001),
            _ => (0.002, 0.015),
        };
        var revenue = Math.Round(low + (Random.NextDouble() * (high - low)), 6);
        return new AdInfo(adUnitId, format, Networks[Random.Next(Networks.Length)], "", revenue);
    }
}
