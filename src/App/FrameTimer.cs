using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace MonsterChase.App;

/// <summary>
/// Collects what --report-frame-times prints: frame times, the frame each scene was entered in (its build), the
/// window's UI submit time, and the bytes each frame allocated on the game thread with the collections over the run.
/// The steady state is the second half of the run, after warm-up.
/// </summary>
internal sealed class FrameTimer
{
    /// <summary>Frames after the first (the scene build) whose mean is set against the steady state's.</summary>
    private const int WarmUpFrames = 2000;

    private readonly List<double> milliseconds = [];
    private readonly List<double> overlay = [];
    private readonly List<long> allocated = [];
    private readonly List<TimeSpan> processor = [];
    private readonly List<(string Scene, double Milliseconds)> entries = [];
    private readonly int[] collectionsAtStart = new int[3];
    private string? scene;
    private long started;
    private long allocatedAtBegin;

    public FrameTimer()
    {
        for (var g = 0; g < collectionsAtStart.Length; g++)
            collectionsAtStart[g] = GC.CollectionCount(g);
    }

    public void Begin()
    {
        allocatedAtBegin = GC.GetAllocatedBytesForCurrentThread();
        started = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a frame begun with <see cref="Begin"/>, timed here or (the window's, without its wait) elsewhere.</summary>
    public void End(string activeScene, double? frameMilliseconds = null, double? overlayMilliseconds = null)
    {
        var ms = frameMilliseconds ?? Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        allocated.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedAtBegin);
        // The whole process's time: the window's software renderer rasterises on threads of its own.
        processor.Add(Environment.CpuUsage.TotalTime);
        milliseconds.Add(ms);
        if (overlayMilliseconds is { } o)
            overlay.Add(o);
        // A scene is built in the first frame it is active in.
        if (!string.Equals(activeScene, scene, StringComparison.Ordinal))
        {
            scene = activeScene;
            entries.Add((activeScene, ms));
        }
    }

    public string Report()
    {
        if (milliseconds.Count == 0)
            return "frame times: none";
        var text = new StringBuilder();
        text.Append(Line("frame times", milliseconds)).AppendLine();
        if (overlay.Count > 0)
            text.Append(Line("ui submit", overlay)).AppendLine();
        if (milliseconds.Count > 2 * WarmUpFrames)
        {
            var warm = milliseconds.Skip(1).Take(WarmUpFrames).Average();
            var steadyMean = milliseconds.Skip(milliseconds.Count / 2).Average();
            text.Append(CultureInfo.InvariantCulture,
                $"warm-up: frames 2 to {WarmUpFrames + 1} mean {warm * 1000.0:F1} µs, steady (second half) mean {steadyMean * 1000.0:F1} µs, ratio {warm / steadyMean:F2}").AppendLine();
        }
        text.Append("scene entries:");
        foreach (var (name, ms) in entries)
            text.Append(CultureInfo.InvariantCulture, $" {name} {ms:F1} ms");
        text.AppendLine();
        var half = processor.Count / 2;
        if (processor.Count - half > 1)
        {
            var cpu = (processor[^1] - processor[half]).TotalMilliseconds / (processor.Count - 1 - half);
            text.Append(CultureInfo.InvariantCulture, $"cpu: {cpu:F2} ms per steady frame (the process, all threads)").AppendLine();
        }
        var steady = allocated.Skip(allocated.Count / 2).ToArray();
        var collections = Enumerable.Range(0, 3).Select(g => GC.CollectionCount(g) - collectionsAtStart[g]).ToArray();
        text.Append(CultureInfo.InvariantCulture,
            $"allocated: {steady.Average():F0} B per steady frame (mean over the last {steady.Length}, {steady.Count(b => b > 0)} frames allocating), {allocated.Sum() / 1024.0:F0} KB over the run; collections gen0 {collections[0]}, gen1 {collections[1]}, gen2 {collections[2]}");
        return text.ToString();
    }

    private static string Line(string what, List<double> values)
    {
        var sorted = values.Order().ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * (sorted.Length - 1)))];
        return string.Create(CultureInfo.InvariantCulture,
            $"{what} over {sorted.Length} frames: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {sorted[^1]:F2} ms");
    }
}
