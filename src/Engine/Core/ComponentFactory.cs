using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace MonsterChase.Engine;

/// <summary>Creates components through a constructor delegate compiled once per type.</summary>
internal static class ComponentFactory
{
    private static readonly ConcurrentDictionary<Type, Func<Component>> Constructors = new();

    public static Component Create(Type type) => Constructors.GetOrAdd(type, Compile)();

    private static Func<Component> Compile(Type type)
    {
        var ctor = type.GetConstructor(Type.EmptyTypes)
            ?? throw new ArgumentException($"{type.Name} needs a public parameterless constructor to be added as a component");
        return Expression.Lambda<Func<Component>>(Expression.Convert(Expression.New(ctor), typeof(Component))).Compile();
    }
}
