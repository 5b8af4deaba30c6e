namespace MonsterChase.Engine;

/// <summary>
/// Letters the game's texts may show beyond what the host's fonts load by default, so a font made for a large script
/// (Korean, Japanese) can load just those. Register them before the window opens.
/// </summary>
public static class TextGlyphs
{
    private static readonly SortedSet<int> Required = [];

    public static void Require(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var rune in text.EnumerateRunes())
            Required.Add(rune.Value);
    }

    /// <summary>The registered code points, in ascending order.</summary>
    public static IReadOnlyCollection<int> Codepoints => Required;
}
