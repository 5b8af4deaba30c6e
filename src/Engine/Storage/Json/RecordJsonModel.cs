using System.Reflection;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>A class or struct written as an object of its serialised fields.</summary>
internal sealed class RecordJsonModel(Type type, Func<object> create) : JsonModel(type)
{
    private JsonField[] fields = [];
    private Dictionary<string, JsonField> fieldsByName = [];

    /// <summary>Set once by the cache after the model is registered, so a record may hold its own type.</summary>
    public void SetFields(IReadOnlyList<JsonField> list)
    {
        fields = [.. list];
        fieldsByName = fields.ToDictionary(f => f.Info.Name, StringComparer.Ordinal);
    }

    public object Create() => create();

    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context)
    {
        writer.WriteStartObject();
        if (value != null || !context.IsOpen(Type))
        {
            var instance = value ?? create();
            context.Enter(Type);
            foreach (var field in fields)
            {
                writer.WritePropertyName(field.EncodedName);
                context.Member = field.Label;
                field.Model.Write(writer, field.Info.GetValue(instance), context);
            }
            context.Exit();
        }
        writer.WriteEndObject();
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Object)
            return false;
        value = Populate(element, current ?? create());
        return true;
    }

    public override object? CreateDefault() => create();

    /// <summary>Overwrites the members present in the object; absent, unknown and misfitting members change nothing.</summary>
    public object Populate(JsonElement element, object target)
    {
        foreach (var property in element.EnumerateObject())
        {
            if (!JsonText.TryGetName(property, out var name) || !fieldsByName.TryGetValue(name, out var field))
                continue;
            // Records are filled in place (a struct through its boxed copy, written back below).
            if (field.Model.TryRead(property.Value, field.Info.GetValue(target), field.Label, out var value))
                field.Info.SetValue(target, value);
        }
        return target;
    }
}

internal sealed record JsonField(FieldInfo Info, JsonModel Model, JsonEncodedText EncodedName, string Label);
