namespace MonsterChase.Engine;

/// <summary>Writes the store durably: a flushed temp file beside it, then a replace that keeps the last good file as the backup.</summary>
internal static class PreferenceFileWriter
{
    /// <summary>False when any step fails; the store on disk is then the previous one, untouched.</summary>
    public static bool TryWrite(IPreferenceFileSystem files, PreferencePaths paths, byte[] bytes, out string problem)
    {
        var step = "creating " + paths.Temp;
        var replacing = false;
        try
        {
            using (var stream = files.CreateTemp(paths.Temp))
            {
                step = "writing " + paths.Temp;
                files.Write(stream, bytes);
                step = "flushing " + paths.Temp;
                files.Flush(stream);
            }
            step = "replacing " + paths.File;
            replacing = true;
            files.Replace(paths.Temp, paths.File, paths.Backup);
            problem = "";
            return true;
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            problem = $"{step} failed: {e.Message}";
            // An unflushed temp file is worth nothing; after a failed replace it is a complete copy, so it stays.
            if (!replacing)
                TryDelete(files, paths.Temp);
            return false;
        }
    }

    private static void TryDelete(IPreferenceFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            // Left behind it is harmless: load reads it only when the store and backup both fail, and discards it then.
        }
    }
}
