namespace MonsterChase.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}

public static class AdFormatExtensions
{
    /// <summary>The SDK's own format text, as revenue reports carry it.</summary>
    public static string Label(this AdFormat format) => format switch
    {
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.Banner => "BANNER",
        _ => "APP_OPEN",
    };
}
