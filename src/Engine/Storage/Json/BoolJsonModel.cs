/*
 * Maps bool to JSON true and false only; any other kind, such as null or the number 1, is refused
 * and not converted.
 */
using System.Text.Json;

namespace MonsterChase.Engine;

internal sealed class BoolJsonModel() : JsonModel(typeof(bool))
{
    /// <summary>
    /// Boxed once, so asking for the default allocates nothing.
    /// </summary>
    private static readonly object False = false;

    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context) =>
        writer.WriteBooleanValue(value is true);

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = element.ValueKind == JsonValueKind.True;
        return element.ValueKind is JsonValueKind.True or JsonValueKind.False;
    }

    public override object? CreateDefault() => False;
}
