using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>
/// Copies the record fields of a component or plain record (public fields and [SerializeField] ones, not
/// [NonSerialized] ones): engine references are remapped into the copy, lists, arrays and serialisable records are
/// copied, other references (delegates, dictionaries) are left at the copy's own initial value: a copy takes the data
/// a template describes, never its live wiring.
/// A type's first copies go through a field plan read by reflection, which costs nothing to set up; a compiled
/// copier is built on a worker meanwhile and takes over once ready, so a scene's first frame never waits for the
/// expression compiler.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, CopierSlot> Slots = new();

    // Compiles queued on workers and not yet finished.
    private static int queuedCompiles;

    /// <summary>Which copier serves a copy; tests pin each path, the game keeps the default.</summary>
    internal static CopierChoice Choice { get; set; } = CopierChoice.PlanUntilCompiled;

    public static void Copy(object source, object destination, CloneContext context) =>
        Slot(source.GetType()).Copy(source, destination, context);

    /// <summary>Builds the compiled copiers of these types ahead of their first copy (on the calling thread).</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
            Slot(type).CompileNow();
    }

    /// <summary>Whether a worker still has a compile of this process's copiers to do.</summary>
    internal static bool CompilesQueued => Volatile.Read(ref queuedCompiles) > 0;

    /// <summary>Builds here every compiled copier still queued for a worker; the workers then find them done.</summary>
    internal static void CompileQueued()
    {
        foreach (var slot in Slots.Values)
            slot.CompileIfQueued();
    }

    internal static bool IsCompiled(Type type) => Slots.TryGetValue(type, out var slot) && slot.Compiled != null;

    private static CopierSlot Slot(Type type) => Slots.GetOrAdd(type, static t => new CopierSlot(t));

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

    internal static Action<object, object, CloneContext> Compile(Type type)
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
    internal static Expression? CopyExpression(Expression value, Type type, Expression ctx) => FieldKinds.Of(type) switch
    {
        FieldKind.Value => value,
        FieldKind.EngineReference => Expression.Convert(Expression.Call(ctx, nameof(CloneContext.Remap), null, value), type),
        FieldKind.Array => Expression.Call(ctx, nameof(CloneContext.CopyArray), [type.GetElementType()!], value),
        FieldKind.List => Expression.Call(ctx, nameof(CloneContext.CopyList), type.GetGenericArguments(), value),
        FieldKind.Record => Expression.Call(ctx, nameof(CloneContext.CopyRecord), [type], value),
        _ => null,
    };

    /// <summary>One type's copier: the reflection plan until the compiled one is ready.</summary>
    private sealed class CopierSlot(Type type)
    {
        private readonly Lock gate = new();
        private FieldPlan? plan;
        private int compileQueued;
        private volatile bool failed;

        public volatile Action<object, object, CloneContext>? Compiled;

        public void Copy(object source, object destination, CloneContext context)
        {
            var choice = Choice;
            if (choice == CopierChoice.Compiled)
                CompileNow();
            if (Compiled is { } compiled && choice != CopierChoice.Plan)
            {
                compiled(source, destination, context);
                return;
            }
            if (choice == CopierChoice.PlanUntilCompiled && Interlocked.Exchange(ref compileQueued, 1) == 0)
            {
                Interlocked.Increment(ref queuedCompiles);
                ThreadPool.UnsafeQueueUserWorkItem(static slot => slot.CompileOnWorker(), this, preferLocal: false);
            }
            Plan().Copy(source, destination, context);
        }

        public void CompileIfQueued()
        {
            if (Volatile.Read(ref compileQueued) == 1)
                CompileNow();
        }

        private void CompileOnWorker()
        {
            try
            {
                CompileNow();
            }
            finally
            {
                Interlocked.Decrement(ref queuedCompiles);
            }
        }

        public void CompileNow()
        {
            if (Compiled != null || failed)
                return;
            try
            {
                var compiled = FieldCopier.Compile(type);
                Compiled ??= compiled;
            }
            catch (Exception)
            {
                // A type the compiler cannot handle keeps the plan, which copies the same fields (and on a worker,
                // an exception would end the process).
                failed = true;
            }
        }

        private FieldPlan Plan()
        {
            lock (gate)
                return plan ??= new FieldPlan(type);
        }
    }
}

internal enum CopierChoice
{
    /// <summary>The reflection plan until the compiled copier, built on a worker, is ready.</summary>
    PlanUntilCompiled,
    Plan,
    Compiled,
}

/// <summary>Per element type, how a list or array element is copied.</summary>
internal static class ElementCopier<T>
{
    public static readonly Func<T, CloneContext, T> Copy = Build();

    private static Func<T, CloneContext, T> Build()
    {
        // No compiled lambda: the element copy is one of the context's own generic copies, bound by reflection once.
        return FieldKinds.Of(typeof(T)) switch
        {
            FieldKind.EngineReference => static (value, ctx) => (T)(object)ctx.Remap((EngineObject?)(object?)value)!,
            FieldKind.Array or FieldKind.List or FieldKind.Record => BindContextCopy(),
            _ => static (value, _) => value,
        };
    }

    private static Func<T, CloneContext, T> BindContextCopy()
    {
        var method = FieldKinds.ContextCopy(typeof(T))!;
        var call = method.CreateDelegate<Func<CloneContext, T, T>>();
        return (value, ctx) => call(ctx, value);
    }
}

/// <summary>Parameterless constructors, without compiling anything (the runtime caches its own activators).</summary>
internal static class RecordFactory
{
    public static object Create(Type type) => Activator.CreateInstance(type)!;
}
