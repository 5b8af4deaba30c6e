using System.Globalization;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>float and double, written in the shortest form that reads back to the same value.</summary>
internal sealed class FloatJsonModel(Type type) : JsonModel(type)
{
    private readonly object zero = type == typeof(float) ? 0f : 0d;

    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context)
    {
        var number = value switch
        {
            float f => f,
            double d => d,
            _ => 0d,
        };
        if (!double.IsFinite(number))
        {
            // JSON has no NaN or infinity; writing 0 keeps the file readable by any parser.
            Debug.LogWarning($"RecordJson: {context.Member} is {number.ToString(CultureInfo.InvariantCulture)}, which JSON cannot hold; written as 0");
            writer.WriteNumberValue(0);
        }
        else if (value is float single)
        {
            writer.WriteNumberValue(single);
        }
        else
        {
            writer.WriteNumberValue(number);
        }
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Number)
            return false;
        // Out-of-range numbers parse as infinity; they leave the default like any other misfit.
        if (Type == typeof(float))
        {
            if (!element.TryGetSingle(out var single) || !float.IsFinite(single))
                return false;
            value = single;
            return true;
        }
        if (!element.TryGetDouble(out var number) || !double.IsFinite(number))
            return false;
        value = number;
        return true;
    }

    public override object? CreateDefault() => zero;
}
