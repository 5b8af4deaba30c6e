using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>How a record field is copied.</summary>
internal enum FieldKind
{
    /// <summary>Not part of the record (delegates, dictionaries, other objects): the copy keeps its own value.</summary>
    Other,
    Value,
    EngineReference,
    Array,
    List,
    Record,
}

internal static class FieldKinds
{
    public static FieldKind Of(Type type)
    {
        if (type.IsValueType || type == typeof(string))
            return FieldKind.Value;
        if (typeof(EngineObject).IsAssignableFrom(type))
            return FieldKind.EngineReference;
        if (type.IsArray && type.GetArrayRank() == 1)
            return FieldKind.Array;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return FieldKind.List;
        if (IsRecord(type))
            return FieldKind.Record;
        return FieldKind.Other;
    }

    internal static bool IsRecord(Type type) =>
        type.IsClass && !typeof(Delegate).IsAssignableFrom(type) && type.IsDefined(typeof(SerializableAttribute), false)
        && type.GetConstructor(Type.EmptyTypes) != null;

    /// <summary>The context's copy of a list, array or record of this type, or null for other kinds.</summary>
    public static MethodInfo? ContextCopy(Type type) => Of(type) switch
    {
        FieldKind.Array => typeof(CloneContext).GetMethod(nameof(CloneContext.CopyArray))!.MakeGenericMethod(type.GetElementType()!),
        FieldKind.List => typeof(CloneContext).GetMethod(nameof(CloneContext.CopyList))!.MakeGenericMethod(type.GetGenericArguments()),
        FieldKind.Record => typeof(CloneContext).GetMethod(nameof(CloneContext.CopyRecord))!.MakeGenericMethod(type),
        _ => null,
    };
}

/// <summary>
/// A type's record fields read and written by reflection: slower per copy than a compiled copier but ready at once,
/// so it serves a type's first copies while the compiled copier is built elsewhere.
/// </summary>
internal sealed class FieldPlan
{
    private readonly (FieldInfo Field, FieldKind Kind, Func<object?, CloneContext, object?>? Copy)[] fields;

    public FieldPlan(Type type)
    {
        fields = FieldCopier.RecordFields(type)
            .Select(f => (f, FieldKinds.Of(f.FieldType)))
            .Where(p => p.Item2 != FieldKind.Other)
            .Select(p => (p.f, p.Item2, p.Item2 is FieldKind.Value or FieldKind.EngineReference ? null : BoxedCopy(p.f.FieldType)))
            .ToArray();
    }

    public void Copy(object source, object destination, CloneContext context)
    {
        foreach (var (field, kind, copy) in fields)
        {
            var value = field.GetValue(source);
            field.SetValue(destination, kind switch
            {
                FieldKind.Value => value,
                FieldKind.EngineReference => context.Remap((EngineObject?)value),
                _ => copy!(value, context),
            });
        }
    }

    private static Func<object?, CloneContext, object?> BoxedCopy(Type type) =>
        (Func<object?, CloneContext, object?>)typeof(BoxedElementCopy<>).MakeGenericType(type)
            .GetField(nameof(BoxedElementCopy<object>.Copy))!.GetValue(null)!;

    /// <summary>The element copy of a reference type, taking and giving objects.</summary>
    private static class BoxedElementCopy<T>
        where T : class
    {
        public static readonly Func<object?, CloneContext, object?> Copy = static (value, ctx) => ElementCopier<T>.Copy((T)value!, ctx);
    }
}
