namespace MonsterChase.Engine;

/// <summary>
/// Writes the store durably: a flushed temp file of its own beside it, a replace that keeps the last good file as the
/// backup, then a sync of the folder so the renames survive power loss.
/// </summary>
internal static class PreferenceFileWriter
{
    /// <summary>False when any step fails; the store on disk is then the previous one, or the new one not yet known durable.</summary>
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
            step = "syncing the folder " + paths.Folder;
            files.SyncFolder(paths.Folder);
            problem = "";
            return true;
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            problem = !replacing && e is DirectoryNotFoundException or UnauthorizedAccessException
                ? $"the user-data folder {paths.Folder} cannot be written ({e.Message})"
                : $"{step} failed: {e.Message}";
            // An unflushed temp file is worth nothing; after a failed replace it is a complete copy, so it stays.
            if (!replacing)
                TryDelete(files, temp);
            return false;
        }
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
