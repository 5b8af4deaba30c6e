using System.Diagnostics;
using System.Globalization;

namespace MonsterChase.Engine;

/// <summary>
/// One bake of a surface: the sources are read on the game thread, the grid work runs on a worker or at once, and
/// the result is put in use on the game thread (errors logged there, with the bake's time).
/// </summary>
internal sealed class NavBakeJob
{
    private readonly NavMeshSurface surface;
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly Task<NavMeshData?>? work;
    private readonly NavMeshData? done;
    private readonly Exception? failed;

    // Background bakes still running, of any world (one that was left keeps its worker busy until the bake ends).
    private static int running;

    internal static bool BakesRunning => Volatile.Read(ref running) > 0;

    public NavBakeJob(NavMeshSurface surface, List<NavBuildSource> sources, NavMeshBuildSettings settings, bool background)
    {
        this.surface = surface;
        if (background)
        {
            Interlocked.Increment(ref running);
            work = Task.Run(() =>
            {
                try
                {
                    return NavMeshBuilder.Build(sources, settings);
                }
                finally
                {
                    Interlocked.Decrement(ref running);
                }
            });
            return;
        }
        try
        {
            done = NavMeshBuilder.Build(sources, settings);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            failed = e;
        }
    }

    public bool IsDone => work == null || work.IsCompleted;

    /// <summary>The first frame that began after the bake was asked for.</summary>
    public int FirstFrameAfter { get; } = World.Current.Clock.NextFrame;

    /// <summary>Waits for the worker if it has not finished, then hands the result to the surface.</summary>
    public void Complete()
    {
        var data = done;
        var error = failed;
        if (work != null)
        {
            try
            {
                data = work.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                error = e;
            }
        }
        if (error != null)
        {
            Debug.LogError($"{surface.Name}: {error.Message}");
            return;
        }
        if (data == null)
        {
            Debug.LogWarning($"{surface.Name}: the navigation bake found nothing walkable");
        }
        else
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture,
                $"{surface.Name}: navigation bake of {data.Width} x {data.Depth} cells ready after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms{(work != null ? " (in the background)" : "")}"));
        }
        surface.Apply(data);
    }
}
