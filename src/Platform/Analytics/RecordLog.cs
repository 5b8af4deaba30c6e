using System.Globalization;
using System.Text;
using System.Text.Json;

namespace MonsterChase.Platform;

/// <summary>
/// Writes what the analytics and attribution stand-ins send: a log line, and one JSON object per line (time, kind,
/// name, parameters) appended to analytics.jsonl in the user-data folder. A failing disk is logged once and never
/// stops the game.
/// </summary>
internal sealed class RecordLog : PlatformService
{
    public const string FileName = "analytics.jsonl";

    private bool failing;

    public static RecordLog Instance => World.Current.Service<RecordLog>();

    /// <summary>The wall clock of the time stamps; tests fix it.</summary>
    public Func<DateTimeOffset> Clock { get; set; } = () => DateTimeOffset.UtcNow;

    public void Write(string source, string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var shown = parameters.Count == 0 ? "" : " {" + string.Join(", ", parameters) + "}";
        Debug.Log($"{source}: {kind} {name}{shown}");
        Append(Line(kind, name, parameters));
    }

    private string Line(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock().UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            writer.WriteString("kind", kind);
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                WriteValue(writer, parameter);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter writer, AnalyticsParameter parameter)
    {
        writer.WritePropertyName(parameter.Name);
        switch (parameter.Kind)
        {
            case AnalyticsValueKind.Long:
                writer.WriteNumberValue(parameter.LongValue);
                break;
            case AnalyticsValueKind.Double:
                // Always with a decimal point or exponent, so a reader can tell a double from an integer.
                var text = parameter.DoubleValue.ToString("R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(text.Contains('.', StringComparison.Ordinal) || text.Contains('E', StringComparison.Ordinal) ? text : text + ".0");
                break;
            default:
                writer.WriteStringValue(parameter.StringValue);
                break;
        }
    }

    private void Append(string line)
    {
        try
        {
            File.AppendAllText(UserDataFolder.File(FileName), line + "\n");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Debug.LogWarning($"Analytics: cannot write {FileName} ({e.Message}); records are kept in the log only");
            failing = true;
        }
    }
}
