using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>
/// Copies the record fields of a component or plain record (public fields and [SerializeField] ones, not
/// [NonSerialized] ones) through a copier compiled once per type: engine references are remapped into the copy,
/// lists, arrays and serialisable records are copied, other references (delegates, dictionaries) are left at the
/// copy's own initial value: a copy takes the data a template describes, never its live wiring.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Action<object, object, CloneContext>> Copiers = new();

    public static void Copy(object source, object destination, CloneContext context) =>
        Copiers.GetOrAdd(source.GetType(), Compile)(source, destination, context);

    /// <summary>The record fields of a type, base classes first, stopping below the engine's component base.</summary>
    public static IEnumerable<FieldInfo> RecordFields(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(Component) && t != typeof(EngineObject); t = t.BaseType)
            chain.Push(t);
        foreach (var t in chain)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false))
                    continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), true))
                    yield return f;
            }
        }
    }

    private static Action<object, object, CloneContext> Compile(Type type)
    {
        var src = Expression.Parameter(typeof(object), "src");
        var dst = Expression.Parameter(typeof(object), "dst");
        var ctx = Expression.Parameter(typeof(CloneContext), "ctx");
        var typedSrc = Expression.Variable(type, "s");
        var typedDst = Expression.Variable(type, "d");
        var body = new List<Expression>
        {
            Expression.Assign(typedSrc, Expression.Convert(src, type)),
            Expression.Assign(typedDst, Expression.Convert(dst, type)),
        };
        foreach (var field in RecordFields(type))
        {
            var value = CopyExpression(Expression.Field(typedSrc, field), field.FieldType, ctx);
            if (value != null)
                body.Add(Expression.Assign(Expression.Field(typedDst, field), value));
        }
        body.Add(Expression.Empty());
        var block = Expression.Block([typedSrc, typedDst], body);
        return Expression.Lambda<Action<object, object, CloneContext>>(block, src, dst, ctx).Compile();
    }

    /// <summary>The copied value of one field, or null when the field is not part of the record.</summary>
    internal static Expression? CopyExpression(Expression value, Type type, Expression ctx)
    {
        if (type.IsValueType || type == typeof(string))
            return value;
        if (typeof(EngineObject).IsAssignableFrom(type))
            return Expression.Convert(Expression.Call(ctx, nameof(CloneContext.Remap), null, value), type);
        if (type.IsArray && type.GetArrayRank() == 1)
            return Expression.Call(ctx, nameof(CloneContext.CopyArray), [type.GetElementType()!], value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Expression.Call(ctx, nameof(CloneContext.CopyList), type.GetGenericArguments(), value);
        if (IsRecord(type))
            return Expression.Call(ctx, nameof(CloneContext.CopyRecord), [type], value);
        return null;
    }

    internal static bool IsRecord(Type type) =>
        type.IsClass && !typeof(Delegate).IsAssignableFrom(type) && type.IsDefined(typeof(SerializableAttribute), false)
        && type.GetConstructor(Type.EmptyTypes) != null;
}

/// <summary>Per element type, how a list or array element is copied.</summary>
internal static class ElementCopier<T>
{
    public static readonly Func<T, CloneContext, T> Copy = Build();

    private static Func<T, CloneContext, T> Build()
    {
        var value = Expression.Parameter(typeof(T), "value");
        var ctx = Expression.Parameter(typeof(CloneContext), "ctx");
        var copy = FieldCopier.CopyExpression(value, typeof(T), ctx) ?? value;
        return Expression.Lambda<Func<T, CloneContext, T>>(copy, value, ctx).Compile();
    }
}

/// <summary>Parameterless constructors compiled once per record type.</summary>
internal static class RecordFactory
{
    private static readonly ConcurrentDictionary<Type, Func<object>> Constructors = new();

    public static object Create(Type type) => Constructors.GetOrAdd(type, static t =>
        Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(t), typeof(object))).Compile())();
}
