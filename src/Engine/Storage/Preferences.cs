namespace MonsterChase.Engine;

/// <summary>
/// The preference store: int, float and string values by key in prefs.json in the user-data folder.
/// Loaded on first use (or by <see cref="Load"/>); a missing key, or one stored with another type, reads as the
/// caller's default. <see cref="Save"/> writes durably: a flushed temp file, then a replace that keeps the
/// previous file as prefs.json.bak. <see cref="SaveAtEndOfFrame"/> asks for one such write when the frame ends, however
/// many changes the frame makes; quitting writes what is due at once. Main thread only.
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
    private static bool writeDue;
    private static string blockReason = "";
    private static bool blockReported;

    /// <summary>Swapped by tests to fail or interrupt each step of a save.</summary>
    internal static IPreferenceFileSystem FileSystem { get; set; } = DiskPreferenceFileSystem.Instance;

    /// <summary>True when the values in memory differ from the last good write.</summary>
    public static bool IsDirty => changes != savedChanges;

    /// <summary>A write was asked for and runs when the frame ends.</summary>
    public static bool IsWriteDue => writeDue;

    /// <summary>
    /// Raised before every write, so an owner of a record kept in memory puts its latest text in the store first
    /// and a change costs nothing until the write.
    /// </summary>
    public static event Action? Saving;

    /// <summary>Raised when a write fails, with what went wrong; the values stay in memory and the next write tries again.</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>Counts the writes that reached the disk (for tests and benchmarks).</summary>
    public static long WritesDone { get; private set; }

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
    /// false when a step failed (the values in memory are kept and the next save tries again) or this session may not write.
    /// </summary>
    public static bool Save()
    {
        var where = EnsureLoaded();
        if (saving)
            return false; // re-entered from inside a write; the outer write stays dirty if this call changed anything
        writeDue = false;
        saving = true;
        try
        {
            Saving?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        finally
        {
            saving = false;
        }
        if (!IsDirty)
            return true;
        if (blocked)
        {
            // Said once: every later save is refused for the same reason.
            if (!blockReported)
                Debug.LogError($"Preferences: not saved: {blockReason}");
            blockReported = true;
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
            Debug.LogError($"Preferences: could not save ({problem}); the next save tries again");
            SaveFailed?.Invoke(problem);
            return false;
        }
        savedChanges = snapshot;
        WritesDone++;
        return true;
    }

    /// <summary>Asks for one write at the end of the frame; a frame's many changes cost one write.</summary>
    public static void SaveAtEndOfFrame() => writeDue = true;

    /// <summary>The frame ended: writes once if a write was asked for.</summary>
    internal static void EndOfFrame()
    {
        if (writeDue)
            _ = Save();
    }

    /// <summary>Quit: what is asked for or changed is written now. Nothing happens when the store was never used.</summary>
    internal static void Flush()
    {
        if (paths != null && (writeDue || IsDirty))
            _ = Save();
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
        writeDue = false;
        blockReason = "";
        blockReported = false;
        Saving = null;
        SaveFailed = null;
        FileSystem = DiskPreferenceFileSystem.Instance;
    }

    private static PreferencePaths EnsureLoaded() => paths ?? ReadFromDisk();

    private static PreferencePaths ReadFromDisk()
    {
        var folder = UserDataFolder.Resolve();
        var where = new PreferencePaths(Path.Combine(folder, FileName));
        PreferenceLoadResult result;
        try
        {
            where = new PreferencePaths(UserDataFolder.File(FileName));
            result = PreferenceRecovery.Load(FileSystem, where);
        }
        catch (Exception e) when (IPreferenceFileSystem.IsFileError(e))
        {
            result = new PreferenceLoadResult { Blocked = true, BlockReason = UserDataFolder.Unusable(folder, e) };
            result.Error(result.BlockReason + "; nothing is saved this session");
        }
        entries = result.Entries;
        paths = where;
        blocked = result.Blocked;
        blockReason = result.BlockReason;
        blockReported = false;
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
