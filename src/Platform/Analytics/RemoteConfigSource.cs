/*
 * Supplies the key and text pairs that a RemoteConfig fetch receives, and turns defaults given in
 * code into the same text form. Values starts from the published table and lays the local override
 * file over it, reading the file again on each call, so an edit shows after the next fetch and
 * activation. ConfigValue later parses the texts with the invariant culture, so Text formats with
 * it too: 0.5 becomes "0.5" on a device that writes decimal commas.
 */
using System.Globalization;
using System.Text.Json;

namespace MonsterChase.Platform;

/// <summary>
/// What the stand-in's server publishes: the game's documented values, with any key replaced by the local
/// override file remote-config.json (a JSON object of texts, numbers and booleans) when it exists.
/// </summary>
internal static class RemoteConfigSource
{
    public const string OverrideFileName = "remote-config.json";

    public static readonly IReadOnlyDictionary<string, string> Published = new Dictionary<string, string>
    {
        ["vesionGame"] = "1.0.9",
        ["showUpdateVersion"] = "true",
        ["bundleGame"] = "10",
        ["bundleGame_2"] = "10",
    };

    public static Dictionary<string, string> Values()
    {
        // A copy, because the overrides are written into it and RemoteConfig keeps the result as
        // its fetched values; Published stays unchanged.
        var values = new Dictionary<string, string>(Published, StringComparer.Ordinal);
        // Keys match by exact case: "bundleGame": 12 replaces "10" with "12", while "BundleGame"
        // would add a separate key.
        foreach (var (key, value) in ReadOverrides())
            values[key] = value;
        return values;
    }

    /// <summary>
    /// A missing, unreadable or malformed file gives an empty dictionary, so the fetch still
    /// succeeds with the published values.
    /// </summary>
    private static Dictionary<string, string> ReadOverrides()
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        string text;
        try
        {
            var path = UserDataFolder.File(OverrideFileName);
            if (!File.Exists(path))
                return found;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"RemoteConfig: {OverrideFileName} cannot be read ({e.Message}); not used");
            return found;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogWarning($"RemoteConfig: {OverrideFileName} must hold a JSON object; not used");
                return found;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // An unsupported value skips only its own key; when a key is repeated, the last
                // supported value wins.
                if (TryText(property.Value, out var value))
                    found[property.Name] = value;
                else
                    Debug.LogWarning($"RemoteConfig: {OverrideFileName}: key '{property.Name}' is {property.Value.ValueKind}, not a text, number or boolean; ignored");
            }
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"RemoteConfig: {OverrideFileName} is not valid JSON ({e.Message}); not used");
            found.Clear();
        }
        return found;
    }

    private static bool TryText(JsonElement value, out string text)
    {
        // Raw text keeps a number as written: 1e3 stays "1e3", which ConfigValue.LongValue reads
        // as 1000. Null, arrays and objects yield null, which makes the method return false.
        text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            _ => null!,
        };
        return text != null;
    }

    /// <summary>The text the SDK keeps for a default given in code.</summary>
    public static string Text(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
