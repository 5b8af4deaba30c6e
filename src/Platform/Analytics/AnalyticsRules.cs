using System.Text.RegularExpressions;

namespace MonsterChase.Platform;

/// <summary>
/// The analytics service's limits on names and values. A bad name drops its event or parameter
/// and an over-long text is cut, each with a warning, so one bad call never stops the game.
/// </summary>
internal static partial class AnalyticsRules
{
    public const int MaxNameLength = 40;
    public const int MaxParameters = 25;
    public const int MaxStringValueLength = 100;
    public const int MaxUserPropertyNameLength = 24;
    public const int MaxUserPropertyValueLength = 36;

    public static bool IsName(string? name, int maxLength) =>
        name != null && name.Length <= maxLength && NamePattern().IsMatch(name);

    /// <summary>The parameters that may be sent, in order; the rest are dropped with a warning.</summary>
    public static List<AnalyticsParameter> Accept(string eventName, IEnumerable<AnalyticsParameter> parameters)
    {
        var accepted = new List<AnalyticsParameter>();
        foreach (var parameter in parameters)
        {
            var problem = Problem(parameter, accepted);
            if (problem != null)
            {
                Debug.LogWarning($"Analytics: event {eventName}: parameter '{parameter.Name}' dropped: {problem}");
                continue;
            }
            accepted.Add(parameter.Kind == AnalyticsValueKind.String
                ? parameter with { StringValue = Cut(parameter.StringValue, MaxStringValueLength, $"event {eventName}: parameter {parameter.Name}") }
                : parameter);
        }
        return accepted;
    }

    public static string Cut(string value, int maxLength, string what)
    {
        if (value.Length <= maxLength)
            return value;
        Debug.LogWarning($"Analytics: {what}: value longer than {maxLength} characters; cut");
        return value[..maxLength];
    }

    private static string? Problem(AnalyticsParameter parameter, List<AnalyticsParameter> accepted)
    {
        if (!IsName(parameter.Name, MaxNameLength))
            return $"a name is 1 to {MaxNameLength} letters, digits or _, starting with a letter";
        if (accepted.Count >= MaxParameters)
            return $"an event holds at most {MaxParameters} parameters";
        if (accepted.Any(p => p.Name == parameter.Name))
            return "the name is given twice";
        if (parameter.Kind == AnalyticsValueKind.Double && !double.IsFinite(parameter.DoubleValue))
            return "the value is not a finite number";
        return null;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex NamePattern();
}
