namespace MonsterChase.Platform;

/// <summary>
/// The analytics SDK stand-in: a dependency check, events with typed parameters and user properties, each
/// written to the log and as a JSON line to analytics.jsonl. Nothing here throws at the game for bad input.
/// </summary>
public static class Analytics
{
    private const string Source = "Analytics";

    /// <summary>Whether events and user properties are collected; on until switched off.</summary>
    public static bool CollectionEnabled => Service.CollectionEnabled;

    /// <summary>
    /// Checks the SDK's dependencies; the task finishes on the main thread after the check delay. Depending on the
    /// settings it reports a status, throws at once, or never finishes.
    /// </summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var settings = PlatformSettings.Current;
        if (settings.DependencyCheck == DependencyCheckOutcome.Throws)
            throw new InvalidOperationException("the analytics dependency check could not start");
        var result = new TaskCompletionSource<DependencyStatus>();
        if (settings.DependencyCheck == DependencyCheckOutcome.NeverReports)
            return result.Task;
        var status = settings.DependencyCheck switch
        {
            DependencyCheckOutcome.Missing => DependencyStatus.UnavailableMissing,
            DependencyCheckOutcome.Disabled => DependencyStatus.UnavailableDisabled,
            DependencyCheckOutcome.UpdateRequired => DependencyStatus.UnavailableUpdateRequired,
            _ => DependencyStatus.Available,
        };
        MainThread.Current.After(settings.DependencyCheckSeconds, () => result.TrySetResult(status));
        return result.Task;
    }

    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        Service.CollectionEnabled = enabled;
        Debug.Log($"{Source}: collection {(enabled ? "on" : "off")}");
    }

    public static void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public static void LogEvent(string name, string parameterName, string value) => LogEvent(name, new AnalyticsParameter(parameterName, value));

    public static void LogEvent(string name, string parameterName, long value) => LogEvent(name, new AnalyticsParameter(parameterName, value));

    public static void LogEvent(string name, string parameterName, double value) => LogEvent(name, new AnalyticsParameter(parameterName, value));

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!AnalyticsRules.IsName(name, AnalyticsRules.MaxNameLength))
        {
            Debug.LogWarning($"{Source}: event '{name}' dropped: a name is 1 to {AnalyticsRules.MaxNameLength} letters, digits or _, starting with a letter");
            return;
        }
        if (!Service.CollectionEnabled)
            return;
        RecordLog.Instance.Write(Source, "event", name, AnalyticsRules.Accept(name, parameters ?? []));
    }

    /// <summary>Sets a user property; a null value clears it.</summary>
    public static void SetUserProperty(string name, string? value)
    {
        if (!AnalyticsRules.IsName(name, AnalyticsRules.MaxUserPropertyNameLength))
        {
            Debug.LogWarning($"{Source}: user property '{name}' dropped: a name is 1 to {AnalyticsRules.MaxUserPropertyNameLength} letters, digits or _, starting with a letter");
            return;
        }
        if (!Service.CollectionEnabled)
            return;
        var text = AnalyticsRules.Cut(value ?? "", AnalyticsRules.MaxUserPropertyValueLength, $"user property {name}");
        RecordLog.Instance.Write(Source, "user_property", name, [new AnalyticsParameter("value", text)]);
    }

    private static AnalyticsService Service => World.Current.Service<AnalyticsService>();

    private sealed class AnalyticsService : PlatformService
    {
        public bool CollectionEnabled { get; set; } = true;
    }
}
