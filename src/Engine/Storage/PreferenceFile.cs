/*
 * Converts the preference entries to UTF-8 JSON bytes and back, without touching the disk.
 * Serialize writes the version and then each entry through WriteEntry; TryParse parses the bytes,
 * and Read checks the version, then the entries, stopping at the first one TryReadEntry refuses.
 * Problems travel as text, with the empty string meaning success. The writing and reading halves
 * must change together, since a type letter or value form known to only one of them makes the
 * whole store unreadable.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>
/// The store's file format:
/// <c>{"version":1,"entries":{"Level":{"t":"i","v":3},"Volume":{"t":"f","v":0.5},"GameSave":{"t":"s","v":"..."}}}</c>.
/// Each entry keeps its type ("i" int, "f" float, "s" string). Floats are written in their shortest round-trip form;
/// NaN and the infinities, which JSON numbers cannot hold, as the strings "NaN", "Infinity" and "-Infinity".
/// A file that breaks any of this is damaged as a whole: a partly read store would silently lose the rest.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Read accepts exactly this number, so raising it makes files with the earlier number fail to
    /// parse unless Read learns to take both.
    /// </summary>
    public const int Version = 1;

    public static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds output back until it is flushed; leaving this block disposes it, which
        // must happen before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JsonModelCache.Encoder }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("entries");
            // Ordinal sorting makes equal contents give equal bytes, whatever order the dictionary
            // yields.
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                WriteEntry(writer, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// When this returns false, entries may already hold those read before the damaged one, so
    /// callers should use it only on true.
    /// </summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, PreferenceValue> entries, out string problem)
    {
        entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        ReadOnlyMemory<byte> text = bytes;
        // The JSON parser rejects a byte order mark, which some text editors add, so its three
        // bytes are cut off first.
        if (text.Span.StartsWith("\uFEFF"u8))
            text = text[3..];
        try
        {
            // The format nests three objects deep: root, entries, entry. Anything nested past 8
            // levels raises JsonException and is reported as a problem.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
            problem = Read(document.RootElement, entries);
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        catch (InvalidOperationException e)
        {
            // Strings with invalid UTF-8 or unpaired surrogates.
            problem = e.Message;
        }
        return problem.Length == 0;
    }

    private static void WriteEntry(Utf8JsonWriter writer, PreferenceValue value)
    {
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                writer.WriteString("t", "i");
                writer.WriteNumber("v", value.Int);
                break;
            case PreferenceKind.Float:
                writer.WriteString("t", "f");
                // WriteNumberValue-style calls throw on NaN and infinities, hence the string
                // branch. The invariant culture gives the exact names that TryReadFloat parses,
                // where another culture might write a symbol.
                if (float.IsFinite(value.Float))
                    writer.WriteNumber("v", value.Float);
                else
                    writer.WriteString("v", value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString("t", "s");
                writer.WriteString("v", value.String);
                break;
        }
    }

    /// <summary>Fills <paramref name="entries"/>; returns what is wrong, or "" when nothing is.</summary>
    private static string Read(JsonElement root, Dictionary<string, PreferenceValue> entries)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return $"the top level is {root.ValueKind}, not an object";
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number) || number != Version)
            return $"no \"version\": {Version}";
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            return "no \"entries\" object";
        foreach (var entry in list.EnumerateObject())
        {
            if (!TryReadEntry(entry.Value, out var value))
                return $"entry \"{entry.Name}\" is damaged";
            // If a key occurs twice, the later entry wins.
            entries[entry.Name] = value;
        }
        return "";
    }

    private static bool TryReadEntry(JsonElement entry, out PreferenceValue value)
    {
        value = default;
        if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("t", out var type) || !entry.TryGetProperty("v", out var v))
            return false;
        // A type that is not a string becomes null and falls to the default case. A letter whose
        // guard fails lands there too: "i" with 3.5 or 3000000000 is refused, not rounded or
        // clamped.
        switch (type.ValueKind == JsonValueKind.String ? type.GetString() : null)
        {
            case "i" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                value = PreferenceValue.Of(i);
                return true;
            case "f" when TryReadFloat(v, out var f):
                value = PreferenceValue.Of(f);
                return true;
            case "s" when v.ValueKind == JsonValueKind.String:
                value = PreferenceValue.Of(v.GetString() ?? "");
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonElement v, out float value)
    {
        value = 0f;
        // A number too large for float, such as 1e999, can parse as infinity, so it is checked and
        // refused.
        if (v.ValueKind == JsonValueKind.Number)
            return v.TryGetSingle(out value) && float.IsFinite(value);
        // Strings are accepted only for values that are not finite: "NaN" is read, but "0.5" in
        // quotes is refused because finite values must be JSON numbers.
        return v.ValueKind == JsonValueKind.String
            && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && !float.IsFinite(value);
    }
}
