namespace MonsterChase.Engine;

/// <summary>
/// Writes the store durably: a flushed temp file of its own beside it, a replace that keeps the last good file as the
/// backup, then a sync of the folder so the renames survive power loss.
/// </summary>
internal static class PreferenceFileWriter
{
    /// <summary>False when any step fails; <paramref name="problem"/> says which and whether the store on disk is the previous one.</summary>
    public static bool TryWrite(IPreferenceFileSystem files, PreferencePaths paths, byte[] bytes, out string problem)
    {
        var temp = paths.NewTemp();
        var step = "creating " + temp;
        var replacing = false;
        try
        {
            using (var stream = files.CreateTemp(temp))
            {
                step = "writing " + temp;
                files.Write(stream, bytes);
                step = "flushing " + temp;
                files.Flush(stream);
            }
            step = "replacing " + paths.File;
            replacing = true;
            files.Replace(temp, paths.File, paths.Backup, paths.NewTemp());
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            problem = !replacing && e is DirectoryNotFoundException or UnauthorizedAccessException
                ? $"the user-data folder {paths.Folder} cannot be written ({e.Message}); the previous file is kept"
                : $"{step} failed: {e.Message}; the previous file is kept";
            // An unflushed temp file is worth nothing; after a failed replace it is a complete copy, so it stays.
            if (!replacing)
                TryDelete(files, temp);
            return false;
        }
        try
        {
            files.SyncFolder(paths.Folder);
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            problem = $"syncing the folder {paths.Folder} failed: {e.Message}; the new file is in place but may not survive a power loss";
            return false;
        }
        problem = "";
        return true;
    }

    public static void TryDelete(IPreferenceFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            // Left behind it is harmless: load reads it only when the store and backup both fail.
        }
    }
}
