using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>
/// Takes the user-data folder for this process before anything is written. A second game on the folder is refused
/// (message on standard error, and in its window when it has one) and exits without writing; a folder that cannot be
/// used is reported and the game runs without saving.
/// </summary>
internal static class DataFolderGuard
{
    public const int InUseExitCode = 4;

    // Held until the process ends; the operating system releases it however that happens.
    private static DataFolderLock? held;

    /// <summary>True when the game may start; otherwise <paramref name="refusal"/> says why.</summary>
    public static bool TryHold(out string refusal)
    {
        refusal = "";
        switch (DataFolderLock.TryAcquire(out held, out var message))
        {
            case DataFolderLock.Outcome.InUse:
                refusal = message;
                return false;
            case DataFolderLock.Outcome.Unusable:
                Debug.LogError(message);
                return true;
            default:
                return true;
        }
    }

    /// <summary>At the very end: the next game may take the folder.</summary>
    public static void Release()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>The refusal: always on standard error, and in a window of its own unless the run is headless.</summary>
    public static int Refuse(CommandLine options, string refusal)
    {
        Console.Error.WriteLine(refusal);
        if (options.Headless)
            return InUseExitCode;
        // The folder belongs to the other game: not even a log line goes into it.
        Debug.ToFile = false;
        SceneRegistry.Register(InstanceRefusedScene.Name, () => InstanceRefusedScene.Build(refusal));
        _ = WindowRun.Run(options, InstanceRefusedScene.Name);
        return InUseExitCode;
    }
}
