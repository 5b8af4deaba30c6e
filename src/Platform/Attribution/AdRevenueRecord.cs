namespace MonsterChase.Platform;

/// <summary>An ad revenue report to the attribution SDK.</summary>
public sealed record AdRevenueRecord(string Source, double Revenue, string Currency, string Network, string Placement);

/// <summary>Revenue sources the attribution SDK knows.</summary>
public static class AdRevenueSources
{
    public const string Mediation = "mediation_sdk";
}
