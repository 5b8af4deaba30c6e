using System.Reflection;
using System.Runtime.ExceptionServices;

namespace MonsterChase.Engine;

/// <summary>
/// Creates components through the runtime's cached activator: nothing is compiled, so the first component of a
/// type costs no more than the next.
/// </summary>
internal static class ComponentFactory
{
    public static Component Create(Type type)
    {
        try
        {
            return (Component)Activator.CreateInstance(type)!;
        }
        catch (MissingMethodException)
        {
            throw new ArgumentException($"{type.Name} needs a public parameterless constructor to be added as a component");
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // The constructor's own exception, as a direct call would throw it.
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }
}
