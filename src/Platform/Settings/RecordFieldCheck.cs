/*
 * Compares the raw JSON with the object already read from it, using reflection over the public
 * instance fields. SettingsFile.Parse calls Check before SettingsRules.Apply, so the range rules
 * then work on values of a fitting kind. Check recurses into nested settings objects, carrying the
 * matching defaults and a dotted path along. Members absent from the JSON are not visited.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace MonsterChase.Platform;

/// <summary>
/// Finds the members of a settings object whose JSON does not fit the field (wrong kind, out of range, an unknown
/// enum value) or names no field, logs each with its file and field, and puts the default back.
/// </summary>
internal static class RecordFieldCheck
{
    /// <summary>
    /// The prefix grows with each level: for {"Banner":{"FillRate":"x"}} the inner call gets
    /// "Banner.", logs 'Banner.FillRate' and sets it back to 1.
    /// </summary>
    public static void Check(JsonElement json, object loaded, object defaults, string file, string prefix)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        var type = loaded.GetType();
        foreach (var property in json.EnumerateObject())
        {
            var path = prefix + property.Name;
            // The lookup is case-sensitive and skips constants, so "fillRate" or "FileName" is
            // reported as no setting.
            var field = type.GetField(property.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null)
            {
                Debug.LogWarning($"{file}: field '{path}' is not a setting; ignored");
                continue;
            }
            var fallback = field.GetValue(defaults);
            if (IsRecord(field.FieldType) && property.Value.ValueKind == JsonValueKind.Object && fallback != null)
            {
                Check(property.Value, field.GetValue(loaded) ?? fallback, fallback, file, path + ".");
                continue;
            }
            // A null or a number given for a nested settings object also ends here: Fits refuses
            // class types other than string, and the whole default object is put in.
            if (Fits(property.Value, field.FieldType))
                continue;
            Debug.LogWarning($"{file}: field '{path}' is {Shorten(property.Value.GetRawText())}, not {Expected(field.FieldType)}; using the default {Show(fallback)}");
            field.SetValue(loaded, fallback);
        }
    }

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);

    private static bool Fits(JsonElement value, Type type)
    {
        if (type == typeof(string))
            return value.ValueKind == JsonValueKind.String;
        if (type == typeof(bool))
            return value.ValueKind is JsonValueKind.True or JsonValueKind.False;
        if (type.IsEnum)
        {
            // Names must match in case; a number must be a defined value, so for
            // NetworkReachability 2 passes and 3 fails.
            return value.ValueKind switch
            {
                JsonValueKind.String => Enum.GetNames(type).Contains(value.GetString(), StringComparer.Ordinal),
                JsonValueKind.Number => value.TryGetInt32(out var n) && Enum.IsDefined(type, n),
                _ => false,
            };
        }
        if (type == typeof(int))
            return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);
        // A number such as 1e999 can parse as infinity, hence the extra finite test.
        if (type == typeof(double))
            return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var d) && double.IsFinite(d);
        // Types not handled above are refused, so a new field of type long would be reset to its
        // default until a case is added here.
        return false;
    }

    private static string Expected(Type type)
    {
        if (type.IsEnum)
            return "one of " + string.Join(", ", Enum.GetNames(type));
        if (type == typeof(string))
            return "a text";
        if (type == typeof(bool))
            return "true or false";
        return type == typeof(int) ? "a whole number" : "a number";
    }

    public static string Show(object? value) => value switch
    {
        null => "none",
        string s => $"\"{s}\"",
        double d => d.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Shorten(string raw) => raw.Length <= 60 ? raw : raw[..57] + "...";
}
