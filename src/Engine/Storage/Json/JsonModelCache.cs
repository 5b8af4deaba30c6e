/*
 * Decides which types can be stored as JSON and hands out one model for each. Get takes the lock,
 * and GetLocked looks the type up, then builds either a record model from its fields or a value
 * model for a bool, string, number, enum or list. Building recurses through field and element
 * types while the same lock is held, so another thread cannot receive a record whose fields are
 * not set yet. Types that cannot be stored are remembered too, as null.
 */
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace MonsterChase.Engine;

/// <summary>Builds each type's <see cref="JsonModel"/> once; every later call reuses it.</summary>
internal static class JsonModelCache
{
    private const BindingFlags DeclaredInstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Lock Gate = new();
    /// <summary>
    /// Read and written only while Gate is held. A null value means the type was examined and has
    /// no model, which differs from a missing key.
    /// </summary>
    private static readonly Dictionary<Type, JsonModel?> Models = [];

    /// <summary>Names are not escaped beyond what JSON needs, so saved text stays readable in any language.</summary>
    public static JavaScriptEncoder Encoder => JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>The model, or null for a type that is not written (object, dictionaries, delegates, interfaces, lists of lists).</summary>
    public static JsonModel? Get(Type type)
    {
        lock (Gate)
            return GetLocked(type);
    }

    /// <summary>The type's parameterless constructor (public or not) through the runtime's cached activator: nothing to compile.</summary>
    public static Func<object> CreateFactory(Type type) => () => Activator.CreateInstance(type, nonPublic: true)!;

    private static JsonModel? GetLocked(Type type)
    {
        if (Models.TryGetValue(type, out var known))
            return known;
        // The value model is built before it is stored, which is fine because it refers to its own
        // type only by way of a record, and records are registered early.
        if (!IsRecord(type))
            return Models[type] = BuildValueModel(type);
        var record = new RecordJsonModel(type, CreateFactory(type));
        // Registering comes before the fields are built. For a class Node with a List<Node> field,
        // the nested lookup then finds this instance; in the other order it would recurse without
        // end.
        Models[type] = record;
        record.SetFields(BuildFields(type));
        return record;
    }

    private static JsonModel? BuildValueModel(Type type)
    {
        if (type == typeof(bool))
            return new BoolJsonModel();
        if (type == typeof(string))
            return new StringJsonModel();
        if (type == typeof(float) || type == typeof(double))
            return new FloatJsonModel(type);
        // Enums pass here as well, since their type code is that of the underlying integer. char
        // and decimal do not, and end as null.
        if (IntegerJsonModel.Supports(type))
            return new IntegerJsonModel(type);
        var elementType = ListElementType(type);
        // An int[] gets a list model, but int[][] gets null because its element model is itself a
        // list.
        if (elementType != null && GetLocked(elementType) is { } element and not ListJsonModel)
            return new ListJsonModel(type, element);
        return null;
    }

    private static Type? ListElementType(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    private static bool IsRecord(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsArray || type.IsPointer || type.IsByRef || type.IsByRefLike
            || type.IsInterface || type.IsAbstract || type.ContainsGenericParameters
            || typeof(Delegate).IsAssignableFrom(type) || typeof(IEnumerable).IsAssignableFrom(type))
            return false;
        // Runtime types (object, decimal, DateTime, Nullable, tuples...) are not plain records.
        var space = type.Namespace ?? "";
        // The dot matters: a namespace such as Systematic is still accepted.
        if (space == "System" || space.StartsWith("System.", StringComparison.Ordinal))
            return false;
        // A struct needs no declared constructor, as the activator can always make a zeroed one.
        return type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;
    }

    /// <summary>Base-class fields first, each class in declaration order.</summary>
    private static List<JsonField> BuildFields(Type type)
    {
        var chain = new Stack<Type>();
        // Pushed from derived to base, so the stack enumerates from base to derived.
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Push(t);
        var fields = new List<JsonField>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var declaring in chain)
        {
            // Reflection promises no field order; sorting by metadata token keeps the written
            // order stable.
            foreach (var info in declaring.GetFields(DeclaredInstanceFields).OrderBy(f => f.MetadataToken))
            {
                // The name is claimed last, so a skipped field does not block a later one. If base
                // and derived classes both store a field hp, the base one is kept and the derived
                // one is left out.
                if (!IsSerialised(info) || GetLocked(info.FieldType) is not { } model || !names.Add(info.Name))
                    continue;
                fields.Add(new JsonField(info, model, JsonEncodedText.Encode(info.Name, Encoder), $"{type.Name}.{info.Name}"));
            }
        }
        return fields;
    }

    private static bool IsSerialised(FieldInfo info) =>
        !info.IsInitOnly && !info.IsLiteral && !info.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && (info.IsPublic || info.IsDefined(typeof(SerializeFieldAttribute), inherit: true));
}
