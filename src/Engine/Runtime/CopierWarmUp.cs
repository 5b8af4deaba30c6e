using System.Reflection;

namespace MonsterChase.Engine;

/// <summary>Builds the compiled field copiers of every component type in some assemblies before their first copy.</summary>
public static class CopierWarmUp
{
    public static void Run(params Assembly[] assemblies) =>
        FieldCopier.Prepare(assemblies.SelectMany(LoadableTypes).Where(t => t.IsClass && !t.IsAbstract && !t.ContainsGenericParameters && typeof(Component).IsAssignableFrom(t)));

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
