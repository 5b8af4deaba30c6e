using System.Diagnostics;
using System.Globalization;

namespace MonsterChase.App;

/// <summary>Collects frame times for --report-frame-times.</summary>
internal sealed class FrameTimer
{
    private readonly List<double> milliseconds = [];
    private long started;

    public void Begin() => started = Stopwatch.GetTimestamp();

    public void End() => milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);

    /// <summary>Records a frame timed elsewhere (the window host times its frames without the wait for the frame rate).</summary>
    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    public string Report()
    {
        if (milliseconds.Count == 0)
            return "frame times: none";
        var sorted = milliseconds.Order().ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * (sorted.Length - 1)))];
        return string.Create(CultureInfo.InvariantCulture,
            $"frame times over {sorted.Length} frames: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {sorted[^1]:F2} ms");
    }
}
