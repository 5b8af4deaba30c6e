namespace MonsterChase.Engine;

/// <summary>
/// Holds the user-data folder for one game process: an exclusive lock on instance.lock, which the operating system
/// releases when the process ends in any way, so a crash never leaves the folder held. A second process on the same
/// folder is refused before it writes anything, because two writers would each overwrite the other's progress.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    public enum Outcome
    {
        /// <summary>This process holds the folder.</summary>
        Held,

        /// <summary>Another process holds it: this one must not start.</summary>
        InUse,

        /// <summary>The folder cannot be created or written: the game can run, but nothing it does is saved.</summary>
        Unusable,
    }

    /// <summary>Takes the lock on the folder of <see cref="UserDataFolder"/>; <paramref name="message"/> says why when it fails.</summary>
    public static Outcome TryAcquire(out DataFolderLock? held, out string message)
    {
        held = null;
        message = "";
        var folder = UserDataFolder.Resolve();
        FileStream stream;
        try
        {
            Directory.CreateDirectory(folder);
            stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            message = $"{Application.ProductName} is already running with the data folder {folder}. "
                + "Close that game first: two games on one folder would overwrite each other's progress.";
            return Outcome.InUse;
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            message = UserDataFolder.Unusable(folder, e) + "; the game runs, but nothing is saved this session";
            return Outcome.Unusable;
        }
        held = new DataFolderLock(stream);
        return Outcome.Held;
    }

    public void Dispose() => stream.Dispose();

    /// <summary>The lock is taken: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
