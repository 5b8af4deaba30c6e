using System.Text.Json;

namespace MonsterChase.Platform;

/// <summary>
/// Reads settings.json from the user-data folder. A missing file means the defaults; a bad file or field is logged
/// with the file and field named, and the defaults stand in for what could not be used. Never throws.
/// </summary>
internal static class SettingsFile
{
    public static PlatformSettings Load()
    {
        string path;
        string text;
        try
        {
            path = UserDataFolder.File(PlatformSettings.FileName);
            if (!File.Exists(path))
                return new PlatformSettings();
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{PlatformSettings.FileName}: cannot be read ({e.Message}); using the default settings");
            return new PlatformSettings();
        }
        return Parse(text, path);
    }

    public static PlatformSettings Parse(string text, string path)
    {
        PlatformSettings loaded;
        try
        {
            loaded = RecordJson.FromJson<PlatformSettings>(text);
            using var document = JsonDocument.Parse(text);
            RecordFieldCheck.Check(document.RootElement, loaded, new PlatformSettings(), path, "");
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            Debug.LogWarning($"{path}: {e.Message}; using the default settings");
            return new PlatformSettings();
        }
        SettingsRules.Apply(loaded, path);
        return loaded;
    }
}
