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
}
