namespace MonsterChase.Engine;

/// <summary>
/// The preference store: int, float and string values by key in prefs.json in the user-data folder.
/// Loaded on first use (or by <see cref="Load"/>); a missing key, or one stored with another type, reads as the
/// caller's default. <see cref="Save"/> writes durably: a flushed temp file, then a replace that keeps the
/// previous file as prefs.json.bak. Main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    private static Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);
    private static PreferencePaths? paths;
    private static bool blocked;
    private static bool saving;
    private static long changes;
    private static long savedChanges;

    /// <summary>Swapped by tests to fail or interrupt each step of a save.</summary>
    internal static IPreferenceFileSystem FileSystem { get; set; } = DiskPreferenceFileSystem.Instance;

    /// <summary>True when the values in memory differ from the last good write.</summary>
    public static bool IsDirty => changes != savedChanges;

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.String : defaultValue;

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public static void SetString(string key, string? value) => Set(key, PreferenceValue.Of(value ?? ""));

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        Load();
        return entries.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        Load();
        if (entries.Remove(key))
            changes++;
    }

    public static void DeleteAll()
    {
        Load();
        if (entries.Count == 0)
            return;
        entries.Clear();
        changes++;
    }

    /// <summary>
    /// Writes the store when anything changed since the last good write. True when the values are on disk;
    /// false when a step failed (the old file and the values in memory are kept, and the next save tries again).
    /// </summary>
    public static bool Save()
    {
        var where = EnsureLoaded();
        if (saving)
            return false; // re-entered from inside a write; the outer write stays dirty if this call changed anything
        if (!IsDirty)
            return true;
        if (blocked)
        {
            Debug.LogError($"Preferences: not saved; {where.File} could not be read and would be overwritten");
            return false;
        }
        var snapshot = changes;
        var bytes = PreferenceFile.Serialize(entries);
        bool written;
        string problem;
        saving = true;
        try
        {
            written = PreferenceFileWriter.TryWrite(FileSystem, where, bytes, out problem);
        }
        finally
        {
            saving = false;
        }
        if (!written)
        {
            Debug.LogError($"Preferences: could not save ({problem}); the previous file is kept and the next save tries again");
            return false;
        }
        savedChanges = snapshot;
        return true;
    }

    /// <summary>Loads the store unless it is loaded already.</summary>
    public static void Load() => _ = EnsureLoaded();

    /// <summary>Reads the store from disk again, dropping unsaved changes.</summary>
    public static void Reload() => _ = ReadFromDisk();

    internal static void ResetForTests()
    {
        entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        paths = null;
        blocked = false;
        saving = false;
        changes = 0;
        savedChanges = 0;
        FileSystem = DiskPreferenceFileSystem.Instance;
    }

    private static PreferencePaths EnsureLoaded() => paths ?? ReadFromDisk();

    private static PreferencePaths ReadFromDisk()
    {
        var where = new PreferencePaths(Path.Combine(UserDataFolder.Resolve(), FileName));
        PreferenceLoadResult result;
        try
        {
            where = new PreferencePaths(UserDataFolder.File(FileName));
            result = PreferenceRecovery.Load(FileSystem, where);
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            result = new PreferenceLoadResult { Blocked = true };
            result.Error($"the user-data folder cannot be used ({e.Message}); preferences will not be saved");
        }
        entries = result.Entries;
        paths = where;
        blocked = result.Blocked;
        savedChanges = 0;
        changes = result.FromFallback ? 1 : 0;
        result.EmitLog();
        return where;
    }

    private static bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Load();
        return entries.TryGetValue(key, out value) && value.Kind == kind;
    }

    private static void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Load();
        entries[key] = value;
        changes++;
    }
}
