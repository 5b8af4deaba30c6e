namespace MonsterChase.Game;

/// <summary>Parses the bot-name text: a JSON array of name entries; absent or null members keep their defaults.</summary>
internal static class BotNames
{
    public static List<NameEntry> Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return [];
        try
        {
            var entries = RecordJson.FromJson<List<NameEntry>>(json) ?? [];
            return [.. entries.Select(e => e ?? new NameEntry())];
        }
        catch (FormatException e)
        {
            Debug.LogError($"Bot names: the name list is not a JSON array of names ({e.Message})");
            return [];
        }
    }
}
