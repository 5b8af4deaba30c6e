using System.Globalization;

namespace MonsterChase.Game;

/// <summary>Plain records stored as JSON text under a preference key. Unreadable text is kept aside, never overwritten.</summary>
internal static class PreferenceRecords
{
    public static bool TryParse<T>(string text, out T record, out string problem)
        where T : class
    {
        try
        {
            record = RecordJson.FromJson<T>(text);
            problem = "";
            return true;
        }
        catch (FormatException e)
        {
            record = null!;
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Copies <paramref name="text"/> to the first free "KEY_corrupt_N" and returns that key.</summary>
    public static string KeepAside(string key, string text)
    {
        var n = 1;
        while (Preferences.HasKey(CorruptKey(key, n)))
            n++;
        Preferences.SetString(CorruptKey(key, n), text);
        return CorruptKey(key, n);
    }

    /// <summary>The record under <paramref name="key"/>, or a new one when it is absent, empty or unreadable (then kept aside and logged).</summary>
    public static T ReadOrNew<T>(string key)
        where T : class, new()
    {
        var text = Preferences.GetString(key);
        if (string.IsNullOrEmpty(text))
            return new T();
        if (TryParse<T>(text, out var record, out var problem))
            return record;
        Debug.LogError($"\"{key}\" cannot be read ({problem}); it is kept under \"{KeepAside(key, text)}\" and a new record is used");
        return new T();
    }

    public static void Write(string key, object record)
    {
        Preferences.SetString(key, RecordJson.ToJson(record));
        Preferences.SaveAtEndOfFrame();
    }

    private static string CorruptKey(string key, int n) => key + "_corrupt_" + n.ToString(CultureInfo.InvariantCulture);
}
