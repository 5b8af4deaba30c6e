/*
 * Stores arrays and lists as JSON arrays by passing each item to the element model. The two shapes
 * differ only in how they are made and filled: an array is allocated at its final length and set
 * by index, while a list starts empty and grows.
 */
using System.Collections;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>List&lt;T&gt; and T[] of a non-list element type.</summary>
internal sealed class ListJsonModel : JsonModel
{
    private readonly JsonModel element;
    /// <summary>
    /// Null marks an array type; TryRead and Create both branch on it.
    /// </summary>
    private readonly Func<object>? createList;

    public ListJsonModel(Type type, JsonModel element)
        : base(type)
    {
        this.element = element;
        if (!type.IsArray)
            createList = JsonModelCache.CreateFactory(type);
    }

    public override void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context)
    {
        writer.WriteStartArray();
        // A null list skips the loop and is written as [].
        if (value is IList items)
        {
            foreach (var item in items)
                element.Write(writer, item, context);
        }
        writer.WriteEndArray();
    }

    /// <summary>JSON null reads as an empty list; an element that does not fit takes the element default, so indices hold.</summary>
    public override bool TryRead(JsonElement json, object? current, out object? value) => TryRead(json, current, Type.Name, out value);

    public override bool TryRead(JsonElement json, object? current, string member, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null)
        {
            value = Create(0);
            return true;
        }
        if (json.ValueKind != JsonValueKind.Array)
            return false;
        var list = Create(json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // No current value is passed, so record elements are built afresh and do not merge
            // with the old item at that index. For an int[], [1,"x",3] reads as 1, 0, 3.
            var read = element.TryRead(item, null, $"{member}[{index}]", out var itemValue) ? itemValue : element.CreateDefault();
            if (createList == null)
                list[index] = read;
            else
                list.Add(read);
            index++;
        }
        value = list;
        return true;
    }

    public override object? CreateDefault() => Create(0);

    /// <summary>
    /// The count matters only for arrays.
    /// </summary>
    private IList Create(int count) => createList == null ? Array.CreateInstance(element.Type, count) : (IList)createList();
}
