using System.Text.Json;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// What every build of the game writes into its user-data folder, read back for a walk-through: the save record in
/// the preference file and the names of the events in analytics.jsonl. A file caught half-written reads as not there yet.
/// </summary>
internal sealed class GameRecord(string dataFolder)
{
    private const string AnalyticsFile = "analytics.jsonl";

    /// <summary>The save record, or null when none is on disk yet (or the file is being replaced).</summary>
    public JsonElement? Save()
    {
        var prefs = Path.Combine(dataFolder, Preferences.FileName);
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(prefs));
            if (!json.RootElement.TryGetProperty("entries", out var entries) || !entries.TryGetProperty("GameSave", out var entry))
                return null;
            using var record = JsonDocument.Parse(entry.GetProperty("v").GetString() ?? "");
            return record.RootElement.Clone();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>How many analytics events named <paramref name="name"/> were written so far.</summary>
    public int EventCount(string name) => Events().Count(e => e == name);

    public bool HasEvent(string name) => EventCount(name) > 0;

    private List<string> Events()
    {
        var path = Path.Combine(dataFolder, AnalyticsFile);
        var names = new List<string>();
        string[] lines;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            return names;
        }
        foreach (var line in lines)
        {
            try
            {
                using var json = JsonDocument.Parse(line);
                var root = json.RootElement;
                if (root.GetProperty("kind").GetString() == "event" && root.GetProperty("name").GetString() is { } name)
                    names.Add(name);
            }
            catch (JsonException)
            {
                // The last line may be half-written; the next read sees it whole.
            }
        }
        return names;
    }
}
