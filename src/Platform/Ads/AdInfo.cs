namespace MonsterChase.Platform;

/// <summary>What the mediation SDK tells about one ad: its unit, format, the network that filled it and its revenue.</summary>
public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName, string Placement, double Revenue)
{
    /// <summary>The SDK's format text ("INTER", "REWARDED", "BANNER", "APP_OPEN").</summary>
    public string FormatLabel => Format.Label();

    public string Currency => "USD";
}

/// <summary>The reward of a rewarded ad watched to the end.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>The mediation SDK's configuration once it has initialised.</summary>
public sealed record AdSdkConfiguration(string CountryCode);

/// <summary>A paid event of an app-open ad: the value in millionths of the currency.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode)
{
    public double Value => ValueMicros / 1_000_000.0;
}
