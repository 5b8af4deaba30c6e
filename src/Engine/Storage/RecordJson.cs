using System.Buffers;
using System.Text;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>
/// JSON of plain records, made of the members an object copy keeps, so a save holds exactly what a copy would:
/// public instance fields and [SerializeField] non-public ones, in declaration order; [NonSerialized] fields and properties never.
/// Null strings are written as "", null lists as [], null records as a default record; enums as numbers.
/// Reading keeps the target's value for every member that is absent, unknown or does not fit; a whole number beyond
/// its integer type is read as the nearest bound, with a warning.
/// <para>Errors: text that is empty, not JSON, nested deeper than <see cref="MaxDepth"/>, or whose top level is not an
/// object (for a record) or an array (for a list) throws <see cref="FormatException"/>. A type that is not a record,
/// List&lt;T&gt; or T[] throws <see cref="ArgumentException"/>.</para>
/// </summary>
public static class RecordJson
{
    /// <summary>Nesting limit for reading and writing, so hostile text cannot overflow the stack.</summary>
    public const int MaxDepth = 64;

    /// <summary>The JSON of a record or list; "" for null, the same text an unset string preference holds.</summary>
    public static string ToJson(object? value, bool prettyPrint = false)
    {
        if (value == null)
            return "";
        var model = TopLevelModel(value.GetType());
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Encoder = JsonModelCache.Encoder,
            Indented = prettyPrint,
            IndentSize = 4,
            NewLine = "\n",
            MaxDepth = MaxDepth,
        };
        try
        {
            using var writer = new Utf8JsonWriter(buffer, options);
            model.Write(writer, value, new JsonWriteContext { Member = Name(model.Type) });
        }
        catch (InvalidOperationException e)
        {
            // The writer's depth guard is the only thing that throws here.
            throw new ArgumentException($"{Name(model.Type)} nests deeper than {MaxDepth} levels; does it refer to itself?", nameof(value), e);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T))!;

    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(type);
        var model = TopLevelModel(type);
        using var document = Parse(json);
        if (model is RecordJsonModel record)
            return record.Populate(TopLevel(document, JsonValueKind.Object, type), record.Create());
        model.TryRead(TopLevel(document, JsonValueKind.Array, type), null, out var list);
        return list;
    }

    /// <summary>Overwrites the members present in the JSON on an existing record; the rest keep their values.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        if (TopLevelModel(target.GetType()) is not RecordJsonModel record)
            throw new ArgumentException($"FromJsonOverwrite needs a record, not {Name(target.GetType())}", nameof(target));
        using var document = Parse(json);
        record.Populate(TopLevel(document, JsonValueKind.Object, target.GetType()), target);
    }

    private static JsonModel TopLevelModel(Type type) => JsonModelCache.Get(type) is { } model and (RecordJsonModel or ListJsonModel)
        ? model
        : throw new ArgumentException($"{Name(type)} is not a record (a class or struct with fields), List<T> or T[]", nameof(type));

    private static JsonDocument Parse(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            throw new FormatException("JSON text is empty");
        try
        {
            // Encoding replaces unpaired surrogates, which the parser would reject with a less clear error.
            return JsonDocument.Parse(Encoding.UTF8.GetBytes(json), new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON: {e.Message}", e);
        }
    }

    private static JsonElement TopLevel(JsonDocument document, JsonValueKind expected, Type type)
    {
        var root = document.RootElement;
        if (root.ValueKind != expected)
            throw new FormatException($"JSON for {Name(type)} must be {(expected == JsonValueKind.Object ? "an object" : "an array")}, not {root.ValueKind}");
        return root;
    }

    private static string Name(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(Name))}>"
        : type.Name;
}
