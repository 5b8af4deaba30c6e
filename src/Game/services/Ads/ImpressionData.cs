namespace MonsterChase.Game;

/// <summary>One paid impression as the revenue report takes it; the revenue is in US dollars.</summary>
public sealed class ImpressionData
{
    public string CountryCode = "";
    public string NetworkName = "";
    public string AdUnitIdentifier = "";
    public string Placement = "";
    public double Revenue;

    /// <summary>"interstitial", "video_reward" or "Banner".</summary>
    public string AdFormat = "";
}
