/*
 * A parameter carries one value, and Kind, set by the chosen constructor, tells AnalyticsRules and
 * RecordLog which of the three value properties to read.
 */
using System.Globalization;

namespace MonsterChase.Platform;

public enum AnalyticsValueKind
{
    /// <summary>
    /// The zero value, so a default parameter is a String with a null name, which
    /// AnalyticsRules.Accept drops.
    /// </summary>
    String,
    Long,
    Double,
}

/// <summary>One typed parameter of an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Kind = AnalyticsValueKind.String;
        StringValue = value ?? "";
    }

    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Long;
        LongValue = value;
        StringValue = "";
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Double;
        DoubleValue = value;
        StringValue = "";
    }

    public string Name { get; }

    public AnalyticsValueKind Kind { get; }

    /// <summary>
    /// Settable at initialisation so that AnalyticsRules.Accept can store a cut text through a with
    /// expression.
    /// </summary>
    public string StringValue { get; init; }

    public long LongValue { get; }

    public double DoubleValue { get; }

    /// <summary>
    /// For the log line only: the double 2 shows as 2 here, while RecordLog writes 2.0 in JSON.
    /// </summary>
    public override string ToString() => Kind switch
    {
        AnalyticsValueKind.Long => $"{Name}={LongValue.ToString(CultureInfo.InvariantCulture)}",
        AnalyticsValueKind.Double => $"{Name}={DoubleValue.ToString("R", CultureInfo.InvariantCulture)}",
        _ => $"{Name}=\"{StringValue}\"",
    };
}
