using System.Runtime.InteropServices;

namespace MonsterChase.Engine;

/// <summary>The two POSIX calls .NET does not offer: hard links and syncing a folder, so a rename survives power loss.</summary>
internal static partial class UnixFiles
{
    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    /// <summary>Makes <paramref name="link"/> a second name of <paramref name="existing"/>; false where links are unsupported.</summary>
    public static bool TryHardLink(string existing, string link) => IsUnix && Native.link(existing, link) == 0;

    /// <summary>Flushes the folder's entries (creates and renames) to the disk. Windows writes renames through itself.</summary>
    public static void SyncFolder(string folder)
    {
        if (!IsUnix)
            return;
        var fd = Native.open(folder, 0);
        if (fd < 0)
            throw new IOException($"cannot open the folder {folder} to sync it (error {Marshal.GetLastPInvokeError()})");
        try
        {
            if (Native.fsync(fd) != 0)
                throw new IOException($"syncing the folder {folder} failed (error {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            _ = Native.close(fd);
        }
    }

    private static partial class Native
    {
        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        internal static partial int link(string existing, string link);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        internal static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true)]
        internal static partial int fsync(int fd);

        [LibraryImport("libc", SetLastError = true)]
        internal static partial int close(int fd);
    }
}
