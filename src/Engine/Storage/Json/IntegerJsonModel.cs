using System.Globalization;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>
/// The integer types and enums; an enum is written as its number and read from a number or its name.
/// A whole number beyond the type's range is read as the nearest bound, with a warning: a balance edited or written
/// too large must not come back as 0.
/// </summary>
internal sealed class IntegerJsonModel : JsonModel
{
    private readonly TypeCode code;
    private readonly Int128 min;
    private readonly Int128 max;
    private readonly Dictionary<string, object>? enumNames;
    private readonly object zero;

    public IntegerJsonModel(Type type)
        : base(type)
    {
        code = Type.GetTypeCode(type);
        (min, max) = Range(code);
        if (type.IsEnum)
        {
            enumNames = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var name in Enum.GetNames(type))
                enumNames[name] = Enum.Parse(type, name);
        }
        zero = Box(0);
    }

    public static bool Supports(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context)
    {
        if (value == null)
            writer.WriteNumberValue(0);
        else if (code == TypeCode.UInt64)
            writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        else
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    public override bool TryRead(JsonElement element, object? current, out object? value) => TryRead(element, current, Type.Name, out value);

    public override bool TryRead(JsonElement element, object? current, string member, out object? value)
    {
        value = null;
        if (enumNames != null && JsonText.TryGetString(element, out var name))
            return enumNames.TryGetValue(name, out value);
        if (!TryGetWholeNumber(element, out var number))
            return false;
        if (number < min || number > max)
        {
            // An enum outside its underlying type is no value of it at all.
            if (Type.IsEnum)
                return false;
            var bound = number < min ? min : max;
            Debug.LogWarning($"RecordJson: {member} is {element.GetRawText()}, beyond the range of {Type.Name}; read as {bound}");
            number = bound;
        }
        value = Box(number);
        return true;
    }

    public override object? CreateDefault() => zero;

    private static bool TryGetWholeNumber(JsonElement element, out Int128 number)
    {
        number = 0;
        if (element.ValueKind != JsonValueKind.Number)
            return false;
        if (element.TryGetInt64(out var signed))
        {
            number = signed;
            return true;
        }
        if (element.TryGetUInt64(out var unsigned))
        {
            number = unsigned;
            return true;
        }
        // 3.0 and 1e2 are whole numbers written another way; 3.5 is not.
        if (!element.TryGetDouble(out var d) || !double.IsFinite(d) || Math.Floor(d) != d)
            return false;
        // Beyond every integer type: the sign is all that matters for the bound.
        number = Math.Abs(d) >= 1e20 ? (d > 0 ? Int128.MaxValue : Int128.MinValue) : (Int128)d;
        return true;
    }

    private static (Int128 Min, Int128 Max) Range(TypeCode code) => code switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    private object Box(Int128 number)
    {
        if (Type.IsEnum)
            return code == TypeCode.UInt64 ? Enum.ToObject(Type, (ulong)number) : Enum.ToObject(Type, (long)number);
        return code switch
        {
            TypeCode.SByte => (sbyte)number,
            TypeCode.Byte => (byte)number,
            TypeCode.Int16 => (short)number,
            TypeCode.UInt16 => (ushort)number,
            TypeCode.Int32 => (int)number,
            TypeCode.UInt32 => (uint)number,
            TypeCode.Int64 => (long)number,
            _ => (object)(ulong)number,
        };
    }
}
