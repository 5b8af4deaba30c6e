namespace MonsterChase.Game.Tests;

/// <summary>
/// Counts the bytes that steady frames allocate on the game thread: any per-frame allocation (a boxed enumerator, a
/// closure, a string) becomes a collection pause every few seconds in the window.
/// </summary>
internal static class FrameAllocations
{
    /// <summary>Runs <paramref name="frame"/> <paramref name="frames"/> times and fails naming how many frames allocated and the worst.</summary>
    public static void AssertNone(Action frame, int frames = 600)
    {
        WaitForBackgroundWork();
        var worst = 0L;
        var allocatingFrames = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            worst = Math.Max(worst, bytes);
            if (bytes > 0)
                allocatingFrames++;
        }
        Assert.True(allocatingFrames == 0, $"{allocatingFrames} of {frames} steady frames allocated, up to {worst} B");
    }

    /// <summary>
    /// Lets the engine's workers finish (copier compiles and bakes, also those left by earlier tests): while another
    /// thread allocates, the game thread's count can rise in a frame that allocated nothing.
    /// </summary>
    public static void WaitForBackgroundWork() =>
        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30)), "the engine's background work did not finish within 30 s");
}
