/*
 * Turns the exceptions JsonElement and JsonProperty raise for undecodable text into a false
 * result, so a caller can skip one bad value or name and read on.
 */
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>String reads that cannot throw: hostile text may hold escaped lone surrogates that GetString rejects.</summary>
internal static class JsonText
{
    public static bool TryGetString(JsonElement element, out string text)
    {
        text = "";
        // Without this check JSON null would pass as an empty string, because GetString returns
        // null for it.
        if (element.ValueKind != JsonValueKind.String)
            return false;
        try
        {
            text = element.GetString() ?? "";
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public static bool TryGetName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }
}
