using System.Text.Json;

namespace MonsterChase.Engine;

internal sealed class StringJsonModel() : JsonModel(typeof(string))
{
    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context) =>
        writer.WriteStringValue(value as string ?? "");

    /// <summary>JSON null is a mismatch like any other kind, so the field keeps its default.</summary>
    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        var ok = JsonText.TryGetString(element, out var text);
        value = text;
        return ok;
    }

    public override object? CreateDefault() => "";
}
