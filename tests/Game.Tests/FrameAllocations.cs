namespace MonsterChase.Game.Tests;

/// <summary>
/// Counts the bytes that steady frames allocate on the game thread: any per-frame allocation (a boxed enumerator, a
/// closure, a string) becomes a collection pause every few seconds in the window.
/// </summary>
internal static class FrameAllocations
{
    /// <summary>Runs <paramref name="frame"/> <paramref name="frames"/> times and fails naming how many frames allocated and the worst.</summary>
    public static void AssertNone(Action frame, int frames = 600) =>
        AssertNoneWhileQuiet(frame, static () => 0L, frames, frames - 1, "in the steady state");

    /// <summary>
    /// As <see cref="AssertNone"/>, leaving out the frames in which <paramref name="signature"/> changed (an event
    /// that may allocate); more than <paramref name="minQuiet"/> frames must be left, named by <paramref name="quietMeans"/>.
    /// </summary>
    public static void AssertNoneWhileQuiet(Action frame, Func<long> signature, int frames, int minQuiet, string quietMeans)
    {
        WaitForBackgroundWork();
        var (quiet, total, worst) = (0, 0L, 0L);
        var allocating = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            var before = signature();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            frame();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (signature() != before)
                continue;
            quiet++;
            if (bytes > 0)
            {
                allocating.Add(i);
                total += bytes;
                worst = Math.Max(worst, bytes);
            }
        }
        Assert.True(quiet > minQuiet, $"only {quiet} of {frames} frames passed {quietMeans}");
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {quiet} frames {quietMeans} allocated {total} B, up to {worst} B in one (frames {string.Join(", ", allocating)})");
    }

    /// <summary>
    /// Lets the engine's workers finish (copier compiles and bakes, also those left by earlier tests): while another
    /// thread allocates, the game thread's count can rise in a frame that allocated nothing.
    /// </summary>
    public static void WaitForBackgroundWork() =>
        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30)), "the engine's background work did not finish within 30 s");
}
