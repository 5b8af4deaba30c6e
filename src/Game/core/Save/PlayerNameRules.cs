using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace MonsterChase.Game;

/// <summary>
/// What a player name may be: one line of plain text, no markup, at most <see cref="MaxLength"/> UTF-16 units (the
/// name field's limit), cut only between whole characters as the reader sees them, so an emoji or a letter with
/// its combining marks is kept whole or left out whole. Typed and stored names go through the same rule.
/// </summary>
public static class PlayerNameRules
{
    public const int MaxLength = 16;

    /// <summary>
    /// The name to keep: markup tags, stray angle brackets, control characters and unpaired surrogates are dropped,
    /// line breaks and other spaces become single spaces, the ends trimmed, the length capped; an empty result keeps
    /// <paramref name="previous"/>.
    /// </summary>
    public static string Clean(string? typed, string previous)
    {
        var plain = Regex.Replace(typed ?? "", "<[^<>]*>", "", RegexOptions.None, TimeSpan.FromSeconds(1));
        var kept = Cap(OneLine(plain).Trim(), MaxLength).TrimEnd();
        return kept.Length == 0 ? previous ?? "" : kept;
    }

    private static string OneLine(string text)
    {
        var line = new StringBuilder(Math.Min(text.Length, 4 * MaxLength));
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
            {
                if (line.Length > 0 && line[^1] != ' ')
                    line.Append(' ');
            }
            else if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                line.Append(c).Append(text[++i]);
            }
            else if (!char.IsControl(c) && !char.IsSurrogate(c) && c is not ('<' or '>'))
            {
                line.Append(c);
            }
            // Far more than fits is never needed: the cap below cuts the rest.
            if (line.Length > 4 * MaxLength)
                break;
        }
        return line.ToString();
    }

    /// <summary>The longest run of whole text elements (grapheme clusters) from the start that fits in <paramref name="units"/>.</summary>
    private static string Cap(string text, int units)
    {
        var end = 0;
        while (end < text.Length)
        {
            var next = StringInfo.GetNextTextElementLength(text.AsSpan(end));
            if (end + next > units)
                break;
            end += next;
        }
        return text[..end];
    }
}
