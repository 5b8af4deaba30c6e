using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

/// <summary>
/// Work a scene's first frame would otherwise do on the spot, started on a worker at launch so it overlaps the
/// content load and the window opening: a scene that needs a piece before it is ready waits only for the rest.
/// </summary>
internal static class WarmUp
{
    public static void Start() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Run(), null);

    private static void Run()
    {
        try
        {
            ContentWarmUp.Run();
            CopierWarmUp.Run(typeof(Component).Assembly, typeof(ContentWarmUp).Assembly);
        }
        catch (Exception e)
        {
            // The scenes make whatever is missing themselves; the warm-up only saves them the time.
            Debug.LogException(e);
        }
    }
}
