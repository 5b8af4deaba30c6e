namespace MonsterChase.Game;

/// <summary>
/// The save record's place in the preference store. A text that cannot be read is kept aside under
/// "GameSave_corrupt_N" and never overwritten; the last text that loaded is kept under "GameSave_backup"
/// so an unreadable record falls back to it.
/// </summary>
internal static class SaveStore
{
    public const string Key = "GameSave";
    public const string BackupKey = "GameSave_backup";

    /// <summary>The stored record; null when none is stored. An unreadable one is kept aside and replaced by the backup or null.</summary>
    public static GameSave? Read()
    {
        if (!Preferences.HasKey(Key))
            return null;
        var text = Preferences.GetString(Key);
        if (TryParse(text, out var save, out var problem))
        {
            Preferences.SetString(BackupKey, text);
            return save;
        }
        var aside = KeepAside(text);
        Debug.LogError($"Lỗi LoadData:{problem}; the unreadable record is kept under \"{aside}\"");
        if (Preferences.HasKey(BackupKey) && TryParse(Preferences.GetString(BackupKey), out var backup, out _))
        {
            Debug.LogError("gameSave bị null, backup thành công");
            return backup;
        }
        Debug.LogError("gameSave bị null, backup ko thành công. Reset data");
        return null;
    }

    /// <summary>Puts the record's text in the store; an unchanged text leaves the store clean, so nothing is written.</summary>
    public static void Write(GameSave save)
    {
        var text = RecordJson.ToJson(save);
        if (!Preferences.HasKey(Key) || Preferences.GetString(Key) != text)
            Preferences.SetString(Key, text);
    }

    private static bool TryParse(string text, out GameSave save, out string problem) => PreferenceRecords.TryParse(text, out save, out problem);

    private static string KeepAside(string text) => PreferenceRecords.KeepAside(Key, text);
}
