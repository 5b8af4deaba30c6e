namespace MonsterChase.Platform;

/// <summary>
/// The attribution SDK stand-in: start it with the app token, then track events by token and ad revenue. Calls made
/// before start are held and sent at start, so nothing tracked early is lost. Records go to the log and analytics.jsonl.
/// </summary>
public static class Attribution
{
    private const string Source = "Attribution";

    /// <summary>At most this many calls wait for start; later ones are dropped, with one warning.</summary>
    public const int MaxHeld = 1000;

    public static bool IsStarted => Service.Started;

    public static void Start(string appToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(appToken);
        var service = Service;
        if (service.Started)
            return;
        service.Started = true;
        Debug.Log($"{Source}: started with app token {TokenMask.Mask(appToken)}");
        foreach (var send in service.Held)
            send();
        service.Held.Clear();
    }

    public static void TrackEvent(string eventToken)
    {
        if (string.IsNullOrWhiteSpace(eventToken))
        {
            Debug.LogWarning($"{Source}: event with an empty token dropped");
            return;
        }
        Send(() => RecordLog.Instance.Write(Source, "attribution_event", eventToken, []));
    }

    public static void TrackAdRevenue(AdRevenueRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!double.IsFinite(record.Revenue) || record.Revenue < 0)
        {
            Debug.LogWarning($"{Source}: ad revenue {record.Revenue} is not a finite amount of 0 or more; dropped");
            return;
        }
        Send(() => RecordLog.Instance.Write(Source, "attribution_ad_revenue", record.Source ?? "",
        [
            new AnalyticsParameter("revenue", record.Revenue),
            new AnalyticsParameter("currency", record.Currency ?? ""),
            new AnalyticsParameter("network", record.Network ?? ""),
            new AnalyticsParameter("placement", record.Placement ?? ""),
        ]));
    }

    private static void Send(Action write)
    {
        var service = Service;
        if (service.Started)
            write();
        else if (service.Held.Count < MaxHeld)
            service.Held.Add(write);
        else if (!service.WarnedFull)
        {
            service.WarnedFull = true;
            Debug.LogWarning($"{Source}: not started and {MaxHeld} records wait; further records are dropped until start");
        }
    }

    private static AttributionService Service => World.Current.Service<AttributionService>();

    private sealed class AttributionService : PlatformService
    {
        public bool Started { get; set; }

        public bool WarnedFull { get; set; }

        public List<Action> Held { get; } = [];
    }
}
