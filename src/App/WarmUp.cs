using System.Runtime;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

/// <summary>
/// Work a scene's first frame would otherwise do on the spot, started at launch so it overlaps the content load and
/// the window opening: a scene that needs a piece before it is ready waits only for the rest.
/// </summary>
internal static class WarmUp
{
    /// <summary>The runtime's record of the methods a run compiled, kept in the user-data folder.</summary>
    public const string JitProfileName = "startup.jitprofile";

    public static void Start()
    {
        // Code compiled ahead of time leaves the runtime's generics over the game's own types (lists, queues, LINQ
        // over its structs) to the JIT in each scene's first frame. The runtime records what a run compiled and, on
        // the next launch, compiles those methods again on spare cores before the game thread asks for them.
        // Only into a folder the data-folder guard could take: an unusable one stays untouched (and this run unrecorded).
        var folder = UserDataFolder.Resolve();
        if (Directory.Exists(folder))
        {
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(JitProfileName);
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Run(), null);
    }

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
