using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>How values of one type are written to and read from JSON. Built once per type by <see cref="JsonModelCache"/>.</summary>
internal abstract class JsonModel
{
    protected JsonModel(Type type) => Type = type;

    public Type Type { get; }

    /// <summary>Writes the value; null is written as the type's empty form ("", [], a default record).</summary>
    public abstract void Write(Utf8JsonWriter writer, object? value, JsonWriteContext context);

    /// <summary>
    /// Reads the element. False when its kind or range does not fit: the caller then keeps its current value.
    /// <paramref name="current"/> is the value held now; records are filled in place so absent members keep it.
    /// </summary>
    public abstract bool TryRead(JsonElement element, object? current, out object? value);

    /// <summary>As <see cref="TryRead(JsonElement, object?, out object?)"/>, for the member named <paramref name="member"/> (for warnings).</summary>
    public virtual bool TryRead(JsonElement element, object? current, string member, out object? value) =>
        TryRead(element, current, out value);

    /// <summary>The value a list element takes when its JSON does not fit.</summary>
    public abstract object? CreateDefault();
}
