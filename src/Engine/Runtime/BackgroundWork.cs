namespace MonsterChase.Engine;

/// <summary>
/// The engine's own work on other threads: copier compiles and navigation bakes. They allocate heavily, and while
/// they run a per-thread allocation count on the game thread can jump by the unused rest of its allocation buffer
/// (up to about 8 KB) in a frame that allocated nothing, so a steady-frame allocation check waits for them first.
/// </summary>
internal static class BackgroundWork
{
    /// <summary>Finishes queued compiles here and waits for the running bakes; false when they outlast the time-out.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        FieldCopier.CompileQueued();
        return SpinWait.SpinUntil(static () => !FieldCopier.CompilesQueued && !NavBakeJob.BakesRunning, timeout);
    }
}
