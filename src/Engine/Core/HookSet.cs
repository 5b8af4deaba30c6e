/*
 * Answers, for a behaviour type, which of six lifecycle hooks it declares: For looks the type up
 * in a shared cache, and on a miss the private constructor fills the flags by calling Overrides
 * once per hook.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>Which lifecycle hooks a behaviour type overrides, found once per type so dispatch never reflects.</summary>
internal sealed class HookSet
{
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    private HookSet(Type type)
    {
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasPause = Overrides(type, "OnApplicationPause", typeof(bool));
        HasFocus = Overrides(type, "OnApplicationFocus", typeof(bool));
        HasQuit = Overrides(type, "OnApplicationQuit");
    }

    public bool HasFixedUpdate { get; }
    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool HasPause { get; }
    public bool HasFocus { get; }
    public bool HasQuit { get; }

    public static HookSet For(Type type) => Cache.GetOrAdd(type, static t => new HookSet(t));

    internal static bool Overrides(Type type, string name, params Type[] parameters)
    {
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            // DeclaredOnly makes the loop look at one level at a time, which also finds private
            // hooks of base classes. The parameter list counts too, so an OnApplicationPause
            // without parameters is not found.
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, null, parameters, null);
            if (method != null)
                return true;
        }
        return false;
    }
}
