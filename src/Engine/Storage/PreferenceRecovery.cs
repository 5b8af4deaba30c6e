/*
 * Finds the preference values to start from by trying candidate files in order until one parses.
 * Preferences.ReadFromDisk calls Load, which shares one result with its helpers: an unreadable
 * file sets the block in it, a damaged one is renamed, and either way the search goes on. The
 * caller installs the entries and flags before it logs the collected messages.
 */
using System.Globalization;

namespace MonsterChase.Engine;

/// <summary>
/// Loads the store from the first of prefs.json, prefs.json.bak and the temp files that parses.
/// A file that does not parse is moved aside as NAME.corrupt-TIMESTAMP, never deleted. Once the store or its backup
/// loaded, temp files left by an interrupted write are removed: they never became the store.
/// </summary>
internal static class PreferenceRecovery
{
    public static PreferenceLoadResult Load(IPreferenceFileSystem files, PreferencePaths paths)
    {
        var result = new PreferenceLoadResult();
        var found = false;
        foreach (var path in paths.LoadOrder(files).ToArray())
        {
            // An absent file does not count as found, so a first run with no files returns empty
            // entries with no error.
            if (!files.Exists(path))
                continue;
            found = true;
            if (!TryRead(files, path, result, out var bytes))
                continue;
            if (PreferenceFile.TryParse(bytes, out var entries, out var problem))
            {
                result.Entries = entries;
                // Preferences counts a fallback load as one unsaved change, so the next save
                // rewrites the store even if no value was set.
                result.FromFallback = path != paths.File;
                if (result.FromFallback)
                    result.Warn($"{paths.File} could not be used; loaded {path}");
                // A temp file that was itself loaded stays on disk, since it may be the sole good
                // copy until a save succeeds.
                if (path == paths.File || path == paths.Backup)
                    RemoveTemps(files, paths);
                return result;
            }
            MoveAside(files, path, problem, result);
        }
        if (found)
            result.Error("no preference file could be used; starting with empty preferences");
        return result;
    }

    private static void RemoveTemps(IPreferenceFileSystem files, PreferencePaths paths)
    {
        foreach (var temp in paths.Temps(files).ToArray())
            PreferenceFileWriter.TryDelete(files, temp);
    }

    private static bool TryRead(IPreferenceFileSystem files, string path, PreferenceLoadResult result, out byte[] bytes)
    {
        try
        {
            bytes = files.ReadAllBytes(path);
            return true;
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            bytes = [];
            // The block outlasts a later candidate that loads: its values can be read, but saves
            // are refused. If several files are unreadable, the last one supplies the reason.
            result.Blocked = true;
            result.BlockReason = $"{path} cannot be read ({e.Message}) and would be overwritten";
            result.Error($"cannot read {path} ({e.Message}); nothing is saved this session, so that file is never overwritten");
            return false;
        }
    }

    private static void MoveAside(IPreferenceFileSystem files, string path, string problem, PreferenceLoadResult result)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        // A taken name gets -2, then -3 and so on, so an earlier damaged copy is not replaced.
        for (var n = 2; files.Exists(aside); n++)
            aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            files.Move(path, aside);
            result.Error($"{path} is damaged ({problem}); kept as {aside}");
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            result.Error($"{path} is damaged ({problem}) and could not be moved aside ({e.Message})");
        }
    }
}
