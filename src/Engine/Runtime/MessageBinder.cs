using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>
/// Finds methods by name once per type and caches callers, for delayed calls, messages, routines by name,
/// and controls or animation events bound to a handler name.
/// </summary>
internal static class MessageBinder
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), Action<object>?> Parameterless = new();
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> ByName = new();

    // The choice for a call without a value depends only on the type and the name: made once.
    private static readonly ConcurrentDictionary<(Type, string), (MethodInfo? Method, bool PassValue)> WithoutValue = new();

    /// <summary>
    /// A caller of the type's named parameterless method (its result ignored), or null when it has none. One per
    /// type and name, shared by every target, so a delayed call makes no delegate of its own.
    /// </summary>
    public static Action<object>? ParameterlessCaller(Type type, string methodName) =>
        string.IsNullOrEmpty(methodName) ? null : Parameterless.GetOrAdd((type, methodName), static key => BindCaller(key.Item1, key.Item2));

    /// <summary>
    /// A caller of the type's named parameterless method, bound as a delegate to the method itself: nothing is
    /// compiled, so the first call of a name costs no more than the next.
    /// </summary>
    private static Action<object>? BindCaller(Type type, string name)
    {
        var method = FindMethods(type, name).FirstOrDefault(m => m.GetParameters().Length == 0);
        if (method == null || method.ContainsGenericParameters)
            return null;
        if (method.ReturnType != typeof(void) || type.IsValueType)
            return target => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        return (Action<object>)typeof(MessageBinder).GetMethod(nameof(OpenCaller), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, [method])!;
    }

    // Shared code for every reference type, so binding a new type compiles nothing either.
    private static Action<object> OpenCaller<T>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return target => call((T)target);
    }

    /// <summary>Calls the named method on every live behaviour of the object; true when at least one had it.</summary>
    public static bool Send(GameObject go, string methodName, object? value)
    {
        var received = false;
        var components = ListSnapshot<Component>.Take(go.Components);
        try
        {
            foreach (var component in components)
            {
                if (component is not Behaviour b || b.IsDestroyed)
                    continue;
                received |= TryCall(b, methodName, value, out _);
            }
        }
        finally
        {
            ListSnapshot<Component>.Give(components);
        }
        return received;
    }

    /// <summary>Calls the named method with no argument or with the one given; false when the target has no fitting method.</summary>
    public static bool TryCall(object target, string methodName, object? value, out object? result)
    {
        result = null;
        var key = (target.GetType(), methodName);
        MethodInfo? method;
        bool passValue;
        if (value == null)
        {
            (method, passValue) = WithoutValue.GetOrAdd(key, static k => (Choose(Methods(k), null, out var pass), pass));
        }
        else
        {
            method = Choose(Methods(key), value, out passValue);
        }
        if (method == null)
            return false;
        // A handler without argument or result (animation events, messages) goes through its bound caller:
        // no argument array, no reflection per call.
        if (!passValue && method.ReturnType == typeof(void)
            && Parameterless.GetOrAdd(key, static k => BindCaller(k.Item1, k.Item2)) is { } caller)
        {
            try
            {
                caller(target);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            return true;
        }
        try
        {
            result = method.Invoke(target, passValue ? [value] : null);
        }
        catch (TargetInvocationException e)
        {
            Debug.LogException(e.InnerException ?? e);
        }
        return true;
    }

    public static IEnumerator? CreateRoutine(Behaviour owner, string methodName, object? argument)
    {
        var methods = ByName.GetOrAdd((owner.GetType(), methodName), static key => FindMethods(key.Item1, key.Item2));
        var method = Choose(methods.Where(m => typeof(IEnumerator).IsAssignableFrom(m.ReturnType)).ToArray(), argument, out var passValue);
        if (method == null)
            return null;
        return method.Invoke(owner, passValue ? [argument] : null) as IEnumerator;
    }

    private static MethodInfo[] Methods((Type, string) key) => ByName.GetOrAdd(key, static k => FindMethods(k.Item1, k.Item2));

    private static MethodInfo? Choose(MethodInfo[] methods, object? value, out bool passValue)
    {
        passValue = false;
        MethodInfo? none = null;
        foreach (var m in methods)
        {
            var parameters = m.GetParameters();
            if (parameters.Length == 0)
            {
                none ??= m;
                continue;
            }
            if (parameters.Length != 1)
                continue;
            var type = parameters[0].ParameterType;
            var fits = value == null ? !type.IsValueType || Nullable.GetUnderlyingType(type) != null : type.IsInstanceOfType(value);
            if (fits)
            {
                passValue = true;
                return m;
            }
        }
        return none;
    }

    private static MethodInfo[] FindMethods(Type type, string name)
    {
        var found = new List<MethodInfo>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && !m.IsGenericMethodDefinition && found.TrueForAll(f => f.GetBaseDefinition() != m.GetBaseDefinition()))
                    found.Add(m);
            }
        }
        return [.. found];
    }
}
