using System.Text.RegularExpressions;

namespace MonsterChase.Game;

/// <summary>What a player name may be: plain text of at most <see cref="MaxLength"/> characters, no markup.</summary>
public static class PlayerNameRules
{
    public const int MaxLength = 16;

    /// <summary>
    /// The name to keep: markup tags and stray angle brackets and control characters are dropped, spaces trimmed,
    /// the length capped; an empty result keeps <paramref name="previous"/>.
    /// </summary>
    public static string Clean(string? typed, string previous)
    {
        var plain = Regex.Replace(typed ?? "", "<[^<>]*>", "", RegexOptions.None, TimeSpan.FromSeconds(1));
        var kept = new string([.. plain.Where(c => !char.IsControl(c) && c is not ('<' or '>'))]).Trim();
        if (kept.Length > MaxLength)
            kept = kept[..MaxLength].TrimEnd();
        return kept.Length == 0 ? previous ?? "" : kept;
    }
}
